namespace Quorvantelis.Game;

/// <summary>Turns a clip into a stream of position changes by sampling it onto a hidden object.</summary>
public sealed class RootMotion
{
    private readonly SceneObject m_dummy = new("root_motion");
    private readonly ClipPlayer m_anim;
    private ClipState? m_anim_state;
    private float m_elapsed;

    public RootMotion() => m_anim = m_dummy.Add(new ClipPlayer { Enabled = false });

    /// <summary>The movement of the last step, turned like the parent and scaled.</summary>
    public Vector3 Delta { get; private set; }

    public Vector3 Scale { get; set; } = Vector3.One;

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
        Delta = Vector3.Zero;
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

        var previous = m_dummy.LocalPosition;
        m_elapsed += m_anim_state.Speed * delta_time;
        m_anim_state.Clip.Sample(m_dummy, m_elapsed, m_anim_state.Wrap);
        Delta = Vector3.Transform(m_dummy.LocalPosition - previous, m_dummy.Parent?.Rotation ?? Quaternion.Identity) * Scale;
        return true;
    }
}
