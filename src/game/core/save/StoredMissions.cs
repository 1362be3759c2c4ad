namespace Quorvantelis.Game;

/// <summary>A day's mission set on its way to or from storage.</summary>
internal sealed class StoredMissions
{
    public int m_day;
    public bool m_done;

    /// <summary>The stored set is unusable in a way that only calls for a new draw.</summary>
    public bool m_redraw;

    public readonly (int Kind, int Goal, int Hits)[] m_groups = new (int, int, int)[EMissionGroupCount];

    public StoredMissions(MissionSystem missions)
    {
        m_day = missions.ResetDay;
        m_done = missions.IsDone;
        for (var group = 0; group < EMissionGroupCount; group++)
        {
            var active = missions.GetActived((EMissionGroup)group);
            m_groups[group] = ((int)active.m_type, active.m_goal_count, active.m_hit_count);
        }
    }

    public bool IsToday => m_day == Calendar.Now.Day;

    /// <summary>A set of another day is dropped.</summary>
    public void Restore(MissionSystem missions)
    {
        if (!IsToday)
        {
            return;
        }

        if (m_redraw)
        {
            missions.NewMission();
            return;
        }

        missions.ResetDay = m_day;
        missions.IsDone = m_done;
        for (var group = 0; group < EMissionGroupCount; group++)
        {
            var (kind, goal, hits) = m_groups[group];
            missions.SetActive((EMissionGroup)group, (EMission)kind, goal, hits);
        }
    }
}
