/*
 * Turns loading counts into a page switch and a progress bar, while the consent prompt runs
 * independently on top. OnCreate starts on the warning page, OnProgress leaves it for the logo
 * once enough is loaded, and from then on the bar measures only what was left to load. Space and
 * Enter act only while the prompt is up.
 */
namespace Quorvantelis.Game;

/// <summary>The loading screen: a warning page, then the logo with the progress bar, and above both the consent prompt.</summary>
public sealed class PanelLoading : Component
{
    private const int FirstStartCaption = 105;
    private const int FirstVersionWithoutCaption = 160;

    public SceneObject m_panel_ci = null!;
    public SceneObject m_panel_warnning = null!;
    public SceneObject m_panel_gdpr = null!;
    public SceneObject m_image_gdpr_accept_no = null!;
    public SceneObject m_image_gdpr_accept_yes = null!;
    public SceneObject m_image_gdpr_on_unable = null!;
    public Image m_image_progress_c = null!;
    public Image m_image_progress_l = null!;
    public Slider slider = null!;
    public L10NText m_loading_text = null!;
    public float m_warnning_left_time = 7;

    /// <summary>The progress at which the warning gives way once its time is up.</summary>
    public float m_warnning_show_progress = 0.3f;

    /// <summary>The progress at which the warning gives way in any case.</summary>
    public float m_ci_show_progress = 0.7f;

    private int m_start_loading_num;

    public void OnSpaceKey()
    {
        // The mark for no is up exactly when the choice is no, so passing its state flips the
        // choice.
        if (m_panel_gdpr.IsActive)
            ShowChoice(accepted: m_image_gdpr_accept_no.IsActive);
    }

    public void OnEnterKey()
    {
        // The blocking image is up as long as the choice is no, so Enter can only confirm a yes.
        if (!m_panel_gdpr.IsActive || m_image_gdpr_on_unable.IsActive)
            return;
        m_panel_gdpr.SetActive(false);
        GameSystem.Get().GameData.m_accepted_gdpr = true;
    }

    public void OnProgress(int progress_loading, int total_loading)
    {
        if (m_panel_warnning.IsActive)
        {
            float threshold = m_warnning_left_time < 0 ? m_warnning_show_progress : m_ci_show_progress;
            // With the default values and 100 steps, the page changes at step 31 once the time is
            // up, or at step 71 before that.
            if (total_loading == 0 || progress_loading / (float)total_loading <= threshold)
                return;
            m_start_loading_num = progress_loading;
            ShowLogoPage(true);
        }

        // Steps done under the warning do not count: if it gave way at 31 of 100, step 65 gives 34
        // / 69, about 0.49.
        int remaining = total_loading - m_start_loading_num;
        float progress = remaining > 0 ? (progress_loading - m_start_loading_num) / (float)remaining : 1;
        float left = m_image_progress_l.Rect.Width;
        float centre = m_image_progress_c.Rect.Width;
        m_image_progress_l.Fill = 1;
        // The left piece is always full, so its width is taken off first: widths 20 and 180 at
        // half progress give (100 - 20) / 180, about 0.44, and progress below a tenth gives a
        // negative fill.
        m_image_progress_c.Fill = (progress * (left + centre) - left) / centre;
        slider.Value = m_image_progress_c.Fill;
    }

    protected override void OnCreate()
    {
        var save = GameSystem.Get().GameData;
        ShowLogoPage(false);
        m_panel_gdpr.SetActive(!save.m_accepted_gdpr);
        ShowChoice(accepted: false);
        if (save.m_loaded_version < FirstVersionWithoutCaption)
            m_loading_text.Apply(FirstStartCaption, force: true);
    }

    protected override void OnFrame() => m_warnning_left_time -= Clock.RealDelta;

    private void ShowLogoPage(bool shown)
    {
        m_panel_ci.SetActive(shown);
        m_panel_warnning.SetActive(!shown);
    }

    private void ShowChoice(bool accepted)
    {
        m_image_gdpr_accept_no.SetActive(!accepted);
        m_image_gdpr_accept_yes.SetActive(accepted);
        m_image_gdpr_on_unable.SetActive(!accepted);
    }
}
