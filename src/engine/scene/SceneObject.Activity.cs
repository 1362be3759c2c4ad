namespace Quorvantelis.Engine;

// The life cycle: activation, destruction and the call-backs they cause.
public sealed partial class SceneObject
{
    // Components whose call-backs are due. Nested activations stack theirs on top, so none of this allocates.
    [ThreadStatic]
    private static List<Component>? _due;

    private List<Routine>? _routines;

    public bool IsActive { get; private set; } = true;

    /// <summary>True when this object and all its ancestors are active, and in the world.</summary>
    public bool IsInPlay { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Calls back at once, down the tree: first every creation call that is due, then the enable or disable calls.</summary>
    public void SetActive(bool active)
    {
        IsActive = active;
        SettleActivity();
    }

    /// <summary>Disables and destroys this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        var tree = Tree().ToList();
        foreach (var member in tree)
            member.IsDestroyed = true;
        foreach (var member in tree)
        {
            foreach (var component in member._components)
                component.SettleDestroyed();
        }
        Link(null);
    }

    /// <summary>Brings several inert trees into the world together, so that each finds the others there.</summary>
    internal static void SpawnAll(IReadOnlyList<SceneObject> roots)
    {
        var due = _due ??= [];
        int first = due.Count;
        foreach (var root in roots)
        {
            root.Link(Runtime.Current.World);
            root.SpreadActivity(due);
        }
        CallBack(due, first);
    }

    internal void Track(Routine routine) => (_routines ??= []).Add(routine);

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    private void StopRoutines()
    {
        for (int i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
            _routines![i].Stop();
    }

    private static void CallBack(List<Component> due, int first)
    {
        int end = due.Count;
        try
        {
            for (int i = first; i < end; i++)
                due[i].SettleCreated();
            for (int i = first; i < end; i++)
                due[i].SettleEnabled();
        }
        finally
        {
            due.RemoveRange(first, end - first);
        }
    }

    private void SettleActivity()
    {
        var due = _due ??= [];
        int first = due.Count;
        SpreadActivity(due);
        CallBack(due, first);
    }

    private void SpreadActivity(List<Component> due)
    {
        bool active = IsActive && !IsDestroyed && _parent is { IsInPlay: true };
        if (active == IsInPlay)
            return;
        IsInPlay = active;
        if (!active)
            StopRoutines();
        foreach (var component in _components)
            due.Add(component);
        foreach (var child in _children)
            child.SpreadActivity(due);
    }
}
