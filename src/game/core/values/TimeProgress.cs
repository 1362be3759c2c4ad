namespace Quorvantelis.Game;

/// <summary>A timer that adds up seconds against a limit and counts its steps.</summary>
public sealed class TimeProgress(float limit_time = 0)
{
    /// <summary>A tag for the owner's own use.</summary>
    public int m_user_id = -1;

    private float m_limit_time = limit_time;
    private float m_progress_time;
    private uint m_progress_count;

    public void Init() => Init(m_limit_time);

    public void Init(float limit_time)
    {
        m_limit_time = limit_time;
        m_progress_time = 0;
        m_progress_count = 0;
    }

    /// <summary>Returns false from the step that reaches the limit, one step before <see cref="IsValid"/> may.</summary>
    public bool Update(float delta_time)
    {
        m_progress_count++;
        m_progress_time += delta_time;
        return m_progress_time < m_limit_time;
    }

    public bool IsValid() => m_limit_time >= m_progress_time;

    public float GetLimitTime() => m_limit_time;

    public uint GetProgressCount() => m_progress_count;

    public float GetProgressTime() => m_progress_time;

    public float GetLeftTime() => MathF.Max(m_limit_time - m_progress_time, 0);

    public float GetOverTime() => MathF.Max(m_progress_time - m_limit_time, 0);

    /// <summary>Not clamped: it passes 1 with the limit.</summary>
    public float GetProgressRate() => m_limit_time > 0.0001f ? m_progress_time / m_limit_time : 0;

    public float GetLeftRate() => m_limit_time > m_progress_time ? 1 - m_progress_time / m_limit_time : 0;
}
