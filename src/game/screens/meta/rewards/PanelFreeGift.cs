/*
 * Draws an amount of coins on showing and pays it while the box opens. Open starts the opening,
 * which calls PayGift; the result may then offer a video, and CallbackRewardAd draws a new amount
 * and goes through Open again. m_reward_coin carries the amount from the draw to the payment. A
 * first run gets a fixed amount, no close button at the start and no video offer.
 */
namespace Quorvantelis.Game;

/// <summary>A gift box of coins, and a second one for watching a video.</summary>
public sealed class PanelFreeGift : SurpriseScreen
{
    /// <summary>The result screen that this one is opened over after a run; the return target is what leads back to it.</summary>
    public PanelResult m_panel_result_ = null!;
    public Label m_text_reward_coin = null!;
    public SceneObject m_free_gift = null!;
    public SceneObject m_image_rewardad = null!;
    public SceneObject m_image_rewardad_lock = null!;
    public UIBlink m_image_freegift_blink = null!;

    /// <summary>This is the timed gift: opening it counts, and starts the wait for the next.</summary>
    public bool m_save_freegift_get = true;

    private readonly RewardVideoOffer m_video = new("PanelFreeGrit");
    private readonly CryptInt m_reward_coin = new(0);
    /// <summary>
    /// Tells the first opening of a showing from the second one after a video, and tells OnHidden
    /// whether there was one.
    /// </summary>
    private bool m_free_gift_opened;

    protected override SceneObject Model => m_free_gift;

    public void Open() => BeginOpening(OpenFreeGift(), OpenFreeGiftSound, OpenFreeGiftEffect);

    public void RewardAd()
    {
        if (!m_video.CanShow)
            return;
        m_panel_result.SetActive(false);
        m_image_rewardad_lock.SetActive(true);
        // Stays locked until CallbackRewardAd, which releases it whether the video succeeded or
        // not.
        Locked = true;
        m_video.Show(CallbackRewardAd);
    }

    public void OnEnterKey()
    {
        if (Locked)
            return;
        if (m_panel_start.IsActive)
        {
            Play(EUISound.Click);
            Open();
        }
        else if (m_panel_result.IsActive && m_image_rewardad.IsActive)
        {
            if (m_video.m_reward_ad_ready)
                RewardAd();
            else
                Play(EUISound.Unable);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Cancels out the game's time scale: at a scale of 2 the clip runs at half speed and so
        // keeps its real length.
        m_anim[OpenClip]!.Speed = 1 / Setting.m_game_time_Scale;
    }

    protected override void OnShown()
    {
        m_video.Reset();
        PlayMusic(restart: true);
        WorldCurtain.DrawWorld(false);
        m_free_gift_opened = false;
        m_panel_start.SetActive(true);
        m_image_close_start.SetActive(!m_first_run);
        OfferSecondGift(!m_first_run);
        // The amount is settled before the player opens the box; PayGift only pays it out.
        m_reward_coin.Set(m_first_run ? Setting.m_free_gift_first_run_coin.Get() : DrawFrom(Setting.m_free_gift_reward_coin));
        ShowClosedModel();
        OnFrame();
    }

    protected override void OnHidden()
    {
        WorldCurtain.DrawWorld(true);
        // Stamped again on leaving, so the wait runs from closing the panel rather than from
        // opening the gift. A gift left unopened starts no wait.
        if (m_free_gift_opened)
            StampTime();
    }

    protected override void OnFrame()
    {
        // Poll stands first so that it runs each frame; behind the other test it would be skipped
        // while no video is offered.
        m_image_rewardad_lock.SetActive(!m_video.Poll() && m_image_rewardad.IsActive);
        m_image_freegift_blink.Blink = m_panel_result.IsActive && !m_image_rewardad_lock.IsActive;
    }

    private IEnumerator<Wait> OpenFreeGift() => Opening(EUISound.FreeGift, PayGift);

    private IEnumerator<Wait> OpenFreeGiftSound(int index) => m_open_sounds[index].Run();

    private IEnumerator<Wait> OpenFreeGiftEffect(int index) => m_open_effects[index].Run();

    /// <summary>
    /// Shuffles the table in place and then picks one entry, so the setting keeps its values but
    /// not their order. An amount entered more than once is drawn more often. The table must not be
    /// empty, as the last index would then fail.
    /// </summary>
    private static int DrawFrom(CryptInt[] table)
    {
        for (int i = 0; i < table.Length; i++)
        {
            int other = Rng.Range(0, table.Length);
            (table[i], table[other]) = (table[other], table[i]);
        }
        return table[Rng.Range(0, table.Length)].Get();
    }

    private void OfferSecondGift(bool offered)
    {
        m_image_rewardad.SetActive(offered);
        m_image_close.SetActive(offered);
        m_image_close2.SetActive(!offered);
    }

    private void PayGift()
    {
        m_text_reward_coin.Text = Figures.Plain(m_reward_coin.Get());
        // Counted at the first opening only; the second gift after a video is not another timed
        // gift.
        if (!m_free_gift_opened && m_save_freegift_get)
            Save.m_free_gift_get_count.Add(1);
        m_free_gift_opened = true;
        // Comes before the save, so that the file holds the start of the wait along with the
        // coins.
        StampTime();
        Save.GainCoins(m_reward_coin.Get());
        Save.SaveToFile();
        // Emptied once paid, so a further call without a new draw would add nothing.
        m_reward_coin.Set(0);
        m_first_run = false;
    }

    private void StampTime()
    {
        if (m_save_freegift_get)
            Save.m_last_free_gift_get_time = Calendar.Now.ToBinary();
    }

    private void CallbackRewardAd(bool result)
    {
        Locked = false;
        if (!result)
        {
            // Without a reward the result comes back as it was, offer included, and the player may
            // try again.
            m_panel_result.SetActive(true);
            return;
        }
        m_reward_coin.Set(DrawFrom(Setting.m_free_gift_reward_coin_retry));
        // Withdrawn before opening, so the second result shows the other close button and no
        // further video.
        OfferSecondGift(false);
        Open();
    }
}
