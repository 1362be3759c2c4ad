/*
 * Plays the capsule machine in a simulated game and checks what a draw costs, whom it wins and
 * when it is refused. Start prepares a save with a given purse and the characters still to be won.
 * The tests then open PanelGashapon, trigger a draw and let the opening run out before reading the
 * result. Coins and winners are mostly read back from the save on disk, so a draw that was never
 * saved fails as well.
 */
namespace Quorvantelis.Game.Tests;

public sealed class CapsuleTests
{
    private const float Opening = 4.5f;

    [Fact]
    public void EachDrawCostsMoreAndWinsSomeoneNewUntilNobodyIsLeft()
    {
        using var game = Start(coins: 2000, EActor.Dragon, EActor.Car);
        var draw = game.Visit<PanelGashapon>();
        game.Click<PanelGashapon>("Open");
        game.Run(1);
        game.Press(Key.Escape);
        // One second into the opening nothing has been charged yet. The Escape just pressed does
        // not cancel the draw either, since it completes during the next run.
        Assert.Equal(2000, game.Data.m_coin.Get());
        game.Run(Opening);

        var first = game.SaveOnDisk.m_my_actor;
        // The first draw takes 350, from 2000 to 1650. The screen then shows 400 for the next one,
        // which leaves 1250.
        Assert.Equal(1650, game.SaveOnDisk.m_coin.Get());
        Assert.Contains(L10N.NameOf(first), game.Texts<PanelGashapon>());
        Assert.Contains("400", game.Texts<PanelGashapon>());
        Assert.Equal(
            ["ui_capsule_coin", "ui_capsule_crank", "ui_capsule_rattle", "ui_capsule_drop", "ui_capsule_open"],
            game.Sounds.Where(sound => sound.StartsWith("ui_capsule", StringComparison.Ordinal)));

        game.Press(Key.Return);
        game.Run(Opening);
        // Either character may come first, so the pair is sorted before it is compared. Winning
        // the same one twice would fail here.
        Assert.Equal([EActor.Dragon, EActor.Car], new[] { first, game.SaveOnDisk.m_my_actor }.Order());
        Assert.Equal((1250, 2), (game.SaveOnDisk.m_coin.Get(), game.SaveOnDisk.m_num_gasha.Get()));
        Assert.False(draw.m_image_retry.IsActive);

        game.Press(Key.Escape);
        Assert.True(game.IsShown<PanelTitle>());
    }

    /// <summary>
    /// Each case lacks one thing only: 2000 coins but nobody left, or somebody left but 349 coins,
    /// one short of the first price of 350.
    /// </summary>
    [Theory]
    [InlineData(2000, new EActor[0])]
    [InlineData(349, new[] { EActor.Dragon })]
    public void WithNobodyLeftOrTooFewCoinsADrawDoesNothing(int coins, EActor[] left)
    {
        using var game = Start(coins, left);
        var draw = game.Visit<PanelGashapon>();
        game.Click<PanelGashapon>("Open");
        game.Press(Key.Return);
        Assert.Equal("ui_unable", game.Sounds[^1]);
        game.Run(Opening);

        Assert.True(draw.m_panel_start.IsActive);
        Assert.Equal((coins, 0), (game.Data.m_coin.Get(), game.Data.m_num_gasha.Get()));
        game.Press(Key.Escape);
        Assert.True(game.IsShown<PanelTitle>());
    }

    /// <summary>
    /// Weights of 50 and 300 give the dragon one draw in seven, about 10 of the 70 rounds, so the
    /// accepted range of 3 to 20 leaves room for chance.
    /// </summary>
    [Fact]
    public void TheDrawFollowsTheWeights()
    {
        using var game = Start(coins: 100_000);
        var wins = new List<EActor>();
        game.FrameTime = 0.25f;
        for (int round = 0; round < 70; round++)
        {
            // Puts both characters up for winning again in each round; otherwise the pool would be
            // empty after two draws.
            Array.Clear(game.Data.m_have_actors);
            TestGame.Disown(game.Data, EActor.Dragon, EActor.Witch);
            game.Now = game.Now.AddMilliseconds(13);
            game.Visit<PanelGashapon>();
            game.Press(Key.Return);
            game.Run(2 * Opening);
            wins.Add(game.Data.m_my_actor);
            game.Press(Key.Escape);
        }

        // The dragon weighs 50 against the witch's 300.
        Assert.InRange(wins.Count(actor => actor == EActor.Dragon), 3, 20);
        Assert.Equal([EActor.Dragon, EActor.Witch], wins.Distinct().Order());
    }

    [Fact]
    public void TheFifthDailyRewardIsOneFreeDraw()
    {
        using var game = TestGame.Start(save => TestGame.AwaitFreeDraw(save, coins: 1000));
        var draw = game.Until<PanelGashapon>();
        game.Run(Opening);

        // The draw is counted, yet the purse stays at 1000 and no coin spending is reported.
        Assert.Equal((1000, 1), (game.SaveOnDisk.m_coin.Get(), game.SaveOnDisk.m_num_gasha.Get()));
        Assert.False(draw.m_image_retry.IsActive);
        Assert.DoesNotContain(game.Analytics, record => record.Name == "UseCoin");
        game.Click<PanelGashapon>("Close");
        Assert.Equal(game.Data.m_my_actor, game.Until<PanelCharacterSelect>().Centred);
    }

    private static TestGame Start(int coins, params EActor[] left) => TestGame.Start(save =>
    {
        TestGame.Disown(save, left);
        save.m_coin.Set(coins);
    });
}
