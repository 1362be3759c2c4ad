namespace Quorvantelis.Game;

/// <summary>Plays a sound at a bone; a looping one fades out when the behaviour is left.</summary>
public sealed class OperatorSfx(x2bBehaviour_sfx x2b, SceneObject bone) : IOperator
{
    private readonly SoundCue m_cue = new(x2b.m_path);
    private SfxPlayer? m_sfx;
    private int m_sfx_id = -1;

    public override void OnLeave()
    {
        base.OnLeave();

        // The pool may have handed the player to someone else since, under another id.
        if (Mode == EPlayMode.Loop && m_sfx?.m_id == m_sfx_id)
            m_sfx.Stop(true);
        m_sfx = null;
    }

    protected override void OnFire(float anim_time)
    {
        m_sfx = m_cue.Play(bone, x2b.m_attach, Mode == EPlayMode.Loop);
        m_sfx_id = m_sfx?.m_id ?? -1;
    }
}
