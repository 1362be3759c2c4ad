/*
 * Lends volumes from the shared object pool to the anchors of a chunk. SetUp turns the props'
 * names into pool keys once, Play fills Placed at the same indices, and Stop hands the volumes
 * back through GiveBack, which a subclass can extend to clear state of its own.
 */
namespace Quorvantelis.Game;

/// <summary>One anchor of a pattern, and the name of the template that stands on it.</summary>
public abstract class AnchorProp
{
    public SceneObject? m_target;
    public string m_name = "";
}

/// <summary>Puts pooled volumes on a set of anchors, by chance, each time its chunk is placed.</summary>
public abstract class AnchorPattern<TProp, TVolume> : Component
    where TProp : AnchorProp
    where TVolume : ITrigger
{
    public float m_chance = 1;
    public TProp[] m_props = [];

    private int[]? m_keys;

    /// <summary>What stands on each anchor now.</summary>
    protected TVolume?[] Placed { get; private set; } = [];

    protected abstract string Folder { get; }

    private static ObjectPoolSystem Pool => GameSystem.Get().ObjectPool;

    public void Play()
    {
        var keys = SetUp();
        // One roll decides for the whole set: with a chance of 0.3, a roll of 0.29 fills the
        // anchors and 0.3 leaves them empty.
        if (Lottery.Roll() >= m_chance)
            return;

        for (int i = 0; i < keys.Length; i++)
        {
            // A volume still in this slot would be overwritten without returning to the pool, so
            // Stop has to come between two plays.
            if (keys[i] != StringHash.None)
                Placed[i] = Place(keys[i], m_props[i].m_target!);
        }
    }

    public void Stop()
    {
        for (int i = 0; i < Placed.Length; i++)
            GiveBack(i);
    }

    protected override void OnCreate() => SetUp();

    protected virtual void GiveBack(int anchor)
    {
        if (Placed[anchor] is { } volume)
            Pool.ReleaseGameobject(volume.Owner);
        Placed[anchor] = null;
    }

    private static TVolume? Place(int key, SceneObject anchor)
    {
        if (Pool.GetGameObject(key) is not { } instance)
            return null;

        if (instance.Get<TVolume>() is not { } volume)
        {
            Pool.ReleaseGameobject(instance);
            return null;
        }

        instance.Position = anchor.Position;
        instance.Rotation = anchor.Rotation;
        instance.SetParent(anchor, keepWorldPose: true);
        instance.SetActive(true);
        return volume;
    }

    private int[] SetUp()
    {
        if (m_keys != null)
            return m_keys;

        Placed = new TVolume?[m_props.Length];
        return m_keys = Array.ConvertAll(m_props, KeyOf);
    }

    /// <summary>
    /// A missing target also gives None, which is why Play can use m_target without a null check.
    /// </summary>
    private int KeyOf(TProp prop) => prop.m_target == null || prop.m_name.Length == 0 ? StringHash.None : StringHash.Key(Folder + prop.m_name);
}
