/*
 * Checks how the runner's moves follow from what it touches: floor shapes, walls to cling to or
 * crash into, and trigger volumes such as springs, hangers, ropes and rails. A test places boxes
 * or volumes on a Track by their Z and Y ranges, sends presses and waits for a named move. Most
 * then compare the position or speed with numbers worked out from that geometry. At the normal
 * pace the runner covers 0.1375 units a frame, which is 8.25 a second at 60 frames.
 */
using static Quorvantelis.Game.Type.EUserEvent;

namespace Quorvantelis.Game.Tests;

/// <summary>How the runner meets floors, slopes, walls and the volumes that hold it.</summary>
public class TerrainTests
{
    [Theory]
    [InlineData(27)]
    [InlineData(45)]
    [InlineData(-45)]
    public void RampsAreRunWithoutLeavingTheGround(float degrees)
    {
        using var track = new Track();
        track.Floor(to: 5);
        var ramp = track.Floor(0, 30);
        ramp.Angles = new Vector3(-degrees, 0, 0);
        // Puts the near end of the ramp's surface at the edge of the floor: half its length of 30
        // forward and half its thickness down. The angles must be set first, as Forward and Up
        // depend on them.
        ramp.Position = new Vector3(0, 0, 5) + ramp.Forward * 15 - ramp.Up * 0.5f;

        track.Send(Right);
        track.Game.Until(() => track.Z >= 12 || track.Move != "run");
        Assert.Equal("run", track.Move);
        // At Z = 12 the runner is 7 units up the ramp, so at 27 degrees its height should be about
        // 3.57, and at -45 degrees -7.
        Assert.Equal(7 * MathF.Tan(float.DegreesToRadians(degrees)), track.Y, 0.45f);
    }

    /// <summary>
    /// Up 0.3 and down 0.4 are walked over; a drop of 1 becomes a fall and a rise of 1 a deadly
    /// wall. The height is compared only if the run went on, since otherwise the runner is not on
    /// the second floor.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "run")]
    [InlineData(-0.4f, "run")]
    [InlineData(-1, "fall")]
    [InlineData(1, "dead")]
    public void SmallStepsAreTakenInStride(float height, string move)
    {
        using var track = new Track();
        track.Floor(to: 5);
        track.Floor(from: 5, top: height);
        track.Send(Right);
        track.Game.Until(() => track.Z >= 8 || track.Move != "run");
        Assert.Equal(move, track.Move);
        if (move == "run")
            Assert.Equal(height, track.Y, 0.01f);
    }

    [Fact]
    public void TheLongestFrameDoesNotCarryAFallThroughAThinFloor()
    {
        using var track = new Track(framesPerSecond: 10);
        // The floor is 0.05 thick and a frame lasts 0.1 s, so anything falling faster than 0.5
        // units a second could skip it in one frame. The landing must come from the path
        // travelled, not from the end position alone.
        track.Box(-5, 200, -40.05f, -40, Setting.m_layer_ground);
        track.Send(Right);
        track.Until("landing");
        track.Game.Run(1);
        Assert.Equal(-40, track.Y, 0.01f);
    }

    [Fact]
    public void TheRunnerClingsToAWallAndKicksOffBackwards()
    {
        using var track = ClingingAt(wallBottom: 0);
        var (y, z) = (track.Y, track.Z);
        track.Send(Jump);
        Assert.Equal(EDirection.Left, track.Runner.LookAt);
        // The kick rises as high as a jump from the ground, 2.86, but counted from where the
        // runner clung.
        Assert.Equal(y + 2.86f, track.Until("wall_jump_landing"), 0.05f);
        Assert.True(track.Z < z - 7);
    }

    [Fact]
    public void TheRunnerLetsGoWhereTheWallEnds()
    {
        // The wall starts 2.5 above the floor, so the runner slides past its lower edge and lets
        // go with its feet about 0.7 below it.
        using var track = ClingingAt(wallBottom: 2.5f);
        track.Until("wall_holding_fall");
        Assert.Equal(2.5f - 0.7f, track.Y, 0.15f);
    }

    /// <summary>
    /// A wall that could be clung to still kills a runner on foot, and a front on the ground layer
    /// kills even in a jump. The ceiling at 3 is above the jump's 2.86, but that is the height of
    /// the feet, so the head strikes it.
    /// </summary>
    [Theory]
    [InlineData("cling wall, on foot", None, 6, 0)]
    [InlineData("house front, in the air", Jump, 6, 0)]
    [InlineData("ceiling", Jump, 0, 3)]
    public void ACrashFlashesAndThenEndsTheLife(string obstacle, EUserEvent press, float from, float bottom)
    {
        using var track = new Track();
        track.Floor();
        track.Box(from, 20, bottom, 10, obstacle.StartsWith("cling") ? Setting.m_layer_wall : Setting.m_layer_ground);
        var announced = new List<double>();
        track.Game.Hub.OnPlayerDeadFlash += () => announced.Add(Clock.RealTime);
        track.Game.Hub.OnPlayerDead += () => announced.Add(Clock.RealTime);

        track.RunTo(2);
        track.Send(press);
        track.Until("dead");
        double crash = Clock.RealTime;
        // A press after death must neither revive the runner nor delay the two announcements, the
        // flash after 0.8 s and the death after 1.5 s.
        track.Send(Jump);
        track.Game.Run(3);
        Assert.Equal("dead", track.Move);
        Assert.Equal([0.8, 1.5], announced.Select(time => Math.Round(time - crash, 1)));
    }

