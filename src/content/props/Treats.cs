/*
 * Builds small collectable meshes by making primitives at the origin, shaping and painting them,
 * then joining them. Put takes z, then y, then an optional x towards the viewer. Turns act about
 * the origin, so the order of a chain matters.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>The shapes of what is collected, upright and centred. A screen may hold thirty, so each is spare with triangles.</summary>
public static class Treats
{
    public static Shape Coin()
    {
        var disc = Lathe(12, (0, -0.08f), (0.4f, -0.08f), (0.47f, 0), (0.4f, 0.08f), (0, 0.08f)).Turn(0, 0, 90).Paint(0xFFCF26);
        // The disc's face lies at 0.08, so a depth of 0.09 keeps the star just clear of it.
        var star = Print(Outlines.Star(0.3f, 0.15f), 0.09f).Paint(0xFFF7B8);
        return disc + star.MirrorX();
    }

    public static Shape Cherry()
    {
        var top = new Vector3(0, 0.46f, 0.06f);
        var fruit = Sphere(0.26f, 7).Paint(new Color(0xB3124E), new Color(0xFF3D7F));
        // Both stalks start inside their fruit, so a fruit that moves needs its stalk's lower end
        // moved too.
        var stalks = (Rod(new(0, 0, -0.22f), top, 0.03f, 3) + Rod(new(0, -0.1f, 0.23f), top, 0.03f, 3)).Paint(0x2F7D36);
        var leaf = Print((0, 0), (0.14f, 0.13f), (0.38f, 0.06f), (0.18f, -0.07f)).TwoSided().At(top).Paint(Palette.Green);
        return Group(fruit.Put(-0.24f, -0.1f), fruit.Put(0.24f, -0.25f), stalks, leaf);
    }

    public static Shape Donut()
    {
        Color[] sugar = [Palette.White, Palette.Lemon, Palette.Sky];
        var ring = Torus(0.36f, 0.21f, 12, 6).Turn(0, 0, 90).Scale(1.25f, 1, 1)
            .Paint(at => float.Hypot(at.Y, at.Z) > 0.55f ? new Color(0xFFB866) : new Color(0xFF5AA5));
        // The first Lean tilts a sprinkle about its own centre. Put then moves it out to the ring,
        // and the second Lean carries it round in steps of 360 / 7 degrees.
        var sprinkles = Many(7, i => Panel(0.13f, 0.05f).Lean(i * 70).Put(0, 0.36f, 0.24f).Lean(i * 360f / 7).Paint(sugar[i % 3]));
        return ring + sprinkles.MirrorX();
    }

    public static Shape Soda()
    {
        // The rings at -0.24 and 0.1 are also the limits of the white band, so its borders follow
        // the mesh.
        var cup = Lathe(10, (0, -0.55f), (0.28f, -0.55f), (0.315f, -0.24f), (0.355f, 0.1f), (0.39f, 0.36f))
            .PaintFaces(at => at.Y is > -0.24f and < 0.1f ? Palette.White : new Color(0x16B83E));
        var lid = Lathe(10, (0.44f, 0.33f), (0.44f, 0.43f), (0.3f, 0.52f), (0, 0.54f)).Paint(Palette.White);
        var straw = Tube([new(0, 0.5f, 0), new(0, 0.82f, 0.05f), new(0, 0.92f, 0.3f)], 0.055f, 4).Paint(Palette.Pink);
        var heart = Print(Outlines.Heart(0.14f), 0.35f).Put(0, -0.07f).Paint(0xFF3D7F).MirrorX();
        return Group(cup, lid, straw, heart).Put(0, -0.1f).Lean(12).Scale(1.12f);
    }

    public static Shape Trophy() => Looks.Cup().Scale(1.35f);
}
