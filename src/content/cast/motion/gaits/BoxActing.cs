using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>A box cannot bend, so it rocks from foot to foot, flaps its little arms and cartwheels.</summary>
public sealed class BoxActing(Build build, float runLength) : Acting(build)
{
    public override float RunLength => runLength;

    protected override Pose Clinging => base.Clinging with { Shift = V(0, 0.05f, 0.04f) };

    public override Pose Adapt(Pose pose) => pose with
    {
        Chest = pose.Chest * 0.6f + pose.Head * 0.3f,
        Head = Vector3.Zero,
        RightHand = Outside(pose.RightHand),
        LeftHand = Outside(pose.LeftHand),
    };

    public override Pose Run(float t) => base.Run(t) with
    {
        Chest = V(14, 10 * Sine(t), 16 * Sine(t, 1, 0.1f)),
        Head = Vector3.Zero,
        RightHand = V(0.7f, 0.5f * Sine(t), -0.45f),
        LeftHand = V(0.7f, -0.5f * Sine(t), -0.45f),
    };

    public override Pose DoubleJump(float t) =>
        Through(t, (0, Leaping), (0.25f, Falling with { Feet = V(0.7f, 0.3f, 0), Shouts = true }), (1, Falling)).Spun(360 * Whip(t));

    // Its hands cannot meet round the box, so it swings from one and leans out of the strap's way.
    protected override Pose Dangle(float pitch) => base.Dangle(pitch + 34).Spun(0, 0, 14) with
    {
        Grip = Grip.RightHand,
        RightHand = V(0.8f, 0.58f, 0),
        LeftHand = V(0.9f, 0.3f, 0.2f),
    };

    private static Vector3 Outside(Vector3 hand) => hand with { X = MathF.Max(hand.X, 0.4f) };
}
