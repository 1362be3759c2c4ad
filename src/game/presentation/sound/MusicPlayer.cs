namespace Quorvantelis.Game;

/// <summary>The looping music tracks, numbered in the order of loading; a stopped track keeps its position.</summary>
public sealed class MusicPlayer : Component
{
    private readonly List<MusicProp> m_props = [];

    /// <summary>A missing clip still makes a track, a silent one, so that later tracks keep their numbers.</summary>
    public void Load(string path)
    {
        var clip = Resources.Load<AudioClip>(Setting.m_base_path_music + path);
        m_props.Add(new MusicProp(Owner.AddChild(path).Add(new AudioSource { Clip = clip, Loop = true, Priority = 0 })));
    }

    public void Unload()
    {
        m_props.ForEach(prop => prop.m_source.Owner.Destroy());
        m_props.Clear();
    }

    public bool IsPlaying(int index) => SourceOf(index) is { IsPlaying: true };

    public void Play(int index, bool restart)
    {
        if (SourceOf(index) is not { } source)
            return;
        if (restart)
            source.Stop();
        source.Volume = Setting.m_volume_music;
        source.Play();
    }

    public void Stop()
    {
        foreach (var prop in m_props)
        {
            float position = prop.m_source.Time;
            prop.m_source.Stop();
            prop.m_source.Time = position;
        }
    }

    protected override void OnFrame()
    {
        foreach (var prop in m_props)
        {
            if (prop.m_source.IsPlaying && prop.m_source.Volume != Setting.m_volume_music)
                prop.m_source.Volume = Setting.m_volume_music;
        }
    }

    private AudioSource? SourceOf(int index) => index >= 0 && index < m_props.Count ? m_props[index].m_source : null;

    private sealed record MusicProp(AudioSource m_source);
}
