/*
 * Draws the scenery for the wardrobe screen, which CustomizeLayout puts together. Walls fills the
 * page, while Mirror and Shelf are separate pieces that the layout places itself. The mirror and
 * the lace are painted once as sprites, and the bulbs are added as objects so that their glow can
 * pulse.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The room behind the wardrobe: papered walls, shelves, and a mirror framed with bulbs.</summary>
internal static class DressingRoom
{
    /// <summary>
    /// CustomizeLayout places the mirror and avatar at this same height, -356, so change both
    /// together.
    /// </summary>
    private const float FloorEdge = -356;
    private const float Across = 4200;

    private static readonly Color Paper = new(0x8EDCD8);
    private static readonly Color Wood = new(0xE0A468);

    private static readonly Sprite MirrorArt = new("mirror", 460, 720, canvas =>
    {
        // The inset shrinks the arch evenly on all sides. Painting larger insets over smaller ones
        // leaves rings: 6 of ink, 40 of pink, 5 of ink, and then the glass.
        static string Arch(float inset) => Circle(230, 230, 230 - inset) + Block(inset, 230, 460 - 2 * inset, 490 - inset);
        canvas.Fill(Arch(0), Hue.Ink);
        canvas.Fill(Arch(6), Hue.Pink.Pale(0.2f), Hue.Pink.Shade(0.1f));
        canvas.Fill(Arch(46), Hue.Ink);
        canvas.Fill(Arch(51), Hue.Sky, Color.White, Hue.Sky);
        // The stripes run the full width of the sprite, so they are clipped to the glass to keep
        // them off the frame.
        canvas.Inside(Arch(51), () => canvas.Fill("M0 330L460 20V110L0 420ZM0 450L460 140V168L0 478Z", Color.White.WithAlpha(0.45f)));
    });

    private static readonly Sprite Lace = new("lace", 240, 44, canvas =>
    {
        // An even number of scallops lets the two colours go on alternating where one strip of
        // lace meets the next.
        for (int scallop = 0; scallop < 4; scallop++)
        {
            canvas.Fill(Circle(30 + scallop * 60, 13, 30), Hue.Ink.WithAlpha(0.14f));
            canvas.Fill(Circle(30 + scallop * 60, 6, 30), scallop % 2 == 0 ? Hue.Pink : Hue.Cream);
        }
    });

    /// <summary>Fills a page.</summary>
    public static SceneObject Walls() =>
        Picture(null).Named("DressingRoom").Covering(2).Tinted(Paper).With(
            Group(Enumerable.Range(-15, 31).Select(i => Picture(null, 70, 3400).Tinted(Paper.Pale(0.22f)).At(i * 140, 0))),
            Glow(2200, Hue.Cream.WithAlpha(0.45f)).At(0, 60),
            Picture(Plank, Across, 34).Tinted(Hue.Cream).At(0, FloorEdge + 17),
            Boards(FloorEdge, new Color(0xF2CB94)),
            Bunting().At(Align.Top, 0, -56));

    /// <summary>
    /// One bulb at the top and seven down each side.
    /// </summary>
    public static SceneObject Mirror() => Picture(MirrorArt, MirrorArt.Size.X).With(Enumerable.Range(-7, 15).Select(Bulb));

    /// <summary>A board from its position out of the right side of any window.</summary>
    public static SceneObject Shelf() =>
        Group(
            Group(Enumerable.Range(0, 9).Select(i => Picture(Lace, Lace.Size.X).At(120 + i * Lace.Size.X, -30))),
            Trough(Across / 2, 40).At(Across / 4, 0).With(Picture(Skin.Filling(Wood, 30)).Covering(-5)));

    // They follow the arch, and below it the straight sides.
    private static SceneObject Bulb(int fromTop)
    {
        // The middle of the pink ring, which lies between radius 184 and 224.
        const float radius = 204;
        // Bulbs up to the third on each side sit on the arch, 30 degrees apart. Further ones keep
        // the angle of 90 degrees and only move down.
        int round = Math.Clamp(fromTop, -3, 3);
        var (sin, cos) = MathF.SinCos(round * MathF.PI / 6);
        // The arch's centre is 130 above the sprite's. A step of 107 matches the spacing along the
        // arc, so bulb 7 lands at 204, -298. Abs keeps the remainder positive for the left side.
        return Group(Glow(96, Hue.Gold.Pale(0.4f)).Pulses(0.2f, 1.6f + Math.Abs(fromTop) % 2 * 0.5f), Picture(Skin.Disc, 26).Tinted(Hue.Cream))
            .At(sin * radius, 130 + cos * radius - Math.Abs(fromTop - round) * 107);
    }
}
