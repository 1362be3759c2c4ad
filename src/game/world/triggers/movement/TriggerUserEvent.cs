namespace Quorvantelis.Game;

/// <summary>Sends the player one event on entering, one on leaving and one in every frame between.</summary>
public sealed class TriggerUserEvent : ITrigger
{
    public EUserEvent m_enter_event;
    public EUserEvent m_leave_event;
    public EUserEvent m_update_event;

    public override bool IsQueryTriggerInteraction() => true;

    protected override void OnEnter() => Send(RunPlayer, m_enter_event);

    protected override void OnLeave() => Send(RunPlayer, m_leave_event);

    protected override void OnUpdate()
    {
        if (IsEntered)
            Send(RunPlayer, m_update_event);
    }
}
