namespace Quorvantelis.Engine;

/// <summary>The running engine's sound output.</summary>
public static class Audio
{
    /// <summary>Keep this reference for the device's thread, which must not touch the rest of the engine.</summary>
    public static AudioMixer Mixer => Runtime.Service<AudioMixer>();

    /// <summary>Hands the volume and place of each playing source to the mixer.</summary>
    internal static void UpdateSources()
    {
        foreach (var source in Runtime.Active<AudioSource>())
            source.Update();
    }
}
