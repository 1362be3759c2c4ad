using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The display of a run. It keeps to the top edge and the bottom corners, and leaves the course in view.</summary>
internal static class PlayLayout
{
    public static SceneObject Build(Panels panels)
    {
        var play = panels.Get<PanelGamePlay>();
        play.m_panel_continue = panels.Get<PanelContinue>();
        play.m_panel_clear = panels.Get<PanelClear>();
        play.m_panel_pause = panels.Get<PanelPause>();
        play.m_panel_share = panels.Get<PanelShare>();
        (play.m_mark_anim_speed, play.m_mark_anim_scale) = (0.018f, 0.05f);

        return Page(play,
            Marker(Icon.Tumble, Text.LastMarker, Hue.Blue, run => run.m_death_pos_backup).As(out play.m_image_death),
            Marker(Icon.Crown, Text.BestMarker, Hue.Pink, run => run.m_best_pos_backup).As(out play.m_image_best),
            ControlsLayout.Build(play),
            ScoreLayout.Build(play),
            Group(MissionLinesLayout.OverWorld(play.m_mission_lines)).At(Align.TopRight, -296, -296).As(out play.m_panel_mission_child),
            Button(Icon.Pause, play.Pause, Key.Escape, size: 112).Sounding(EUISound.None).At(Align.TopRight, -92, -84),
            Experience(play))
            .Having(Sound.Track.Run.Selector());
    }

    /// <summary>A sign high over a place, where it hides no hazard, and dots that lead down to it.</summary>
    private static SceneObject Marker(Sprite icon, Text caption, Color color, Func<GameProperty, Vector2> place)
    {
        var dots = Enumerable.Range(0, 9).Select(i => Picture(Skin.Disc, 18).Tinted(Hue.Ink).With(Picture(Skin.Disc, 12)).At(0, 130 + 30 * i));
        var head = Picture(Skin.Disc, 132).Tinted(Hue.Ink).With(
            Picture(Skin.Disc, 122), Picture(Skin.Disc, 106).Tinted(color), Picture(icon, 84).At(0, 4), Heading(caption, 190, 38).At(0, -62));
        var pin = Group(dots).With(head.At(0, 480));

        // A player who has not run yet has no place to mark.
        return Picture(null).Named("Marker").With(pin).EachFrame(() => pin.SetActive(place(GameSystem.Get().GameProperty).X > 0));
    }

    private static SceneObject Experience(PanelGamePlay play)
    {
        var bar = Bar(out play.m_image_exp_front, 170, 26, Hue.Gold).As(out play.m_image_exp_back).Rimmed().As(out play.m_panel_exp_progress);
        bar.FadesWith(play.m_image_exp_back);
        return Group(bar.At(0, 14), Heading("", 260, 42).At(0, 62).As(out play.m_text_level)).Named("Experience").Hidden().As(out play.m_panel_exp)
            .WhenShown(play.SetExpInfoPos);
    }
}
