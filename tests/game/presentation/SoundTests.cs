/*
 * Exercises the sound system of a running game: the pool of effect players, fading, volumes,
 * panning, music by screen and interface sounds. Effects are started through Play, which takes a
 * player from the pool, and music through Screen, which spawns an object with a selector for a
 * track. Results are read from the audio sources themselves or from _game.Sounds, the log of clips
 * that were started, which tests clear first when they check it. Setting and Clock are static, so
 * a test changes them for the whole running game.
 */
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Game.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the test of missing content replaces the game with one started without
    /// some resources.
    /// </summary>
    private TestGame _game = TestGame.Start();

    private SoundSystem Sound => _game.Hub.Sound;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithEveryPlayerBusyTheOldestIsTakenOverAndItsHandleGoesStale()
    {
        // Looping sounds never end by themselves, so every player of this effect stays busy.
        var players = Enumerable.Range(0, Sfx.Saw.Players).Select(_ => Play(Sfx.Saw, loop: true)).ToList();
        int[] ids = [.. players.Select(player => player.m_id)];
        // Moving the oldest player elsewhere shows that a takeover also brings it back under the
        // sound system.
        players[0].Owner.SetParent(SceneObject.Spawn("holder"));

        // The path is given in upper case to show that the lookup ignores case.
        var taken = Sound.GetSound(Sfx.Saw.Path.ToUpperInvariant())!;

        Assert.Same(players[0], taken);
        // A takeover hands out a new id above all earlier ones, which is how a holder of the old
        // id can tell that the player is no longer its own.
        Assert.True(taken.m_id > ids.Max());
        Assert.Equal((false, false, "SoundSystem"), (taken.IsPlaying(), taken.Owner.IsActive, taken.Owner.Parent!.Name));
        Assert.Equal(ids[1..], players[1..].Where(player => player.IsPlaying()).Select(player => player.m_id));

        // It was never activated, so it is still the free one.
        Assert.Same(taken, Play(Sfx.Saw, loop: true));
        Assert.Same(players[1], Play(Sfx.Saw, loop: true));
        Assert.Null(Sound.GetSound("Sound/Fx/nothing"));
    }

    [Fact]
    public void ALoopFadesInAQuarterSecondOfRealTimeAndIsThenParked()
    {
        var player = Play(Sfx.Grind, loop: true);
        _game.Run(5);
        // Game time stands still from here on, so only real time can finish the fade.
        Clock.TimeScale = 0;
        player.Stop(fade_out: true);
        _game.Run(0.2f);
        Assert.True(player.IsPlaying());

        // The fade is still audible at 0.2 seconds and must be over by 0.35. An id of -1 marks a
        // parked player.
        _game.Until(() => player.m_id == -1, timeout: 0.15f);
        Assert.Equal((3, false), (Clock.FrameCount % 4, player.Owner.IsActive));
    }

    [Fact]
    public void AnEffectsVolumeOfZeroEndsEffectsForGoodAndSparesTheInterface()
    {
        var player = Play(Sfx.Grind, loop: true);
        Sound.UI.OnEvent(EUISound.NewRecord);
        Setting.m_volume_fx = 0;
        // One frame at zero is enough to end the effect, and raising the volume again must not
        // bring it back.
        _game.Step();
        Setting.m_volume_fx = 1;
        _game.Step();

        Assert.False(player.IsPlaying());
        Assert.True(Source("ui_new_record").IsPlaying);
    }

    /// <summary>
    /// Straight ahead the pan is 0.5, and the setting caps it: 0.8 leaves 0.5, 0.2 cuts it to 0.2
    /// and 0 turns panning off.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.8f, 0.5f)]
    [InlineData(0.2f, 0.2f)]
    public void ASoundAheadOfTheListenerIsPannedNoFurtherThanTheSettingAllows(float spatial, float pan)
    {
        Setting.m_sfx_spatial = spatial;
        var player = Play(Sfx.Saw, loop: true);
        player.Owner.Position = Sound.Listener.Position + Vector3.UnitZ;
        _game.Step();
        // Put back before the assertion, which would skip this line if it failed.
        Setting.m_sfx_spatial = 0;

        Assert.Equal(pan, player.Owner.Get<AudioSource>()!.Pan, 0.001);
    }

    [Fact]
    public void MusicResumesWhereItWasLeftPlaysOnAcrossScreensAndRestartsOnRequest()
    {
        var (play, softPlay, pause) = (Screen(1), Screen(1, volume: 0.5f), Screen(4));
        UIMusicSelector.Play(play, restart: true);
        _game.Run(2);
        UIMusicSelector.Play(pause, restart: false);
        _game.Run(3);
        Assert.Equal((false, true), (Sound.Music.IsPlaying(1), Sound.Music.IsPlaying(4)));

        UIMusicSelector.Play(play, restart: false);
        _game.Sounds.Clear();
        UIMusicSelector.Play(softPlay, restart: false);
        // An object without a selector leaves the music alone, even when a restart is asked for.
        UIMusicSelector.Play(SceneObject.Spawn("no selector"), restart: true);
        _game.Run(1);
        // Two seconds before the pause screen and one after it make 3; the three seconds spent on
        // the other track do not count.
        Assert.Equal(3, Source("run").Time, 0.01);
        Assert.Equal(0.15f, Source("run").Volume);
        Assert.Empty(_game.Sounds);

        UIMusicSelector.Play(play, restart: true);
        Assert.Equal(0, Source("run").Time, 0.001);

        Setting.m_use_music = false;
        // With music off the request is ignored, so track 1 goes on and track 4 stays silent.
        // Track 99 does not exist and simply counts as not playing.
        UIMusicSelector.Play(pause, restart: true);
        Assert.Equal((true, false, false), (Sound.Music.IsPlaying(1), Sound.Music.IsPlaying(4), Sound.Music.IsPlaying(99)));
    }

    [Fact]
    public void VolumesReachOnlyThePlayingSourcesAndOnlyWhenTheyChange()
    {
        var effect = Play(Sfx.Grind, loop: true).Owner.Get<AudioSource>()!;
        UIMusicSelector.Play(Screen(1), restart: true);
        UIMusicSelector.Play(Screen(4), restart: true);
        Sound.UI.OnEvent(EUISound.NewRecord);
        _game.Step();
        // The run track was displaced by the pause track and the click was never played, so these
        // two are the idle sources that must get no writes.
        AudioSource[] all = [effect, Source("run"), Source("pause"), Source("ui_new_record"), Source("ui_click")];
        int[] writes = [.. all.Select(source => source.VolumeWrites)];
        float[] volumes = [.. all.Select(source => source.Volume)];

        _game.Step(3);
        Assert.Equal(writes, all.Select(source => source.VolumeWrites));

        (Setting.m_volume_fx, Setting.m_volume_music, Setting.m_volume_ui) = (0.5f, 0.1f, 0.5f);
        _game.Step();
        // The differences follow the order of the array above. Effect and interface volumes halve,
        // the pause track takes the new 0.1, and the two idle sources keep their old values.
        Assert.Equal([1, 0, 1, 1, 0], all.Select((source, i) => source.VolumeWrites - writes[i]));
        Assert.Equal([volumes[0] / 2, volumes[1], 0.1f, volumes[3] / 2, volumes[4]], all.Select(source => source.Volume));
    }

    [Fact]
    public void AnInterfaceSoundPlaysOnceAMomentByKindOrByNameAndOnlyWithSoundOn()
    {
        _game.Sounds.Clear();
        Sound.UI.OnEvent(EUISound.Click);
        Sound.UI.OnEvent(EUISound.Click);
        _game.Step();
        Sound.UI.OnEvent(EUISound.Click);
        Sound.UI.OnEvent("UI_LevelUp_1");
        Sound.UI.OnEvent("ui_tick");
        Sound.UI.OnEvent(EUISound.None);
        Setting.m_use_sfx = false;
        Sound.UI.OnEvent(EUISound.Unable);

        // Seven requests leave three sounds: the second click falls in the same frame as the
        // first, ui_tick and None start nothing, and the last comes with sound switched off. Names
        // are matched without regard to case.
        Assert.Equal(["ui_click", "ui_click", "ui_levelup_1"], _game.Sounds);
    }

    [Fact]
    public void MissingContentIsSilentAndLaterTracksKeepTheirNumbers()
    {
        // Resources must be gone before the game starts, so the game from the field is closed and
        // a new one takes its place; Dispose later closes that one.
        _game.Dispose();
        _game = TestGame.Start(setup: new()
        {
            Prepare = _ => Array.ForEach([SoundSystem.UISoundTemplate, Sfx.Jump.Path, "Sound/Music/title"], Resources.Unregister),
        });
        _game.Sounds.Clear();

        Sound.UI.OnEvent(EUISound.Click);
        Sound.UI.OnEvent("ui_levelup_1");
        UIMusicSelector.Play(Screen(0), restart: true);
        UIMusicSelector.Play(Screen(1), restart: true);

        Assert.Null(Sound.GetSound(Sfx.Jump.Path));
        // The title track is missing, yet track 1 is still the run, so a gap does not shift the
        // numbers after it.
        Assert.Equal(["run"], _game.Sounds);
    }

    private static SceneObject Screen(int track, float volume = 1) =>
        SceneObject.Spawn("screen").Add(new UIMusicSelector { m_id = track, m_volume = volume }).Owner;

    /// <summary>
    /// Single throws unless exactly one source holds the clip, so a duplicate or missing source
    /// fails the test at once.
    /// </summary>
    private AudioSource Source(string clip) => Sound.Music.Owner.GetAllInChildren<AudioSource>().Single(source => source.Clip?.Name == clip);

    private SfxPlayer Play(Sfx sound, bool loop)
    {
        var player = Sound.GetSound(sound.Path)!;
        // The player arrives inactive and counts as free until it is activated, so this must come
        // before the next request.
        player.Owner.SetActive(true);
        player.Play(loop);
        return player;
    }
}
