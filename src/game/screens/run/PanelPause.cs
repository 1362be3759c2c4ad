/*
 * Freezes time and effect sounds while shown and puts both back when hidden. OnShown stores the
 * old values and OnHidden restores them, so every way out has to hide the screen. Unpause only
 * swaps the menu for the countdown label. Home and Restart go through AbandonRun, which saves and
 * reports the travel first.
 */
namespace Quorvantelis.Game;

/// <summary>Holds the run still and silent, and shows the missions. The scene's countdown ends the pause by hiding this screen.</summary>
public sealed class PanelPause : RunLauncher
{
    public PanelOption m_panel_option = null!;
    public PanelTitle m_panel_title = null!;
    public SceneObject m_panel_mission = null!;
    public SceneObject m_image_option = null!;
    public SceneObject m_image_restart = null!;
    public SceneObject m_image_home = null!;
    public SceneObject m_image_unpause = null!;
    public Label m_text_countdown = null!;
    public VfxPlayer? m_coin_reward_vfx;
    public MissionLines m_mission_lines = new();

    private float m_volume_fx_restore = Setting.m_volume_fx;
    private float m_time_scale_restore = 1;

    /// <summary>
    /// The visible countdown counts as busy, so Home and Restart are ignored once the player has
    /// chosen to go on.
    /// </summary>
    private bool IsBusy => Locked || m_text_countdown.IsShown;

    public void Unpause()
    {
        if (!IsBusy && m_image_unpause.IsActive)
            ShowMenu(false);
    }

    public void CountDown(int num)
    {
        Play(EUISound.Tick);
        m_text_countdown.Text = Figures.Plain(num);
    }

    /// <summary>Prepares the options screen, which opens above this one.</summary>
    public void Option()
    {
        m_panel_option.m_panel_next = null;
        m_panel_option.m_action_closed = HideOption;
    }

    public void HideOption()
    {
        // Puts back what the options may have changed: the music, the control layout, the hidden
        // info panels and the mission lines.
        PlayMusic();
        m_panel_gameplay.ApplySwapControls();
        m_panel_gameplay.ShowMissionInfo(false);
        m_panel_gameplay.ShowExpInfo(false);
        m_panel_gameplay.ShowStageInfo(false);
        m_mission_lines.SetMissionInfo();
    }

    public void Home()
    {
        if (IsBusy)
            return;
        AbandonRun();
        // Hiding runs OnHidden, which can start the gameplay music, so the title music is chosen
        // only afterwards.
        this.Hide();
        m_panel_gameplay.Hide();
        UIMusicSelector.Play(m_panel_title.Owner, true);
        Hub.IngameEnd();
        m_panel_title.Show();
    }

    public void Restart()
    {
        if (IsBusy)
            return;
        AbandonRun();
        StartRoutine(_Restart());
    }

    /// <summary>
    /// Each swap reads the old value before writing 0, so a volume of 0.8 is stored as 0.8. A
    /// second call without OnHidden in between would store the zeros and leave the game silent and
    /// still.
    /// </summary>
    protected override void OnShown()
    {
        if (!m_panel_option.IsShown)
            PlayMusic();
        (m_volume_fx_restore, Setting.m_volume_fx) = (Setting.m_volume_fx, 0);
        (m_time_scale_restore, Clock.TimeScale) = (Clock.TimeScale, 0);
        ShowMenu(true);
        m_coin_reward_vfx?.Hide();
        m_mission_lines.SetMissionInfo();
    }

    protected override void OnHidden()
    {
        if (!m_panel_option.IsShown)
            UIMusicSelector.Play(m_panel_gameplay.Owner, false);
        Setting.m_volume_fx = m_volume_fx_restore;
        Clock.TimeScale = m_time_scale_restore;
        m_text_countdown.Hide();
    }

    protected override void OnFrame()
    {
        if (m_panel_mission.IsActive)
            m_mission_lines.RefreshTimeLeft();
    }

    private IEnumerator<Wait> _Restart() => RestartRun();

    /// <summary>
    /// Must run before the screen hides, because OnHidden applies the time scale that is set here.
    /// </summary>
    private void AbandonRun()
    {
        // The pause may have caught a moment of slow motion, which must not outlive its run.
        m_time_scale_restore = Setting.m_game_time_Scale;
        Save.SaveToFile();
        RunScore.ReportTravel();
    }

    private void ShowMenu(bool shown)
    {
        new[] { m_panel_mission, m_image_option, m_image_restart, m_image_home, m_image_unpause }.ShowAll(shown);
        m_text_countdown.Show(!shown);
    }
}
