using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Covers the ground in long level strides, head held still and wings out for balance.</summary>
public sealed class OstrichActing(Build build) : Acting(build)
{
    public override float RunLength => 0.5f;

    protected override Pose Charging =>
        base.Charging with
        {
            Tumble = V(8, 0, 0),
            Chest = V(26, 0, 0),
            Head = V(-30, 0, 0),
            RightFoot = V(0, 0.5f, 0.8f),
            LeftFoot = V(0, 0.5f, -0.8f),
            Wings = 40,
        };

    protected override Pose Clinging =>
        base.Clinging with { Shift = V(0, 0.05f, 0.14f), Chest = V(-16, 0, 0), Head = V(-30, 0, 0), Wings = 40 };

    public override Pose Run(float t) => base.Run(t) with
    {
        Chest = V(10 + 9 * Sine(t, 2, 0.1f), 0, 4 * Sine(t)),
        Head = V(-10 - 9 * Sine(t, 2, 0.1f), 0, 0),
        Wings = 28 + 16 * Sine(t, 2, 0.3f),
    };

    public override Pose DoubleJump(float t) => Through(t, (0, Tucked), (0.3f, Leaping), (1, Falling)) with
    {
        RightFoot = V(0, 0.4f, 0.7f * Sine(t, 2)),
        LeftFoot = V(0, 0.4f, -0.7f * Sine(t, 2)),
        Wings = 30 + 45 * Sine(t, 4),
        Shouts = true,
    };

    // She has no hands: her build puts the unseen right one at her beak, so she hangs by that.
    protected override Pose Dangle(float pitch) =>
        base.Dangle(pitch + 8) with { Head = Vector3.Zero, Hands = V(0, 0.48f, 0.86f), Wings = 45 };
}
