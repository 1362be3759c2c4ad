/*
 * Extends the shared actor with slots for volumes, filled through its properties. Each frame the
 * hanger and rappel volumes act before the base update, and an event passes through the switcher,
 * if one is set, before the base handles it. Disabling empties the slots, so a pooled player is
 * not still held by a volume from its last run.
 */
namespace Quorvantelis.Game;

/// <summary>The runner: an actor with the full move set and a slot for each kind of volume that can hold it.</summary>
public sealed class Player : Actor
{
    private TriggerHanger? m_trigger_hanger;
    private TriggerRappel? m_trigger_rappel;
    private TriggerAutoJump? m_trigger_auto_jump;
    private TriggerUserEventSwitcher? m_trigger_userevent_switcher;

    public TriggerHanger? TriggerHanger { get => m_trigger_hanger; set => m_trigger_hanger = value; }

    public TriggerRappel? TriggerRappel { get => m_trigger_rappel; set => m_trigger_rappel = value; }

    public TriggerAutoJump? TriggerAutoJump { get => m_trigger_auto_jump; set => m_trigger_auto_jump = value; }

    /// <summary>While set, every event sent to the player may come out as another.</summary>
    public TriggerUserEventSwitcher? TriggerUserEventSwitcher { get => m_trigger_userevent_switcher; set => m_trigger_userevent_switcher = value; }

    public override void Initialize()
    {
        // Clips come before behaviours, because a behaviour's AnimationHelper throws when the
        // actor lacks its clip.
        PlayerCreator.CreateAnimation(this);
        PlayerCreator.CreateBehaviour(this);
        BehaviourController.Change(BehaviourController.DefaultBehaviour);
    }

    public override void OnDisabled()
    {
        base.OnDisabled();
        m_trigger_hanger = null;
        m_trigger_rappel = null;
        m_trigger_auto_jump = null;
        m_trigger_userevent_switcher = null;
    }

    public override void OnUpdate()
    {
        m_trigger_hanger?.OnUserUpdate(this);
        m_trigger_rappel?.OnUserUpdate(this);
        base.OnUpdate();
    }

    public override void OnFixedUpdate(float fixed_delta_time)
    {
        // Dropped ahead of the base step, so that events sent during the step are no longer
        // switched once the player has left.
        if (m_trigger_userevent_switcher is { IsEntered: false })
            m_trigger_userevent_switcher = null;

        base.OnFixedUpdate(fixed_delta_time);
    }

    public override void OnUserEvent(EUserEvent evt) => base.OnUserEvent(m_trigger_userevent_switcher?.OnUserUpdate(this, evt) ?? evt);
}
