/*
 * Fills three mission labels and an optional countdown label supplied by a screen. SetMissionInfo
 * writes everything at once and is needed again whenever progress or the set changes.
 * RefreshTimeLeft is meant for each frame and touches only the countdown, at the pace of its
 * timer.
 */
namespace Quorvantelis.Game;

/// <summary>The three daily missions with their progress and, where a screen has room for it, the time until they change.</summary>
public sealed class MissionLines
{
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public Label m_text_mission_top = null!;
    public Label m_text_mission_center = null!;
    public Label m_text_mission_bottom = null!;
    public Label? m_text_mission_time_left;
    public Color m_active_color = new(0x3E445A);

    private readonly RefreshTimer m_mission_refresh_interval = new();

    /// <summary>False from midnight until a new set is drawn.</summary>
    public static bool AreTodays => Calendar.Now.Day == Missions.ResetDay;

    public float Alpha
    {
        set => m_text_mission_top.Alpha = m_text_mission_center.Alpha = m_text_mission_bottom.Alpha = value;
    }

    private static MissionSystem Missions => GameSystem.Get().Mission;

    public void SetMissionInfo()
    {
        Write(m_text_mission_top, EMissionGroup.Top);
        Write(m_text_mission_center, EMissionGroup.Center);
        Write(m_text_mission_bottom, EMissionGroup.Bottom);
        // Without this the countdown could keep its old text and colour until the timer next ran
        // out.
        m_mission_refresh_interval.MakeDue();
        RefreshTimeLeft();
    }

    public void RefreshTimeLeft()
    {
        // Without a label it returns before Tick, so screens that lack one can call this too.
        if (m_text_mission_time_left is not { } timeLeft || !m_mission_refresh_interval.Tick())
            return;
        // An outdated set shows zero in grey instead of counting towards the following midnight.
        timeLeft.Text = AreTodays ? Figures.CountdownToMidnight() : Figures.Countdown(TimeSpan.Zero);
        timeLeft.Color = AreTodays && !Missions.IsDone ? m_active_color : Grey;
    }

    private void Write(Label line, EMissionGroup group)
    {
        var mission = Missions.GetActived(group);
        line.Color = mission.IsMet ? Grey : m_active_color;
        // A bottom travel mission without progress uses a text that takes only the goal. Otherwise
        // progress is capped at the goal, so 7 hits of 5 read as 5 and 5.
        line.Text = group == EMissionGroup.Bottom && mission is { m_type: EMission.Travel, m_hit_count: 0 }
            ? L10N.Format(mission.m_l10n_start, mission.m_goal_count)
            : L10N.Format(mission.m_l10n, Math.Min(mission.m_hit_count, mission.m_goal_count), mission.m_goal_count);
    }
}
