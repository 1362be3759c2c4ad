/*
 * Builds wearable head models from primitive shapes; each method composes a new Shape from its
 * sizes and colours, and there is no shared state. Parts are shaped about their own origin and
 * then placed by chained calls, whose order matters because a Turn after an At swings the offset
 * as well. RoadCone, Toadstool, Pumpkin and PaperBoat go through Hats.Worn, while the other
 * complete pieces carry their heights in their own coordinates. Duck uses DuckHead, FlowerPot uses
 * Sprout, and BunnyEars and CatEars share the private Ear.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Things that were never meant to be hats, in head space.</summary>
internal static class Novelties
{
    /// <summary>
    /// The white band's limits are the heights of the second and third lathe points, so a face at
    /// 0.27 turns white and its neighbours stay orange. Move a ring and its limit together.
    /// </summary>
    public static Shape RoadCone() => Hats.Worn(Group(
        Box(0.66f, 0.07f, 0.66f, 0.03f).Paint(Palette.Orange),
        Lathe(10, (0.27f, 0), (0.2f, 0.2f), (0.15f, 0.34f), (0.08f, 0.54f), (0, 0.54f))
            .PaintFaces(at => at.Y is > 0.2f and < 0.34f ? Palette.White : Palette.Orange))
        .At(0, 0.16f, 0).Turn(0, 0, 9));

    public static Shape Duck() => Group(
        Ellipsoid(0.22f, 0.17f, 0.27f).At(0, 0.53f, -0.03f).Paint(Palette.Lemon),
        Cone(0.11f, 0.2f, 6).Turn(-55, 0, 0).At(0, 0.57f, -0.2f).Paint(Palette.Lemon),
        DuckHead().At(0, 0.76f, 0.11f)).Turn(0, -20, 0);

    public static Shape DuckHead() => Group(
        Sphere(0.155f, 8).Paint(Palette.Lemon),
        Ellipsoid(0.09f, 0.035f, 0.09f, 6).At(0, -0.03f, 0.15f).Paint(Palette.Orange),
        Sphere(0.026f, 5).At(0.085f, 0.04f, 0.115f).MirrorX().Paint(Palette.Night));

    /// <summary>
    /// The two lathes meet at radius 0.62, height 0, which closes the cap. At radius 0.47 the cap
    /// slopes by about 39 degrees at height 0.21, so spots flattened first, then turned by 40 and
    /// set at 0.2, lie on its surface.
    /// </summary>
    public static Shape Toadstool(Color color) => Hats.Worn(Group(
        Lathe(14, (0, 0.02f), (0.62f, 0)).Paint(Palette.Cream),
        Lathe(14, (0.62f, 0), (0.58f, 0.12f), (0.36f, 0.3f), (0.18f, 0.5f), (0, 0.55f)).Paint(color),
        Dome(0.07f, 6).Scale(1, 0.4f, 1).Turn(40, 0, 0).At(0, 0.2f, 0.47f).Around(7).Paint(Palette.Cream)));

    public static Shape Pumpkin() => Hats.Worn(Group(
        Ellipsoid(0.2f, 0.23f, 0.28f, 8).At(0, 0.19f, 0.21f).Around(6).Paint(Palette.Orange),
        Horn(0.07f, V(0, 0.34f, 0), V(0.01f, 0.5f, 0), V(0.12f, 0.58f, 0)).Paint(Palette.Leaf)));

    /// <summary>
    /// Only the flat top at 0.64 passes the 0.635 limit and becomes soil. Scaling shrinks heights
    /// too: the foot at 0.38 drops to about 0.3, and the lift brings it to about 0.41 before the
    /// last turn tips everything about the head's origin.
    /// </summary>
    public static Shape FlowerPot(Color petals) => Group(
        Lathe(10, (0.17f, 0.38f), (0.22f, 0.56f), (0.26f, 0.56f), (0.26f, 0.64f), (0, 0.64f))
            .PaintFaces(at => at.Y > 0.635f ? Palette.Bark : new Color(0xD9744A)),
        Sprout(petals).At(0, 0.62f, 0)).Scale(0.78f).At(0, 0.11f, 0).Turn(0, 0, -32);

    public static Shape Sprout(Color petals) => Group(
        Tube(Spline(2, Vector3.Zero, V(0.03f, 0.12f, 0), V(0, 0.24f, 0.02f)), 0.022f, 4).Paint(Palette.Leaf),
        Leaf(Outlines.Oval(0.09f, 0.045f, 6), 0.03f).At(0.1f, 0, 0).Turn(0, 0, 25).At(0, 0.04f, 0).Paint(Palette.Leaf),
        Trinkets.Bloom(petals, 0.16f).Turn(-15, 20, 0).At(0, 0.27f, 0.04f));

    public static Shape IceCream(Color flavour) => Group(
        Dome(0.28f).At(0, 0.38f, 0).Paint(flavour),
        Sphere(0.1f, 6).Scale(1, 0.75f, 1).At(0, 0.38f, 0.25f).Around(7).Paint(flavour),
        Cone(0.18f, 0.46f, 8).Wedges(8, Palette.Wood.Paled(0.35f), Palette.Wood.Paled(0.15f)).Turn(0, 0, -58).At(0.12f, 0.52f, 0));

    /// <summary>
    /// The warp pinches the ends and leaves the keel alone: at x 0.66, y 0.22 the depth factor is 1
    /// - 0.64 = 0.36, while at y 0 it is 1. It must come before the lift, because it measures y
    /// from the hull's bottom.
    /// </summary>
    public static Shape PaperBoat() => Hats.Worn(Group(
        Extrude(Outlines.Symmetric((0.42f, 0), (0.66f, 0.22f)), 0.62f).Warp(at => at with { Z = at.Z * (1 - MathF.Abs(at.X) * at.Y * 4.4f) })
            .Scale(1, 1, 1.22f).At(0, 0.115f, 0),
        Extrude(Outlines.Symmetric((0.25f, 0.31f), (0, 0.51f)), 0.12f).Paint(Palette.Berry)));

    /// <summary>
    /// Glass and rods share the heights 0.48 and 0.72, with the rods 0.01 further out at both ends,
    /// so a change to one needs the same change to the other and to the roof.
    /// </summary>
    public static Shape Lantern(Color frame) => Group(
        Cylinder(0.23f, 0.1f, 6).At(0, 0.38f, 0).Paint(frame),
        Lathe(6, (0.15f, 0.48f), (0.19f, 0.72f)).Paint(Palette.Lemon, Palette.White),
        Rod(V(0, 0.48f, 0.16f), V(0, 0.72f, 0.2f), 0.018f, 3).Around(6).Paint(frame),
        Cone(0.26f, 0.17f, 6).At(0, 0.72f, 0).Paint(frame)).Turn(0, 30, 0);

    public static Shape Cake() => Group(
        Cylinder(0.36f, 0.2f, 12).At(0, 0.35f, 0).Paint(Palette.Bark),
        Cylinder(0.38f, 0.1f, 12, 0.04f).At(0, 0.5f, 0).Paint(Palette.Pink),
        Sphere(0.05f, 5).At(0, 0.62f, 0.27f).Around(6),
        Cylinder(0.035f, 0.2f, 6).At(0, 0.6f, 0).Paint(Palette.Blue),
        Ellipsoid(0.045f, 0.075f, 0.045f, 6).At(0, 0.87f, 0).Paint(Palette.Lemon));

    /// <summary>
    /// The ear is raised before it is turned, so it leans from near its base instead of spinning
    /// about its middle. Mirroring comes last and gives the left ear the opposite splay.
    /// </summary>
    public static Shape BunnyEars(Color fur, float splay = 14) =>
        Ear(Outlines.Oval(0.115f, 0.29f, 10), fur).At(0, 0.24f, 0).Turn(-6, 18, -splay).At(0.16f, 0.36f, 0).MirrorX();

    public static Shape CatEars(Color fur) =>
        Ear(Outlines.Symmetric((0.17f, -0.12f), (0.11f, 0.08f), (0, 0.21f)), fur).Turn(0, 18, -26).At(0.28f, 0.44f, 0.04f).MirrorX();

    public static Shape Antlers() => Group(
        Horn(0.065f, V(0.18f, 0.36f, 0), V(0.36f, 0.56f, -0.04f), V(0.42f, 0.86f, -0.1f)),
        Horn(0.05f, V(0.28f, 0.48f, 0), V(0.22f, 0.6f, 0.08f), V(0.2f, 0.72f, 0.14f)),
        Horn(0.05f, V(0.37f, 0.58f, -0.04f), V(0.52f, 0.62f, -0.1f), V(0.62f, 0.72f, -0.14f))).MirrorX().Paint(Palette.Wood);

    public static Shape Feelers(Color stalk, Color tip) => Group(
        Tube(Spline(3, V(0.13f, 0.38f, 0.1f), V(0.18f, 0.58f, 0.1f), V(0.3f, 0.7f, 0.18f)), 0.024f, 4).Paint(stalk),
        Sphere(0.08f, 7).At(0.32f, 0.72f, 0.19f).Paint(tip)).MirrorX();

    /// <summary>
    /// The inner ear is the same outline at 0.62 size, pushed 0.04 forward to show in front of the
    /// fur. Scaling works from the origin, so outlines have to be drawn around it.
    /// </summary>
    private static Shape Ear(Vector2[] outline, Color fur) =>
        Leaf(outline, 0.16f).Paint(fur) + Leaf(outline, 0.16f).Scale(0.62f).At(0, 0, 0.04f).Paint(Palette.Pink.Paled(0.3f));
}
