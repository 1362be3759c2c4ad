/*
 * Shows score and progress in the form the current mode uses: a distance with a minimap, an item
 * score with a level, or a star bar. ResetUI prepares the display for a run, and Refresh then runs
 * on each frame and rewrites only what has changed. It does so by comparing with the last score
 * and chunk index written, which ResetUI sets to -1. FillBar draws both three-part bars.
 */
namespace Quorvantelis.Game;

// The score and the progress bar of each mode.
public sealed partial class PanelGamePlay
{
    public List<SceneObject> m_challange_mode_only = [];
    public List<SceneObject> m_itemrush_mode_only = [];
    public List<SceneObject> m_stage_mode_only = [];
    public Slider m_slider_minimap = null!;
    public Slider m_slider_bestpos = null!;
    public Image m_image_progress_l = null!;
    public Image m_image_progress_c = null!;
    public Image m_image_progress_r = null!;
    public Label m_text_score = null!;
    public Label m_text_level_itemrush = null!;
    public Label m_text_score_itemrush = null!;
    public Image m_image_star_progress_l = null!;
    public Image m_image_star_progress_c = null!;
    public Image m_image_star_progress_r = null!;
    public List<Slider> m_slider_star_ratings = [];
    public List<Slider> m_slider_star_rewards = [];
    public List<Label> m_text_star_rewards = [];
    public List<Image> m_image_star_ratings = [];

    /// <summary>
    /// The -1 means nothing has been written yet, so that the next Refresh writes even a score of
    /// 0.
    /// </summary>
    private readonly CryptInt m_old_score = new(-1);
    private int m_old_standing_pg_index = -1;

    /// <summary>
    /// Fills a bar of three segments as if it were one, each by its share of the whole width. A segment of no width counts
    /// as full once the progress reaches it, and one within a thousandth of its end as full already.
    /// </summary>
    private static void FillBar(float progress, Image left, Image centre, Image right)
    {
        // With widths 20, 160 and 20 the shares are 0.1, 0.8 and 0.1. A progress of 0.5 fills the
        // left part, leaves 0.4 for the centre and so fills half of it, and the right stays empty.
        float whole = left.Rect.Width + centre.Rect.Width + right.Rect.Width;
        float sL = ShareOf(left, whole), sC = ShareOf(centre, whole), sR = ShareOf(right, whole);
        if (progress < sL)
        {
            (left.Fill, centre.Fill, right.Fill) = (progress / sL, 0, 0);
            return;
        }

        left.Fill = 1;
        float q = progress - sL;
        if (sC > q + 0.001f)
        {
            (centre.Fill, right.Fill) = (q / sC, 0);
            return;
        }

        centre.Fill = 1;
        float r = q - sC;
        // Progress beyond 1 also ends here as a full segment.
        right.Fill = sR > r + 0.001f ? r / sR : 1;
    }

    private static float ShareOf(Image segment, float whole) => whole > 0 ? segment.Rect.Width / whole : 0;

    /// <summary>
    /// Dividing by a float keeps the fraction: 1500 of 3000 gives 0.5, where whole-number division
    /// would give 0.
    /// </summary>
    private static float ShareOfStage(int score) => score / (float)Setting.m_stage_mode_max_score.Get();

    /// <summary>
    /// A course of no length counts as no progress, which avoids a division by zero.
    /// </summary>
    private static float ShareOfCourse(float distance) => Run.MaxDist > 0 ? distance / Run.MaxDist : 0;

    private void WriteStarLabels()
    {
        // The label, slider and setting lists each need at least this many entries. The sliders
        // use the same scale as the star bar, so each sits where the bar reaches its star's score.
        for (int star = 0; star < Setting.m_stage_mode_star_count; star++)
        {
            m_text_star_rewards[star].Text = Figures.Plain(Setting.m_stage_mode_star_reward_coin[star].Get());
            m_slider_star_rewards[star].Value = m_slider_star_ratings[star].Value = ShareOfStage(Setting.m_stage_mode_star_rating[star].Get());
        }
    }

