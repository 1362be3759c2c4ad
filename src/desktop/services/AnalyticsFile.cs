/*
 * Appends analytics events to a capped local file. Send serialises an event to one line and Append
 * writes it, first trimming a file that would pass the cap. Disk failures are swallowed, so
 * analytics cannot stop the game.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvantelis.Desktop;

/// <summary>Records events in the data folder, one JSON object a line. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string folder) : IAnalytics
{
    public const string Name = "analytics.jsonl";

    /// <summary>A file that would outgrow this many bytes loses its older half.</summary>
    public const int Cap = 1 << 20;

    /// <summary>
    /// NaN and infinities are written as strings, where the default would throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private bool _hasFailed;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Send("ActivateApp", new Dictionary<string, object>());

    public void Send(string name, IReadOnlyDictionary<string, object> data)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new { time = Calendar.Now, name, data }, Options), (byte)'\n'];
        try
        {
            Append(line);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Warns once per instance, though later events still try to write.
            if (!_hasFailed)
            {
                Log.Warning($"{Name} cannot be written: {exception.Message}");
            }
            _hasFailed = true;
        }
    }

    private void Append(byte[] line)
    {
        var file = new FileInfo(Path.Combine(folder, Name));
        if (file.Exists && file.Length + line.Length > Cap)
        {
            // Keeps at most the last 524,288 bytes. The cut may fall inside a line, so everything
            // up to the first newline goes too; with no newline, IndexOf gives -1 and the whole
            // tail stays.
            var newest = File.ReadAllBytes(file.FullName).AsSpan()[^(int)Math.Min(file.Length, Cap / 2)..];
            new DiskFileStore(folder).Replace(Name, newest[(newest.IndexOf((byte)'\n') + 1)..]);
        }

        Directory.CreateDirectory(folder);
        File.AppendAllBytes(file.FullName, line);
    }
}
