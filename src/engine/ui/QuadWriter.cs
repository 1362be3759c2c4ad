namespace Quorvantelis.Engine;

/// <summary>Turns the local rectangles of one graphic into world quads on a draw list.</summary>
/// <param name="Density">Pixels to one local unit at which art should be rasterised.</param>
internal readonly record struct QuadWriter(DrawList List, Matrix4x4 ToWorld, float Density, float Alpha, Material? Tone = null)
{
    public void Add(Texture? texture, Vector2 min, Vector2 max, Vector2 uvAtMin, Vector2 uvAtMax, Color color)
    {
        Color32 faded = color.WithAlpha(color.A * Alpha);
        List.AddQuad(
            texture,
            new SpriteVertex(World(min.X, min.Y), uvAtMin, faded),
            new SpriteVertex(World(min.X, max.Y), new Vector2(uvAtMin.X, uvAtMax.Y), faded),
            new SpriteVertex(World(max.X, max.Y), uvAtMax, faded),
            new SpriteVertex(World(max.X, min.Y), new Vector2(uvAtMax.X, uvAtMin.Y), faded),
            tone: Tone);
    }

    public bool FillsView(Vector2 min, Vector2 max) =>
        ToWorld is { M12: 0, M21: 0 } && InViewport(min) is { X: <= 0, Y: <= 0 } && InViewport(max) is { X: >= 1, Y: >= 1 };

    /// <summary>Clears the view to a colour, and so spares drawing all that is beneath; false if any of that would show through.</summary>
    public bool TryClear(Color color)
    {
        var hides = color.A * Alpha >= 1 && Tone is null && !List.IsClipped;
        if (hides)
        {
            List.StartOver(color);
        }

        return hides;
    }

    /// <summary>The same writer, moved so that its origin falls on a corner of a screen pixel.</summary>
    public QuadWriter SnappedToPixels()
    {
        var corner = List.Camera.ViewportToWorld(Vector3.Zero);
        var pixels = (ToWorld.Translation - corner) * List.PixelsPerUnit;
        var shift = new Vector3(MathF.Round(pixels.X) - pixels.X, MathF.Round(pixels.Y) - pixels.Y, 0) / List.PixelsPerUnit;
        return this with { ToWorld = ToWorld with { Translation = ToWorld.Translation + shift } };
    }

    private Vector3 InViewport(Vector2 local) => List.Camera.WorldToViewport(World(local.X, local.Y));

    private Vector3 World(float x, float y) => Vector3.Transform(new Vector3(x, y, 0), ToWorld);
}
