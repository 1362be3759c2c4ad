namespace Quorvantelis.Engine;

// Adding and finding components.
public sealed partial class SceneObject
{
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component is created and enabled before this returns, so set its fields first.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner != null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to '{component.Owner}'.");
        component.Owner = this;
        _components = [.. _components, component];
        component.SettleCreated();
        component.SettleEnabled();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it. Children that are switched off count only when asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object and below it, parents first, appended to <paramref name="into"/> when given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T found)
                into.Add(found);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.GetAllInChildren(includeInactive, into);
        }
        return into;
    }
}
