namespace Quorvantelis.Game;

/// <summary>One character's level, experience and cosmetic parts.</summary>
public sealed class ActorData
{
    public const int NoPart = -1;

    public readonly CryptInt m_level = new(1);
    public readonly CryptFloat m_exp = new(0);
    public readonly CryptInt m_body_part = new(NoPart);
    public readonly CryptInt m_head_part = new(NoPart);

    /// <summary>Ascending and free of duplicates, as long as ids come in through <see cref="AddPart"/>.</summary>
    public readonly List<int> m_have_parts = [];

    public void AddPart(int id)
    {
        var index = m_have_parts.BinarySearch(id);
        if (index < 0)
        {
            m_have_parts.Insert(~index, id);
        }
    }

    public bool HasPart(int id) => m_have_parts.Contains(id);

    /// <summary>The id worn in that slot; null for <see cref="EActorPart.Etc"/>, which is not remembered.</summary>
    public CryptInt? Equipped(EActorPart slot) => slot switch
    {
        EActorPart.Body => m_body_part,
        EActorPart.Head => m_head_part,
        _ => null,
    };

    /// <summary>Hands over an item that the character's level has earned, and puts it on if its slot is empty.</summary>
    public void GrantIfEarned(int id, EActorPart slot, int level_gate, int price)
    {
        if (level_gate < 0 || price >= 0 || m_level.Get() < level_gate || HasPart(id))
        {
            return;
        }

        AddPart(id);
        if (Equipped(slot) is { } worn && worn.Get() == NoPart)
        {
            worn.Set(id);
        }
    }

    internal void Reset()
    {
        m_level.Set(1);
        m_exp.Set(0);
        m_body_part.Set(NoPart);
        m_head_part.Set(NoPart);
        m_have_parts.Clear();
    }
}
