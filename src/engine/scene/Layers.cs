namespace Quorvantelis.Engine;

/// <summary>The 32 layers by name. A name keeps its number for the life of the process, so that built content can be shared.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = -1;

    private static readonly List<string> Names = ["Default"];

    /// <summary>A name seen for the first time takes the next free number.</summary>
    public static int Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < 32 ? name : throw new InvalidOperationException($"No layer is left for '{name}'."));
            return Names.IndexOf(name);
        }
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names)
            mask |= 1 << Named(name);
        return mask;
    }
}
