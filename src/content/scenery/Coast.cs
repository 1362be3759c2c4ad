/*
 * Draws the far shore as pieces of equal length that join edge to edge, each with its own strip of
 * sea. Hills, peaks and buildings stand on the line at Shore, and their last placing number sets
 * what covers what: the lower it is, the further back. Woods and Village go through Scatter, which
 * follows the same Slope curve as Hill, so their middle and reach have to match those of the hill
 * they stand on.
 */
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Scenery;

/// <summary>The open water, and the hills on its far side.</summary>
internal static class Coast
{
    private const float Length = 130;
    private const float Shore = 9;

    private static readonly Color Meadow = new(0x62C95E);
    private static readonly Color Pasture = new(0x9FDE58);
    /// <summary>
    /// Works as a switch too: Hill gives a paint equal to this the Distance wash and leaves out the
    /// pale strip along the shore.
    /// </summary>
    private static readonly Color Distant = new(0x8CCDEA);

    public static readonly Piece[] Pieces =
    [
        new("downs", Length, () => Sea(1)
            + Group(Hill(82, 48, 25, Distant, -12), Hill(44, 42, 16, Meadow, -6), Hill(98, 30, 10, Pasture, -3)) + Woods(1, 44, 42, 16)),
        new("village", Length, () => Sea(2) + Group(Hill(40, 40, 22, Distant, -12), Hill(72, 52, 15, Pasture, -6)) + Village(2, 72, 52, 15)),
        new("peaks", Length, () => Sea(3) + Group(Peak(52, 44, 34), Peak(90, 36, 25).Put(0, 0, 2),
            Hill(34, 32, 9, Meadow, -5), Hill(92, 36, 11, Meadow, -4)) + Woods(3, 92, 36, 11)),
        new("viaduct", Length, () => Sea(6) + Group(Hill(26, 25, 13, Pasture, -4), Hill(104, 25, 15, Meadow, -4), Viaduct().Put(65, Shore, -7))),
        new("strait", Length, () => Sea(4) + Hill(70, 26, 8, Distant, -12) + Hill(92, 16, 4.5f, Meadow, -6), Chance: 0.7f),
        new("windmill", Length, () => Sea(5)
            + Group(Hill(92, 36, 19, Distant, -12), Hill(56, 46, 14, Meadow, -6), Mill().Put(56, Shore + 13, -5)) + Woods(5, 56, 46, 12))
        {
            // A hub is written nearer, up, along, the reverse of Put. It has to follow the mill by
            // hand: the mill's foot is at Shore + 13 and the sails turn 8 above it, 2 nearer to
            // the viewer.
            Rotor = new(new Vector3(-3, Shore + 21, 56), 9, Sails),
        },
        new("castle", Length, () =>
            Sea(7) + Group(Peak(42, 40, 27), Hill(78, 44, 12, Pasture, -6), Castle().Put(78, Shore + 10.5f, -7)) + Woods(7, 78, 44, 9)),
        new("cliffs", Length, () => Sea(8) + Cliffs().Put(65, Shore - 0.4f, -6)),
    ];

    private static Shape Sea(int seed)
    {
        // The seed settles the glints, and the draws are taken in a fixed order, so one more draw
        // would move those after it.
        var dice = new RandomStream(seed);
        // Both panels reach 0.1 past the ends, so that no slit shows where two pieces meet.
        var water = Panel(-0.1f, Length + 0.1f, -6, Shore).In(Wash.Sea, Wash.FarSea) + Panel(-0.1f, Length + 0.1f, -44, -6).In(Wash.Sea);
        var glints = Many(12, i =>
        {
            float height = dice.Range(-20f, Shore - 1.5f);
            // Glints grow towards the viewer: about 1.1 times at the highest, 7.5, and about 3.1
            // times at the lowest, -20.
            float size = 1 + (Shore - height) / 14;
            return Print(Outlines.Oval(dice.Range(1.3f, 2.6f) * size, 0.17f * size, 4), 0.5f)
                .Put(Length * (i + 0.5f) / 12, height).In(Wash.FarSea);
        });
        return water + glints;
    }

    /// <summary>
    /// Height of a hill at a share of its reach: 1 in the middle, about 0.62 halfway out and 0 at
    /// either end. The Max keeps a rounding error below zero out of Pow, which would return NaN.
    /// </summary>
    private static float Slope(float share) => MathF.Pow(MathF.Max(0, 0.5f + 0.5f * MathF.Cos(share * MathF.PI)), 0.7f);

    private static Shape Hill(float middle, float reach, float height, Color paint, float nearer)
    {
        const int steps = 18;
        Vector2[] outline = [.. Enumerable.Range(0, steps + 1).Select(i => 2f * i / steps - 1)
            .Select(share => new Vector2(share * reach, height * Slope(share)))];
        var hill = Print(outline).Paint(paint.Shaded(0.06f), paint.Paled(0.16f)).Put(middle, Shore - 0.4f, nearer);
        return paint == Distant
            ? hill.In(Wash.Distance)
            : hill + Print(Outlines.RoundedRectangle(2 * reach, 1.1f, 0.5f), 1).Put(middle, Shore).Paint(0xFFF0C6);
    }

