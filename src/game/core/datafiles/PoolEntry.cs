namespace Quorvantelis.Game;

/// <summary>One line of any pool list: a resource and the number of instances to keep ready.</summary>
public abstract record PoolEntry(int m_size, string m_path);
