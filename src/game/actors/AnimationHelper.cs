namespace Quorvantelis.Game;

/// <summary>Binds a behaviour to its clip, which plays at its authored speed however slow the game's normal time scale is.</summary>
public sealed class AnimationHelper
{
    private Actor m_actor = null!;
    private ClipState m_anim_state = null!;
    private float m_blend_time;

    /// <summary>The behaviour's clock. It runs on past the end of the clip, looping or not.</summary>
    public float Time => m_anim_state.Time;

    public float NormalizeTime => m_anim_state.Progress;
    public float Length => m_anim_state.Length;

    private static float AuthoredSpeed => 1 / Setting.m_game_time_Scale;

    public void Initialize(Actor actor, string anim_name, float blend_time)
    {
        m_actor = actor;
        m_anim_state = actor.Animation[anim_name] ?? throw new InvalidDataException($"{actor.m_type} has no clip \"{anim_name}\".");
        m_anim_state.Speed = AuthoredSpeed;
        m_blend_time = MathF.Max(0, Setting.m_game_time_Scale * blend_time);
    }

    public bool IsLoop() => m_anim_state.Wrap == ClipWrap.Loop;

    public void Play()
    {
        if (m_blend_time > 0)
        {
            m_actor.Animation.CrossFade(m_anim_state.Name, m_blend_time);
        }
        else
        {
            m_actor.Animation.Stop();
            m_actor.Animation.Play(m_anim_state.Name);
        }

        m_actor.RootMotion?.Play(m_anim_state.Name, AuthoredSpeed);
    }
}
