namespace Quorvantelis.Engine;

/// <summary>Shows a value from 0 to 1 by moving a handle along its rectangle.</summary>
public sealed class Slider : Component
{
    /// <summary>A child that stands at the value's place between the left and right edges.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            Show();
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        if (Handle is not null && Owner?.Get<Rect>() is { } track)
        {
            Handle.LocalPosition = Handle.LocalPosition with { X = track.PointAt(new Vector2(Value, 0)).X };
        }
    }
}
