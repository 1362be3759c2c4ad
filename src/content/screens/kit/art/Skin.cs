/*
 * Paints the interface's surfaces as sprites, mostly by stacking rounded blocks so that strips of
 * the lower ones stay visible as outline, lip or shine. Fixed surfaces are static fields, while
 * those that depend on a colour or size are made on demand through Cached and then shared. Border
 * marks the edges that keep their size when a sprite is stretched, so it has to take in the
 * corners and the strips. Base and Face form a pair: the face brings only the upper outline and
 * relies on the base for the rest.
 */
using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

/// <summary>The surfaces that buttons, cards, bars and ribbons are made of. Most stretch to any size.</summary>
public static class Skin
{
    /// <summary>How far <see cref="Shadow"/> and <see cref="Halo"/> reach beyond the thing they belong to.</summary>
    public const float Spread = 40;

    /// <summary>How far a face stands above its base.</summary>
    public const float Lip = 12;

    /// <summary>
    /// Corner, Rim and Side are shared by Base and Face, which must match to line up. Their borders
    /// are Corner + 2 = 38, which clears the curve and leaves 128 - 76 = 52 in the middle to
    /// stretch.
    /// </summary>
    private const float Corner = 36;
    private const float Rim = 5;
    private const float Side = 128;

    /// <summary>
    /// Holds each sprite made on demand for as long as the program runs, so every new pair of kind
    /// and colour adds one for good.
    /// </summary>
    private static readonly Dictionary<(string Kind, Color Color), Sprite> Painted = [];

    public static readonly Sprite Shadow = Blurred("shadow", new Color(0x1C2050), swell: 0, blur: 12);
    public static readonly Sprite Halo = Blurred("halo", Color.White, swell: 16, blur: 8);

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static readonly Sprite Rounded = Sliced("rounded", 30, canvas => canvas.Fill(Block(0, 0, Side, Side, 28), Color.White));

    /// <summary>Lies exactly over a button.</summary>
    public static readonly Sprite Veil = Sliced("veil", Corner + 2, canvas =>
        canvas.Fill(Block(0, 0, Side, Side, Corner), new Color(0xC4C8D6).WithAlpha(0.72f)));

    /// <summary>
    /// The radius stops half a unit short of the edge, which leaves room for the smoothed rim.
    /// </summary>
    public static readonly Sprite Disc = new("disc", 100, 100, canvas => canvas.Fill(Circle(50, 50, 49.5f), Color.White));

    public static readonly Sprite Twinkle = new("twinkle", 100, 100, canvas => canvas.Fill("M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z", Color.White));

