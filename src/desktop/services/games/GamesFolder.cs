using System.Security.Cryptography;
using System.Text;

namespace Quorvantelis.Desktop;

/// <summary>The games service's files. Each has one writer, the installation it is named after, so a shared folder needs no locks.</summary>
public sealed class GamesFolder(string folder, string user, string installation)
{
    private readonly DiskFileStore _files = new(folder);

    public string User => user;

    /// <summary>Stands for any text in a file name, so that no name can ever be a path.</summary>
    public static string Fingerprint(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];

    /// <summary>Runs a request, and answers with <paramref name="failed"/> when the disk or a damaged file stops it.</summary>
    public static T? Attempt<T>(Func<T> request, T? failed)
    {
        try
        {
            return request();
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"The games service failed: {exception.Message}");
            return failed;
        }
    }

    /// <summary>Runs a change, and tells whether it was made.</summary>
    public static bool Attempt(Action change) => Attempt(failed: false, request: () =>
    {
        change();
        return true;
    });

    /// <summary>Every installation's copy of every document whose name starts with <paramref name="prefix"/>.</summary>
    public List<T> ReadAll<T>(string prefix) where T : class => [.. Find(prefix).Select(Read<T>)];

    /// <summary>This installation's copy of a document, if it has one.</summary>
    public T? ReadOwn<T>(string document) where T : class => _files.Exists(Own(document)) ? Read<T>(Own(document)) : null;

    public void WriteOwn<T>(string document, T value) => _files.Replace(Own(document), JsonFile.Format(value));

    public void DeleteAll(string prefix) => Find(prefix).ForEach(_files.Delete);

    private string Own(string document) => $"{document}-{installation}.json";

    private List<string> Find(string prefix) =>
        Path.Exists(folder) ? [.. Directory.GetFiles(folder, $"{prefix}*.json").Select(file => Path.GetFileName(file)).Order()] : [];

    // A damaged file fails the request that meets it, and is set aside so that the next one works.
    private T Read<T>(string name) where T : class
    {
        if (JsonFile.Parse<T>(_files.Read(name)) is { } document)
        {
            return document;
        }

        var copy = _files.KeepCopy(name);
        _files.Delete(name);
        throw new IOException($"{name} is damaged and is kept as {copy}.");
    }
}
