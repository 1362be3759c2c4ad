namespace Quorvantelis.Game;

/// <summary>The random draws that the course and the background share.</summary>
internal static class Lottery
{
    /// <summary>A number to compare with a chance; it stays below 1, so that a chance of 1 always wins.</summary>
    public static float Roll() => Rng.Range(0f, 0.999f);

    /// <summary>Swaps each of the first entries with a random one of them.</summary>
    public static void Shuffle<T>(Span<T> entries)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            int other = Rng.Range(0, entries.Length);
            (entries[i], entries[other]) = (entries[other], entries[i]);
        }
    }

    /// <summary>The entry with the wanted id or else a random one of the ids 0 to n-1; nothing when none of those exists.</summary>
    public static T? Pick<T>(Dictionary<int, T> byId, int wanted)
        where T : class
    {
        if (byId.TryGetValue(wanted, out var entry))
            return entry;

        bool canDraw = false;
        foreach (int id in byId.Keys)
            canDraw |= id >= 0 && id < byId.Count;

        while (canDraw && entry == null)
            entry = byId.GetValueOrDefault(Rng.Range(0, byId.Count));
        return entry;
    }
}
