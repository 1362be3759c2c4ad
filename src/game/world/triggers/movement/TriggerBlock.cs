/*
 * Breaks the block when an event arrives while the run's player is dashing. The hit drops the
 * collider at once, so the way is open, while the object stays active until OnUpdate has counted
 * out CrumbleTime and switches it off. That disabling clears the latch and the timer, and the next
 * enabling makes the block solid again.
 */
namespace Quorvantelis.Game;

/// <summary>A solid block that a dash breaks; it then switches itself off until its trap group plays again.</summary>
public sealed class TriggerBlock : ITrigger
{
    private const float CrumbleTime = 0.8f;

    private static readonly int m_dash_behaviour_hash = BehaviourHash.Dash;

    /// <summary>An object whose volumes act when the block breaks.</summary>
    public SceneObject? m_trigger;

    private Collider? m_collider;
    private CompanionVolumes m_triggers;
    private bool m_done;
    private float m_done_elapsed;

    public override void OnUserEvent(Actor actor)
    {
        // The block's own event goes out on each call, even without a dash or after the break.
        base.OnUserEvent(actor);
        if (m_done || RunPlayer is not { } player || !player.IsIn(m_dash_behaviour_hash))
            return;

        // Latched before the companions fire, so one break counts once for the mission.
        m_done = true;
        SetSolid(false);
        m_triggers.Fire(player);
        GameSystem.Get().Mission.OnHit(EMission.WallSmash);
    }

    protected override void OnAwake()
    {
        m_collider = Owner.Get<Collider>();
        m_triggers = new CompanionVolumes(m_trigger);
    }

    protected override void OnEnabled() => SetSolid(true);

    protected override void OnDisabled()
    {
        m_done = false;
        m_done_elapsed = 0;
    }

    protected override void OnUpdate()
    {
        if (!m_done)
            return;

        m_done_elapsed += Clock.Delta;
        if (m_done_elapsed > CrumbleTime)
            Owner.SetActive(false);
    }

    private void SetSolid(bool solid)
    {
        if (m_collider != null)
            m_collider.Enabled = solid;
    }
}
