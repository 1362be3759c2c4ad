/*
 * Gives the poses of a skier, one for each state or moment t of a movement. Most are the riding
 * pose with a few parts replaced, so a change in RidingActing shows here in whatever is not
 * overridden. Run and Charging start from an empty Pose instead.
 */
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>Glides with both skis down and shoves off with the poles.</summary>
public sealed class SkiActing(Build build) : RidingActing(build)
{
    public override float RunLength => 0.7f;

    protected override Pose Leaping =>
        base.Leaping with { Hands = V(0.9f, 0.1f, -0.2f), Feet = V(0.4f, 0.3f, 0.1f), Toes = new(-15, 10), Wrists = 60 };

    protected override Pose Falling =>
        base.Falling with { RightFoot = V(0.1f, 0.2f, 0.15f), LeftFoot = V(0.1f, 0.2f, -0.1f), Toes = new(-18), Wrists = 50 };

    protected override Pose Crouched => base.Crouched with { Wrists = 65 };

    protected override Pose Clinging => base.Clinging with { Crouch = 0.3f, Wrists = 30 };

    protected override Pose Slumped =>
        base.Slumped with { Shift = V(0, -Build.Seat, 0), Feet = V(0.4f, 1.3f, 0.9f), Toes = new(-22, -10), Wrists = 85 };

    protected override Pose Charging => new()
    {
        Crouch = 0.5f, Chest = V(55, 0, 0), Head = V(-48, 0, 0), Hands = V(0.3f, -0.2f, 0.6f), Wrists = 45, Trail = 90, Shouts = true,
    };

    /// <summary>
    /// Caps each foot's value on its own and leaves lower ones alone: (70, -15) becomes (22, -15).
    /// </summary>
    public override Pose Adapt(Pose pose) => pose with { Toes = Vector2.Min(pose.Toes, new Vector2(22)) };

    public override Pose Stand(float t) => base.Stand(t) with { Hands = V(0.62f, -0.12f, 0.5f), Feet = V(0.12f, 0, 0) };

    public override Pose Run(float t)
    {
        // Turns the sine's -1 to 1 into a share from 0 to 1 that drives the whole shove. At 0 the
        // chest leans 8 and the hands reach forward; at 1 it leans 34 and they end behind the
        // hips.
        var push = 0.5f - 0.5f * Sine(t, 1, -0.25f);
        return new Pose
        {
            Stretch = 0.04f - 0.09f * push, Crouch = 0.08f + 0.3f * push, Chest = V(8 + 26 * push, 0, 0),
            Head = V(-6 - 20 * push, 0, 0), Hands = Vector3.Lerp(V(0.45f, 0.2f, 0.85f), V(0.5f, -0.7f, -0.4f), push),
            Wrists = 14 + 26 * push + 14 * Sine(t), RightFoot = V(0, 0, 0.25f * Sine(t)), LeftFoot = V(0, 0, -0.25f * Sine(t)),
            Trail = 65 + 14 * Sine(t, 3),
        };
    }

    /// <summary>
    /// The first two keys differ only in Toes, so up to 0.4 the skis part while the body holds its
    /// leap.
    /// </summary>
    public override Pose DoubleJump(float t) =>
        Through(t, (0, Leaping), (0.4f, Leaping with { Toes = new(-40, 35) }), (1, Falling)).Spun(0, 360 * Whip(t));

    public override Pose Grind(float t) => base.Grind(t) with { Feet = V(0.1f, 0, 0), Wrists = 60 };
}
