/*
 * Builds the top and front trim of a house's roof, running along z from 0 to the width with the
 * running surface at y = 0. House joins Deck to one of the three skirts, chosen by its design.
 * Each skirt rounds the width to a whole number of tiles, stretches them to fit, and hangs them
 * from Coping near Edge. Pieces are white or grey before In, because their colour only shades the
 * swatch.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>The running surface of a roof, and the three kinds of skirt that hang from its front edge.</summary>
internal static class Eaves
{
    private const float Edge = House.Front + 0.12f;
    private const float Coping = -0.2f;

    /// <summary>A coloured deck on a cream slab, whose edge draws the line that the runner's feet follow.</summary>
    public static Shape Slab(float width, Swatch paint)
    {
        // The top stays 0.01 below the deck so that the two don't share a plane, and the front
        // reaches 0.18 past the deck to leave a pale lip.
        var slab = Block(-0.05f, width + 0.05f, Coping - 0.02f, -0.01f, House.Back - 0.1f, Edge + 0.08f, 0.06f)
            .NoUnderside().Paint(Palette.White);
        // A width of 6.5 gives 6 boards of about 1.08 each; anything below 2 gives one.
        int boards = Math.Max(1, (int)width);
        var deck = Many(boards, i =>
        {
            float left = width * i / boards, right = width * (i + 1) / boards;
            return Face(new(House.Back, 0, left), new(House.Back, 0, right), new(Edge - 0.1f, 0, right), new(Edge - 0.1f, 0, left))
                .In(paint, i % 2 * 0.09f);
        });
        return slab + deck;
    }

    /// <summary>The slab on the band of roof that shows at a house's ends and between its tiles.</summary>
    public static Shape Deck(float width, Swatch paint) =>
        Slab(width, paint)
            + Block(-0.03f, width + 0.03f, -0.8f, -0.1f, House.Back, Edge - 0.02f).NoUnderside().Without(Vector3.UnitY).In(paint, 0.2f);

    public static Shape Scalloped(float width, Swatch paint)
    {
        // A width of 6 gives 6 / 0.62 = 9.7, so 10 tiles of 0.6.
        int count = Tiles(width, 0.62f);
        float size = width / count;
        var tile = Tongue(size, 0.56f).Paint(Color.White, Color.White.Shaded(0.3f));
        var lower = Many(count, i => tile.Put(size * (i + 0.5f), 0).In(paint, 0.06f + i % 2 * 0.06f))
            .Turn(0, 0, 20).Put(0, Coping - 0.33f, Edge + 0.08f);
        // This row is shifted by half a tile to cover the joints below, which takes one tile more.
        // The end tiles would stick out by half, so the clamp squashes them back to the roof's
        // ends.
        var upper = Many(count + 1, i => tile.Put(size * i, 0).In(paint, i % 3 * 0.04f)).Warp(at => at with { Z = Math.Clamp(at.Z, 0, width) });
        return lower + upper.Scale(1, 0.85f, 1).Turn(0, 0, 26).Put(0, Coping, Edge + 0.02f);
    }

    public static Shape Ribbed(float width, Swatch paint)
    {
        int count = Tiles(width, 0.5f);
        float size = width / count;
        // Keeps only the front of the cylinder's side, without its flat ends.
        var rib = Cylinder(size / 2, 0.8f, 6).Where(at => at.X > 0 && at.Y is > 0 and < 0.8f)
            .Scale(0.6f, 1, 1).Paint(Color.White, Color.White.Shaded(0.22f));
        // The rib is lowered first so that its top is at the origin; the turn then swings the foot
        // outwards while the top stays at the roof.
        var ribs = rib.Put(size / 2, -0.8f).Row(count, new Vector3(0, 0, size)).Turn(0, 0, 22).Put(0, Coping, Edge - 0.05f).In(paint);
        return ribs + Block(-0.05f, width + 0.05f, -1.04f, -0.9f, House.Front, Edge + 0.42f).NoUnderside().Paint(Palette.Cream);
    }

    public static Shape Awning(float width, Swatch paint)
    {
        // Setting the lowest bit makes the count odd, so that both end stripes get the paint: 8
        // becomes 9.
        int count = Tiles(width, 0.7f) | 1;
        float size = width / count;
        var cloth = Panel(-size / 2, size / 2, -0.62f, 0).Paint(Color.White, Color.White.Shaded(0.24f)).Turn(0, 0, 38);
        // The flap hangs upright from the lower front edge of the tilted cloth, so it is placed by
        // the cloth's bounds after the turn.
        var stripe = cloth + Tongue(size, 0.36f).Paint(Color.White.Shaded(0.06f)).At(cloth.Max.X, cloth.Min.Y, 0);
        return Many(count, i => stripe.Put(size * (i + 0.5f), Coping, Edge).In(i % 2 == 0 ? paint : Swatch.Plain));
    }

    /// <summary>
    /// At least one, since callers divide the width by the result.
    /// </summary>
    private static int Tiles(float width, float size) => Math.Max(1, (int)MathF.Round(width / size));

    /// <summary>A tile with a round lower end, hanging from the origin.</summary>
    private static Shape Tongue(float width, float length)
    {
        // The rounding takes up the last 0.24, so the length must be greater than that for the
        // sides to run downwards.
        float half = width / 2;
        return Print((-half, 0), (half, 0), (half, 0.24f - length), (half * 0.72f, 0.08f - length), (half * 0.25f, -length),
            (-half * 0.25f, -length), (-half * 0.72f, 0.08f - length), (-half, 0.24f - length));
    }
}
