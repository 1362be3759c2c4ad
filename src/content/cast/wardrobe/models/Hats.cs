/*
 * Builds hats from painted primitives, with +z towards the face. Each is modelled with its rim
 * near y = 0 and passed through Worn, except Party, which places itself. Crown, Band, Brim and
 * Peak are sized to fit one another, so changing a radius in one affects many hats. Hat then seats
 * the result on the wearer and moves it from head space into the figure's space.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Cast.Sculpting;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Cast;

/// <summary>Hats that a hatter would know, in head space.</summary>
internal static class Hats
{
    public static Shape Cap(Color color, Color peak) => Worn(Group(
        Crown(color, 0.33f),
        Peak(0.37f).Paint(peak),
        Sphere(0.05f, 6).At(0, 0.33f, 0).Paint(peak)));

    /// <summary>
    /// The bobble alone is bound to Bone.Crest, so it can move apart from the cap. Its centre at
    /// 0.5 leaves it partly sunk in the dome, which tops out near 0.44.
    /// </summary>
    public static Shape Beanie(Color color, Color trim) => Worn(Group(
        Dome(0.47f, 14).Scale(1, 0.85f, 1).At(0, 0.04f, 0).Paint(color),
        Torus(0.455f, 0.065f, 14, 4).Scale(1, 1.5f, 1).At(0, 0.04f, 0).Paint(trim),
        Sphere(0.125f, 8).At(0, 0.5f, 0).Paint(trim).On(Bone.Crest)));

    /// <summary>
    /// The crown's wall starts at 0.18, just under the top of the band at 0.2, so no gap shows
    /// between them.
    /// </summary>
    public static Shape TopHat(Color color, Color band) => Worn(Group(
        Brim(color, 0.56f, 0.07f),
        Lathe(12, (0.35f, 0.18f), (0.41f, 0.56f), (0.37f, 0.6f), (0, 0.6f)).Paint(color),
        Lathe(12, (0.4f, 0.02f), (0.365f, 0.2f), (0.3f, 0.2f)).Paint(band)).At(0, 0.07f, 0));

    /// <summary>
    /// The fourth power curls only the sides: the brim rises about 0.11 at x 0.72 but less than
    /// 0.01 at 0.36. The crown's last point drops from 0.46 to 0.38 at the axis, which dents the
    /// top.
    /// </summary>
    public static Shape Cowboy(Color color, Color band) => Worn(Group(
        Brim(color, 0.72f, 0).Warp(at => at + V(0, 0.4f * MathF.Pow(at.X, 4), 0)),
        Lathe(12, (0.41f, 0.1f), (0.35f, 0.36f), (0.24f, 0.46f), (0, 0.38f)).Paint(color),
        Band(band).Scale(0.9f, 1, 0.92f).At(0, 0.06f, 0)));

    public static Shape SunHat(Color ribbon) => Worn(Group(
        Brim(Palette.Sand, 0.74f, -0.06f), Crown(Palette.Sand, 0.36f), Band(ribbon),
        Trinkets.Bloom(Palette.White, 0.16f).Turn(-15, 35, 0).At(0.27f, 0.17f, 0.4f)));

    public static Shape RainHat(Color color) => Worn(Brim(color, 0.62f, -0.1f) + Crown(color, 0.38f) + Band(color.Shaded(0.2f)));

    /// <summary>
    /// The radius shrinks from about 0.44 at the foot to 0.02 at the tip. Starting from 1.04 keeps
    /// the base of the power above zero at the end, where a negative one would give NaN. Where then
    /// trims off the foot below 0.08, which the brim and band hide.
    /// </summary>
    public static Shape WitchHat(Color color, Color band) => Worn(Group(
        Brim(color, 0.74f, -0.03f),
        Tube(
            Spline(5, V(0, 0.1f, 0), V(0, 0.34f, 0), V(0.04f, 0.56f, -0.1f), V(0.24f, 0.58f, -0.34f)),
            along => 0.4f * MathF.Pow(1.04f - along, 1.4f) + 0.015f, 10)
            .Where(at => at.Y > 0.08f).Scale(1, 0.94f, 1).Paint(color).Swaying(Bone.Head, Bone.Crest, Vector3.Zero, 0.9f),
        Band(band),
        Extrude(Outlines.Star(0.12f, 0.06f), 0.04f).Turn(-12, 0, 0).At(0, 0.11f, 0.46f).Paint(Palette.Lemon)));

    /// <summary>
    /// A single point with its ball is tilted and moved to the front, and Around(5) then repeats it
    /// every 72 degrees. Doing this in another order would shift the whole ring instead.
    /// </summary>
    public static Shape Royal(Color velvet) => Worn(Group(
        Lathe(10, (0.33f, 0.12f), (0.38f, 0.3f), (0.33f, 0.3f)).Paint(Palette.Gold),
        Dome(0.33f).Scale(1, 0.6f, 1).At(0, 0.26f, 0).Paint(velvet),
        (Cone(0.13f, 0.24f, 4).Scale(1, 1, 0.4f) + Sphere(0.045f, 5).At(0, 0.24f, 0)).Turn(14, 0, 0).At(0, 0.28f, 0.34f).Around(5)
            .Paint(Palette.Gold),
        Sphere(0.06f, 6).At(0, 0.22f, 0.36f).Paint(Palette.Berry),
        Torus(0.35f, 0.055f, 10, 4).At(0, 0.12f, 0)));

    public static Shape Viking() => Worn(Group(
        Crown(Palette.Steel, 0.38f), Band(Palette.Wood),
        Horn(0.11f, V(0.36f, 0.18f, 0), V(0.6f, 0.26f, 0.02f), V(0.64f, 0.56f, 0.06f)).MirrorX().Paint(Palette.Cream)));

    /// <summary>
    /// The front panel's face is at z 0.46; the bones, skull and eyes follow at 0.465, 0.47 and
    /// 0.475. Keep these small steps, as surfaces at equal depth would hide one another
    /// unpredictably.
    /// </summary>
    public static Shape Pirate(Color color) => Worn(Group(
        Crown(Palette.Berry, 0.3f).At(0, 0, -0.02f),
        Extrude(Outlines.Symmetric((0, 0), (0.6f, -0.02f), (0.68f, 0.12f), (0.42f, 0.24f), (0.26f, 0.41f), (0, 0.45f)), 0.2f, 0.04f)
            .At(0, -0.02f, 0.36f).Paint(color),
        Flat(Outlines.Rectangle(0.34f, 0.045f)).Turn(0, 0, 28).MirrorX().At(0, 0.17f, 0.465f),
        Flat(Outlines.Circle(0.095f, 8)).At(0, 0.24f, 0.47f),
        Flat(Outlines.Circle(0.026f, 5)).At(0.04f, 0.24f, 0.475f).MirrorX().Paint(color)));

    /// <summary>
    /// Five balls of radius 0.25, set 0.27 from the axis, overlap into one puffy top.
    /// </summary>
    public static Shape Chef() => Worn(Lathe(12, (0.485f, 0), (0.42f, 0.26f)) + Sphere(0.25f, 8).At(0, 0.35f, 0.27f).Around(5));

    public static Shape Captain(Color color) => Worn(Group(
        Band(Palette.Night),
        Lathe(14, (0.44f, 0.12f), (0.54f, 0.24f), (0.5f, 0.32f), (0, 0.37f)).Paint(color),
        Peak(0.34f).At(0, -0.04f, 0).Paint(Palette.Slate),
        Extrude(Outlines.Star(0.1f, 0.05f), 0.04f).At(0, 0.17f, 0.53f).Paint(Palette.Gold)));

    public static Shape Beret(Color color) =>
        Worn((Ellipsoid(0.52f, 0.17f, 0.5f, 14) + Capsule(0.03f, 0.16f, 5).At(0, 0.2f, 0)).Turn(0, 0, 12).At(-0.05f, 0.17f, 0).Paint(color));

    public static Shape Reed(Color trim) => Worn(Group(
        Lathe(16, (0, 0.08f), (0.76f, -0.02f), (0.76f, 0.02f), (0, 0.44f)).Wedges(16, Palette.Sand, Palette.Sand.Shaded(0.1f)),
        Cone(0.15f, 0.1f, 8).At(0, 0.365f, 0).Paint(trim)));

    /// <summary>
    /// The profile steps by 0.1, as the stripes do, so each ring of faces has one colour: y 0.15
    /// gives 1 and takes stripe, 0.25 gives 2 and takes color. Raising the hat before turning it
    /// swings it round the head, about 0.18 to the side, rather than tilting it on the spot.
    /// </summary>
    public static Shape Party(Color color, Color stripe) => Group(
        Lathe(10, (0.2f, 0), (0.15f, 0.1f), (0.1f, 0.2f), (0.05f, 0.3f), (0, 0.4f))
            .PaintFaces(at => (int)(at.Y / 0.1f) % 2 == 0 ? color : stripe),
        Torus(0.195f, 0.045f, 10, 4), Sphere(0.065f, 7).At(0, 0.39f, 0)).At(0, 0.375f, 0).Turn(0, 0, -28);

    /// <summary>
    /// The tail starts inside the crown, so its open end is hidden, and the ball covers its tip.
    /// </summary>
    public static Shape Nightcap(Color color) => Worn(Group(
        Crown(color, 0.36f),
        Horn(0.26f, V(0, 0.18f, 0), V(0.16f, 0.44f, -0.05f), V(0.48f, 0.4f, -0.1f), V(0.62f, 0.14f, -0.1f)).Paint(color),
        Torus(0.45f, 0.065f, 14, 4).At(0, 0.03f, 0), Sphere(0.1f, 7).At(0.64f, 0.06f, -0.1f)));

    /// <summary>
    /// A blade reaches 0.19 each way and is moved out by 0.19, so its inner end meets the axis. It
    /// is pitched before Around(2) adds its opposite, and the last Turn swings both together.
    /// </summary>
    public static Shape Propeller() => Worn(Group(
        Dome(0.46f, 12).Scale(1, 0.72f, 1).Wedges(6, Palette.Blue, Palette.Lemon, Palette.Berry),
        Peak(0.27f).Paint(Palette.Green),
        Capsule(0.028f, 0.26f, 5).At(0, 0.4f, 0).Paint(Palette.Ink),
        Ellipsoid(0.19f, 0.025f, 0.075f, 6).Turn(25, 0, 0).At(0.19f, 0.49f, 0).Around(2).Turn(0, 35, 0).Paint(Palette.Orange)));

    /// <summary>Lifts a hat modelled with its rim on y = 0 onto the brow, tipped back so that the face stays clear.</summary>
    public static Shape Worn(Shape hat) => hat.At(0, 0.2f, 0).Turn(-13, 0, 0);

    /// <summary>
    /// Bends the sides down, by about 0.06 at x 0.37, before tilting the peak and moving it out
    /// over the brow.
    /// </summary>
    private static Shape Peak(float length) =>
        Ellipsoid(0.37f, 0.04f, length).Warp(at => at - V(0, 0.45f * at.X * at.X, 0)).Turn(16, 0, 0).At(0, 0.075f, 0.4f);

    /// <summary>
    /// The profile has radius and height 1, so height is directly the top of the crown, and the
    /// scale makes it slightly narrower from front to back.
    /// </summary>
    private static Shape Crown(Color color, float height) =>
        Lathe(14, (0.8f, 0), (1, 0), (0.93f, 0.42f), (0.7f, 0.76f), (0.36f, 0.95f), (0, 1)).Scale(0.475f, height, 0.455f).Paint(color);

    /// <summary>
    /// At 0.485 it lies just outside the crown's 0.475, and its top turns inwards to close the gap.
    /// </summary>
    private static Shape Band(Color color) => Lathe(14, (0.485f, 0), (0.47f, 0.13f), (0.36f, 0.14f)).Scale(1, 1, 0.97f).Paint(color);

    /// <summary>
    /// The inner edge at 0.3 is hidden within the crown. Only the outer edge follows lift, so a
    /// negative one droops: -0.06 puts it between -0.08 and -0.035.
    /// </summary>
    private static Shape Brim(Color color, float radius, float lift) =>
        Lathe(16, (0.3f, -0.01f), (radius, lift - 0.02f), (radius, lift + 0.025f), (0.3f, 0.07f)).Paint(color);
}
