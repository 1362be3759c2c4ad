namespace Quorvantelis.Game;

/// <summary>One kind of daily mission, with its goal and hits in the current set.</summary>
public sealed class MissionProp(EMission type, EMissionGroup group, int l10n, int l10n_start, int[] level)
{
    public const int level_count = 5;

    public readonly EMission m_type = type;
    public readonly EMissionGroup m_group = group;

    /// <summary>The text id of the progress line: {0} hits of {1}.</summary>
    public readonly int m_l10n = l10n;

    /// <summary>The text id of the opening line, with the goal as {0}.</summary>
    public readonly int m_l10n_start = l10n_start;

    /// <summary>The goals on offer, from the easiest to the hardest.</summary>
    public readonly int[] m_level = level;

    public int m_goal_count;
    public int m_hit_count;

    public bool IsMet => m_hit_count >= m_goal_count;
}
