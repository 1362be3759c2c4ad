using System.Runtime.InteropServices;

namespace Quorvantelis.Engine;

/// <summary>A sound in memory, held as the bytes of a 16-bit WAV file, mono or stereo, at the one rate that the mixer runs at.</summary>
public sealed class AudioClip
{
    /// <summary>Carries everything up to 16 kHz in three quarters of the memory that the usual rates take.</summary>
    public const int SampleRate = 32000;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    private readonly byte[] _wave;

    /// <exception cref="InvalidDataException">The bytes are not a whole file as <see cref="FromSamples"/> makes them.</exception>
    public AudioClip(string name, byte[] wave)
    {
        Name = name;
        _wave = wave;
        Channels = wave.Length > HeaderSize ? wave[ChannelsOffset] : 0;
        if (Channels is not (1 or 2) || !wave.AsSpan(0, HeaderSize).SequenceEqual(Header(Channels, wave.Length - HeaderSize)) || Frames == 0)
            throw new InvalidDataException($"The sound \"{name}\" is not a whole 16-bit WAV file at {SampleRate} Hz.");
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames => Samples.Length / Channels;

    public float Length => (float)Frames / SampleRate;

    /// <summary>The channels are interleaved, left first.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_wave.AsSpan(HeaderSize));

    public static AudioClip FromSamples(string name, int channels, ReadOnlySpan<float> samples)
    {
        var wave = new byte[HeaderSize + samples.Length * sizeof(short)];
        Header(channels, wave.Length - HeaderSize).CopyTo(wave, 0);
        var data = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderSize));
        for (int i = 0; i < samples.Length; i++)
            data[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue);
        return new AudioClip(name, wave);
    }

    public byte[] ToWave() => [.. _wave];

    private static byte[] Header(int channels, int dataSize)
    {
        const short PlainSamples = 1;
        const int FormatSize = 16;

        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PlainSamples);
        writer.Write((short)channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
