namespace Quorvantelis.Content;

/// <summary>One folder's share of the content: what it offers at run time, and what it adds to the baked files.</summary>
public abstract class ContentTopic
{
    /// <summary>Registers recipes with <see cref="Resources"/> and <see cref="Scenes"/>. It runs at every boot, so it builds nothing.</summary>
    public virtual void Register()
    {
    }

    /// <summary>
    /// Fills the process's caches of meshes and clips ahead of loading, on a thread of its own while the game starts.
    /// It may build inert objects and must not touch the running engine. The game is the same without it, only slower to load.
    /// </summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Runs during the build, with no engine running.</summary>
    public virtual void Bake(Bakery bakery)
    {
    }
}
