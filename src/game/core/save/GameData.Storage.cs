namespace Quorvantelis.Game;

// Saving and loading. A save image is tried out on a scratch copy first, so a refusal changes nothing.
public sealed partial class GameData
{
    private readonly SaveFile m_file = new(Path.GetFileName(Setting.m_user_data_path));

    /// <summary>The start-up load: the save file, else its previous copy, else what an older installation left, else a new game.</summary>
    public void LoadFromFile()
    {
        if (m_file.Exists)
        {
            m_file.Load(LoadLocalImage);
        }
        else
        {
            LoadStoredPreferences();
        }
    }

    /// <summary>The last save to the file failed, and the progress since the one before lives only in memory.</summary>
    public bool IsSaveBehind => m_file.IsBehind;

    /// <summary>Returns false, having logged why, when the disk refused; the old file is then still whole.</summary>
    public bool SaveToFile()
    {
        var saved = m_file.Write(Save());
        if (saved)
        {
            GameSystem.Get().GameSaved();
        }
        return saved;
    }

    public void SaveToCloud(Stream stream)
    {
        stream.Write(Save());
        GameSystem.Get().GameSaved();
    }

    /// <summary>Takes over the progress but not the options. Returns false, with nothing changed, for a damaged or newer image.</summary>
    public bool LoadFromCloud(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        if (Load(image => image.Read(bytes.ToArray()), load_from_cloud: true) is { } refusal)
        {
            Log.Warning($"The cloud save was not loaded: {refusal}.");
            return false;
        }

        // Or else restoring a slot would give the day's reward a second time.
        m_daily_reward_get_day = Calendar.Now.ToBinary();
        return true;
    }

    /// <summary>The progress in an image, leaving the running game as it is.</summary>
    /// <exception cref="InvalidDataException">The image would be refused.</exception>
    public static GameData Inspect(byte[] image) => TryOut(trial => trial.Read(image));

    private static GameData TryOut(Action<SaveImage> read)
    {
        var trial = new SaveImage(new GameData(EActor.Boy), GameSystem.Get().Mission);
        read(trial);
        SaveImageCheck.Verify(trial);
        return trial.m_data;
    }

    private byte[] Save()
    {
        var hub = GameSystem.Get();
        m_social_auto_login = hub.Social is { IsInitialized: true, IsLoggedIn: true } ? ESocialAutoLogin.Yes : ESocialAutoLogin.No;
        return new SaveImage(this, hub.Mission).Write(offset: Calendar.Now.Millisecond + 1);
    }

    private string? LoadLocalImage(byte[] bytes)
    {
        var refusal = Load(image => image.Read(bytes), load_from_cloud: false);
        if (refusal is not null && SaveImage.VersionOf(bytes) is > Setting.m_version and var newer)
        {
            m_loaded_version = newer;
        }
        return refusal;
    }

    // A value the game cannot use costs only itself: the older installation has no other copy to fall back on.
    private void LoadStoredPreferences()
    {
        var preferences = Preferences.Read();
        Apply(image =>
        {
            new StoredPreferences(preferences).ReadInto(image);
            SaveImageCheck.Mend(image);
        }, load_from_cloud: false);

        if (SaveToFile())
        {
            preferences.DeleteAll();
        }
    }

    /// <summary>Returns null once the progress is applied, or else why it was refused.</summary>
    private string? Load(Action<SaveImage> read, bool load_from_cloud)
    {
        try
        {
            TryOut(read);
        }
        catch (InvalidDataException refusal)
        {
            return refusal.Message;
        }

        Apply(read, load_from_cloud);
        return null;
    }

    private void Apply(Action<SaveImage> read, bool load_from_cloud)
    {
        var hub = GameSystem.Get();
        Initialize();
        var image = new SaveImage(this, hub.Mission);
        read(image);
        m_loaded_version = image.m_version;
        image.m_missions.Restore(hub.Mission);
        if (!load_from_cloud)
        {
            image.m_options.Apply();
        }

        if (image.m_reset)
        {
            Initialize();
        }

        GrantStartingActors();
        hub.GameLoaded();
    }
}
