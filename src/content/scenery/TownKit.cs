/*
 * Makes houses and trees about a local origin, leaving the caller to place them. House paints a
 * box, lays a grid of windows on its front and tops it with one of three roofs, taking its choices
 * from the caller's stream. The roof methods agree on one frame, from 0 to the width with the
 * eaves at height 0, so House can swap them freely. Street lays its lots from House, Tree and
 * Poplar.
 */
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Scenery;

/// <summary>The plain houses and trees that the town's layers are laid from. Each is placed by its top and reaches down out of view.</summary>
internal static class TownKit
{
    public static readonly Color[] Walls = [new(0xFFB994), new(0xFFE794), new(0xFFAEC4), new(0xA4EBC0), new(0xFFF6E0), new(0xA6CFFF)];
    /// <summary>
    /// Street's water tower takes index 2 for its own roof, so keep at least three entries.
    /// </summary>
    public static readonly Color[] Roofs = [new(0xFF8A66), new(0x4A92DC), new(0x30B5A4), new(0xFA7FA6), new(0xEE8556)];

    /// <summary>A house from z = 0 to its width, with its eaves at y = 0.</summary>
    public static Shape House(RandomStream dice, float width, float depthBelow, int storeys, bool framed)
    {
        // The draws come in the order wall, roof, then shape of the top. Changing that order gives
        // other houses for the same seed and shifts what the caller draws next.
        var (wall, roof) = (dice.Pick(Walls), dice.Pick(Roofs));
        var body = Block(0, width, -depthBelow, 0, -3, 0).NoUnderside().Without(Vector3.UnitY).Paint(wall);
        // One column for each full 1.45 of width: 4.2 gives 2 and 5 gives 3. The minimum of 1
        // keeps the spacing below from dividing by zero on a very narrow house.
        int columns = Math.Max(1, (int)(width / 1.45f));
        var pane = Panel(0.58f, 0.85f).Put(0, 0, 0.06f).In(Wash.Glass);
        // The frame lies 0.03 and the pane 0.06 in front of the wall, so that no two of them share
        // a plane and flicker.
        var window = framed ? pane + Panel(0.8f, 1.07f).Put(0, 0, 0.03f).Paint(Palette.White) : pane;
        // Half a column of offset centres the grid: 4.2 wide with 2 columns puts windows at 1.05
        // and 3.15. Storeys are 2 apart and not checked against depthBelow; 6 of them put the
        // lowest centre at -11.15.
        var windows = window.Put(width / columns / 2, -1.15f).Row(columns, new(0, 0, width / columns)).Row(storeys, new(0, -2, 0));
        // The hipped roof's chimney starts at 0.6, inside the roof, and ends at 2.1, which is 0.5
        // above the ridge.
        var top = dice.Range(0, 5) switch
        {
            0 or 1 => Gable(width, wall, roof),
            2 or 3 => Hipped(width, roof) + Block(0, 0.5f, 0.6f, 2.1f, -1.6f, -1.1f).NoUnderside().Put(width * 0.68f, 0).Paint(wall),
            _ => SteppedGable(width, wall, roof),
        };
        return Group(body, windows, top);
    }

    /// <summary>A round tree whose crown is centred on the origin.</summary>
    public static Shape Tree(float radius, Color leaves, int sides = 16) =>
        Print(Outlines.Circle(radius, sides)).Paint(leaves.Shaded(0.16f), leaves.Paled(0.08f))
        + Print(Outlines.Circle(radius * 0.66f, sides - 4), 0.05f).Put(-0.17f * radius, 0.22f * radius).Paint(leaves, leaves.Paled(0.26f));

    /// <summary>
    /// The outline is one unit high and stands on the origin, unlike Tree, which is centred on it.
    /// A height of 7 gives a widest part of 2.52.
    /// </summary>
    public static Shape Poplar(float height, Color leaves) =>
        Print(Outlines.Symmetric((0.1f, 0), (0.17f, 0.2f), (0.18f, 0.45f), (0.14f, 0.72f), (0.07f, 0.93f), (0, 1)))
            .Scale(height).Paint(leaves.Shaded(0.14f), leaves.Paled(0.2f));

    public static Shape Hipped(float width, Color roof)
    {
        const float rise = 1.6f;
        // Keeps the ridge at least 0.1 long. A width of 2 gives an inset of 0.95, where 1.1 would
        // make the ends of the ridge cross.
        float inset = MathF.Min(1.1f, width / 2 - 0.05f);
        // Only one end is modelled; the negative scale mirrors it and the shift by the width
        // carries it to the other side. There is no back slope.
        var end = Face(new(-3, 0, -0.25f), new(-1.4f, rise, inset), new(0.3f, 0, -0.25f));
        var front = Face(new(-1.4f, rise, inset), new(-1.4f, rise, width - inset), new(0.3f, 0, width + 0.25f), new(0.3f, 0, -0.25f));
        return Group(front, end, end.Scale(1, 1, -1).Put(width, 0)).Paint(roof.Shaded(0.06f), roof.Paled(0.16f))
            + Panel(-0.25f, width + 0.25f, -0.2f, 0, 0.3f).Paint(Palette.White);
    }

    private static Shape Gable(float width, Color wall, Color roof)
    {
        // Everything is built around the middle so that MirrorZ can supply the second slope and
        // board, and the last shift moves it to start at 0.
        float half = width / 2;
        float rise = half * 0.85f;
        var slope = Face(new(-3, rise + 0.3f, 0), new(0.3f, rise + 0.3f, 0), new(0.3f, -0.05f, -half - 0.35f), new(-3, -0.05f, -half - 0.35f));
        var board = Print((0, rise + 0.3f), (0, rise - 0.2f), (-half - 0.1f, -0.3f), (-half - 0.35f, -0.05f)).Put(0, 0, 0.3f);
        return Group(
            Print((-half, 0), (half, 0), (0, rise)).Paint(wall),
            (slope + board).MirrorZ().Paint(roof),
            Print(Outlines.Circle(0.28f, 6), 0.05f).Put(0, rise * 0.32f).In(Wash.Glass)).Put(half, 0);
    }

    private static Shape SteppedGable(float width, Color wall, Color roof)
    {
        float half = width / 2;
        return Many(3, step =>
        {
            // Each step is narrower by 0.3 of the half width: 2.1, 1.47 and 0.84 for a house of
            // 4.2.
            float reach = half * (1 - 0.3f * step);
            return Panel(-reach, reach, 0.6f * step, 0.6f * step + 0.6f).Paint(wall)
                + Panel(-reach - 0.1f, reach + 0.1f, 0.6f * step + 0.48f, 0.6f * step + 0.66f, 0.05f).Paint(roof);
        }).Put(half, 0);
    }
}
