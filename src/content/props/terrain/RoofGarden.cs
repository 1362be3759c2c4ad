/*
 * Picks one decoration for a roof and sets it along the back edge. For is the way in: it turns
 * width and design into a choice, so the same house gets the same garden each time. The helpers
 * build their pieces standing on y = 0 around x = 0, and For moves the finished group back to
 * Line.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>What people keep along the back of their roofs. It is all slight and pale, so that nothing looks like an obstacle.</summary>
internal static class RoofGarden
{
    private const float Line = House.Back + 0.15f;

    private static readonly Color Pole = new(0xF1F7FF);
    /// <summary>
    /// Washing steps through these with a modulus of 5, so the count must stay in step with it.
    /// </summary>
    private static readonly Color[] Cloths = [new(0xFFB7CD), Palette.White, new(0x8FD6F5), new(0xFFF0A8), new(0xA6E8C3)];

    public static Shape For(float width, int design)
    {
        // Narrower roofs stay bare; the helpers place things at fixed distances from the ends and
        // divide by counts that depend on the width.
        if (width < 4)
            return Shape.Empty;

        // Design 3 on a width of 6.4 gives (15 + 6) % 7 = 0, a fence. The last case leaves the
        // roofs of odd designs empty.
        var garden = ((design * 5 + (int)width) % 7) switch
        {
            0 => Fence(width),
            1 => Poles(width, 1.9f) + Bunting(0.6f, width - 0.6f, 1.85f, 0.4f, 0.36f, Cloths),
            2 => Aerial().Put(1, 0) + Hedge().Put(width - 1.5f, 0),
            3 => Poles(width, 1.6f) + Washing(width),
            4 => Lamp().Put(width / 2, 0),
            5 => Pot().Scale(0.85f).Put(0.9f, 0) + Pot().Scale(0.65f).Put(1.5f, 0),
            _ => design % 2 == 0 ? Gull().Put(width - 0.9f, 0) : Shape.Empty,
        };
        return garden.Put(0, 0, Line);
    }

    private static Shape Fence(float width)
    {
        // The count is rounded down and the pickets spread evenly: a width of 6 gives 10 of them,
        // 0.6 apart.
        int posts = (int)(width / 0.55f);
        var picket = Print((-0.07f, 0), (0.07f, 0), (0.07f, 0.46f), (0, 0.56f), (-0.07f, 0.46f));
        var pickets = Many(posts, i => picket.Put(width * (i + 0.5f) / posts, 0, 0.02f)).Paint(Pole.Shaded(0.12f), Palette.White);
        return pickets + Panel(0.1f, width - 0.1f, 0.27f, 0.36f).Paint(Pole.Shaded(0.1f));
    }

    private static Shape Poles(float width, float height)
    {
        // Bunting and Washing run between the same 0.6 insets, so these must change together.
        var pole = Rod(Vector3.Zero, new(0, height, 0), 0.045f, 4).Paint(Pole);
        return pole.Put(0.6f, 0) + pole.Put(width - 0.6f, 0);
    }

    private static Shape Washing(float width)
    {
        var shirt = Print(Outlines.Symmetric((0.18f, -0.55f), (0.18f, -0.22f), (0.3f, -0.27f), (0.36f, -0.1f), (0.16f, 0)));
        var shorts = Print(Outlines.Symmetric((0, -0.2f), (0.05f, -0.45f), (0.26f, -0.43f), (0.2f, 0)));
        // With a width of at least 4 this is 2 or more. A width of 6 gives 4 garments, 1.1 apart.
        int count = (int)(width - 1.6f);
        // Garments have their top at the origin, so Lean swings them from the line. The colours go
        // 0, 2, 4, 1, 3 and, five being odd, each later falls on the other garment.
        return Panel(0.6f, width - 0.6f, 1.5f, 1.53f).Paint(Pole)
            + Many(count, i => (i % 2 == 0 ? shirt : shorts).Lean(6)
                .Put(0.8f + (width - 1.6f) * (i + 0.5f) / count, 1.52f, 0.02f).Paint(Cloths[i * 2 % 5]));
    }

    /// <summary>
    /// The crossbars climb 0.083 for each 0.29 along, which is the slope of the boom from (-0.5,
    /// 1.75) to (0.55, 2.05).
    /// </summary>
    private static Shape Aerial() =>
        Group(Stroke(0, 0, 0, 2.1f, 0.06f), Stroke(-0.5f, 1.75f, 0.55f, 2.05f, 0.05f),
            Many(4, i => Stroke(0, -0.2f, 0, 0.2f, 0.04f).Put(-0.42f + 0.29f * i, 1.77f + 0.083f * i)))
            .Paint(Pole);

    /// <summary>
    /// The bush starts at 0.22, below the pot's rim at 0.3, so no gap shows.
    /// </summary>
    private static Shape Pot() =>
        Cone(0.16f, 0.3f, 6, 0.23f).NoUnderside().Paint(0xE8B08A)
            + Sphere(0.3f, 7).FrontHalf().Put(0, 0.52f).Paint(new(0x86CB96), new(0xB9E8AC));

    private static Shape Hedge() =>
        Many(3, i => Dome(i == 1 ? 0.5f : 0.38f, 8).FrontHalf().Scale(0.5f, 1, 1).Put(0.52f * (i - 1), 0)).Paint(new(0x86CB96), new(0xB9E8AC));

    /// <summary>
    /// The shade takes the mood's accent, while the pole and lantern keep their own colours.
    /// </summary>
    private static Shape Lamp() =>
        Rod(Vector3.Zero, new(0, 1.9f, 0), 0.045f, 4).Paint(Pole) + Cone(0.11f, 0.3f, 4, 0.19f).Put(0, 1.9f).Paint(0xFFF6C4)
            + Cone(0.27f, 0.2f, 4).Put(0, 2.2f).In(Swatch.Accent);

    /// <summary>
    /// The bird faces towards z = 0. Its wing lies at 0.14, just outside the body's half depth of
    /// 0.13.
    /// </summary>
    private static Shape Gull() => Group(
        Stroke(0, 0, 0, 0.2f, 0.03f).Paint(Palette.Slate),
        Ellipsoid(0.13f, 0.14f, 0.25f, 6).Put(0, 0.28f).Paint(Palette.White),
        Sphere(0.11f, 6).Put(-0.17f, 0.48f).Paint(Palette.White),
        Print((-0.08f, 0.37f), (0.4f, 0.35f), (0.05f, 0.2f)).Put(0, 0, 0.14f).Paint(Palette.Steel),
        Print((-0.26f, 0.51f), (-0.26f, 0.43f), (-0.42f, 0.45f)).Paint(Palette.Lemon));
}
