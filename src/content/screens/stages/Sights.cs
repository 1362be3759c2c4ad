/*
 * Paints the foregrounds of the postcards on a card 320 wide and 300 high, with y growing
 * downwards. Postcards picks an entry of All and calls it with the stage's paint, after the sky is
 * done. Each sight works from back to front, usually starting with a shared ground such as Sea or
 * Meadow, and adds details through Put, Pennant and Striped. Shapes are SVG path strings, so
 * joining two strings fills both at once. Several shapes run past the card's edge and count on the
 * caller to cut them off.
 */
using SkiaSharp;
using static System.FormattableString;
using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

/// <summary>What the postcards show in front of their sky, each in a paint that the stage chooses.</summary>
internal static class Sights
{
    /// <summary>
    /// The position in this list decides which stages show a sight, so reordering it moves pictures
    /// between stages, and its length also sets when Postcards starts mirroring.
    /// </summary>
    public static readonly Action<SKCanvas, Color>[] All =
        [Street, Lighthouse, BigWheel, Windmill, Regatta, ClockTower, Balloons, BeachHuts, Circus, Bridge];

    private static readonly Color Grass = new(0x6FD08C);
    private static readonly Color Timber = new(0xB9794A);

    /// <summary>Stands other art with the middle of its foot on a point.</summary>
    public static void Put(this SKCanvas canvas, Sprite art, float x, float foot, float scale) => canvas.Moved(x, foot, () =>
    {
        // Scaling comes first, so the shift after it is in the art's own units: art of 100 by 200
        // moves 50 left and 200 up, whatever the scale.
        canvas.Scale(scale);
        canvas.Moved(-art.Size.X / 2, -art.Size.Y, () => art.Paint(canvas));
    });

    private static void Street(SKCanvas canvas, Color paint)
    {
        canvas.Put(SeasideArt.Houses[2], 54, 322, 0.56f);
        canvas.Put(SeasideArt.Houses[1], 272, 330, 0.54f);
        // The middle house comes after its neighbours because it stands in front of them.
        canvas.Put(SeasideArt.Houses[0], 158, 304, 0.64f);
        Pennant(canvas, 158, 62, paint);
        canvas.Put(SeasideArt.Tree, 20, 322, 0.46f);
        canvas.Put(SeasideArt.Tree, 300, 326, 0.42f);
    }

    private static void Lighthouse(SKCanvas canvas, Color paint)
    {
        const string tower = "M140 88H180L196 226H124Z";
        Sea(canvas, 196);
        // The beam is painted before the tower, which hides its narrow end.
        canvas.Fill("M160 68L320 26V104Z", Hue.Gold.Pale(0.5f).WithAlpha(0.55f));
        canvas.Fill(tower, Color.White);
        Striped(canvas, tower, Block(0, 112, 320, 30) + Block(0, 170, 320, 30), paint, shadeFrom: 170);
        canvas.Fill(Block(144, 54, 32, 30), Hue.Gold.Pale(0.3f));
        canvas.Fill("M134 56L160 26L186 56Z" + Block(128, 80, 64, 11, 5), paint.Shade(0.25f));
        // The island rises to y 214 in the middle and covers the tower's foot at 226, so it has to
        // follow the tower.
        canvas.Fill("M50 300C60 240 100 214 160 214C224 214 256 250 268 300Z", Grass, Hue.Sand);
        canvas.Put(SeasideArt.Boat, 46, 222, 0.55f);
    }

    private static void BigWheel(SKCanvas canvas, Color paint)
    {
        Meadow(canvas);
        canvas.Stroke(Circle(160, 130, 88) + Circle(160, 130, 52), Color.White, 7);
        for (int cabin = 0; cabin < 8; cabin++)
        {
            // Half a step of offset keeps cabins off the very top and bottom: the first sits at
            // 22.5 degrees, near (194, 211). Computing the points, and not turning the canvas,
            // keeps the cabins upright.
            var (sin, cos) = MathF.SinCos((cabin + 0.5f) * MathF.Tau / 8);
            var (x, y) = (160 + 88 * sin, 130 + 88 * cos);
            canvas.Stroke(Polygon((160, 130), (x, y)), Color.White, 4);
            canvas.Fill(Block(x - 18, y - 10, 36, 34, 12), cabin % 2 == 0 ? paint.Shade(0.06f) : Hue.Gold);
            canvas.Fill(Block(x - 11, y - 3, 22, 11, 4), Color.White);
        }
        canvas.Stroke("M104 272L160 130L216 272", paint.Shade(0.25f), 11);
        canvas.Fill(Circle(160, 130, 15), Hue.Gold);
    }

