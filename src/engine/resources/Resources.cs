namespace Quorvantelis.Engine;

/// <summary>Assets by case-insensitive path. Content registers a recipe for each; it is made when first loaded.</summary>
public static class Resources
{
    public static IEnumerable<string> Paths => Entries.Keys;

    private static Dictionary<string, Entry> Entries => Runtime.Service<Library>().Entries;

    /// <summary>A later recipe replaces an earlier one, which is how a test swaps in content of its own.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new Entry(make);

    /// <summary>Registers a template named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Registers every file below a folder as a <see cref="DataAsset"/>, under its relative path less the extension.</summary>
    public static void RegisterFolder(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            Register(path, () => new DataAsset(File.ReadAllBytes(file)));
        }
    }

    /// <summary>Starts making the assets below a folder on other threads. Their recipes must not touch the running engine.</summary>
    public static void MakeAhead(string folder)
    {
        foreach (string path in Paths.Where(path => path.StartsWith(folder, StringComparison.OrdinalIgnoreCase)).ToList())
            Register(path, Task.Run(Entries[path].Make).GetAwaiter().GetResult);
    }

    public static void Unregister(string path) => Entries.Remove(path);

    public static bool Exists(string path) => Entries.ContainsKey(path);

    /// <summary>Null when there is nothing at that path, or something of another kind.</summary>
    public static T? Load<T>(string path) where T : class =>
        Entries.TryGetValue(path, out var entry) ? (entry.Asset ??= entry.Make()) as T : null;

    /// <summary>Lets go of a loaded asset; loading its path again makes it anew.</summary>
    public static void Unload(object asset)
    {
        foreach (var entry in Entries.Values)
        {
            if (entry.Asset == asset)
                entry.Asset = null;
        }
    }

    private sealed record Entry(Func<object> Make)
    {
        public object? Asset { get; set; }
    }

    private sealed class Library
    {
        public Dictionary<string, Entry> Entries { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
