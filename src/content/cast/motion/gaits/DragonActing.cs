using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Scampers on short legs with wings going, and takes its second jump with one great beat.</summary>
public sealed class DragonActing(Build build) : Acting(build)
{
    public override float RunLength => 0.36f;

    protected override Pose Charging =>
        base.Charging with { Chest = V(4, 0, 0), Head = V(-46, 0, 0), Hands = V(0.5f, -0.8f, -0.3f), Trail = -90, Wings = 35 };

    protected override Pose Slumped => base.Slumped with { Trail = 60, Wings = 0 };

    public override Pose Run(float t) => base.Run(t).Spun(0, 0, 5 * Sine(t)) with
    {
        Hands = V(0.1f, -0.25f + 0.12f * Sine(t, 2), 0.7f),
        Trail = 35 + 22 * Sine(t, 2, 0.6f),
        Wag = 28 * Sine(t),
        Wings = 12 + 38 * Sine(t),
    };

    public override Pose DoubleJump(float t) =>
        Through(
            t, (0, Tucked), (0.3f, Leaping with { Stretch = 0.2f, Hands = V(0.6f, -0.7f, -0.3f), Feet = V(0, 0, -0.3f) }),
            (1, Falling)) with
        { Wings = 55 * Sine(t, 2, -0.25f) };

    // Short arms and a long snout: the head goes right back to let the strap by.
    protected override Pose Dangle(float pitch) => base.Dangle(pitch) with { Head = V(-32, 0, 0), Wings = -30 };
}
