namespace Quorvantelis.Game;

/// <summary>Every instance made of a set of templates; an inactive one is free to be placed again.</summary>
/// <param name="create">Makes one parked instance of a template, or nothing when there is no such template.</param>
/// <param name="prepare">Runs once on each new instance.</param>
internal sealed class InstancePool<T>(Func<string, int, SceneObject?> create, Action<T>? prepare = null)
    where T : Component
{
    private readonly Dictionary<int, List<T>> m_pool = [];

    /// <summary>The instances of all templates, in creation order.</summary>
    public List<T> All { get; } = [];

    public T? First(int key) => m_pool.TryGetValue(key, out var instances) ? instances[0] : null;

    public T? Grow(string path, int key)
    {
        var made = create(path, key);
        if (made?.Get<T>() is not { } instance)
        {
            made?.Destroy();
            return null;
        }

        instance.Enabled = true;
        prepare?.Invoke(instance);
        m_pool.TryAdd(key, []);
        m_pool[key].Add(instance);
        All.Add(instance);
        return instance;
    }

    /// <summary>A free instance, made now when all are in use; nothing for a template that was never pooled.</summary>
    public T? Take(string path, int key)
    {
        if (!m_pool.TryGetValue(key, out var instances))
            return null;

        foreach (var instance in instances)
        {
            if (!instance.Owner.IsActive)
                return instance;
        }

        return Grow(path, key);
    }

    public void DestroyAll()
    {
        foreach (var instance in All)
            instance.Owner.Destroy();
        All.Clear();
        m_pool.Clear();
    }
}
