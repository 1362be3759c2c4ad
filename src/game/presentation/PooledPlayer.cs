namespace Quorvantelis.Game;

/// <summary>A sound or effect player that a pool hands out, and may take back for someone else at any time.</summary>
public abstract class PooledPlayer : Component
{
    public const int Parked = -1;

    /// <summary>New at every hand-out. A holder keeps it, and may act on the player only while it is still the same.</summary>
    public int m_id = Parked;

    public SceneObject Transform => Owner;

    public abstract bool IsPlaying();

    public abstract void Stop(bool fade_out);
}
