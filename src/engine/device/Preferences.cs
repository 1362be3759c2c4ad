using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvantelis.Engine;

/// <summary>Stored preferences: one JSON object in the data folder. A missing key, or one of another kind, reads as the fallback.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, JsonNode?> _values = [];
    private readonly bool _isDamaged;

    private Preferences()
    {
        try
        {
            if (!Files.Data.Exists(FileName))
                return;
            var options = new JsonSerializerOptions { AllowDuplicateProperties = false };
            _values = JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(Files.Data.Read(FileName), options)
                ?? throw new JsonException("It does not hold an object.");
        }
        catch (Exception exception) when (exception is JsonException || Files.IsFailure(exception))
        {
            Log.Warning($"{FileName} cannot be read and is left as it is: {exception.Message}");
            _isDamaged = true;
        }
    }

    public static Preferences Read() => new();

    public T Get<T>(string key, T fallback) =>
        _values.GetValueOrDefault(key) is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    /// <summary>Deletes every preference from the disk. A damaged file stays, as someone may yet mend it.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        try
        {
            if (!_isDamaged)
                Files.Data.Delete(FileName);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{FileName} cannot be deleted: {exception.Message}");
        }
    }
}
