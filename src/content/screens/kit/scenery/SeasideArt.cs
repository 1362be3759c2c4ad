/*
 * Paints the sky, sea, clouds, land, boats and houses of a seaside town as static sprites, which
 * Kit places, repeats and moves. Gradient, Cloud and House build the families that differ only in
 * size, colour or outline, while the single pictures are drawn in place. Coordinates count from
 * the top left with y downwards, and later fills cover earlier ones, so the order of the calls in
 * a painter matters.
 */
using SkiaSharp;
using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

/// <summary>The flat, hazy pictures that the menus' backdrop is put together from.</summary>
internal static class SeasideArt
{
    /// <summary>
    /// Must stay above Mist, whose initialiser reads it: static fields are set in textual order.
    /// </summary>
    private static readonly Color Haze = new(0xDDF1FF);

    /// <summary>
    /// The last colour is given twice, so the gradient ends in an even band.
    /// </summary>
    public static readonly Sprite Sky = Gradient("sky", new(0x45ADF5), new(0x7FCBFB), new(0xC4E9FF), new(0xFFF4DC), new(0xFFF4DC));
    public static readonly Sprite Sea = Gradient("sea", new(0xA6E6EE), new(0x6CCFE6), new(0x52BCE3));

    public static readonly Sprite[] Clouds =
    [
        Cloud(420, (95, 118, 52), (180, 80, 72), (275, 105, 56), (345, 130, 40)),
        Cloud(330, (70, 128, 42), (140, 100, 58), (225, 112, 50), (280, 136, 34)),
        Cloud(520, (70, 132, 38), (150, 108, 54), (255, 84, 76), (360, 112, 54), (440, 134, 36)),
    ];

    /// <summary>
    /// Both ridges meet the sprite's lower edge at their ends, so no cut side shows. The nearer one
    /// comes second and overlaps the farther.
    /// </summary>
    public static readonly Sprite Hills = new("hills", 1000, 220, canvas =>
    {
        canvas.Fill("M0 220C130 200 190 20 360 14C520 10 580 150 700 180L760 220Z", new Color(0xA5DCCB), new Color(0xC9ECE4));
        canvas.Fill("M330 220C480 200 560 84 700 84C830 84 880 200 1000 220Z", new Color(0x8FD6B0), new Color(0xB4E6CF));
        foreach (var (x, y, radius) in new[] { (640, 92, 17), (668, 82, 22), (752, 96, 15), (560, 150, 14), (800, 160, 18), (826, 168, 12) })
            canvas.Fill(Circle(x, y, radius), new Color(0x7BCBA3));
    });

    public static readonly Sprite Lighthouse = new("lighthouse", 220, 260, canvas =>
    {
        const string tower = "M92 70H128L140 226H80Z";
        canvas.Fill(tower, Color.White);
        // The bands and the shade are plain blocks wider than the tower; clipping gives them its
        // slanted sides.
        canvas.Inside(tower, () =>
        {
            canvas.Fill(Block(0, 100, 220, 30) + Block(0, 162, 220, 32), new Color(0xFFA3B5));
            canvas.Fill(Block(118, 0, 40, 260), Hue.Blue.WithAlpha(0.14f));
        });
        canvas.Fill(Block(96, 36, 28, 30), new Color(0xFFE9A0));
        canvas.Fill("M88 38L110 12L132 38Z" + Block(82, 62, 56, 10, 5), new Color(0x7F9BC4));
        // Painted last because the tower's foot, at 226, reaches below the mound's crest at 216
        // and has to vanish behind it.
        canvas.Fill("M0 260C20 232 50 216 110 216C170 216 196 236 220 260Z", new Color(0x9BD6B4), new Color(0xE9DDBE));
    });

    public static readonly Sprite Boat = new("boat", 110, 120, canvas =>
    {
        canvas.Fill("M58 2Q96 44 100 88H58Z", Color.White);
        canvas.Fill("M52 20V88H16Z", new Color(0xFFB9C9));
        canvas.Fill("M6 94H106Q98 116 80 116H30Q12 116 6 94Z", new Color(0x6F93C9));
    });

    public static readonly Sprite Gull = new("gull", 64, 28, canvas => canvas.Stroke("M4 12Q20 0 32 22Q44 0 60 12", Color.White, 5.5f));

    public static readonly Sprite Tree = new("tree", 190, 200, canvas =>
    {
        canvas.Fill(Circle(95, 76, 70) + Circle(52, 134, 50) + Circle(138, 130, 50) + Block(20, 140, 150, 60), new Color(0x8FDCA0), new Color(0x5CBF92));
        canvas.Fill(Circle(76, 52, 22) + Circle(44, 116, 14) + Circle(112, 40, 10), Color.White.WithAlpha(0.22f));
    });

