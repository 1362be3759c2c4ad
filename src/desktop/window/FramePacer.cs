using static SDL.SDL3;

namespace Quorvantelis.Desktop;

/// <summary>Spaces frames evenly, and says how long each one took.</summary>
/// <param name="now">A steady clock, in seconds.</param>
/// <param name="sleep">Waits that many seconds.</param>
internal sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    // A frame later than this share of a period starts a new rhythm; anything less is made up by the next wait.
    private const double Tolerance = 0.25;

    private double _lastFrame = now();

    public FramePacer()
        : this(() => SDL_GetTicksNS() / 1e9, seconds => SDL_DelayPrecise((ulong)(seconds * 1e9)))
    {
    }

    /// <summary>How many refreshes make one frame, or 0 where the display cannot keep the target's rhythm (60 on 144 Hz).</summary>
    public static int RefreshesPerFrame(float refreshRate, int framesPerSecond)
    {
        var ratio = refreshRate / framesPerSecond;
        return framesPerSecond > 0 && MathF.Abs(ratio - MathF.Round(ratio)) < 0.01f * ratio ? (int)MathF.Round(ratio) : 0;
    }

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one. A rate of 0 never waits.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var period = framesPerSecond > 0 ? 1.0 / framesPerSecond : 0;
        var due = _lastFrame + period;
        if (due - now() is > 0 and var early)
        {
            sleep(early);
        }

        var time = now();
        var thisFrame = time - due < period * Tolerance ? due : time;
        var seconds = thisFrame - _lastFrame;
        _lastFrame = thisFrame;
        return (float)seconds;
    }

    /// <summary>Forgets the time since the last frame, which the game spent standing still.</summary>
    public void Restart() => _lastFrame = now();
}
