/*
 * Checks the hub's life from the first start to quitting: the save made in an empty folder, the
 * wait for consent, saving, a second hub and early analytics events. Each test starts its own game
 * and steps it by hand, so the frame in which a state is read matters.
 */
namespace Quorvantelis.Game.Tests;

public class BootTests
{
    [Fact]
    public void AFreshFolderGetsASaveAndWaitsAtTheLoadingScreenForConsent()
    {
        using var game = TestGame.Boot();
        Assert.Equal(703, game.Disk.Read(".quorvantelis.dat").Length);
        Assert.Equal(Color.Black, game.Hub.m_eyecatch_rgba);

        game.Run(10);
        // Running on does not leave the loading screen; only the consent flag set below lets the
        // flow finish and "Welcome" be sent.
        Assert.Equal("loading", Scenes.ActiveName);
        Assert.Equal(Color.Clear, game.Hub.m_eyecatch_rgba);
        Assert.DoesNotContain(game.Analytics, sent => sent.Name == "Welcome");

        game.Data.m_accepted_gdpr = true;
        game.FinishLoading();
        Assert.Equal("ingame", Scenes.ActiveName);
        Assert.Null(Scenes.Find("LoadingCanvas"));
        var welcome = Assert.Single(game.Analytics, sent => sent.Name == "Welcome");
        Assert.Equal(("Android", "166"), (welcome["Platform"], welcome["Version"]));
    }

    [Fact]
    public void GoingToTheBackgroundSavesAndARestartFindsTheProgress()
    {
        using var game = TestGame.Start();
        game.Data.GainCoins(25);
        // Gained coins are only in memory until the restart writes them.
        Assert.Equal(0, game.SaveOnDisk.m_coin.Get());

        using var again = game.Restart();
        Assert.Equal(25, again.Data.m_coin.Get());
    }

    [Fact]
    public void QuittingSavesUnloadsAndEndsThroughTheEmptyScene()
    {
        using var game = TestGame.Start();
        game.Data.GainCoins(7);
        game.Hub.Quit();
        Assert.Equal(7, game.SaveOnDisk.m_coin.Get());
        // Quitting saves at once, but the runtime is asked to end only during the steps that
        // follow, when the empty scene is up and the pool has been cleared.
        Assert.False(game.Runtime.QuitRequested);

        game.Step(3);
        Assert.True(game.Runtime.QuitRequested);
        Assert.Equal("empty", Scenes.ActiveName);
        Assert.Empty(Scenes.Find("ObjectPoolSystem")!.Children);
    }

    [Fact]
    public void ASecondHubDestroysItself()
    {
        using var game = TestGame.Boot();
        var first = game.Hub;
        Scenes.Load("booting");
        Assert.Same(first, game.Hub);
        Assert.Single(Scenes.Roots, root => root.Get<GameSystem>() is not null);
    }

    [Fact]
    public void AnEventSentBeforeAnalyticsIsReadyIsMarked()
    {
        using var game = TestGame.Boot();
        game.Hub.AnalyticsEvent("GameStart", ("Mode", EGameMode.Stage));
        game.Step();
        game.Hub.AnalyticsEvent("GameStart", ("Mode", EGameMode.ItemRush));
        // EndsWith catches both the marked and the plain name.
        var sent = game.Analytics.Where(record => record.Name.EndsWith("GameStart")).Select(record => (record.Name, record["Mode"]));
        Assert.Equal([("release_GameStart", "Stage"), ("GameStart", "ItemRush")], sent);
    }
}
