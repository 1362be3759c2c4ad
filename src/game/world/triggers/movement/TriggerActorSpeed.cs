namespace Quorvantelis.Game;

/// <summary>A speed strip: scales the character's run and jump speeds while it is inside.</summary>
public sealed class TriggerActorSpeed : ITrigger
{
    public float m_jump_scale = 1;
    public float m_run_scale = 1;

    public override void OnUserEvent(Actor actor)
    {
        base.OnUserEvent(actor);
        actor.Condition.Sub(EActorCondition.Modified_Air_Speed);
        actor.ScaleSpeeds(m_jump_scale, m_run_scale);
    }

    protected override void OnEnter() => ActOnPlayer();

    protected override void OnUpdate()
    {
        if (IsEntered)
            ActOnPlayer();
    }
}
