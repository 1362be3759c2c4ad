namespace Quorvantelis.Game;

/// <summary>The play scene's item icons, found by the hash of their lower-cased names.</summary>
public sealed class CustomPartsSpriteCollection : Component
{
    public Sprite?[] m_sprites = [];

    private static CustomPartsSpriteCollection? ms_instance;

    private readonly Dictionary<int, Sprite> m_dic_sprites = [];

    public CustomPartsSpriteCollection() => ms_instance = this;

    public static CustomPartsSpriteCollection? Get() => ms_instance;

    public Sprite? GetSprite(int hash) => m_dic_sprites.GetValueOrDefault(hash);

    protected override void OnCreate()
    {
        foreach (var sprite in m_sprites.OfType<Sprite>())
            m_dic_sprites.TryAdd(StringHash.Key(sprite.Name), sprite);
    }

    // A scene that is gone leaves no collection behind to be asked; a newer one stays.
    protected override void OnDestroy()
    {
        if (ms_instance == this)
            ms_instance = null;
    }
}
