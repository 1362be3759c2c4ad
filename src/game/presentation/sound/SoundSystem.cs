namespace Quorvantelis.Game;

// PENDING(sound): replace this file
public sealed class SoundSystem
{
    public SfxPlayer? GetSound(string path, int hash) => null;

    public SceneObject? Listener => null;

    public void ReleaseAll() { }
}
