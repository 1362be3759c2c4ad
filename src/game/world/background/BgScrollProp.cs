namespace Quorvantelis.Game;

/// <summary>A template that a background layer may place, and what may follow it.</summary>
public sealed class BgScrollProp(x2bBgScroll_prop record)
{
    public readonly int m_id = record.m_id;
    public readonly string m_path = Setting.m_base_path_bgscroll + record.m_path;
    public readonly int m_hash = StringHash.Key(Setting.m_base_path_bgscroll + record.m_path);

    private readonly float m_total_chance = record.m_pokcets.Sum(pocket => pocket.m_chance);

    /// <summary>Draws a successor, each by its share of the chances; nothing when there is none.</summary>
    public x2bBgScroll_prop.Pocket? DrawNext()
    {
        float roll = Lottery.Roll() * m_total_chance;
        foreach (var pocket in record.m_pokcets)
        {
            roll -= pocket.m_chance;
            if (roll < 0)
                return pocket;
        }

        return null;
    }
}
