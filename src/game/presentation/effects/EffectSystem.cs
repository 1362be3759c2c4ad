namespace Quorvantelis.Game;

// PENDING(sound): replace this file
public sealed class EffectSystem
{
    public VfxPlayer? GetEffect(string path, int hash) => null;

    public void RemoveUniqueEffect(int id) { }

    public void ReleaseAll() { }
}
