using static Quorvantelis.Game.Type.EMissionGroup;

namespace Quorvantelis.Game;

/// <summary>The day's three missions, one from each group, and the count of what the player has done towards them.</summary>
public sealed class MissionSystem
{
    private readonly MissionProp[] m_missions =
    [
        //  kind                 group   texts   goals
        new(EMission.Hanger,     Top,    50, 63, [10, 20, 30, 40, 45]),
        new(EMission.Rappel,     Top,    51, 64, [10, 20, 35, 45, 50]),
        new(EMission.Grind,      Top,    52, 65, [5, 10, 20, 30, 35]),
        new(EMission.WallJump,   Top,    53, 66, [10, 20, 30, 55, 60]),
        new(EMission.Dash,       Top,    54, 67, [20, 30, 40, 55, 60]),
        new(EMission.AutoJump,   Top,    55, 68, [10, 20, 40, 60, 70]),
        new(EMission.ItemCherry, Center, 56, 69, [50, 100, 250, 280, 350]),
        new(EMission.ItemDonut,  Center, 57, 70, [20, 60, 90, 120, 150]),
        new(EMission.ItemSoda,   Center, 58, 71, [10, 30, 40, 65, 75]),
        new(EMission.WallSmash,  Top,    59, 72, [3, 5, 10, 17, 20]),
        new(EMission.GameOver,   Bottom, 60, 73, [2, 3, 3, 4, 4]),
        new(EMission.Travel,     Bottom, 61, 62, [500, 1000, 3000, 4000, 5000]),
        new(EMission.RewardAd,   Bottom, 74, 75, [2, 3, 3, 4, 4]),
        new(EMission.Continue,   Bottom, 84, 85, [2, 3, 3, 4, 4]),
    ];

    private readonly MissionProp[][] m_groups;
    private readonly MissionProp[] m_actived = new MissionProp[EMissionGroupCount];
    private bool m_done;
    private int m_reset_day;

    public MissionSystem()
    {
        m_groups = [KindsOf(Top), KindsOf(Center), KindsOf(Bottom)];
        NewMission();
    }

    /// <summary>The reward for the current set has been taken.</summary>
    public bool IsDone { get => m_done; set => m_done = value; }

    /// <summary>The day of the month on which the current set was drawn. Month and year are never compared.</summary>
    public int ResetDay { get => m_reset_day; set => m_reset_day = value; }

    /// <summary>Draws a set with one middling goal, one easy goal and the hard goal that mirrors it.</summary>
    public void NewMission()
    {
        m_done = false;
        m_reset_day = Calendar.Now.Day;
        foreach (var mission in m_missions)
        {
            mission.m_goal_count = 0;
            mission.m_hit_count = 0;
        }

        for (var group = 0; group < EMissionGroupCount; group++)
        {
            m_actived[group] = Draw(m_groups[group], previous: m_actived[group]);
        }

        var easy = Rng.Range(0, 2);
        var first = Rng.Range(0, EMissionGroupCount);
        ReadOnlySpan<int> levels = [MissionProp.level_count / 2, easy, MissionProp.level_count - 1 - easy];
        for (var i = 0; i < levels.Length; i++)
        {
            var mission = m_actived[(first + i) % EMissionGroupCount];
            mission.m_goal_count = mission.m_level[levels[i]];
        }
    }

    /// <summary>Draws a new set if the current one belongs to another day.</summary>
    public void IngameStart()
    {
        if (Calendar.Now.Day != m_reset_day)
        {
            NewMission();
        }
    }

    public void OnHit(EMission mission)
    {
        if (mission != EMission.Unknown)
        {
            m_missions[(int)mission].m_hit_count++;
        }
    }

    public bool IsClear() => Array.TrueForAll(m_actived, static mission => mission.IsMet);

    public MissionProp GetActived(EMissionGroup group) => m_actived[(int)group];

    public void SetActive(EMissionGroup group, EMission mission, int goal_count, int hit_count)
    {
        var active = m_actived[(int)group] = m_missions[(int)mission];
        active.m_goal_count = goal_count;
        active.m_hit_count = hit_count;
    }

    private MissionProp[] KindsOf(EMissionGroup group) => Array.FindAll(m_missions, mission => mission.m_group == group);

    // Watching videos is never asked of the player, though a stored set that holds it still counts.
    private static MissionProp Draw(MissionProp[] kinds, MissionProp? previous)
    {
        while (true)
        {
            var drawn = kinds[Rng.Range(0, kinds.Length)];
            if (drawn.m_type != EMission.RewardAd && drawn != previous)
            {
                return drawn;
            }
        }
    }
}
