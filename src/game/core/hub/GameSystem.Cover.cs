namespace Quorvantelis.Game;

// The flat colour drawn over the whole screen, and delayed calls.
public sealed partial class GameSystem
{
    private const float Negligible = 0.001f;

    private Routine? m_eyecatch_async;

    /// <summary>Opaque black at first, so that nothing shows before the loading screen is ready.</summary>
    public Color m_eyecatch_rgba { get; private set; } = Color.Black;

    /// <summary>Fades the cover from its present colour. A fade that is still running stops, and its callback is never called.</summary>
    public void EyeCatchFade(bool unscaledtime, float duration, Color to, Action? done = null)
    {
        m_eyecatch_async?.Stop();
        m_eyecatch_async = null;
        if (duration < Negligible)
        {
            m_eyecatch_rgba = to;
            done?.Invoke();
        }
        else
        {
            m_eyecatch_async = StartRoutine(Fade(unscaledtime, duration, to, done));
        }
    }

    /// <summary>Calls back after some seconds of real time; at once when there are none to wait.</summary>
    public void ReserveAction(float wait_time, Action? done) => StartRoutine(CallAfter(wait_time, done));

    protected override void OnDraw()
    {
        if (m_eyecatch_rgba.A > Negligible)
        {
            Cover.Draw(m_eyecatch_rgba);
        }
    }

    private IEnumerator<Wait> Fade(bool unscaledtime, float duration, Color to, Action? done)
    {
        var from = m_eyecatch_rgba;
        for (var elapsed = FrameTime(); elapsed < duration; elapsed += FrameTime())
        {
            yield return Wait.Frame;
            m_eyecatch_rgba = Color.Lerp(from, to, elapsed / duration);
        }

        m_eyecatch_rgba = to;
        yield return Wait.Frame;
        m_eyecatch_async = null;
        done?.Invoke();

        float FrameTime() => unscaledtime ? Clock.RealDelta : Clock.Delta;
    }

    private static IEnumerator<Wait> CallAfter(float wait_time, Action? done)
    {
        if (wait_time > Negligible)
        {
            yield return Wait.RealSeconds(wait_time);
        }
        done?.Invoke();
    }
}
