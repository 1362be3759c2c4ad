/*
 * Builds the coloured icons from layers listed from back to front, on a grid of about 100 by 100.
 * Depth comes mostly from drawing a shape twice, a darker one and a lighter one that leaves part
 * of it bare, and shine from a short translucent line on top. CoinAt supplies a ready group of
 * layers that several icons spread into their own lists.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Hue;
using static Quorvantelis.Content.Screens.Sticker;

namespace Quorvantelis.Content.Screens;

// The coloured icons, for things: money, rewards, items and signs.
public static partial class Icon
{
    private const string HeartShape = "M50 88C20 68 7 52 7 35C7 11 38 5 50 28C62 5 93 11 93 35C93 52 80 68 50 88Z";

    /// <summary>
    /// The colours here are properties, worked out at each use, so that field initialisers in any
    /// part of the class can read them whatever order they run in.
    /// </summary>
    private static Color DeepGold => new(0xF5A623);

    private static Color Cheek => new(0xFFD9B8);

    private static Color Gleam => White.WithAlpha(0.75f);

    public static readonly Sprite Coin = Of(CoinAt(50, 50, 43));
    /// <summary>
    /// The coins overlap, and each brings its own dark ring, which keeps it apart from the ones
    /// listed before it.
    /// </summary>
    public static readonly Sprite Coins = Of([.. CoinAt(50, 31, 25), .. CoinAt(28, 64, 25), .. CoinAt(70, 67, 25)]);
    public static readonly Sprite StarEmpty = Of([Solid(Spiked(50, 53, 40, 21), new Color(0x8C93AB), 6)]);
    public static readonly Sprite Sparkle = Of([Solid("M50 8Q55 45 92 50Q55 55 50 92Q45 55 8 50Q45 45 50 8Z", Gold.Pale(0.5f), 2)]);
    public static readonly Sprite Bolt = Of([Solid("M60 8L21 56H45L38 92L80 41H54Z", Gold, 3)]);
    public static readonly Sprite Heart = Of([Solid(HeartShape, Pink), Line("M20 36Q20 24 32 24", 7, Gleam)]);
    public static readonly Sprite Clock = Of([Solid(Circle(50, 50, 43), Blue), Solid(Circle(50, 50, 33)), Line("M50 29V51L65 60", 8, Ink)]);
    public static readonly Sprite Warning = Of([Solid("M50 15L88 82H12Z", Gold, 7), Line("M50 35V58", 10, Ink), Solid(Circle(50, 74, 6), Ink)]);
    public static readonly Sprite Pin = Of(
        [Solid("M50 93C34 72 19 58 19 39A31 31 0 1 1 81 39C81 58 66 72 50 93Z", Pink), Solid(Circle(50, 38, 13))]);

    /// <summary>
    /// The gold star is smaller and sits 2 higher than the deep gold one, so more of the darker rim
    /// shows below. The centre lies under 50 because a five-pointed star reaches less far down than
    /// up: 40 above it, but about 32 below.
    /// </summary>
    public static readonly Sprite Star = Of(
    [
        Solid(Spiked(50, 53, 40, 21), DeepGold, 6),
        Solid(Spiked(50, 51, 35, 18.5f), Gold, 5),
        Line("M49 24L43 38", 6, Gleam),
    ]);

    /// <summary>
    /// Both blocks start at 42, but the gold one is 8 shorter, which leaves a darker strip along
    /// the bottom. The shackle comes first, so the body covers its ends. The keyhole is a circle
    /// and a block joined into one layer.
    /// </summary>
    public static readonly Sprite Lock = Of(
    [
        Line("M32 46V31a18 18 0 0 1 36 0V46", 11, new Color(0xDDE3EE)),
        Solid(Block(16, 42, 68, 50, 12), DeepGold),
        Solid(Block(16, 42, 68, 42, 12), Gold),
        Solid(Circle(50, 60, 8) + Block(46, 60, 8, 17, 4), Ink),
    ]);

    /// <summary>
    /// The arms are 26 wide, from 12 to 38 and from 62 to 88, and the tips have the same edges. The
    /// tips end at 34, 2 below the top of the arms, so no gap shows.
    /// </summary>
    public static readonly Sprite Magnet = Of(
    [
        Solid("M12 32V52a38 38 0 0 0 76 0V32H62V52a12 12 0 0 1 -24 0V32Z", Pink),
        Solid(Block(12, 11, 26, 23, 3) + Block(62, 11, 26, 23, 3)),
        Line("M22 54Q23 68 33 75", 6, Gleam),
    ]);

    /// <summary>
    /// The upright band runs from the lid's top at 30 to the box's bottom at 92, so a change of
    /// either height must be carried over to it.
    /// </summary>
    public static readonly Sprite Gift = Of(
    [
        Line("M50 28C30 2 12 26 50 28C70 2 88 26 50 28", 8, Gold),
        Solid(Block(16, 46, 68, 46, 7), Pink.Shade(0.1f)),
        Solid(Block(9, 30, 82, 23, 6), Pink.Pale(0.15f)),
        Solid(Block(41, 30, 18, 62), Gold),
    ]);

    /// <summary>
    /// The pink half has the same centre and radius as the full circle, so their edges coincide,
    /// and the gold line hides the seam.
    /// </summary>
    public static readonly Sprite Capsule = Of(
    [
        Solid(Circle(50, 50, 42)),
        Solid("M8 50a42 42 0 0 1 84 0Z", Pink),
        Line("M9 51H91", 8, Gold),
        Line("M24 34Q29 22 42 19", 6, Gleam),
    ]);

    public static readonly Sprite Trophy = Of(
    [
        Line("M28 21H11Q10 46 33 50M72 21H89Q90 46 67 50M50 60V78", 8, DeepGold),
        Solid("M26 10H74V36C74 72 26 72 26 36Z", Gold, 2),
        Solid(Block(28, 77, 44, 15, 5), Gold),
        Solid(Spiked(50, 34, 12, 6), White, 1.5f),
    ]);

    public static readonly Sprite Medal = Of(
        [Solid("M20 8H42L60 44H38Z", Blue, 2), Solid("M80 8H58L40 44H62Z", Pink, 2), .. CoinAt(50, 64, 29)]);

    public static readonly Sprite Crown = Of(
    [
        Solid("M18 78L10 30L33 48L50 19L67 48L90 30L82 78Z", Gold, 4),
        Line("M19 79H81", 10, DeepGold),
        Solid(Circle(50, 58, 7), Pink),
    ]);

    /// <summary>
    /// The chequers are 3 columns of 22 by 2 rows of 23, which fill the 66 by 46 cloth exactly.
    /// Only the dark ones are drawn; the cloth shows through as the light ones.
    /// </summary>
    public static readonly Sprite Flag = Of(
    [
        Solid(Block(22, 13, 66, 46, 3)),
        Solid(Block(22, 13, 22, 23) + Block(66, 13, 22, 23) + Block(44, 36, 22, 23), new Color(0x5D6583)),
        Line("M19 11V90", 9, Gold),
    ]);

    /// <summary>
    /// The pink header repeats the page's top corners with the same radius of 12, so that its
    /// outline matches the page.
    /// </summary>
    public static readonly Sprite Calendar = Of(
    [
        Solid(Block(11, 16, 78, 75, 12)),
        Solid("M11 40V28a12 12 0 0 1 12 -12H77a12 12 0 0 1 12 12V40Z", Pink),
        Line("M32 10V23M68 10V23", 9),
        Solid(Spiked(50, 66, 16, 8), Gold, 2.5f),
    ]);

    public static readonly Sprite Character = Of(
    [
        Solid(Oval(50, 55, 39, 36) + Circle(11, 58, 7) + Circle(89, 58, 7), Cheek),
        Solid("M11 50C6 6 94 6 89 50Q76 46 68 33Q46 48 11 50Z", new Color(0xB9713D)),
        Solid(Oval(35, 59, 4.5f, 6) + Oval(65, 59, 4.5f, 6), Ink),
        Line("M41 73Q50 81 59 73", 4.5f, Ink),
    ]);

    public static readonly Sprite Tumble = Of(
    [
        Solid(Circle(50, 50, 42), Sky),
        Line("M27 35L41 49M41 35L27 49M59 35L73 49M73 35L59 49M34 70Q42 62 50 70T66 70", 6, Ink),
    ]);

    public static readonly Sprite Cherry = Of(
    [
        Line("M29 60Q38 28 60 12Q62 40 72 62", 6, Green.Shade(0.15f)),
        Solid("M60 12Q82 4 91 23Q70 30 60 12Z", Green),
        Solid(Circle(28, 68, 20) + Circle(72, 72, 20), new Color(0xF2517D)),
        Line("M17 66Q18 58 25 57M61 70Q62 62 69 61", 5, Gleam),
    ]);

    /// <summary>
    /// The icing's edge swings between 32.5 and 37.5. Its 60 points hold exactly 7 waves, so the
    /// last meets the first without a step. The hole is an ink disc, not a gap.
    /// </summary>
    public static readonly Sprite Donut = Of(
    [
        Solid(Circle(50, 50, 43), new Color(0xF0B872)),
        Solid(Round(50, 48, 60, i => 35 + 2.5f * MathF.Sin(i * MathF.Tau * 7 / 60)), Pink),
        Solid(Circle(50, 49, 13), Ink),
        Line("M28 36L33 31M54 23L61 25M73 45L75 52M59 72L65 68M28 59L33 64", 4.5f),
    ]);

    public static readonly Sprite Soda = Of(
    [
        Line("M54 30L59 9L75 6", 6, Pink),
        Solid("M26 34H74L67 91H33Z", Teal, 2),
        Line("M23 32H77", 10),
        Solid(Circle(50, 62, 12)),
    ]);

    public static readonly Sprite Cup = Of(
    [
        Line("M70 50C98 44 96 78 66 75", 8),
        Solid("M13 41H73V64C73 100 13 100 13 64Z", Teal, 2),
        Line("M32 27Q24 18 32 9M54 27Q46 18 54 9", 6),
        Line("M24 53V64Q24 73 30 77", 6, Gleam),
    ]);

    public static readonly Sprite Computer = Of(
    [
        Line("M50 72V86M32 88H68", 9),
        Solid(Block(6, 11, 88, 62, 11)),
        Solid(Block(14, 19, 72, 46, 5), Sky),
        Solid("M50 58C38 50 34 45 34 38C34 28 46 26 50 35C54 26 66 28 66 38C66 45 62 50 50 58Z", Pink),
    ]);

    /// <summary>
    /// Sizes follow the radius, except for the dark ring, which keeps a width of 6 and so reaches 2
    /// beyond the coin at any size. At radius 43 the inner disc is about 31 and the star about 20.
    /// The star is lowered slightly to look centred, as its lower points are shorter.
    /// </summary>
    private static Layer[] CoinAt(float x, float y, float radius) =>
    [
        Line(Circle(x, y, radius - 1), 6, Ink),
        Solid(Circle(x, y, radius), Gold),
        Solid(Circle(x, y, radius * 0.72f), DeepGold),
        Solid(Spiked(x, y + radius * 0.03f, radius * 0.46f, radius * 0.24f), Gold.Pale(0.55f), radius * 0.06f),
    ];
}
