namespace Quorvantelis.Engine;

/// <summary>A text broken into lines of glyphs. Lengths are in font sizes; arranging it again reuses the memory.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;

    // Puts the middle of a capital letter in the middle of its line.
    private const float BaselineDepth = 0.85f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    public Vector2 Size { get; private set; }

    /// <summary>A word was longer than the line and had to be cut in two.</summary>
    public bool SplitsAWord { get; private set; }

    public void Arrange(string text, Font font, float maxWidth)
    {
        _glyphs.Clear();
        _lines.Clear();
        SplitsAWord = false;
        foreach (var character in text)
        {
            _glyphs.Add(font.GlyphOf(character));
        }

        var widest = 0f;
        for (var start = 0; start < text.Length;)
        {
            var next = StartOfNextLine(text, start, maxWidth);
            var end = start + text.AsSpan(start, next - start).TrimEnd(" \n").Length;
            var width = 0f;
            for (var i = start; i < end; i++)
            {
                width += AdvanceOf(i);
            }

            _lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = next;
        }

        Size = new Vector2(widest, _lines.Count == 0 ? 0 : 1 + (_lines.Count - 1) * LineHeight);
    }

    /// <summary>
    /// Adds the glyphs so that the place of the text block named by <paramref name="alignment"/> lies at <paramref name="origin"/>.
    /// </summary>
    public void Draw(in QuadWriter quads, Vector2 origin, Vector2 alignment, float size, float swell, Color color)
    {
        // Glyphs keep to whole pixels, which is what makes small text crisp.
        var pixelSize = Math.Max(1, (int)MathF.Round(size * quads.Density));
        var top = origin.Y + (1 - alignment.Y) * Size.Y * size;
        for (var row = 0; row < _lines.Count; row++)
        {
            var (start, end, width) = _lines[row];
            var pen = new Vector2(origin.X - alignment.X * width * size, top - (BaselineDepth + row * LineHeight) * size);
            for (var i = start; i < end; i++)
            {
                _glyphs[i].Draw(quads, Vector2.Round(pen * quads.Density), pixelSize, swell * quads.Density, 1 / quads.Density, color);
                pen.X += AdvanceOf(i) * size;
            }
        }
    }

    private float AdvanceOf(int index) =>
        _glyphs[index].Advance + (index + 1 < _glyphs.Count ? _glyphs[index].KerningWith(_glyphs[index + 1]) : 0);

    private int StartOfNextLine(string text, int start, float maxWidth)
    {
        var lastChance = start;
        var width = 0f;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.Allowed(text[i - 1], text[i]))
            {
                lastChance = i;
            }

            width += AdvanceOf(i);
            if (width > maxWidth && i > start && text[i] != ' ')
            {
                SplitsAWord |= lastChance == start;
                return lastChance == start ? i : lastChance;
            }
        }

        return text.Length;
    }
}
