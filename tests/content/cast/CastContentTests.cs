/*
 * Checks that the playable characters differ in looks but not in play, and that what their clips
 * and behaviour files name can be found. Tests that need play start a TestGame and let an
 * Autopilot drive it or step it by hand; the last two only measure figures built from
 * CastTemplates.
 */
using Quorvantelis.Content.Cast;
using Quorvantelis.Content.Courses;

namespace Quorvantelis.Content.Tests;

public class CastContentTests
{
    [Fact]
    public void EveryCharacterClearsAStageByTheSameRouteInTheSameTime()
    {
        using var game = TestGame.Start();
        var frames = new List<int>();
        foreach (var character in AllActors)
        {
            game.Data.m_my_actor = character;
            game.StartRun(CourseKind.Normal, stage: 2);
            // Without this check, a choice of character that had no effect would compare the same
            // runner with itself and pass.
            Assert.Equal(character, game.Hub.Actor.Player!.m_type);

            // Counted from after StartRun, so only the frames played on the way to the goal are
            // compared.
            var start = Clock.FrameCount;
            new Autopilot(game).PlayToGoal();
            frames.Add(Clock.FrameCount - start);
        }

        // The goal is met on a fixed step, which comes every second or third frame.
        Assert.InRange(frames.Max() - frames.Min(), 0, 3);
    }

    [Fact]
    public void EverySoundEffectAndBoneThatACharacterNamesExists()
    {
        using var game = TestGame.Start();
        foreach (var character in Roster.Playable)
        {
            var runner = Resources.Load<Template>(Setting.m_base_path_actor + character.Actor)!.Build();
            var tracks = CastClips.Names.SelectMany(name => CastClips.Of(character, name).Tracks);
            Assert.All(tracks, track => Assert.NotNull(track.FindTarget(runner)));

            var file = new x2bBehaviour();
            file.Load(x2bBehaviour.Folder + character.Actor);
            var cues = file.m_behaviour.SelectMany(behaviour => behaviour.m_op).ToList();
            // Assert.All passes on an empty list, so a behaviour file that gave no cues would
            // otherwise go unnoticed here.
            Assert.NotEmpty(cues);
            Assert.All(
                cues.OfType<x2bBehaviour_sfx>(), cue => Assert.NotNull(game.Hub.Sound.GetSound(Setting.m_base_path_sfx + cue.m_path, -1)));
            Assert.All(
                cues.OfType<x2bBehaviour_vfx>(), cue => Assert.NotNull(game.Hub.Effect.GetEffect(Setting.m_base_path_vfx + cue.m_path, -1)));
        }
    }

    /// <summary>
    /// The comparison works both ways: a listed kind that no file uses fails, and so does a used
    /// kind that is not listed. The names are sorted ordinally, so a new kind must go into the
    /// array at its sorted place.
    /// </summary>
    [Fact]
    public void BetweenThemTheBehaviourFilesUseEveryKindOfCue()
    {
        using var game = TestGame.Start();
        var kinds = AllActors.SelectMany(character =>
        {
            var file = new x2bBehaviour();
            file.Load(x2bBehaviour.Folder + character);
            return file.m_behaviour.SelectMany(behaviour => behaviour.m_op).Select(op => op.GetType().Name);
        });

        string[] all =
        [
            nameof(x2bBehaviour_camera_shake), nameof(x2bBehaviour_mesh_hide), nameof(x2bBehaviour_mesh_vfx), nameof(x2bBehaviour_sfx),
            nameof(x2bBehaviour_time_scale), nameof(x2bBehaviour_vfx), nameof(x2bBehaviour_vibration),
        ];
        Assert.Equal(all, kinds.Distinct().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The flag stands for two things at once: 45 steps after the hit the runner is still shown,
    /// and it lies more than half a unit behind the place of the hit. For false both must be
    /// untrue. Revival has to show either sort of runner again.
    /// </summary>
    [Theory]
    [InlineData(EActor.Boy, true)]
    [InlineData(EActor.Ninja, false)]
    [InlineData(EActor.Kunoichi, false)]
    public void ACrashThrowsARunnerBackButANinjaVanishesUntilRevived(EActor character, bool stays)
    {
        using var game = TestGame.Start(save => save.m_my_actor = character);
        game.StartRun(CourseKind.Easy);
        var runner = game.Hub.Actor.Player!;
        new Autopilot(game).Step(30);
        var hitAt = runner.Owner.Position.Z;

        runner.OnUserEvent(EUserEvent.Damage);
        game.Step(45);
        Assert.Equal(stays, runner.IsShow());
        Assert.Equal(stays, runner.Owner.Position.Z < hitAt - 0.5f);

        game.Hub.Revival();
        Assert.True(runner.IsShow());
    }

    [Fact]
    public void AnAvatarsNeckIsWhereATapChangesFromBodyToHead()
    {
        // The character screen shows the centred avatar 300 times enlarged, standing 220 below the middle.
        Assert.All(Roster.Playable, character =>
        {
            // A neck 1 unit high would lie at 1 * 300 - 220 = 80 on the screen. The tolerance of
            // 12 there is 0.04 units on the model.
            var neck = CastTemplates.Avatar(character).FindDescendant(nameof(Bone.Neck))!.Position.Y * 300 - 220;
            Assert.Equal(PanelCharacterSelect.m_touch_bounds[(int)character.Actor], neck, tolerance: 12f);
        });
    }

    [Fact]
    public void APlantedFootStaysWhereItIsOnThePassingGround()
    {
        var boy = Roster.Of(EActor.Boy);
        var runner = CastTemplates.Runner(boy);
        var run = CastClips.Of(boy, "run");
        // Adds the distance the runner has covered to the foot's place in the clip. A planted foot
        // slides back by as much as the runner moves forward, so the sum stays nearly constant.
        // Sample poses the one shared runner, so the position must be read before the next sample.
        Vector3 FootAt(float seconds)
        {
            run.Sample(runner, seconds);
            return runner.FindDescendant(nameof(Bone.FootRight))!.Position
                + new Vector3(0, 0, RunnerRig.RunSpeed * Setting.m_game_time_Scale * seconds);
        }

        Assert.InRange(Vector3.Distance(FootAt(0), FootAt(0.045f)), 0, 0.03f);
    }
}
