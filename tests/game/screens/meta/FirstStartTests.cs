/*
 * Follows a new player through the first start: welcome gift, first capsule, daily reward and
 * title. The same path is walked by mouse, by gamepad and by keyboard, and once it is broken off
 * by a restart. The sums link the steps: the gift gives 400, the capsule takes 350 and the first
 * daily reward adds 30. Every screen needs time to play out, so the helpers run the game for some
 * seconds after each input.
 */
namespace Quorvantelis.Game.Tests;

public sealed class FirstStartTests
{
    [Fact]
    public void ANewPlayerGetsTheGiftTheirRunnerAndTheFirstDailyRewardByMouse()
    {
        using var game = OpenTheWelcomeGift();
        Assert.Contains("400", game.Texts<PanelFreeGift>());
        // The welcome gift is left out of the count of free gifts, and line by line the first
        // capsule is likewise left out of the count of draws.
        Assert.Equal(0, game.SaveOnDisk.m_free_gift_get_count.Get());
        game.Click<PanelFreeGift>("Close");
        game.Run(1);

        game.Click<PanelGashapon>("Open");
        game.Run(5);
        Assert.Contains(L10N.NameOf(game.Data.m_default_actor), game.Texts<PanelGashapon>());
        Assert.Equal((50, 0), (game.SaveOnDisk.m_coin.Get(), game.SaveOnDisk.m_num_gasha.Get()));
        game.Click<PanelGashapon>("Close");
        game.Run(2);

        game.Click<PanelDailyReward>("Close");
        game.Click<PanelTitle>("Play");
        Assert.True(game.IsShown<PanelGameMode>());

        using var again = game.Restart();
        again.Until<PanelTitle>();
        Assert.False(again.IsShown<PanelDailyReward>());
        // The 50 coins left after the capsule plus the daily reward of 30. The reward survives the
        // restart and is not offered again on the same day.
        Assert.Equal(80, again.Data.m_coin.Get());
    }

    [Fact]
    public void ANewPlayerWhoLeavesWithTheGiftBeforeTheCapsuleComesBackToTheTitle()
    {
        using var game = OpenTheWelcomeGift();
        using var again = game.Restart();
        again.Until<PanelTitle>();
        Assert.False(again.IsShown<PanelFreeGift>() || again.IsShown<PanelGashapon>());
        // The gift was saved when it was opened, so the 400 coins remain although the capsule was
        // never drawn.
        Assert.Equal(400, again.Data.m_coin.Get());
    }

    [Fact]
    public void AGamepadLeadsFromTheConsentIntoAStageBackToAnotherCharacterAndOut()
    {
        const Key confirm = Key.Pad0, back = Key.Pad1, other = Key.Pad2;
        using var game = TestGame.Boot();
        // Presses the buttons one after another with five seconds after each. Only the screen
        // reached by the last button is checked, and its type name is the failure message.
        void Reach<T>(params Key[] buttons) where T : Component
        {
            foreach (var button in buttons)
            {
                game.Press(button);
                game.Run(5);
            }
            Assert.True(game.IsShown<T>(), typeof(T).Name);
        }

        game.Until<PanelLoading>();
        game.Run(1);
        game.Press(other);
        game.Press(confirm);
        game.FinishLoading();
        Reach<PanelGashapon>(confirm, back);
        Reach<PanelDailyReward>(confirm, back);
        Reach<PanelStageSelect>(confirm, confirm, confirm);
        Reach<PanelGamePlay>(confirm, Key.Up);
        // Input is still locked when the stage appears, so the pause button has to wait for the
        // lock to go.
        game.Until(() => !game.IsShown<PanelUILock>());
        Reach<PanelPause>(back);
        Reach<PanelTitle>(other);

        var first = game.Data.m_my_actor;
        Reach<PanelCharacterSelect>(other, Key.Right);
        Reach<PanelTitle>(confirm);
        Assert.NotEqual(first, game.SaveOnDisk.m_my_actor);
        // Back on the title asks before quitting; the confirm that follows makes the quit request.
        Reach<PanelMessageBox>(back);
        game.Press(confirm);
        game.Until(() => game.Runtime.QuitRequested);
    }

    [Fact]
    public void ReturnTakesANewPlayersRewardsAndEscapeLeadsOnOnceTheyAreTaken()
    {
        using var game = TestGame.StartNewPlayer();
        void Press<T>(Key key) where T : Component
        {
            game.Press(key);
            game.Run(5);
            Assert.True(game.IsShown<T>(), $"{key}: {typeof(T).Name}");
        }

        game.Until<PanelFreeGift>();
        // Escape cannot skip a gift that has not been taken: the screen stays until Return has
        // opened it. The capsule below behaves the same way, with the 400 coins untouched after
        // Escape.
        Press<PanelFreeGift>(Key.Escape);
        Press<PanelFreeGift>(Key.Return);
        Press<PanelFreeGift>(Key.Return);
        Press<PanelGashapon>(Key.Escape);
        Press<PanelGashapon>(Key.Escape);
        Assert.Equal(400, game.Data.m_coin.Get());
        Press<PanelGashapon>(Key.Return);
        Assert.Equal(50, game.Data.m_coin.Get());
        Press<PanelGashapon>(Key.Return);
        Press<PanelDailyReward>(Key.Escape);
        Press<PanelTitle>(Key.Return);
        Press<PanelGameMode>(Key.Return);

        // One Escape goes back a single screen and must not also set off the title's question
        // about quitting.
        game.Press(Key.Escape);
        Assert.True(game.IsShown<PanelTitle>());
        Assert.False(game.IsShown<PanelMessageBox>());
    }

    /// <summary>
    /// Stops with the gift opened but its screen still up. The caller owns the returned game and
    /// has to dispose of it.
    /// </summary>
    private static TestGame OpenTheWelcomeGift()
    {
        var game = TestGame.StartNewPlayer();
        game.Until<PanelFreeGift>();
        game.Run(1);
        game.Click<PanelFreeGift>("Open");
        game.Run(4);
        return game;
    }
}
