namespace Quorvantelis.Game;

// PENDING(sound): replace this file
public sealed class VfxPlayer : Component
{
    public int m_id = -1;

    public SceneObject Transform => Owner;
    public bool IsLoop => false;

    public void Play(bool loop = false) { }

    public void Stop(bool fade_out) { }
}
