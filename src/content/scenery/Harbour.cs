/*
 * Draws the harbour for two rows of the backdrop, the quays and, further out, the boats. The
 * makers draw around their own middle with the water at y = 0; the piece then puts the drawing
 * half its Length along and down to its own water level. Hull, Rocks and Wash are shared parts,
 * and Wash lays the foam that covers the foot of a shape. TownKit's colours are picked by index,
 * so Roofs needs at least five entries and Walls four.
 */
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Scenery;

/// <summary>What stands and sails in the bay. The water itself belongs to the coast, behind.</summary>
internal static class Harbour
{
    private static readonly Color Foam = new(0xE2F8FF);

    /// <summary>
    /// The buoy and the duck repeat their height as Waterline, because that is the pivot they rock
    /// about. If only one of the two numbers changed, they would swing about a point above or below
    /// the water.
    /// </summary>
    public static readonly Piece[] Quays =
    [
        new("lighthouse", 26, () => Lighthouse().Put(13, -4.6f)),
        new("buoy", 10, () => Buoy().Put(5, -3.5f)) { Rock = 7, Waterline = -3.5f },
        new("pier", 34, () => Pier().Put(17, -5.2f)),
        new("reef", 20, () => Rocks(11).Sunlit().Put(10, -3.6f)),
        new("docks", 30, () => Docks().Put(15, -5.4f)),
        new("duck", 14, () => Duck().Put(7, -4.4f)) { Rock = 4, Waterline = -4.4f },
        new("fort", 26, () => Fort().Put(13, -4.4f)),
        new("islet", 16, () => Islet().Put(8, -4)),
    ];

    /// <summary>
    /// Scale comes before Afloat places the boat, so a smaller boat still has its foot on its
    /// waterline.
    /// </summary>
    public static readonly Piece[] Boats =
    [
        Afloat("yacht", -1.5f, () => Yacht(Palette.Pink)),
        Afloat("dinghy", 2.2f, () => Yacht(Palette.Lemon).Scale(0.62f)),
        Afloat("racer", 0.4f, () => Yacht(Palette.Mint).Scale(0.8f)),
        Afloat("steamer", 0, Steamer),
        Afloat("whale", -1, Whale) with { Chance = 0.3f },
    ];

    /// <summary>
    /// One number serves as both the height and the pivot, so the two cannot drift apart.
    /// </summary>
    private static Piece Afloat(string name, float waterline, Func<Shape> boat) =>
        new(name, 14, () => boat().Sunlit().Put(7, waterline)) { Rock = 2.5f, Waterline = waterline };

    /// <summary>
    /// Inside this class the name hides the Wash enum, so the enum's entries can't be reached here
    /// by their short name.
    /// </summary>
    private static Shape Wash(float width, float nearer) => Print(Outlines.RoundedRectangle(width, 0.55f, 0.27f), nearer).Paint(Foam);

    /// <summary>
    /// The deck runs 1 past the hull at the negative end, which makes the bow. With a half of 2.8
    /// it spans -3.8 to 2.8, over a keel from -2.2 to 2.3 and foam 7.1 wide.
    /// </summary>
    private static Shape Hull(float half, Color paint) =>
        Print((-half - 1, 1.5f), (half, 1.3f), (half - 0.5f, 0), (0.6f - half, 0)).Paint(paint)
        + Stroke(-half - 1, 1.5f, half, 1.3f, 0.35f).Put(0, 0, 0.1f).Paint(Palette.White) + Wash(2 * half + 1.5f, 0.2f);

    private static Shape Yacht(Color jib) => Group(
        Hull(2.8f, new Color(0x3C78C8)),
        Stroke(-0.3f, 1.3f, -0.3f, 8.6f, 0.2f).Paint(Palette.Wood),
        Print((0, 2), (3.1f, 2), (2, 5.4f), (0, 8.2f)).Paint(Palette.White),
        Print((-0.6f, 2), (-0.6f, 7.4f), (-2.4f, 4.8f), (-3.5f, 2)).Paint(jib));

    /// <summary>
    /// The smoke puffs grow from 0.55 to 0.99 as they rise and trail towards the stern. The funnel
    /// is set a little behind the cabins, so that they cover its foot.
    /// </summary>
    private static Shape Steamer() => Group(
        Hull(5.5f, Palette.Navy),
        Panel(-3.4f, 4.2f, 1.3f, 3.2f, -0.1f).Paint(Palette.White),
        Panel(-2.6f, 0.4f, 3.2f, 4.5f, -0.1f).Paint(Palette.White),
        Print(Outlines.Circle(0.34f, 6), 0.1f).Put(-2.4f, 2.35f).Row(5, new(0, 0, 1.4f)).Paint(Palette.Blue),
        Stroke(2, 3.1f, 2.3f, 5.8f, 1.3f).Put(0, 0, -0.2f).Paint(Palette.Coral),
        Many(3, i => Print(Outlines.Circle(0.55f + 0.22f * i, 8)).Put(2.9f + 1.6f * i, 6.7f + 0.8f * i)).Paint(Palette.White));

