/*
 * Sculpts right shoes as painted shapes, which Tailor.Foot moves out to the stance and mirrors for
 * the left. Trainer, Boot and Skate build on Upper, while Flipper and Claw add their parts to a
 * Slipper. A shoe has to keep its underside near height 0, because Foot does not lift or lower it.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Right shoes, standing on the origin with the toe towards +z.</summary>
internal static class Shoes
{
    public static Shape Trainer(Color color) => Upper(color) + Sole(Palette.White);

    public static Shape Slipper(Color color) => Ellipsoid(0.105f, 0.085f, 0.17f, 8).At(0, 0.08f, 0.045f).Paint(color);

    /// <summary>
    /// The shaft ends at 0.25, the height at which Tailor.Foot gives a point wholly to the shin, so
    /// the two numbers must change together.
    /// </summary>
    public static Shape Boot(Color color) =>
        Upper(color) + Sole(color.Shaded(0.45f)) + Lathe(7, (0.1f, 0.1f), (0.122f, 0.25f), (0, 0.25f)).Paint(color);

    public static Shape Skate(Color color) =>
        Upper(color).At(0, 0.07f, 0) + Sphere(0.058f, 5).At(0.085f, 0.055f, -0.04f).MirrorX().Row(2, V(0, 0, 0.18f)).Paint(Palette.Lemon);

    public static Shape Flipper(Color color) => Slipper(color)
        + Extrude(Outlines.Symmetric((0.07f, 0), (0.14f, 0.36f), (0.06f, 0.32f), (0, 0.38f)), 0.04f).Turn(90, 8, 0).At(0, 0.03f, 0.06f)
        .Paint(color);

    /// <summary>A bird's or a dragon's foot.</summary>
    public static Shape Claw(Color color, Color nails) => Slipper(color)
        + Many(3, toe => Cone(0.04f, 0.1f, 4).Turn(95, 0, 0).At(0, 0.05f, 0.17f).Turn(0, (toe - 1) * 24, 0)).Paint(nails);

    private static Shape Upper(Color color) => Dome(1, 9).Scale(0.113f, 0.15f, 0.178f).At(0, 0.04f, 0.045f).Paint(color);

    private static Shape Sole(Color color) => Cylinder(1, 0.05f, 9).Scale(0.122f, 1, 0.19f).At(0, 0, 0.047f).Paint(color);
}
