namespace Quorvantelis.Game;

/// <summary>Chooses a transition's target at the moment of the change.</summary>
public delegate BaseBehaviour? BehaviourSwitchDoIt();

/// <summary>One row of a transition table: where an event leads, and between which clip times it is accepted.</summary>
public sealed class BehaviourTrans(BaseBehaviour behaviour, float input_min = 0, float input_max = float.MaxValue)
{
    public readonly float m_input_min_time = input_min;
    public readonly float m_input_max_time = input_max;

    private readonly BaseBehaviour m_behaviuor = behaviour;
    private BehaviourSwitchDoIt? m_behaviour_switch;

    public BaseBehaviour? Behaviour => m_behaviour_switch is null ? m_behaviuor : m_behaviour_switch();

    public void BehaviourSwitch(BehaviourSwitchDoIt behaviour_switch) => m_behaviour_switch = behaviour_switch;

    public bool IsOpen(float anim_time) => anim_time >= m_input_min_time && anim_time <= m_input_max_time;
}