    [Theory]
    [InlineData(EActor.Boy, true)]
    [InlineData(EActor.Ninja, false)]
    public void OnlyNinjasDieOnTheSpotInMidAir(EActor character, bool drops)
    {
        using var track = new Track(character);
        // There is no floor, so whether the body drops depends only on the gravity of the death
        // move. The ninja's is switched off.
        track.Send(Right);
        track.Send(Damage);
        track.Game.Run(1);
        Assert.Equal(drops, track.Y < -3);
    }

    [Fact]
    public void ASpringsSpeedsLastUntilTheLanding()
    {
        using var track = new Track();
        track.Floor();
        track.Volume(new TriggerAutoJump { m_user_event = Auto_Jump, m_jump_scale = 1.4f, m_run_scale = 2 }, 5, 6, 0, 0.4f);
        track.Send(Right);
        track.Until("auto_jump_start");
        // A jump pressed during the spring's own jump keeps the doubled speed of 20 and the
        // stronger lift. Both end together at the landing, where the speed is 10 again.
        track.Send(Jump);
        Assert.Equal(20, track.Runner.m_curr_run_speed);
        Assert.Equal(5.66f, track.Until("jump_landing"), 0.05f);
        Assert.Equal(10, track.Runner.m_curr_run_speed);
    }

    [Theory]
    [InlineData(Jump, "hang_jump_start")]
    [InlineData(None, "hang_holding_fall")]
    public void AHangerHoldsTheRunnerUntilItJumpsOrTires(EUserEvent press, string next)
    {
        using var track = new Track();
        track.Floor();
        // The volume is centred at Y = 5 and Z = 7. The offset of -1.9 gives the holding point
        // 3.1, where the runner must hang exactly.
        track.Volume(new TriggerHanger { m_center = new Vector3(0, -1.9f, 0) }, 5.5f, 8.5f, 3.5f, 6.5f);
        track.RunTo(2);
        track.Send(Jump);
        track.Until("hang_holding");
        // After 2.4 s the grip still holds. With a press the runner jumps off; without one it lets
        // go by itself, and both ways lead back to the run.
        track.Game.Run(2.4f);
        Assert.Equal(3.1f, track.Y, 0.001f);
        Assert.Equal(7, track.Z);

        track.Send(press);
        track.Until(next);
        track.Until("run");
    }

    [Fact]
    public void ARopeCarriesTheRunnerAndLetsAJumpGo()
    {
        using var track = new Track();
        var ends = new[] { SceneObject.Spawn("start"), SceneObject.Spawn("end") };
        ends[0].Position = new Vector3(0, 2, -1);
        ends[1].Position = new Vector3(0, -2, 19);
        track.Volume(new TriggerRappel { m_way_point = ends }, -2, 20, -6, 6);

        track.RunTo(9);
        Assert.Equal("rappel", track.Move);
        // The rope drops 4 units over a length of 20, so at Z = 9 it is at height 0 and the runner
        // hangs 1.7 below it.
        Assert.Equal(-1.7f, track.Y, 0.05f);

        track.Send(Jump);
        track.Until("jump_fall");
        // With no floor here, the jump has to come down on the rope again, which then carries the
        // runner to its end at Z = 19.
        track.Until("rappel");
        track.Until("rappel_fall");
        Assert.Equal(19, track.Z, 0.4f);
    }

    [Fact]
    public void ARailIsGroundSlowlyAndAlwaysForwardsUntilItsEnd()
    {
        using var track = new Track();
        track.Floor();
        track.Volume(new TriggerUserEvent { m_enter_event = Grind, m_leave_event = Grind_Done }, -3, -2, 0, 2);
        // The rail lies behind the start, so the runner arrives facing left. The step measured
        // below must be positive all the same, at 0.9 of the normal pace.
        track.Send(Left);
        track.Until("grind");
        float start = track.Z;
        track.Game.Step();

        Assert.Equal(0.9f * 0.1375f, track.Z - start, 0.001f);
        track.Until("grind_end");
        track.Until("run");
    }

    [Fact]
    public void ASpeedStripsPaceOutlastsALandingEvenAfterASpring()
    {
        using var track = new Track();
        track.Floor();
        track.Volume(new TriggerAutoJump { m_user_event = Auto_Jump, m_run_scale = 2 }, 2, 3, 0, 0.4f);
        // The strip is 10 high so that the runner passes through it in the air. Its 1.5 replaces
        // the spring's 2 and, unlike the spring's, is not reset by the landing.
        track.Volume(new TriggerActorSpeed { m_run_scale = 1.5f }, 6, 7, 0, 10);
        track.Send(Right);
        track.Until("jump_landing");
        float start = track.Z;
        track.Game.Step();

        Assert.Equal(1.5f * 0.1375f, track.Z - start, 0.001f);
    }

    [Fact]
    public void ASwitcherRemapsPressesOnlyWhileTheRunnerIsInside()
    {
        using var track = new Track();
        track.Floor();
        // Covers Z from 0 to 4. The press at 2 becomes a dash, which carries the runner about 4
        // units and so out of the volume before the second press.
        track.Volume(new TriggerUserEventSwitcher { m_props = [new() { m_in_event = Jump, m_out_event = Dash }] }, 0, 4, 0, 2);
        track.RunTo(2);
        track.Send(Jump);
        Assert.Equal("dash", track.Move);

        track.Until("run");
        track.Send(Jump);
        Assert.Equal("jump_start", track.Move);
    }

    /// <summary>
    /// Returns a track with the runner already clinging to a wall at Z = 6.5, and the caller must
    /// dispose it. The floor reaches back to -30 to leave room for a landing after a kick
    /// backwards.
    /// </summary>
    private static Track ClingingAt(float wallBottom)
    {
        var track = new Track();
        track.Floor(from: -30);
        track.Wall(6.5f, 9, wallBottom, 20);
        track.RunTo(2);
        track.Send(Jump);
        track.Until("wall_holding");
        return track;
    }
}
