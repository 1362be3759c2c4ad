/*
 * Puts volumes on a chunk and checks what the runner's passage sets off: signs, effects, sounds,
 * rumbles, clips, switches and mission hits. Each test furnishes its volumes at known distances,
 * runs to points before, inside and beyond them, and looks at the result there. Timing is
 * therefore expressed in distance, as the runner moves on steadily. Sounds and effects come from
 * pools, so some tests also check who owns a player once its volume is done with it.
 */
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Sound;
using static Quorvantelis.Game.Tests.TestCourse;

namespace Quorvantelis.Game.Tests;

/// <summary>The volumes that make a course show, sound, move and rumble.</summary>
public sealed class ReactionTests
{
    [Theory]
    [InlineData(EGameMode.Challange, "not_in_rush marked ranking", null)]
    [InlineData(EGameMode.ItemRush, "in_rush tutorial marked ranking", "rope_sparks")]
    [InlineData(EGameMode.Stage, "not_in_rush tutorial marked ranking", "rail_sparks")]
    public void WhatAChunkShowsDependsOnTheMode(EGameMode mode, string shown, string? effect)
    {
        // Three layers, because a stage needs a start, a candidate and a run-out. The same
        // furnishing serves each mode.
        using var course = new TestCourse([Layer(mode, "a"), Layer(mode, "b"), Layer(mode, "c")], chunk =>
        {
            var signs = chunk.Owner.AddChild("signs");
            SceneObject Sign(string name, bool active = true)
            {
                var sign = signs.AddChild(name);
                sign.SetActive(active);
                return sign;
            }

            // The sign starts hidden and item rush shows it. The empty entry before it must not
            // stop the rest of the list from being handled.
            chunk.Owner.Add(new TriggerGameMode { m_prop = { m_target = [null, Sign("in_rush", active: false)] } });
            // The reverse case: this sign starts visible, and m_active = false makes item rush
            // hide it.
            chunk.Owner.Add(new TriggerGameMode { m_prop = { m_target = [Sign("not_in_rush")], m_active = false } });
            // The trigger sits on a sign with no name and governs the child below it. The nameless
            // holder is left out of the comparison further down.
            Sign("").Add<TriggerTutorial>().Owner.AddChild("tutorial");
            chunk.Owner.Add(new TriggerPlatform { m_android = true, m_prop = { m_target = [Sign("marked")] } });
            chunk.Owner.Add(new TriggerPlatform { m_prop = { m_target = [Sign("unmarked")] } });
            chunk.Owner.Add(new TriggerDaliyLeaderboardActivator { m_prop = { m_target = [Sign("ranking")] } });
            // One volume carries two effects, the first for item rush and the second for a stage.
            // A challenge plays neither.
            Box(chunk.Owner, 8, 9, 0, 2).Add(
                new TriggerPlayerVfx2 { m_user_prop = { m_name_i = Fx.RopeSparks, m_name_s = Fx.RailSparks, m_attach = true } });
        });
        course.Start(mode);
        course.RunTo(10);

        var showing = course.Level.Standing!.Owner.Find("signs")!.Tree().Skip(1).Where(sign => sign.IsInPlay && sign.Name != "");
        Assert.Equal(shown, string.Join(' ', showing.Select(sign => sign.Name)));
        // An effect's object is named after the hash of its path, so the expected name is built in
        // the same way.
        Assert.Equal(effect is null ? [] : [$"{StringHash.Key(Setting.m_base_path_vfx + effect)}"], EffectsOnRunner(course));
    }

    /// <summary>
    /// With -1 the effects share nothing, and both play at 15. With 9000 the one started at 12
    /// takes the place of the one started at 8.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(9000, 1)]
    public void EffectsThatShareAnIdReplaceOneAnother(int id, int playing)
    {
        using var course = new TestCourse(chunk =>
        {
            foreach (var (z, effect) in new[] { (8, Fx.RopeSparks), (12, Fx.RailSparks) })
            {
                Box(chunk.Owner, z, z + 1, 0, 2)
                    .Add(new TriggerPlayerVfx { m_enter_prop = { m_name = effect, m_attach = true, m_unique_id = id } });
            }
        });
        course.RunTo(15);

        Assert.Equal(playing, EffectsOnRunner(course).Count());
    }

    [Theory]
    [InlineData("sound", true)]
    [InlineData("sound", false)]
    [InlineData("effect", true)]
    [InlineData("effect", false)]
    public void AnAreasLoopFadesBehindTheRunnerButIsCutWithItsVolume(string kind, bool runsOut)
    {
        using var course = new TestCourse(chunk => Box(chunk.Owner, 8, 30, 0, 2).Add<ITrigger>(kind == "sound"
            ? new TriggerSfxArea { m_name = Sfx.Saw, m_attach = true }
            : new TriggerVfxArea { m_name = Fx.RailSparks, m_attach = true }));
        var area = course.Level.Standing!.Owner.GetInChildren<ITrigger>()!;
        course.RunTo(29);
        // The loop is attached, so while the runner is inside, its player hangs below the area.
        var loop = area.Owner.GetInChildren<PooledPlayer>()!;
        Assert.True(loop.IsPlaying());

        // Running out at 30 leaves the loop playing while it fades. Disabling the volume must
        // silence it at once, before another frame.
        if (runsOut)
            course.Game.Until(() => !area.IsEntered);
        else
            area.Enabled = false;
        Assert.Equal(runsOut, loop.IsPlaying());

        course.Game.Run(2);
        // Either way the player has left the area two seconds later, so it no longer depends on
        // the volume it served.
        Assert.NotSame(area.Owner, loop.Owner.Parent);
    }

