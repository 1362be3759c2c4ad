using System.Globalization;

namespace Quorvantelis.Content.Courses;

/// <summary>One line of a course file, which knows where it stands and so can say where it is wrong.</summary>
public sealed record CourseLine(string File, int Number, string Text)
{
    private const char Comment = ';';

    public string[] Words => Head.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What stands before the first colon.</summary>
    public string Head => Text.Split(':', 2)[0];

    /// <summary>What stands after the first colon.</summary>
    public string Tail => Text.Split(':', 2) is [_, var tail] ? tail.Trim() : "";

    /// <summary>The lines of a file that are neither blank nor comments.</summary>
    public static IEnumerable<CourseLine> Of(string file, string text) =>
        text.Split('\n')
            .Select((line, index) => new CourseLine(file, index + 1, line.TrimEnd()))
            .Where(line => line.Text.Length > 0 && line.Text[0] != Comment);

    /// <summary>Cuts lines into paragraphs that each begin with a keyword.</summary>
    public static List<List<CourseLine>> Paragraphs(IEnumerable<CourseLine> lines, string keyword)
    {
        var paragraphs = new List<List<CourseLine>>();
        foreach (var line in lines)
        {
            if (line.Starts(keyword))
                paragraphs.Add([]);
            else if (paragraphs.Count == 0)
                throw line.Error(0, $"expected '{keyword}'");
            paragraphs[^1].Add(line);
        }
        return paragraphs;
    }

    public bool Starts(string keyword) => Text == keyword || Text.StartsWith(keyword + " ", StringComparison.Ordinal);

    public string Word(int index, string meaning) => index < Words.Length ? Words[index] : throw Error(Head.Length, $"expected {meaning}");

    public float Decimal(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error(word, $"'{word}' is not a number");

    public int Count(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error(word, $"'{word}' is not a count");

    public BadContentException Error(string word, string message) =>
        Error(Math.Max(0, Text.LastIndexOf(word, StringComparison.Ordinal)), message);

    public BadContentException Error(int index, string message) => new(File, Number, message, column: index + 1);
}
