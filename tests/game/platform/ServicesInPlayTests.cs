using Quorvantelis.Content.Services;

namespace Quorvantelis.Game.Tests;

/// <summary>The services as a player meets them, from the game's own screens.</summary>
public class ServicesInPlayTests
{
    [Fact]
    public void ARunReachesTheBoardTheSignboardAndAnAchievementAndItsPictureCanBeShared()
    {
        using var game = TestGame.Start(save => save.m_num_death.Set(29));
        Click<PanelTitle>(game, "LeaderBoard");
        Assert.True(game.Hub.Social!.IsLoggedIn);

        game.StartChallenge();
        game.SkipOffers();
        game.Hub.GameProperty.m_revival_chance.Set(0);
        game.RunIntoDeath();
        game.Until<PanelNewRecord>();
        var score = $"{game.Data.m_best_score.Get()}m";
        game.Run(3);
        Assert.True(game.Hub.Social.IsCompletedAchievement(GameAchievements.m_achievement_death_30));

        game.Press(Key.S);
        game.Until<ShareScreen>();
        game.Run(0.5f);
        game.Press(Key.Return);
        Assert.Equal(game.Disk.Read(PanelShare.ScreenshotName), game.Desktop.Copied.Single());
        game.Press(Key.Escape);
        Assert.Equal((true, false, Setting.m_game_time_Scale), (game.IsShown<PanelNewRecord>(), UITrigger.ms_event_lock, Clock.TimeScale));

        game.StartChallenge();
        Assert.StartsWith($"1. {score} - ", game.Find<TextMeshRanking>().m_text_ranking.Text);
        game.Open<PanelTitle>();
        Click<PanelTitle>(game, "LeaderBoard");
        Click<LeaderboardScreen>(game, "BoardChallenge");
        Assert.Contains(score, game.Texts<LeaderboardScreen>());
    }

    [Fact]
    public void ASlotCarriesTheProgressButNotTheOptionsToAnotherInstallation()
    {
        var shared = Directory.CreateTempSubdirectory("quorvantelis-");
        var setup = new TestGame.Setup { Deployment = new() { GamesFolder = shared.FullName } };
        using (var home = TestGame.Start(save => save.GainCoins(77), setup))
        {
            Transfer(home, "CloudSave", TextId.Saved);
        }

        using (var away = TestGame.Start(_ => Setting.m_swap_controls = true, setup))
        {
            Transfer(away, "CloudLoad", TextId.Loaded);
            using var again = away.Reboot();
            Assert.Equal((77, true), (again.Data.m_coin.Get(), Setting.m_swap_controls));
        }
        shared.Delete(recursive: true);

        // The first press only signs in.
        static void Transfer(TestGame game, string button, int outcome)
        {
            game.Press(Key.O);
            Click<PanelOption>(game, button);
            Click<PanelOption>(game, button);
            Click<SlotScreen>(game, "Choose");
            Assert.Contains(L10N.Text(outcome), game.Texts<PanelMessageBox>());
            Assert.False(UITrigger.ms_event_lock);
        }
    }

    [Theory]
    [InlineData(false, 50, 50)]
    [InlineData(true, 80, 120)]
    public void AVideoPaysOnceWhenWatchedAndNothingWhenClosed(bool secondGift, int least, int most)
    {
        using var game = TestGame.Start();
        if (secondGift)
        {
            game.Open<PanelFreeGift>();
            game.Press(Key.Return);
            game.Run(5);
        }

        var before = game.SaveOnDisk.m_coin.Get();
        StartVideo();
        game.Press(Key.Escape);
        game.Run(8);
        Assert.Equal(before, game.Data.m_coin.Get());

        StartVideo();
        game.Run(15);
        Assert.InRange(game.SaveOnDisk.m_coin.Get() - before, least, most);
        Assert.False(UITrigger.ms_event_lock);

        void StartVideo()
        {
            if (secondGift)
                Click<PanelFreeGift>(game, "RewardAd");
            else
                Click<PanelTitle>(game, "RewardAd");
            Assert.True(game.IsShown<TipScreen>());
        }
    }

    /// <summary>Waits for the screen to settle first, and for the service's answers afterwards.</summary>
    private static void Click<T>(TestGame game, string name) where T : Component
    {
        game.Run(2);
        game.Click<T>(name);
        game.Run(1);
    }
}
