namespace Quorvantelis.Game;

/// <summary>Plays an effect at the player, a different one in the challenge, item rush and stages.</summary>
public sealed class TriggerPlayerVfx2 : PropTrigger<TriggerPlayerVfx2Prop>;

/// <summary>One action of a <see cref="TriggerPlayerVfx2"/>.</summary>
public sealed class TriggerPlayerVfx2Prop : TriggerProp
{
    public Vector3 m_offset;
    public bool m_attach;
    public string m_name_c = "";
    public string m_name_i = "";
    public string m_name_s = "";
    public int m_unique_id = -1;

    private EffectCue[] m_cue_by_mode = [];

    internal override void Prepare() => m_cue_by_mode = [new(m_name_c), new(m_name_i), new(m_name_s)];

    internal override void OnTrigger(SceneObject volume)
    {
        if (RunPlayer is { } player)
            m_cue_by_mode[(int)GameSystem.Get().GameProperty.GameMode].Play(player.Transform, m_attach, m_offset, m_unique_id);
    }
}
