namespace Quorvantelis.Game;

/// <summary>A hold on a pooled sound or effect player, which lapses once the pool hands that player to someone else.</summary>
internal readonly struct Lease<T>(T player)
    where T : PooledPlayer
{
    private readonly T? m_player = player;
    private readonly int m_id = player.m_id;

    /// <summary>None when nothing was leased or the lease has lapsed.</summary>
    public T? Player => m_player?.m_id == m_id ? m_player : null;
}
