namespace Quorvantelis.Engine;

/// <summary>Flat text in the world, for signs. It lies in its object's x-y plane and reads from the −z side.</summary>
public sealed class WorldText : Renderer
{
    private const float PixelsPerFontSize = 40;

    private readonly TextLayout _layout = new();
    private (string Text, Font? Font) _arrangedFor;

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    /// <summary>In local units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>The text shrinks to stay inside this width and height.</summary>
    public Vector2 MaxSize { get; set; } = new(20, 20);

    /// <summary>The place of the text block that lies on the object's position.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds =>
        new Bounds(new Vector3(-Alignment * MaxSize, 0), new Vector3((Vector2.One - Alignment) * MaxSize, 0)).Transformed(Owner.WorldMatrix);

    public override void Draw(DrawList list)
    {
        if (Font is null || Text.Length == 0)
        {
            return;
        }

        if (_arrangedFor != (Text, Font))
        {
            _arrangedFor = (Text, Font);
            _layout.Arrange(Text, Font, float.MaxValue);
        }

        Atlas.Tidy(Canvas.Density);
        var room = MaxSize / _layout.Size;
        var size = Math.Min(FontSize, Math.Min(room.X, room.Y));
        _layout.Draw(new QuadWriter(list, Owner.WorldMatrix, PixelsPerFontSize / size, 1), Vector2.Zero, Alignment, size, 0, Color);
    }
}
