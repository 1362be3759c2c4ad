namespace Quorvantelis.Game;

/// <summary>Holds an actor's active behaviour and changes it after each frame update and each movement sub-step.</summary>
public sealed class BehaviourController
{
    /// <summary>Entered whenever the actor is enabled or revived.</summary>
    public BaseBehaviour? DefaultBehaviour { get; set; }

    /// <summary>None while the actor is disabled.</summary>
    public BaseBehaviour? ActivedBehaviour { get; private set; }

    public BaseBehaviour? LastBehaviour { get; private set; }

    /// <summary>Leaves the active behaviour and enters the given one, which may be the same one or none.</summary>
    public void Change(BaseBehaviour? behaviour)
    {
        ActivedBehaviour?.OnLeave();
        LastBehaviour = ActivedBehaviour;
        ActivedBehaviour = behaviour;
        behaviour?.OnEnter();
    }

    public void Update()
    {
        ActivedBehaviour?.OnUpdate();
        TakeReservedExit();
    }

    public void OnFixedUpdate(float fixed_delta_time)
    {
        ActivedBehaviour?.OnFixedUpdate(fixed_delta_time);
        TakeReservedExit();
    }

    public void OnUserEvent(EUserEvent evt) => ActivedBehaviour?.OnUserEvent(evt);

    private void TakeReservedExit()
    {
        if (ActivedBehaviour?.GetNextBehaviour() is { } next)
            Change(next);
    }
}
