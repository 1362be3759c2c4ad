/*
 * Lets simulated days pass and checks what the daily reward pays and when it appears. ComeBack
 * sends the game to the background, moves the clock and brings it back, which is what makes the
 * reward screen come up. The tests then wait for the payout and compare the save on disk with the
 * expected schedule.
 */
namespace Quorvantelis.Game.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public void TwoWeeksGiveCoinsThenKunoichiThenHerItemsThenCoinsAgain()
    {
        using var game = TestGame.Start();
        var days = new List<(int Coins, int Items, string LeadsTo)>();
        for (int day = 0; day < 14; day++)
        {
            int before = game.Data.m_coin.Get();
            // The sixth visit comes after a whole week, yet the schedule simply goes on: items
            // rise from 4 to 6 with no step lost or skipped.
            ComeBack(game, TimeSpan.FromDays(day == 5 ? 7 : 1));
            game.Run(6);
            var kunoichi = game.SaveOnDisk.DataOf(EActor.Kunoichi);
            days.Add((
                game.SaveOnDisk.m_coin.Get() - before,
                Enumerable.Range(1, 10).Count(kunoichi.HasPart),
                game.IsShown<PanelCharacterPurchased>() ? "unlock" : game.IsShown<PanelCharacterCustomize>() ? "wardrobe" : ""));

            // Escape is pressed only until the title is back, because one more there would ask
            // about quitting. The limit of four keeps a stuck screen from looping forever.
            for (int press = 0; press < 4 && (game.IsShown<PanelDailyReward>() || !game.IsShown<PanelTitle>()); press++)
            {
                game.Press(Key.Escape);
                game.Run(0.5f);
            }
        }

        Assert.Equal(
        [
            (30, 0, ""), (60, 0, ""), (0, 0, "unlock"),
            (0, 2, "wardrobe"), (0, 4, "wardrobe"), (0, 6, "wardrobe"), (0, 8, "wardrobe"), (0, 10, "wardrobe"),
            (30, 10, ""), (60, 10, ""), (90, 10, ""), (120, 10, ""), (250, 10, ""), (30, 10, ""),
        ], days);
        Assert.Equal(EActor.Kunoichi, game.SaveOnDisk.m_my_actor);
    }

    [Fact]
    public void TheRewardCannotBeLeftUnpaidOrTakenTwiceInADay()
    {
        using var game = TestGame.Start(save => save.m_daily_reward_get_index = 0);
        ComeBack(game, TimeSpan.FromDays(31));
        var daily = game.Find<PanelDailyReward>();
        game.Press(Key.Escape);
        game.Press(Key.Return);
        ComeBack(game, TimeSpan.FromMinutes(1));
        // The tile already taken has a scale of 0.2. The second stays at 0 until its payout, so
        // neither the early keys nor a minute in the background has hurried it.
        Assert.Equal([0.2f, 0, 0], daily.m_materials[..3].Select(tile => tile.ChromaScale));

        game.Run(2);
        Assert.Equal([0.2f, 1, 0], daily.m_materials[..3].Select(tile => tile.ChromaScale));
        game.Press(Key.Escape);
        ComeBack(game, TimeSpan.FromHours(1));
        Assert.False(daily.IsShown);
        Assert.Equal(60, game.SaveOnDisk.m_coin.Get());
    }

    private static void ComeBack(TestGame game, TimeSpan away)
    {
        game.Runtime.SetBackground(true);
        game.Now += away;
        game.Runtime.SetBackground(false);
        game.Step();
    }
}