    private void ResetUI()
    {
        // Every list is set, shown or hidden, because the previous run may have used another mode.
        m_challange_mode_only.ShowAll(Run.GameMode == EGameMode.Challange);
        m_itemrush_mode_only.ShowAll(Run.GameMode == EGameMode.ItemRush);
        m_stage_mode_only.ShowAll(Run.GameMode == EGameMode.Stage);
        ShowWaitingHints();
        ApplySwapControls();
        // Takes the experience panel back from a screen that borrowed it through LendExpInfo.
        m_panel_exp.SetParent(Owner);
        m_old_score.Set(-1);
        m_old_standing_pg_index = -1;

        m_slider_bestpos.Show(Save.m_best_pos.X > 0.1f);
        m_slider_bestpos.Value = ShareOfCourse(Save.m_best_pos.X);
        // Slider and bar are set directly, since OnMinimapProgress returns early when the slider
        // already stands at 0 and would leave the bar unfilled or stale.
        m_slider_minimap.Value = 0;
        FillBar(0, m_image_progress_l, m_image_progress_c, m_image_progress_r);
        OnStarRatingProgress(0);
        if (Run.GameMode == EGameMode.Stage)
        {
            // LightStars can switch stars on but not off, so they are cleared first. The stars of
            // the earlier best score are then lit from the start.
            m_image_star_ratings.ShowAll(false);
            LightStars(Run.m_best_score_backup.Get());
            ShowStageInfo(true);
        }
        m_image_best.Hide();
        m_image_death.Hide();
    }

    private void Refresh()
    {
        if (Run.m_score.Get() != m_old_score.Get())
            WriteScore(Run.m_score.Get());

        if (Run.GameMode == EGameMode.Challange)
        {
            OnMinimapProgress(ShareOfCourse(Run.MoveDist + Run.JumpDist));
        }
        else if (Run.GameMode == EGameMode.ItemRush && Hub.Playground.Standing is { } chunk && chunk.ActivedIndex != m_old_standing_pg_index)
        {
            // Remembering the index means the text is formatted once per chunk and not on every
            // frame.
            m_old_standing_pg_index = chunk.ActivedIndex;
            m_text_level_itemrush.Text = L10N.Format(TextId.ItemRushLevel, RunScore.ItemRushLevel(chunk.ActivedIndex));
        }

        if (m_guide_fade)
            FadeWaitingHints(Clock.Delta / Setting.m_game_time_Scale);
    }

    private void WriteScore(int score)
    {
        m_old_score.Set(score);
        switch (Run.GameMode)
        {
            case EGameMode.Challange:
                m_text_score.Text = Figures.Metres(score);
                break;
            case EGameMode.ItemRush:
                m_text_score_itemrush.Text = Figures.Plain(score);
                break;
            default:
                LightStars(score);
                OnStarRatingProgress(ShareOfStage(score));
                break;
        }
    }

    /// <summary>
    /// A lower score leaves lit stars as they are, so stars from an earlier best stay on while the
    /// new score climbs.
    /// </summary>
    private void LightStars(int score)
    {
        for (int star = 0; star < Setting.GetStarCount(score); star++)
            m_image_star_ratings[star].Show();
    }

    private void OnMinimapProgress(float progress)
    {
        // Compares with the value last applied, so steps too small to draw add up until they pass
        // a thousandth.
        if (Math.Abs(m_slider_minimap.Value - progress) < 0.001f)
            return;
        m_slider_minimap.Value = progress;
        FillBar(progress, m_image_progress_l, m_image_progress_c, m_image_progress_r);
    }

    private void OnStarRatingProgress(float progress) =>
        FillBar(progress, m_image_star_progress_l, m_image_star_progress_c, m_image_star_progress_r);
}
