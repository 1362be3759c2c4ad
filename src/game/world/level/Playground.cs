namespace Quorvantelis.Game;

/// <summary>The root of a chunk: one stretch of course with its markers, trap groups, items and peels.</summary>
public sealed class Playground : Component
{
    public SceneObject[] m_spawn = [];

    /// <summary>Entry markers; each forms a pair with the exit marker of the same index.</summary>
    public SceneObject[] m_begin = [];

    public SceneObject[] m_end = [];

    /// <summary>Whether the random trap groups are shuffled before each placement.</summary>
    public bool m_shuffle = true;

    /// <summary>Shows one random trap group, drawn from as many as the level, instead of that many.</summary>
    public bool m_just_one;

    public PlaygroundTrap?[] m_fixed = [];
    public PlaygroundTrap?[] m_trap = [];
    public SlipPattern[] m_slip = [];
    public ItemPattern[] m_item = [];

    private readonly List<MeshRenderer> m_renderers_block = [];
    private readonly List<MeshRenderer> m_renderers_grind = [];
    private TriggerCulling[] m_trigger_cull = [];
    private Vector2 m_area;
    private int m_index;
    private PlaygroundLayer? m_owner;
    private int m_actived_index = -1;

    public SceneObject Transform => Owner;

    public SceneObject Begin => m_begin[m_index];

    public SceneObject End => m_end[m_index];

    /// <summary>The z of the first entry and of the last exit, as the template stands.</summary>
    public Vector2 Area => m_area;

    /// <summary>How many chunks were placed before this one in the run.</summary>
    public int ActivedIndex => m_actived_index;

    public int Layer => m_owner?.m_layer ?? -1;

    /// <summary>Placed, and not yet left behind by the camera.</summary>
    public bool IsRunning { get; private set; }

    private static PlaygroundSystem Course => GameSystem.Get().Playground;

    /// <summary>Places the chunk with an entry marker on <paramref name="entry"/>; an index out of range takes a random one.</summary>
    public void Play(PlaygroundLayer owner, Vector3 entry, int begin_index, int level)
    {
        m_actived_index = Course.NextChunkNumber();
        m_index = begin_index >= 0 && begin_index < m_begin.Length ? begin_index : Rng.Range(0, m_begin.Length);
        Owner.Position = (entry + (Owner.Position - Begin.Position)) with { X = 0 };
        IsRunning = true;
        m_owner = owner;
        Owner.SetActive(true);
        Begin.SetActive(true);
        End.SetActive(true);

        foreach (var pattern in m_item)
            pattern.Play();
        foreach (var pattern in m_slip)
            pattern.Play();
        foreach (var group in m_fixed)
            group?.Play();
        PlayRandomTraps(Math.Clamp(level, 0, m_trap.Length));
    }

    public void Stop()
    {
        IsRunning = false;
        m_owner = null;
        HideMarkers();
        foreach (var pattern in m_item)
            pattern.Stop();
        foreach (var pattern in m_slip)
            pattern.Stop();
        foreach (var group in m_fixed)
            group?.Stop();
        foreach (var group in m_trap)
        {
            if (group is { IsPlaying: true })
                group.Stop();
        }
    }

    /// <summary>Resets the chunk for a revival: the same traps start over, and collected items stay gone.</summary>
    public void Replay(Player player)
    {
        foreach (var pattern in m_item)
            pattern.Refresh();
        foreach (var pattern in m_slip)
            pattern.RefreshDoneSlips();
        Begin.Restart();
        End.Restart();
        foreach (var group in m_fixed)
            group?.Restart();
        foreach (var group in m_trap)
        {
            if (group is { IsPlaying: true })
                group.Restart();
        }

        OnTriggerCull(player);
    }

    public void OnTriggerCull(Player? player)
    {
        if ((player ?? GameSystem.Get().Actor.Player) is not { } runner)
            return;

        foreach (var volume in m_trigger_cull)
            volume.Reevaluate(runner);
    }

    public bool IsStanding(float x, float y, float z) => Begin.Position.Z <= z && z <= End.Position.Z;

    /// <summary>The last spawn marker that the target has passed, or else the first along the course.</summary>
    public SceneObject GetSpawn(SceneObject? target)
    {
        float reached = target?.Position.Z ?? float.NegativeInfinity;
        SceneObject? first = null;
        SceneObject? passed = null;
        foreach (var marker in m_spawn)
        {
            float z = marker.Position.Z;
            if (first == null || z < first.Position.Z)
                first = marker;
            if (z < reached && (passed == null || z > passed.Position.Z))
                passed = marker;
        }

        return passed ?? first ?? Begin;
    }

    public void CollectBlockMaterial()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Owner.Layer != Setting.m_layer_block || renderer.SharedMaterial?.Name is not { } name)
                continue;

            if (name.Contains("block_", StringComparison.Ordinal))
                m_renderers_block.Add(renderer);
            else if (name.Contains("grind_", StringComparison.Ordinal))
                m_renderers_grind.Add(renderer);
        }
    }

    public void ChangeBlockMaterial()
    {
        if (Course.GetMaterial() is not { } pair)
            return;

        foreach (var renderer in m_renderers_block)
            renderer.SharedMaterial = pair.m_block;
        foreach (var renderer in m_renderers_grind)
            renderer.SharedMaterial = pair.m_grind;
    }

    protected override void OnCreate()
    {
        m_trigger_cull = [.. Owner.GetAllInChildren<TriggerCulling>(includeInactive: true)];
        HideMarkers();
        m_area = new Vector2(m_begin.Min(marker => marker.Position.Z), m_end.Max(marker => marker.Position.Z));
    }

    protected override void OnLateFrame()
    {
        if (!IsRunning)
            return;

        var game = GameSystem.Get();
        if (m_owner?.m_camera_tm is { } eye && game.SideScrollCamera is { } camera && End.Position.Z < eye.Position.Z - camera.FrustumSize.Z)
            IsRunning = false;
        if (game.Actor.Player?.Transform.Position is { } at && IsStanding(at.X, at.Y, at.Z))
            Course.m_stading = this;
    }

    private void HideMarkers()
    {
        m_begin.SetActive(false);
        m_end.SetActive(false);
    }

    private void PlayRandomTraps(int level)
    {
        if (m_shuffle)
            Lottery.Shuffle(m_trap.AsSpan(0, m_just_one ? level : m_trap.Length));
        for (int i = m_just_one ? Math.Max(level - 1, 0) : 0; i < level; i++)
            m_trap[i]?.Play();
    }
}
