/*
 * Compares the loudest samples of two recordings, one with music and effects on and one with both
 * off. Record stores the options through a headless game, then plays the executable on the same
 * folder and returns its samples.
 */
using System.Runtime.InteropServices;

namespace Quorvantelis.Desktop.Tests;

/// <summary>What the real executable sends to the sound card over the title and a run, taken down by SDL's disk driver.</summary>
public sealed class RecordingTests
{
    /// <summary>
    /// This comes to 1,058,400 bytes.
    /// </summary>
    private const int BytesOfThreeSeconds = 3 * 44100 * 2 * sizeof(float);

    [WindowFact]
    public void TheGameIsHeardBelowFullScaleAndIsSilentWithBothOptionsOff()
    {
        // The lower bound also proves that the recording works, without which the silence checked
        // next would mean nothing.
        Assert.InRange(Record(on: true).Max(Math.Abs), 0.1f, 0.99f);
        Assert.Equal(0, Record(on: false).Max(Math.Abs));
    }

    private static float[] Record(bool on)
    {
        using var home = new DataHome();
        TestGame.Start(_ => Setting.m_use_music = Setting.m_use_sfx = on, new() { Folder = home.Folder, Now = DateTime.Now }).Dispose();

        var recording = Path.Combine(home.Root, "sound.raw");
        using var game = new GameProcess(home, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        // The headless launch above has already sent one Welcome, so the second is the
        // executable's.
        Patience.Until(() => home.Sent("Welcome").Count == 2);
        game.Window.TapUntil(() => home.Sent("GameStart").Count == 1, "Return");
        // Measured once the run has begun, so the three seconds come from the run and not from the
        // title.
        var enough = new FileInfo(recording).Length + BytesOfThreeSeconds;
        game.Window.TapUntil(() => new FileInfo(recording).Length > enough, "Up", "Down");
        game.Signal("TERM");
        Assert.Equal(0, game.Ending().ExitCode);
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
    }
}
