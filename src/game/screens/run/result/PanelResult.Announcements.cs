/*
 * Plays the closing sequence of a settled run. Settle works out what is due, locks the screen and
 * starts PlayResultAnim, which reveals new stars, lifts the lock and opens the first due panel.
 * Closing that panel leads through AfterPause to the next one, so the later steps are a chain of
 * callbacks and no longer part of the routine. The two run counters, the frame rate and the saved
 * request day decide whether the rating joins the chain.
 */
namespace Quorvantelis.Game;

// What follows a settled run, each only when due: new stars, the level-up screen, an unlocked mode, the request for a rating.
public sealed partial class PanelResult
{
    private const float StepWait = 0.5f;
    private const float StarWait = 0.15f;
    private const int GoodRunsBeforeRating = 3;
    private const float SmoothFrameRate = 50;

    private static readonly ModeUnlock[] Unlocks =
    [
        new(Setting.m_stage_hard_mode_unlock_star, "StageHardMode", TextId.NormalDifficultyUnlocked),
        new(Setting.m_item_rush_mode_unlock_star, "ItemRushMode", TextId.ItemRushUnlocked),
        new(Setting.m_challange_mode_unlock_star, "ChallangeMode", TextId.ChallengeUnlocked),
    ];

    public PanelMessageBox m_panel_messagebox = null!;
    public PanelLevelUp m_panel_levelup = null!;

    /// <summary>
    /// Both counters live only as long as this panel object and are not written to the save.
    /// </summary>
    private int m_best_score_count;
    private int m_stage_clear_count;

    private static ModeUnlock? FindUnlock(int newStars)
    {
        // The saved total must already include the new stars. With 31 collected, 2 of them new, a
        // threshold of 30 matches because 29 < 30 <= 31, while one of 29 was reached earlier and
        // does not. Array.Find stops at the first match, so table order decides when one run
        // passes two thresholds.
        int collected = Save.GetCollectedStageModeStarNum();
        return Array.Find(Unlocks, unlock => collected - newStars < unlock.Stars.Get() && unlock.Stars.Get() <= collected);
    }

    /// <summary>Only a player who is doing well, on a machine that keeps up, is asked, and at most once a day.</summary>
    private bool IsNeedRateUs()
    {
        // Evaluating this counts the run, so it must happen once per run, as in Settle. The &&
        // skips the increment for a failed stage or a score below the old best; equalling the best
        // counts as good.
        bool doingWell = Run.GameMode == EGameMode.Stage
            ? Run.m_goal && ++m_stage_clear_count >= GoodRunsBeforeRating
            : RunScore.Shown >= Run.m_best_score_backup.Get() && ++m_best_score_count >= GoodRunsBeforeRating;
        var frames = Hub.GamePlayFpsChecker;
        // The time test stands before the division, so a run without measured time is turned down
        // instead of dividing by zero.
        return doingWell
            && frames.GetProgressTime() > 0 && frames.GetProgressCount() / frames.GetProgressTime() > SmoothFrameRate
            && !Save.m_rateus_reqested
            && Save.m_last_rateus_request_day != Calendar.Now.Day;
    }

    private IEnumerator<Wait> PlayResultAnim(bool show_level_up_ui, bool show_rate_us_ui)
    {
        ModeUnlock? unlock = null;
        if (ClearedStage && StarsNow > StarsBefore)
        {
            unlock = FindUnlock(StarsNow - StarsBefore);
            if (unlock != null)
                Hub.AnalyticsEvent("GameModeUnlock", ("Type", unlock.Name));
            yield return Wait.For(ShowNewStars());
        }

        Action? rate = show_rate_us_ui ? AskForRating : null;
        if (show_level_up_ui || unlock != null || rate != null)
            yield return Wait.RealSeconds(StepWait);
        // Ends the lock taken in Settle before a panel opens; AfterPause takes it again between
        // panels.
        Locked = false;

        // Three interruptions in a row would be too many: after both a level-up and an unlock, the rating waits for another run.
        if (show_level_up_ui)
        {
            m_panel_levelup.Show();
            // When the rating is passed over here, AskForRating does not run and the request day
            // stays as it was, so a later good run can still ask.
            m_panel_levelup.ClosedAction = () => AfterPause(unlock != null ? () => Announce(unlock, then: null) : rate);
        }
        else if (unlock != null)
        {
            Announce(unlock, then: rate);
        }
        else
        {
            rate?.Invoke();
        }
    }

    private IEnumerator<Wait> ShowNewStars()
    {
        // Going from 1 star to 3 reveals index 1 after 0.5 s, then index 2 after another 0.15 s,
        // besides the vibration delay. A star needs its image, but its effect may be absent or
        // null.
        for (int star = StarsBefore; star < StarsNow; star++)
        {
            yield return Wait.RealSeconds(star == StarsBefore ? StepWait : StarWait);
            m_image_start_ratings[star].Show();
            m_stage_star_vfx.ElementAtOrDefault(star)?.Show();
            yield return Wait.Frame;
            Play(EUISound.ShowStar);
            yield return Wait.RealSeconds(Setting.m_vibration_delay);
            Vibration.VibrateIfWanted(0.05f);
        }
    }

    private void AfterPause(Action? next)
    {
        // Returns before locking when nothing follows, since only the reserved action would lift
        // the lock again.
        if (next == null)
            return;
        Locked = true;
        Hub.ReserveAction(StepWait, () =>
        {
            Locked = false;
            next();
        });
    }

    private void Announce(ModeUnlock unlock, Action? then)
    {
        Vibration.VibrateIfWanted(0.1f);
        Hub.Sound.UI.OnEvent("ui_levelup_1");
        m_panel_messagebox.Show(EMessageBox.Ok, L10N.Text(unlock.Message), _ => AfterPause(then));
    }

    private void AskForRating()
    {
        // Showing the question already counts as asking; Rating.Answer sets the day again and
        // saves it to file.
        Save.m_last_rateus_request_day = Calendar.Now.Day;
        m_panel_messagebox.Show(EMessageBox.OkCancel, L10N.Text(TextId.AskRate), RateUS);
    }

    private void RateUS(bool result)
    {
        if (result)
            m_stage_star_vfx.ShowAll(false);
        Rating.Answer(result, result ? "PanelResult_Ok" : "PanelResult_Cancel");
    }

    private sealed record ModeUnlock(CryptInt Stars, string Name, int Message);
}
