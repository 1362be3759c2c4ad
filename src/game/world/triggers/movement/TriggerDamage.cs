namespace Quorvantelis.Game;

/// <summary>A zone that hurts, at once or some time after it was first entered.</summary>
public sealed class TriggerDamage : ITrigger
{
    /// <summary>Game seconds from the first touch until the zone hurts; the count goes on after the character has left.</summary>
    public float m_trigger_wait;

    private float m_elapsed;
    private bool m_actived;

    public override bool IsQueryTriggerInteraction() => m_trigger_wait < 0.001f;

    public override void OnUserEvent(Actor actor)
    {
        if (m_user_event is EUserEvent.Damage or EUserEvent.Damage_Wall or EUserEvent.Damage_Sliding
            or EUserEvent.Damage_Fall or EUserEvent.Damage_Slip)
            base.OnUserEvent(actor);
    }

    protected override void OnDisabled()
    {
        m_actived = false;
        m_elapsed = 0;
    }

    protected override void OnEnter()
    {
        m_actived = true;
        if (m_elapsed >= m_trigger_wait)
            Send(RunPlayer, m_user_event);
    }

    protected override void OnUpdate()
    {
        if (!m_actived)
            return;

        m_elapsed += Clock.Delta;
        if (IsEntered && m_elapsed > m_trigger_wait)
            Send(RunPlayer, m_user_event);
    }
}
