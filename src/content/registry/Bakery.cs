namespace Quorvantelis.Content;

/// <summary>What the topics fill in during the build. Each record becomes a data file, and every output a <see cref="DataAsset"/>.</summary>
public abstract class Bakery
{
    private readonly x2bBehaviour[] _behaviours = [.. AllActors.Select(_ => new x2bBehaviour())];
    private readonly x2bCustomize[] _parts = [.. AllActors.Select(_ => new x2bCustomize())];

    /// <summary>What is loaded first and kept for good.</summary>
    public LoadList Preload { get; } = new(SceneName.Preload);

    /// <summary>What is loaded for the play scene.</summary>
    public LoadList Ingame { get; } = new(SceneName.Ingame);

    public x2bL10N Texts { get; } = new();

    public x2bBehaviour Behaviours(EActor actor) => _behaviours[(int)actor];

    public x2bCustomize Parts(EActor actor) => _parts[(int)actor];

    /// <summary>Every line of a text file, whose path is relative to the content folder.</summary>
    public abstract IReadOnlyList<SourceLine> Source(string path);

    /// <summary>The paths of the files below a folder that match a pattern such as "*.txt", in order.</summary>
    public abstract IReadOnlyList<string> SourceFiles(string folder, string pattern);

    /// <summary>Ships bytes as the resource at that path.</summary>
    public abstract void Add(string resource, byte[] bytes);

    /// <summary>Ships a slow output, made again only when one of its source files or folders changes. Several are made at once.</summary>
    public abstract void Cached(string resource, Func<byte[]> make, params string[] sources);
}

/// <summary>The three data files that the hub reads for one name of its load list.</summary>
public sealed record LoadList(string Name)
{
    public x2bObjectPool Pool { get; } = new();

    public x2bBgScroll Background { get; } = new();

    public x2bPlayground Playground { get; } = new();
}
