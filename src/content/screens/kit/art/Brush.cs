/*
 * Each stroke parses its path, sets up a paint and draws once, disposing of the native Skia
 * objects before it returns. The overloads that take a string lead to those that take a parsed
 * shape, or to Draw. Inside and Moved change the canvas only while their callback runs, so they
 * can be nested.
 */
using SkiaSharp;

namespace Quorvantelis.Content.Screens;

/// <summary>The few strokes that the interface's vector art is drawn with. Y runs downwards, and paths are SVG path data.</summary>
public static class Brush
{
    /// <summary>
    /// A call with one colour lands here rather than in the gradient overload, since C# prefers a
    /// method that needs no params array. The blur is Skia's sigma, so the soft edge reaches well
    /// beyond the path.
    /// </summary>
    public static void Fill(this SKCanvas canvas, string path, Color color, float blur = 0)
    {
        using var paint = Paint(color);
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softening;
        canvas.Draw(path, paint);
    }

    /// <summary>Fills a shape with a gradient from its top to its bottom.</summary>
    public static void Fill(this SKCanvas canvas, string path, params Color[] downwards)
    {
        using var shape = Parse(path);
        canvas.Fill(shape, downwards);
    }

    public static void Fill(this SKCanvas canvas, SKPath shape, params Color[] downwards)
    {
        using var paint = Paint(Color.White);
        // The gradient spans the shape's own bounds, not the canvas: three colours lie at its top,
        // middle and bottom.
        var bounds = shape.TightBounds;
        using var gradient = SKShader.CreateLinearGradient(
            new(0, bounds.Top), new(0, bounds.Bottom), ToSkia(downwards), SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape with a gradient that spreads from a point.</summary>
    public static void Radiate(this SKCanvas canvas, string path, float x, float y, float radius, params Color[] outwards)
    {
        using var paint = Paint(Color.White);
        using var gradient = SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(outwards), SKShaderTileMode.Clamp);
        paint.Shader = gradient;
        canvas.Draw(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string path, Color color, float width)
    {
        using var shape = Parse(path);
        canvas.Stroke(shape, color, width);
    }

    /// <summary>
    /// The line straddles the path, half its width on each side, so a width of 12 reaches 6
    /// outwards.
    /// </summary>
    public static void Stroke(this SKCanvas canvas, SKPath shape, Color color, float width)
    {
        using var paint = Paint(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Draws only where a shape lies.</summary>
    public static void Inside(this SKCanvas canvas, string path, Action draw)
    {
        using var shape = Parse(path);
        // Save and Restore bracket the clip; without them it would also cut whatever is drawn
        // next.
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        draw();
        canvas.Restore();
    }

    public static void Moved(this SKCanvas canvas, float x, float y, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        draw();
        canvas.Restore();
    }

    private static void Draw(this SKCanvas canvas, string path, SKPaint paint)
    {
        using var shape = Parse(path);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// Skia answers null for data it can't read, and this turns that into an error that shows the
    /// text. The caller disposes of the path.
    /// </summary>
    private static SKPath Parse(string path) => SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");

    private static SKPaint Paint(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    public static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => ToSkia(color));
}
