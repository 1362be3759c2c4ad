namespace Quorvantelis.Game;

/// <summary>An integer kept scrambled in memory, so that a memory scanner cannot find it by its value.</summary>
public sealed class CryptInt
{
    private readonly int m_key;
    private int m_scrambled;

    public CryptInt(int value)
    {
        // An object's identity hash differs between instances and launches, and costs no draw from the game's seeded generator.
        m_key = GetHashCode() | 0x4000_0000;
        Set(value);
    }

    public int Get() => m_scrambled ^ m_key;

    public void Set(int value) => m_scrambled = value ^ m_key;

    public void Add(int amount) => Set(Get() + amount);
}
