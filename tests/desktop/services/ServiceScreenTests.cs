/*
 * Drives the reward video, the leaderboard, the slot chooser and the share sheet of a started game
 * with keys, clicks and game time. Each test calls a service through the hub, moves the game on
 * with Run, Step or Until, and then checks the collected answers or the texts on the screen.
 * Clock.TimeScale and UITrigger.ms_event_lock are static state that shows whether a screen is
 * holding the game, so tests also check that these are put back.
 */
using Quorvantelis.Content.Services;

namespace Quorvantelis.Desktop.Tests;

public sealed class ServiceScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private ISavedGames Slots => _game.Hub.Social!.SavedGames;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AVideoHoldsTheGameAndPaysOnceOnlyWhenWatchedToItsEnd()
    {
        var answers = new List<bool>();
        _game.Hub.RewardAd.Show(answers.Add);
        // At 4.8 seconds the video is still running: time stands still, the lock is taken and no
        // other video is on offer. Leaving it here has to answer false.
        _game.Run(4.8f);
        Assert.Equal((0, true, false), (Clock.TimeScale, UITrigger.ms_event_lock, _game.Hub.RewardAd.IsReady()));
        _game.Press(Key.Escape);
        Assert.Equal([false], answers);

        // More than one network's three turns, so that the chooser has to fall back again.
        for (var video = 1; video <= 5; video++)
        {
            _game.Until(_game.Hub.RewardAd.IsReady, timeout: 1);
            _game.Hub.RewardAd.Show(answers.Add);
            // 5.2 seconds go past the end that 4.8 did not reach. Comparing the number of true
            // answers with the round's number shows that each video pays once, neither twice nor
            // late.
            _game.Run(5.2f);
            Assert.Equal(video, answers.Count(watched => watched));
        }
        // Six answers are the one false from the video that was left and five true ones.
        Assert.Equal((6, Setting.m_game_time_Scale, false), (answers.Count, Clock.TimeScale, UITrigger.ms_event_lock));
    }

    [Fact]
    public void AVideoThatFailsToLoadIsAskedForAgainTenSecondsLater()
    {
        using var game = TestGame.Boot(new() { Deployment = new() { VideoUnitId = "" } });
        game.Run(1);
        var answers = new List<bool>();
        game.Hub.RewardAd.Show(answers.Add);
        // The failed load is already over, so only a new attempt can pick up this id.
        Setting.m_deployment.VideoUnitId = "tips";
        // With the first second this makes 9.8, just short of the ten-second wait. The next half
        // second carries it to 10.3, past the new attempt.
        game.Run(8.8f);
        Assert.False(game.Hub.RewardAd.IsReady());
        game.Run(0.5f);
        Assert.True(game.Hub.RewardAd.IsReady());
        // The early Show was answered false once, and the later load must not answer it again.
        Assert.Equal([false], answers);
    }

    [Fact]
    public void TheLeaderboardShowsEachBoardForTodayAndAllTime()
    {
        _game.SignIn();
        _game.Hub.Social!.ReportScore(SocialIntergration.m_board_challenge, 950);
        _game.Now = _game.Now.AddDays(1);
        _game.Hub.Social.ReportScore(SocialIntergration.m_board_challenge, 300);
        _game.Hub.Social.ShowLeaderBoard();
        _game.Run(0.5f);
        // The screen opens on another board, so the challenge score is absent until its tab is
        // clicked.
        Assert.DoesNotContain("300m", _game.Texts<LeaderboardScreen>());

        _game.Click<LeaderboardScreen>("BoardChallenge");
        Assert.Contains("300m", _game.Texts<LeaderboardScreen>());
        // Today's view knows only the 300, while a step to the right shows all time, where
        // yesterday's 950 is the best.
        _game.Press(Key.Right);
        Assert.Contains("950m", _game.Texts<LeaderboardScreen>());

        _game.Press(Key.Pad1);
        Assert.False(_game.IsShown<LeaderboardScreen>() || UITrigger.ms_event_lock);
    }

    [Fact]
    public void SlotsAreChosenAndDeletedAboveTheGamesOwnLock()
    {
        foreach (var name in new[] { "oldest", "older", "newest" })
        {
            Slots.Commit(new SavedGameSlot(name), [1], $"about {name}", _ => { });
            _game.Step();
        }

        var answers = new List<(SlotChoice, string?)>();
        // Stands for a lock that the game already holds. The chooser has to work in spite of it
        // and leave it set when it closes.
        UITrigger.ms_event_lock = true;
        void Choose(params Key[] keys)
        {
            Slots.Select("Slots", max_slots: 2, offer_new: true, allow_delete: true, (choice, slot) => answers.Add((choice, slot?.Name)));
            Array.ForEach(keys, _game.Press);
            _game.Step();
        }

        Choose(Key.Escape);
        // Up leads to the entry for a new slot, which answers with an empty name. Space, the
        // delete key, changes nothing there.
        Choose(Key.Up, Key.Space, Key.Return);
        // Escape backs out of the deletion without closing the chooser, so Return still picks the
        // newest slot.
        Choose(Key.Space, Key.Escape, Key.Return);
        // Here the deletion is confirmed. With "newest" gone the two rows are "older" and
        // "oldest", so Down reaches a slot that the limit of two had kept off the list.
        Choose(Key.Space, Key.Return, Key.Down, Key.Return);
        Assert.Equal(
            [(SlotChoice.Closed, null), (SlotChoice.Chosen, ""), (SlotChoice.Chosen, "newest"), (SlotChoice.Chosen, "oldest")], answers);
        Assert.True(UITrigger.ms_event_lock);
    }

    [Fact]
    public void TheShareSheetCopiesAndSaysWhenItCannot()
    {
        var png = Png.Encode(new Texture(16, 9));
        _game.Disk.Write("shot.png", png);
        _game.Hub.Services.ShareSheet.Share("Title", "Words", Path.Combine(_game.Disk.Folder, "shot.png"));
        Array.ForEach([Key.Space, Key.Return, Key.F], _game.Press);
        Assert.Equal(["Words", png], _game.Desktop.Copied);
        Assert.Equal([_game.Disk.Folder], _game.Desktop.Opened);

        // From here the desktop refuses what it is asked, so the sheet has to show its failure
        // text, which is gone again 3.1 seconds later.
        _game.Desktop.Obliges = false;
        _game.Press(Key.Return);
        Assert.Contains(L10N.Text((int)Content.Text.ShareFailed), _game.Texts<ShareScreen>());
        _game.Run(3.1f);
        Assert.DoesNotContain(L10N.Text((int)Content.Text.ShareFailed), _game.Texts<ShareScreen>());
    }
}
