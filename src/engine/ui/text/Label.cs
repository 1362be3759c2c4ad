namespace Quorvantelis.Engine;

/// <summary>Interface text, optionally outlined, that wraps and shrinks to fit its rectangle.</summary>
public sealed class Label : Graphic
{
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.05f;

    private readonly TextLayout _layout = new();
    private (string Text, Font? Font, float Size, Vector2 Box) _arrangedFor;
    private float _scale = 1;

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    public float FontSize { get; set; } = 48;

    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>The outline's thickness as a share of the font size. It fades with the text.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a second outline lies below the first, as a share of the font size.</summary>
    public float Drop { get; set; }

    /// <summary>The share of <see cref="FontSize"/> at which the text is shown: 1 unless it had to shrink.</summary>
    public float Scale
    {
        get
        {
            Arrange();
            return _scale;
        }
    }

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize => Scale * FontSize * _layout.Size;

    /// <summary>The text does not fit even at its smallest.</summary>
    public bool Overflows => !FitsAt(Scale);

    internal override void Draw(in QuadWriter quads)
    {
        var size = Scale * FontSize;
        var origin = Rect.PointAt(Alignment);
        var snapped = quads.SnappedToPixels();
        var outlineColor = OutlineColor.WithAlpha(OutlineColor.A * Alpha * Alpha);
        if (Drop > 0)
        {
            _layout.Draw(snapped, origin - new Vector2(0, Drop * size), Alignment, size, Outline * size, outlineColor);
        }

        if (Outline > 0)
        {
            _layout.Draw(snapped, origin, Alignment, size, Outline * size, outlineColor);
        }

        _layout.Draw(snapped, origin, Alignment, size, 0, Color);
    }

    private void Arrange()
    {
        var wanted = (Text, Font, FontSize, Rect.Extent);
        if (Font is null || wanted == _arrangedFor)
        {
            return;
        }

        _arrangedFor = wanted;
        for (_scale = 1; ; _scale -= ShrinkStep)
        {
            _layout.Arrange(Text, Font, Rect.Width / (FontSize * _scale));
            if (FitsAt(_scale) || _scale < SmallestScale + ShrinkStep / 2)
            {
                return;
            }
        }
    }

    private bool FitsAt(float scale)
    {
        var spare = Rect.Extent - _layout.Size * FontSize * scale;
        return !_layout.SplitsAWord && Math.Min(spare.X, spare.Y) > -0.5f;
    }
}
