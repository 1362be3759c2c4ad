/*
 * Checks the game's sounds in two ways: by playing them through the hub and reading what
 * _game.Sounds logged, and by measuring the samples of clips and of the mixer's output.
 * LeftChannel and Level do the measuring, with samples scaled to about -1 to 1 and loudness in
 * decibels below full scale. Two tests leave the game aside and look at how songs are turned into
 * notes and samples.
 */
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Content.Tests;

public sealed class SoundContentTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EverySoundAndTrackThatCanBeAskedForPlaysAClipOfItsOwn()
    {
        var kinds = Enum.GetValues<EUISound>().Where(kind => kind != EUISound.None).ToList();
        string[] effects = [.. Sfx.All.Select(sound => sound.Name).Union(["landing"])];
        var named = UiSfx.All.Where(sound => sound.Kind == EUISound.None);
        string[] cues = [.. named.Select(sound => sound.Name).Union(["ui_levelup_1", "ui_levelup_2"])];
        // Whatever the start of the game has played is logged and then cleared, so the exact
        // comparison below begins from nothing.
        _game.Step();
        _game.Sounds.Clear();

        Array.ForEach(effects, Play);
        Array.ForEach(cues, _game.Hub.Sound.UI.OnEvent);
        foreach (var track in Track.All)
            _game.Hub.Sound.Music.Play(track, restart: true);
        // Order counts as well: effects, then cues, then tracks, each logged once under its own
        // name.
        Assert.Equal([.. effects, .. cues, .. Track.All.Select(track => track.Name)], _game.Sounds);

        _game.Sounds.Clear();
        kinds.ForEach(_game.Hub.Sound.UI.OnEvent);
        // As many different clips as kinds means that no two kinds share a clip and none is
        // silent.
        Assert.Equal(kinds.Count, _game.Sounds.Distinct().Count());
    }

    [Fact]
    public void LoopsHaveNoClickAndNoGapWhereTheyJoin()
    {
        // A fiftieth of a second, or 20 ms, on each side of the join.
        const int Window = AudioClip.SampleRate / 50;

        Assert.All(Sfx.All.Where(sound => sound.Loops).Select(sound => sound.Path).Concat(Track.All.Select(track => track.Path)), path =>
        {
            float[] left = LeftChannel(path);
            // Puts the end of the loop before its start, as playback does. The step from the last
            // sample to the first is then steps[Window - 1], and it is left out of usualStep so
            // that a click cannot raise its own limit.
            float[] join = [.. left[^Window..], .. left[..Window]];
            float[] steps = [.. join.Zip(join.Skip(1), (a, b) => Math.Abs(a - b))];
            float usualStep = steps[..(Window - 1)].Concat(steps[Window..]).Max();

            Assert.InRange(steps[Window - 1], 0, usualStep * 1.1f);
            // The lower bound catches a gap: pure silence has a level of minus infinity. The upper
            // bounds let the ends be somewhat louder than the clip as a whole.
            Assert.InRange(Level(left[^Window..]) - Level(left), -18, 8);
            Assert.InRange(Level(left[..Window]) - Level(left), -18, 10);
        });
    }

    [Fact]
    public void ANoteThatRingsPastTheEndOfASongIsHeardAtItsStart()
    {
        var clip = Performance.Record("test", new Song(Tempo: 120, BeatsPerBar: 4, Swing: 0, new Section("C", Band.MusicBox.Tune(". . . C5"))));

        // Four beats at 120 a minute last 2 seconds, so the clip is not lengthened for the last
        // note. Its tail must be heard within the first 200 samples instead.
        Assert.Equal(2, clip.Length);
        Assert.Contains(clip.Samples[..200].ToArray(), sample => sample > short.MaxValue / 10);
    }

    [Fact]
    public void AccompanimentHeldOverAChangeOfChordChangesWithItAndATuneDoesNot()
    {
        var section = new Section("C A7");

        // One held stroke becomes two: C, E and G, then C sharp, E and G for the A7. The flute's
        // held E5 stays a single stroke over both chords.
        Assert.Equal([[60, 64, 67], [61, 64, 67]], section.NotesOf(Band.Strings.Chords("X", "C4")).Select(stroke => stroke.Notes));
        Assert.Equal(1, Assert.Single(section.NotesOf(Band.Flute.Tune("E5 -"))).Step.Length);
    }

    [Fact]
    public void TracksAreLongEnoughAndEquallyLoud() => Assert.All(Track.All, track =>
    {
        Assert.InRange(Resources.Load<AudioClip>(track.Path)!.Length, track == Track.Run ? 60 : 30, 180);
        Assert.InRange(Level(LeftChannel(track.Path)), -18, -15);
    });

    [Fact]
    public void TheBusiestMomentOfARunDoesNotClip()
    {
        _game.Hub.Sound.Music.Play(Track.Run, restart: true);
        // Room for a tenth of a second, with two samples per frame for left and right.
        var stereo = new float[AudioMixer.SampleRate / 10 * 2];
        float peak = 0;
        // For two seconds, nine effects are set off again every tenth over the music, and the
        // loudest sample of either channel is kept.
        for (int tenth = 0; tenth < 20; tenth++)
        {
            Array.ForEach<string>([Sfx.Coin, Sfx.Cherry, Sfx.Donut, Sfx.Soda, Sfx.Smash, Sfx.Dash, Sfx.Spring, Sfx.DeathHit, Sfx.Goal], Play);
            Audio.Mixer.Render(stereo);
            peak = Math.Max(peak, stereo.Max(Math.Abs));
            _game.Run(0.1f);
        }

        // The lower bound makes sure that the mix was really sounding; the upper leaves headroom
        // below full scale at 1.
        Assert.InRange(peak, 0.5f, 0.9f);
    }

    private static float[] LeftChannel(string path)
    {
        var clip = Resources.Load<AudioClip>(path)!;
        // Channels are interleaved, so the first sample of each frame is the left one; a mono clip
        // gives its only channel.
        return [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * clip.Channels] / (float)short.MaxValue)];
    }

    /// <summary>
    /// Mean power on a decibel scale: a steady 1 gives 0 and a steady 0.1 gives -20.
    /// </summary>
    private static double Level(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    private void Play(string name)
    {
        var player = _game.Hub.Sound.GetSound(Setting.m_base_path_sfx + name);
        Assert.True(player != null, $"No pool holds the sound \"{name}\".");
        // The player's object is made active before Play is called on it.
        player.Owner.SetActive(true);
        player.Play(loop: false);
    }
}
