namespace Quorvantelis.Game;

/// <summary>Owns all game audio: the listener, the music, the interface sounds and a pool of players for each sound effect.</summary>
public sealed class SoundSystem() : PlayerPoolSystem<SfxPlayer>("SoundSystem", parking_frame: 3)
{
    public const string UISoundTemplate = "Prefab/UISoundPlayer";

    private SceneObject m_listener = null!;
    private MusicPlayer m_music = null!;

    /// <summary>Until the real player is loaded, and for good if its template is missing, this is an empty one that plays nothing.</summary>
    private UISoundPlayer m_ui_sound = new();

    public SceneObject Listener => m_listener;

    public MusicPlayer Music => m_music;

    public UISoundPlayer UI => m_ui_sound;

    public override void Initialize()
    {
        base.Initialize();
        m_listener = m_parent.AddChild("SoundListener");
        m_listener.Add<AudioListener>();
        m_music = m_parent.Add<MusicPlayer>();
    }

    /// <summary>The caller places the player, activates its object and plays it. Null for a sound that no load list named.</summary>
    public SfxPlayer? GetSound(string? path, int hash = StringHash.None) => HandOut(StringHash.Key(path, hash));

    public override void Unload()
    {
        Music.Unload();
        base.Unload();
    }

    protected override bool LoadFixtures()
    {
        if (Resources.Load<Template>(UISoundTemplate)?.Instantiate(m_parent) is { } instance)
        {
            instance.Name = "UISoundPlayer";
            m_ui_sound = instance.Get<UISoundPlayer>() ?? m_ui_sound;
        }
        return true;
    }

    protected override IEnumerator<Wait> LoadContent(bool preload, x2bObjectPool x2b, Action? progress)
    {
        yield return LoadEach(x2b.m_sound, entry => Load2(preload, entry), progress);
        foreach (string name in x2b.m_music)
        {
            Music.Load(name);
            progress?.Invoke();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Load2(bool preload, x2bObjectPool_sound entry)
    {
        string path = Setting.m_base_path_sfx + entry.m_path;
        var (pool, clip) = (GameSystem.Get().ObjectPool, Resources.Load<AudioClip>(path));
        if (preload)
            pool.AddResource(clip, path);
        else
            pool.AddResourceTmp(clip, path);
        yield return Wait.Frame;

        for (int i = 0; i < entry.m_size; i++)
        {
            CreatePool(path, StringHash.Key(path), entry.m_volume);
            yield return Wait.Frame;
        }
    }

    private void CreatePool(string path, int hash, float volume)
    {
        if (GameSystem.Get().ObjectPool.GetResource(path, hash) is not AudioClip clip)
            return;
        var player = m_parent.AddChild(clip.Name).Add<SfxPlayer>();
        player.Initialize(clip, volume);
        player.Owner.SetActive(false);
        AddToPool(hash, player);
    }
}
