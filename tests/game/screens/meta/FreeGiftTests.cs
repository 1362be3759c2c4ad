/*
 * Checks the free gifts: the second one earned by a video, the timed ones offered after a run and
 * the one for finished missions. AfterARun plays stage 0 to its goal and stops at the mission
 * screen, with a callback that can meet the missions beforehand. From there the tests go on by
 * keys and compare coins, gift count and the screens that appear. The gift count matters because
 * only the timed gifts raise it.
 */
namespace Quorvantelis.Game.Tests;

public sealed class FreeGiftTests
{
    private const float Opening = 3.5f;

    [Fact]
    public void AWatchedVideoPaysASecondGiftOnceAndAClosedOneNothing()
    {
        using var game = TestGame.Start();
        var gift = game.Visit<PanelFreeGift>();
        game.Press(Key.Return);
        game.Run(Opening);
        int first = game.SaveOnDisk.m_coin.Get();
        Assert.Contains(first, new[] { 100, 120, 140 });

        game.Click<PanelFreeGift>("RewardAd");
        game.Run(2);
        // Closing the video after two seconds pays nothing, and the offer stays in play for
        // another try.
        game.Press(Key.Escape);
        game.Run(Opening);
        Assert.Equal(first, game.Data.m_coin.Get());
        Assert.True(gift.m_image_rewardad.IsInPlay);

        game.Press(Key.Return);
        game.Run(7 + Opening);
        Assert.Contains(game.SaveOnDisk.m_coin.Get() - first, new[] { 80, 100, 120 });
        // Two gifts were paid but only one is counted, so the video's gift does not add to the
        // count.
        Assert.Equal(1, game.SaveOnDisk.m_free_gift_get_count.Get());
        Assert.Equal("PanelFreeGrit", Assert.Single(game.Analytics, record => record.Name == "RewardAd")["From"]);

        game.Press(Key.Escape);
        Assert.True(game.IsShown<PanelTitle>());
    }

    [Fact]
    public void TheResultScreensGiftsComeAtEverLongerIntervals()
    {
        using var game = AfterARun(_ => { });
        game.Press(Key.Escape);
        game.Until<PanelLevelUp>();
        game.Run(10);
        game.Press(Key.Escape);
        game.Now += TimeSpan.FromMinutes(2);

        // Minutes to wait after each gift in turn. The wait grows up to 360 and then stays there,
        // which the repeated last value proves.
        foreach (int minutes in new[] { 3, 6, 9, 30, 60, 180, 360, 360 })
        {
            game.Run(1);
            game.Press(Key.Space);
            Assert.True(game.IsShown<PanelFreeGift>());
            game.Press(Key.Return);
            game.Run(Opening);
            game.Press(Key.Escape);

            // Stops five seconds short of the interval to show that no gift is offered yet. The
            // five seconds added at the end of the round make the next one due.
            game.Now += TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(5);
            game.Run(1);
            game.Press(Key.Space);
            Assert.False(game.IsShown<PanelFreeGift>());
            game.Now += TimeSpan.FromSeconds(5);
        }
    }

    [Fact]
    public void TheMissionsGiftIsPaidOnceAndDoesNotDelayTheTimedOne()
    {
        using var game = AfterARun(Meet);
        int before = game.Data.m_coin.Get();
        game.Press(Key.Return);
        game.Run(Opening);
        Assert.InRange(game.SaveOnDisk.m_coin.Get() - before, 100, 140);
        // The count stays at 0, so the mission gift has not used up a step of the timed schedule.
        Assert.Equal(0, game.SaveOnDisk.m_free_gift_get_count.Get());

        using var again = game.Restart();
        again.StartStage(0);
        new Autopilot(again).PlayToGoal();
        again.Until<PanelResult>();
        // A second run after a restart still finds the missions done, so they were saved.
        Assert.True(again.Hub.Mission.IsDone);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void KeysAloneLeadFromAGoalThroughEveryRewardIntoTheNextStage(bool missionsMet, bool videos)
    {
        var deployment = videos ? new Deployment() : new Deployment { VideoUnitId = "" };
        using var game = AfterARun(missionsMet ? Meet : _ => { }, new() { Deployment = deployment });
        new SteadyPlayer(game).ConfirmUntil<PanelGamePlay>();
        // Stage 0 was played, so the next one is level 1. The sound check after this shows that no
        // key pressed on the way was refused.
        Assert.Equal((true, 1, missionsMet), (game.IsShown<PanelGamePlay>(), game.Data.StageModeActiveLevel, game.Hub.Mission.IsDone));
        Assert.DoesNotContain("ui_unable", game.Sounds);
    }

    private static void Meet(MissionSystem missions)
    {
        // Sets each active mission's hits to its own goal, so it is met whatever the mission asks
        // for.
        foreach (var group in new[] { EMissionGroup.Top, EMissionGroup.Center, EMissionGroup.Bottom })
            missions.GetActived(group).m_hit_count = missions.GetActived(group).m_goal_count;
    }

    private static TestGame AfterARun(Action<MissionSystem> prepare, TestGame.Setup? setup = null)
    {
        var game = TestGame.Start(setup: setup);
        game.StartStage(0);
        // Has to happen between starting the stage and reaching the goal, so that the missions
        // already count as met when the run ends.
        prepare(game.Hub.Mission);
        new Autopilot(game).PlayToGoal();
        game.Until<PanelMission>();
        game.Run(1);
        return game;
    }
}
