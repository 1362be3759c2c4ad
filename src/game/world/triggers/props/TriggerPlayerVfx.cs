namespace Quorvantelis.Game;

/// <summary>Plays an effect at the player.</summary>
public sealed class TriggerPlayerVfx : PropTrigger<TriggerPlayerVfxProp>;

/// <summary>One action of a <see cref="TriggerPlayerVfx"/>.</summary>
public sealed class TriggerPlayerVfxProp : TriggerProp
{
    public Vector3 m_offset;
    public bool m_attach;
    public string m_name = "";

    /// <summary>Effects that share an id replace one another; -1 lets them pile up.</summary>
    public int m_unique_id = -1;

    private EffectCue m_cue;

    internal override void Prepare() => m_cue = new EffectCue(m_name);

    internal override void OnTrigger(SceneObject volume)
    {
        if (RunPlayer is { } player)
            m_cue.Play(player.Transform, m_attach, m_offset, m_unique_id);
    }
}
