namespace Quorvantelis.Engine;

/// <summary>The rectangle an interface object covers around its local position, optionally tied to its parent's edges.</summary>
public sealed class Rect : Component
{
    private const float EdgeTolerance = 0.01f;

    private Vector2 _size;
    private Vector2 _anchorPoint;

    /// <summary>The size; on an axis that stretches, what is added to the parent's.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = value;
            PlaceChildren();
        }
    }

    /// <summary>The share of the parent's width and height that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Where in the rectangle the object's position lies, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>
    /// The point of the parent's rectangle that this object follows, in the same measure as the pivot. The position given
    /// before the object is first shown counts from there; afterwards it is a plain local position again.
    /// </summary>
    public Vector2? Anchor { get; set; }

    public Vector2 Extent => Stretch == Vector2.Zero || ParentRect is not { } parent ? _size : _size + Stretch * parent.Extent;

    public float Width => Extent.X;

    public float Height => Extent.Y;

    private Rect? ParentRect => Owner.Parent?.Get<Rect>();

    /// <summary>The local position of a place given as shares of the width and height.</summary>
    public Vector2 PointAt(Vector2 share) => (share - Pivot) * Extent;

    public Vector3 WorldPointAt(Vector2 share) => Vector3.Transform(new Vector3(PointAt(share), 0), Owner.WorldMatrix);

    /// <summary>Whether the rectangle covers a world position, seen along z.</summary>
    public bool Covers(Vector2 world)
    {
        var matrix = Owner.WorldMatrix;
        if (!Matrix3x2.Invert(new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42), out var toLocal))
        {
            return false;
        }

        // Rounding can put a point on the very edge a hair outside, and a page that fills the screen must still take it.
        var fromCorner = Vector2.Transform(world, toLocal) - PointAt(Vector2.Zero);
        return fromCorner.X >= -EdgeTolerance && fromCorner.Y >= -EdgeTolerance
            && fromCorner.X <= Width + EdgeTolerance && fromCorner.Y <= Height + EdgeTolerance;
    }

    protected override void OnEnable() => FollowAnchor();

    // Moves by the difference only, so that whatever else has moved the object stays in force.
    private void FollowAnchor()
    {
        if (Anchor is { } anchor && ParentRect is { } parent)
        {
            var point = parent.PointAt(anchor);
            Owner.LocalPosition += new Vector3(point - _anchorPoint, 0);
            _anchorPoint = point;
        }
    }

    private void PlaceChildren()
    {
        if (Owner is not { IsInPlay: true })
        {
            return;
        }

        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && child.Get<Rect>() is { } rect)
            {
                rect.FollowAnchor();
                rect.PlaceChildren();
            }
        }
    }
}