    private static void Windmill(SKCanvas canvas, Color paint)
    {
        const string mill = "M132 116H188L206 256H114Z";
        Meadow(canvas);
        canvas.Fill(mill, Hue.Cream);
        Striped(canvas, mill, Block(0, 196, 320, 12), paint, shadeFrom: 176);
        canvas.Fill("M122 124C122 66 198 66 198 124Z", paint, paint.Shade(0.15f));
        canvas.Moved(160, 116, () =>
        {
            canvas.RotateDegrees(32);
            for (int sail = 0; sail < 4; sail++)
            {
                canvas.Fill(Block(0, -104, 30, 76, 4), Color.White);
                canvas.Stroke("M0 0V-104M0 -85H29M0 -66H29M0 -47H29", Timber, 4.5f);
                // The turns add up, so the sails stand at 32, 122, 212 and 302 degrees.
                canvas.RotateDegrees(90);
            }
            canvas.Fill(Circle(0, 0, 10), Hue.Gold);
        });
    }

    private static void Regatta(SKCanvas canvas, Color paint)
    {
        const string sail = "M166 40Q244 110 250 190H166Z";
        canvas.Put(SeasideArt.Hills, 110, 178, 0.36f);
        Sea(canvas, 176);
        canvas.Put(SeasideArt.Boat, 44, 206, 0.55f);
        // Both sails are filled together, but the stripes below are confined to the right one.
        canvas.Fill(sail + "M154 70V190H84Z", Color.White);
        Striped(canvas, sail, Block(0, 92, 320, 24) + Block(0, 140, 320, 24), paint, shadeFrom: 226);
        canvas.Stroke("M160 200V44", Timber, 6);
        Pennant(canvas, 160, 44, Hue.Gold);
        // The hull begins at y 198 and hides the mast's foot at 200.
        canvas.Fill("M72 198H260Q244 240 206 240H124Q86 240 72 198Z", paint.Shade(0.1f), paint.Shade(0.3f));
    }

    private static void ClockTower(SKCanvas canvas, Color paint)
    {
        string tower = Block(116, 90, 88, 210);
        canvas.Put(SeasideArt.Houses[6], 62, 346, 0.55f);
        canvas.Put(SeasideArt.Houses[3], 262, 338, 0.52f);
        canvas.Fill(tower, new Color(0xFFE3B8));
        Striped(canvas, tower, Block(0, 178, 320, 10), paint, shadeFrom: 190);
        canvas.Fill("M104 94Q146 70 160 16Q174 70 216 94Z", paint, paint.Shade(0.18f));
        canvas.Fill(Circle(158, 134, 34), Hue.Gold);
        canvas.Fill(Circle(158, 134, 27), Color.White);
        canvas.Stroke("M158 116V134L171 142", Hue.Ink, 5);
    }

    private static void Balloons(SKCanvas canvas, Color paint)
    {
        Meadow(canvas);
        Balloon(canvas, 52, 142, 0.36f, Hue.Gold);
        Balloon(canvas, 166, 86, 1, paint);
    }

    private static void BeachHuts(SKCanvas canvas, Color paint)
    {
        Sea(canvas, 140);
        canvas.Fill("M0 204Q160 180 320 204V300H0Z", Hue.Gold.Pale(0.6f), Hue.Sand);
        foreach (var (x, top, color) in new[] { (58f, 122f, Hue.Gold), (262f, 122f, Hue.Green), (160f, 84f, paint) })
        {
            string hut = Polygon((x - 42, top + 36), (x, top), (x + 42, top + 36), (x + 42, 236), (x - 42, 236));
            canvas.Fill(hut, Color.White);
            // Stripes 12 wide repeat every 24 from the left wall, so the hut at 58 has them at 16,
            // 40, 64 and 88. They are taller than the hut, whose outline cuts them.
            Striped(canvas, hut, string.Concat(Enumerable.Range(0, 4).Select(i => Block(x - 42 + i * 24, 0, 12, 300))), color,
                shadeFrom: x + 30);
            // The coordinates are floats, and a culture with a decimal comma would spoil the path
            // without Invariant.
            canvas.Stroke(Invariant($"M{x - 46} {top + 38}L{x} {top}L{x + 46} {top + 38}"), color.Shade(0.22f), 11);
            canvas.Fill(Circle(x, top + 42, 11) + Block(x - 16, 188, 32, 48, 6), color.Shade(0.3f));
        }
    }

