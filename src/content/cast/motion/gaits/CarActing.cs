/*
 * Poses a driver and car as one figure, with the hands returning to OnWheel in most poses.
 * Standing and running are small rattles laid over that grip, while Charging and Grind finish by
 * passing their pose to Wheelie, which tips it back about the rear axle.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Rattles along with both paws on the wheel, and rears up when the spring lets go.</summary>
public sealed class CarActing(Build build) : RidingActing(build)
{
    private static readonly Vector3 OnWheel = new(-0.1f, -0.02f, 0.9f);

    public override float RunLength => 0.5f;

    protected override Pose Crouched => base.Crouched with { Chest = V(8, 0, 0), Hands = OnWheel };

    protected override Pose Leaping => base.Leaping with { RightHand = V(0.85f, 0.45f, 0.2f), LeftHand = OnWheel };

    protected override Pose Clinging => base.Clinging with { Chest = Vector3.Zero, Head = Vector3.Zero, Hands = OnWheel };

    protected override Pose Tucked => base.Tucked with { Chest = Vector3.Zero, Head = Vector3.Zero, Hands = OnWheel };

    /// <summary>
    /// Wheelie comes last because it adds to the finished pose's Tumble and Shift; the added Shift
    /// makes up for turning about the middle.
    /// </summary>
    protected override Pose Charging => Wheelie(
        new Pose { Chest = V(-10, 0, 0), Head = V(12, 0, 0), Hands = OnWheel, Trail = 110, Shouts = true }, 20, Build.RearAxle);

    public override Pose Adapt(Pose pose) => pose with { Crouch = 0 };

    public override Pose Stand(float t) => base.Stand(t) with { Stretch = 0.008f * Sine(t, 14), Hands = OnWheel };

    /// <summary>
    /// Wheels make exactly one turn per clip, so the loop closes without a jump. The bob stays
    /// between 0 and 0.04, never below the standing height.
    /// </summary>
    public override Pose Run(float t) => new()
    {
        Shift = V(0, 0.02f + 0.02f * Sine(t, 2), 0), Tumble = V(1.6f * Sine(t), 0, 0), Stretch = 0.03f * Sine(t, 2, 0.1f),
        Chest = V(4 * Sine(t, 1, 0.2f), 0, 0), Head = V(4 * Sine(t, 2, 0.35f) - 3, 0, 3 * Sine(t)), Hands = OnWheel, Wheels = 360 * t,
        Trail = 75 + 22 * Sine(t, 2, 0.3f),
    };

    public override Pose Dash(float t) => base.Dash(t) with { Wheels = 360 * t };

    public override Pose Grind(float t) =>
        Wheelie(Run(t) with { RightHand = V(0.85f, 0.4f + 0.15f * Sine(t, 2), 0.2f), Shouts = true }, 15 + 3 * Sine(t), Build.RearAxle);
}
