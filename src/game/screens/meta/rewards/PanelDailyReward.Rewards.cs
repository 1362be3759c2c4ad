/*
 * Holds the routines that RewardGet chooses from, one for each kind of reward. Each announces the
 * reward and then either lets the player close the panel or, after a wait, leaves the title for
 * the screen that shows the prize. Prizes are written to the save file before that wait, so
 * quitting during the celebration does not lose them. OnShown has locked the panel, and
 * AllowClosing or LeaveTitle releases it.
 */
namespace Quorvantelis.Game;

// Paying each kind of reward, and where it leads.
public sealed partial class PanelDailyReward
{
    public PanelTitle m_panel_title = null!;
    public PanelCharacterSelect m_panel_character_select = null!;
    public PanelGashapon m_panel_gashapon = null!;
    public PanelCharacterPurchased m_panel_character_purchased = null!;
    public PanelCharacterCustomize m_panel_character_customize = null!;
    public VfxPlayer? m_coin_reward_vfx;
    public VfxPlayer? m_item_reward_vfx;
    public float m_reward_get_wait_time = 2;

    private IEnumerator<Wait> OnCoinGet()
    {
        SendReward("coin");
        Play(EUISound.FreeGift);
        m_coin_reward_vfx?.ShowAnew();
        if (Setting.m_daily_reward_coin[Day].Get() is > 0 and var coins)
        {
            Save.GainCoins(coins);
            Save.SaveToFile();
        }
        AllowClosing();
        yield break;
    }

    private IEnumerator<Wait> OnKunoichiGet()
    {
        // Has to come before the index is reset: SendReward reads Day, and at -1 it would send no
        // event.
        CelebrateItem("kunoichi");
        // The next showing adds one and so starts the costumes at day index 0.
        Save.m_daily_reward_get_index = -1;
        Save.m_have_actors[(int)EActor.Kunoichi] = true;
        Save.m_my_actor = EActor.Kunoichi;
        Save.SaveToFile();
        yield return Wait.RealSeconds(m_reward_get_wait_time);
        LeaveTitle();
        m_panel_character_select.AlignAvatarPanels(EActor.Kunoichi);
        m_panel_character_purchased.Avatar = EActor.Kunoichi;
        m_panel_character_purchased.Show();
    }

    private IEnumerator<Wait> OnCostumeGet()
    {
        CelebrateItem("costume");
        // Part ids go in pairs by day index: day 0 gives 1 and 2, day 1 gives 3 and 4, day 4 gives
        // 9 and 10.
        var (head, body) = (Day * 2 + 1, Day * 2 + 2);
        int[] missing = [.. new[] { head, body }.Where(id => !Kunoichi.HasPart(id))];
        // She may lack some other part while owning both of today's. The claim is still saved, and
        // the player stays on this panel.
        if (missing.Length == 0)
        {
            Save.SaveToFile();
            AllowClosing();
            yield break;
        }

        Array.ForEach(missing, Kunoichi.AddPart);
        // Both parts are put on, even if only one of them was new.
        Kunoichi.m_head_part.Set(head);
        Kunoichi.m_body_part.Set(body);
        Save.SaveToFile();
        yield return Wait.RealSeconds(m_reward_get_wait_time);
        LeaveTitle();
        m_panel_character_select.AlignAvatarPanels(EActor.Kunoichi);
        m_panel_character_customize.ActorType = EActor.Kunoichi;
        m_panel_character_customize.Show();
    }

    private IEnumerator<Wait> OnGashaponGet()
    {
        CelebrateItem("gashapon");
        Save.SaveToFile();
        yield return Wait.RealSeconds(m_reward_get_wait_time);
        LeaveTitle();
        m_panel_gashapon.NextPanel = m_panel_character_select.Owner;
        m_panel_gashapon.BonusRun = true;
        m_panel_gashapon.Show();
    }

    private void SendReward(string reward)
    {
        // The first day sends nothing; later ones are reported counting from 1, so index 2 goes
        // out as day 3.
        if (Day > 0)
            Hub.AnalyticsEvent("DailyReward", ("Day", Day + 1), ("Type", m_reward_type.ToString()), ("Reward", reward));
    }

    private void CelebrateItem(string reward)
    {
        SendReward(reward);
        Hub.Sound.UI.OnEvent("ui_levelup_1");
        m_item_reward_vfx?.ShowAnew();
    }

    private void AllowClosing()
    {
        m_image_cancel.SetActive(true);
        Locked = false;
    }

    private void LeaveTitle()
    {
        Locked = false;
        this.Hide();
        m_panel_title.Hide();
    }
}