    /// <summary>
    /// Each jet of the spout is an arc of radius 0.9 moved 0.9 along, which brings its end to the
    /// middle line. Its mirror image therefore springs from the same point, and only then do both
    /// move over the head.
    /// </summary>
    private static Shape Whale() => Group(
        Print(Outlines.Arc(3.2f, 0, 180, 8)).Scale(1, 0.8f, 1).Paint(0x4A7FC0),
        Print((3.6f, 0), (4.9f, 0), (5.3f, 1.5f), (6.5f, 2.6f), (5.1f, 2.3f), (3.9f, 2.8f), (4.5f, 1.4f)).Paint(0x4A7FC0),
        Print(Outlines.Circle(0.22f, 6), 0.1f).Put(-1.8f, 1).Paint(Palette.Night),
        Print(Outlines.Band(0.9f, 0.3f, 40, 180, 4)).Put(0.9f, 3.1f).MirrorZ().Put(-0.8f, 0).Paint(Foam),
        Wash(10, 0.2f).Put(1, 0));

    /// <summary>
    /// The middle rock is larger and stands 1 further back. For a width of 20 the radii are 4.8,
    /// 6.8 and 4.8, and the fronts bulge about 2.4 forward, so the foam at 3 clears them.
    /// </summary>
    private static Shape Rocks(float width) => Many(3, i =>
        Dome(width * (i == 1 ? 0.34f : 0.24f), 7).FrontHalf().Scale(0.5f, 0.6f, 1)
            .Put(width * 0.27f * (i - 1), 0, i % 2 * -1)).Paint(0xC3BCC0) + Wash(width * 1.1f, 3);

    private static Shape Lighthouse()
    {
        // Six rings 2.1 apart make five bands, from 1.5 up to 12, where the gallery sits. The
        // paint divides by the same 2.1, so the two have to change together or the stripes will
        // cut across the rings.
        var tower = Lathe(10, [.. Enumerable.Range(0, 6).Select(i => (2.1f - 0.16f * i, 1.5f + 2.1f * i))]).FrontHalf()
            .PaintFaces(at => (int)((at.Y - 1.5f) / 2.1f) % 2 == 0 ? Palette.White : new Color(0xFF93A0));
        return Group(
            Rocks(15),
            tower,
            Cylinder(1.9f, 0.45f, 10).Put(0, 12).Paint(Palette.Navy),
            Cylinder(1.05f, 1.6f, 8).FrontHalf().Put(0, 12.4f).Paint(0xFFF3A6),
            Cone(1.6f, 1.6f, 8).FrontHalf().Put(0, 14).Paint(Palette.Navy)).Sunlit();
    }

    private static Shape Pier()
    {
        var huts = Many(4, i => (Panel(-1.3f, 1.3f, 0, 2.2f).Paint(TownKit.Walls[i])
            + Print((-1.7f, 2.1f), (1.7f, 2.1f), (0, 3.6f)).Put(0, 0, 0.1f).Paint(TownKit.Roofs[i])
            + Panel(-0.4f, 0.4f, 0, 1.4f, 0.1f).Paint(TownKit.Roofs[i])).Put(-11 + 3.8f * i, 2.3f));
        // Six slices, each 1 wide, share the tip at (0, 4.6), which makes the stripes run together
        // at the top. The tent is scaled before it is moved, so its foot stays on the deck at 2.3.
        var tent = Many(6, i => (Print((i - 3, 2), (i - 2, 2), (0, 4.6f)) + Panel(i - 3, i - 2, 0, 2))
            .Paint(i % 2 == 0 ? Palette.White : Palette.Pink)).Scale(1.25f).Put(8.5f, 2.3f);
        return Group(Panel(-0.2f, 0.2f, 0, 1.8f).Put(-13, 0).Row(11, new(0, 0, 2.6f)).Paint(Palette.Bark),
            Panel(-14, 14, 1.7f, 2.3f, 0.1f).Paint(Palette.Wood), huts, tent, Wash(29, 0.2f));
    }

