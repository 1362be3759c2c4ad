using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvantelis.Engine;

/// <summary>Stored preferences: one JSON object in the data folder. A missing key, or one of another kind, reads as the fallback.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly JsonObject _values = [];

    private Preferences()
    {
        try
        {
            if (!Files.Data.Exists(FileName))
                return;
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            _values = JsonNode.Parse(Files.Data.Read(FileName), documentOptions: options) as JsonObject
                ?? throw new JsonException("It does not hold an object.");
        }
        catch (Exception exception) when (exception is JsonException || Files.IsFailure(exception))
        {
            Log.Warning($"{FileName} cannot be read and is left as it is: {exception.Message}");
            IsDamaged = true;
        }
    }

    public bool IsDamaged { get; }

    public static Preferences Read() => new();

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => _values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    /// <summary>Deletes every preference from the disk. A damaged file stays, as someone may yet mend it.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        try
        {
            if (!IsDamaged)
                Files.Data.Delete(FileName);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{FileName} cannot be deleted: {exception.Message}");
        }
    }
}
