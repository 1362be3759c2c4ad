/*
 * Poses a zombie by reworking the common poses of Acting: the arms are held forward, and the sways
 * of head, chest and hands are shifted in phase against one another so that they don't move as
 * one.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Lurches with both arms out, one leg stiff and the head lolling.</summary>
public sealed class ZombieActing(Build build) : Acting(build)
{
    public override float RunLength => 0.46f;

    protected override Pose Leaping =>
        base.Leaping with { Head = V(-22, 0, 14), Hands = V(0.15f, 0.2f, 0.97f), Feet = V(0.1f, 0.15f, -0.6f), Toes = new(70) };

    protected override Pose Charging => base.Charging with { Chest = V(4, 0, 0), Hands = V(0.45f, 0.55f, 0.7f) };

    /// <summary>
    /// The hands bob twice in a loop and in opposite directions, the right around -0.2 and the left
    /// around -0.3.
    /// </summary>
    public override Pose Stand(float t) => base.Stand(t) with
    {
        Chest = V(5, 0, 4 * Sine(t)),
        Head = V(-4, 0, 9 + 4 * Sine(t, 1, 0.15f)),
        RightHand = V(0.3f, -0.2f + 0.07f * Sine(t, 2), 0.93f),
        LeftHand = V(0.3f, -0.3f - 0.07f * Sine(t, 2), 0.9f),
    };

    public override Pose Run(float t)
    {
        // Kept in a variable because Shift and LeftFoot scale the base values: the shift by 0.3 to
        // 1.7, and the left foot's height by 0.35, which makes that leg drag.
        var run = base.Run(t);
        return run with
        {
            Shift = run.Shift * (1 + 0.7f * Sine(t)),
            Chest = V(14 + 9 * Sine(t), 0, 7 * Sine(t)),
            Head = V(-14 + 12 * Sine(t, 1, 0.2f), 0, 14 * Sine(t, 1, 0.25f)),
            RightHand = V(0.15f, 0.1f + 0.2f * Sine(t, 1, 0.2f), 0.97f),
            LeftHand = V(0.15f, 0.1f - 0.2f * Sine(t, 1, 0.3f), 0.97f),
            LeftFoot = run.LeftFoot * V(1, 0.35f, 1),
        };
    }

    // Only his head makes the second turn.
    public override Pose DoubleJump(float t) => base.Jump(t) with { Head = V(-10, 360 * Whip(t), 0) };
}
