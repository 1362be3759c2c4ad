/*
 * Reads the analytics file back as records, one for each line of JSON, with parameter values kept
 * as raw elements.
 */
using System.Text;
using System.Text.Json;
using Quorvantelis.Desktop;

namespace Quorvantelis.Harness;

/// <summary>One line of the analytics file.</summary>
public sealed record AnalyticsRecord(DateTime Time, string Name, Dictionary<string, JsonElement> Data)
{
    /// <summary>A parameter as text, whatever its kind.</summary>
    public string this[string key] => Data[key].ToString();

    /// <summary>
    /// Drops whatever follows the final newline, which is an empty piece when the file ends in one.
    /// </summary>
    public static List<AnalyticsRecord> ReadAll(IFileStore disk) => disk.Exists(AnalyticsFile.Name)
        ? [.. Encoding.UTF8.GetString(disk.Read(AnalyticsFile.Name)).Split('\n').SkipLast(1).Select(Parse)]
        : [];

    private static AnalyticsRecord Parse(string line) => JsonSerializer.Deserialize<AnalyticsRecord>(line, JsonSerializerOptions.Web)!;
}
