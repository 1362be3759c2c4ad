namespace Quorvantelis.Game;

/// <summary>Plays a sound at a bone; a looping one fades out when the behaviour is left.</summary>
public sealed class OperatorSfx(x2bBehaviour_sfx x2b, SceneObject bone) : IOperator
{
    private readonly SoundCue m_cue = new(x2b.m_path);
    private readonly SceneObject m_target_tm = bone;
    private SfxPlayer? m_sfx;
    private int m_sfx_id = PooledPlayer.Parked;

    public override void OnLeave()
    {
        base.OnLeave();

        // The pool may have handed the player on since; then it is no longer ours to stop.
        if (Mode == EPlayMode.Loop && m_sfx is { } sfx && sfx.m_id == m_sfx_id)
            sfx.Stop(fade_out: true);
        m_sfx = null;
    }

    protected override void OnFire(float anim_time)
    {
        m_sfx = m_cue.Play(m_target_tm, x2b.m_attach, Mode == EPlayMode.Loop).Player;
        m_sfx_id = m_sfx?.m_id ?? PooledPlayer.Parked;
    }
}
