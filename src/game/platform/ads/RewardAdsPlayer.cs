namespace Quorvantelis.Game;

/// <summary>Shows rewarded videos for the screens, giving each network up to three turns in a row.</summary>
public sealed class RewardAdsPlayer
{
    private const int m_toggle_ads = 3;

    private readonly MainAdsIntergration? m_main_ads = GameSystem.Get().MainAds;
    private readonly VideoAdsIntergration? m_video_ads = GameSystem.Get().VideoAds;
    private int m_left_ads = m_toggle_ads;
    private ERewardAds m_selected_ads = ERewardAds.VideoAds;

    public bool IsReady() => IsReady(ERewardAds.MainAds) || IsReady(ERewardAds.VideoAds);

    /// <summary>Calls <paramref name="done"/> once, with true only when the video was watched to its reward.</summary>
    public void Show(Action<bool> done)
    {
        if (!IsReady())
        {
            done(false);
            return;
        }

        if (!IsReady(m_selected_ads))
        {
            SwitchNetwork();
        }

        if (m_selected_ads == ERewardAds.MainAds)
        {
            m_main_ads!.ShowRewardAd(done);
        }
        else
        {
            m_video_ads!.Show(reward: true, done);
        }

        if (--m_left_ads <= 0)
        {
            SwitchNetwork();
        }
    }

    private bool IsReady(ERewardAds network) => network == ERewardAds.MainAds
        ? m_main_ads is { IsInitialized: true } && m_main_ads.IsReadyRewardAd()
        : m_video_ads is { IsInitialized: true } && m_video_ads.IsReady(reward: true);

    private void SwitchNetwork()
    {
        m_left_ads = m_toggle_ads;
        m_selected_ads = m_selected_ads == ERewardAds.MainAds ? ERewardAds.VideoAds : ERewardAds.MainAds;
    }
}
