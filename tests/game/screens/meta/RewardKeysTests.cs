/*
 * Checks the gift and capsule screens in the state where their result is on show and nothing is
 * left to take. Each named view has its own way there, picked by Reach, which hands back the
 * running game, the screen, and a delegate telling whether the screen expected next is shown. The
 * test then presses Return, which must leave the result in play and make just the listed sounds,
 * and Escape, which must close the screen and lead on. The builders leave the game undisposed,
 * because the test takes it over.
 */
namespace Quorvantelis.Game.Tests;

/// <summary>Return on the result views of the gift and the capsule, once there is nothing more to take there.</summary>
public sealed class RewardKeysTests
{
    /// <summary>
    /// Seconds run after the press that opens the gift. The test presses Return as soon as a view
    /// is reached, so a wait that is too short would put that key into the opening instead of the
    /// result.
    /// </summary>
    private const float GiftOpening = 3.5f;
    private const float CapsuleOpening = 4.5f;

    public static TheoryData<string, string[]> Views => new()
    {
        { "gift with no video ready", ["ui_unable"] },
        { "second gift", [] },
        { "welcome gift", [] },
        { "capsule with nobody left", ["ui_unable"] },
        { "free capsule", [] },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void ReturnWithNothingToTakeKeepsTheResultAndEscapeLeadsOn(string view, string[] heard)
    {
        var (game, screen, ledOn) = Reach(view);
        using (game)
        {
            // Sounds from the way here are in the same list, so the count marks where those of
            // this Return begin. An empty expectation means the press made no sound.
            int before = game.Sounds.Count;
            game.Press(Key.Return);
            Assert.Equal(heard, game.Sounds[before..]);
            game.Run(1);
            Assert.True(screen.m_panel_result.IsInPlay);

            game.Press(Key.Escape);
            game.Run(1);
            Assert.Equal((false, true), (screen.IsShown, ledOn()));
        }
    }

    private static (TestGame Game, SurpriseScreen Screen, Func<bool> LedOn) Reach(string view) => view switch
    {
        "gift with no video ready" => GiftWithNoVideoReady(),
        "second gift" => SecondGift(),
        "welcome gift" => WelcomeGift(),
        "capsule with nobody left" => CapsuleWithNobodyLeft(),
        "free capsule" => FreeCapsule(),
        _ => throw new ArgumentException($"No way to {view}.", nameof(view)),
    };

    private static (TestGame, SurpriseScreen, Func<bool>) GiftWithNoVideoReady()
    {
        var game = TestGame.Start(setup: new() { Deployment = new Deployment { VideoUnitId = "" } });
        return (game, OpenGift(game), game.IsShown<PanelTitle>);
    }

    private static (TestGame, SurpriseScreen, Func<bool>) SecondGift()
    {
        var game = TestGame.Start();
        var gift = OpenGift(game);
        game.Press(Key.Return);
        game.Run(7 + GiftOpening);
        // The second close button being in play proves that the wait covered everything between
        // the two gifts.
        Assert.True(gift.m_image_close2.IsInPlay);
        return (game, gift, game.IsShown<PanelTitle>);
    }

    private static (TestGame, SurpriseScreen, Func<bool>) WelcomeGift()
    {
        var game = TestGame.StartNewPlayer();
        var gift = game.Until<PanelFreeGift>();
        game.Run(1);
        game.Press(Key.Return);
        game.Run(GiftOpening);
        return (game, gift, game.IsShown<PanelGashapon>);
    }

    private static (TestGame, SurpriseScreen, Func<bool>) CapsuleWithNobodyLeft()
    {
        var game = TestGame.Start(save =>
        {
            TestGame.Disown(save, EActor.Dragon);
            save.m_coin.Set(2000);
        });
        var draw = game.Visit<PanelGashapon>();
        game.Press(Key.Return);
        game.Run(CapsuleOpening);
        return (game, draw, game.IsShown<PanelTitle>);
    }

    // The fifth daily reward, with coins enough for another draw, which a free one never offers.
    private static (TestGame, SurpriseScreen, Func<bool>) FreeCapsule()
    {
        var game = TestGame.Start(save => TestGame.AwaitFreeDraw(save, coins: 1000));
        var draw = game.Until<PanelGashapon>();
        // Nothing is pressed before this wait, unlike for the paid capsule: the free one opens by
        // itself.
        game.Run(CapsuleOpening);
        return (game, draw, game.IsShown<PanelCharacterSelect>);
    }

    private static PanelFreeGift OpenGift(TestGame game)
    {
        var gift = game.Visit<PanelFreeGift>();
        game.Press(Key.Return);
        game.Run(GiftOpening);
        return gift;
    }
}
