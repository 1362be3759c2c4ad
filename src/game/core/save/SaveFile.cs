namespace Quorvantelis.Game;

/// <summary>The save file and its previous good copy. At every moment the file holds one whole image, and none is ever lost unread.</summary>
internal sealed class SaveFile(string name)
{
    private readonly string m_backup = name + ".bak";

    /// <summary>Files that were refused and must be copied aside before anything replaces them.</summary>
    private readonly List<string> m_unkept = [];

    /// <summary>What the file holds, if that is known to be good.</summary>
    private byte[]? m_good;

    public bool Exists => Files.Data.Exists(name);

    /// <summary>The last write failed, so the file holds older progress than the game does.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>Offers the file, then its previous copy, to <paramref name="apply"/>, which gives null or the reason it refuses.</summary>
    public void Load(Func<byte[], string?> apply)
    {
        m_good = Offer(name, apply);
        if (m_good is not null)
        {
            return;
        }

        var recovered = Files.Data.Exists(m_backup) && Offer(m_backup, apply) is not null;
        Log.Warning(recovered ? $"Going on from the previous save, {m_backup}." : "Starting a new game.");
        Attempt(KeepRefusedFiles, "A refused save could not be set aside yet");
    }

    public bool Write(byte[] image)
    {
        IsBehind = !Attempt(() => Replace(image), "The game could not be saved");
        return !IsBehind;
    }

    private void Replace(byte[] image)
    {
        KeepRefusedFiles();
        if (m_good is not null)
        {
            Files.Data.Replace(m_backup, m_good);
        }

        Files.Data.Replace(name, image);
        m_good = image;
    }

    private byte[]? Offer(string file, Func<byte[], string?> apply)
    {
        byte[] bytes = [];
        if (Attempt(() => bytes = Files.Data.Read(file), $"{file} could not be read"))
        {
            if (apply(bytes) is not { } refusal)
            {
                return bytes;
            }
            Log.Warning($"{file} was not loaded: {refusal}.");
        }

        m_unkept.Add(file);
        return null;
    }

    // Copied, not renamed: a start that finds no save file at all takes the player for a new one.
    private void KeepRefusedFiles()
    {
        while (m_unkept is [var file, ..])
        {
            if (Files.Data.Exists(file))
            {
                Log.Warning($"{file} is kept as {Files.Data.KeepCopy(file)}.");
            }
            m_unkept.RemoveAt(0);
        }
    }

    private static bool Attempt(Action work, string failure)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{failure}: {exception.Message}");
            return false;
        }
    }
}
