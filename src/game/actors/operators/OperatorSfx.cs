namespace Quorvantelis.Game;

/// <summary>Plays a sound at a bone; a looping one fades out when the behaviour is left.</summary>
public sealed class OperatorSfx(x2bBehaviour_sfx x2b, SceneObject bone) : IOperator
{
    private readonly SoundCue m_cue = new(x2b.m_path);
    private Lease<SfxPlayer> m_sfx;

    public override void OnLeave()
    {
        base.OnLeave();
        if (Mode == EPlayMode.Loop)
            m_sfx.Player?.Stop(fade_out: true);
        m_sfx = default;
    }

    protected override void OnFire(float anim_time) => m_sfx = m_cue.Play(bone, x2b.m_attach, Mode == EPlayMode.Loop);
}