    /// <summary>
    /// The four colours lie at 0, 1/3, 2/3 and the full radius. The last is clear, so the circle
    /// shows no edge.
    /// </summary>
    public static readonly Sprite Glow = new("glow", 128, 128, canvas =>
        canvas.Radiate(Circle(64, 64, 64), 64, 64, 64, Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0)))
    { Soft = true };

    public static readonly Sprite Rays = new("rays", 640, 640, canvas =>
    {
        // The canvas turns a little further after each ray, and 14 turns bring it back to where it
        // began. A ray spans about 13 degrees of each step of about 26, so rays and gaps are
        // nearly equal.
        for (int ray = 0; ray < 14; ray++)
        {
            canvas.Radiate("M320 320L284 0H356Z", 320, 320, 320, Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));
            canvas.RotateDegrees(360f / 14, 320, 320);
        }
    })
    { Soft = true };

    /// <summary>
    /// The ink leaves an outline of 6. The white block is 14 shorter than the tan one, which shows
    /// below it as a lip, and the lower border is 74 rather than 60 to take that in.
    /// </summary>
    public static readonly Sprite Card = new("card", 160, 160, canvas =>
    {
        canvas.Fill(Block(0, 0, 160, 160, 56), Hue.Ink);
        canvas.Fill(Block(6, 6, 148, 148, 50), new Color(0xE2C79A));
        canvas.Fill(Block(6, 6, 148, 134, 50), Color.White);
        canvas.Fill(Block(12, 13, 136, 127, 45), Hue.Cream);
    })
    { Border = new Vector4(60, 74, 60, 60) };

    public static readonly Sprite Well = Sliced("well", 40, canvas =>
    {
        // The darker block shows only in a strip of 6 along the top, like a shadow cast into a
        // hollow.
        canvas.Fill(Block(0, 0, Side, Side, 30), new Color(0xE4CDA5));
        canvas.Fill(Block(0, 6, Side, Side - 6, 30), Hue.Sand);
    });

    /// <summary>
    /// The white top is 6 shorter than the grey side beneath it, and the lower border is 6 larger
    /// for the same reason.
    /// </summary>
    public static readonly Sprite KeyCap = new("key cap", 48, 48, canvas =>
    {
        canvas.Fill(Block(0, 0, 48, 48, 14), Hue.Ink);
        canvas.Fill(Block(3.5f, 3.5f, 41, 41, 10.5f), new Color(0xC3C9D9));
        canvas.Fill(Block(3.5f, 3.5f, 41, 35, 10.5f), Color.White);
    })
    { Border = new Vector4(16, 22, 16, 16) };

    /// <summary>Points up. The font's arrows are too thin to read on a cap.</summary>
    public static readonly Sprite CapArrow = new("cap arrow", 28, 28, canvas => canvas.Stroke("M14 23V5M6.5 12L14 4.5L21.5 12", Color.White, 5));

    /// <summary>
    /// The corners are half the height, so the ends are round. The borders leave only 2 by 2 in the
    /// middle, which is the part that stretches.
    /// </summary>
    public static readonly Sprite PadButton = new("pad button", 46, 44, canvas =>
    {
        canvas.Fill(Block(0, 0, 46, 44, 22), Color.White);
        canvas.Fill(Block(3.5f, 3.5f, 39, 37, 18.5f), Hue.Ink);
    })
    { Border = new Vector4(22, 21, 22, 21) };

    /// <summary>
    /// The knob stands 42 from the right end here and 42 from the left in the other, since 150 - 42
    /// = 108.
    /// </summary>
    public static readonly Sprite SwitchOn = Switch(Hue.Green, knobX: 108);
    public static readonly Sprite SwitchOff = Switch(Hue.Grey, knobX: 42);
    public static readonly Sprite BoxEmpty = TickBox(Color.White, ticked: false);
    public static readonly Sprite BoxTicked = TickBox(Hue.Green, ticked: true);

    /// <summary>The outlined, darker block that a face rests on.</summary>
    public static Sprite Base(Color color) => Cached("base", color, () => Sliced("base", Corner + 2, canvas =>
    {
        canvas.Fill(Block(0, 0, Side, Side, Corner), Hue.Ink);
        canvas.Fill(Block(Rim, Rim, Side - 2 * Rim, Side - 2 * Rim, Corner - Rim), color.Shade(0.22f));
    }));

    /// <summary>The glossy top of a button or a tile, with the upper part of the outline.</summary>
    public static Sprite Face(Color color) => Cached("face", color, () => Sliced("face", Corner + 2, canvas =>
    {
        string top = Block(Rim, Rim, Side - 2 * Rim, Side - 2 * Rim, Corner - Rim);
        // The outline stops at 128 - 36 = 92, above the lower corners. Further down, the outline
        // is the base's own.
        canvas.Inside(Block(0, 0, Side, Side - Corner), () => canvas.Fill(Block(0, 0, Side, Side, Corner), Hue.Ink));
        canvas.Fill(top, color.Pale(0.55f));
        // This block starts 6 lower than the face, which leaves a pale edge at the top, and runs
        // past the bottom, where the clip cuts it to shape. Half of its gradient is flat, so the
        // colour is plain from y = 75 down.
        canvas.Inside(top, () => canvas.Fill(Block(Rim, Rim + 6, Side - 2 * Rim, Side, Corner - Rim), color.Pale(0.2f), color, color));
        canvas.Stroke("M18 36Q19 23 31 20", Color.White.WithAlpha(0.7f), 6);
    }));

    /// <summary>A white bar with round ends for one height, to be tinted.</summary>
    public static Sprite Capsule(float height) => Cached(FormattableString.Invariant($"capsule {height}"), Color.White, () =>
        new Sprite("capsule", height + 8, height, canvas => canvas.Fill(Block(0, 0, height + 8, height, height), Color.White))
        { Border = new Vector4(height / 2, 0, height / 2, 0) });

    /// <summary>The glossy filling of a bar of one height. An open end is cut straight, to join the next piece.</summary>
    public static Sprite Filling(Color color, float height, bool openLeft = false, bool openRight = false) =>
        Cached(FormattableString.Invariant($"filling {height} {openLeft} {openRight}"), color, () => new Sprite("filling", height * 2, height, canvas =>
        {
            // An open end pushes the rounded end a full height outside the image, where it is cut
            // off. At height 20 the image is 40 wide: closed, the bar runs from 0 to 40; open on
            // the left from -20 to 40; open on both sides from -20 to 60.
            float left = openLeft ? -height : 0;
            float width = height * (openRight ? 3 : 2) - left;
            canvas.Fill(Block(left, 0, width, height, height), color.Pale(0.25f), color, color.Shade(0.1f));
            // The shine is inset by 0.3 of the height from each end of the bar, so at an open end
            // it still runs past the image's edge and joins up with the next piece.
            canvas.Fill(Block(left + height * 0.3f, height * 0.16f, width - height * 0.6f, height * 0.2f, height), Color.White.WithAlpha(0.55f));
        })
        { Border = new Vector4(height / 2, 0, height / 2, 0) });

    /// <summary>A banner with folded tails, 150 high, of which the band is the upper 122.</summary>
    public static Sprite Ribbon(Color color) => Cached("ribbon", color, () => new Sprite("ribbon", 320, 150, canvas =>
    {
        const string tails = "M8 38H112V142H8L38 90ZM312 38H208V142H312L282 90Z";
        string band = Block(68, 6, 184, 110, 18);
        // Stroked before it is filled, so the fill hides the inner half of the line and an outline
        // of 6 remains. The band, drawn later, covers the tails' inner ends.
        canvas.Stroke(tails, Hue.Ink, 12);
        canvas.Fill(tails, color.Shade(0.14f));
        canvas.Fill("M72 112H112V142ZM248 112H208V142Z", color.Shade(0.5f));
        canvas.Stroke(band, Hue.Ink, 12);
        canvas.Fill(band, color.Shade(0.14f));
        // This block ends 10 above the band's bottom and leaves a darker lip. The next one starts
        // 6 lower, which leaves a light edge at the top.
        canvas.Fill(Block(68, 6, 184, 100, 18), color.Pale(0.5f));
        canvas.Fill(Block(68, 12, 184, 94, 18), color.Pale(0.16f), color);
    })
    { Border = new Vector4(124, 0, 124, 0) });

    /// <summary>
    /// Runs make only the first time a kind and colour are asked for. The kind must name everything
    /// else that changes the picture, such as a height, or callers would get a sprite made for
    /// other values.
    /// </summary>
    private static Sprite Cached(string kind, Color color, Func<Sprite> make) =>
        Painted.TryGetValue((kind, color), out var sprite) ? sprite : Painted[(kind, color)] = make();

    private static Sprite Sliced(string name, float border, Action<SkiaSharp.SKCanvas> paint) =>
        new(name, Side, Side, paint) { Border = new Vector4(border) };

    /// <summary>
    /// The image is a 100-wide block with Spread on each side, 180 in all. Swell grows the block
    /// into that margin, and the blur needs about three times its value in what is left: 36 of 40
    /// for the shadow, 24 of 24 for the halo.
    /// </summary>
    private static Sprite Blurred(string name, Color color, float swell, float blur) =>
        new(name, 180, 180, canvas => canvas.Fill(Block(Spread - swell, Spread - swell, 100 + 2 * swell, 100 + 2 * swell, 40 + swell), color, blur))
        { Border = new Vector4(88), Soft = true };

    private static Sprite Switch(Color color, float knobX) => new("switch", 150, 84, canvas =>
    {
        canvas.Fill(Block(0, 0, 150, 84, 42), Hue.Ink);
        // Darker at the top and paler at the bottom, the reverse of a button's face, so the track
        // looks sunken.
        canvas.Fill(Block(5, 5, 140, 74, 37), color.Shade(0.15f), color, color.Pale(0.15f));
        canvas.Fill(Circle(knobX, 42, 35), Hue.Ink);
        canvas.Fill(Circle(knobX, 42, 30), Color.White, Color.White, new Color(0xD9DEEA));
    });

    private static Sprite TickBox(Color color, bool ticked) => new("tick box", 84, 84, canvas =>
    {
        canvas.Fill(Block(0, 0, 84, 84, 24), Hue.Ink);
        // Both blocks end at 79, but the brighter one starts 7 lower, so the darker shade shows
        // only along the top, as inside a recess.
        canvas.Fill(Block(5, 5, 74, 74, 19), color * 0.86f);
        canvas.Fill(Block(5, 12, 74, 67, 19), color);
        if (ticked)
            canvas.Stroke("M23 45L37 59L62 28", Color.White, 12);
    });
}
