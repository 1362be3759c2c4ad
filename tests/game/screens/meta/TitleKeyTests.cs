using Quorvantelis.Content.Services;

namespace Quorvantelis.Game.Tests;

/// <summary>The title played with the keyboard alone, by the keys that its caps show, for a player who has run.</summary>
public sealed class TitleKeyTests
{
    [Fact]
    public void TheSideButtonsDoByTheKeysOnTheirCapsWhatTheirClicksDo()
    {
        using var game = AtTitle();
        var title = game.Find<PanelTitle>();
        Key rankings = game.KeyOn<PanelTitle>("LeaderBoard");
        game.Press(rankings);
        game.Run(1);
        Assert.True(game.Hub.Social!.IsLoggedIn);
        Assert.False(game.IsShown<LeaderboardScreen>(), "The first press only signs in.");
        game.Press(rankings);
        game.Until<LeaderboardScreen>();
        game.Run(0.5f);
        game.Press(Key.Escape);
        game.UntilHidden<LeaderboardScreen>();

        game.Press(game.KeyOn<PanelTitle>("RewardAd"));
        game.Until<TipScreen>();
        game.UntilHidden<TipScreen>();
        game.Run(1);
        Assert.Equal(Setting.m_title_panel_reward_coin.Get(), game.SaveOnDisk.m_coin.Get());

        Key otherGame = game.KeyOn<PanelTitle>("Wendlemoor");
        game.Press(game.KeyOn<PanelTitle>("RateUs"));
        game.Press(otherGame);
        Assert.False(title.m_image_wendlemoor.IsActive);
        game.Press(otherGame);
        Assert.Equal([Setting.m_app_url, Setting.m_app_url_wendle_moor], game.Device.OpenedUrls);
        Assert.True(game.SaveOnDisk.m_rateus_reqested && game.SaveOnDisk.m_wendlemoor_clicked);
    }

    [Fact]
    public void EveryButtonWearsAKeyOfItsOwnThatNoScreenOverTheTitleAnswers()
    {
        using var game = AtTitle();
        var page = game.Find<PanelTitle>().Owner;
        var buttons = page.Tree().Where(piece => piece.IsInPlay && piece.Get<UITriggerImage>() != null).ToList();
        var keys = buttons.ConvertAll(button => TestGame.KeyOnCap(button.Children.Single(piece => piece.Name == "KeyCap")));

        Assert.Equal(9, buttons.Count);
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(keys.Order(), Answered(page).Order());

        // Whatever lies over the title while it stays shown beneath: the missions, the day's reward, the quit question, the board
        // and the video. Each has its Return and Escape, but none answers a letter of the title.
        List<SceneObject> over = [game.Find<PanelTitleMission>().Owner, game.Find<PanelDailyReward>().Owner, game.Find<PanelMessageBox>().Owner];
        game.SignIn();
        game.Hub.Social!.ShowLeaderBoard();
        over.Add(game.Until<LeaderboardScreen>().Owner);
        game.Press(Key.Escape);
        game.UntilHidden<LeaderboardScreen>();
        game.Press(game.KeyOn<PanelTitle>("RewardAd"));
        over.Add(game.Until<TipScreen>().Owner);

        var letters = keys.Where(key => key is >= Key.A and <= Key.Z).ToList();
        Assert.All(over, screen => Assert.Empty(Answered(screen).Intersect(letters)));
    }

    /// <summary>The keys a screen answers, less the gamepad's and the keypad's twins of Return, Escape and Space.</summary>
    private static IEnumerable<Key> Answered(SceneObject screen) =>
        screen.Get<UITriggerInput>()!.m_input_events.Select(binding => binding.m_keycode).Where(key => key is not (Key.LineFeed or >= Key.Pad0));

    private static TestGame AtTitle()
    {
        var game = TestGame.Start(save => save.m_total_travel.Set(10));
        game.Run(1);
        return game;
    }
}
