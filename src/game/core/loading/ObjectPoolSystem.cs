using System.Globalization;

namespace Quorvantelis.Game;

/// <summary>The cache of every resource loaded by path, and the pool of general objects such as items, traps and menu models.</summary>
public sealed class ObjectPoolSystem() : ContentSystem<x2bObjectPool>("ObjectPoolSystem")
{
    /// <summary>What the preload list brought in; never cleared.</summary>
    private readonly Dictionary<int, object?> m_pool_res = [];

    /// <summary>Everything else that was asked for. A missing resource is remembered too, as null.</summary>
    private readonly Dictionary<int, object?> m_pool_res_tmp = [];
    private readonly Dictionary<int, Pool> m_pools = [];

    public object? GetResource(string? path, int hash = StringHash.None)
    {
        var key = StringHash.Key(path, hash);
        if (m_pool_res.TryGetValue(key, out var asset) || m_pool_res_tmp.TryGetValue(key, out asset))
        {
            return asset;
        }
        return string.IsNullOrEmpty(path) ? null : m_pool_res_tmp[key] = Resources.Load<object>(path);
    }

    /// <summary>Keeps a resource for good. It takes a frame only when there is something new to keep.</summary>
    public IEnumerator<Wait> LoadResource(string path, int hash = StringHash.None)
    {
        var key = StringHash.Key(path, hash);
        if (!m_pool_res.ContainsKey(key) && !m_pool_res_tmp.ContainsKey(key) && Resources.Load<object>(path) is { } asset)
        {
            m_pool_res[key] = asset;
            yield return Wait.Frame;
        }
    }

    public void AddResource(object? res, string? path, int hash = StringHash.None) => m_pool_res.TryAdd(StringHash.Key(path, hash), res);

    public void AddResourceTmp(object? res, string? path, int hash = StringHash.None) => m_pool_res_tmp.TryAdd(StringHash.Key(path, hash), res);

    /// <summary>The instance parked longest, inactive and at the scene's root; the caller places and activates it.</summary>
    public SceneObject? GetGameObject(int hash)
    {
        if (!m_pools.TryGetValue(hash, out var pool))
        {
            return null;
        }

        if (pool.Waiting.Count == 0)
        {
            CreatePool(null, hash);
        }

        if (!pool.Waiting.TryDequeue(out var instance))
        {
            return null;
        }

        pool.HandedOut.Add(instance);
        instance.SetParent(null, keepWorldPose: true);
        instance.SetActive(false);
        return instance;
    }

    /// <summary>Parks an instance again. One that is already parked, or did not come from here, is left alone.</summary>
    public void ReleaseGameobject(SceneObject? inst)
    {
        if (inst is { IsDestroyed: false } && !m_parent.IsDestroyed
            && int.TryParse(inst.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var key)
            && m_pools.TryGetValue(key, out var pool) && pool.HandedOut.Remove(inst))
        {
            pool.Waiting.Enqueue(inst);
            inst.SetActive(false);
            inst.SetParent(m_parent, keepWorldPose: true);
        }
    }

    public override void Unload()
    {
        var instances = m_pools.Values.SelectMany(pool => pool.Waiting.Concat(pool.HandedOut)).ToList();
        m_pools.Clear();
        instances.ForEach(instance => instance.Destroy());

        foreach (var asset in m_pool_res_tmp.Values)
        {
            if (asset is not (null or Template))
            {
                Resources.Unload(asset);
            }
        }
        m_pool_res_tmp.Clear();
    }

    protected override IEnumerator<Wait> LoadContent(bool preload, x2bObjectPool x2b, Action? progress)
    {
        yield return LoadPools(preload, folder: "", x2b.m_pool, CreatePool, progress);
    }

    private void CreatePool(string? path, int hash)
    {
        if (CreateParked(path, hash) is not { } instance)
        {
            return;
        }

        if (!m_pools.TryGetValue(hash, out var pool))
        {
            m_pools[hash] = pool = new Pool();
        }

        instance.Name = hash.ToString(CultureInfo.InvariantCulture);
        instance.SurvivesSceneLoads = true;
        pool.Waiting.Enqueue(instance);
        pool.HandedOut.EnsureCapacity(pool.Waiting.Count + pool.HandedOut.Count);
    }

    private sealed class Pool
    {
        public Queue<SceneObject> Waiting { get; } = [];

        public HashSet<SceneObject> HandedOut { get; } = [];
    }
}
