/*
 * Builds the shapes of things worn on the torso from painted primitives, with +z to the front and
 * -z to the back. Straps, Sash and Ring supply the shared parts, and Gear moves the result into
 * the figure's space. Method calls bind before +, so a Turn, At or Paint after a Group leaves the
 * straps or sash added to it alone.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Things strapped to the body, in torso space.</summary>
internal static class Gadgets
{
    /// <summary>
    /// The pocket is centred at -0.46 and 0.1 deep, so it sinks 0.03 into the pack, whose back is
    /// at -0.44.
    /// </summary>
    public static Shape Backpack(Color color) => Group(
        Box(0.44f, 0.46f, 0.26f, 0.09f).At(0, 0.02f, -0.31f).Paint(color),
        Box(0.3f, 0.2f, 0.1f, 0.04f).At(0, -0.06f, -0.46f).Paint(color.Shaded(0.2f)),
        Capsule(0.09f, 0.72f, 7).Turn(0, 0, 90).At(0, -0.25f, -0.3f).Paint(Palette.Cream),
        Straps(color.Shaded(0.3f)));

    /// <summary>
    /// One rocket is tilted and set at x 0.23 before MirrorX makes the pair, so the two lean
    /// symmetrically.
    /// </summary>
    public static Shape Rockets(Color nose) => Straps(Palette.Ink) + Group(
        Lathe(8, (0.07f, -0.24f), (0.125f, -0.12f), (0.125f, 0.1f), (0.08f, 0.22f), (0, 0.3f))
            .PaintFaces(at => at.Y > 0.1f ? nose : Palette.Steel),
        Lathe(6, (0, -0.5f), (0.085f, -0.3f), (0.05f, -0.22f)).Paint(Palette.Orange, Palette.Lemon)).Turn(14, 0, 10).At(0.23f, 0.02f,
        -0.28f).MirrorX();

    public static Shape SwimRing(Color color) => Ring(6).Wedges(6, color, Palette.White);

    public static Shape DuckRing() =>
        Ring(5).Paint(Palette.Lemon) + Novelties.DuckHead().Scale(0.85f).At(0, 0.02f, 0.39f);

    /// <summary>
    /// The cosine makes eight waves that grow towards the rim, about 0.05 high at radius 0.5. Warp
    /// must precede At, as it measures from the skirt's own centre. The second layer is narrower,
    /// paler and turned by 22.5, half a wave, so its crests lie over the troughs below.
    /// </summary>
    public static Shape Tutu(Color color) => Many(2, layer =>
        Lathe(16, (0, -0.06f), (0.5f - 0.09f * layer, -0.07f), (0.2f, 0.07f))
            .Warp(at => at + V(0, 0.2f * at.LengthSquared() * MathF.Cos(8 * MathF.Atan2(at.X, at.Z)), 0))
            .Turn(0, 22.5f * layer, 0).At(0, 0.08f * layer - 0.15f, 0).Paint(color.Paled(0.45f * layer)));

    public static Shape BowTie(Color color) => Trinkets.Bow(color).At(0, 0.17f, 0.24f);

    /// <summary>
    /// The disc's face is at z 0.26 and the star at 0.264, just clear of it. The ribbon ends at x
    /// 0, so mirroring closes it into a V.
    /// </summary>
    public static Shape Medal(Color ribbon) => Group(
        Tube([V(0.15f, 0.27f, 0.08f), V(0.1f, 0.17f, 0.2f), V(0, 0.05f, 0.235f)], 0.028f, 4).MirrorX().Paint(ribbon),
        Cylinder(0.11f, 0.04f, 10).Turn(90, 0, 0).At(0, -0.03f, 0.22f).Paint(Palette.Gold),
        Flat(Outlines.Star(0.08f, 0.04f)).At(0, -0.03f, 0.264f).Paint(Palette.Cream));

    /// <summary>
    /// Nine beads at steps of 40 close the circle.
    /// </summary>
    public static Shape Lei(Color color) =>
        Many(9, i => Sphere(0.075f, 5).At(0, 0, 0.235f).Turn(0, 40 * i, 0).Paint(i % 2 == 0 ? color : Palette.Lemon)).Turn(20, 0, 0)
            .At(0, 0.19f, 0.02f);

    public static Shape Drum(Color color) => Straps(Palette.Cream) + Group(
        Lathe(10, (0.2f, 0), (0.2f, 0.2f)).Wedges(10, color, Palette.White),
        Cylinder(0.22f, 0.04f).Paint(Palette.Gold), Cylinder(0.22f, 0.04f).At(0, 0.19f, 0).Paint(Palette.Cream)).Turn(14, 0, 0).At(0, -0.27f,
        0.37f);

    /// <summary>
    /// The sound hole sits at 0.05, just ahead of the body's front at 0.045. The guitar is built
    /// upright and slanted last.
    /// </summary>
    public static Shape Guitar(Color color) => Group(
        Extrude(Outlines.Symmetric((0, -0.22f), (0.15f, -0.18f), (0.19f, -0.06f), (0.12f, 0.05f), (0.13f, 0.14f), (0, 0.2f)), 0.09f, 0.02f)
            .Paint(color),
        Flat(Outlines.Circle(0.055f, 8)).At(0, 0.02f, 0.05f).Paint(Palette.Night),
        Box(0.06f, 0.34f, 0.04f).At(0, 0.27f, 0.04f).Paint(Palette.Bark),
        Box(0.1f, 0.12f, 0.05f).At(0, 0.48f, 0.04f).Paint(Palette.Cream)).Turn(0, 0, -62).At(-0.06f, -0.1f, 0.27f);

    /// <summary>
    /// The string ends 0.02 above the balloon's lowest point, inside it, so move both together.
    /// </summary>
    public static Shape Balloon(Color color) => Group(
        Tube([V(0.1f, -0.1f, -0.12f), V(0.46f, 0.24f, -0.43f), V(0.6f, 0.72f, -0.55f)], 0.012f, 3).Paint(Palette.Ink),
        Lathe(10, (0, 0), (0.13f, 0.08f), (0.21f, 0.24f), (0.2f, 0.37f), (0.12f, 0.47f), (0, 0.5f)).At(0.6f, 0.7f, -0.55f)
            .Paint(color, color.Paled(0.3f)));

    /// <summary>
    /// The loops are turned after mirroring, so they stay in line as one key; turned before it,
    /// they would lean opposite ways.
    /// </summary>
    public static Shape WindUpKey() => Group(
        Rod(V(0, 0, 0), V(0, 0, -0.3f), 0.04f),
        Torus(0.115f, 0.045f, 8, 4).At(0.15f, 0, -0.36f).MirrorX().Turn(0, 0, 55)).At(0, 0.03f, -0.16f).Paint(Palette.Gold);

    /// <summary>
    /// A cylinder starts at its base, so each is lowered by half its length to centre it on the
    /// rod.
    /// </summary>
    public static Shape Scroll(Color color) => Sash(color) + Group(
        Cylinder(0.13f, 0.7f, 8).At(0, -0.35f, 0).Paint(Palette.Cream), Cylinder(0.14f, 0.3f, 8).At(0, -0.15f, 0).Paint(color),
        Capsule(0.05f, 0.92f, 5).Paint(Palette.Bark)).Turn(0, 0, 78).At(0, -0.12f, -0.33f);

    public static Shape WoodenSword() => Group(
        Box(0.08f, 0.7f, 0.04f).Paint(Palette.Wood), Box(0.2f, 0.04f, 0.09f).At(0, 0.3f, 0).Paint(Palette.Gold),
        Box(0.06f, 0.22f, 0.06f).At(0, 0.43f, 0).Paint(Palette.Ink))
        .Turn(0, 0, -58).At(0.06f, 0, -0.25f);

    /// <summary>
    /// The six leaves share a foot at the origin and spread from -72.5 to 72.5 in steps of 29,
    /// before the fan is tilted and moved behind the back.
    /// </summary>
    public static Shape PaperFan(Color color) =>
        Many(6, i =>
            Leaf(Outlines.Symmetric((0, 0), (0.14f, 0.6f), (0, 0.66f)), 0.05f).Turn(0, 0, (i - 2.5f) * 29)
                .Paint(i % 2 == 0 ? color : Palette.Cream))
            .Turn(-24, 0, 0).At(0, -0.12f, -0.24f);

    public static Shape Sash(Color color) => Torus(0.31f, 0.035f, 10, 4).Scale(1, 1.6f, 0.8f).Turn(0, 0, 38).At(0, 0.02f, 0).Paint(color);

    /// <summary>Snug at the sides, where the arms swing past.</summary>
    private static Shape Ring(int tubeSides) => Torus(0.28f, 0.09f, 12, tubeSides).Scale(1, 1.2f, 1.1f).At(0, -0.15f, 0);

    /// <summary>
    /// Runs from behind, over the shoulder at y 0.27 and down to the side; MirrorX adds the other
    /// strap.
    /// </summary>
    private static Shape Straps(Color color) =>
        Tube([V(0.13f, 0.2f, -0.2f), V(0.14f, 0.27f, 0.02f), V(0.145f, 0.13f, 0.18f), V(0.225f, -0.1f, 0.08f)], 0.032f, 4).MirrorX()
            .Paint(color);
}
