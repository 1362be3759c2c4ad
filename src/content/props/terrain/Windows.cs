/*
 * Assembles house windows from thin layers, each at its own distance from the wall so that
 * overlapping ones don't share a plane: frame 0.03, glass 0.045, glint or curtains 0.06, bars
 * 0.075. Simple and Plain hand out shapes built once, while Dressed adds trimmings by style.
 * Styles with a flower box start from the simple window, because the plain one already has a sill.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

/// <summary>The windows of the houses under the course, centred on the origin and lying on a wall at x = 0.</summary>
internal static class Windows
{
    /// <summary>
    /// The size of the glass. The frame adds 0.11 on each side, and the trimmings have fixed
    /// numbers that fit this size.
    /// </summary>
    private const float Width = 0.8f;
    private const float Height = 1.15f;

    private static readonly Color DeepGlass = new(0x5E97CE);
    private static readonly Color PaleGlass = new(0xA6DFF8);
    /// <summary>
    /// Static fields are set in the order they are written, so this must follow the glass colours
    /// it reads, and the plain window must follow this.
    /// </summary>
    private static readonly Shape SimpleWindow = Frame() + Glass();
    private static readonly Shape PlainWindow = Group(SimpleWindow, Bars(), Sill());

    public static Shape Simple() => SimpleWindow;

    public static Shape Plain() => PlainWindow;

    /// <summary>A window of the top storey, which the player sees from close by.</summary>
    public static Shape Dressed(int style, int column) => (style % 4) switch
    {
        0 => Group(PlainWindow, Glint(), Shutters()),
        1 => Group(SimpleWindow, Bars(), Glint(), Fanlight(), column % 2 == 0 ? FlowerBox() : Sill()),
        2 => Group(PlainWindow, Curtains(), Pediment()),
        _ => Group(SimpleWindow, Bars(), Glint(), Shutters(), FlowerBox()),
    };

    /// <summary>
    /// The rim's 0.46 is also the radius that House uses to fit portholes under a slope; change
    /// both together.
    /// </summary>
    public static Shape Porthole() =>
        Print(Outlines.Circle(0.46f), 0.02f).Paint(Palette.White) + Print(Outlines.Circle(0.33f), 0.04f).Paint(PaleGlass, DeepGlass);

    private static Shape Frame() => Panel(Width + 0.22f, Height + 0.22f).Put(0, 0, 0.03f).Paint(Palette.White);

    private static Shape Glass() => Panel(Width, Height).Put(0, 0, 0.045f).Paint(PaleGlass, DeepGlass);

    /// <summary>
    /// The crossbar sits 0.14 above the middle. The bars lie in front of the glint, which therefore
    /// seems to be on the glass behind them.
    /// </summary>
    private static Shape Bars() => (Panel(0.07f, Height) + Panel(Width, 0.07f).Put(0, 0.14f)).Put(0, 0, 0.075f).Paint(Palette.White);

    private static Shape Glint() => Stroke(-0.3f, -0.36f, 0.3f, 0.42f, 0.13f).Put(0, 0, 0.06f).Paint(new Color(0xCBEEFD), new Color(0x8FBCE4));

    /// <summary>
    /// Where keeps the front face, at x = 0.18, and the top, at y = -0.63; the ends, back and
    /// underside are dropped.
    /// </summary>
    private static Shape Sill() =>
        Block(-0.6f, 0.6f, -0.76f, -0.63f, 0, 0.18f).Where(at => at.X > 0.17f || at.Y > -0.64f).Paint(Palette.White);

    private static Shape Shutters()
    {
        // The leaf starts at 0.52, just beyond the frame's edge at 0.51, and MirrorZ adds the one
        // on the other side.
        var leaf = Panel(0.52f, 0.86f, -0.62f, 0.66f, 0.06f).In(Swatch.Accent)
            + Panel(0.59f, 0.79f, -0.5f, 0.54f, 0.075f).In(Swatch.Accent, 0.2f);
        return leaf.MirrorZ();
    }

    /// <summary>
    /// The outer radius equals half the frame's width, and the base at 0.675 overlaps the frame's
    /// top at 0.685.
    /// </summary>
    private static Shape Fanlight() =>
        (Print(Outlines.Arc(0.51f, 0, 180, 6), 0.03f).Paint(Palette.White) + Print(Outlines.Arc(0.36f, 0, 180, 5), 0.045f).Paint(DeepGlass))
        .Scale(1, 0.8f, 1).Put(0, Height / 2 + 0.1f);

    private static Shape Pediment() => Cutout(Outlines.Symmetric((0.66f, 0.68f), (0, 1.02f)), 0.26f).NoUnderside().In(Swatch.Accent);

    /// <summary>
    /// Shares its depth with the glint, so a style should use one or the other.
    /// </summary>
    private static Shape Curtains() =>
        Print((-Width / 2, Height / 2), (-0.04f, Height / 2), (-0.28f, -0.1f), (-Width / 2, -Height / 2))
            .Put(0, 0, 0.06f).Paint(0xFFE3EA).MirrorZ();

    /// <summary>
    /// Built with the box's rim at y = 0, then lowered to where the sill would be. The blooms stand
    /// at 0.26, in front of the leaves at 0.24.
    /// </summary>
    private static Shape FlowerBox()
    {
        var leaves = Print((-0.55f, 0), (0.55f, 0), (0.58f, 0.16f), (0.36f, 0.3f),
            (0.18f, 0.2f), (0, 0.33f), (-0.18f, 0.2f), (-0.36f, 0.3f), (-0.58f, 0.16f));
        var blooms =
            Many(3, i => Print(Outlines.Circle(0.1f, 5), 0.26f).Put(0.35f * (i - 1), 0.2f).Paint(i == 1 ? Palette.White : Palette.Pink));
        return Group(Block(-0.54f, 0.54f, -0.24f, 0, 0, 0.3f).NoUnderside().Paint(Palette.Wood),
            leaves.Put(0, 0, 0.24f).Paint(Palette.Leaf, new(0x86D165)), blooms)
            .Put(0, -0.62f);
    }
}
