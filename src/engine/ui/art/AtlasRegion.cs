namespace Quorvantelis.Engine;

/// <summary>Where a rasterised sprite or glyph lies in a texture.</summary>
internal readonly record struct AtlasRegion(Texture Texture, Vector2 UvBottomLeft, Vector2 UvTopRight)
{
    /// <summary>The uv of a place given as shares of the picture, from its bottom left.</summary>
    public Vector2 UvAt(Vector2 share) => UvBottomLeft + (UvTopRight - UvBottomLeft) * share;

    /// <summary>Stops half a pixel short of each edge, so that stretching does not blend in the empty margin.</summary>
    public AtlasRegion Inset()
    {
        var half = new Vector2(0.5f / Texture.Width, -0.5f / Texture.Height);
        return new AtlasRegion(Texture, UvBottomLeft + half, UvTopRight - half);
    }
}
