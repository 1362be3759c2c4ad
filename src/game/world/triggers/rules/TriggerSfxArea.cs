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
    private SfxPlayer? m_sfx;
    private int m_sfx_id = -1;

    protected override void OnAwake() => m_cue = new SoundCue(m_name);

    protected override void OnEnter()
    {
        m_sfx = m_cue.Play(m_target ?? Owner, m_attach, m_loop);
        m_sfx_id = m_sfx?.m_id ?? -1;
    }

    protected override void OnLeave()
    {
        // A leave forced by parking keeps the handle, so that the sound is cut rather than left to fade on a dead chunk.
        if (!IsLive)
            return;

        var sound = TakeHandle();
        if (m_loop)
            sound?.Stop(fade_out: true);
    }

    protected override void OnDisabled() => TakeHandle()?.Stop(fade_out: false);

    // The pool may have handed the player to someone else since.
    private SfxPlayer? TakeHandle()
    {
        var sound = m_sfx?.m_id == m_sfx_id ? m_sfx : null;
        m_sfx = null;
        return sound;
    }
}
