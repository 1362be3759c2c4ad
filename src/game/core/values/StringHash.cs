namespace Quorvantelis.Game;

/// <summary>The 32-bit hash by which resources, behaviours and operator kinds are known. Data files store it, so it may not change.</summary>
public static class StringHash
{
    /// <summary>Stands in for a hash that the caller has not computed.</summary>
    public const int None = -1;

    public static int Of(ReadOnlySpan<char> text)
    {
        var hash = 0;
        foreach (var unit in text)
        {
            hash = unchecked(hash * 31 + unit);
        }
        return hash;
    }

    /// <summary>The key of a resource: the hash of its lower-cased path, unless the caller already has it.</summary>
    public static int Key(ReadOnlySpan<char> path, int known = None)
    {
        if (known != None)
        {
            return known;
        }

        var hash = 0;
        foreach (var unit in path)
        {
            hash = unchecked(hash * 31 + char.ToLowerInvariant(unit));
        }
        return hash;
    }
}
