using SkiaSharp;

namespace Quorvantelis.Content.Screens;

/// <summary>Turns layers drawn on a 100×100 grid into an icon with one ink outline, which reads on any background.</summary>
public static class Sticker
{
    private const float Margin = 8;
    private const float Outline = 5.5f;
    private const float Drop = 3.5f;

    public static Sprite Of(Layer[] layers, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new(name, 100 + 2 * Margin, 100 + 2 * Margin, canvas => canvas.Moved(Margin, Margin - Drop / 2, () =>
        {
            canvas.Moved(0, Drop, () => PaintOutline(canvas, layers));
            PaintOutline(canvas, layers);
            foreach (var layer in layers)
                layer.Paint(canvas, layer.Color, 0);
        }));

    /// <summary>A filled shape, white unless told otherwise, with its corners rounded by swelling it.</summary>
    public static Layer Solid(string path, Color? color = null, float swell = 0) => new(path, color ?? Color.White, swell * 2, Filled: true);

    public static Layer Line(string path, float width, Color? color = null) => new(path, color ?? Color.White, width, Filled: false);

    private static void PaintOutline(SKCanvas canvas, Layer[] layers)
    {
        foreach (var layer in layers)
            layer.Paint(canvas, Hue.Ink, Outline);
    }

    /// <summary>One shape or line of an icon.</summary>
    public sealed record Layer(string Path, Color Color, float Width, bool Filled)
    {
        public void Paint(SKCanvas canvas, Color color, float swell)
        {
            if (Filled)
                canvas.Fill(Path, color);
            if (Width + swell > 0)
                canvas.Stroke(Path, color, Width + 2 * swell);
        }
    }
}
