/*
 * Forces events to collide: a death with a goal, a lost focus with a video or a reveal, a shutdown
 * with loading. LookAway sends the game to the background and back, and Flicker does so before
 * every frame. AssertShown then compares the exact set of visible screens, so a leftover lock or a
 * doubled panel is noticed, and the save shows whether something was paid twice or lost.
 */
namespace Quorvantelis.Game.Tests;

/// <summary>Things that happen in the same frame, or in the middle of something else.</summary>
public sealed class RaceTests : RunTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ADeathAsTheGoalIsReachedEndsTheRunOnce(int stage)
    {
        Game.StartStage(stage);
        new Autopilot(Game).PlayToGoal();
        // The damage arrives right after the goal, with no frame between; the goal must win, and
        // no death may be counted.
        Game.Runner.OnUserEvent(EUserEvent.Damage);
        Game.Run(5);
        AssertShown("PanelResult");
        Assert.Equal((true, 0), (Run.m_goal, Game.Data.m_num_death.Get()));
    }

    [Fact]
    public void AGoalReachedWhileARevivalIsUnderWayLeavesNoLock()
    {
        Game.StartStage(0);
        new Autopilot(Game).PlayToGoal();
        // The first run serves to learn where the goal lies; the second, on the same stage, uses
        // the position.
        var goal = Game.Runner.Transform.Position;
        Ready<PanelResult>();

        Game.StartStage(0);
        new Autopilot(Game).PlayUntil(() => Game.Runner.Transform.Position.Z > goal.Z - 10);
        Die();
        Game.Until<PanelUILock>();
        // The lock shows that the revival is under way. Placing the runner on the goal now makes
        // both happen together.
        Game.Runner.Transform.Position = goal;
        Game.FrameTime = 0.1f;
        Game.Run(3);
        AssertShown("PanelGamePlay");
    }

    [Fact]
    public void TheKeyThatClosesTheOptionsDoesNotAlsoEndAPauseThatALostFocusRenewed()
    {
        Game.StartStage(0);
        Game.PressInTurn(Key.Escape, Key.O);
        // Losing the focus renews the pause beneath the open options, so the Escape that follows
        // could wrongly reach both.
        LookAway(TimeSpan.Zero);
        Game.Step();
        Game.Press(Key.Escape);
        Game.Run(4);
        AssertShown("PanelGamePlay + PanelPause");
    }

    [Theory]
    [InlineData("RewardAd")]
    [InlineData("Missions")]
    [InlineData("Quit")]
    public void TheRewardOfADayThatBeganBehindAnOverlayWaitsUntilTheTitleIsFree(string button)
    {
        Game.Run(1);
        Game.Click<PanelTitle>(button);
        // The day changes while the overlay covers the title, so the reward is due but has to wait
        // for Escape.
        LookAway(TimeSpan.FromDays(1));
        Game.Run(2);
        Assert.False(Game.IsShown<PanelDailyReward>());

        Game.Press(Key.Escape);
        Game.Run(2);
        AssertShown("PanelTitle + PanelDailyReward");
        // The 30 coins are already on disk while the reward screen is still open.
        Assert.Equal(30, Game.SaveOnDisk.m_coin.Get());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingWhileTheDailyRewardIsStillToBePaidGivesItExactlyOnce(bool comesBack)
    {
        LookAway(TimeSpan.FromDays(1));
        Game.Until<PanelDailyReward>();
        // Coming back a second time is another chance to grant the same day's reward again.
        if (comesBack)
        {
            LookAway(TimeSpan.Zero);
            Game.Run(2);
        }

        using var later = Game.Restart();
        later.Run(3);
        Assert.Equal((30, 0), (later.SaveOnDisk.m_coin.Get(), later.SaveOnDisk.m_daily_reward_get_index));
    }

    [Fact]
    public void LosingTheFocusInEveryFrameOfAVideoACountdownAndARevivalLosesNothing()
    {
        Game.Run(1);
        Game.Click<PanelTitle>("RewardAd");
        Flicker(6);
        Assert.Equal(50, Game.SaveOnDisk.m_coin.Get());

        Game.StartStage(0);
        // The first Escape pauses and the second starts the countdown; a focus lost during it must
        // bring the pause back.
        Game.PressInTurn(Key.Escape, Key.Escape);
        Flicker(3);
        AssertShown("PanelGamePlay + PanelPause");
        Game.Press(Key.Escape);
        Game.UntilHidden<PanelPause>();

        Die();
        Game.Until<PanelUILock>();
        Flicker(1);
        // Flicker has paused the revival too, so Escape is needed before the runner can wait
        // again.
        Game.Press(Key.Escape);
        Game.Until(() => RunnerWaits && !Game.IsShown<PanelPause>());
        Assert.Equal((Setting.m_game_time_Scale, 1, 0), (Clock.TimeScale, Setting.m_volume_fx, Game.Hub.m_eyecatch_rgba.A));
    }

    [Fact]
    public void LosingTheFocusInEveryFrameOfARevealPaysOnce()
    {
        Game.Open<PanelFreeGift>().Open();
        int before = Game.Data.m_free_gift_get_count.Get();
        Flicker(5);
        AssertShown("PanelFreeGift");
        Assert.Equal(before + 1, Game.SaveOnDisk.m_free_gift_get_count.Get());
        // The balance matches a single prize from the list, which a second payment would add to.
        Assert.Contains(Setting.m_free_gift_reward_coin, prize => prize.Get() == Game.SaveOnDisk.m_coin.Get());
    }

    [Fact]
    public void ClosingTheGameAtAnyPointOfLoadingKeepsTheProgress()
    {
        Game.Data.GainCoins(77);
        Game.Data.SaveToFile();
        var game = Game.Reboot();
        // Each round boots afresh and stops after 0, 1, 3, 7, 15 and so on frames, until one gets
        // far enough to finish loading. The background call before each reboot gives the
        // half-loaded game a chance to overwrite the save.
        for (int frames = 0; game.Hub.Scene.Actived is not { m_actived: true }; frames = 2 * frames + 1)
        {
            game.Runtime.SetBackground(true);
            game = game.Reboot();
            game.FrameTime = 0.05f;
            game.Step(frames);
            Assert.Equal((77, Level), (game.Data.m_coin.Get(), game.Data.DataOf(EActor.Boy).m_level.Get()));
        }
        game.Dispose();
    }

    private static void AssertShown(string expected)
    {
        var screens = new ShownScreens();
        screens.Update();
        Assert.Equal(expected, screens.ToString());
    }

    /// <summary>
    /// Leaves the frame time at 0.1 afterwards, which also applies to the rest of the test. Six
    /// seconds make about 60 losses of focus.
    /// </summary>
    private void Flicker(float seconds)
    {
        Game.FrameTime = 0.1f;
        for (int frame = 0; frame < seconds / Game.FrameTime; frame++)
        {
            LookAway(TimeSpan.Zero);
            Game.Step();
        }
    }

    private void LookAway(TimeSpan away)
    {
        Game.Runtime.SetBackground(true);
        // The clock moves while the game is in the background, so the new time is first met on
        // return.
        Game.Now += away;
        Game.Runtime.SetBackground(false);
    }
}
