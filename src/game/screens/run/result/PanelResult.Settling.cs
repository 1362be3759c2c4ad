/*
 * Pays out a run and sets up the view of it. OnShown calls Settle once per run; it captures the
 * stage, asks what is due, credits experience, fills the view, pays and starts the announcements.
 * The order matters: AcquireExp clears the gain that IsLevelUp reads, and SettleClearedStage moves
 * the active level on. A cleared stage pays for newly earned stars, other modes pay the run's
 * coins, and a failed stage pays none.
 */
namespace Quorvantelis.Game;

// What a run pays: experience, coins, stars and the next stage.
public sealed partial class PanelResult
{
    public Label m_text_score = null!;
    public Image m_image_coin = null!;
    public Label m_text_coin = null!;
    public Image m_image_score = null!;
    public Image m_image_player = null!;
    public Image m_image_player_center = null!;
    public Label m_text_fail = null!;
    public Image m_image_restart = null!;
    public Image m_image_next_stage = null!;
    public Image m_image_back_stage_mode_only = null!;
    public SceneObject m_panel_star_rating = null!;
    /// <summary>
    /// The star arrays are indexed by star from 0, and the images and labels need an entry for each
    /// of the m_stage_mode_star_count stars.
    /// </summary>
    public Image[] m_image_start_ratings = [];
    public Label[] m_text_star_reward_coins = [];
    public Label[] m_text_star_reward_coin_backs = [];
    public VfxPlayer?[] m_stage_star_vfx = [];

    private static bool GainsExp => Run.AcquireExp > 0.001f && !Save.CurrentActorData.IsAtMaxLevel;

    private static bool ClearedStage => Run is { GameMode: EGameMode.Stage, m_goal: true };

    private static int StarsBefore => Setting.GetStarCount(Run.m_best_score_backup.Get());

    /// <summary>
    /// Reads the stage captured by Settle, because the active level may already point to the next
    /// one.
    /// </summary>
    private int StarsNow => Setting.GetStarCount(Save.StageScore(m_curr_stage_id));

    public bool IsLevelUp() => GainsExp && Save.CurrentActorData.m_exp.Get() + Run.AcquireExp >= Save.CurrentActorData.ExpNeeded;

    /// <summary>Credits the run's experience. A run raises one level at most; what is left over is dropped.</summary>
    public void AcquireExp()
    {
        if (!GainsExp)
            return;
        var actor = Save.CurrentActorData;
        // Kept in a local because setting m_exp changes what IsLevelUp would answer. With 80 held
        // and 100 needed, a gain of 50 gives one level and 0 experience, while a gain of 10 gives
        // 90.
        bool levelUp = IsLevelUp();
        actor.m_exp.Set(levelUp ? 0 : actor.m_exp.Get() + Run.AcquireExp);
        actor.m_level.Add(levelUp ? 1 : 0);
        // With the gain cleared, GainsExp is false and a second call credits nothing.
        Run.AcquireExp = 0;
        Save.SaveToFile();
    }

    private static void Pay(int coins)
    {
        if (coins <= 0)
            return;
        Save.GainCoins(coins);
        Save.SaveToFile();
    }

    private void Settle()
    {
        // Null equals no language, so the next Refresh rewrites the header for this run.
        m_old_language = null;
        m_curr_game_id = GameProperty.ms_num_of_game;
        m_curr_stage_id = Save.StageModeActiveLevel;
        bool show_rate_us_ui = IsNeedRateUs();
        bool show_level_up_ui = IsLevelUp();
        AcquireExp();

        ShowView();
        if (ClearedStage)
            SettleClearedStage();
        else if (Run.GameMode != EGameMode.Stage)
            Pay(Run.m_coin.Get());

        Locked = true;
        StartRoutine(PlayResultAnim(show_level_up_ui, show_rate_us_ui));
    }

    private void ShowView()
    {
        bool stage = Run.GameMode == EGameMode.Stage;
        bool failed = stage && !Run.m_goal;
        m_image_player.Sprite = m_image_player_center.Sprite = GetPlayerSprite();
        m_image_player.Show(!failed);
        m_image_player_center.Show(failed);
        m_text_fail.Show(failed);
        m_text_score.Text = stage ? "" : RunScore.Text;
        m_text_coin.Text = Figures.Gain(Run.m_coin.Get());
        m_text_coin.Show(!stage);
        m_image_coin.Show(!stage);
        m_image_back_stage_mode_only.Show(stage);
        m_image_next_stage.Show(ClearedStage);
        m_panel_star_rating.SetActive(ClearedStage);
    }

    private void SettleClearedStage()
    {
        var rewards = Setting.m_stage_mode_star_reward_coin;
        // Pays only for stars new in this run: from 1 star to 3, the rewards at indexes 1 and 2
        // remain. Without a new star the sum is 0 and Pay returns without saving.
        Pay(rewards.Take(StarsNow).Skip(StarsBefore).Sum(reward => reward.Get()));
        // After the last stage the active level stays put, which NextStart relies on. With 50
        // stages, clearing id 49 fails the test 50 < 50.
        if (m_curr_stage_id + 1 < (Save.m_stage_easy_mode_selected ? Hub.Playground.StageEasyNum : Hub.Playground.StageNum))
            Save.StageModeActiveLevel = m_curr_stage_id + 1;

        for (int star = 0; star < Setting.m_stage_mode_star_count; star++)
        {
            // Stars held before the run show at once; new ones stay hidden until ShowNewStars
            // reaches them.
            m_image_start_ratings[star].Show(star < StarsBefore);
            m_text_star_reward_coins[star].Text = m_text_star_reward_coin_backs[star].Text = Figures.Gain(rewards[star].Get());
        }
        m_stage_star_vfx.ShowAll(false);
        Play(EUISound.GameClear);
        Hub.Social?.ReportScore(SocialIntergration.m_board_stage_star, Save.GetCollectedStageModeStarNum());
    }
}
