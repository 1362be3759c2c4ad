/*
 * OnStart subscribes to the video source's events and asks for the first video; from then on those
 * events drive the work. Closing a video asks for the next, while a failed load starts a 10-second
 * count that OnFrame completes before asking again. ShowRewardAd stores the caller's callback, and
 * OnClosed answers it with whether Rewarded was raised in between.
 */
namespace Quorvantelis.Game;

/// <summary>Keeps a rewarded video loaded, shows it, and tells the caller whether it was watched to its reward.</summary>
public sealed class MainAdsIntergration : Component
{
    private const float m_request_reward_ad_delay = 10;
    /// <summary>
    /// Lies past the delay, so at 11 OnFrame returns at once and no retry is pending.
    /// </summary>
    private const float TimerIdle = m_request_reward_ad_delay + 1;

    private bool m_initialized_reward_Ad;
    private bool m_show_reward_ad;
    private float m_request_reward_ad_elapsed = TimerIdle;
    private Action<bool>? m_done_action;
    private bool m_reward_ad_result;

    public bool IsInitialized { get; private set; }

    /// <summary>The video's events are heard and the first video has been asked for.</summary>
    public bool IsInitializedRewardAd => m_initialized_reward_Ad;

    /// <summary>A video is open on the screen.</summary>
    public bool IsShow => m_show_reward_ad;

    private static string m_android_app_id => Setting.m_deployment.VideoAppId;

    private static string m_android_id_rewarded_ad => Setting.m_deployment.VideoUnitId;

    private static IRewardedVideo m_reward_ad => GameSystem.Get().Services.Video;

    public bool IsReadyRewardAd() => m_reward_ad.IsLoaded;

    public void LoadRewardAd() => m_reward_ad.Load(m_android_id_rewarded_ad);

    public void ShowRewardAd(Action<bool> done)
    {
        if (!IsReadyRewardAd())
        {
            done(false);
            return;
        }

        m_done_action = done;
        m_reward_ad_result = false;
        m_reward_ad.Show();
    }

    protected override void OnStart()
    {
        IsInitialized = true;
        m_reward_ad.Initialize(m_android_app_id);
        m_reward_ad.Loaded += () => m_request_reward_ad_elapsed = TimerIdle;
        m_reward_ad.FailedToLoad += () => m_request_reward_ad_elapsed = 0;
        m_reward_ad.Opening += () => m_show_reward_ad = true;
        m_reward_ad.Rewarded += () => m_reward_ad_result = true;
        m_reward_ad.Closed += OnClosed;
        m_initialized_reward_Ad = true;
        // Asked for only after the handlers are attached, so that its answer is heard.
        LoadRewardAd();
    }

    protected override void OnFrame()
    {
        if (m_request_reward_ad_elapsed >= m_request_reward_ad_delay)
        {
            return;
        }

        m_request_reward_ad_elapsed += Clock.RealDelta;
        // Holds just on the frame where the count crosses 10; another failure sets it back to 0
        // for a new round.
        if (m_request_reward_ad_elapsed >= m_request_reward_ad_delay && !IsReadyRewardAd())
        {
            LoadRewardAd();
        }
    }

    private void OnClosed()
    {
        // Copied and reset before the callback runs, so that it sees IsShow false and nothing it
        // stores in these fields is wiped afterwards.
        var (done, rewarded) = (m_done_action, m_reward_ad_result);
        (m_done_action, m_reward_ad_result, m_show_reward_ad) = (null, false, false);
        done?.Invoke(rewarded);
        LoadRewardAd();
    }
}
