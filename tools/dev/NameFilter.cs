using System.CommandLine;

namespace Quorvantelis.Dev;

/// <summary>How the verbs choose what to work on: by a part of its name, or by several set apart by commas.</summary>
internal static class NameFilter
{
    /// <summary>Left out, it lets every name pass.</summary>
    public static Argument<string> Argument(string name) => new(name)
    {
        Description = "Only names that hold this text, or one of several set apart by commas.",
        DefaultValueFactory = _ => "",
    };

    public static bool Matches(string name, string filter) =>
        filter.Split(',').Any(text => name.Contains(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>Those whose names pass. When there are none it says so on standard error.</summary>
    /// <param name="kind">What they are, in the singular.</param>
    public static List<T> Choose<T>(IEnumerable<T> all, Func<T, string> nameOf, string filter, string kind)
    {
        var chosen = all.Where(one => Matches(nameOf(one), filter)).ToList();
        if (chosen.Count == 0)
            Console.Error.WriteLine($"No {kind} has \"{filter}\" in its name.");
        return chosen;
    }
}
