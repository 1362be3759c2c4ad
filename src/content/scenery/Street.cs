/*
 * Builds the stretches of street that stand across from the course, each 20 long. An entry of
 * Pieces makes its feature (trees, a water tower or nothing) about its own origin and hands it
 * with a seed to Row, which sets it among houses from TownKit. Positions give the distance along
 * the street first, then the height, then the depth, which grows towards the viewer. Row does not
 * call Shade; Shade works on a finished piece and relies on the same Eaves and Depth.
 */
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Scenery;

/// <summary>The nearest layer: the houses, trees and water towers across the street from the course.</summary>
internal static class Street
{
    private const float Length = 20;
    private const float Eaves = -6.2f;
    private const float Depth = 15;

    /// <summary>
    /// Poplars indexes this by tree, 0 to 2, so it needs at least three entries.
    /// </summary>
    private static readonly Color[] Leaves = [new(0x58BE6C), new(0x7BCB5E), new(0x43B084)];

    /// <summary>
    /// Each builder runs only when it is called. Shape.Empty has no triangles, so the terrace gets
    /// four houses where the other pieces get three.
    /// </summary>
    public static readonly Piece[] Pieces =
    [
        new("terrace", Length, () => Row(1, Shape.Empty)),
        new("cottages", Length, () => Row(2, Grove(Leaves[0]))),
        new("lane", Length, () => Row(8, Grove(Leaves[1]))),
        new("orchard", Length, () => Row(4, Grove(new Color(0xFFB3CF)))),
        new("poplars", Length, () => Row(5, Poplars())),
        new("water_tower", Length, () => Row(6, Grove(Leaves[2]).Put(0, -2) + WaterTower()), Chance: 0.6f),
        new("rain_barrel", Length, () => Row(11, Poplars().Put(0, -2.5f) + WaterTower().Scale(0.8f).Put(0, -2.2f)), Chance: 0.4f),
    ];

    /// <summary>The street lies in deep shade, which no haze may pale: it is what a pit looks like.</summary>
    public static Shape Shade(Shape piece) => piece.Misted(Eaves + 0.6f, Eaves - Depth + 2, 1);

    /// <summary>Four lots; a feature takes the third of them in place of a house.</summary>
    private static Shape Row(int seed, Shape feature)
    {
        const float lot = Length / 4;
        // The lots share one stream, and a lot with a feature draws nothing from it. One draw more
        // or less changes the houses that come after it.
        var dice = new RandomStream(seed);
        var lots = Many(4, i =>
        {
            // The green panel behind the feature runs from 8.5 to 16.5, past both ends of the
            // lot's 10 to 15, to close the gaps beside the neighbouring houses.
            if (i == 2 && feature.TriangleCount > 0)
                return feature.Put(lot * 2.5f, Eaves, -2.5f)
                    + Panel(lot * 1.7f, lot * 3.3f, Eaves - Depth, Eaves - 2.5f, -3).Paint(Leaves[2].Shaded(0.2f));

            float width = dice.Range(4.2f, lot);
            // A house only 4.2 wide leaves 0.4 free at either side of its lot of 5. This wall at
            // its back fills that and reaches 0.5 into the next lots.
            var filler = Panel(-0.5f, lot + 0.5f, -Depth, -2.5f, -3).Paint(0x9DB7CF);
            return (TownKit.House(dice, width, Depth, storeys: 6, framed: true).Put((lot - width) / 2, 0) + filler)
                .Put(lot * i, Eaves + dice.Range(-1.5f, 1.1f), dice.Range(-0.6f, 0.6f));
        });
        // The houses end between -22.7 and -20.1, and this panel in front of them begins at -19.7,
        // so it hides every foot. Shifting houses further up needs a higher edge here.
        var gloom = Panel(-0.1f, Length + 0.1f, -60, Eaves - Depth + 1.5f, 1.5f).Paint(Air.Depths);
        return lots.Sunlit() + gloom;
    }

    /// <summary>
    /// The lower a tree hangs, the nearer it stands, so the lower crowns cover the trees above
    /// them.
    /// </summary>
    private static Shape Grove(Color leaves) => Group(
        TownKit.Tree(2.1f, leaves).Put(0.3f, 0.6f),
        TownKit.Tree(1.7f, leaves).Put(-1.3f, -1, 0.4f),
        TownKit.Tree(1.6f, leaves).Put(1.5f, -1.4f, 0.7f),
        TownKit.Tree(2.2f, Leaves[2]).Put(-0.6f, -4.2f, 1),
        TownKit.Tree(2.2f, Leaves[0]).Put(0.9f, -7.2f, 1.4f));

    private static Shape Poplars() =>
        Many(3, i => TownKit.Poplar(7 + i % 2 * 1.6f, Leaves[i]).Put(1.6f * (i - 1), -4.4f, 0.15f * (i + i % 2 * 2)))
            + Grove(Leaves[0]).Put(0, -5, 0.6f);

    private static Shape WaterTower()
    {
        var legs = Group(Stroke(-1.5f, -4, -0.95f, 2.6f, 0.18f), Stroke(-1.3f, -1.6f, 1.15f, 0.5f, 0.09f),
            Stroke(-1.15f, 0.5f, 0.95f, 2.5f, 0.09f)).MirrorZ();
        // The close pairs of rings exist for the paint: a face between 3.1 and 3.3 lies at about
        // 3.2 and turns white. Without those rings there would be no separate face to colour.
        var tank = Lathe(10, (1.35f, 2.5f), (1.35f, 3.1f), (1.35f, 3.3f), (1.35f, 4.1f), (1.35f, 4.3f), (1.35f, 4.8f)).FrontHalf()
            .PaintFaces(at => at.Y is (> 3.1f and < 3.3f) or (> 4.1f and < 4.3f) ? Palette.White : new Color(0xE5B182));
        return Group(legs.Paint(Palette.White), tank, Cone(1.65f, 1.15f, 10).FrontHalf().Put(0, 4.8f).Paint(TownKit.Roofs[2]));
    }
}
