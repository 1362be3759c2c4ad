namespace Quorvantelis.Game;

/// <summary>An action's reaction; returns the event with which the behaviour carries on.</summary>
public delegate EUserEvent BehaviourActionDoIt(BehaviourAction action, float anim_time);

/// <summary>A reaction to a user event that runs at most once in each stay of its behaviour and may replace the event.</summary>
public sealed class BehaviourAction
{
    private BehaviourActionDoIt? m_doit;
    private bool m_done;

    public EUserEvent Trigger { get; private init; }

    public static BehaviourAction New(EUserEvent trigger, BehaviourActionDoIt? doit) => new() { Trigger = trigger, m_doit = doit };

    public void OnEnter() => m_done = false;

    public EUserEvent Fire(float anim_time)
    {
        if (m_done)
            return Trigger;

        m_done = true;
        return m_doit?.Invoke(this, anim_time) ?? Trigger;
    }
}
