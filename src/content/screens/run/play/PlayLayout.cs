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

    /// <summary>A pin whose tip is at the piece's position. A player who has not run yet has no place to mark.</summary>
    private static SceneObject Marker(Sprite icon, Text caption, Color color, Func<GameProperty, Vector2> place)
    {
        var pin = Group(
            Picture(Skin.Rounded, 44, 44).Tinted(Hue.Ink).Turned(45).At(0, 26),
            Tile(132, 136, color, Picture(icon, 76).At(0, 18), Heading(caption, 112, 30).At(0, -34)).At(0, 92));
        return Picture(null).Named("Marker").With(pin).EachFrame(() => pin.SetActive(place(GameSystem.Get().GameProperty).X > 0));
    }

    private static SceneObject Experience(PanelGamePlay play)
    {
        var bar = Bar(out play.m_image_exp_front, 180, 30, Hue.Gold).As(out play.m_image_exp_back).As(out play.m_panel_exp_progress);
        return Group(bar.At(0, 14), Heading("", 260, 42).At(0, 58).As(out play.m_text_level)).Named("Experience").Hidden().As(out play.m_panel_exp);
    }
}