    [Fact]
    public void AnAreaLeavesAloneASoundThatThePoolHasGivenToAnother()
    {
        // There is only one player of this sound, so the second area takes it over.
        using var course = new TestCourse(chunk =>
        {
            // The areas overlap from 12 to 14. The first is left at 14, after the second has taken
            // the player, and must not stop it.
            Box(chunk.Owner, 8, 14, 0, 2).Add(new TriggerSfxArea { m_name = Sfx.Peel });
            Box(chunk.Owner, 12, 38, 0, 2).Add(new TriggerSfxArea { m_name = Sfx.Peel, m_attach = true });
        });
        course.RunTo(30);

        Assert.True(course.Level.Standing!.Owner.GetInChildren<SfxPlayer>()?.IsPlaying());
    }

    [Theory]
    [InlineData("volume", true, new[] { 250 })]
    [InlineData("volume", false, new int[0])]
    [InlineData("item", true, new[] { 250 })]
    [InlineData("item", false, new int[0])]
    public void ARumbleComesOnceAMomentLateIfItIsStillWanted(string source, bool stillWanted, int[] expected)
    {
        // Both kinds of volume ask for 0.25 seconds, which reaches the device as 250 milliseconds.
        using var course = new TestCourse(chunk => Box(chunk.Owner, 10, 20, 0, 2).Add<ITrigger>(source == "item"
            ? new TriggerItem { m_vibration_duration = 0.25f }
            : new TriggerVibration { m_user_prop = { m_duration = 0.25f } }));
        Setting.m_use_vibration = true;
        course.RunTo(10.3f);
        // The runner is already inside at 10.3, but the rumble is still pending.
        Assert.Empty(course.Game.Device.Vibrations);

        // The setting counts at the moment the rumble falls due, so switching it off now cancels
        // the one that is pending.
        Setting.m_use_vibration = stillWanted;
        course.RunTo(11.2f);
        Assert.Equal(expected, course.Game.Device.Vibrations);
        // Staying in the volume and leaving it at 20 must not add a second rumble.
        course.RunTo(25);
        Assert.Equal(expected, course.Game.Device.Vibrations);
    }

    [Theory]
    [InlineData("clip")]
    [InlineData("animator")]
    public void AOneShotClipPlaysFromItsStartAtEveryEntry(string kind)
    {
        using var course = new TestCourse(chunk =>
        {
            var flag = chunk.Owner.AddChild("flag");
            // Height equals time for one second, so the flag's height tells how far the clip has
            // played.
            flag.Add<ClipPlayer>().Add(new Clip("rise", 1, [new ClipTrack("") { Position = time => new Vector3(0, time, 0) }]));
            // The clip player is there in both cases. The animator is enabled only where the
            // trigger addresses it.
            flag.Add<Animator>().Enabled = kind == "animator";
            foreach (int z in (int[])[10, 30])
            {
                Box(chunk.Owner, z, z + 1, 0, 2).Add<ITrigger>(kind == "clip"
                    ? new TriggerAnimation { m_enter_prop = { m_target = flag, m_anim_name = "rise" } }
                    : new TriggerAnimator { m_enter_prop = { m_target = flag, m_anim_trigger = "rise" } });
            }
        });

        // At about 9 units a second, 14.5 is half a second after the volume at 10, so the flag is
        // at 0.5. It rests at 1 by 29, and 0.5 again at 34.5 shows that the second entry began
        // from zero.
        foreach (var (z, height) in new[] { (9f, 0), (14.5f, 0.5f), (29, 1), (34.5f, 0.5f) })
        {
            course.RunTo(z);
            Assert.Equal(height, course.Level.Standing!.Owner.Find("flag")!.LocalPosition.Y, 0.05f);
        }
    }

    [Fact]
    public void EnteringAndLeavingEachSwitchAndCountOnce()
    {
        using var course = new TestCourse(chunk =>
        {
            var (volume, door) = (Box(chunk.Owner, 10, 20, 0, 2), chunk.Owner.AddChild("door"));
            // Entering shuts the door off and leaving brings it back, so its state alone tells
            // which of the two came last.
            volume.Add(new TriggerActivator { m_enter_prop = { m_target = door, m_active = false }, m_leave_prop = { m_target = door } });
            volume.Add(new TriggerMissionHit { m_enter_hit = EMission.Grind, m_leave_hit = EMission.Grind });
        });
        course.Hub.Mission.SetActive(EMissionGroup.Bottom, EMission.Grind, 10, 0);

        // Entering at 10 gives the first hit and leaving at 20 the second. The count is still 1 at
        // 15, so the frames spent inside add nothing.
        foreach (var (z, door, hits) in new[] { (9, true, 0), (15, false, 1), (25, true, 2) })
        {
            course.RunTo(z);
            Assert.Equal(door, course.Level.Standing!.Owner.Find("door")!.IsActive);
            Assert.Equal(hits, course.Hub.Mission.GetActived(EMissionGroup.Bottom).m_hit_count);
        }
    }

    /// <summary>
    /// Looks only below the runner, so it finds effects that are attached to the runner and not
    /// those left standing on the course.
    /// </summary>
    private static IEnumerable<string> EffectsOnRunner(TestCourse course) =>
        course.Runner.Transform.GetAllInChildren<VfxPlayer>().Select(effect => effect.Owner.Name);
}
