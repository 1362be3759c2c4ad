/*
 * Plays whole careers through a SteadyPlayer, which confirms its way through the screens and plays
 * the runs. One test takes a new player to 80 stars and through the modes this opens, then
 * restarts to see what was kept. The other repeats rounds of modes and menus and compares object
 * count and memory before and after an hour of game time.
 */
using Xunit.Abstractions;

namespace Quorvantelis.Game.Tests;

/// <summary>Long play through the real screens, by keys alone.</summary>
public sealed class CareerTests(ITestOutputHelper output)
{
    [Fact]
    public void ANewPlayerEarnsEightyStarsAndPlaysTheModesThatTheyOpen()
    {
        using var game = TestGame.StartNewPlayer();
        var player = new SteadyPlayer(game);
        player.ConfirmUntil<PanelGameMode>();
        // Tries to leave the first mode while the others are still locked; the mode screen must
        // stay.
        game.PressInTurn(Key.Up, Key.Right);
        Assert.True(game.IsShown<PanelGameMode>());

        player.ConfirmUntil<PanelGamePlay>();
        for (int stage = 0; game.Data.GetCollectedStageModeStarNum() < 80; stage++)
        {
            player.ConfirmUntil<PanelGamePlay>();
            // Each clear has to open exactly the next stage, so the loop index and the active
            // level move together.
            Assert.Equal(stage, game.Data.StageModeActiveLevel);
            player.PlayToGoal();
        }
        Assert.Equal(["ItemRushMode", "StageHardMode", "ChallangeMode"], Sent(game, "GameModeUnlock"));

        player.StartMode(EGameMode.ItemRush);
        // Read before the run, since the stages have already paid an amount that is not fixed
        // here.
        int coins = game.SaveOnDisk.m_coin.Get();
        player.PlayAndGiveUp(seconds: 90);
        Assert.InRange(game.SaveOnDisk.m_best_score_itemrush.Get(), 100, int.MaxValue);
        Assert.True(game.SaveOnDisk.m_coin.Get() > coins);

        player.StartMode(EGameMode.Challange);
        player.PlayToGoal();
        Assert.Equal(["NoMissClear"], Sent(game, "Result_Challange"));

        using var later = game.Restart();
        Assert.InRange(later.Data.m_best_score.Get(), 1000, int.MaxValue);
        // The loop stops at the first total of 80 or more, and a stage gives up to 3 stars: from
        // 79 it can reach 82 at most.
        Assert.InRange(later.Data.GetCollectedStageModeStarNum(), 80, 82);
    }

    [Fact]
    public void AnHourOfPlayLeavesMemoryAndTheNumberOfObjectsFlat()
    {
        // Thirty stages at 470 points, three stars each, make 90, which is above the 80 that open
        // the modes played here.
        using var game = TestGame.Start(save => save.m_stage_easy_mode_scores.AddRange(Enumerable.Range(0, 30).Select(_ => new CryptInt(470))));
        var player = new SteadyPlayer(game);

        // Figures and outfits are built when first seen, so the first rounds do not count.
        var (objectsBefore, bytesBefore) = Play(game, player, minutes: 20);
        var (objects, bytes) = Play(game, player, minutes: 60);
        output.WriteLine($"{objectsBefore} objects in {bytesBefore} bytes, and an hour later {objects} in {bytes}");
        Assert.InRange(objects - objectsBefore, -20, 20);
        // Memory may shrink by any amount but grow by no more than 1 << 20, that is 1,048,576
        // bytes.
        Assert.InRange(bytes - bytesBefore, long.MinValue, 1 << 20);
    }

    /// <summary>
    /// Repeats full rounds until the given minutes have passed on the game's clock. A round is
    /// never cut short, so it may run over, but the count is made from the title each time and
    /// stays comparable.
    /// </summary>
    private static (int Objects, long Bytes) Play(TestGame game, SteadyPlayer player, int minutes)
    {
        for (double end = Clock.RealTime + 60 * minutes; Clock.RealTime < end;)
        {
            player.StartMode(EGameMode.Stage);
            player.PlayToGoal();
            player.StartMode(EGameMode.ItemRush);
            player.PlayAndGiveUp(seconds: 240);
            player.StartMode(EGameMode.Challange);
            player.PlayAndGiveUp(seconds: 120);

            player.BackToTheTitle();
            game.PressInTurn(
                Key.Space, Key.Right, Key.LeftShift, Key.Up, Key.Escape, Key.Left, Key.Return, Key.O, Key.Escape, Key.M, Key.Escape);
            game.Click<PanelTitle>("RewardAd");
            game.Run(6);
        }
        // These recordings grow with play and would be measured as a leak of the game. The forced
        // collection likewise keeps garbage out of the figure.
        game.Sounds.Clear();
        game.Device.Vibrations.Clear();
        return (Scenes.Roots.Sum(root => root.Tree().Count()), GC.GetTotalMemory(forceFullCollection: true));
    }

    private static IEnumerable<string> Sent(TestGame game, string name) =>
        game.Analytics.Where(record => record.Name == name).Select(record => record["Type"]);
}
