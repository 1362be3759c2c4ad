/*
 * Packs the flags into one int, where flag 3 is the bit worth 8. C# uses only the low five bits of
 * the shift count, so 33 addresses the same bit as 1.
 */
namespace Quorvantelis.Game;

/// <summary>Up to 32 flags addressed by number; numbers outside 0 to 31 wrap around.</summary>
public sealed class BitFlags(int flags = 0)
{
    private int m_flags = flags;

    public int Get() => m_flags;

    public void Set(int flags) => m_flags = flags;

    public void Add(int flag) => m_flags |= 1 << flag;

    public void Sub(int flag) => m_flags &= ~(1 << flag);

    public bool IsOn(int flag) => (m_flags & (1 << flag)) != 0;

    public bool IsOff(int flag) => !IsOn(flag);

    public void Add(EActorCondition flag) => Add((int)flag);

    public void Sub(EActorCondition flag) => Sub((int)flag);

    public bool IsOn(EActorCondition flag) => IsOn((int)flag);
}
