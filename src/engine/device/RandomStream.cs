namespace Quorvantelis.Engine;

/// <summary>A seeded sequence of random numbers that is the same on every machine (SplitMix64).</summary>
public sealed class RandomStream(int seed)
{
    private ulong _state = (ulong)seed;

    public void Seed(int value) => _state = (ulong)value;

    /// <summary>From <paramref name="min"/> up to, but never, <paramref name="max"/>; an empty range gives its minimum.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    public bool Chance(float probability) => Range(0f, 1f) < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
