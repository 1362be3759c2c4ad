namespace Quorvantelis.Game;

/// <summary>The life cycle that the hub drives in every content system, and the paced loading that they all share.</summary>
/// <typeparam name="TRecord">The data file that tells the system what to load.</typeparam>
public abstract class ContentSystem<TRecord>(string root_name)
{
    private const int UsualLimitInFlight = 3;

    /// <summary>The root under which parked instances wait; it survives scene loads.</summary>
    protected SceneObject m_parent { get; private set; } = null!;

    public virtual void Initialize()
    {
        m_parent = SceneObject.Spawn(root_name);
        m_parent.SurvivesSceneLoads = true;
    }

    /// <summary>Loads what one load list asks for. The hub runs it; <paramref name="progress_loading"/> is called once an entry.</summary>
    public IEnumerator<Wait> Load(bool preload, TRecord x2b, Action? done, Action? progress_loading)
    {
        if (preload && LoadFixtures())
        {
            yield return Wait.Frame;
        }

        if (!GameSystem.Get().LoadingProgress)
        {
            yield return Wait.Frame;
        }

        yield return Wait.For(LoadContent(preload, x2b, progress_loading));
        done?.Invoke();
    }

    /// <summary>Destroys every instance. Only the exit scene calls it.</summary>
    public abstract void Unload();

    /// <summary>Unloads at once, then lets a frame pass so that a caller waiting on it goes on in a frame without the destroyed objects.</summary>
    public IEnumerator<Wait> UnloadAsync()
    {
        Unload();
        yield return Wait.Frame;
    }

    protected abstract IEnumerator<Wait> LoadContent(bool preload, TRecord x2b, Action? progress);

    /// <summary>Makes the system's one-off objects, for the preload list only. True spends a frame on them.</summary>
    protected virtual bool LoadFixtures() => false;

    /// <summary>Runs a routine for each item, side by side but no more than <paramref name="limit"/> at once, and waits for all.</summary>
    protected static Wait LoadEach<T>(IEnumerable<T> items, Func<T, IEnumerator<Wait>> load, Action? progress, int limit = UsualLimitInFlight)
    {
        var in_flight = 0;
        return Wait.For(StartAll());

        IEnumerator<Wait> StartAll()
        {
            foreach (var item in items)
            {
                while (in_flight >= limit)
                {
                    yield return Wait.Frame;
                }
                in_flight++;
                GameSystem.Get().StartRoutine(LoadOne(item));
            }

            while (in_flight > 0)
            {
                yield return Wait.Frame;
            }
        }

        IEnumerator<Wait> LoadOne(T item)
        {
            yield return Wait.For(load(item));
            in_flight--;
            progress?.Invoke();
        }
    }

    /// <summary>Fetches each entry's resource and calls <paramref name="create"/> with its path and key, one instance a frame.</summary>
    protected static Wait LoadPools(
        bool preload, string folder, IEnumerable<PoolEntry> entries, Action<string, int> create, Action? progress, int limit = UsualLimitInFlight)
    {
        return LoadEach(entries, Fill, progress, limit);

        IEnumerator<Wait> Fill(PoolEntry entry)
        {
            var path = folder + entry.m_path;
            yield return Fetch(preload, path);
            for (var i = 0; i < entry.m_size; i++)
            {
                create(path, StringHash.Key(path));
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Puts a resource into the object pool's tables: for good when preloading, otherwise until it is unloaded.</summary>
    protected static Wait Fetch(bool preload, string path)
    {
        var pool = GameSystem.Get().ObjectPool;
        if (preload)
        {
            return Wait.For(pool.LoadResource(path));
        }

        pool.GetResource(path);
        return Wait.Frame;
    }

    /// <summary>Makes an instance, wakes it so that its creation code runs now, and parks it. Null without such a template.</summary>
    protected SceneObject? CreateParked(string? path, int key)
    {
        if (GameSystem.Get().ObjectPool.GetResource(path, key) is not Template template)
        {
            return null;
        }

        var instance = template.Instantiate(m_parent);
        instance.SetActive(true);
        instance.SetActive(false);
        return instance;
    }
}
