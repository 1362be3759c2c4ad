namespace Quorvantelis.Engine;

/// <summary>The range from which each particle draws a value, written as one number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomStream random) => Min == Max ? Min : random.Range(Min, Max);
}
