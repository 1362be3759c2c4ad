/*
 * Ties the parts of the run screen to its life cycle. OnStart binds the course and death handlers
 * and OnDestroy releases them; OnShown resets the display, and each frame then refreshes it and
 * reads the keys. Locked and the pause screen both suspend key input. The first key press of a
 * waiting runner starts the run, and later ones become a jump or a dash.
 */
namespace Quorvantelis.Game;

/// <summary>The screen of a run in progress: its display, its keys, and where a death or the goal leads.</summary>
public sealed partial class PanelGamePlay : RunEndingScreen
{
    public PanelContinue m_panel_continue = null!;
    public PanelClear m_panel_clear = null!;
    public PanelPause m_panel_pause = null!;
    public PanelShare m_panel_share = null!;
    public SceneObject m_panel_input = null!;
    public SceneObject m_panel_input_default = null!;
    public SceneObject m_panel_input_swap = null!;
    public List<UITriggerImage> m_jump_triggers = [];
    public List<UITriggerImage> m_dash_triggers = [];
    public List<UITriggerUserInput> m_letsgo_triggers = [];

    /// <summary>
    /// The runner waits while its default behaviour is the active one. Without a player or a
    /// controller this is false.
    /// </summary>
    private static bool IsWaiting => Hub.Actor.Player?.BehaviourController is { } state && state.ActivedBehaviour == state.DefaultBehaviour;

    public void Pause()
    {
        if (!this.IsShown || Locked || m_panel_pause.IsShown)
            return;
        Play(EUISound.Click);
        m_panel_pause.Show();
    }

    public void ApplySwapControls()
    {
        m_panel_input_default.SetActive(!Setting.m_swap_controls);
        m_panel_input_swap.SetActive(Setting.m_swap_controls);
    }

    protected override void OnCreate() => WriteStarLabels();

    protected override void OnStart() => Bind();

    protected override void OnDestroy() => Unbind();

    protected override void OnShown()
    {
        PlayMusic();
        // Undoes both a CameraStop volume and OnHidden, which switch the camera off.
        Hub.SideScrollCamera?.Enabled = true;
        m_wait_auto_revival = false;
        // Must precede Refresh, which compares with the values that are reset here.
        ResetUI();
        Refresh();
        Hub.GamePlayFpsChecker.Init();
    }

    protected override void OnHidden()
    {
        Hub.SideScrollCamera?.Enabled = false;
        SetGuideAlpha(0);
        // The effect is attached to the player and not to this screen, so hiding the screen would
        // not end it.
        StopRevivalEffect();
    }

    protected override void OnFrame()
    {
        Refresh();
        UpdateKey();
        Hub.GamePlayFpsChecker.Update(Clock.RealDelta);
    }

    protected override void OnLateFrame()
    {
        SetExpInfoPos();
        if (Run is { IsPlaying: true, GameMode: EGameMode.Challange })
            PlaceMarkers();
    }

    protected override void OnBackground(bool paused)
    {
        // Sharing can send the game to the background too, so the pause screen stays away while
        // the share panel is shown.
        if (paused && !Locked && !m_panel_share.IsShown)
            m_panel_pause.ShowAnew();
    }

    private static void Press(Actor player, EUserEvent move, List<UITriggerImage> buttons)
    {
        // The move goes straight to the player. The buttons in play then get a down and an up at
        // once, so none is left held.
        player.OnUserEvent(move);
        foreach (var button in buttons)
        {
            if (!button.Owner.IsInPlay)
                continue;
            button.OnPointerDown(null);
            button.OnPointerUp(null);
        }
    }

    private void UpdateKey()
    {
        if (Locked || m_panel_pause.IsShown || Hub.Actor.Player is not { } player)
            return;

        bool left = Keys.WentDown(Key.Left) || Keys.WentDown(Key.LeftShift);
        bool right = Keys.WentDown(Key.Right) || Keys.WentDown(Key.RightShift);
        // Up and Down keep their meaning, while the sides trade places: with swapped controls
        // Right jumps and Left dashes.
        bool jump = Keys.WentDown(Key.Up) || (Setting.m_swap_controls ? right : left);
        bool dash = Keys.WentDown(Key.Down) || (Setting.m_swap_controls ? left : right);
        if (IsWaiting)
        {
            if (!jump && !dash)
                return;
            // This press only sets the runner going; returning here keeps it from also causing a
            // jump or a dash.
            player.OnUserEvent(EUserEvent.Right);
            StartGuideFade();
            return;
        }

        // The on-screen controls start the run without this screen's help.
        if (!m_guide_fade)
            StartGuideFade();
        // When both go down in one frame, the dash is sent before the jump.
        if (dash)
            Press(player, EUserEvent.Dash, m_dash_triggers);
        if (jump)
            Press(player, EUserEvent.Jump, m_jump_triggers);
    }
}
