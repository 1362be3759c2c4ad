namespace Quorvantelis.Engine;

/// <summary>Shows a sprite, sliced if it has a border, or a plain colour without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share shown, from the left: a sliced sprite gets shorter and keeps its ends, any other is cut off.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    internal override void Draw(in QuadWriter quads)
    {
        var sprite = OverrideSprite ?? Sprite ?? Sprite.White;
        var min = Rect.PointAt(Vector2.Zero);
        var size = Rect.Extent;
        if (Fill == 0 || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        if (sprite.IsOpaque && !KeepAspect && Fill == 1 && quads.FillsView(min, min + size))
        {
            var isCleared = quads.TryClear(Color);
            if (sprite == Sprite.White)
            {
                // Looking up a texture for every pixel of the screen is worth a draw of its own to avoid.
                if (!isCleared)
                {
                    quads.Add(null, min, min + size, default, default, Color);
                }

                return;
            }
        }

        if (sprite.Border == Vector4.Zero)
        {
            DrawWhole(quads, sprite, min, size);
        }
        else
        {
            DrawSliced(quads, sprite, min, size with { X = size.X * Fill });
        }
    }

    private void DrawWhole(in QuadWriter quads, Sprite sprite, Vector2 min, Vector2 size)
    {
        var stretch = size / sprite.Size;
        if (KeepAspect)
        {
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
            min += (size - sprite.Size * stretch) / 2;
            size = sprite.Size * stretch;
        }

        var region = sprite.Rasterise(Math.Max(stretch.X, stretch.Y) * quads.Density);
        var shown = new Vector2(Fill, 1);
        quads.Add(region.Texture, min, min + size * shown, region.UvAt(Vector2.Zero), region.UvAt(shown), Color);
    }

    private void DrawSliced(in QuadWriter quads, Sprite sprite, Vector2 min, Vector2 size)
    {
        var region = sprite.Rasterise(quads.Density);
        var near = new Vector2(sprite.Border.X, sprite.Border.Y);
        var far = new Vector2(sprite.Border.Z, sprite.Border.W);
        var squeeze = Vector2.Min(Vector2.One, size / Vector2.Max(near + far, new Vector2(0.001f)));
        ReadOnlySpan<Vector2> cuts = [min, min + near * squeeze, min + size - far * squeeze, min + size];
        ReadOnlySpan<Vector2> uvs =
            [region.UvAt(Vector2.Zero), region.UvAt(near / sprite.Size), region.UvAt(Vector2.One - far / sprite.Size), region.UvAt(Vector2.One)];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new Vector2(cuts[column].X, cuts[row].Y);
                var to = new Vector2(cuts[column + 1].X, cuts[row + 1].Y);
                if (to.X > from.X && to.Y > from.Y)
                {
                    quads.Add(region.Texture, from, to, new(uvs[column].X, uvs[row].Y), new(uvs[column + 1].X, uvs[row + 1].Y), Color);
                }
            }
        }
    }
}
