using SkiaSharp;

namespace Quorvantelis.Engine;

/// <summary>Typefaces in order of preference: each character comes from the first that has it.</summary>
public sealed class Font(string name, params Typeface[] typefaces)
{
    public string Name => name;

    public bool Has(int codePoint) => Find(codePoint) is not null;

    /// <summary>The width and height of a text at a font size, with lines broken only at line feeds.</summary>
    public Vector2 Measure(string text, float size)
    {
        var layout = new TextLayout();
        layout.Arrange(text, this, float.MaxValue);
        return layout.Size * size;
    }

    /// <summary>A character's outline for use in vector art: it starts at the origin, on the baseline, with y downwards.</summary>
    public SKPath ShapeOf(char character, float size)
    {
        var shape = new SKPath(GlyphOf(character).Shape);
        shape.Transform(SKMatrix.CreateScale(size / Typeface.OutlineSize, size / Typeface.OutlineSize));
        return shape;
    }

    internal Glyph GlyphOf(int codePoint) => Find(codePoint) ?? typefaces[0].Missing;

    private Glyph? Find(int codePoint)
    {
        foreach (var typeface in typefaces)
        {
            if (typeface.Find(codePoint) is { } glyph)
            {
                return glyph;
            }
        }

        return null;
    }
}
