/*
 * Measures the runner's jumps and dashes on a flat floor, and checks which presses each move
 * accepts. A test builds a Track, lays the floor, usually runs to Z = 2 and then sends events.
 * Send also plays a frame, so the move can be read straight after it, and Until plays on to a
 * named move and returns the greatest height met on the way. The last test replays a fixed round
 * of presses to prove that play allocates no memory.
 */
using Quorvantelis.Content.Effects;
using Quorvantelis.Content.Sound;
using static Quorvantelis.Game.Type.EUserEvent;

namespace Quorvantelis.Game.Tests;

/// <summary>The reach of each move, which every course is built on.</summary>
public class JumpTests
{
    /// <summary>
    /// The event sent at the top decides the case: nothing, a second jump or a dash. The dash adds
    /// length but no height (10.6 against 7.3, both at 2.86), as it travels level.
    /// </summary>
    [Theory]
    [InlineData(None, "jump_landing", 2.86f, 7.3f)]
    [InlineData(Jump, "double_jump_landing", 5.43f, 12.2f)]
    [InlineData(Dash, "landing", 2.86f, 10.6f)]
    public void JumpsReachAsFarAtThirtyFramesAsAtSixty(EUserEvent atTheTop, string landing, float height, float length)
    {
        (float Height, float Length) Measure(int framesPerSecond)
        {
            using var track = new Track(framesPerSecond: framesPerSecond);
            track.Floor();
            track.RunTo(2);
            float start = track.Z;
            track.Send(Jump);
            track.Until("jump_fall");
            track.Send(atTheTop);
            // The tuple is evaluated from left to right, so Z is read after Until has brought the
            // runner to its landing.
            return (track.Until(landing), track.Z - start);
        }

        var (smooth, choppy) = (Measure(60), Measure(30));
        Assert.Equal(height, smooth.Height, 0.05f);
        Assert.Equal(length, smooth.Length, 0.2f);
        // The choppy run is held to the smooth one within 3 percent, so a height of 2.86 may come
        // out between about 2.77 and 2.95.
        Assert.InRange(choppy.Height / smooth.Height, 0.97f, 1.03f);
        Assert.InRange(choppy.Length / smooth.Length, 0.97f, 1.03f);
    }

    [Fact]
    public void TheRunnerWaitsUnharmedUntilAJumpSetsItOff()
    {
        using var track = new Track();
        track.Floor();
        // Damage has no way out of idle, so the runner is still standing at Z = 0 a second later.
        track.Send(Damage);
        track.Game.Run(1);
        Assert.Equal(("idle", 0), (track.Move, track.Z));

        track.Send(Jump);
        Assert.True(track.Y > 0 && track.Z > 0, "The frame of the press already moves the runner.");
    }

    /// <summary>
    /// A third jump in the air is refused, and after a dash jump so are both jump and dash. A dash
    /// on the ground uses up nothing: the jump after it is the plain one, and a double jump may
    /// still follow.
    /// </summary>
    [Theory]
    [InlineData("double_jump_start", Jump, Jump, Jump)]
    [InlineData("jump_start", Dash, Jump)]
    [InlineData("double_jump_start", Dash, Jump, Jump)]
    [InlineData("dash_jump_start", Jump, Dash, Jump)]
    [InlineData("dash_jump_start", Jump, Jump, Dash, Jump, Jump, Dash)]
    public void PressesChainOnlyAsFarAsTheMoveSetAllows(string last, params EUserEvent[] presses)
    {
        using var track = new Track();
        track.Floor();
        track.RunTo(2);
        foreach (var press in presses)
        {
            track.Send(press);
            track.Game.Step(3);
        }

        Assert.Equal(last, track.Move);
    }

    /// <summary>
    /// With None the runner is still on the floor after 15 frames and dashes back into its run.
    /// With Jump it is in mid-air by then, and the dash ends in a fall.
    /// </summary>
    [Theory]
    [InlineData(None, "run", 4.1f)]
    [InlineData(Jump, "dash_fall", 3.3f)]
    public void ADashIsLevelAndEndsByItself(EUserEvent before, string after, float length)
    {
        using var track = new Track();
        track.Floor();
        track.RunTo(2);
        track.Send(before);
        track.Game.Step(15);
        var (y, z) = (track.Y, track.Z);
        track.Send(Dash);
        track.Until(after);
        Assert.Equal(y, track.Y, 0.05f);
        Assert.Equal(length, track.Z - z, 0.2f);
    }

    [Fact]
    public void DamageOutranksAPressInTheSameFrame()
    {
        using var track = new Track();
        track.Floor();
        track.RunTo(2);
        // OnUserEvent only hands the event over, without playing a frame, so the damage and the
        // jump sent next are settled together. The jump comes later and still loses.
        track.Runner.OnUserEvent(Damage_Slip);
        track.Send(Jump);
        Assert.Equal("dead_slip", track.Move);
    }

    [Theory]
    [InlineData(9.8f, "jump_start")]
    [InlineData(10.2f, "run")]
    public void PressesAreRefusedAfterTenSecondsOfUnbrokenRunning(float seconds, string move)
    {
        using var track = new Track();
        track.Floor();
        track.Send(Right);
        track.Game.Run(seconds);
        track.Send(Jump);
        Assert.Equal(move, track.Move);
    }

    [Fact]
    public void RunningAndJumpingAllocateNothing()
    {
        using var track = new Track();
        track.Floor();
        // The volume, the camera and the operators are there so that their work per frame is
        // measured too.
        track.Volume(new TriggerUserEvent(), -5, 200, 0, 10);
        track.Game.Hub.SideScrollCamera!.Initialize(track.Runner);
        x2bBehaviour_op[] effects = [new x2bBehaviour_sfx("", true, Sfx.Jump), new x2bBehaviour_vfx("", false, Fx.Jump, default)];
        track.AddOperators(Jump, effects);
        EUserEvent[] presses = [Jump, Jump, Dash, Jump, None, None, None, None, Dash, None];

        long Lap()
        {
            // The counter covers the calling thread alone, which works because the game is stepped
            // on this same thread.
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var press in presses)
            {
                track.Send(press);
                track.Game.Step(25);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first lap pays for whatever is made on first use; only the second has to be free of
        // allocations.
        Lap();
        Assert.Equal(0, Lap());
        // One jump sound for each of the two laps, which shows that the operators really ran while
        // memory was being counted.
        Assert.Equal(2, track.Game.Sounds.Count(name => name == Sfx.Jump.Name));
    }
}
