namespace Quorvantelis.Content.Cast;

/// <summary>The curves that clips are timed with; time runs from 0 to 1 over a clip.</summary>
internal static class Timing
{
    public static float Sine(float time, float cycles = 1, float lag = 0) => MathF.Sin(MathF.Tau * (time * cycles - lag));

    /// <summary>Rises gently from 0 to 1 between two times.</summary>
    public static float Ease(float time, float from, float to)
    {
        var share = Math.Clamp((time - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>An arch from 0 up to 1 and back between two times.</summary>
    public static float Pulse(float time, float from, float to) => MathF.Sin(MathF.PI * Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>Eases from each key pose to the next.</summary>
    public static Pose Through(float time, params (float Time, Pose Pose)[] keys)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        return keys[next - 1].Pose.Toward(keys[next].Pose, Ease(time, keys[next - 1].Time, keys[next].Time));
    }
}
