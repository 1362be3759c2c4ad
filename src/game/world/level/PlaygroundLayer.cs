namespace Quorvantelis.Game;

/// <summary>One slot of a mode's course: each time it is started it places one of its candidate chunks, at a rising trap level.</summary>
public sealed class PlaygroundLayer(PlaygroundSystem system)
{
    private const int TutorialId = 1;

    /// <summary>The layer's place in its list when it was loaded; item rush moves layers about but keeps this number.</summary>
    public int m_layer = -1;

    /// <summary>The camera's object, taken at each start: the end test and the chunks placed measure the view from it.</summary>
    internal SceneObject? m_camera_tm;

    private readonly Dictionary<int, PlaygroundProp> m_pg_props = [];
    private int m_start_id = -1;
    private int m_start_level;
    private float m_length;
    private int m_level;

    /// <summary>The id of the next item-rush candidate; -1 until the first shuffle.</summary>
    private int m_force_order = -1;

    public int Count => m_pg_props.Count;

    /// <summary>The sum over all candidates, or the chosen stage's own length.</summary>
    public float Length => m_length;

    /// <summary>The chunk placed last in this run.</summary>
    public Playground? Last { get; private set; }

    public IEnumerator<Wait> Load(x2bPlayground_layer record)
    {
        m_start_id = record.m_start_id;
        m_start_level = record.m_start_level;
        m_level = m_start_level;
        foreach (var candidate in record.m_prop)
        {
            var prop = new PlaygroundProp(candidate.m_path);
            m_length += LengthOf(prop);
            if (m_pg_props.TryAdd(candidate.m_id, prop))
                yield return Wait.Frame;
        }
    }

    /// <summary>Forgets the run.</summary>
    public void Initialize()
    {
        Last = null;
        m_camera_tm = null;
        m_level = m_start_level;
    }

    public void SetStage(int stage)
    {
        m_start_id = Math.Min(stage, Count - 1);
        m_length = m_pg_props.TryGetValue(m_start_id, out var prop) ? LengthOf(prop) : 0;
    }

    public void ItemRushStart()
    {
        if (GameSystem.Get().GameData.m_itemrush_tutorial)
            m_force_order = TutorialId;
        IngameStart(null);
    }

    /// <summary>Places a chunk with its entry on the exit of the previous one, or at the origin.</summary>
    public Playground? IngameStart(Playground? previous)
    {
        bool rush = PlaygroundSystem.Mode == EGameMode.ItemRush;
        if (rush)
        {
            if (m_force_order < 0 || m_force_order >= Count)
                Shuffle();
            m_start_id = m_force_order;
        }

        m_camera_tm = GameSystem.Get().SideScrollCamera?.Owner;
        var entry = previous == null ? Vector3.Zero : previous.End.Position with { X = 0 };
        Last = TakeChunk();
        Last?.Play(this, entry, -1, rush ? m_level / 2 : m_level);
        Last?.ChangeBlockMaterial();
        if (rush && ++m_force_order >= Count)
            Shuffle();

        m_level++;
        system.m_stading ??= Last;
        return Last;
    }

    /// <summary>False once the camera looks past the end of this layer's chunk, which is when the next layer is due.</summary>
    public bool ReachesPastView()
    {
        if (Last == null || m_camera_tm == null || GameSystem.Get().SideScrollCamera is not { } camera)
            return true;

        return Last.End.Position.Z >= m_camera_tm.Position.Z + camera.FrustumSize.Z * camera.m_frustum_scale.X;
    }

    private Playground? TakeChunk()
    {
        var prop = Lottery.Pick(m_pg_props, m_start_id);
        var chunk = prop == null ? null : system.GetPlayground(prop.m_path, prop.m_hash);
        if (chunk == null)
            Log.Warning($"Layer {m_layer} of the {PlaygroundSystem.Mode} course places nothing: {prop?.m_path ?? "a candidate"} is missing.");
        return chunk;
    }

    private float LengthOf(PlaygroundProp prop)
    {
        var area = system.GetPlaygroundArea(prop.m_path, prop.m_hash);
        return area.Y - area.X;
    }

    // After the first shuffle the chunk played last stays out of first place, so none comes twice running; two simply alternate.
    private void Shuffle()
    {
        bool first = m_force_order == -1;
        m_force_order = 0;
        if (Count < 2 || (Count == 2 && !first))
            return;

        for (int id = 0; id < Count; id++)
        {
            int other = first ? Rng.Range(0, Count) : id == 0 ? Rng.Range(0, Count - 1) : Rng.Range(1, Count);
            if (m_pg_props.ContainsKey(id) && m_pg_props.ContainsKey(other))
                (m_pg_props[id], m_pg_props[other]) = (m_pg_props[other], m_pg_props[id]);
        }
    }
}
