namespace Quorvantelis.Game;

/// <summary>Plays the sounds of buttons and screens, which go on while a run is paused.</summary>
public sealed class UISoundPlayer : Component
{
    /// <summary>A sound asked for again within this many seconds of its start plays once.</summary>
    private const float SameMoment = 0.01f;

    public List<UISoundProp> m_props = [];

    public void OnEvent(EUISound type)
    {
        if (type != EUISound.None)
            Play(type, name: null);
    }

    /// <summary>Plays a sound of kind None by the name of its clip, in any letter case.</summary>
    public void OnEvent(string sound_name) => Play(EUISound.None, sound_name);

    protected override void OnCreate()
    {
        foreach (var prop in m_props)
            prop.m_source = Owner.Add(new AudioSource { Clip = prop.m_clip, Volume = Setting.m_volume_ui * prop.m_volume });
    }

    protected override void OnFrame()
    {
        foreach (var prop in m_props)
        {
            float volume = Setting.m_volume_ui * prop.m_volume;
            if (prop.m_source is { IsPlaying: true } source && source.Volume != volume)
                source.Volume = volume;
        }
    }

    private void Play(EUISound type, string? name)
    {
        if (!Setting.m_use_sfx || Find(type, name) is not { m_source: { } source } prop || source is { IsPlaying: true, Time: < SameMoment })
            return;
        source.Volume = Setting.m_volume_ui * prop.m_volume;
        source.Play();
    }

    private UISoundProp? Find(EUISound type, string? name)
    {
        foreach (var prop in m_props)
        {
            if (prop.m_source != null && prop.m_type == type && (name == null || name.Equals(prop.m_clip?.Name, StringComparison.OrdinalIgnoreCase)))
                return prop;
        }
        return null;
    }
}

/// <summary>One interface sound; the kind None marks one that is played by name only.</summary>
public sealed record UISoundProp(EUISound m_type, AudioClip? m_clip, float m_volume = 1)
{
    internal AudioSource? m_source;
}
