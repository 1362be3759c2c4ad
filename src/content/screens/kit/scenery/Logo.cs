/*
 * Draws each letter as two sprites, an ink outline and a coloured face, and stacks them over a
 * painted roof at a fixed size, which Build then scales to the width asked for. Outline and face
 * of a letter go through the same placing and the same clock-driven hop, so they stay together
 * without sharing state. The sprites' widths are measured when the class is initialised, so the
 * font must be usable by then.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The game's name in toy letters that hop one after the other along a rooftop.</summary>
public static class Logo
{
    /// <summary>Its width at scale 1.</summary>
    public const float Width = 1360;

    private const string Name = "Quorvantelis";
    private const float Height = 330;
    private const float LetterSize = 200;
    private const float CapitalSize = 270;
    /// <summary>
    /// Leaves room for the outline, whose stroke reaches 17 beyond the shape and 16 further down,
    /// 33 in all.
    /// </summary>
    private const float Margin = 34;
    private const float Depth = 16;

    private static readonly Color[] Paints = [Hue.Gold, Hue.Pink, Hue.Sky, Hue.Green.Pale(0.2f)];

    // Every outline lies behind every face, so that the letters melt into one shape.
    private static readonly Sprite[] Outlines = [.. Name.Select((_, i) => Letter(i, PaintOutline))];
    private static readonly Sprite[] Faces =
        [.. Name.Select((_, i) => Letter(i, (canvas, shape) => PaintFace(canvas, shape, Paints[i % Paints.Length])))];

    private static readonly Sprite Roof = new("roof", 1240, 84, canvas =>
    {
        string tiles = Block(8, 8, 1224, 40, 20) + string.Concat(Enumerable.Range(0, 20).Select(i => Circle(50 + i * 60, 44, 31)));
        canvas.Stroke(tiles, Hue.Ink, 16);
        canvas.Fill(tiles, Hue.Cream, Hue.Cream, Hue.Sand);
        // Clipped to the roof's shape, the blocks colour every second scallop; the strip painted
        // next covers their upper edge.
        canvas.Inside(tiles, () => canvas.Fill(string.Concat(Enumerable.Range(0, 10).Select(i => Block(20 + i * 120, 30, 60, 60))), Hue.Pink));
        canvas.Fill(Block(8, 8, 1224, 26, 13), Color.White, Hue.Sand);
        canvas.Stroke("M14 35H1226", Hue.Ink, 5);
    });

    public static SceneObject Build(float width)
    {
        var art = Group(Picture(Roof, 1240).At(20, -118))
            .With(Outlines.Select(Hopping))
            .With(Faces.Select(Hopping))
            .With(Group(Picture(Icon.Star, 104).Sways(10)).At(640, 92).Turned(-14));
        return Space(width, width * Height / Width).Named("Logo").With(art.Scaled(width / Width));
    }

    private static float SizeOf(int letter) => letter == 0 ? CapitalSize : LetterSize;

    private static float AdvanceOf(int letter) => Fonts.Latin.Measure(Name[letter..(letter + 1)], SizeOf(letter)).X;

    private static SceneObject Hopping(Sprite sprite, int letter)
    {
        // Adds the widths before this letter and half its own, then subtracts half the total,
        // which centres the word. With widths 10, 20 and 30, the second letter lands at 10 + 10 -
        // 30 = -10.
        float x = Enumerable.Range(0, letter).Sum(AdvanceOf) + AdvanceOf(letter) / 2 - Enumerable.Range(0, Name.Length).Sum(AdvanceOf) / 2;
        // A baseline lies 0.3 of the letter's size below its sprite's centre, so this height puts
        // capital and small letters alike on -58, before the tilt.
        return Picture(sprite, sprite.Size.X).At(x, SizeOf(letter) * 0.3f - 58).Turned(letter % 2 == 0 ? 3.5f : -3).Moves(3.2f, cycle =>
        {
            // A hop takes 0.13 of the 3.2-second cycle, about 0.4 seconds, and peaks at 32.5
            // halfway. Each letter starts 0.09 seconds after the one before; the last lands at
            // 0.438 of the cycle, and then all rest.
            float hop = (cycle - letter * 0.028f) / 0.13f;
            return new Vector2(0, hop is > 0 and < 1 ? 130 * hop * (1 - hop) : 0);
        });
    }

    private static Sprite Letter(int letter, Action<SkiaSharp.SKCanvas, SkiaSharp.SKPath> paint)
    {
        float size = SizeOf(letter);
        return new Sprite("letter", AdvanceOf(letter) + 2 * Margin, size + 2 * Margin, canvas =>
        {
            using var shape = Fonts.Latin.ShapeOf(Name[letter], size);
            canvas.Moved(Margin, Margin + size * 0.8f, () => paint(canvas, shape));
        });
    }

    private static void PaintOutline(SkiaSharp.SKCanvas canvas, SkiaSharp.SKPath shape)
    {
        for (float down = 0; down <= Depth; down += Depth / 4)
            canvas.Moved(0, down, () => canvas.Stroke(shape, Hue.Ink, 34));
        canvas.Fill(shape, Hue.Ink, Hue.Ink);
    }

    private static void PaintFace(SkiaSharp.SKCanvas canvas, SkiaSharp.SKPath shape, Color paint)
    {
        // Paints the side from the deepest copy, 14 down, up to 2, so that the white rim and the
        // face end up on top.
        for (float down = Depth - 2; down > 0; down -= 2)
            canvas.Moved(0, down, () => canvas.Stroke(shape, paint.Shade(0.24f), 9));
        canvas.Stroke(shape, Color.White, 9);
        canvas.Fill(shape, paint.Pale(0.45f), paint, paint.Shade(0.04f));
    }
}
