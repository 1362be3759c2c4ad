using SkiaSharp;

namespace Quorvantelis.Engine;

/// <summary>Vector art that is rasterised when first drawn, at the size it has on screen.</summary>
/// <param name="paint">Draws the art between (0, 0) at the top left and (width, height).</param>
public sealed class Sprite(string name, float width, float height, Action<SKCanvas> paint)
{
    private const int LongestSide = 4096;

    public static Sprite White { get; } = new("white", 4, 4, canvas => canvas.Clear(SKColors.White)) { Soft = true, IsOpaque = true };

    public string Name => name;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>The left, bottom, right and top margins that keep their size while the middle stretches.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Gradients and glows gain nothing from more pixels: they get one to a unit however large they are shown.</summary>
    public bool Soft { get; init; }

    /// <summary>Says that nothing shows through it, so that where it fills the view nothing beneath is drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Draws the art on any surface, for example into another sprite.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    internal AtlasRegion Rasterise(float density)
    {
        var scale = Soft ? 1 : Math.Min(density, LongestSide / Math.Max(Size.X, Size.Y));
        var pixelsWide = Math.Max(1, (int)MathF.Round(Size.X * scale));
        var region = Atlas.TryFind(this, pixelsWide, out var found) ? found : AddToAtlas(pixelsWide);
        return Soft ? region.Inset() : region;
    }

    private AtlasRegion AddToAtlas(int pixelsWide)
    {
        var pixelsHigh = Math.Max(1, (int)MathF.Round(pixelsWide * Size.Y / Size.X));
        return Atlas.Add(this, pixelsWide, pixelsWide, pixelsHigh, canvas =>
        {
            canvas.Scale(pixelsWide / Size.X, pixelsHigh / Size.Y);
            paint(canvas);
        });
    }
}
