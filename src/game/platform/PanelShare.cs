/*
 * Activating the panel's object is what starts a share: the public calls only store what to share
 * and a callback, then OnEnable stops the game clock, raises the lock and starts the Share
 * routine. The routine waits, hands the text and perhaps a picture to the share sheet, calls back
 * and deactivates the object, whereupon OnDisable restores the clock and lowers the lock. Its
 * timed waits count real seconds, because the time scale is zero meanwhile.
 */
namespace Quorvantelis.Game;

/// <summary>Shares a picture of the screen and the game's address, holding the game still and locked meanwhile.</summary>
public sealed class PanelShare : Component
{
    public const string ScreenshotName = "quorvantelis.png";

    private const float m_before_wait_time = 0.75f;
    private const float m_late_wait_time = 0.25f;
    private const float PollInterval = 0.05f;
    private const float ScreenshotPatience = 3;

    private static PanelShare? ms_instance;

    public PanelUILock m_panel_uilock = null!;

    /// <summary>Shown while a picture is taken, so that it is part of it.</summary>
    public SceneObject m_panel_capture = null!;

    private float m_time_scale_restore = 1;
    private bool m_share_image;
    private Action? m_done_action;

    // Here and not on creation, since the panel starts hidden.
    public PanelShare() => ms_instance = this;

    public static PanelShare Get() => ms_instance!;

    public void OnShareScreenShot(Action? done) => Begin(share_image: true, done);

    public void OnShareURL(Action? done) => Begin(share_image: false, done);

    public void OnShareDev() => Begin(share_image: true, done: null);

    protected override void OnEnable()
    {
        if (GameSystem.Exists)
        {
            // Kept so that OnDisable puts back whatever speed was in force, which need not be 1.
            m_time_scale_restore = Clock.TimeScale;
            Clock.TimeScale = 0;
            m_panel_uilock.Owner.SetActive(true);
            m_panel_capture.SetActive(m_share_image);
            StartRoutine(Share(GameSystem.Get().Services.ShareSheet));
        }
    }

    protected override void OnDisable()
    {
        if (GameSystem.Exists)
        {
            Clock.TimeScale = m_time_scale_restore;
            m_panel_uilock.Owner.SetActive(false);
        }
    }

    private void Begin(bool share_image, Action? done)
    {
        (m_share_image, m_done_action) = (share_image, done);
        Owner.SetActive(true);
    }

    private IEnumerator<Wait> Share(IShareSheet sheet)
    {
        yield return Wait.EndOfFrame;
        var capturing = m_share_image && ScreenCapture.Request(ScreenshotName);
        // Counted from the request, so after the 0.75 seconds of waiting below about 2.25 seconds
        // are left for polling. Past that the share goes out as text only.
        var give_up_at = Clock.RealTime + ScreenshotPatience;
        yield return Wait.Frame;
        yield return Wait.RealSeconds(m_before_wait_time);

        while (capturing && !Files.Data.Exists(ScreenshotName) && Clock.RealTime < give_up_at)
        {
            yield return Wait.RealSeconds(PollInterval);
        }

        var image_path = capturing && Files.Data.Exists(ScreenshotName) ? $"{Files.Data.Folder}/{ScreenshotName}" : null;
        sheet.Share(L10N.Text(PlatformText.ShareHeading), $"{L10N.Text(PlatformText.GameName)}\n{Setting.m_app_web_url}", image_path);
        yield return Wait.Frame;
        yield return Wait.RealSeconds(m_late_wait_time);

        // The callback runs while the panel is still active, hence with the clock still stopped;
        // only the deactivation after it sets the game going again.
        var done = m_done_action;
        m_done_action = null;
        done?.Invoke();
        Owner.SetActive(false);
    }
}
