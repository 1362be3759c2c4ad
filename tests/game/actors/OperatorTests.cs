/*
 * Checks when operators fire, how long they hold and what is undone when the runner leaves the
 * behaviour they hang on. RunWith attaches them, lays the floor and starts the run, so the time in
 * a test counts from that start. The tests then step the game and read the effects from the
 * device, the clock, the runner or the camera. Sending another event ends the stay, which is how
 * clean-up is tested.
 */
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Sound;

namespace Quorvantelis.Game.Tests;

/// <summary>Operators from a data file, hung on the run, whose clip here is a loop of one second.</summary>
public sealed class OperatorTests : IDisposable
{
    private readonly Track _track = new();

    public void Dispose() => _track.Dispose();

    [Fact]
    public void ARepeatFiresOnceALoopAndStartsAfreshInEachStay()
    {
        Setting.m_use_vibration = true;
        var pulses = _track.Game.Device.Vibrations;
        // The strength of 0.25 seconds reaches the device as 250 milliseconds.
        RunWith(new x2bBehaviour_vibration(0.25f) { m_fire_time = 0.2f, m_mode = EPlayMode.Repeat });

        // A vibration comes 0.15 s late: at 0.35 s, 1.35 s and 2.35 s.
        _track.Game.Run(2.3f);
        Assert.Equal([250, 250], pulses);

        // The dash leaves the run just before the pulse due at 2.35 s, which must then not come.
        // The new stay counts from zero and gives its first pulse at 0.35 s, making three.
        _track.Send(EUserEvent.Dash);
        _track.Until("run");
        _track.Game.Run(0.4f);
        Assert.Equal(3, pulses.Count);
    }

    [Fact]
    public void SlowMotionIsCountedOnTheSlowedClock()
    {
        // Half a second counted on a clock at half speed takes about one second of play, so it
        // still holds after 0.95 and is over after 1.05. The normal scale is 0.825, and half of
        // that is 0.4125.
        RunWith(new x2bBehaviour_time_scale(0.5f, 0.5f));
        _track.Game.Run(0.95f);
        Assert.Equal(0.4125f, Clock.TimeScale);
        _track.Game.Run(0.1f);
        Assert.Equal(0.825f, Clock.TimeScale);
    }

    [Fact]
    public void LeavingABehaviourUndoesWhatItsOperatorsStillHold()
    {
        // A duration of -1 holds until the behaviour is left. The runner is still shown in the
        // first frame, because hiding waits for 0.2 s.
        RunWith(new x2bBehaviour_time_scale(0.5f, -1), new x2bBehaviour_mesh_hide(-1) { m_fire_time = 0.2f });
        Assert.True(_track.Runner.IsShow());
        _track.Game.Run(2);
        Assert.Equal((false, 0.4125f), (_track.Runner.IsShow(), Clock.TimeScale));

        _track.Send(EUserEvent.Jump);
        Assert.Equal((true, 0.825f), (_track.Runner.IsShow(), Clock.TimeScale));
    }

    [Fact]
    public void LoopingSoundsAndEffectsFollowTheRunnerAndEndWithTheMove()
    {
        // The sound is attached to the part named model. The effect names a bone that does not
        // exist and falls back to the runner itself, one unit up.
        RunWith(
            new x2bBehaviour_sfx("model", true, Sfx.Grind) { m_mode = EPlayMode.Loop },
            new x2bBehaviour_vfx("no such bone", true, Fx.RailSparks, Vector3.UnitY));
        _track.Game.Run(5);
        var body = _track.Runner.Transform;
        var (sound, sparks) = (body.GetInChildren<SfxPlayer>()!, body.GetInChildren<VfxPlayer>()!);
        Assert.Equal(("model", true), (sound.Owner.Parent!.Name, sound.IsPlaying()));
        Assert.Equal(0, Vector3.Distance(body.Position + Vector3.UnitY, sparks.Owner.Position), 0.001f);

        _track.Send(EUserEvent.Idle);
        // Leaves time for the sound and the sparks to finish before they must be out of play.
        _track.Game.Run(3);
        Assert.False(sound.Owner.IsInPlay || sparks.Owner.IsInPlay);
    }

    [Fact]
    public void AModelsOwnEffectsAreSwitchedByIndexAndGoOutOnRevival()
    {
        VfxPlayer Hidden()
        {
            var holder = _track.Runner.Transform.AddChild("trail");
            holder.SetActive(false);
            return holder.Add(new VfxPlayer { m_life_time = 0 });
        }

        VfxPlayer[] trails = [Hidden(), Hidden()];
        // The empty slot counts as an index, so 2 is the second trail. An index of -1 means the
        // whole array and has to pass over the null.
        _track.Runner.m_mesh_vfxs = [trails[0], null, trails[1]];
        RunWith(new x2bBehaviour_mesh_vfx(2, true), new x2bBehaviour_mesh_vfx(-1, true) { m_fire_time = 0.5f });
        Assert.Equal([false, true], trails.Select(trail => trail.Owner.IsActive));
        _track.Game.Run(0.6f);
        Assert.Equal([true, true], trails.Select(trail => trail.Owner.IsActive));
        _track.Runner.OnRevival();
        Assert.Equal([false, false], trails.Select(trail => trail.Owner.IsActive));
    }

    [Fact]
    public void AShakeMovesTheCameraAlongItsAxesForItsTimeOnly()
    {
        var camera = _track.Game.Hub.SideScrollCamera!;
        camera.Initialize(_track.Runner);
        // The runner still stands at the origin here, so the camera's position is also its offset
        // from the runner, and StrayIn can subtract it later.
        var steady = camera.Owner.Position;
        RunWith(new x2bBehaviour_camera_shake(SideScrollCamera.ShakeClip, 0.4f, Vector3.UnitY) { m_fire_time = 0.2f });
        // Plays the given number of frames and returns the largest deviation on each axis. It
        // moves the game on, so the order of the calls matters.
        Vector3 StrayIn(int frames) => Enumerable.Range(0, frames).Aggregate(Vector3.Zero, (most, _) =>
        {
            _track.Game.Step();
            return Vector3.Max(most, Vector3.Abs(camera.Owner.Position - _track.Runner.Transform.Position - steady));
        });

        // At 60 frames a second the shake lasts from frame 12 to 36. The first stretch ends at
        // about frame 10, the second covers the whole shake, and the third must find the camera
        // steady again.
        var (before, during, after) = (StrayIn(9), StrayIn(36), StrayIn(20));
        Assert.True(during.Y > 0.02f, $"The camera strayed {during}.");
        Assert.All([before.Length(), during.X, during.Z, after.Length()], stray => Assert.Equal(0, stray, 0.001f));
    }

    /// <summary>
    /// Operators go on before the event is sent, so that the run already has them when it begins
    /// and those due at time zero fire.
    /// </summary>
    private void RunWith(params x2bBehaviour_op[] operators)
    {
        _track.AddOperators(EUserEvent.Right, operators);
        _track.Floor();
        _track.Send(EUserEvent.Right);
    }
}