    private static Shape Peak(float middle, float reach, float height)
    {
        // Drawn one high and one to each side, then scaled. The snow's outer corners lie on the
        // rock's edge, which is 0.33 out at a height of 0.715, so a change to the rock's outline
        // needs new corners here.
        var rock = Print(Outlines.Symmetric((1, 0), (0.1f, 0.96f), (0, 1))).In(Wash.Distance);
        var snow = Print((0, 1), (0.1f, 0.96f), (0.33f, 0.715f), (0.17f, 0.76f), (0.05f, 0.66f),
            (-0.1f, 0.77f), (-0.34f, 0.704f), (-0.1f, 0.96f)).In(Wash.Cloud);
        return (rock + snow.Put(0, 0, 0.5f)).Scale(1, height, reach).Put(middle, Shore - 0.4f, -16);
    }

    /// <summary>Scatters things over the face of a hill.</summary>
    private static Shape Scatter(int seed, int count, float middle, float reach, float height, Func<RandomStream, Shape> make)
    {
        var dice = new RandomStream(seed);
        return Many(count, i =>
        {
            // Spreads things evenly but keeps them within 0.65 of the reach, off the thin ends of
            // the hill: nine trees run from about -0.58 to 0.58.
            float share = 1.3f * (i + 0.5f) / count - 0.65f;
            float up = dice.Range(0.1f, 0.72f);
            // The higher a thing stands, the further back it goes, so that lower ones overlap it.
            // The range, -1.6 to -2.22, stays in front of the nearest hill, at -3.
            return make(dice).Put(middle + share * reach, Shore + height * Slope(share) * up, -1.5f - up);
        });
    }

    private static Shape Woods(int seed, float middle, float reach, float height) =>
        Scatter(seed, 9, middle, reach, height, dice => Print((-1.1f, 0), (1.1f, 0), (0, 3.4f)).Scale(dice.Range(0.8f, 1.25f)).Paint(0x45A877));

    private static Shape Village(int seed, float middle, float reach, float height) => Scatter(seed, 13, middle, reach, height, dice =>
        Panel(-1.4f, 1.4f, 0, 2).Paint(Palette.White) + Print((-1.8f, 2), (1.8f, 2), (1, 3.2f), (-1, 3.2f)).Paint(dice.Pick(TownKit.Roofs)));

    private static Shape Viaduct()
    {
        // One bay is 8 wide, the same as the step of the row below, so the eight bays join up from
        // -32 to 32. In its piece the viaduct stands behind two hills, which hide both of its
        // ends.
        var arch = Print([new(-4, 0), new(-3, 0), .. Outlines.Arc(3, 180, 0, 5).Select(point => point + new Vector2(0, 4)),
            new(3, 0), new(4, 0), new(4, 8.6f), new(-4, 8.6f)]);
        var train = Many(4, i => Panel(0, 4, 0, 2).Put(4.5f * i - 12, 8.7f).Paint(TownKit.Roofs[i]))
            + Panel(-11.4f, -10.4f, 10.7f, 12).Paint(Palette.Slate);
        return arch.Put(-28, 0).Row(8, new(0, 0, 8)).Paint(0xEDB583) + train;
    }

    private static Shape Castle()
    {
        static Shape Tower(float half, float height) =>
            Panel(-half, half, 0, height).Paint(0xFFC9A0)
                + Print(Outlines.Symmetric((half + 0.6f, height), (0, height + 2.6f * half))).Paint(TownKit.Roofs[1]);
        // The side tower is moved out before it is mirrored, which gives one at each end of the
        // wall.
        return Group(Panel(-6, 6, 0, 4.5f).Paint(0xF0B38C), Tower(1.3f, 6.5f).Put(6, 0, 0.4f).MirrorZ(), Tower(1.9f, 9.5f).Put(0, 0, 0.4f));
    }

    /// <summary>
    /// The seven cracks get shorter from 8.5 to 1.9 as the cliff top falls away to the right end of
    /// the outline.
    /// </summary>
    private static Shape Cliffs() => Group(
        Print((-48, 0), (50, 0), (46, 5), (24, 8), (-6, 12), (-30, 13.5f), (-44, 12.5f)).Paint(new Color(0xD98F62), new Color(0xF7C088)),
        Many(7, i => Stroke(0, 0, 1, 8.5f - 1.1f * i, 0.7f).Put(11 * i - 38, 0, 0.5f)).Paint(0xC98560),
        Print((-45, 11), (-28, 11.4f), (-6, 9.6f), (22, 5.4f), (47, 2.6f), (46, 5.6f), (24, 9.4f), (-6, 13.6f), (-30, 15), (-44, 13.6f))
            .Put(0, 0, 1).Paint(Meadow, Pasture),
        Print((-58, 0), (-52, 0), (-53.5f, 8), (-56, 7)).Paint(0xE8A874));

    private static Shape Mill() =>
        Print(Outlines.Symmetric((2.4f, 0), (1.5f, 7.5f))).Paint(Palette.Cream)
            + Print(Outlines.Symmetric((1.9f, 7.5f), (0, 10))).Paint(TownKit.Roofs[0]);

    /// <summary>
    /// The spar and its cloth are joined before they lean, so both turn about the hub at the
    /// origin.
    /// </summary>
    private static Shape Sails() => Many(4, i => (Stroke(0, 0, 0, 7, 0.35f).Put(0, 0, 0.3f).Paint(Palette.Wood)
        + Print(Outlines.Symmetric((0.6f, 1.6f), (1.2f, 7))).Paint(Palette.Sand)).Lean(90 * i));
}
