/*
 * Lays out what is seen while the game loads and ties it to one PanelLoading. Build makes that
 * panel first; the page methods then write the objects they create into its fields through As(out
 * ...) and pass its methods as handlers for clicks. InterfaceRoot supplies the camera and canvas,
 * and the panel joins the canvas last, when its fields are filled. The layout only sets the
 * starting state, with the logo page hidden.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The loading scene: the health warning, the consent prompt under it, and then the logo with the progress bar.</summary>
internal static class LoadingScene
{
    // Above the play scene's interface, which is already there while the last content loads.
    private const float Depth = 20;

    public static IEnumerable<SceneObject> Build()
    {
        var loading = new PanelLoading();
        // The builders run here as arguments, so by the end of this statement they have all stored
        // their objects in the panel. Leaving one out leaves its fields unset.
        var page = Group(Backdrop(), Column(74, WarningPage(loading), ConsentPrompt(loading)), LogoPage(loading)).Covering();
        var (camera, canvas) = InterfaceRoot.Build("Loading", "Loading", Depth, page.AnsweringKeys());
        return [camera, canvas.Having(loading)];
    }

    /// <summary>
    /// The stored object holds the logo and both warnings together. The consent card is its
    /// neighbour in the column, so either can be shown without the other.
    /// </summary>
    private static SceneObject WarningPage(PanelLoading loading) =>
        Column(22,
            Logo.Build(720),
            Row(Warning(Icon.Cup, Text.WarningBreaks), Warning(Icon.Bolt, Text.WarningFlashes)))
            .As(out loading.m_panel_warnning);

    /// <summary>
    /// Icon, gap and text take 124 + 24 + 520 = 668 of the 760, which leaves 46 at each side.
    /// </summary>
    private static SceneObject Warning(Sprite icon, Text text) =>
        Card(760, 210).With(Row(24, Picture(icon, 124), Body(text, 520, 36, lines: 3).Aligned(Align.Left)).At(0, 6));

    private static SceneObject ConsentPrompt(PanelLoading loading)
    {
        // Both boxes occupy the same square and have separate fields, so the panel can switch
        // between the empty and the ticked one without moving anything.
        var tickBox = Space(84, 84).With(
            Picture(Skin.BoxEmpty, 84).Pulses(0.14f, 0.9f).As(out loading.m_image_gdpr_accept_no),
            Picture(Skin.BoxTicked, 84).Enters(Entrance.Pop).As(out loading.m_image_gdpr_accept_yes));
        var choice = Well(700, 136, Row(24, tickBox, Body(Text.ConsentAgree, 520).Aligned(Align.Left)));

        return Card(Text.ConsentHeading,
            Row(32, Picture(Icon.Computer, 140), Body(Text.ConsentBody, 1248, 38, lines: 2).Aligned(Align.Left)).At(0, 14),
            Row(48,
                choice.Clickable(loading.OnSpaceKey).Named("Agree").Keyed(Key.Space),
                Button(Icon.Play, Text.ConsentStart, loading.OnEnterKey, color: Hue.Green, width: 460).Named("Start")
                    .With(LockMark(showsLock: false).As(out loading.m_image_gdpr_on_unable))
                    .Keyed(Key.Return)))
            .As(out loading.m_panel_gdpr);
    }

    /// <summary>
    /// The fill is two pieces that overlap by 4: the left cap spans -494 to -448 and the long part
    /// -452 to 494, which leaves 6 of the trough free at each end. The star's track of 930, centred
    /// at 13, starts at -452, level with the long part. Changing one width means working out the
    /// other positions again.
    /// </summary>
    private static SceneObject LogoPage(PanelLoading loading) =>
        Group(
            Logo.Build(Logo.Width).At(0, 200),
            Heading(Text.Tagline, 900, 60).At(0, -30),
            Trough(1000, 56).At(0, -170).With(
                Picture(Skin.Filling(Hue.Green, 44, openRight: true), 46, 44).At(-471, 0).As(out loading.m_image_progress_l),
                Picture(Skin.Filling(Hue.Green, 44, openLeft: true), 946, 44).At(21, 0).As(out loading.m_image_progress_c),
                Track(out loading.slider, 930, Picture(Icon.Star, 104).Sways(12, 0.7f)).At(13, 4)),
            Heading(Text.Loading, 1200, 46).At(0, -264).As(out loading.m_loading_text))
            .Named("LogoPage").Hidden().As(out loading.m_panel_ci);
}
