namespace Quorvantelis.Content.Cast;

/// <summary>Something a character can wear: the custom objects that put it on, and the meshes that picture it.</summary>
public abstract class Item(EActorPart slot)
{
    public EActorPart Slot => slot;

    /// <summary>One builder for each custom object of the item.</summary>
    public abstract IReadOnlyList<Func<SceneObject>> Objects(Character wearer);

    /// <summary>Changes a list of the wearer's own meshes into what it shows with the item on.</summary>
    public abstract void Dress(Character wearer, List<Garment> garments);
}
