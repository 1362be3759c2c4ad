/*
 * Plays the title screen as a returning or new player would and checks what its buttons, keys and
 * offers lead to. AtTitle starts a game and lets the title settle for a second, after which each
 * test changes the data or the clock and acts through clicks and keys. Where something must
 * outlast the session, the test looks at the save on disk or at a restarted game.
 */
namespace Quorvantelis.Game.Tests;

public sealed class TitleTests
{
    [Fact]
    public void AWatchedVideoPaysFiftyCoinsOnceAndAClosedOneNothing()
    {
        using var game = AtTitle();
        game.Click<PanelTitle>("RewardAd");
        // Two seconds in, Escape closes the video early. The six seconds after it give a late
        // payment time to show up, and none may.
        game.Run(2);
        game.Press(Key.Escape);
        game.Run(6);
        Assert.Equal(0, game.Data.m_coin.Get());
        Assert.False(game.IsShown<PanelMessageBox>());

        // Clicked twice on purpose: the second click must not bring a second payment, so the
        // balance is 50 and not 100.
        game.Click<PanelTitle>("RewardAd", times: 2);
        game.Run(14);
        Assert.Equal((50, 450), (game.SaveOnDisk.m_coin.Get(), game.SaveOnDisk.m_total_coin.Get()));
        Assert.Equal(["50"], game.Texts<PanelCoin>());
    }

    [Fact]
    public void EscapeAsksBeforeQuitting()
    {
        using var game = AtTitle();
        game.Press(Key.Escape);
        // The second Escape takes back the question raised by the first, so neither a quit nor a
        // message box may remain.
        game.Press(Key.Escape);
        game.Run(1);
        Assert.False(game.Runtime.QuitRequested || game.IsShown<PanelMessageBox>());

        game.Press(Key.Escape);
        game.Press(Key.Return);
        // One Return too many: after the answer it must not reach the title beneath and open the
        // mode choice.
        game.Press(Key.Return);
        Assert.False(game.IsShown<PanelGameMode>());
        game.Until(() => game.Runtime.QuitRequested);
    }

    [Fact]
    public void TheOtherGameIsOfferedToThoseWhoHaveRunUntilTheyHaveLooked()
    {
        using var game = AtTitle();
        Assert.False(game.Find<PanelTitle>().m_image_wendlemoor.IsActive);
        game.Data.m_total_travel.Set(10);

        using var second = game.Restart();
        second.Run(1);
        second.Click<PanelTitle>("Wendlemoor");
        second.Click<PanelTitle>("RateUs");
        Assert.Equal([Setting.m_app_url_wendle_moor, Setting.m_app_url], second.Device.OpenedUrls);

        using var third = second.Restart();
        Assert.False(third.Until<PanelTitle>().m_image_wendlemoor.IsActive);
    }

    [Fact]
    public void MissionsLeftOpenAreDrawnAnewAtMidnight()
    {
        using var game = AtTitle();
        var top = game.Hub.Mission.GetActived(EMissionGroup.Top);
        // Two hits beyond the goal, to show that the line stops at the goal, as in 3/3 and not 5/3
        // for a goal of 3.
        top.m_hit_count = top.m_goal_count + 2;
        // This is 2.8 seconds before midnight, shown as 2s because the rest is cut off. The four
        // seconds run below therefore end a little over a second into the new day, with 23h 59m
        // left.
        game.Now = game.Now.Date + new TimeSpan(0, 23, 59, 57, 200);
        game.Press(Key.M);
        var lines = game.Find<PanelTitleMission>().m_mission_lines;
        Assert.EndsWith($"{top.m_goal_count}/{top.m_goal_count}", lines.m_text_mission_top.Text, StringComparison.Ordinal);
        Assert.Equal("0h 0m 2s", lines.m_text_mission_time_left!.Text);

        game.Run(4);
        Assert.Equal(game.Now.Day, game.Hub.Mission.ResetDay);
        Assert.Contains(" 0/", lines.m_text_mission_top.Text, StringComparison.Ordinal);
        Assert.StartsWith("23h 59m", lines.m_text_mission_time_left.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(19, Key.Up, null)]
    [InlineData(20, Key.Up, EGameMode.ItemRush)]
    [InlineData(79, Key.Right, null)]
    [InlineData(80, Key.Right, EGameMode.Challange)]
    public void StarsOpenTheScoredModes(int stars, Key key, EGameMode? started)
    {
        using var game = AtTitle();
        // The lowest score worth exactly one star, so that the number of stored scores equals the
        // number of stars. The rows sit on both sides of the limits of 20 and 80.
        int oneStar = Enumerable.Range(0, 500).First(score => Setting.GetStarCount(score) == 1);
        game.Data.m_stage_easy_mode_scores.Clear();
        game.Data.m_stage_easy_mode_scores.AddRange(Enumerable.Range(0, stars).Select(_ => new CryptInt(oneStar)));
        game.Press(Key.Return);
        game.Press(key);

        Assert.Equal(started != null, game.IsShown<PanelAbilityEquip>());
        Assert.Equal(started == null, game.Sounds.Contains("ui_unable"));
        Assert.Equal(started ?? EGameMode.Stage, game.Data.m_last_game_mode);
    }

    private static TestGame AtTitle()
    {
        var game = TestGame.Start();
        game.Run(1);
        return game;
    }
}
