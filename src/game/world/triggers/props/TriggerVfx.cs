namespace Quorvantelis.Game;

/// <summary>Plays an effect at a point of the chunk.</summary>
public sealed class TriggerVfx : PropTrigger<TriggerVfxProp>;

/// <summary>One action of a <see cref="TriggerVfx"/>.</summary>
public sealed class TriggerVfxProp : TriggerProp
{
    /// <summary>Where the effect plays; the volume itself when null.</summary>
    public SceneObject? m_target;

    public bool m_attach;
    public string m_name = "";
    public int m_unique_id = -1;

    private EffectCue m_cue;

    internal override void Prepare() => m_cue = new EffectCue(m_name);

    internal override void OnTrigger(SceneObject volume) => m_cue.Play(m_target ?? volume, m_attach, uniqueId: m_unique_id);
}
