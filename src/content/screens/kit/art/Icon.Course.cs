/*
 * Draws the course icons as lists of layers on a grid of about 100 by 100, the later ones meant to
 * lie over the earlier. Parts that meet overlap a little, so that the joints are hidden.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Hue;
using static Quorvantelis.Content.Screens.Sticker;

namespace Quorvantelis.Content.Screens;

// The things on a course that missions ask for, in the colours they have there.
public static partial class Icon
{
    /// <summary>
    /// A property, not a field, because the order in which static fields of a partial class's files
    /// are set is not defined.
    /// </summary>
    private static Color Amber => Modelling.Palette.Amber;

    public static readonly Sprite Hanger = Of([Line("M50 44V60", 5), Solid(Oval(50, 27, 22, 21), Sky), Line(Circle(50, 75, 14), 9, Amber)]);
    /// <summary>
    /// The rope passes through (50, 29), halfway along its slope, which is where the wheel is
    /// centred. Move one and the other must follow.
    /// </summary>
    public static readonly Sprite Rope = Of(
        [Line("M9 14L91 44", 8, Amber), Line("M50 32V76", 7), Line("M29 80H71", 12, Amber), Solid(Circle(50, 29, 13))]);
    public static readonly Sprite Rail = Of(
        [Line("M27 54V88M73 68V88", 9, Grey), Line("M10 46L90 70", 13, Teal), Solid(Spiked(58, 30, 21, 8, 4), Gold, 2)]);
    public static readonly Sprite Wall = Of([Solid(Block(66, 8, 26, 84, 6), Amber), Line("M14 84L50 58L18 26M16 46L16 23L39 23", 10)]);
    public static readonly Sprite Spring = Of(
        [Line("M30 80L70 68L30 54L70 40L38 30", 8), Line("M24 87H76", 10, Grey), Solid(Block(14, 11, 72, 20, 9), Amber)]);
    /// <summary>
    /// Both side cracks start at bends of the main one, (60, 54) and (42, 38).
    /// </summary>
    public static readonly Sprite Smash = Of(
        [Solid(Block(12, 12, 76, 76, 12), Modelling.Palette.Violet), Line("M54 13L42 38L60 54L46 87M60 54L87 46M42 38L14 48", 5, Ink)]);

    public static readonly Sprite Done = Of([Solid(Circle(50, 50, 42), Green), Line("M30 52L45 66L71 36", 12)]);
    public static readonly Sprite Stages = Of(
        [Solid(Block(12, 12, 33, 33, 8) + Block(55, 12, 33, 33, 8) + Block(12, 55, 33, 33, 8) + Block(55, 55, 33, 33, 8))]);
}
