namespace Quorvantelis.Game;

/// <summary>Plays a particle effect at a bone; a looping one fades out when it is fired again or the behaviour is left.</summary>
public sealed class OperatorVfx(x2bBehaviour_vfx x2b, SceneObject bone) : IOperator
{
    private readonly EffectCue m_cue = new(x2b.m_path);
    private VfxPlayer? m_vfx;
    private int m_vfx_id = -1;

    public override void OnLeave()
    {
        base.OnLeave();
        LetGo();
    }

    protected override void OnFire(float anim_time)
    {
        LetGo();
        m_vfx = m_cue.Play(bone, x2b.m_attach, x2b.m_offset);
        m_vfx_id = m_vfx?.m_id ?? -1;
    }

    private void LetGo()
    {
        // The pool may have handed the effect to someone else since, under another id.
        if (m_vfx?.m_id == m_vfx_id && m_vfx.IsLoop())
            m_vfx.Stop(true);
        m_vfx = null;
    }
}
