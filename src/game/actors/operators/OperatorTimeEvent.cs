namespace Quorvantelis.Game;

/// <summary>A time event's effect; it receives its operator and the clip time at which that fired.</summary>
public delegate void OpTimeEventDoIt(OperatorTimeEvent op, float anim_time);

/// <summary>An operator made in code, which runs a callback.</summary>
public sealed class OperatorTimeEvent : IOperator
{
    private OpTimeEventDoIt? m_doit;

    public static OperatorTimeEvent New(Actor actor, bool dont_destroy, float fire_time, OpTimeEventDoIt? doit) =>
        new() { Actor = actor, DontDestroy = dont_destroy, FireTime = fire_time, m_doit = doit };

    protected override void OnFire(float anim_time) => m_doit?.Invoke(this, anim_time);
}
