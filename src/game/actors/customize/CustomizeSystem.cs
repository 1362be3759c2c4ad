namespace Quorvantelis.Game;

/// <summary>Knows every character's cosmetic items and pools the custom objects that they are made of.</summary>
public sealed class CustomizeSystem() : ContentSystem<x2bObjectPool>("CustomizeSystem")
{
    private readonly Dictionary<int, Queue<ActorCustom>> m_pool_wait = [];
    private readonly List<ActorCustom> m_pool_active = [];
    private readonly List<ActorPartSet>[] m_parts = [.. Enumerable.Range(0, EActorCount).Select(_ => new List<ActorPartSet>())];

    /// <summary>The character's items in the order of its data file; none for Random and Unknown.</summary>
    public IReadOnlyList<ActorPartSet>? GetPartsSet(EActor type) => type < 0 ? null : m_parts[(int)type];

    public ActorPartSet? GetParts(EActor type, int id) => GetPartsSet(type)?.FirstOrDefault(item => item.m_id == id);

    /// <summary>Lends an item one custom object for good; none when there is no such template.</summary>
    public ActorCustom? GetObject(string path, int hash)
    {
        if (Waiting(hash).Count == 0)
            CreatePool(path, hash);

        if (Waiting(hash).TryDequeue(out var custom))
            m_pool_active.Add(custom);
        return custom;
    }

    public override void Unload()
    {
        foreach (var items in m_parts)
            items.Clear();
        foreach (var custom in m_pool_wait.Values.SelectMany(waiting => waiting).Concat(m_pool_active))
            custom.Owner.Destroy();

        m_pool_wait.Clear();
        m_pool_active.Clear();
    }

    protected override IEnumerator<Wait> LoadContent(bool preload, x2bObjectPool x2b, Action? progress)
    {
        if (Setting.m_use_custom_parts_preload)
            yield return LoadPools(preload, Setting.m_base_path_actor_customize, x2b.m_customize, CreatePool, progress);
        if (preload)
            yield return LoadEach(AllActors, Load3, progress);
    }

    /// <summary>Reads one character's items.</summary>
    private IEnumerator<Wait> Load3(EActor type)
    {
        var file = new x2bCustomize();
        file.Load(x2bCustomize.Folder + type);
        var saved = GameSystem.Get().GameData.m_actor_datas[(int)type];
        foreach (var record in file.m_list)
        {
            var item = new ActorPartSet(record);
            foreach (string name in record.m_data)
                item.Add($"{Setting.m_base_path_actor_customize}{type}/{name}");

            // Any other item makes its objects when it is first put on.
            if (Setting.m_use_custom_parts_preload || item.m_id == saved.m_head_part.Get() || item.m_id == saved.m_body_part.Get())
                item.Initialize();
            m_parts[(int)type].Add(item);
        }

        yield return Wait.Frame;
    }

    private void CreatePool(string path, int hash)
    {
        var instance = CreateParked(path, hash);
        if (instance?.Get<ActorCustom>() is { } custom)
            Waiting(hash).Enqueue(custom);
        else
            instance?.Destroy();
    }

    private Queue<ActorCustom> Waiting(int hash) => m_pool_wait.TryGetValue(hash, out var waiting) ? waiting : m_pool_wait[hash] = [];
}
