namespace Quorvantelis.Game;

/// <summary>A pooled effect to play at an object, with its path and key worked out once; an empty name plays nothing.</summary>
internal readonly struct EffectCue
{
    private readonly string? m_path;
    private readonly int m_hash;

    public EffectCue(string name) => m_path = Resolve(name, out m_hash);

    /// <summary>A cue for a path and key that <see cref="Resolve"/> worked out before.</summary>
    public EffectCue(string path, int hash) => (m_path, m_hash) = (path.Length == 0 ? null : path, hash);

    /// <summary>The full path of an effect's name, and its key; an empty name keeps no path and the key -1.</summary>
    public static string Resolve(string name, out int hash)
    {
        if (name.Length == 0)
        {
            hash = StringHash.None;
            return name;
        }

        string path = Setting.m_base_path_vfx + name;
        hash = StringHash.Key(path);
        return path;
    }

    /// <summary>Plays the effect; one that was started with the same <paramref name="uniqueId"/> is replaced.</summary>
    public Lease<VfxPlayer> Play(SceneObject at, bool attach, Vector3 offset = default, int uniqueId = -1)
    {
        if (m_path == null || GameSystem.Get()?.Effect is not { } effects)
            return default;

        effects.RemoveUniqueEffect(uniqueId);
        if (effects.GetEffect(m_path, m_hash) is not { } effect)
            return default;

        if (uniqueId != -1)
            effect.m_id = uniqueId;
        effect.Transform.Position = at.Position + Vector3.Transform(offset, at.Rotation);
        effect.Transform.Rotation = at.Rotation;
        if (attach)
            effect.Transform.SetParent(at, keepWorldPose: true);
        effect.Transform.SetActive(true);
        effect.Play();
        return new(effect);
    }
}