    private static Shape Docks()
    {
        var crane = Group(
            Stroke(-1.4f, 1.5f, -0.3f, 9, 0.4f).MirrorZ(), Stroke(-1.1f, 4.2f, 1.1f, 4.2f, 0.3f), Stroke(-2.6f, 8.4f, 7, 10.6f, 0.5f),
            Stroke(0, 8.8f, 0, 11.6f, 0.3f), Stroke(0, 11.5f, 6.8f, 10.7f, 0.14f), Stroke(6.4f, 10.4f, 6.4f, 7, 0.14f)).Paint(Palette.Teal)
            + Panel(-1.3f, 1.1f, 7.4f, 9, 0.1f).Paint(Palette.White) + Panel(5.4f, 7.4f, 5.8f, 7.1f, 0.1f).Paint(Palette.Pink);
        // The whole-number division gives the layer: crates 0 to 2 stand on the quay at 1.6, and 3
        // and 4 lie on top, shifted by 1.4 to straddle the joints.
        var crates = Many(5, i => Panel(0, 2.7f, 0, 1.4f).Put(3 + 2.9f * (i % 3) + i / 3 * 1.4f, 1.6f + i / 3 * 1.5f).Paint(TownKit.Roofs[i]));
        return Group(Panel(-12, 13, 0, 1.6f, 0.1f).Paint(Palette.Sand), crane.Put(-7, 0), crates, Wash(26, 0.2f));
    }

    private static Shape Buoy() => Group(
        Print(Outlines.Symmetric((1.3f, 0), (1.1f, 0.8f), (0.6f, 0.8f), (0.25f, 3))).Paint(Palette.Green),
        Panel(-0.5f, 0.5f, 1.5f, 2.1f, 0.1f).Paint(Palette.White),
        Print(Outlines.Circle(0.42f, 8), 0.1f).Put(0, 3.3f).Paint(Palette.Lemon),
        Wash(3.6f, 0.2f));

    /// <summary>
    /// The wing leans before it is moved, so it tilts about its own middle and not about the duck's
    /// foot.
    /// </summary>
    private static Shape Duck() => Group(
        Print((-3, 0), (-3.5f, 1.3f), (-2.8f, 2.6f), (0.8f, 2.5f), (2.2f, 2.8f), (3.6f, 3.9f), (3.7f, 1.8f), (2.6f, 0))
            .Paint(new Color(0xFFD21F), Palette.Lemon),
        Print(Outlines.Circle(1.65f, 14), 0.1f).Put(-1.7f, 3.8f).Paint(Palette.Lemon),
        Print(Outlines.Oval(0.9f, 0.4f, 8), 0.2f).Put(-3.5f, 3.5f).Paint(Palette.Orange),
        Print(Outlines.Circle(0.22f, 6), 0.2f).Put(-2.2f, 4.3f).Paint(Palette.Night),
        Print(Outlines.Oval(1.5f, 0.7f, 10), 0.2f).Lean(-14).Put(0.5f, 1.5f).Paint(Palette.Gold),
        Wash(8, 0.3f));

    private static Shape Fort()
    {
        // Merlons and gaps are equally wide, and the row starts and ends with a merlon. A half of
        // 1.7 with 3 merlons gives a width of 0.68 and a step of 1.36, so the last one ends
        // exactly at 1.7.
        static Shape Keep(float half, float height, int merlons) =>
            (Panel(-half, half, 0, height)
                + Panel(-half, half / (merlons - 0.5f) - half, height, height + 0.7f).Row(merlons, new(0, 0, 2 * half / (merlons - 0.5f))))
            .Paint(new Color(0xEBC995), new Color(0xFFE9BE));
        var tower = Keep(1.7f, 7.4f, 3) + Panel(0.5f, 1.2f).Put(0, 5.4f, 0.1f).Paint(Palette.Slate);
        // The flag is added after the towers are mirrored, so only one tower flies it.
        return Group(
            Keep(6, 4.8f, 7).Put(0, 0, -3), tower.Put(6, 0, -2.6f).MirrorZ(), Rocks(20).Scale(1, 0.5f, 1),
            (Stroke(0, 0, 0, 3, 0.18f).Paint(Palette.White) + Print((0, 3), (2, 2.4f), (0, 1.8f)).Paint(Palette.Pink)).Put(6, 7.4f, -2.8f));
    }

    /// <summary>
    /// The fronds fan out from -112 to 112 degrees about their foot, and then move together to the
    /// trunk's tip at (0.8, 6).
    /// </summary>
    private static Shape Islet() => Group(
        Dome(6, 10).FrontHalf().Scale(0.4f, 0.3f, 1).Paint(0xFFE9B8),
        Stroke(0, 1, 0.8f, 6, 0.45f).Paint(Palette.Wood),
        Many(5, i => Print((0, 0), (-0.6f, 1.5f), (0, 3.2f), (0.6f, 1.5f)).Lean(-112 + 56 * i)).Put(0.8f, 6, 0.2f).Paint(Palette.Green),
        Wash(13.5f, 2.6f)).Sunlit();
}
