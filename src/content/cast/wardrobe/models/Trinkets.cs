/*
 * Builds face and hair accessories as Shape expressions, with the petal profile as the only shared
 * data. Eyewear is made as one right lens facing +z and handed to OverEyes, which places it, adds
 * bridge and arm, and mirrors the lot; Glasses prepares the lens for the outlined styles first.
 * Flower and Garland reuse Bloom, and HairBow reuses Bow. Pieces that sit on the head are turned
 * about their own origin before Skull.Point gives them their place.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Small things for the face and the hair, in head space.</summary>
internal static class Trinkets
{
    /// <summary>
    /// Multipliers for successive outline points, repeating every four: tip, shoulder, notch,
    /// shoulder. Bloom's 20 points therefore give five petals; for radius 0.22 the tips reach 0.229
    /// and the notches 0.121. Keep the point count a multiple of four, or the last petal is cut
    /// short.
    /// </summary>
    private static readonly float[] PetalEdge = [1.04f, 0.92f, 0.55f, 0.92f];

    public static Shape Sunglasses(Color frame) => Glasses(Outlines.RoundedRectangle(0.31f, 0.26f, 0.09f), frame, Palette.Night);

    public static Shape StarGlasses(Color frame) => Glasses(Outlines.Star(0.22f, 0.145f), frame, Palette.Plum);

    public static Shape HeartGlasses() => Glasses(Outlines.Heart(0.18f), Palette.White, Palette.Berry);

    public static Shape Spectacles(Color frame) => OverEyes(Torus(0.15f, 0.022f, 12, 4).Turn(90, 0, 0).Paint(frame), frame);

    /// <summary>
    /// The breathing tube is added after OverEyes has mirrored the mask, so it stays on one side
    /// only.
    /// </summary>
    public static Shape Snorkel(Color color) => OverEyes(Torus(0.155f, 0.04f, 10, 4).Turn(90, 0, 0).Paint(color), color)
        + Tube(Spline(6, V(0.1f, -0.27f, 0.36f), V(0.45f, -0.24f, 0.26f), V(0.56f, 0.1f, 0.08f), V(0.55f, 0.52f, 0.02f)), 0.045f, 5)
        .Paint(Palette.Lemon);

    /// <summary>Goggles pushed up on the brow.</summary>
    public static Shape Goggles(Color frame, Color lens) =>
        (Cylinder(0.125f, 0.09f, 8).Paint(frame) + Dome(0.095f, 8).Scale(1, 0.4f, 1).At(0, 0.09f, 0).Paint(lens))
        .Toward(Skull.Point(17, 52)).At(Skull.Point(21, 52, 1.08f)).MirrorX();

    /// <summary>
    /// The arc already spans both sides of the head, from 5 to 175 degrees, so only the ear cup is
    /// mirrored.
    /// </summary>
    public static Shape Headphones(Color color) => Group(
        Tube([.. Outlines.Arc(0.52f, 5, 175, 8).Select(point => V(point.X, point.Y * 0.96f, -0.08f))], 0.04f, 4).Paint(Palette.Ink),
        Lathe(10, (0.19f, 0), (0.19f, 0.1f), (0.13f, 0.17f), (0, 0.18f)).Paint(Palette.Ink, color).Turn(0, 0, -90).At(0.43f, -0.03f, -0.05f)
            .MirrorX());

    public static Shape Flower(Color color) => Bloom(color, 0.22f).Turn(-25, 42, 0).At(Skull.Point(48, 55, 1.24f));

    /// <summary>
    /// Each bloom is moved out to the brow before its own turn, which carries it round the head to
    /// -84, -42, 0, 42 or 84 degrees. The first, third and fifth take the first colour.
    /// </summary>
    public static Shape Garland(Color first, Color second) =>
        Many(5, i => Bloom(i % 2 == 0 ? first : second, 0.17f).Turn(-25, 0, 0).At(0, 0.31f, 0.42f).Turn(0, (i - 2) * 42, 0)).Turn(-10, 0, 0);

    public static Shape HairBow(Color color) => Bow(color).Scale(1.5f).Turn(-15, 10, -18).At(Skull.Point(35, 32, 1.25f));

    /// <summary>A festival fox mask, pushed to the side of the head.</summary>
    public static Shape FoxMask() => Group(
        Ellipsoid(0.22f, 0.18f, 0.11f),
        Cone(0.11f, 0.17f, 6).Turn(100, 0, 0).At(0, -0.06f, 0.06f),
        Sphere(0.03f, 5).At(0, -0.09f, 0.22f).Paint(Palette.Night),
        Cone(0.105f, 0.25f, 5).Scale(1, 1, 0.5f).Turn(0, 0, -18).At(0.11f, 0.11f, 0.02f).MirrorX().Paint(Palette.White, Palette.Berry),
        Flat(Outlines.Oval(0.055f, 0.018f, 6)).Turn(0, 12, 25).At(0.095f, 0.04f, 0.103f).MirrorX().Paint(Palette.Berry))
        .Turn(-18, 48, -22).At(Skull.Point(60, 58, 1.22f));

    /// <summary>A flower facing +z.</summary>
    public static Shape Bloom(Color petals, float radius) => Group(
        Leaf([.. Outlines.Circle(radius, 20).Select((point, i) => point * PetalEdge[i % 4])], radius * 0.3f).Paint(petals),
        Dome(radius * 0.33f, 6).Turn(90, 0, 0).At(0, 0, radius * 0.08f).Paint(Palette.Gold));

    /// <summary>A bow facing +z.</summary>
    public static Shape Bow(Color color) => Group(
        Leaf(
            Outlines.Polygon((0, 0), (0.1f, -0.085f), (0.16f, -0.1f), (0.2f, -0.06f), (0.21f, 0.04f), (0.18f, 0.11f), (0.11f, 0.1f)),
            0.13f).MirrorX().Paint(color),
        Sphere(0.05f, 6).Paint(color.Shaded(0.15f)));

    private static Shape Glasses(Vector2[] outline, Color frame, Color lens) =>
        OverEyes(Extrude(outline, 0.03f).Paint(frame) + Fan(outline).Scale(0.78f).At(0, 0, 0.02f).Paint(lens.Paled(0.3f), lens), frame);

    /// <summary>
    /// The lens must be a single one, drawn about the origin. The bridge is only a half that starts
    /// at x 0, so that its mirror image joins it without a gap.
    /// </summary>
    private static Shape OverEyes(Shape rightLens, Color frame) => Group(
        rightLens.Turn(0, 22, 0).At(0.205f, -0.015f, 0.44f),
        Rod(V(0, 0.03f, 0.49f), V(0.08f, 0.02f, 0.485f), 0.02f, 4).Paint(frame),
        Tube([V(0.35f, 0.02f, 0.37f), V(0.48f, 0.02f, 0.18f), V(0.5f, 0, -0.04f)], 0.018f, 4).Paint(frame)).MirrorX();
}
