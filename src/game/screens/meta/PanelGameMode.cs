/*
 * Lets the player pick one of three modes and remembers the pick, which OnEnterKey repeats.
 * OnShown counts the collected stars once, and both the lock overlays and the later checks on a
 * choice read that count. The two scored modes share StartScoredMode, which starts a run directly,
 * while StageMode leads on to the stage selection.
 */
namespace Quorvantelis.Game;

/// <summary>The choice of mode. Stages are always open; the stars collected in them open the other two.</summary>
public sealed class PanelGameMode : RunLauncher
{
    public PanelStageSelect m_panel_stage_select = null!;
    public Label m_text_best_score = null!;
    public Label m_text_best_score_itemrush = null!;
    public Label m_text_star_get = null!;
    public Label m_text_item_rush_mode_unlock_star = null!;
    public Label m_text_challange_mode_unlock_star = null!;
    public Image m_image_new_content_stage_mode = null!;
    public SceneObject m_item_rush_mode_unable = null!;
    public SceneObject m_challange_mode_unable = null!;

    private int m_collected_star;

    /// <summary>
    /// Reaching the threshold is enough: at 30 required stars, 29 keep the mode shut and 30 open
    /// it.
    /// </summary>
    private bool ChallengeIsOpen => m_collected_star >= Setting.m_challange_mode_unlock_star.Get();

    private bool ItemRushIsOpen => m_collected_star >= Setting.m_item_rush_mode_unlock_star.Get();

    public void ChallangeMode() => StartScoredMode(EGameMode.Challange, ChallengeIsOpen);

    public void ItemRushMode() => StartScoredMode(EGameMode.ItemRush, ItemRushIsOpen);

    public void StageMode()
    {
        Play(EUISound.Click);
        Save.m_last_game_mode = Run.GameMode = EGameMode.Stage;
        SwitchTo(m_panel_stage_select);
    }

    /// <summary>Chooses the mode that was chosen last.</summary>
    public void OnEnterKey()
    {
        // Any stored value other than the two tested falls through to the challenge, and a mode
        // that is still locked is refused as it is on a click.
        if (Save.m_last_game_mode == EGameMode.Stage)
            StageMode();
        else if (Save.m_last_game_mode == EGameMode.ItemRush)
            ItemRushMode();
        else
            ChallangeMode();
    }

    protected override void OnCreate()
    {
        m_text_item_rush_mode_unlock_star.Text = Figures.Plain(Setting.m_item_rush_mode_unlock_star.Get());
        m_text_challange_mode_unlock_star.Text = Figures.Plain(Setting.m_challange_mode_unlock_star.Get());
        m_image_new_content_stage_mode.Hide();
    }

    protected override void OnShown()
    {
        PlayMusic();
        // Paired with OnHidden, which draws the world again; without that it would stay hidden
        // after this panel closes.
        WorldCurtain.DrawWorld(false);
        m_collected_star = Save.GetCollectedStageModeStarNum();
        int stages = Hub.Playground.StageNum + Hub.Playground.StageEasyNum;
        m_text_best_score.Text = Figures.Metres(Save.m_best_score.Get());
        m_text_best_score_itemrush.Text = Figures.Plain(Save.m_best_score_itemrush.Get());
        // The total counts normal and easy stages alike: 20 and 10 stages at 3 stars each would
        // show 90.
        m_text_star_get.Text = L10N.Format(TextId.StarsCollected, m_collected_star, stages * Setting.m_stage_mode_star_count);
        m_item_rush_mode_unable.SetActive(!ItemRushIsOpen);
        m_challange_mode_unable.SetActive(!ChallengeIsOpen);
    }

    protected override void OnHidden() => WorldCurtain.DrawWorld(true);

    private void StartScoredMode(EGameMode mode, bool open)
    {
        // A refusal returns before the mode is stored, so the last choice stays as it was.
        if (!open)
        {
            Play(EUISound.Unable);
            return;
        }
        Save.m_last_game_mode = Run.GameMode = mode;
        StartRun();
    }
}
