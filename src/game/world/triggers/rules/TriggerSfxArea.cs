namespace Quorvantelis.Game;

/// <summary>Plays a sound for as long as the player is inside.</summary>
public sealed class TriggerSfxArea : ITrigger
{
    /// <summary>Where the sound plays; the volume itself when null.</summary>
    public SceneObject? m_target;

    public bool m_attach;
    public bool m_loop = true;
    public string m_name = "";

    private SoundCue m_cue;
    private Lease<SfxPlayer> m_sfx;

    protected override void OnAwake() => m_cue = new SoundCue(m_name);

    protected override void OnEnter() => m_sfx = m_cue.Play(m_target ?? Owner, m_attach, m_loop);

    // A leave forced by parking cuts the sound; it would never finish fading on an inactive chunk.
    protected override void OnLeave()
    {
        if (m_loop || !IsLive)
            m_sfx.Player?.Stop(fade_out: IsLive);
        m_sfx = default;
    }
}
