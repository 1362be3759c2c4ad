using System.Globalization;

namespace Quorvantelis.Content;

/// <summary>A line of authored text that knows where it stands, so that a mistake in it can be pointed at.</summary>
public readonly record struct SourceLine(string File, int Number, string Text)
{
    /// <summary>Throw it to fail the build at this line.</summary>
    public BadContentException Error(string message) => new(File, Number, message);

    public int Int(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{field}' is not a whole number.");
}

/// <summary>A mistake in authored content. The message is in the form that build tools and editors link to its place.</summary>
public sealed class BadContentException(string file, int line, string problem, int? column = null)
    : Exception($"{file}({line}{(column is null ? "" : $",{column}")}): error BAKE: {problem}");
