/*
 * Buttons act only while the lock is free, and lead to another screen, a message box or a service.
 * The reward video is the longest path: RewardAd takes the lock, and CallbackRewardAd frees it,
 * pays the coins and starts the effects. Every frame polls the video offer for its button's state
 * and retries a daily reward check that is still waiting. OnShown closes the world curtain, and
 * OnHidden opens it again.
 */
namespace Quorvantelis.Game;

/// <summary>The hub of the menus. It shows the chosen character, and opens the daily reward on a new day.</summary>
public sealed class PanelTitle : Screen
{
    public PanelDailyReward m_panel_daily_reward = null!;
    public PanelTitleMission m_panel_daily_mission = null!;
    public PanelOption m_panel_option = null!;
    public PanelCharacterSelect m_panel_character_select = null!;
    public PanelGameMode m_panel_gamemode = null!;
    public PanelMessageBox m_panel_messagebox = null!;
    public PanelAvatar m_panel_avatar = null!;
    public Label? m_text_reward_coin;
    public SceneObject m_image_rewardad_lock = null!;
    public SceneObject m_image_leaderboard_lock = null!;
    public Image m_image_new_content_character = null!;
    public SceneObject m_image_wendlemoor = null!;
    public UIAnimation m_anim_wendlemoor = null!;
    public VfxPlayer? m_coin_reward_vfx;

    private readonly WorldCurtain m_curtain = new();
    private readonly RewardVideoOffer m_video = new("PanelTitle");
    /// <summary>
    /// Set on a return from the background and kept until nothing lies over the title;
    /// CheckDailyReward clears it.
    /// </summary>
    private bool m_daily_reward_check_due;

    public void GameMode() => UnlessLocked(() => SwitchTo(m_panel_gamemode));

    public void OnSpaceKey() => UnlessLocked(() => SwitchTo(m_panel_character_select));

    public void DailyMission() => UnlessLocked(() => m_panel_daily_mission.Show());

    /// <summary>Makes the options screen, which the same button opens, come back here.</summary>
    public void Option() => UnlessLocked(() => m_panel_option.NextPanel = Owner);

    public void LeaderBoard() => UnlessLocked(() => WhenSignedIn(social => social.ShowLeaderBoard()));

    public void RateUs() => UnlessLocked(() => Rating.Answer(accepted: true, "PanelTitle"));

    public void QuitPopUp() => UnlessLocked(() => m_panel_messagebox.Show(EMessageBox.YesNo, L10N.Text(TextId.AskQuit), Quit));

    public void Wendlemoor()
    {
        if (Locked)
            return;
        // Stored before the link is opened, so the image stays away even if the game does not come
        // back from there.
        Save.m_wendlemoor_clicked = true;
        Save.SaveToFile();
        m_image_wendlemoor.SetActive(false);
        Hub.AnalyticsEvent("Wendlemoor", ("Platform", "Android"), ("Version", Setting.m_version));
        Device.Current.OpenUrl(Setting.m_app_url_wendle_moor);
    }

    public void RewardAd()
    {
        if (Locked || !m_video.CanShow)
            return;
        m_image_rewardad_lock.SetActive(true);
        // Held until CallbackRewardAd, so no second press can start another video or leave the
        // title meanwhile.
        Locked = true;
        m_video.Show(CallbackRewardAd);
    }

    protected override void OnCreate()
    {
        // Both settings count from the next showing, so they are made before OnShown picks the
        // character. The preview then wears the equipped parts and shows the level, but an unowned
        // character is neither greyed nor priced.
        m_panel_avatar.ShowDefaultAvatar = false;
        m_panel_avatar.ShowPurchaseInfo = false;
        m_image_wendlemoor.SetActive(false);
        m_image_leaderboard_lock.SetActive(false);
    }

    protected override void OnShown()
    {
        m_video.Reset();
        PlayMusic();
        m_curtain.Close();
        // Appears only once some distance has been travelled, and no more after it has been
        // pressed.
        m_image_wendlemoor.SetActive(!Save.m_wendlemoor_clicked && Save.m_total_travel.Get() != 0);
        if (m_image_wendlemoor.IsActive)
            m_anim_wendlemoor.Play("Result_Freegift_Loop");
        m_text_reward_coin?.Text = Figures.Gain(Setting.m_title_panel_reward_coin.Get());
        m_image_new_content_character.Show(Save.m_new_content_character);
        // The setter gives the model back and builds it anew even for the same character, so an
        // unchanged one is left alone.
        if (m_panel_avatar.Avatar != Save.m_my_actor)
            m_panel_avatar.Avatar = Save.m_my_actor;
        Refresh();
        CheckDailyReward();
    }

    protected override void OnHidden() => m_curtain.Open(restorePlayer: true);

    protected override void OnFrame()
    {
        Refresh();
        CheckDailyRewardIfDue();
    }

    protected override void OnBackground(bool paused)
    {
        // The day may have changed in the background. With the reward already open there is
        // nothing to ask for, and going into the background drops a waiting check.
        m_daily_reward_check_due = !paused && !m_panel_daily_reward.IsShown;
        CheckDailyRewardIfDue();
    }

    private void Refresh() => m_image_rewardad_lock.SetActive(!m_video.Poll());

    // The reward takes over the lock and may leave the title, so it waits for whatever lies on the title to end.
    private void CheckDailyRewardIfDue()
    {
        if (m_daily_reward_check_due && !UITrigger.ms_event_lock && !m_panel_messagebox.IsShown && !m_panel_daily_mission.IsShown)
            CheckDailyReward();
    }

    private void CheckDailyReward()
    {
        m_daily_reward_check_due = false;
        // Calendar dates are compared, not hours passed: a stored time of 23:50 and a clock at
        // 00:10 the next day are enough to open the reward.
        if (DateTime.FromBinary(Save.m_daily_reward_get_day).Date != Calendar.Now.Date)
            m_panel_daily_reward.Show();
    }

    private void Quit(bool confirmed)
    {
        if (!confirmed)
            return;
        // Not freed here again, so the buttons stay dead through the fade.
        Locked = true;
        Hub.EyeCatchFade(true, Setting.m_scene_fade_time, Setting.m_eyecatch_color, () =>
        {
            this.Hide();
            Hub.Quit();
        });
    }

    private void CallbackRewardAd(bool result)
    {
        // Comes before the test of the result, so a video that earned nothing also gives the title
        // back.
        Locked = false;
        if (!result)
            return;
        Save.GainCoins(Setting.m_title_panel_reward_coin.Get());
        // Saved before the effects start, so the coins do not depend on the routine reaching its
        // end.
        Save.SaveToFile();
        StartRoutine(OnCoinReward());
    }

    /// <summary>
    /// The effect waits for the end of the frame, and the sound follows one frame after it.
    /// </summary>
    private IEnumerator<Wait> OnCoinReward()
    {
        yield return Wait.EndOfFrame;
        m_coin_reward_vfx?.ShowAnew();
        yield return Wait.Frame;
        Play(EUISound.FreeGift);
    }
}
