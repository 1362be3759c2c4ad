namespace Quorvantelis.Game;

/// <summary>Plays clips on an interface element in real time, relative to its rest pose, by sampling them onto a stand-in.</summary>
public sealed class UIAnimation : Component
{
    public bool m_anim_pos;
    public bool m_anim_scl;
    public bool m_anim_rot;

    /// <summary>Multiplies the clip's position and scale.</summary>
    public float m_anim_scale = 1;

    public AnimationData[] m_anims = [];

    /// <summary>The stand-in that each clip is sampled onto, and whose pose is copied onto the element.</summary>
    private SceneObject? m_dummy_tm;
    private Vector3 m_local_pos;
    private Vector3 m_local_scl = Vector3.One;
    private AnimationData? m_anim_state;
    private Action<string>? m_anim_done;
    private bool m_playing;
    private float m_elapsed;

    public bool IsPlaying() => m_playing;

    /// <param name="done">Gets the name of each clip that plays to its end.</param>
    public void SetAnimDoneEvent(Action<string>? done) => m_anim_done = done;

    public void Play() => m_playing = true;

    public void Play(string name)
    {
        SetAnim(name);
        m_playing = true;
    }

    public void Stop(bool reset_tm)
    {
        if (m_dummy_tm == null)
            return;
        (m_playing, m_elapsed, m_anim_state) = (false, 0, null);
        if (reset_tm)
            Pose(m_local_pos, m_local_scl, Quaternion.Identity);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        if (m_playing)
            OnUpdate(0);
    }

    protected override void OnFrame()
    {
        if (m_playing)
            OnUpdate(Clock.RealDelta);
    }

    private void Initialize()
    {
        if (m_dummy_tm != null)
            return;
        (m_local_pos, m_local_scl) = (Owner.LocalPosition, Owner.LocalScale);
        m_dummy_tm = Owner.AddChild("ui_anim");
    }

    private void SetAnim(string name)
    {
        Initialize();
        if (m_anim_state != null)
            Stop(reset_tm: true);
        m_anim_state = Array.Find(m_anims, entry => entry.m_animation.Name == name);
        OnUpdate(0);
    }

    private void OnUpdate(float delta_time)
    {
        if (m_anim_state is not { m_animation: var clip } state || m_dummy_tm is not { } dummy)
            return;
        bool loops = state.m_wrap_mode == ClipWrap.Loop;
        m_elapsed += state.m_speed * delta_time;
        if (loops && m_elapsed > clip.Length)
            m_elapsed = clip.Length > 0 ? m_elapsed % clip.Length : 0;

        clip.Sample(dummy, m_elapsed, ClipWrap.Hold);
        Pose(m_local_pos + dummy.LocalPosition * m_anim_scale, dummy.LocalScale * m_anim_scale * m_local_scl, dummy.LocalRotation);
        if (loops || m_elapsed < clip.Length)
            return;
        Stop(reset_tm: false);
        m_anim_done?.Invoke(clip.Name);
    }

    private void Pose(Vector3 position, Vector3 scale, Quaternion rotation)
    {
        if (m_anim_pos)
            Owner.LocalPosition = position;
        if (m_anim_scl)
            Owner.LocalScale = scale;
        if (m_anim_rot)
            Owner.LocalRotation = rotation;
    }
}

/// <summary>A clip that a <see cref="UIAnimation"/> can play, known by its own name.</summary>
public sealed record AnimationData(Clip m_animation, ClipWrap m_wrap_mode = ClipWrap.Once, float m_speed = 1);
