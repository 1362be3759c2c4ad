namespace Quorvantelis.Game;

/// <summary>Asks the camera for presets on entering and, as a cage, bounds the height it follows.</summary>
public sealed class TriggerCamera : ITrigger
{
    /// <summary>The cages whose stretch of course the player is in, in the order they were reached.</summary>
    public static readonly List<TriggerCamera> ms_triggers = [];

    public float m_speed = 1;
    public EDistance m_zoom = EDistance.Unknown;
    public EVertical m_vert = EVertical.Unknown;
    public EHorizontal m_horz = EHorizontal.Unknown;
    public bool m_use_cage;

    private bool m_actived_cage;
    private Collider? m_collider;

    public Bounds Bounds => m_collider?.Bounds ?? default;

    public override void OnUserEvent(Actor actor)
    {
        base.OnUserEvent(actor);
        if (GameSystem.Get()?.SideScrollCamera is not { } camera)
            return;

        if (m_zoom != EDistance.Unknown)
            camera.SetZoom(m_zoom, m_speed);
        if (m_vert != EVertical.Unknown)
            camera.SetVert(m_vert, m_speed);
        if (m_horz != EHorizontal.Unknown)
            camera.SetHorz(m_horz, m_speed);
    }

    protected override void OnAwake() => m_collider = Owner.Get<Collider>();

    protected override void OnEnter() => ActOnPlayer();

    protected override void OnDisabled() => SetCaging(false);

    // Only z counts: a cage must still hold the camera when the player has fallen out of its bottom.
    protected override void OnUpdate()
    {
        if (!m_use_cage || m_collider == null || RunPlayer is not { } player)
            return;

        var bounds = Bounds;
        float z = player.Transform.Position.Z;
        SetCaging(bounds.Min.Z <= z && z <= bounds.Max.Z);
    }

    private void SetCaging(bool caging)
    {
        if (caging == m_actived_cage)
            return;

        m_actived_cage = caging;
        if (caging)
            ms_triggers.Add(this);
        else
            ms_triggers.Remove(this);
    }
}
