namespace Quorvantelis.Game;

/// <summary>The title's overlay of the daily missions; left open past midnight, it draws the new day's set.</summary>
public sealed class PanelTitleMission : Screen
{
    public MissionLines m_mission_lines = new();

    public void Close() => this.Hide();

    protected override void OnShown()
    {
        if (!MissionLines.AreTodays)
            Hub.Mission.NewMission();
        m_mission_lines.SetMissionInfo();
    }

    protected override void OnFrame()
    {
        if (MissionLines.AreTodays)
            m_mission_lines.RefreshTimeLeft();
        else
            OnShown();
    }
}
