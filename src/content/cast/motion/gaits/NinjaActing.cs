/*
 * Gives the ninja a low run, a flying kick and a mishap that ends in meditation. Run and
 * DoubleJump rework the base clips, while Slip simply plays Crash.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Runs low and level with one hand on guard, spins instead of tumbling, and is gone before a mishap can land.</summary>
public sealed class NinjaActing(Build build) : Acting(build)
{
    public override float RunLength => 0.36f;

    /// <summary>
    /// Poser takes the right foot as (0, -0.3, 1) from the hip, longer than the leg, so that leg
    /// kicks out almost straight while the left one folds.
    /// </summary>
    protected override Pose Charging => new()
    {
        Tumble = V(-24, 0, 0), Chest = V(20, 20, 0), Head = V(4, -16, 0), RightHand = V(0.5f, 0, -0.8f), LeftHand = V(0, 0.1f, 0.6f),
        RightFoot = V(0, 0.7f, 1), LeftFoot = V(0, 0.65f, 0), Toes = new(-50, 40), Trail = 95, Shouts = true,
    };

    public override Pose Run(float t)
    {
        var run = base.Run(t);
        return run with
        {
            Shift = run.Shift * 0.4f,
            Crouch = 0.24f,
            Chest = V(36, 10, 0),
            Head = V(-32, -8, 0),
            Trail = run.Trail + 22,
            RightHand = V(0.35f, -0.55f + 0.06f * Sine(t, 2), -0.75f),
            LeftHand = V(-0.2f, 0.05f, 0.65f),
        };
    }

    public override Pose DoubleJump(float t) => base.DoubleJump(t).Spun(360 * Whip(t));

    /// <summary>
    /// Blends only until 0.08, then holds the last pose, since Ease stays at 1 beyond its end.
    /// Stretch passes 0 about halfway, where the shout also stops.
    /// </summary>
    public override Pose Crash(float t) =>
        Through(t, (0, Falling with { Stretch = 0.2f, Shouts = true }), (0.08f, Gestures.Meditate(Pose.Rest, 0) with { Stretch = -0.2f }));

    public override Pose Slip(float t) => Crash(t);
}
