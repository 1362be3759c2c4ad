namespace Quorvantelis.Game;

/// <summary>Keeps its children active only while the player is inside, so that far scenery and traps cost nothing.</summary>
public sealed class TriggerCulling : ITrigger
{
    private static readonly List<TriggerCulling> ms_cullings = [];

    private Collider? m_collider;

    public static void WarmingUpBegin() => ShowAll(true);

    public static void WarmingUpEnd() => ShowAll(false);

    /// <summary>Starts afresh from where the player is now, without waiting for the next contact.</summary>
    public void Reevaluate(Player player)
    {
        if (IsEntered)
            ContactExit();
        if (m_collider != null && m_collider.Bounds.Intersects(player.Collider.Bounds))
            ContactEnter();
    }

    protected override void OnAwake()
    {
        ms_cullings.Add(this);
        m_collider = Owner.Get<Collider>();
    }

    protected override void OnDestroy() => ms_cullings.Remove(this);

    protected override void OnEnter() => Owner.SetChildrenActive(true);

    protected override void OnLeave() => Owner.SetChildrenActive(false);

    // By index: showing children may create nested culling volumes, which join the list.
    private static void ShowAll(bool show)
    {
        for (int i = 0; i < ms_cullings.Count; i++)
            ms_cullings[i].Owner.SetChildrenActive(show);
    }
}
