namespace Quorvantelis.Game;

/// <summary>A call that a widget makes once, some seconds of real time after it is enabled.</summary>
public sealed class DelayEvent
{
    public float m_delay;
    public Action? m_event;
    public bool m_done;
}
