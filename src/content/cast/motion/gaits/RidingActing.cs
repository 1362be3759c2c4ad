using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Cast.Timing;

namespace Quorvantelis.Content.Cast;

/// <summary>What all who ride on something long share: they lean the whole ride, put its underside to a wall and spin out on a peel.</summary>
public abstract class RidingActing(Build build) : Acting(build)
{
    protected override Pose Crouched => base.Crouched with { Chest = V(14, 0, 0) };

    protected override Pose Leaping => base.Leaping with { Tumble = V(-22, 0, 0), Chest = V(10, 0, 0), Head = V(0, 0, 0) };

    protected override Pose Falling => base.Falling with { Tumble = V(7, 0, 0), Chest = V(-8, 0, 0) };

    protected override Pose Tucked => base.Tucked with { Chest = V(14, 0, 0), Head = V(6, 0, 0) };

    protected override Pose Clinging => new()
    {
        Shift = V(0, 0, WallDistance - Build.Centre), Tumble = V(-90, 0, 0), Chest = V(28, 0, 0), Head = V(18, 0, 0),
        Hands = V(0.1f, -0.4f, 0.8f), Trail = 50,
    };

    protected override Pose Slumped => new() { Chest = V(-16, 0, 0), Head = V(-8, 0, 0), Hands = V(0.85f, -0.5f, -0.1f), Dazed = true };

    public override Pose Slip(float t)
    {
        var panic = Slumped with { Hands = V(0.9f, 0.4f * Sine(t, 8), 0), Trail = 70, Dazed = false, Shouts = true };
        var pose = Through(t, (0.4f, panic), (0.5f, Slumped with { Stretch = -0.15f }), (0.6f, Slumped));
        return Dizzy(pose, t).Spun(0, 750 * Whip(t * 1.8f), 10 * Sine(t, 5) * (1 - Ease(t, 0.3f, 0.6f)));
    }

    /// <summary>Tips the ride back about a point on the ground behind its middle, so that it stays on the ground there.</summary>
    protected Pose Wheelie(Pose pose, float degrees, Vector3 pivot)
    {
        var arm = V(0, Build.Centre, 0) - pivot;
        var turned = Vector3.Transform(arm, Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(-degrees)));
        return pose.Spun(-degrees) with { Shift = pose.Shift + turned - arm };
    }
}
