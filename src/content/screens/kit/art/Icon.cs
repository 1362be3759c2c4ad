/*
 * Builds the plain icons from layers on a grid of about 100 by 100, listed from back to front.
 * Figures joined with + make one layer, while details in another colour get a layer of their own
 * on top. The fields are set once, in the order they stand in within a file, so a field that
 * others read must come before them.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Hue;
using static Quorvantelis.Content.Screens.Sticker;

namespace Quorvantelis.Content.Screens;

/// <summary>The icon set. These are the white ones, for what a button does.</summary>
public static partial class Icon
{
    private const string Speaker = "M12 39H27L47 21V79L27 61H12Z";
    /// <summary>
    /// The three arcs end at (73, 78), level with the start, so closing the path draws the flat
    /// base. Both cloud icons share it and differ only in their arrows.
    /// </summary>
    private const string Cloud = "M27 78a21 21 0 0 1 -3 -41.5a27 27 0 0 1 52 1a20.5 20.5 0 0 1 -3 40.5Z";

    /// <summary>
    /// Must stay above Music: static fields are set from top to bottom, so further down it would
    /// still be null when Music reads it.
    /// </summary>
    private static readonly Layer[] Notes =
        [Line("M38 74V24L80 15V66", 9), Solid("M38 24L80 15V31L38 40Z"), Solid(Oval(27, 75, 15, 12) + Oval(69, 67, 15, 12))];

    public static readonly Sprite Play = Of([Solid("M31 19L82 50L31 81Z", swell: 7)]);
    public static readonly Sprite Pause = Of([Solid(Block(20, 14, 23, 72, 8) + Block(57, 14, 23, 72, 8))]);
    public static readonly Sprite Home = Of([Solid("M50 13L89 49H78V84H22V49H11Z", swell: 4), Solid("M40 89V68a10 10 0 0 1 20 0V89Z", Ink)]);
    public static readonly Sprite Restart = Of([Line("M78 67A32 32 0 1 1 70 28", 15), Solid("M86 16V45H57Z", swell: 3)]);
    /// <summary>
    /// Back and Next mirror each other about x = 50, as do Left and Right, so a change to one
    /// belongs in its partner too: 18 here is 82 there.
    /// </summary>
    public static readonly Sprite Back = Of([Line("M83 50H21M47 21L18 50L47 79", 18)]);
    public static readonly Sprite Next = Of([Line("M17 50H79M53 21L82 50L53 79", 18)]);
    public static readonly Sprite Left = Of([Line("M63 19L32 50L63 81", 20)]);
    public static readonly Sprite Right = Of([Line("M37 19L68 50L37 81", 20)]);
    public static readonly Sprite Close = Of([Line("M23 23L77 77M77 23L23 77", 20)]);
    public static readonly Sprite Check = Of([Line("M17 53L40 75L83 27", 20)]);
    public static readonly Sprite Plus = Of([Line("M50 19V81M19 50H81", 20)]);
    /// <summary>
    /// The arc takes the long way round the bottom and leaves a gap at the top, where the upright
    /// bar stands.
    /// </summary>
    public static readonly Sprite Power = Of([Line("M29 28A33 33 0 1 0 71 28", 14), Line("M50 13V49", 14)]);
    public static readonly Sprite Info = Of([Solid(Circle(50, 50, 42)), Line("M50 47V72", 13, Ink), Solid(Circle(50, 29, 7.5f), Ink)]);
    public static readonly Sprite Swap = Of([Line("M17 30H80M64 13L82 30L64 47M83 70H20M36 53L18 70L36 87", 13)]);
    public static readonly Sprite Jump = Of([Solid("M50 12L82 46H62V64H38V46H18Z", swell: 4), Line("M37 85H63", 11)]);
    public static readonly Sprite Dash = Of([Solid("M90 50L57 82V62H40V38H57V18Z", swell: 4), Line("M12 33H23M7 50H21M12 67H23", 8)]);
    public static readonly Sprite Music = Of(Notes);
    public static readonly Sprite Sound = Of([Solid(Speaker, swell: 4), Line("M64 38Q72 50 64 62M78 25Q96 50 78 75", 8)]);
    public static readonly Sprite CloudUp = Of([Solid(Cloud), Line("M50 68V39M37 51L50 38L63 51", 9, Blue)]);
    public static readonly Sprite CloudDown = Of([Solid(Cloud), Line("M50 37V66M37 54L50 67L63 54", 9, Green)]);
    /// <summary>
    /// 48 points in groups of 6 make 8 teeth: three points at radius 41, then three at 30. Adding 1
    /// puts points 47, 0 and 1 on the same tooth, so that it is centred at the top.
    /// </summary>
    public static readonly Sprite Gear = Of(
        [Solid(Round(50, 50, 48, i => (i + 1) % 6 < 3 ? 41 : 30), swell: 3), Solid(Circle(50, 50, 14), Ink)]);
    /// <summary>
    /// The circles are centred on the line's two ends and its bend, so they hide them.
    /// </summary>
    public static readonly Sprite Share = Of(
        [Line("M73 22L25 50L73 78", 9), Solid(Circle(73, 22, 15) + Circle(25, 50, 15) + Circle(73, 78, 15))]);
    public static readonly Sprite Video = Of([Solid(Block(7, 19, 86, 62, 16)), Solid("M42 37L64 50L42 63Z", Pink, 4)]);
    /// <summary>
    /// The ink disc is 3 wider and 1 lower than the pale one over it, which leaves a thin outline,
    /// slightly heavier underneath.
    /// </summary>
    public static readonly Sprite Shadow = Of([Solid(Oval(57, 78, 36, 11), SoftInk), Solid(Circle(44, 43, 33), Ink), Solid(Circle(44, 42, 30))]);
    public static readonly Sprite Vibration = Of(
        [Solid(Block(32, 12, 36, 76, 9)), Line("M17 30L10 40L17 50L10 60L17 70M83 30L90 40L83 50L90 60L83 70", 6)]);
    public static readonly Sprite Shirt = Of(
        [Solid("M35 17Q50 31 65 17L91 33L81 50L71 45V84H29V45L19 50L9 33Z", swell: 3), Line("M30 58H70M30 71H70", 6, Sky)]);
    public static readonly Sprite Shield = Of(
        [Solid("M50 10L84 22V48Q84 76 50 90Q16 76 16 48V22Z", swell: 3), Line("M35 49L46 61L66 37", 10, Green)]);
    public static readonly Sprite Document = Of([Solid("M22 11H60L79 30V89H22Z", swell: 4), Line("M35 36H52M35 53H66M35 70H66", 7, SoftInk)]);
    /// <summary>
    /// The bars differ in height but share a base: 54 + 36, 40 + 50 and 64 + 26 all come to 90.
    /// </summary>
    public static readonly Sprite Ranking = Of(
        [Solid(Block(6, 54, 27, 36, 5) + Block(37, 40, 26, 50, 5) + Block(67, 64, 27, 26, 5)), Solid(Spiked(50, 19, 12, 6), Gold, 2)]);

    /// <summary>
    /// Two green cells fill the left of the case and the rest stays bare, so it reads as partly
    /// charged. The knob starts at 80, inside the case's edge at 84, so the two merge.
    /// </summary>
    public static readonly Sprite Battery = Of(
        [Solid(Block(6, 26, 78, 48, 11) + Block(80, 40, 14, 20, 5)), Solid(Block(15, 35, 18, 30, 4) + Block(37, 35, 18, 30, 4), Green)]);

    /// <summary>
    /// The ink ring comes last, so that it lies over the edge of the disc; it covers radii from 41
    /// to 45.
    /// </summary>
    public static readonly Sprite Globe = Of(
        [Solid(Circle(50, 50, 42)), Line(Oval(50, 50, 19, 40) + "M14 36H86M14 64H86", 6, Blue), Line(Circle(50, 50, 43), 4, Ink)]);

    /// <summary>
    /// The tail overlaps the bubble and runs clockwise like it. Drawn the other way round, the
    /// overlap would cancel out and leave a hole.
    /// </summary>
    public static readonly Sprite Chat = Of(
    [
        Solid(Block(8, 14, 84, 58, 20) + "M26 66H52L26 90Z"),
        Solid(Circle(30, 43, 6) + Circle(50, 43, 6) + Circle(70, 43, 6), Ink),
    ]);

    public static readonly Sprite Camera = Of(
    [
        Solid(Block(7, 27, 86, 58, 13) + Block(32, 15, 36, 24, 8)),
        Solid(Circle(50, 55, 20), Ink),
        Solid(Circle(50, 55, 12), Sky),
    ]);

    /// <summary>
    /// Each tick belongs to the grey line beside it, one pair at about 42 and the other at about
    /// 70, so move them together.
    /// </summary>
    public static readonly Sprite Missions = Of(
    [
        Solid(Block(15, 14, 70, 79, 11)),
        Solid(Block(33, 5, 34, 18, 7), Gold),
        Line("M26 41L32 47L41 36M26 69L32 75L41 64", 6.5f, Green),
        Line("M53 42H73M53 70H73", 7, SoftInk),
    ]);

    public static readonly Sprite Hat = Of(
    [
        Solid("M12 66C10 14 78 14 76 66Z" + Circle(44, 25, 6)),
        Solid("M12 62H80Q96 64 95 75Q60 70 12 74Z", Sky, 2),
    ]);

    public static readonly Sprite Trash = Of(
        [Solid("M24 36H76L71 88H29Z", swell: 3), Line("M17 22H83M41 13H59", 9), Line("M42 48V76M58 48V76", 6, SoftInk)]);
}
