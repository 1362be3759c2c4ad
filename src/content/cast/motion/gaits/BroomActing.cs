/*
 * Poses a rider whose broom moves as one with the body, mostly through Shift and Tumble. The key
 * poses adjust those of RidingActing, and inherited clips pick them up too: Slip is built from
 * Slumped, so it plays lower here.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Never touches the ground: sits on a broom that bobs, swoops and rolls.</summary>
public sealed class BroomActing(Build build) : RidingActing(build)
{
    private static readonly Vector3 OnHandle = new(-0.38f, -0.55f, 0.75f);

    public override float RunLength => 0.9f;

    protected override Pose Crouched => base.Crouched with { Shift = V(0, -0.08f, 0), Hands = OnHandle };

    protected override Pose Leaping => base.Leaping with { Tumble = V(-32, 0, 0), LeftHand = OnHandle };

    /// <summary>
    /// Replaces the base's Shift and Tumble outright, so its wall distance no longer counts; the
    /// lean of chest and head stays.
    /// </summary>
    protected override Pose Clinging => base.Clinging with { Shift = V(0, 0, -0.15f), Tumble = V(-75, 0, 0), Hands = OnHandle };

    protected override Pose Slumped => base.Slumped with { Shift = V(0, -0.15f, 0) };

    protected override Pose Charging =>
        new() { Tumble = V(6, 0, 0), Chest = V(48, 0, 0), Head = V(-46, 0, 0), Hands = V(-0.35f, -0.1f, 0.8f), Trail = 95, Shouts = true };

    /// <summary>
    /// Feet keep to a seated place and follow only 0.3 of what the pose asks, which is why Run can
    /// ask for -1.8: 0.25 - 0.54 leaves -0.29.
    /// </summary>
    public override Pose Adapt(Pose pose) => pose with
    {
        Crouch = 0,
        RightFoot = V(0.1f, 0.36f, 0.25f) + pose.RightFoot * 0.3f,
        LeftFoot = V(0.1f, 0.36f, 0.25f) + pose.LeftFoot * 0.3f,
        Toes = new(35),
    };

    public override Pose Stand(float t) => base.Stand(t) with
    {
        Shift = V(0, 0.03f * Sine(t, 2), 0),
        Hands = OnHandle,
        RightFoot = V(0, 0, 0.7f * Sine(t, 3)),
        LeftFoot = V(0, 0, -0.7f * Sine(t, 3)),
    };

    /// <summary>
    /// The pitch lags the bob by a quarter cycle, so the broom tips back 4 degrees where it climbs
    /// fastest and forwards 4 where it sinks fastest.
    /// </summary>
    public override Pose Run(float t) => new()
    {
        Shift = V(0, 0.04f + 0.07f * Sine(t), 0), Tumble = V(4 * Sine(t, 1, 0.25f), 0, 0), Chest = V(20, 0, 0),
        Head = V(-17 - 3 * Sine(t, 1, 0.35f), 0, 0), Hands = V(-0.38f, -0.4f, 0.78f),
        Feet = V(0, 0.3f, -1.8f + 0.4f * Sine(t, 1, 0.3f)), Trail = 62 + 14 * Sine(t, 3),
    };

    /// <summary>
    /// The roll is added after the keys are blended, so they shape only the pitch, from -32 through
    /// -19 to 7.
    /// </summary>
    public override Pose DoubleJump(float t) => Through(t, (0, Leaping), (0.4f, Charging.Spun(-25)), (1, Falling)).Spun(0, 0, 360 * Whip(t));

    public override Pose Grind(float t) =>
        Run(t) with
        {
            Shift = V(0, -0.14f, 0),
            Tumble = V(-10, 0, 5 * Sine(t)),
            Chest = V(0, 0, 0),
            Head = V(4, 0, 0),
            Hands = V(0.9f, 0.3f, 0),
            Shouts = true,
        };
}
