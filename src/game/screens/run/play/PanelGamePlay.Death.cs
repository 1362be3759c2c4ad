/*
 * Decides what follows a death, in two steps. OnPlayerDeadFlash starts a free revival where the
 * place or the mode allows one, and m_wait_auto_revival then makes OnPlayerDead pass over the same
 * death. Otherwise OnPlayerDead counts the death, saves, and tries the revival ability, the quick
 * stage restart, the continue screen and the end of the run, in that order. Locked holds off input
 * and the goal while a routine prepares the runner or the stage.
 */
namespace Quorvantelis.Game;

// Where a death leads: a revival, the same stage again, the continue screen or the end of the run.
public sealed partial class PanelGamePlay
{
    private const string HeartVfxPath = Setting.m_base_path_vfx + "1UP";
    private static readonly int m_heart_vfx_hash = StringHash.Key(HeartVfxPath);
    private readonly EffectCue m_heart_vfx_cue = new(HeartVfxPath, m_heart_vfx_hash);
    private readonly Vector3 m_heart_vfx_offset = Vector3.Zero;
    private VfxPlayer? m_heart_vfx;

    // The pool may hand the effect to someone else once it ends; the id it had at hand-out tells whether it is still ours.
    private int m_heart_vfx_id = PooledPlayer.Parked;
    /// <summary>
    /// Whether the runner is inside an auto-revival zone, kept by the volume's handler and read
    /// once directly in Bind.
    /// </summary>
    private bool m_auto_revival_trigger;
    /// <summary>
    /// Set from the start of a revival to the end of AutoRevival. OnShown clears it as well, so an
    /// interrupted revival cannot make the next run ignore a death.
    /// </summary>
    private bool m_wait_auto_revival;

    // Without a chunk under the runner there is no spawn marker to put it back on.
    private bool RevivesForFree => Hub.Playground.Standing is { } chunk && (m_auto_revival_trigger || Run.GameMode switch
    {
        EGameMode.ItemRush => chunk.Layer <= 0,
        EGameMode.Stage => Save.StageModeActiveLevel <= 0,
        _ => false,
    });

    private void OnPlayerDeadFlash()
    {
        if (Run.m_goal)
            return;
        // A free revival leaves the GameOver mission alone. One paid for with the ability still
        // counts, as that is settled later in OnPlayerDead.
        if (RevivesForFree)
            StartAutoRevival(use_ability: false);
        else
            Hub.Mission.OnHit(EMission.GameOver);
    }

    private void OnPlayerDead()
    {
        if (m_wait_auto_revival || Run.m_goal)
            return;

        var chunk = Hub.Playground.Standing;
        // With no chunk to return to, clearing the chances makes the last test below choose the
        // end of the run over the continue screen.
        if (chunk == null)
            Run.m_revival_chance.Set(0);
        else if (Run.GameMode == EGameMode.Challange)
            RecordLevelReached(chunk);
        else if (Run.GameMode == EGameMode.ItemRush && chunk.Layer > 0)
            Save.m_itemrush_tutorial = false;

        Run.m_no_miss = false;
        Save.m_num_death.Add(1);
        Save.SaveToFile();

        if (chunk != null && Run.m_ability_equip_revival.Get() > 0)
        {
            Run.m_ability_equip_revival.Add(-1);
            StartAutoRevival(use_ability: true);
            return;
        }

        RunScore.Report();
        // A level-up or a newly cleared mission still has to be presented, so it rules out the
        // quick restart.
        bool rewardWaits = m_panel_result.IsLevelUp() || (Hub.Mission.IsClear() && !Hub.Mission.IsDone);
        if (Run.GameMode == EGameMode.Stage && !rewardWaits)
        {
            // The quick restart skips the result screen, so the experience is taken here.
            m_panel_result.AcquireExp();
            Locked = true;
            Hub.StartRoutine(RestartStage());
            return;
        }

        this.Hide();
        if (Run.GameMode != EGameMode.Stage && Run.m_revival_chance.Get() > 0)
            m_panel_continue.Show();
        else
            EndRunByDeath();
    }

    private void StartAutoRevival(bool use_ability)
    {
        Locked = true;
        m_wait_auto_revival = true;
        StartRoutine(AutoRevival(use_ability));
    }

    private IEnumerator<Wait> AutoRevival(bool use_ability)
    {
        Flash.Raise();
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        ShowWaitingHints();
        Locked = false;

        // Must be read before the revival moves the runner. Dying at 120 and reviving at 100 takes
        // 20 off the accumulated distance; Max keeps a revival further ahead from adding any.
        float diedAt = Run.MoveDist;
        Hub.Revival();

        // A free revival must not count the stretch that is run again twice.
        if (m_auto_revival_trigger && Run.GameMode == EGameMode.Challange)
            Run.AccumulateDist -= Math.Max(0, diedAt - Run.MoveDist);

        if (use_ability)
        {
            PlayRevivalEffect(Hub.Actor.Player!.Transform);
            Play(EUISound.Revival);
        }
        m_wait_auto_revival = false;
    }

    private IEnumerator<Wait> RestartStage()
    {
        Flash.Raise();
        yield return Wait.EndOfFrame;
        yield return Wait.For(RunLauncher.ReloadRun());
        // The screen stays shown during a restart, so OnShown does not run and its display steps
        // are repeated here. ResetUI comes before Refresh because it clears the remembered score,
        // which makes Refresh write the new one.
        ResetUI();
        ShowExpInfo(true);
        Refresh();
        yield return Wait.Frame;
        Play(EUISound.GameStart);
        PlayMusic(restart: true);
        Flash.FadeOut();
        Hub.GamePlayFpsChecker.Init();
        Locked = false;
    }

    private void PlayRevivalEffect(SceneObject player)
    {
        m_heart_vfx = m_heart_vfx_cue.Play(player, attach: true, m_heart_vfx_offset).Player;
        m_heart_vfx_id = m_heart_vfx?.m_id ?? PooledPlayer.Parked;
    }

    private void StopRevivalEffect()
    {
        // A differing id means the pool has handed the effect on, and stopping it would cut off
        // another user's effect.
        if (m_heart_vfx != null && m_heart_vfx.m_id == m_heart_vfx_id)
            m_heart_vfx.Stop(false);
        m_heart_vfx = null;
    }
}
