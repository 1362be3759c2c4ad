namespace Quorvantelis.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(Condition until, float seconds = 0, object? target = null) => (Until, Seconds, Target) = (until, seconds, target);

    internal enum Condition
    {
        Time,
        EndOfFrame,
        Routine,
    }

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Condition.EndOfFrame);

    internal Condition Until { get; }

    internal float Seconds { get; }

    internal object? Target { get; }

    /// <summary>Whatever the time scale, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Condition.Time, seconds);

    /// <summary>Until a routine started elsewhere ends or is stopped; no wait at all if it already has.</summary>
    public static Wait For(Routine routine) => new(Condition.Routine, target: routine);

    /// <summary>Runs other steps as a part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Condition.Routine, target: steps);
}
