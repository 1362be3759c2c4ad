/*
 * Shows the hints around the start of a run and fades them out. ShowWaitingHints restores the
 * guides, the mission and the start controls, StartGuideFade sets m_guide_fade, and from then on
 * Refresh calls FadeWaitingHints. Each of the four hints keeps its own alpha and is switched off
 * when that reaches zero. The experience panel can be lent to another screen, and ResetUI takes it
 * back.
 */
namespace Quorvantelis.Game;

// What shows while the character waits and fades once it runs: guides, missions, experience and the stage's number.
public sealed partial class PanelGamePlay
{
    public List<Image> m_image_guides = [];
    /// <summary>
    /// Alpha lost per second: at 0.5 the guides take two seconds to vanish, while the other hints
    /// lose 1 per second and take one.
    /// </summary>
    public float m_image_guides_fade_speed = 0.5f;
    public SceneObject m_panel_mission_child = null!;
    public MissionLines m_mission_lines = new() { m_active_color = Color.White };

    /// <summary>The screens that come before a run borrow this panel.</summary>
    public SceneObject m_panel_exp = null!;
    public SceneObject m_panel_exp_progress = null!;
    public Label m_text_level = null!;
    public Image m_image_exp_back = null!;
    public Image m_image_exp_front = null!;
    public Label m_text_stage_num = null!;

    private bool m_guide_fade;
    private Color m_guide_color = Color.White;
    private float m_mission_text_alpha = 1;
    private float m_exp_alpha = 1;
    private float m_stage_alpha = 1;

    public void ShowGuideImage() => SetGuideAlpha(1);

    /// <summary>The run has begun: the start controls go and the hints fade.</summary>
    public void StartGuideFade()
    {
        m_guide_fade = true;
        m_letsgo_triggers.ShowAll(false);
    }

    public void ShowMissionInfo(bool reset)
    {
        // Without a reset the lines are rewritten but a hint that has faded stays hidden.
        if (reset)
            Restore(m_panel_mission_child, out m_mission_text_alpha);
        m_mission_lines.SetMissionInfo();
    }

    public void ShowStageInfo(bool reset)
    {
        if (Run.GameMode != EGameMode.Stage)
            return;
        if (reset)
            Restore(m_text_stage_num.Owner, out m_stage_alpha);
        m_text_stage_num.Alpha = m_stage_alpha;
        m_text_stage_num.Text = L10N.Format(TextId.Stage, Save.StageModeActiveLevel + 1);
    }

    public void ShowExpInfo(bool reset)
    {
        if (reset)
            Restore(m_panel_exp, out m_exp_alpha);
        var actor = Save.CurrentActorData;
        // A character at level 0 has no panel. Switching it off also makes Fade and SetExpInfoPos
        // skip it.
        if (actor.m_level.Get() == 0)
        {
            m_panel_exp.SetActive(false);
            return;
        }
        m_text_level.Text = Figures.Level(actor.m_level.Get());
        m_panel_exp_progress.SetActive(!actor.IsAtMaxLevel);
        // Adds what this run has earned to the stored experience. With 80 stored, 30 earned and
        // 100 needed, the cap keeps the bar at exactly full.
        m_image_exp_front.Fill = Math.Min(1, (actor.m_exp.Get() + Run.AcquireExp) / actor.ExpNeeded);
        ApplyExpAlpha();
    }

    /// <summary>Hangs the experience panel under another screen, filled and above the character.</summary>
    public void LendExpInfo(SceneObject borrower)
    {
        // The parent goes first, because SetExpInfoPos sets a position local to it.
        m_panel_exp.SetParent(borrower);
        ShowExpInfo(true);
        SetExpInfoPos();
    }

    private static void Restore(SceneObject hint, out float alpha)
    {
        hint.SetActive(true);
        alpha = 1;
    }

    /// <summary>False for a hint that has gone already.</summary>
    private static bool Fade(SceneObject hint, ref float alpha, float amount)
    {
        if (!hint.IsActive)
            return false;
        // A remainder below 0.001 snaps to zero: 0.0165 less 0.016 leaves 0.0005, so the hint is
        // switched off now and not a frame later.
        alpha = alpha - amount < 0.001f ? 0 : alpha - amount;
        hint.SetActive(alpha > 0);
        return true;
    }

    private void ShowWaitingHints()
    {
        // Stops the fade before the alphas go back to 1; otherwise the next Refresh would begin to
        // fade them again. The start controls return because the runner is waiting once more.
        m_guide_fade = false;
        m_letsgo_triggers.ShowAll(true);
        ShowGuideImage();
        ShowMissionInfo(true);
    }

    /// <summary>
    /// Takes seconds with the game's time scale already divided out, so the fades last equally long
    /// at any game speed.
    /// </summary>
    private void FadeWaitingHints(float seconds)
    {
        if (m_guide_color.A > 0)
            SetGuideAlpha(Math.Max(m_guide_color.A - seconds * m_image_guides_fade_speed, 0));
        if (Fade(m_panel_mission_child, ref m_mission_text_alpha, seconds))
            m_mission_lines.Alpha = m_mission_text_alpha;
        if (Fade(m_panel_exp, ref m_exp_alpha, seconds))
            ApplyExpAlpha();
        if (Run.GameMode == EGameMode.Stage && Fade(m_text_stage_num.Owner, ref m_stage_alpha, seconds))
            m_text_stage_num.Alpha = m_stage_alpha;
    }

    private void ApplyExpAlpha() => m_text_level.Alpha = m_image_exp_back.Alpha = m_image_exp_front.Alpha = m_exp_alpha;

    private void SetGuideAlpha(float alpha)
    {
        m_guide_color = m_guide_color.WithAlpha(alpha);
        foreach (var guide in m_image_guides)
        {
            guide.Color = m_guide_color;
            // At zero the images are hidden outright, which is how OnHidden clears them with a
            // single call.
            guide.Show(alpha > 0);
        }
    }
}
