/*
 * Passes a slip event on to the player on entry and in later frames while the player stays inside.
 * Once the actor is in the dead-slip behaviour, the listed objects are hidden, the companion
 * volumes fire and IsDone blocks a repeat until the volume is disabled.
 */
namespace Quorvantelis.Game;

/// <summary>A peel: makes the character slip, and is used up once it has.</summary>
public sealed class TriggerSlip : ITrigger
{
    private static readonly int m_dead_slip_behaviour_hash = BehaviourHash.DeadSlip;

    /// <summary>An object whose volumes act when the character slips here.</summary>
    public SceneObject? m_trigger;

    public SceneObject?[] m_hide_childs = [];

    private CompanionVolumes m_triggers;

    public bool IsDone { get; private set; }

    public override bool IsQueryTriggerInteraction() => true;

    public override void OnUserEvent(Actor actor)
    {
        if (m_user_event != EUserEvent.Damage_Slip)
            return;

        base.OnUserEvent(actor);
        // Tested after the event is passed on: an actor that did not start slipping leaves the
        // peel unused.
        if (IsDone || !actor.IsIn(m_dead_slip_behaviour_hash))
            return;

        IsDone = true;
        m_hide_childs.SetActive(false);
        m_triggers.Fire(actor);
    }

    protected override void OnAwake() => m_triggers = new CompanionVolumes(m_trigger);

    protected override void OnDisabled()
    {
        m_hide_childs.SetActive(true);
        IsDone = false;
    }

    protected override void OnEnter() => ActOnPlayer();

    protected override void OnUpdate()
    {
        if (IsEntered)
            ActOnPlayer();
    }
}
