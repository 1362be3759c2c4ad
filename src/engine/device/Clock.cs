namespace Quorvantelis.Engine;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Clock
{
    private const float LongestDelta = 0.1f;

    private static double _unsteppedTime;

    /// <summary>Game time since the last frame: real time, capped at 0.1 s, times the time scale.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time since the last frame, neither capped nor scaled.</summary>
    public static float RealDelta { get; private set; }

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    /// <summary>A change shows in the next frame's <see cref="Delta"/>.</summary>
    public static float TimeScale { get; set; }

    /// <summary>Game time between two checks for trigger contacts.</summary>
    public static float FixedStep { get; set; }

    public static int FrameCount { get; private set; }

    internal static void Reset()
    {
        (Delta, RealDelta, Time, RealTime, FrameCount, _unsteppedTime) = (0, 0, 0, 0, 0, 0);
        TimeScale = 1;
        FixedStep = 0.02f;
    }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = Math.Min(realSeconds, LongestDelta) * TimeScale;
        Time += Delta;
        _unsteppedTime += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (_unsteppedTime < FixedStep)
            return false;
        _unsteppedTime -= FixedStep;
        return true;
    }
}
