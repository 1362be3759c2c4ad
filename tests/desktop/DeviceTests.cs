/*
 * Checks where the desktop build meets the system: sound through SDL, faults in the log and on
 * standard error, and the language taken from the locale. The sound and log tests write into a
 * DataHome, which Dispose deletes after each test.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvantelis.Desktop.Tests;

public sealed class DeviceTests : IDisposable
{
    private readonly DataHome _home = new();

    public void Dispose() => _home.Dispose();

    [Fact]
    public void WhatASourcePlaysReachesTheSoundDeviceOnItsOwnSide()
    {
        var recording = Path.Combine(_home.Root, "sound.raw");
        // The hints have to be set before AudioOutput opens the device. The disk driver then
        // writes the samples to the file instead of playing them.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        using var engine = new EngineHarness();
        // 6400 samples hold exactly 100 waves of 64 samples, so the loop joins without a jump. The
        // peak is 0.3.
        var tone = AudioClip.FromSamples("tone", 1, [.. Enumerable.Range(0, 6400).Select(i => 0.3f * MathF.Sin(i * MathF.Tau / 64))]);
        SceneObject.Spawn("source").Add(new AudioSource { Clip = tone, Loop = true, Pan = -1 }).Play();
        engine.Step();

        using (new AudioOutput(Audio.Mixer))
        {
            // A stereo frame of two floats takes 8 bytes, so this waits for more than 6250 frames.
            Patience.Until(() => new FileInfo(recording).Length > 50_000);
        }

        SDL_Quit();
        // Each Vector2 is one stereo frame, X left and Y right. With the pan at -1 the tone must
        // show in X alone.
        var frames = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording)).ToArray();
        Assert.InRange(frames.Max(frame => frame.X), 0.2f, 1);
        Assert.InRange(frames.Max(frame => frame.Y), 0, 0.01f);
    }

    [Fact]
    public void AFaultThatComesEveryFrameIsInTheLogAndOnStandardErrorOnceWithItsStack()
    {
        var (errors, usual) = (new StringWriter(), Console.Error);
        Console.SetError(errors);
        try
        {
            // The log and the runtime are declared inside the try block, so both are disposed
            // before the log file is read below.
            using var log = new LogFile(_home.Folder);
            var host = new Host { Files = new DiskFileStore(_home.Folder), Device = new TestDevice(), Now = () => default, Log = log.Write };
            using var runtime = new Runtime(host);
            SceneObject.Spawn("faulty").Add<Faulty>();
            for (var i = 0; i < 5; i++)
            {
                runtime.Frame(0.02f);
            }
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even when the test
            // fails.
            Console.SetError(usual);
        }

        foreach (var lines in new[] { File.ReadAllLines(_home.PathOf(LogFile.Name)), errors.ToString().Split('\n') })
        {
            // Five frames throw the same fault, yet its message may stand on only one line of each
            // output.
            Assert.Single(lines, line => line.Contains("broken on purpose"));
            Assert.Contains(lines, line => line.Contains("Faulty.OnFrame"));
        }
    }

    /// <summary>
    /// The region matters for Chinese, where a missing one gives the simplified script; a language
    /// that is not supported gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("zh", "TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", null, SystemLanguage.ChineseSimplified)]
    [InlineData("pt", "BR", SystemLanguage.Portuguese)]
    [InlineData("nl", "NL", SystemLanguage.Unknown)]
    public void TheDesktopsLocaleGivesTheLanguage(string language, string? region, SystemLanguage expected) =>
        Assert.Equal(expected, DesktopDevice.LanguageOf(language, region));

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }
}
