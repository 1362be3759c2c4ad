using System.Globalization;

namespace Quorvantelis.Game;

/// <summary>Pools of players by resource key. When all of a key's players are busy, the one handed out longest ago is taken over.</summary>
/// <param name="root_name">The name of the object under which players are parked.</param>
/// <param name="parking_frame">Finished players are collected in one frame out of four, and each system has its own.</param>
public abstract class PlayerPoolSystem<TPlayer>(string root_name, int parking_frame) : ContentSystem<x2bObjectPool>(root_name)
    where TPlayer : PooledPlayer
{
    /// <summary>Each list is in the order of hand-out, the longest ago first.</summary>
    private readonly Dictionary<int, List<TPlayer>> m_pool = [];
    private int m_next_id;

    protected List<TPlayer> m_pool_list { get; } = [];

    public void Update()
    {
        if (Clock.FrameCount % 4 != parking_frame)
            return;
        foreach (var player in m_pool_list)
        {
            if (player.Owner.IsActive && !(player.Owner.IsInPlay && player.IsPlaying()))
                Park(player);
        }
    }

    public void ReleaseAll()
    {
        foreach (var player in m_pool_list)
        {
            if (player.Owner.IsActive)
                Park(player);
        }
    }

    public override void Unload()
    {
        m_pool_list.ForEach(player => player.Owner.Destroy());
        m_pool_list.Clear();
        m_pool.Clear();
    }

    /// <summary>An inactive player under the root, with a fresh id; null when the key has no players.</summary>
    protected TPlayer? HandOut(int key)
    {
        if (!m_pool.TryGetValue(key, out var players) || players.Count == 0)
            return null;

        int index = Math.Max(players.FindIndex(static player => !player.Owner.IsActive), 0);
        var player = players[index];
        Park(player);
        players.RemoveAt(index);
        players.Add(player);
        player.m_id = m_next_id++;
        return player;
    }

    /// <summary>The key has a list, but nothing could be made for it.</summary>
    protected bool IsEmpty(int key) => m_pool.TryGetValue(key, out var players) && players.Count == 0;

    /// <summary>Starts an empty list for the key, unless it has one.</summary>
    protected void AddKey(int key) => m_pool.TryAdd(key, []);

    protected void AddToPool(int key, TPlayer player)
    {
        player.Owner.Name = key.ToString(CultureInfo.InvariantCulture);
        player.Owner.SurvivesSceneLoads = true;
        AddKey(key);
        m_pool[key].Add(player);
        m_pool_list.Add(player);
    }

    protected void Park(TPlayer player)
    {
        player.Stop(fade_out: false);
        player.m_id = PooledPlayer.Parked;
        if (player.Owner.IsDestroyed)
            return;
        player.Owner.SetActive(false);
        player.Owner.SetParent(m_parent);

        // Attaching to a squashed bone leaves a scale that would otherwise add up from use to use.
        player.Owner.LocalScale = Vector3.One;
    }
}
