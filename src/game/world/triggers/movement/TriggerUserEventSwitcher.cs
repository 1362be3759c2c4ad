namespace Quorvantelis.Game;

/// <summary>One event and the event that stands in for it.</summary>
public readonly record struct TriggerUserEventSwitcherProp(EUserEvent m_in_event, EUserEvent m_out_event);

/// <summary>A zone in which some of the events sent to the player turn into others.</summary>
public sealed class TriggerUserEventSwitcher : ITrigger
{
    public TriggerUserEventSwitcherProp[] m_props = [];

    public EUserEvent OnUserUpdate(Actor actor, EUserEvent evt)
    {
        foreach (var prop in m_props)
        {
            if (prop.m_in_event == evt)
                return prop.m_out_event;
        }

        return evt;
    }

    protected override void OnEnter()
    {
        if (RunPlayer is { } player)
            player.TriggerUserEventSwitcher = this;
    }

    protected override void OnLeave()
    {
        if (RunPlayer is { } player && player.TriggerUserEventSwitcher == this)
            player.TriggerUserEventSwitcher = null;
    }
}
