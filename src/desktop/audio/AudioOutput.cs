using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvantelis.Desktop;

/// <summary>Feeds the mixer's stream to the sound card, if there is one; the game cannot tell the difference.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesAtATime = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMixer> _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        SilenceAlsa();
        _mixer = new GCHandle<AudioMixer>(mixer);

        // About 12 ms: short enough for a jump to sound at once.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer))
            : null;
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Runs on the device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtATime];
        for (var left = (bytesWanted + 7) / 8 * 2; left > 0; left -= SamplesAtATime)
        {
            var count = Math.Min(left, SamplesAtATime);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }

    // On a machine without a sound card, this library prints a screenful of complaints.
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
