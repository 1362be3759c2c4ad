/*
 * Offers a higher starting level in the challenge, paid with coins or a video, or an ordinary
 * start. Both payments lock the screen and lead to JumpToLevel, which rebuilds the run at the
 * target and then goes through GameStart to the equip screen. GameStart alone goes there without a
 * jump.
 */
namespace Quorvantelis.Game;

/// <summary>Offers to start the challenge at a level reached before, for coins or for a video.</summary>
public sealed class PanelJumpLevel : Screen
{
    public PanelAbilityEquip m_panel_ability_equip = null!;
    public PanelGamePlay m_panel_gameplay = null!;
    public Label m_text_jumplevel = null!;
    public Label m_text_need_coin = null!;
    public SceneObject m_image_jumplevel_ad_lock = null!;
    public SceneObject m_image_jumplevel_coin_lock = null!;

    private readonly RewardVideoOffer m_video = new("PanelJumpLevel");

    /// <summary>
    /// The last level reached, capped by the setting: with a cap of 30, level 42 gives 30 and level
    /// 12 stays 12.
    /// </summary>
    private static int TargetLayer => Math.Min(Setting.m_jump_level_layer_max, Save.m_last_level.Get());

    private static bool Affordable => Save.Affords(Setting.m_jump_level_need_coin);

    public void OnEnterKey()
    {
        if (Locked)
            return;
        // Coins come first; the video is the choice only when they fall short and one is ready.
        if (!Affordable && m_video.m_reward_ad_ready)
            RewardAd();
        else
            AcceptIf(Affordable, GameStartNeedCoin);
    }

    public void GameStartNeedCoin()
    {
        if (Locked || !Affordable)
            return;
        Locked = true;
        Save.m_coin.Add(-Setting.m_jump_level_need_coin.Get());
        Save.SaveToFile();
        StartRoutine(JumpToLevel());
        Hub.AnalyticsEvent("UseCoin", ("From", "JumpLevel"));
    }

    public void RewardAd()
    {
        if (!m_video.CanShow)
            return;
        m_image_jumplevel_ad_lock.SetActive(true);
        Locked = true;
        m_video.Show(CallbackRewardAd);
    }

    public void GameStart()
    {
        if (!Locked)
            SwitchTo(m_panel_ability_equip);
    }

    protected override void OnShown()
    {
        m_video.Reset();
        PlayMusic();
        m_text_jumplevel.Text = L10N.Format(TextId.StartAtLevel, TargetLayer);
        m_text_need_coin.Text = Figures.Plain(Setting.m_jump_level_need_coin.Get());
        m_panel_gameplay.LendExpInfo(Owner);
        m_image_jumplevel_coin_lock.SetActive(!Affordable);
        // Sets the video lock at once instead of leaving an old state until the next frame.
        OnFrame();
    }

    protected override void OnFrame() => m_image_jumplevel_ad_lock.SetActive(!m_video.Poll());

    private void CallbackRewardAd(bool result)
    {
        if (result)
            StartRoutine(JumpToLevel());
        else
            Locked = false;
    }

    private IEnumerator<Wait> JumpToLevel()
    {
        Flash.Raise();
        yield return Wait.RealSeconds(0.1f);
        Hub.ReleaseAll();
        // Has to be set before IngameStart, which begins the new run.
        Hub.Playground.JumpToLevel = TargetLayer;
        Hub.IngameStart();
        Runtime.CollectGarbage();
        yield return Wait.Frame;
        Flash.FadeOut();
        // GameStart returns at once while the screen is locked, so the lock must go first.
        Locked = false;
        GameStart();
    }
}
