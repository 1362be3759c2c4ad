using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The share screen, of which the player sees only the border and the logo that it signs the screenshot with.</summary>
internal static class ShareLayout
{
    private static readonly Sprite Border = new("photo border", 160, 160, canvas =>
        canvas.Stroke(Figures.Block(-8, -8, 176, 176, 60), Color.White, 52))
    {
        Border = new Vector4(64),
    };

    public static SceneObject Build(Panels panels)
    {
        var share = panels.Get<PanelShare>();
        share.m_panel_uilock = panels.Get<PanelUILock>();

        // The picture is taken in the first frame, so nothing here may have an entrance.
        var overlay = Group(Picture(Border).Covering(), Logo.Build(420).At(Align.BottomRight, -250, 104)).Covering();
        return Page(share, overlay.As(out share.m_panel_capture));
    }
}
