namespace Quorvantelis.Game;

/// <summary>A pooled sound to play at an object, with its path and key worked out once; an empty name plays nothing.</summary>
internal readonly struct SoundCue
{
    private readonly string? m_path;
    private readonly int m_hash;

    public SoundCue(string name)
    {
        if (name.Length == 0)
            return;

        m_path = Setting.m_base_path_sfx + name;
        m_hash = StringHash.Key(m_path);
    }

    public Lease<SfxPlayer> Play(SceneObject at, bool attach, bool loop = false)
    {
        if (m_path == null || !Setting.m_use_sfx || GameSystem.Get()?.Sound.GetSound(m_path, m_hash) is not { } sound)
            return default;

        sound.Transform.Position = at.Position;
        if (attach)
            sound.Transform.SetParent(at, keepWorldPose: true);
        sound.Transform.SetActive(true);
        sound.Play(loop);
        return new(sound);
    }
}
