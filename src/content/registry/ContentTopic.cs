namespace Quorvantelis.Content;

/// <summary>One folder's share of the content: what it offers at run time, and what it adds to the baked files.</summary>
public abstract class ContentTopic
{
    /// <summary>Registers recipes with <see cref="Resources"/> and <see cref="Scenes"/>. It runs at every boot, so it builds nothing.</summary>
    public virtual void Register()
    {
    }

    /// <summary>Runs during the build, with no engine running.</summary>
    public virtual void Bake(Bakery bakery)
    {
    }
}
