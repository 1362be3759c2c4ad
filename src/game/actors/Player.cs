namespace Quorvantelis.Game;

/// <summary>The runner: an actor with the full move set and a slot for each kind of volume that can hold it.</summary>
public sealed class Player : Actor
{
    public TriggerHanger? TriggerHanger { get; set; }
    public TriggerRappel? TriggerRappel { get; set; }
    public TriggerAutoJump? TriggerAutoJump { get; set; }
    public TriggerUserEventSwitcher? TriggerUserEventSwitcher { get; set; }

    public override void Initialize()
    {
        PlayerCreator.CreateAnimation(this);
        PlayerCreator.CreateBehaviour(this);
        BehaviourController.Change(BehaviourController.DefaultBehaviour);
    }

    public override void OnDisabled()
    {
        base.OnDisabled();
        TriggerHanger = null;
        TriggerRappel = null;
        TriggerAutoJump = null;
        TriggerUserEventSwitcher = null;
    }

    public override void OnUpdate()
    {
        TriggerHanger?.OnUserUpdate(this);
        TriggerRappel?.OnUserUpdate(this);
        base.OnUpdate();
    }

    public override void OnFixedUpdate(float fixed_delta_time)
    {
        if (TriggerUserEventSwitcher is { IsEntered: false })
            TriggerUserEventSwitcher = null;

        base.OnFixedUpdate(fixed_delta_time);
    }

    public override void OnUserEvent(EUserEvent evt) => base.OnUserEvent(TriggerUserEventSwitcher?.OnUserUpdate(this, evt) ?? evt);
}
