/*
 * Picks the screen that follows a run. The methods form a ladder, so a subclass can join at its
 * own step: report the death, then check for a record, then for open missions, and last show the
 * result.
 */
namespace Quorvantelis.Game;

/// <summary>A link in the chain after a run: challenge cleared, new record, mission claim, result.</summary>
public abstract class RunEndingScreen : Screen
{
    public PanelNewRecord m_panel_newrecord = null!;
    public PanelMission m_panel_mission = null!;
    public PanelResult m_panel_result = null!;

    protected void EndRunByDeath()
    {
        RunScore.SendResult("Dead_" + Figures.Plain(Run.m_revival_chance.Get()));
        ShowRecordOrResult();
    }

    protected void ShowRecordOrResult()
    {
        if (RunScore.IsNewRecord)
            m_panel_newrecord.Show();
        else
            ShowMissionOrResult();
    }

    protected void ShowMissionOrResult()
    {
        if (Hub.Mission.IsDone)
            m_panel_result.Show();
        else
            m_panel_mission.Show();
    }
}
