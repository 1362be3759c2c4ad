namespace Quorvantelis.Game;

/// <summary>One object of a trap group, with the clip that starts whenever the group switches it on.</summary>
public sealed class PgTrapProp
{
    public SceneObject? m_target;

    /// <summary>The target's state while the group plays; it takes the other while the group is stopped.</summary>
    public bool m_active = true;

    public string m_anim_name = "";
    public bool m_loop = true;

    private ClipPlayer? m_anim;

    internal void SetUp()
    {
        m_anim = m_target?.GetInChildren<ClipPlayer>(includeInactive: true);
        m_target?.SetActive(!m_active);
    }

    internal void Follow(bool playing)
    {
        bool shown = playing == m_active;
        if (shown && m_anim?[m_anim_name] is { } clip)
        {
            clip.Wrap = m_loop ? ClipWrap.Loop : ClipWrap.Hold;
            m_anim.Stop();
            m_anim.Play(m_anim_name);
            m_anim.Sample();
        }

        m_target?.SetActive(shown);
    }
}

/// <summary>A set of objects that a chunk shows, hides and starts moving as one.</summary>
public sealed class PlaygroundTrap : Component
{
    public List<PgTrapProp> m_props = [];

    private bool m_initialized;

    public bool IsPlaying => Owner.IsActive;

    public void Play()
    {
        SetUp();
        Switch(playing: true);
    }

    public void Stop() => Switch(playing: false);

    public void Restart()
    {
        Stop();
        Play();
    }

    protected override void OnCreate() => SetUp();

    private void SetUp()
    {
        if (m_initialized)
            return;

        m_initialized = true;
        foreach (var prop in m_props)
            prop.SetUp();
        Owner.SetActive(false);
    }

    private void Switch(bool playing)
    {
        foreach (var prop in m_props)
            prop.Follow(playing);
        Owner.SetActive(playing);
    }
}
