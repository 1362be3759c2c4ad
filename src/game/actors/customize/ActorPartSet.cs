namespace Quorvantelis.Game;

/// <summary>One cosmetic item of one character; every model of that character wears this same item and its custom objects.</summary>
public sealed class ActorPartSet(x2bCustomize_data x2b)
{
    public readonly int m_id = x2b.m_id;
    public readonly EActorPart m_part = x2b.m_part;

    /// <summary>The character level tied to the item; negative for none.</summary>
    public readonly CryptInt m_level = new(x2b.m_level);

    /// <summary>Negative when the item is not sold.</summary>
    public readonly CryptInt m_coin = new(x2b.m_coin);

    public readonly string m_icon_name = x2b.m_icon;

    /// <summary>The icon's key in the <see cref="CustomPartsSpriteCollection"/>.</summary>
    public readonly int m_icon_hash = StringHash.Key(x2b.m_icon);

    private readonly List<string> m_set_path = [];
    private readonly List<ActorCustom> m_set = [];
    private bool m_initialized;

    public void Add(string path) => m_set_path.Add(path);

    /// <summary>Takes the item's custom objects from the pool, once; it never gives them back.</summary>
    public void Initialize()
    {
        if (m_initialized)
            return;

        m_initialized = true;
        foreach (string path in m_set_path)
        {
            if (GameSystem.Get().Customize.GetObject(path, StringHash.Key(path)) is { } custom)
                m_set.Add(custom);
        }
    }

    internal void Attach(ActorPartsSnapshot snapshot)
    {
        Initialize();
        foreach (var custom in m_set)
        {
            if (!custom.Owner.IsDestroyed)
                custom.Attach(snapshot);
        }
    }

    internal void Detach(ActorPartsSnapshot snapshot)
    {
        foreach (var custom in m_set)
        {
            if (!custom.Owner.IsDestroyed)
                custom.Detach(snapshot);
        }
    }
}
