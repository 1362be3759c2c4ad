namespace Quorvantelis.Game;

/// <summary>An operator whose effect is undone after a span of clip time or, with a negative span, when its behaviour is left.</summary>
public abstract class LastingOperator(float duration) : IOperator
{
    private readonly float m_duration = duration;

    // Set once the effect has been undone; the clip time of the last firing is -1 while it has not fired in this stay.
    private bool m_done2;
    private float m_fire_anim_time = -1;

    public override void OnUpdate(float anim_time)
    {
        base.OnUpdate(anim_time);
        if (!m_done2 && m_fire_anim_time >= 0 && m_duration >= 0 && anim_time >= m_fire_anim_time + m_duration)
        {
            m_done2 = true;
            Undo();
        }
    }

    public override void OnLeave()
    {
        base.OnLeave();
        m_done2 = false;
        m_fire_anim_time = -1;
        Undo();
    }

    protected abstract void Apply();

    protected abstract void Undo();

    protected sealed override void OnFire(float anim_time)
    {
        m_done2 = false;
        m_fire_anim_time = anim_time;
        Apply();
    }
}
