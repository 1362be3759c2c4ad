namespace Quorvantelis.Engine;

/// <summary>The random numbers that the rules draw. What is only decoration uses a <see cref="RandomStream"/> of its own.</summary>
public static class Rng
{
    private static readonly RandomStream Stream = new(0);

    public static void Seed(int seed) => Stream.Seed(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Stream.Range(min, max);

    public static float Range(float min, float max) => Stream.Range(min, max);
}
