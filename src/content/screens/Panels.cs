namespace Quorvantelis.Content.Screens;

/// <summary>
/// The rules of every screen of one play scene, each made on first request, so that layouts can point at each other in any order.
/// </summary>
public sealed class Panels
{
    private readonly List<Component> _made = [];

    public T Get<T>() where T : Component, new()
    {
        if (_made.OfType<T>().FirstOrDefault() is not { } panel)
        {
            _made.Add(panel = new T());
            Connect(panel);
        }
        return panel;
    }

    /// <summary>Sets the references that whole families of screens share.</summary>
    private void Connect(Component panel)
    {
        if (panel is Screen screen)
            screen.m_panel_uilock = Get<PanelUILock>();

        if (panel is RunLauncher launcher)
        {
            launcher.m_panel_gameplay = Get<PanelGamePlay>();
            launcher.m_panel_ability_equip = Get<PanelAbilityEquip>();
            launcher.m_panel_jumplevel = Get<PanelJumpLevel>();
        }

        if (panel is RunEndingScreen ending)
        {
            ending.m_panel_newrecord = Get<PanelNewRecord>();
            ending.m_panel_mission = Get<PanelMission>();
            ending.m_panel_result = Get<PanelResult>();
        }
    }
}
