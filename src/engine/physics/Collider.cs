namespace Quorvantelis.Engine;

/// <summary>A shape that queries can hit, on its object's layer. Every change is seen by the next query.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? _world;
    private RoundedBox _shape;
    private bool _changed = true;

    /// <summary>A trigger volume: casts pass through it, and it is told when a body enters and leaves.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    /// <summary>The box along the world's axes that holds the shape.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal ref readonly RoundedBox Shape
    {
        get
        {
            if (_changed)
                _shape = Measure();
            _changed = false;
            return ref _shape;
        }
    }

    /// <summary>The first and last cell under which the grid lists this collider.</summary>
    internal (int First, int Last) Cells { get; set; } = ColliderGrid.NoCells;

    internal bool AwaitsListing { get; set; }

    internal long LastQuery { get; set; }

    /// <summary>Whether a sphere touches this shape, enabled or not.</summary>
    public bool Overlaps(Vector3 center, float radius) => Shape.Overlaps(center, radius);

    internal void MarkChanged()
    {
        _changed = true;
        _world?.Grid.Relist(this);
    }

    protected override void OnEnable()
    {
        _world = Runtime.Service<PhysicsWorld>();
        _world.Add(this);
    }

    protected override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }

    private protected abstract RoundedBox Measure();
}
