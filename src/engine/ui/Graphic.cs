namespace Quorvantelis.Engine;

/// <summary>Something flat that a <see cref="Canvas"/> draws inside its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private Rect? _rect;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops at this graphic, even an invisible one, instead of reaching what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    public Rect Rect => _rect ??= Owner.Get<Rect>() ?? Owner.Add<Rect>();

    internal abstract void Draw(in QuadWriter quads);
}
