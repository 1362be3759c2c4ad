namespace Quorvantelis.Game;

/// <summary>Plays a particle effect at a bone; a looping one fades out when it is fired again or the behaviour is left.</summary>
public sealed class OperatorVfx(x2bBehaviour_vfx x2b, SceneObject bone) : IOperator
{
    private readonly EffectCue m_cue = new(x2b.m_path);
    private readonly SceneObject m_target_tm = bone;
    private VfxPlayer? m_vfx;
    private int m_vfx_id = PooledPlayer.Parked;

    public override void OnLeave()
    {
        base.OnLeave();
        LetGo();
    }

    protected override void OnFire(float anim_time)
    {
        LetGo();
        m_vfx = m_cue.Play(m_target_tm, x2b.m_attach, x2b.m_offset).Player;
        m_vfx_id = m_vfx?.m_id ?? PooledPlayer.Parked;
    }

    private void LetGo()
    {
        // The pool may have handed the effect on since; then it is no longer ours to stop.
        if (m_vfx is { } effect && effect.m_id == m_vfx_id && effect.IsLoop())
            effect.Stop(fade_out: true);
        m_vfx = null;
    }
}
