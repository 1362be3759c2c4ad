/*
 * Plays one long path through the services: signing in from the title, a run that ends in a
 * record, sharing its picture, and finding the score on the signboard and the leaderboard. The
 * steps build on each other, so their order matters: the run needs the sign-in, and the boards
 * need the run's score.
 */
using Quorvantelis.Content.Services;

namespace Quorvantelis.Game.Tests;

/// <summary>The services as a player meets them, from the game's own screens.</summary>
public class ServicesInPlayTests
{
    [Fact]
    public void ARunReachesTheBoardTheSignboardAndAnAchievementAndItsPictureCanBeShared()
    {
        // One death short of the 30 that the achievement needs.
        using var game = TestGame.Start(save => save.m_num_death.Set(29));
        Click<PanelTitle>(game, "LeaderBoard");
        Assert.True(game.Hub.Social!.IsLoggedIn);

        game.StartChallenge();
        game.SkipOffers();
        // Without this the player could be revived, and the death would not end the run.
        game.Hub.GameProperty.m_revival_chance.Set(0);

        // The first layer revives for free.
        new Autopilot(game).PlayUntil(() => game.Hub.Playground.Standing is { Layer: > 0 });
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
        // Closing the share screen must give back the panel, the input and the normal clock speed,
        // or the next run could not start.
        Assert.Equal((true, false, Setting.m_game_time_Scale), (game.IsShown<PanelNewRecord>(), UITrigger.ms_event_lock, Clock.TimeScale));

        game.StartChallenge();
        Assert.StartsWith($"1. {score} - ", game.Find<TextMeshRanking>().m_text_ranking.Text);
        game.Open<PanelTitle>();
        Click<PanelTitle>(game, "LeaderBoard");
        Click<LeaderboardScreen>(game, "BoardChallenge");
        Assert.Contains(score, game.Texts<LeaderboardScreen>());
    }

    /// <summary>Waits for the screen to settle first, and for the service's answers afterwards.</summary>
    private static void Click<T>(TestGame game, string name) where T : Component
    {
        game.Run(2);
        game.Click<T>(name);
        game.Run(1);
    }
}
