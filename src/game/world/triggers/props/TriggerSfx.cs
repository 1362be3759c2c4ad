namespace Quorvantelis.Game;

/// <summary>Plays a sound at a point of the chunk.</summary>
public sealed class TriggerSfx : PropTrigger<TriggerSfxProp>;

/// <summary>One action of a <see cref="TriggerSfx"/>.</summary>
public sealed class TriggerSfxProp : TriggerProp
{
    /// <summary>Where the sound plays; the volume itself when null.</summary>
    public SceneObject? m_target;

    public bool m_attach;
    public string m_name = "";

    private SoundCue m_cue;

    internal override void Prepare() => m_cue = new SoundCue(m_name);

    internal override void OnTrigger(SceneObject volume) => m_cue.Play(m_target ?? volume, m_attach);
}
