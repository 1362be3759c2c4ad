/*
 * Draws the clouds, balloon and airship for two rows of the backdrop. The arrays hold only
 * functions, so a shape is made when BackdropLayer builds its piece. The makers draw about their
 * own origin, and Put then moves the drawing half the piece's Length along, into the middle of its
 * room.
 */
using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Scenery;

/// <summary>What drifts across the sky, and the banks of cloud that lie behind the hills.</summary>
internal static class Clouds
{
    private static readonly Color Belly = new(0xE2F1FD);

    public static readonly Piece[] Drifting =
    [
        new("puff", 50, () => Cloud(7, 12, 8).Put(25, 84)),
        new("heap", 70, () => Cloud(7, 12, 15, 9).Put(35, 58)),
        new("raft", 80, () => Cloud(6, 9, 13, 10, 6).Put(40, 92)),
        new("wisp", 36, () => Cloud(5, 8, 6).Put(18, 66)),
        new("balloon", 16, () => Balloon(Palette.Teal).Put(8, 62), Chance: 0.45f) { Rock = 3, Waterline = 72 },
        new("tower", 60, () => Cloud(6, 9, 14, 7).Put(30, 74)),
        new("scud", 50, () => Cloud(4, 7, 6, 4).Put(25, 98)),
        new("airship", 34, () => Airship().Put(17, 80), Chance: 0.25f) { Rock = 1.5f, Waterline = 80 },
    ];

    public static readonly Piece[] Banks =
    [
        new("low", 170, () => Cloud(16, 26, 20, 30, 18).Put(85, 14)),
        new("tall", 190, () => Cloud(18, 30, 44, 28, 16).Put(95, 14)),
        new("long", 200, () => Cloud(14, 22, 30, 20, 26, 14).Put(100, 14)),
    ];

    /// <summary>A flat-bottomed cloud of overlapping puffs with these radii, centred on the middle of its foot.</summary>
    private static Shape Cloud(params float[] radii)
    {
        // Half the summed steps to the left, so that the cloud comes out centred: radii 7, 12 and
        // 8 start at -14.85, put their centres at -11, -0.55 and 10.45, and end at 14.85.
        float along = -0.55f * radii.Sum();
        float top = radii.Max() * 1.5f;
        return Many(radii.Length, i =>
        {
            float radius = radii[i];
            // The position carries over from puff to puff, so they have to be made in order.
            along += 0.55f * radius;
            // The arc stops 32 degrees below its centre, which is 0.53 of the radius, so this lift
            // sets the cut edge on y = 0.
            var puff = Print(Outlines.Arc(radius, -32, 212, 18), i * 0.3f).Put(along, 0.53f * radius);
            along += 0.55f * radius;
            // CloudFoot and Cloud are neighbours in Wash; with another entry between them, this
            // blend would run through its colour.
            return puff;
        }).In(at => float.Lerp((float)Wash.CloudFoot, (float)Wash.Cloud, Math.Clamp(at.Y / top, 0, 1)));
    }

    private static Shape Balloon(Color stripe) => Group(
        Lathe(12, (1.2f, 3), (4.6f, 7), (6.2f, 11), (5.7f, 14.6f), (3.3f, 17), (0, 17.8f)).FrontHalf()
            .PaintFaces(at => (int)MathF.Floor(MathF.Atan2(at.X, at.Z) / MathF.Tau * 12) % 2 == 0 ? stripe : Palette.White).Sunlit(),
        Stroke(0.9f, 1, 1.1f, 3.2f, 0.2f).MirrorZ().Paint(Palette.Wood),
        Panel(-1.2f, 1.2f, -0.4f, 1.2f).Paint(Palette.Wood)).Hazed(0.45f);

    private static Shape Airship() => Group(
        Print(Outlines.Oval(14, 5, 20), 1).Paint(Belly.Shaded(0.08f), Palette.White),
        Print(Outlines.Oval(13.8f, 1.5f, 14), 2).Paint(Palette.Teal),
        Print((9, 0), (13, 6), (16, 6), (14, 0), (16, -6), (13, -6)).Paint(Palette.Teal),
        Print(Outlines.RoundedRectangle(7, 2.6f, 0.9f)).Put(-1, -5.6f).Paint(Palette.Cream)).Hazed(0.4f);
}
