namespace Quorvantelis.Game;

/// <summary>An on-screen run control. It acts only while the camera follows a character that is in view.</summary>
public sealed class UITriggerUserInput : UITrigger
{
    public EUserEvent m_user_event_down;
    public EUserEvent m_user_event_up;

    /// <summary>Sent in every frame while the control is held.</summary>
    public EUserEvent m_user_event_press;

    protected override void OnPointerDown(Vector2 pos) => Send(m_user_event_down);

    protected override void OnPointerUp(Vector2 pos) => Send(m_user_event_up);

    protected override void OnUpdate()
    {
        if (m_press)
            Send(m_user_event_press);
    }

    private static void Send(EUserEvent userEvent)
    {
        if (userEvent != EUserEvent.None && !ms_event_lock && GameSystem.Get() is { SideScrollCamera: { } camera } hub && !camera.IsCullTarget())
            hub.Actor.Player?.OnUserEvent(userEvent);
    }
}