    /// <summary>
    /// An outline is written for its house's width: it is centred, covers the walls from 20 to
    /// width - 20, and ends at 112, just below their top at 110. Changing a width means redrawing
    /// the outline and checking that the windows still clear the shaded strip.
    /// </summary>
    public static readonly Sprite[] Houses =
    [
        //    width  wall        roof        outline of the roof
        House(230,  0xFFE3B8,   0xF59A8B,   "M14 112L115 30L216 112Z"),
        House(290,  0xCFE6FF,   0x7FA3DB,   "M14 112L56 50H234L276 112Z"),
        House(200,  0xFFD0DC,   0xD98BB0,   "M20 112V84H48V58H78V32H122V58H152V84H180V112Z"),
        House(260,  0xD3F2D9,   0x69BFB6,   "M14 112V92H246V112Z", waterTower: true),
        House(210,  0xFFF1B5,   0xF3AE7B,   "M16 112C30 20 180 20 194 112Z"),
        House(270,  0xFFF6E5,   0x8FB4E6,   "M14 112L135 36L256 112Z"),
        House(220,  0xE3DBFF,   0xF59A8B,   "M14 112L44 60H176L206 112Z"),
    ];

    /// <summary>Clear at the top and misty at the bottom, to push what it covers into the distance.</summary>
    public static readonly Sprite Mist = Gradient("mist", Haze.WithAlpha(0), Haze.WithAlpha(0.3f), Haze.WithAlpha(0.6f));

    /// <summary>
    /// Four units wide, since the colours change only downwards and the picture can be stretched
    /// sideways. One translucent colour, as in Mist, is enough to make the sprite count as not
    /// opaque.
    /// </summary>
    private static Sprite Gradient(string name, params Color[] downwards) =>
        new(name, 4, 256, canvas => canvas.Fill(Block(0, 0, 4, 256), downwards))
        {
            Soft = true,
            IsOpaque = downwards.All(color => color.A >= 1),
        };

    private static Sprite Cloud(float width, params (float X, float Y, float Radius)[] puffs) => new("cloud", width, 172, canvas =>
    {
        // Puffs run from left to right, and there must be at least one. The block joins the
        // centres of the first and last into a flat base at 170, where those two circles also end;
        // a puff reaching lower would bulge out of it.
        string shape = string.Concat(puffs.Select(puff => Circle(puff.X, puff.Y, puff.Radius))) + Block(puffs[0].X, 120, puffs[^1].X - puffs[0].X, 50);
        canvas.Fill(shape, Color.White, Color.White, new Color(0xD9EEFF));
    });

    private static Sprite House(float width, uint wall, uint roof, string roofOutline, bool waterTower = false) => new("house", width, 400, canvas =>
    {
        var (walls, tiles) = (new Color(wall), new Color(roof));
        // The tower or chimney comes first, so that the walls and roof hide its foot.
        if (waterTower)
            PaintWaterTower(canvas, tiles);
        else
            canvas.Fill(Block(width - 78, 44, 26, 70) + Block(width - 83, 36, 36, 13, 5), walls.Shade(0.12f));
        canvas.Fill(Block(20, 110, width - 40, 290), walls, walls, walls.Shade(0.08f));
        canvas.Fill(Block(width - 44, 110, 24, 290) + Block(20, 110, width - 40, 22), Hue.Ink.WithAlpha(0.09f));
        // The darker stroke stays in place while the roof is painted 5 higher with a thinner one,
        // which leaves about 8 of the dark edge showing under the eaves.
        canvas.Stroke(roofOutline, tiles.Shade(0.06f), 18);
        canvas.Moved(0, -5, () =>
        {
            canvas.Stroke(roofOutline, tiles, 12);
            canvas.Fill(roofOutline, tiles.Pale(0.2f), tiles);
        });

        // A column takes 68, and 50 is kept free: a width of 230 gives 2 columns, 290 gives 3.
        // Below 118 there are none, and the loop, with its division by columns, does not run.
        int columns = (int)((width - 50) / 68);
        // Fills three rows, with tops at 156, 244 and 332. The columns are centred 8 left of the
        // middle, away from the shaded strip on the right; at width 230 they stand at 73 and 141.
        for (int i = 0; i < columns * 3; i++)
            PaintWindow(canvas, width / 2 - 8 + (i % columns - (columns - 1) / 2f) * 68, 156 + i / columns * 88, tiles);
    });

    private static void PaintWindow(SKCanvas canvas, float x, float top, Color trim)
    {
        // Works from the back forwards: frame, glass, bars, then a sill that overlaps the frame's
        // last 4 units and ends 60 below the top.
        canvas.Fill(Block(x - 21, top, 42, 56, 12), Color.White);
        canvas.Fill(Block(x - 16, top + 5, 32, 46, 8), new Color(0x8CC3EE), new Color(0xC5E7FF));
        canvas.Fill(Block(x - 2, top + 5, 4, 46) + Block(x - 16, top + 24, 32, 4), Color.White);
        canvas.Fill(Block(x - 25, top + 52, 50, 8, 4), trim.Pale(0.3f));
    }

    private static void PaintWaterTower(SKCanvas canvas, Color cap)
    {
        // The legs start at 62, inside the tank that ends at 68, so the tank has to be painted
        // over them.
        canvas.Stroke("M70 62L64 92M108 62L114 92M70 66L112 88", new Color(0x9AA9C7), 5);
        canvas.Fill(Block(60, 22, 58, 46, 8), new Color(0xEBC59B));
        canvas.Stroke("M62 38H116M62 54H116", new Color(0xD3A97F), 3);
        canvas.Fill("M53 25L89 2L125 25Z", cap);
    }
}
