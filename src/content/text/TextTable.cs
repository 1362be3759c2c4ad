using System.Text.RegularExpressions;

namespace Quorvantelis.Content.Texts;

/// <summary>
/// Reads the text files of this folder. An entry is a line <c>Name = id</c>, from which the build also makes <c>Text.Name</c>, and
/// an indented line <c>tag text</c> for each language, English first. <c>\n</c> breaks a line, and # starts a note for translators.
/// </summary>
public static class TextTable
{
    /// <summary>In the order of the table's columns.</summary>
    public static IReadOnlyList<string> Tags { get; } = ["en", "ko", "ja", "zh-Hans", "zh-Hant", "es", "pt", "fr", "de", "ru", "tr", "it"];

    /// <summary>Every entry must have every language, each with the placeholders of the English.</summary>
    public static List<x2bL10N_data> Read(IEnumerable<SourceLine> lines)
    {
        var entries = new Dictionary<int, (SourceLine Header, x2bL10N_data Row)>();
        x2bL10N_data? open = null;
        foreach (var line in lines.Where(line => line.Text.Trim() is not ("" or ['#', ..])))
        {
            if (char.IsWhiteSpace(line.Text[0]))
            {
                ReadTranslation(line, open ?? throw line.Error("A text must follow a line 'Name = id'."));
                continue;
            }
            open = new x2bL10N_data(line.Text.Split(" = ") is [_, var id] ? line.Int(id) : throw line.Error("Expected 'Name = id'."));
            if (!entries.TryAdd(open.m_id, (line, open)))
                throw line.Error($"The id is taken by '{entries[open.m_id].Header.Text}' in {entries[open.m_id].Header.File}.");
        }
        return [.. entries.Values.Select(entry => Complete(entry.Header, entry.Row))];
    }

    private static void ReadTranslation(SourceLine line, x2bL10N_data row)
    {
        string[] parts = line.Text.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        int column = Tags.ToList().IndexOf(parts[0]);
        if (column < 0 || parts.Length < 2)
            throw line.Error($"Expected one of {string.Join(", ", Tags)}, then the text.");
        if (row.m_columns[column].Length > 0)
            throw line.Error($"There is a second '{parts[0]}' text.");
        row.m_columns[column] = parts[1].Replace("\\n", "\n");
        if (!Placeholders(parts[1]).SequenceEqual(Placeholders(row.m_columns[0])))
            throw line.Error("The placeholders differ from those of the English text, which comes first.");
    }

    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{\d\}|[{}]").Select(match => match.Value).Distinct().Order();

    private static x2bL10N_data Complete(SourceLine header, x2bL10N_data row)
    {
        string missing = string.Join(", ", Tags.Where((_, column) => row.m_columns[column].Length == 0));
        return missing == "" ? row : throw header.Error($"These languages have no line: {missing}.");
    }
}
