using SkiaSharp;

namespace Quorvantelis.Engine;

/// <summary>One font file, opened when a character is first asked of it.</summary>
public sealed class Typeface(Func<Stream> open)
{
    /// <summary>Outlines are taken at this size, which is large enough for rounding not to show.</summary>
    internal const float OutlineSize = 1000;

    private readonly Dictionary<int, Glyph?> _glyphs = [];

    private SKFont Outlines => field ??= Load();

    /// <summary>The shape the file offers for characters it lacks.</summary>
    internal Glyph Missing => field ??= Read(0);

    internal Glyph? Find(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
        {
            var id = Outlines.GetGlyph(codePoint);
            _glyphs[codePoint] = glyph = id == 0 ? null : Read(id);
        }

        return glyph;
    }

    private Glyph Read(ushort id) => new(Outlines.GetGlyphPath(id) ?? new SKPath(), Outlines.GetGlyphWidths([id])[0] / OutlineSize);

    private SKFont Load()
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var file = SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file cannot be read.");
        return new SKFont(file, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
