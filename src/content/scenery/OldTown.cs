/*
 * Draws a row of old houses whose pieces join edge to edge, some with a landmark. Row lays the
 * houses, trees and ground from a seed and mists them towards the foot. Landmarks are added to the
 * finished row, so they need their own Sunlit and take no mist; they stand behind the houses,
 * which cover their feet.
 */
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Scenery;

/// <summary>The roofs that step down to the water, and the landmarks that rise out of them.</summary>
internal static class OldTown
{
    private const float Length = 36;
    /// <summary>
    /// Landmarks are placed from this height as well as the houses, so a change moves them
    /// together.
    /// </summary>
    private const float Eaves = -7.4f;
    private const float Depth = 14;

    private static readonly Color Stone = new(0xFFE2B8);

    public static readonly Piece[] Pieces =
    [
        new("roofs", Length, () => Row(21)),
        new("clock_tower", Length, () => Row(24) + ClockTower().Put(18, Eaves, -4).Sunlit()),
        new("gardens", Length, () => Row(22)),
        new("wharves", Length, () => Row(23)),
        new("dome", Length, () => Row(25) + Hall().Put(18, Eaves, -6).Sunlit()),
        new("alleys", Length, () => Row(27)),
        new("parade", Length, () => Row(28)),
        new("fair", Length, () => Row(26) + Stroke(-3.4f, -9, 0, 0, 0.45f).MirrorZ().Put(18, -1.5f, -4.5f).Paint(Palette.White))
        {
            Rotor = new(new Vector3(-5, -1.5f, 18), 36, BigWheel),
        },
    ];

    private static Shape Row(int seed)
    {
        const int lots = 9;
        const float lot = Length / lots;
        var dice = new RandomStream(seed);
        // A quarter of the lots get a tree. A house is 3.2 to 4 wide in a lot of 4, so gaps of up
        // to 0.8 stay open. Every lot draws from the same dice, so an extra draw changes all the
        // lots after it.
        var row = Many(lots, i => (dice.Chance(0.25f)
                ? TownKit.Tree(2.1f, new Color(0x55B86E), 12).Put(lot / 2, -0.6f, -1)
                : TownKit.House(dice, dice.Range(3.2f, lot), 6, storeys: 2, framed: false))
            .Put(lot * i, Eaves + dice.Range(-1.2f, 0.9f), dice.Range(-1f, 1f)));
        // Lies behind the houses and closes the gaps between them.
        var ground = Panel(-0.1f, Length + 0.1f, Eaves - Depth, Eaves - 1.4f, -4).Paint(0x8CC5A5);
        return (row + ground).Sunlit().Misted(Eaves, Eaves - Depth, 0.7f);
    }

    /// <summary>
    /// The four-sided roof is turned by 45 degrees to line up with the square tower. The windows
    /// use the Glass wash, so they change colour with the time of day.
    /// </summary>
    private static Shape ClockTower() => Group(
        Block(-1.3f, 1.3f, -2, 6.4f, -2.6f, 0).NoUnderside().Paint(Stone),
        Block(-1.6f, 1.6f, 6.4f, 9.4f, -2.9f, 0.3f).Paint(TownKit.Walls[0]),
        Cone(2.7f, 3.8f, 4).Turn(0, 45, 0).Put(0, 9.4f, -1.3f).Paint(TownKit.Roofs[2]),
        Print(Outlines.Circle(1.1f), 0.4f).Put(0, 7.9f).Paint(Palette.White),
        (Stroke(0, 0, 0, 0.85f, 0.16f) + Stroke(0, 0, -0.55f, -0.3f, 0.16f)).Put(0, 7.9f, 0.5f).Paint(Palette.Ink),
        Panel(0.5f, 1.2f).Put(0, 2.6f, 0.1f).Row(2, new(0, 2.2f, 0)).In(Wash.Glass));

    private static Shape Hall() => Group(
        Block(-4.5f, 4.5f, -2, 3, -3, 1).NoUnderside().Paint(Stone),
        Cylinder(2.7f, 2.2f, 12).FrontHalf().Put(0, 3, -1.5f).Paint(Stone),
        Dome(2.9f, 12).FrontHalf().Put(0, 5.2f, -1.5f).Paint(TownKit.Roofs[1]),
        Cone(0.45f, 2, 5).Put(0, 7.9f, -1.5f).Paint(Palette.Lemon),
        Panel(0.55f, 1.2f).Put(-1.2f, 4.1f, 1.3f).Row(3, new(0, 0, 1.2f)).In(Wash.Glass));

    /// <summary>
    /// Drawn about its hub. The fair's stand has its top at the same 18 along and -1.5 up as the
    /// rotor's hub, so move both together.
    /// </summary>
    private static Shape BigWheel()
    {
        const int cars = 10;
        const float radius = 6.2f;
        return Group(
            Print(Outlines.Band(radius, 0.28f, 0, 359.5f, 20)).Paint(Palette.White),
            Many(cars, i => (Stroke(0, 0, 0, radius, 0.15f).Paint(Palette.White)
                + Print(Outlines.Circle(0.8f, 8), 0.1f).Put(0, radius).Paint(i % 2 == 0 ? Palette.Pink : Palette.Teal)).Lean(i * 360f / cars)),
            Print(Outlines.Circle(0.8f, 8), 0.7f).Paint(Palette.Lemon));
    }
}
