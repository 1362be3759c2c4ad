namespace Quorvantelis.Game;

/// <summary>A screen's offer of a rewarded video: it polls until one is ready, and counts one that was watched.</summary>
/// <param name="from">The screen's name in the analytics.</param>
public sealed class RewardVideoOffer(string from)
{
    private readonly RefreshTimer m_reward_ad_refresh_interval = new();

    public bool m_reward_ad_ready { get; private set; }

    public bool CanShow => m_reward_ad_ready && Hub.RewardAd.IsReady();

    private static GameSystem Hub => GameSystem.Get();

    public void Reset()
    {
        m_reward_ad_ready = false;
        m_reward_ad_refresh_interval.MakeDue();
    }

    /// <summary>Call once a frame; true once a video has been found.</summary>
    public bool Poll()
    {
        if (!m_reward_ad_ready && m_reward_ad_refresh_interval.Tick())
            m_reward_ad_ready = Hub.RewardAd.IsReady();
        return m_reward_ad_ready;
    }

    /// <param name="done">Told whether the video was watched to its reward.</param>
    public void Show(Action<bool> done)
    {
        Reset();
        Hub.RewardAd.Show(watched =>
        {
            Reset();
            if (watched)
            {
                Hub.AnalyticsEvent("RewardAd", ("From", from));
                Hub.Mission.OnHit(EMission.RewardAd);
            }
            done(watched);
        });
    }
}
