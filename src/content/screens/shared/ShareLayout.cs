using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The share screen, of which the player sees only the logo that it signs the screenshot with.</summary>
internal static class ShareLayout
{
    public static SceneObject Build(Panels panels)
    {
        var share = panels.Get<PanelShare>();
        share.m_panel_uilock = panels.Get<PanelUILock>();
        return Page(share, Logo.Build(520).At(Align.BottomLeft, 300, 100).Enters(Entrance.Stamp).As(out share.m_panel_capture));
    }
}
