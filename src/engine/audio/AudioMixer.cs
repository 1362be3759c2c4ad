using System.Runtime.InteropServices;

namespace Quorvantelis.Engine;

/// <summary>Sums everything that plays into one stereo stream that never clips. The sound device reads it from its own thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>The game keeps its music at under a third of full volume; this brings the whole up to the level of other programs.</summary>
    private const float MasterGain = 1.7f;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = new Voice[40];
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _block = new Vector2[Limiter.BlockFrames];
    private int _samplesLeft;
    private long _lastId;

    /// <summary>Raised on the game's thread for every clip that starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>While set, the stream is silent and every sound keeps its place.</summary>
    public bool Suspended { get; set; }

    /// <summary>Fills a buffer of any length with the next samples, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        lock (_lock)
        {
            while (!stereo.IsEmpty)
            {
                if (_samplesLeft == 0)
                    MixBlock();
                int count = Math.Min(_samplesLeft, stereo.Length);
                MemoryMarshal.Cast<Vector2, float>(_block.AsSpan())[^_samplesLeft..][..count].CopyTo(stereo);
                _samplesLeft -= count;
                stereo = stereo[count..];
            }
        }
    }

    /// <summary>Gives the id by which the sound can be changed for as long as it lasts.</summary>
    internal long Start(AudioClip clip, int frame, bool loop, Vector2 gains, int priority)
    {
        Started?.Invoke(clip);
        lock (_lock)
        {
            ref var voice = ref LeastNeededVoice();
            voice = new Voice { Clip = clip, Id = ++_lastId, Frame = frame % clip.Frames, Loop = loop, Priority = priority };
            voice.TargetGains = gains * MasterGain;

            // A clip's own beginning keeps its attack; anywhere else it is faded in.
            voice.Gains = frame == 0 && !loop ? voice.TargetGains : Vector2.Zero;
            return voice.Id;
        }
    }

    internal void SetGains(long id, Vector2 gains) => Change(id, gains * MasterGain, stopping: false);

    internal void Stop(long id) => Change(id, Vector2.Zero, stopping: true);

    private void Change(long id, Vector2 gains, bool stopping)
    {
        lock (_lock)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Id == id)
                    (voice.TargetGains, voice.Stopping) = (gains, stopping);
            }
        }
    }

    private ref Voice LeastNeededVoice()
    {
        static (bool, bool, int, long) Spareness(in Voice voice) => (voice.Clip == null, voice.Stopping, voice.Priority, -voice.Id);

        ref var least = ref _voices[0];
        foreach (ref var voice in _voices.AsSpan())
        {
            if (Spareness(voice).CompareTo(Spareness(least)) > 0)
                least = ref voice;
        }
        return ref least;
    }

    private void MixBlock()
    {
        Array.Clear(_block);
        if (!Suspended)
        {
            foreach (ref var voice in _voices.AsSpan())
                voice.MixInto(_block);
        }
        _limiter.Process(_block);
        _samplesLeft = _block.Length * 2;
    }
}
