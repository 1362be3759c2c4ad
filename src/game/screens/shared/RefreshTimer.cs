namespace Quorvantelis.Game;

/// <summary>Paces a poll or a countdown text to twice a second of real time.</summary>
public sealed class RefreshTimer
{
    private const float Interval = 0.5f;

    private float m_left = -1;

    public void MakeDue() => m_left = -1;

    /// <summary>Counts this frame's time; true when a refresh is due.</summary>
    public bool Tick()
    {
        m_left -= Clock.RealDelta;
        if (m_left >= 0)
            return false;
        m_left = Interval;
        return true;
    }
}
