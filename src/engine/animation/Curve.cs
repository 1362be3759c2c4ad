namespace Quorvantelis.Engine;

/// <summary>A value over time, blended between keys and level before the first and after the last.</summary>
public sealed class Curve<T>((float Time, T Value)[] keys, Func<T, T, float, T> blend, bool eased = false)
{
    /// <summary>The same keys, slowing into and out of each.</summary>
    public Curve<T> Eased() => new(keys, blend, eased: true);

    public T At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float share = (time - from.Time) / (to.Time - from.Time);
        return blend(from.Value, to.Value, eased ? share * share * (3 - 2 * share) : share);
    }
}

/// <summary>Makes curves from keys given in order of time.</summary>
public static class Curve
{
    public static Curve<float> Of(params (float Time, float Value)[] keys) => new(keys, float.Lerp);

    public static Curve<Vector3> Of(params (float Time, Vector3 Value)[] keys) => new(keys, Vector3.Lerp);

    public static Curve<Quaternion> Of(params (float Time, Quaternion Value)[] keys) => new(keys, Quaternion.Slerp);
}
