namespace Quorvantelis.Game;

/// <summary>Plays an effect for as long as the player is inside.</summary>
public sealed class TriggerVfxArea : ITrigger
{
    /// <summary>Where the effect plays; the volume itself when null.</summary>
    public SceneObject? m_target;

    public bool m_attach;
    public string m_name = "";

    private EffectCue m_cue;
    private Lease<VfxPlayer> m_vfx;

    protected override void OnAwake() => m_cue = new EffectCue(m_name);

    protected override void OnEnter() => m_vfx = m_cue.Play(m_target ?? Owner, m_attach);

    // A leave forced by parking cuts the effect; it would never finish fading on an inactive chunk.
    protected override void OnLeave()
    {
        m_vfx.Player?.Stop(fade_out: IsLive);
        m_vfx = default;
    }
}
