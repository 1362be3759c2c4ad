namespace Quorvantelis.Game;

/// <summary>Plays an effect at the player, a different one in the challenge, item rush and stages.</summary>
public sealed class TriggerPlayerVfx2 : PropTrigger<TriggerPlayerVfx2Prop>;

/// <summary>One action of a <see cref="TriggerPlayerVfx2"/>.</summary>
public sealed class TriggerPlayerVfx2Prop : TriggerProp
{
    public Vector3 m_offset;
    public bool m_attach;
    /// <summary>The effect of each mode: a name, which becomes its full path once the volume is made.</summary>
    public string m_name_c = "";
    public string m_name_i = "";
    public string m_name_s = "";
    public int m_unique_id = -1;

    /// <summary>The key of each mode's effect, worked out with its path; -1 where the mode has none.</summary>
    public int m_hash_c = StringHash.None;
    public int m_hash_i = StringHash.None;
    public int m_hash_s = StringHash.None;

    internal override void Prepare()
    {
        m_name_c = EffectCue.Resolve(m_name_c, out m_hash_c);
        m_name_i = EffectCue.Resolve(m_name_i, out m_hash_i);
        m_name_s = EffectCue.Resolve(m_name_s, out m_hash_s);
    }

    internal override void OnTrigger(SceneObject volume)
    {
        var cue = GameSystem.Get().GameProperty.GameMode switch
        {
            EGameMode.Challange => new EffectCue(m_name_c, m_hash_c),
            EGameMode.ItemRush => new EffectCue(m_name_i, m_hash_i),
            EGameMode.Stage => new EffectCue(m_name_s, m_hash_s),
            _ => default,
        };
        if (RunPlayer is { } player)
            cue.Play(player.Transform, m_attach, m_offset, m_unique_id);
    }
}
