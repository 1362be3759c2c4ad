/*
 * Leaves a run through the pause, the mission gift, the result and the screens opened from them,
 * and checks that time, sound, payment and the underlying screen are as they should be afterwards.
 * ClearStage brings a test to a result that takes input, and OptionsOverThePause stacks the
 * options on a paused run. LeaveByEscape closes a screen opened over the result or before it and
 * waits for the result.
 */
namespace Quorvantelis.Game.Tests;

/// <summary>The ways from the screens of a run to the menus and rewards, and back.</summary>
public sealed class WaysOutTests : RunTest
{
    [Fact]
    public void OptionsChangedInThePauseApplyToTheRunAndLeaveItPaused()
    {
        OptionsOverThePause();

        // Set directly while the options are open; the swapped input panel shows below that
        // closing them carries the change into the current run.
        Setting.m_swap_controls = true;
        Game.Press(Key.Escape);
        // Three seconds would be enough to reveal a run that wrongly resumes when the options
        // close.
        Game.Run(3);

        Assert.Equal((false, true, 0f), (Game.IsShown<PanelOption>(), Game.IsShown<PanelPause>(), Clock.TimeScale));
        Assert.True(Game.Find<PanelGamePlay>().m_panel_input_swap.IsActive);
    }

    [Fact]
    public void OverThePauseTheOptionsKeysAreTheirOwn()
    {
        OptionsOverThePause();
        bool shadows = Setting.m_use_shadow;

        // H and R are home and restart on the pause; the cloud is covered during a run.
        Game.Press(Key.H);
        Game.Press(Key.R);
        Game.Press(Key.U);

        Assert.Equal("ui_unable", Game.Sounds[^1]);
        // Shadows have flipped, so one of the keys acted on the options, while the pause beneath
        // neither went home nor restarted.
        Assert.Equal((!shadows, true, true), (Setting.m_use_shadow, Game.IsShown<PanelOption>(), Game.IsShown<PanelPause>()));
        Assert.True(Run.IsPlaying);
    }

    [Fact]
    public void HomeFromThePauseEndsTheRunWithTimeAndSoundRestored()
    {
        Game.StartStage(0);
        Play(2);
        Game.Press(Key.Escape);
        Game.Run(0.5f);

        Game.Click<PanelPause>("Home");

        Assert.Equal((true, false, false), (Game.IsShown<PanelTitle>(), Game.IsShown<PanelGamePlay>(), Run.IsPlaying));
        // The pause had stopped time, so both time scale and effect volume must be back for the
        // menus.
        Assert.Equal((Setting.m_game_time_Scale, 1), (Clock.TimeScale, Setting.m_volume_fx));
        // The distance of an abandoned run still counts and is already on disk.
        Assert.True(Game.SaveOnDisk.m_total_travel.Get() > 10);
    }

    [Fact]
    public void TheMissionGiftIsTakenOnDiskBeforeItOpensAndLeadsToTheResult()
    {
        Game.StartStage(1);
        // Missions are met after the start, with their done mark removed, so that the death leads
        // to the mission screen with a gift to take.
        MeetMissions();
        Die();
        Ready<PanelMission>();
        Game.Run(0.5f);

        Game.Click<PanelMission>("Gift");
        Assert.Equal((false, true), (Game.IsShown<PanelMission>(), Game.IsShown<PanelFreeGift>()));
        LeaveByEscape<PanelFreeGift>();
        Assert.True(Game.IsShown<PanelResult>());

        // A rebooted game has just the save to go by, so this shows that the gift cannot be taken
        // a second time.
        using var later = Game.Reboot();
        Assert.True(later.Hub.Mission.IsDone);
    }

    [Fact]
    public void TheResultComesBackFromTheOptionsTheCapsuleAndTheGiftWithoutPayingAgain()
    {
        Game.Data.m_granted_actors[(int)EActor.Dragon] = false;
        // The clear of stage 0 pays 50, which brings the coins exactly to the capsule price. Any
        // second payment on returning to the result, or a coin spent on the way, breaks the
        // equality below.
        Game.Data.m_coin.Set(Game.Data.GetGashaponNeedCoin() - 50);
        Game.Data.m_free_gift_get_count.Set(4);
        ClearStage(0);

        Game.Press(Key.O);
        LeaveByEscape<PanelOption>();
        Game.Press(Key.Space);
        LeaveByEscape<PanelGashapon>();
        Assert.Equal(Game.Data.GetGashaponNeedCoin(), Game.SaveOnDisk.m_coin.Get());

        // After half an hour a free gift is due. The same Space key now opens it, ahead of the
        // capsule that could still be paid for.
        Game.Now += TimeSpan.FromMinutes(30);
        Game.Run(0.6f);
        Game.Press(Key.Space);
        Assert.True(Game.Find<PanelFreeGift>() is { IsShown: true, m_save_freegift_get: true });
    }

    [Fact]
    public void SharingSignsThePictureInItsFirstFrameAndThenGivesTheResultBack()
    {
        ClearStage(0);

        Game.Press(Key.S);
        // Checked right after the key press, without a further step: a group still fading in would
        // be missing from the picture.
        Assert.All(Game.Find<PanelShare>().Owner.GetAllInChildren<GraphicGroup>(), group => Assert.Equal(1, group.Alpha));
        Game.UntilHidden<PanelShare>();

        Assert.Equal("PanelResult", Game.Analytics.Single(record => record.Name == "SocialShare")["From"]);
        Assert.Equal(Setting.m_game_time_Scale, Clock.TimeScale);
    }

    [Theory]
    [InlineData(false, Key.Escape)]
    [InlineData(true, Key.Return)]
    public void EscapeAndNextAfterTheLastStageLeadToTheStageSelect(bool last, Key key)
    {
        // The last easy stage has index StageEasyNum - 1; with nothing after it, Return has to
        // fall back to the stage select.
        ClearStage(last ? Game.Hub.Playground.StageEasyNum - 1 : 0);

        Game.Press(key);
        Game.Step(3);

        Assert.Equal((true, false, false), (Game.IsShown<PanelStageSelect>(), Game.IsShown<PanelResult>(), Run.IsPlaying));
    }

    [Fact]
    public void HLeadsHomeFromAStagesResultAsItDoesFromThePause()
    {
        ClearStage(0);
        // The key's label must appear exactly once on the result.
        Assert.Equal(1, Game.Texts<PanelResult>().Count(text => text == "H"));

        Game.Press(Key.H);
        Game.Step(3);

        Assert.Equal((true, false, false), (Game.IsShown<PanelTitle>(), Game.IsShown<PanelResult>(), Run.IsPlaying));
    }

    private void ClearStage(int stage)
    {
        Game.StartStage(stage);
        new Autopilot(Game).PlayToGoal();
        Ready<PanelResult>();
    }

    /// <summary>
    /// Escape is pressed again at each check, because a screen that is still revealing something
    /// may not close on the first press. The condition therefore acts as well as tests.
    /// </summary>
    private void LeaveByEscape<T>() where T : Component
    {
        Ready<T>();
        Game.Until(() =>
        {
            Game.Press(Key.Escape);
            return !Game.IsShown<T>();
        });
        Ready<PanelResult>();
    }

    /// <summary>
    /// Each step waits until its screen takes input, as a key pressed under a lock could be lost.
    /// </summary>
    private void OptionsOverThePause()
    {
        Game.StartStage(0);
        Game.Press(Key.Escape);
        Ready<PanelPause>();
        Game.Press(Key.O);
        Ready<PanelOption>();
    }
}
