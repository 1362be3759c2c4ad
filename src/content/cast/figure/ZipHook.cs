using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>The strap that a runner whips out to hang from rings and ride ropes, since nobody can reach above so big a head.</summary>
public static class ZipHook
{
    public const float BarHeight = 1;

    /// <summary>Where the ring or the rope passes, above the runner's feet.</summary>
    public const float HoldHeight = 1.9f;

    public static Shape Model() => Group(
        Torus(0.15f, 0.035f, 5, 3).Turn(-90, 0, 0).Turn(0, 90, 0).At(0, BarHeight + 0.12f, 0).Paint(Palette.White),
        Rod(V(0, BarHeight + 0.26f, 0), V(0, HoldHeight - 0.08f, 0), 0.028f, 4).Paint(Palette.Ink),
        Rod(V(-0.3f, BarHeight, 0), V(0.3f, BarHeight, 0), 0.03f, 4).Paint(Palette.Ink),
        Cylinder(0.12f, 0.12f, 8).Turn(0, 0, 90).At(0.06f, HoldHeight + 0.02f, 0).Paint(Palette.Steel)).On(Bone.Hook);
}
