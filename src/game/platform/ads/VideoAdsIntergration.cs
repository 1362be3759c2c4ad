namespace Quorvantelis.Game;

/// <summary>The place of a second video network. None is connected, so it is never ready and the chooser passes it over.</summary>
public sealed class VideoAdsIntergration : Component
{
    public const string m_reward_video_id = "rewardedVideo";

    public bool IsInitialized => false;

    public bool IsShow => false;

    public bool IsAvailable(bool reward) => false;

    public bool IsReady(bool reward) => false;

    public void Show(bool reward, Action<bool> done)
    {
    }
}
