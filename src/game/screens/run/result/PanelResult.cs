/*
 * Controls the result screen's life cycle and its exits. OnShown settles a run it has not seen
 * yet, then restarts the gift countdown and refreshes the texts; OnFrame repeats only the cheap
 * refresh. Coming back from the gift or options screen therefore pays nothing twice. The exits do
 * nothing while the lock is on, and Restart and NextStart differ in which stage they leave active.
 */
namespace Quorvantelis.Game;

/// <summary>Ends every run: settles it once, announces what it earned, and leads to the next run or back to the menus.</summary>
public sealed partial class PanelResult : RunLauncher
{
    public PanelTitle m_panel_title = null!;
    public PanelStageSelect m_panel_stage_select = null!;
    public PanelOption m_panel_option = null!;
    public SceneObject m_panel_leaderboard_lock = null!;
    public Label m_text_header = null!;

    /// <summary>In <see cref="EActor"/> order: the portraits of characters that wear no head part.</summary>
    public Sprite[] m_player_default_head = [];

    /// <summary>
    /// The number of the last run settled, compared with the game's run counter in OnShown; -1
    /// until the first.
    /// </summary>
    private int m_curr_game_id = -1;
    private int m_curr_stage_id;
    private SystemLanguage? m_old_language;

    /// <summary>
    /// Falls back to the default portrait when the head part is not found, so that array needs an
    /// entry for the current actor. The result is null when there is no sprite collection.
    /// </summary>
    public Sprite? GetPlayerSprite() => Hub.Customize.GetParts(Save.m_curr_actor, Save.CurrentActorData.m_head_part.Get()) is { } head
        ? CustomPartsSpriteCollection.Get()?.GetSprite(head.m_icon_hash)
        : m_player_default_head[(int)Save.m_curr_actor];

    public void Share() => ShareScreenShot("PanelResult");

    public void LeaderBoard()
    {
        if (!Locked)
            WhenSignedIn(social => social.ShowLeaderBoard());
    }

    public void StageSelect() => LeaveFor(m_panel_stage_select);

    public void Home() => LeaveFor(m_panel_title);

    /// <summary>Makes the options screen, which the same button opens, come back here.</summary>
    public void Option() => m_panel_option.NextPanel = Owner;

    public void Restart()
    {
        if (Locked)
            return;
        // Settling may have moved the active level on. After clearing id 4 it is 5, and this sets
        // it back to 4 to replay the same stage.
        if (Run.GameMode == EGameMode.Stage)
            Save.StageModeActiveLevel = m_curr_stage_id;
        StartRoutine(_GameStart());
    }

    public void NextStart()
    {
        if (Locked)
            return;
        // An unchanged active level means the stage was failed or was the last one, so there is no
        // next stage to start and the player chooses from the menu.
        if (Run.GameMode == EGameMode.Stage && Save.StageModeActiveLevel == m_curr_stage_id)
        {
            Play(EUISound.Click);
            StageSelect();
        }
        else
        {
            StartRoutine(_GameStart());
        }
    }

    protected override void OnCreate() => m_panel_leaderboard_lock.SetActive(false);

    protected override void OnShown()
    {
        PlayMusic();
        if (m_curr_game_id != GameProperty.ms_num_of_game)
            Settle();
        // These three depend on their order: the countdown makes the timer due, Refresh then
        // updates the gift state, and RefreshShortcut reads it.
        StartGiftCountdown();
        Refresh();
        RefreshShortcut();
    }

    protected override void OnHidden() => m_stage_star_vfx.ShowAll(false);

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (m_old_language != Setting.m_language)
        {
            m_old_language = Setting.m_language;
            // Stage ids count from 0 but are shown from 1, so id 0 reads as stage 1.
            m_text_header.Text = Run.GameMode == EGameMode.Stage ? L10N.Format(TextId.Stage, m_curr_stage_id + 1) : L10N.Text(TextId.Result);
        }
        if (m_free_gift_refresh_interval.Tick())
            RefreshGiftCountdown();
    }

    private void LeaveFor(Screen menu)
    {
        if (Locked)
            return;
        UIMusicSelector.Play(menu.Owner, true);
        // Leaving for a menu ends the run here, whereas a restart ends it inside ReloadRun.
        Hub.IngameEnd();
        SwitchTo(menu);
    }

    private IEnumerator<Wait> _GameStart() => RestartRun(started: SendGameStart);
}
