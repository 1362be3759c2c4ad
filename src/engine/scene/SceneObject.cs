namespace Quorvantelis.Engine;

/// <summary>A node of the scene: a name, a layer, a place in the hierarchy and in space, and components.</summary>
public sealed partial class SceneObject
{
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject> _children = NoChildren;
    private SceneObject? _parent;
    private bool _isWorld;

    /// <summary>An object under no live parent is inert: nothing in it is called back until it joins the world.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent != null)
            SetParent(parent);
    }

    public string Name { get; set; }

    /// <summary>A number given by <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>Whether this root object, with all below it, stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Null for a root object.</summary>
    public SceneObject? Parent => _parent is { _isWorld: false } ? _parent : null;

    /// <summary>In drawing order. Walk it by index on per-frame paths, since its enumerator allocates.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes an empty object in the world: a root object, unless a parent is given.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) => new(name, parent ?? Runtime.Current.World);

    public SceneObject AddChild(string name) => new(name, this);

    /// <summary>Moves this object to the end of another's children; null makes it a root object of the world.</summary>
    /// <param name="keepWorldPose">False keeps the local position, rotation and scale instead.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= Runtime.Current.World;
        if (parent == _parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;
        SettleActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object at a path of child names such as "Body/Head", active or not; the empty path is this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfTree(layer);
    }

    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal static SceneObject NewWorld() => new("") { _isWorld = true, IsInPlay = true };

    /// <summary>Changes the hierarchy alone, without the call-backs that this may make due.</summary>
    internal void Link(SceneObject? parent)
    {
        _parent?._children.RemoveAt(_parent._children.LastIndexOf(this));
        _parent = parent;
        if (parent != null)
        {
            if (parent._children == NoChildren)
                parent._children = [];
            parent._children.Add(this);
        }
        MarkMoved();
    }
}
