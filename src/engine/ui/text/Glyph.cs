using SkiaSharp;

namespace Quorvantelis.Engine;

/// <summary>The shape of one character, painted into the atlas once for each size and outline it is shown in.</summary>
/// <param name="advance">How far the pen moves on, as a share of the font size.</param>
internal sealed class Glyph(Typeface typeface, ushort id, SKPath shape, float advance)
{
    private readonly SKRect _bounds = shape.TightBounds;

    public float Advance => advance;

    public SKPath Shape => shape;

    private Typeface Typeface => typeface;

    private ushort Id => id;

    /// <summary>What is added to the advance when another glyph follows; it is negative for a pair such as "To".</summary>
    public float KerningWith(Glyph next) => next.Typeface == typeface ? typeface.Kerning(id, next.Id) : 0;

    /// <summary>Adds the glyph's quad. The pen is on the baseline; it, the font size and the swelling are in atlas pixels.</summary>
    public void Draw(in QuadWriter quads, Vector2 pen, int size, float swell, float unitsPerPixel, Color color)
    {
        if (_bounds.IsEmpty)
        {
            return;
        }

        var quarterPixels = (int)MathF.Round(swell * 4);
        var scale = size / Typeface.OutlineSize;
        var box = SKRectI.Ceiling(new SKRect(_bounds.Left * scale, _bounds.Top * scale, _bounds.Right * scale, _bounds.Bottom * scale), true);
        box.Inflate(quarterPixels / 4 + 2, quarterPixels / 4 + 2);

        var variant = size << 16 | quarterPixels;
        var region = Atlas.TryFind(this, variant, out var found) ? found : AddToAtlas(variant, box, scale, quarterPixels / 4f);
        var min = (pen + new Vector2(box.Left, -box.Bottom)) * unitsPerPixel;
        var max = (pen + new Vector2(box.Right, -box.Top)) * unitsPerPixel;
        quads.Add(region.Texture, min, max, region.UvBottomLeft, region.UvTopRight, color);
    }

    private AtlasRegion AddToAtlas(int variant, SKRectI box, float scale, float swell) =>
        Atlas.Add(this, variant, box.Width, box.Height, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.Scale(scale);
            canvas.DrawPath(shape, ink);
            if (swell > 0)
            {
                (ink.Style, ink.StrokeJoin, ink.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * swell / scale);
                canvas.DrawPath(shape, ink);
            }
        });
}
