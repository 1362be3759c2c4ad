namespace Quorvantelis.Game;

/// <summary>An operator whose effect is undone after a span of clip time or, with a negative span, when its behaviour is left.</summary>
public abstract class LastingOperator(float duration) : IOperator
{
    private const float never = float.PositiveInfinity;

    private float m_end_time = never;

    public override void OnUpdate(float anim_time)
    {
        base.OnUpdate(anim_time);
        if (anim_time >= m_end_time)
            End();
    }

    public override void OnLeave()
    {
        base.OnLeave();
        End();
    }

    protected abstract void Apply();

    protected abstract void Undo();

    protected sealed override void OnFire(float anim_time)
    {
        m_end_time = duration >= 0 ? anim_time + duration : never;
        Apply();
    }

    private void End()
    {
        m_end_time = never;
        Undo();
    }
}
