using SkiaSharp;

namespace Quorvantelis.Engine;

/// <summary>One font file, opened when a character is first asked of it.</summary>
public sealed class Typeface(Func<Stream> open)
{
    /// <summary>Outlines are taken at this size, which is large enough for rounding not to show.</summary>
    internal const float OutlineSize = 1000;

    private readonly Dictionary<int, Glyph?> _glyphs = [];
    private readonly Dictionary<(ushort Left, ushort Right), float> _kerning = [];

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

    /// <summary>The adjustment between two glyphs as a share of the font size; 0 if the file has no "kern" table.</summary>
    internal float Kerning(ushort left, ushort right)
    {
        if (!_kerning.TryGetValue((left, right), out var kerning))
        {
            Span<int> units = [0];
            var file = Outlines.Typeface;
            _kerning[(left, right)] = kerning = file.GetKerningPairAdjustments([left, right], units) ? (float)units[0] / file.UnitsPerEm : 0;
        }

        return kerning;
    }

    private Glyph Read(ushort id) =>
        new(this, id, Outlines.GetGlyphPath(id) ?? new SKPath(), Outlines.GetGlyphWidths([id])[0] / OutlineSize);

    private SKFont Load()
    {
        using var stream = open();
        using var data = SKData.Create(stream);
        var file = SKTypeface.FromData(data) ?? throw new InvalidDataException("A font file cannot be read.");
        return new SKFont(file, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
