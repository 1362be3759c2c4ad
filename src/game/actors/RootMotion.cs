namespace Quorvantelis.Game;

/// <summary>Turns a clip into a stream of position changes by sampling it onto a hidden object.</summary>
public sealed class RootMotion
{
    // The clip component stays disabled, so the clip moves the dummy only when a step samples it.
    private readonly bool m_sample_anim = true;
    private readonly SceneObject m_dummy = new("root_motion");
    private readonly ClipPlayer m_anim;
    private ClipState? m_anim_state;
    private float m_elapsed;
    private Vector3 m_scale = Vector3.One;
    private Vector3 m_delta;
    private Vector3 m_prev_pos;

    public RootMotion() => m_anim = m_dummy.Add(new ClipPlayer { Enabled = false });

    /// <summary>The movement of the last step, turned like the parent and scaled.</summary>
    public Vector3 Delta => m_delta;

    public Vector3 Scale
    {
        set => m_scale = value;
    }

    public bool UseSampleAnimation => m_sample_anim;

    public void SetParent(SceneObject parent) => m_dummy.SetParent(parent);

    public void Load(string base_path, string share_path, string name, string new_name, ClipWrap wrap) =>
        AnimationLoader.Load(m_anim, base_path, share_path, name, new_name, wrap);

    /// <summary>Starts the named clip from its beginning; a name that is not loaded only stops what was playing.</summary>
    public void Play(string name, float speed)
    {
        if (m_anim_state is not null)
            Stop();

        m_anim_state = m_anim[name];
        if (m_anim_state is not null)
            m_anim_state.Speed = speed;
    }

    /// <summary>Plays the named clip stretched to last the given time.</summary>
    public void PlayWithTime(string name, float time) => Play(name, m_anim[name] is { } state ? state.Length / time : 1);

    public void Stop()
    {
        m_dummy.LocalPosition = Vector3.Zero;
        m_elapsed = 0;
        m_delta = Vector3.Zero;
        m_prev_pos = Vector3.Zero;
        m_anim_state = null;
    }

    /// <summary>Advances the clip; true when the step has produced a delta.</summary>
    public bool Update(float delta_time)
    {
        if (m_anim_state is null)
            return false;

        if (m_elapsed >= m_anim_state.Length)
        {
            Stop();
            return false;
        }

        m_elapsed += m_anim_state.Speed * delta_time;
        m_anim_state.Clip.Sample(m_dummy, m_elapsed, m_anim_state.Wrap);
        var position = m_dummy.LocalPosition;
        m_delta = Vector3.Transform(position - m_prev_pos, m_dummy.Parent?.Rotation ?? Quaternion.Identity) * m_scale;
        m_prev_pos = position;
        return true;
    }
}
