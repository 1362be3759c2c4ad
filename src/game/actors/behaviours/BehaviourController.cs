namespace Quorvantelis.Game;

/// <summary>Holds an actor's active behaviour and changes it after each frame update and each movement sub-step.</summary>
public sealed class BehaviourController
{
    private BaseBehaviour? m_default_behaviour;
    private BaseBehaviour? m_actived_behaviour;
    private BaseBehaviour? m_last_behaviour;

    /// <summary>Entered whenever the actor is enabled or revived.</summary>
    public BaseBehaviour? DefaultBehaviour { get => m_default_behaviour; set => m_default_behaviour = value; }

    /// <summary>None while the actor is disabled.</summary>
    public BaseBehaviour? ActivedBehaviour => m_actived_behaviour;

    public BaseBehaviour? LastBehaviour => m_last_behaviour;

    /// <summary>Leaves the active behaviour and enters the given one, which may be the same one or none.</summary>
    public void Change(BaseBehaviour? behaviour)
    {
        m_actived_behaviour?.OnLeave();
        m_last_behaviour = m_actived_behaviour;
        m_actived_behaviour = behaviour;
        behaviour?.OnEnter();
    }

    public void Update()
    {
        m_actived_behaviour?.OnUpdate();
        TakeReservedExit();
    }

    public void OnFixedUpdate(float fixed_delta_time)
    {
        m_actived_behaviour?.OnFixedUpdate(fixed_delta_time);
        TakeReservedExit();
    }

    public void OnUserEvent(EUserEvent evt) => m_actived_behaviour?.OnUserEvent(evt);

    private void TakeReservedExit()
    {
        if (m_actived_behaviour?.GetNextBehaviour() is { } next)
            Change(next);
    }
}