    private static void Circus(SKCanvas canvas, Color paint)
    {
        const string roof = "M36 170Q130 132 160 62Q190 132 284 170Z";
        string wall = Block(54, 168, 212, 92);
        Meadow(canvas);
        canvas.Fill(wall + roof, Color.White);
        Striped(canvas, wall, string.Concat(Enumerable.Range(0, 5).Select(i => Block(54 + i * 47, 168, 24, 92))), paint.Shade(0.08f),
            shadeFrom: 240);
        // The stripes fan out from a point above the peak. A shade from 320 lies beyond the roof,
        // which ends at 284, so the roof stays unshaded.
        Striped(canvas, roof, "M160 50L30 172H76ZM160 50L108 172H142ZM160 50L178 172H212ZM160 50L244 172H290Z", paint, shadeFrom: 320);
        // The row of circles covers the seam between roof and wall.
        canvas.Fill(string.Concat(Enumerable.Range(0, 11).Select(i => Circle(45 + i * 23, 172, 12))), Hue.Gold);
        Pennant(canvas, 160, 64, Hue.Gold);
    }

    private static void Bridge(SKCanvas canvas, Color paint)
    {
        canvas.Put(SeasideArt.Hills, 170, 232, 0.5f);
        Sea(canvas, 230);
        // Goes up to y 244, round a half circle 76 to the left, and down again. Starting at x 306,
        // 198 and 90, it leaves openings that end at 230, 122 and 14, with piers 32 wide between
        // them.
        const string arch = "V244a38 38 0 0 0 -76 0V300";
        canvas.Fill($"M0 170H320V300H306{arch}H198{arch}H90{arch}H0Z", new Color(0xFFD2A8), new Color(0xE6A97A));
        canvas.Fill(Block(0, 164, 320, 12), Hue.Cream);
        canvas.Stroke("M150 88L176 58H196M0 56H320", Hue.Ink.Pale(0.2f), 3);
        canvas.Fill(Circle(108, 154, 11) + Circle(212, 154, 11), Hue.Ink);
        canvas.Fill(Block(70, 92, 180, 60, 14), paint, paint.Shade(0.15f));
        canvas.Fill(
            Block(64, 82, 192, 15, 8) + string.Concat(Enumerable.Range(0, 4).Select(i => Block(84 + i * 40, 103, 32, 25, 6))), Color.White);
    }

    private static void Balloon(SKCanvas canvas, float x, float y, float scale, Color paint) => canvas.Moved(x, y, () =>
    {
        const string envelope = "M-18 84C-40 56 -66 36 -66 -4C-66 -88 66 -88 66 -4C66 36 40 56 18 84Z";
        canvas.Scale(scale);
        canvas.Stroke("M-16 84L-12 104M16 84L12 104", Timber, 3);
        canvas.Fill(Block(-17, 102, 34, 24, 6), Timber);
        canvas.Fill(envelope, paint.Shade(0.04f));
        // The white oval reaches 42 from the middle and the painted one after it 16, which leaves
        // five bands: paint, white, paint, white, paint.
        canvas.Inside(envelope, () => canvas.Fill(Oval(0, 4, 42, 84), Color.White));
        Striped(canvas, envelope, Oval(0, 4, 16, 84), paint, shadeFrom: 44);
    });

    private static void Sea(SKCanvas canvas, float horizon)
    {
        canvas.Fill(Block(0, horizon, 320, 300 - horizon), new Color(0x6FDCE8), new Color(0x2F9FE0));
        // The remainder scatters the waves at x 0, 113, 226, 49, 162, 275 and 98. With a width of
        // 34 they end by 309, inside the card.
        for (int wave = 0; wave < 7; wave++)
            canvas.Fill(Block(wave * 113 % 290, horizon + 12 + wave * 13, 34, 5, 3), Color.White.WithAlpha(0.6f));
    }

    private static void Meadow(SKCanvas canvas)
    {
        canvas.Fill("M0 206Q80 168 170 216Q260 176 320 196V300H0Z", Grass.Pale(0.4f));
        canvas.Put(SeasideArt.Tree, 30, 258, 0.36f);
        canvas.Put(SeasideArt.Tree, 294, 256, 0.3f);
        // The near hill comes last to cover the feet of the trees, which stand a little below its
        // crest.
        canvas.Fill("M0 254Q160 220 320 254V300H0Z", Grass, Grass.Shade(0.1f));
    }

    /// <summary>
    /// The point given is the foot of the pole, which rises 32 above it.
    /// </summary>
    private static void Pennant(SKCanvas canvas, float x, float foot, Color paint) => canvas.Moved(x, foot, () =>
    {
        canvas.Fill("M0 -32L34 -22L0 -12Z", paint);
        canvas.Stroke("M0 0V-32", Color.White, 4);
    });

    /// <summary>Paints stripes on a shape, and shades its side to the right of a line.</summary>
    private static void Striped(SKCanvas canvas, string shape, string stripes, Color paint, float shadeFrom) => canvas.Inside(shape, () =>
    {
        canvas.Fill(stripes, paint);
        // Starts at y -100 because the balloon is drawn around its own origin and reaches above
        // zero.
        canvas.Fill(Block(shadeFrom, -100, 320, 400), Hue.Ink.WithAlpha(0.12f));
    });
}
