/*
 * Checks sound sources and the mixer without a sound device. Frames move the sources on in real
 * time, while tests that judge the sound itself pull samples straight from the mixer. Clips are
 * computed from a function of time, so the level expected at any moment is known. Rendered samples
 * come as left and right in turn, which is why the last one belongs to the right channel.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class AudioTests : EngineHarness
{
    [Fact]
    public void ASourceFollowsRealTimeWithNoDeviceAndWithTheGamePaused()
    {
        Clock.TimeScale = 0;
        var once = Play(Clip(seconds: 1, _ => 0.1f));
        var loop = Play(Clip(seconds: 1, _ => 0.1f), loop: true);

        Run(0.5f);
        Assert.Equal(0.5, once.Time, 0.001);

        // At 1.25 s the single play has ended and reads 0, while the loop has wrapped to 0.25.
        Run(0.75f);
        Assert.Equal((false, 0), (once.IsPlaying, once.Time));
        Assert.True(loop.IsPlaying);
        Assert.Equal(0.25, loop.Time, 0.001);

        loop.Owner.SetActive(false);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void APositionSetAfterStoppingIsWhereTheStreamGoesOn()
    {
        // The sign of the sample tells which half of the clip is heard: from 0.6 s on it must be
        // negative.
        var source = Play(Clip(seconds: 1, time => time < 0.5f ? 0.2f : -0.2f));
        source.Stop();
        source.Time = 0.6f;
        Run(3);
        source.Play();

        Assert.Equal(0.6, source.Time, 0.001);
        Assert.True(Render(0.1f)[^1] < -0.1f);
    }

    [Fact]
    public void LoopingChangingVolumeAndStoppingMakeNoClick()
    {
        // One period of 50 Hz lasts 0.02 s, exactly the clip's length, so the wave itself has no
        // jump at the seam.
        var source = Play(Clip(seconds: 0.02f, time => 0.4f * MathF.Cos(MathF.Tau * 50 * time)), loop: true);
        List<float> heard = [.. Render(0.0613f)];
        source.Volume = 0.3f;
        Step();
        heard.AddRange(Render(0.04f));
        source.Stop();
        heard.AddRange(Render(0.05f));

        Assert.True(heard.Max() > 0.4f);
        // Skipping two samples compares neighbours within one channel. Breaking off at a peak
        // would show as a step of about 0.4, far over the limit.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void ALoopThatIsTakenOverForASinglePlayFallsSilent()
    {
        var source = Play(Clip(seconds: 0.1f, _ => 0.2f), loop: true);
        Run(1);
        source.Loop = false;
        source.Play();
        Assert.Equal(0, Render(0.5f)[^1]);
    }

    [Fact]
    public void MoreLoudSoundsThanVoicesNeitherClipNorCutTheMusic()
    {
        // The music lasts 5 s and has a lower priority number than the default 128 of the hundred
        // short sounds. These are over well before the 1.5 s end, so the last sample must be back
        // at the music's own level.
        Play(Clip(seconds: 5, _ => 0.1f), priority: 0);
        float quiet = Render(0.1f)[^1];
        for (int i = 0; i < 100; i++)
            Play(Clip(seconds: 0.1f, time => MathF.Sin(time * 3000)));

        float[] heard = Render(1.5f);
        Assert.InRange(heard.Max(Math.Abs), 0.8f, 0.9f);
        Assert.Equal(quiet, heard[^1], 0.001);
    }

    [Fact]
    public void APositionalSoundIsPannedAndFadesWithDistance()
    {
        SceneObject.Spawn("ears").Add<AudioListener>();
        var source = Play(Clip(seconds: 1, _ => 0.2f), loop: true);
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 10, 20);
        // Gives the last left and right sample, after a frame has run with the source in its new
        // place.
        float[] HeardFrom(float x)
        {
            source.Owner.Position = new Vector3(x, 0, 0);
            Step();
            return Render(0.05f)[^2..];
        }

        float full = HeardFrom(0)[0];
        Assert.Equal([0, full], HeardFrom(5));
        // At 15, halfway between the distances 10 and 20, half the level is left, and negative x
        // is heard on the left alone.
        Assert.Equal([full / 2, 0], HeardFrom(-15));
        Assert.Equal([0, 0], HeardFrom(25));
    }

    [Fact]
    public void TheBackgroundIsSilentAndSoundsKeepTheirPlace()
    {
        Play(Clip(seconds: 0.2f, _ => 0.2f));
        Runtime.SetBackground(true);
        // This renders five times the clip's length, so a clip that ran on in the background would
        // be over before the next check.
        Assert.Equal(0, Render(1).Max());
        Runtime.SetBackground(false);
        Assert.True(Render(0.1f)[^1] > 0.1f);
    }

    [Fact]
    public void AFileCutShortIsRefusedByName()
    {
        byte[] wave = Clip(seconds: 0.1f, _ => 0.5f).ToWave();
        Assert.Equal(0.1f, new AudioClip("whole", wave).Length);
        Assert.All([0, 10, 44, wave.Length - 2], length =>
            Assert.Contains("bell", Assert.Throws<InvalidDataException>(() => new AudioClip("bell", wave[..length])).Message));
    }

    /// <summary>
    /// Rounding keeps a product that falls just under a whole number from costing the clip a
    /// sample.
    /// </summary>
    private static AudioClip Clip(float seconds, Func<float, float> wave) => AudioClip.FromSamples("test", channels: 1,
        [.. Enumerable.Range(0, (int)MathF.Round(seconds * AudioClip.SampleRate)).Select(i => wave((float)i / AudioClip.SampleRate))]);

    private static AudioSource Play(AudioClip clip, bool loop = false, int priority = 128)
    {
        var source = SceneObject.Spawn("source").Add(new AudioSource { Clip = clip, Loop = loop, Priority = priority });
        source.Play();
        return source;
    }

    private static float[] Render(float seconds)
    {
        // The cast comes before the doubling, so the buffer holds whole stereo pairs.
        var stereo = new float[(int)(seconds * AudioMixer.SampleRate) * 2];
        Audio.Mixer.Render(stereo);
        return stereo;
    }
}
