namespace Quorvantelis.Game;

/// <summary>Plays a particle effect at a bone; a looping one fades out when it is fired again or the behaviour is left.</summary>
public sealed class OperatorVfx(x2bBehaviour_vfx x2b, SceneObject bone) : IOperator
{
    private readonly EffectCue m_cue = new(x2b.m_path);
    private Lease<VfxPlayer> m_vfx;

    public override void OnLeave()
    {
        base.OnLeave();
        LetGo();
    }

    protected override void OnFire(float anim_time)
    {
        LetGo();
        m_vfx = m_cue.Play(bone, x2b.m_attach, x2b.m_offset);
    }

    private void LetGo()
    {
        if (m_vfx.Player is { } effect && effect.IsLoop())
            effect.Stop(fade_out: true);
        m_vfx = default;
    }
}
