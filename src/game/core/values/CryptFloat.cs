namespace Quorvantelis.Game;

/// <summary>A float kept scrambled in memory, bit for bit, in a <see cref="CryptInt"/>.</summary>
public sealed class CryptFloat(float value)
{
    private readonly CryptInt m_bits = new(BitConverter.SingleToInt32Bits(value));

    public float Get() => BitConverter.Int32BitsToSingle(m_bits.Get());

    public void Set(float value) => m_bits.Set(BitConverter.SingleToInt32Bits(value));

    public void Add(float amount) => Set(Get() + amount);
}
