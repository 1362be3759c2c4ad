namespace Quorvantelis.Content.Effects;

/// <summary>A particle effect: a few styles of particle that play together.</summary>
public abstract record Effect(string Name, ParticleStyle[] Styles)
{
    /// <summary>Seconds until its last particle is gone; infinite for one that runs until it is stopped or hidden.</summary>
    public float Length => Styles.Max(style => style.Length);

    /// <summary>An instance outside any pool, which plays whenever it is shown.</summary>
    public SceneObject Build()
    {
        var effect = new SceneObject(Name);
        effect.Add(new VfxPlayer { m_life_time = float.IsFinite(Length) ? Length : 0 });
        for (int i = 0; i < Styles.Length; i++)
            effect.Add(new ParticleSystem(Styles[i]) { SortOrder = (sbyte)(i + 1) });
        return effect;
    }
}
