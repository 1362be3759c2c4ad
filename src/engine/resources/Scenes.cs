namespace Quorvantelis.Engine;

/// <summary>Scenes by name. Loading one replaces every root object that is not marked to survive.</summary>
public static class Scenes
{
    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public static string ActiveName => State.ActiveName;

    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.World.Children;

    private static Library State => Runtime.Service<Library>();

    /// <param name="build">Makes the scene's root objects, inert and wired to each other.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => State.Builders[name] = build;

    /// <summary>False, with nothing changed, when there is no such scene.</summary>
    public static bool Load(string name)
    {
        if (!State.Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene '{name}'.");
            return false;
        }
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads).ToList())
            root.Destroy();
        State.ActiveName = name;
        SceneObject.SpawnAll([.. build()]);
        return true;
    }

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static SceneRequest LoadAsync(string name) => State.Pending = new SceneRequest(name);

    /// <summary>The first active object of that name, at any depth.</summary>
    public static SceneObject? Find(string name) => FindActive(Runtime.Current.World, name);

    /// <summary>The first component of that kind anywhere in the world.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Runtime.Current.World.GetInChildren<T>(includeInactive);

    internal static void FinishPendingLoad()
    {
        if (State.Pending is not { } request)
            return;
        State.Pending = null;
        try
        {
            request.IsDone = Load(request.Name);
        }
        catch (Exception exception) when (Log.ContainsExceptions)
        {
            Log.Exception(exception);
        }
    }

    private static SceneObject? FindActive(SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.IsActive && (child.Name == name ? child : FindActive(child, name)) is { } found)
                return found;
        }
        return null;
    }

    private sealed class Library
    {
        public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = new(StringComparer.OrdinalIgnoreCase);

        public string ActiveName { get; set; } = "";

        public SceneRequest? Pending { get; set; }
    }
}
