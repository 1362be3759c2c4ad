namespace Quorvantelis.Game;

/// <summary>A pooled effect to play at an object, with its path and key worked out once; an empty name plays nothing.</summary>
internal readonly struct EffectCue
{
    private readonly string? m_path;
    private readonly int m_hash;

    public EffectCue(string name)
    {
        if (name.Length == 0)
            return;

        m_path = Setting.m_base_path_vfx + name;
        m_hash = StringHash.Key(m_path);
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
        Start(effect, at, attach, offset);
        return new(effect);
    }

    /// <summary>Puts an effect from the pool at an object, turned as it is, and plays it.</summary>
    public static void Start(VfxPlayer effect, SceneObject at, bool attach, Vector3 offset)
    {
        effect.Transform.Position = at.Position + Vector3.Transform(offset, at.Rotation);
        effect.Transform.Rotation = at.Rotation;
        if (attach)
            effect.Transform.SetParent(at, keepWorldPose: true);
        effect.Transform.SetActive(true);
        effect.Play();
    }
}
