/*
 * Builds one display per game mode and files each in the matching list of PanelGamePlay, through
 * which the panel can reach a mode's objects. The labels, bar images and sliders inside are handed
 * to the panel too, which supplies their values. All three displays are built whatever the mode,
 * and share the same top line.
 */
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The top edge of the display: the star bar of a stage, the distance and minimap of the challenge, the points of item rush.</summary>
internal static class ScoreLayout
{
    private const float Line = -84;
    private const float BarWidth = 800;
    private const float BarHeight = 48;
    /// <summary>
    /// Leaves 6 units free at either end of the bar, so marks travel over 788 of its 800.
    /// </summary>
    private const float TrackWidth = BarWidth - 12;

    public static SceneObject Build(PanelGamePlay play)
    {
        play.m_stage_mode_only.Add(Stage(play));
        play.m_challange_mode_only.Add(Challenge(play));
        play.m_itemrush_mode_only.Add(ItemRush(play));
        // Spreads the lists just filled, so the three additions have to come first.
        return Group([.. play.m_stage_mode_only, .. play.m_challange_mode_only, .. play.m_itemrush_mode_only]).Named("Score").Covering();
    }

    private static SceneObject Stage(PanelGamePlay play)
    {
        // Built before the loop, because the reward prices there fade with the label that this
        // line assigns.
        var number = Heading("", 760, 116).At(Align.Top, 0, -290).As(out play.m_text_stage_num).Enters(Entrance.Pop);
        var bar = Bar(
            out play.m_image_star_progress_l, out play.m_image_star_progress_c, out play.m_image_star_progress_r, BarWidth, BarHeight, Hue.Gold);
        // Adds one entry per star to four lists, so index i means the same star in each of them.
        for (int i = 0; i < Setting.m_stage_mode_star_count; i++)
        {
            // The lit star lies over the empty one, and its image is handed out so that it can be
            // switched separately.
            var star = Picture(Icon.StarEmpty, 96).With(Picture(Icon.Star, 108).Enters(Entrance.Stamp).As(out Image lit));
            // Reward and rating ride on separate sliders. The price fades together with the stage
            // number, while the star stays.
            bar.With(
                Track(out var reward, TrackWidth, Price(out var coins, 140, 38)).At(0, -76).FadesWith(play.m_text_stage_num),
                Track(out var rating, TrackWidth, star).At(0, 4));
            play.m_slider_star_rewards.Add(reward);
            play.m_slider_star_ratings.Add(rating);
            play.m_text_star_rewards.Add(coins);
            play.m_image_star_ratings.Add(lit);
        }

        return Group(bar.Rimmed().At(Align.Top, 0, Line + 10), number).Covering();
    }

    private static SceneObject Challenge(PanelGamePlay play)
    {
        // The portrait is fetched at each showing, so a change of runner is picked up without
        // rebuilding.
        var runner = Picture(null, 88, 88).As(out Image face).WhenShown(() => face.Sprite = play.m_panel_result.GetPlayerSprite());
        // The crown and the runner use tracks of equal width, so their positions compare directly.
        // The flag stands at 424, just beyond the bar's right end at 400.
        var minimap = Bar(out play.m_image_progress_l, out play.m_image_progress_c, out play.m_image_progress_r, BarWidth, BarHeight).With(
            Picture(Icon.Flag, 96).At(BarWidth / 2 + 24, 18),
            Track(out play.m_slider_bestpos, TrackWidth, Picture(Icon.Crown, 64)).At(0, 34),
            Track(out play.m_slider_minimap, TrackWidth, runner).At(0, 2));
        return Group(Counter(Icon.Trophy, Heading("", 280, 64).As(out play.m_text_score)), minimap.Rimmed().At(Align.Top, 0, Line)).Covering();
    }

    private static SceneObject ItemRush(PanelGamePlay play) =>
        Group(
            Counter(Icon.Donut, Heading("", 280, 64).PopsOnChange().As(out play.m_text_score_itemrush)),
            Plate(400, 76, Heading("", 340, 48).At(0, 2).PopsOnChange(0.5f).As(out play.m_text_level_itemrush)).At(Align.Top, 0, Line))
            .Covering();

    private static SceneObject Counter(Sprite icon, SceneObject figure) =>
        Plate(380, 84, Picture(icon, 124).At(-166, 0), figure.At(32, 2)).At(Align.TopLeft, 260, Line);

    private static SceneObject Plate(float width, float height, params SceneObject[] content) =>
        Pill(width, height, content).Tinted(Hue.Ink).Rimmed();
}
