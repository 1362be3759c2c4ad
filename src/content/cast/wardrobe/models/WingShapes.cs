/*
 * Builds right wings from flat leaves and tubes, each method returning a new Shape without shared
 * state. The pieces are pushed out along x before they are turned, so that they fan out from the
 * root; keep that order when changing an angle.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Right wings, drawn in x and y with the root at the origin.</summary>
internal static class WingShapes
{
    /// <summary>
    /// Feathers shorten and darken from top to bottom, turning from 32 degrees down to -31. Length
    /// and offset shrink by the same 0.04, which keeps the inner ends together at the root.
    /// </summary>
    public static Shape Feathered(Color color) =>
        Many(4, i =>
            Leaf(Outlines.Oval(0.3f - 0.04f * i, 0.085f, 8), 0.09f).At(0.27f - 0.04f * i, 0, 0.01f * i).Turn(0, 0, 32 - 21 * i)
                .Paint(color.Shaded(0.05f * i)));

    public static Shape Leathery(Color skin, Color bone) => Group(
        Leaf(
            Outlines.Polygon(
                (0, 0), (0.26f, 0.3f), (0.68f, 0.2f), (0.52f, 0.06f), (0.52f, -0.12f), (0.35f, -0.06f), (0.26f, -0.2f),
                (0.14f, -0.1f)), 0.06f).Paint(skin),
        Tube([Vector3.Zero, V(0.26f, 0.31f, 0), V(0.69f, 0.21f, 0)], along => 0.045f - 0.025f * along, 4).Paint(bone));

    public static Shape Butterfly(Color color, Color spots) => Group(
        Leaf(Outlines.Oval(0.32f, 0.19f, 10), 0.04f).At(0.3f, 0, 0).Turn(0, 0, 24).Paint(color),
        Leaf(Outlines.Oval(0.22f, 0.14f, 8), 0.04f).At(0.21f, 0, 0).Turn(0, 0, -38).Paint(color.Shaded(0.12f)),
        Leaf(Outlines.Circle(0.09f, 7), 0.08f).At(0.41f, 0.18f, 0).Paint(spots));
}
