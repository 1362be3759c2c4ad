namespace Quorvantelis.Game;

/// <summary>Keeps a rewarded video loaded, shows it, and tells the caller whether it was watched to its reward.</summary>
public sealed class MainAdsIntergration : Component
{
    private const float m_request_reward_ad_delay = 10;
    private const float TimerIdle = m_request_reward_ad_delay + 1;

    private float m_request_reward_ad_elapsed = TimerIdle;
    private Action<bool>? m_done_action;
    private bool m_reward_ad_result;

    public bool IsInitialized { get; private set; }

    public bool IsInitializedRewardAd => IsInitialized;

    /// <summary>A video is open on the screen.</summary>
    public bool IsShow { get; private set; }

    private static IRewardedVideo Video => GameSystem.Get().Services.Video;

    public bool IsReadyRewardAd() => Video.IsLoaded;

    public void LoadRewardAd() => Video.Load(Setting.m_deployment.VideoUnitId);

    public void ShowRewardAd(Action<bool> done)
    {
        if (!IsReadyRewardAd())
        {
            done(false);
            return;
        }

        m_done_action = done;
        m_reward_ad_result = false;
        Video.Show();
    }

    protected override void OnStart()
    {
        IsInitialized = true;
        Video.Initialize(Setting.m_deployment.VideoAppId);
        Video.Loaded += () => m_request_reward_ad_elapsed = TimerIdle;
        Video.FailedToLoad += () => m_request_reward_ad_elapsed = 0;
        Video.Opening += () => IsShow = true;
        Video.Rewarded += () => m_reward_ad_result = true;
        Video.Closed += OnClosed;
        LoadRewardAd();
    }

    protected override void OnFrame()
    {
        if (m_request_reward_ad_elapsed >= m_request_reward_ad_delay)
        {
            return;
        }

        m_request_reward_ad_elapsed += Clock.RealDelta;
        if (m_request_reward_ad_elapsed >= m_request_reward_ad_delay && !IsReadyRewardAd())
        {
            LoadRewardAd();
        }
    }

    private void OnClosed()
    {
        var (done, rewarded) = (m_done_action, m_reward_ad_result);
        (m_done_action, m_reward_ad_result, IsShow) = (null, false, false);
        done?.Invoke(rewarded);
        LoadRewardAd();
    }
}
