/*
 * Poses a wheelchair user by changing the riding poses, and tips the chair through Wheelie about
 * Build.RearAxle for charging and grinding.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Races by long pushes on the rims, and takes rails on the back wheels.</summary>
public sealed class WheelchairActing(Build build) : RidingActing(build)
{
    public override float RunLength => 0.55f;

    protected override Pose Charging => Wheelie(
        new Pose { Chest = V(46, 0, 0), Head = V(-26, 0, 0), Hands = V(0.5f, -0.4f, -0.75f), Trail = 85, Shouts = true }, 16, Build.RearAxle);

    /// <summary>
    /// Overwrites legs and crouch whatever the pose asked for, so setting them in the poses here
    /// has no effect once Adapt has run.
    /// </summary>
    public override Pose Adapt(Pose pose) => pose with { Crouch = 0, Feet = V(-0.05f, 0.25f, 0.8f), Toes = new(8) };

    public override Pose Stand(float t) => base.Stand(t) with { Hands = V(0.55f, -0.3f, 0.15f) };

    /// <summary>
    /// Wheels makes one whole turn as t goes from 0 to 1, so the end of a loop meets its start.
    /// </summary>
    public override Pose Run(float t) => new()
    {
        Stretch = 0.025f * Sine(t, 1, 0.5f), Chest = V(20 + 13 * Sine(t), 0, 0), Head = V(-15 - 10 * Sine(t, 1, 0.05f), 0, 0),
        Hands = V(0.5f, -0.3f - 0.28f * Sine(t, 1, -0.1f), 0.1f + 0.6f * Sine(t, 1, 0.1f)), Wheels = 360 * t,
        Trail = 50 + 18 * Sine(t, 1, 0.3f),
    };

    public override Pose Dash(float t) => base.Dash(t) with { Wheels = 360 * t };

    /// <summary>
    /// The tilt swings between 20 and 28 while the wheels keep turning.
    /// </summary>
    public override Pose Grind(float t) => Wheelie(
        base.Grind(t) with { Tumble = Vector3.Zero, Chest = V(20, 0, 5 * Sine(t)), Head = Vector3.Zero, Wheels = 360 * t }, 24 + 4 * Sine(t),
        Build.RearAxle);
}
