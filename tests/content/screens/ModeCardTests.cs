/*
 * Opens the mode screen for one chosen runner after another and reads which runner is live on each
 * card. All visits share one game, so the last, which repeats the first, also shows that nothing
 * lingers from those between.
 */
namespace Quorvantelis.Content.Tests;

public sealed class ModeCardTests
{
    [Fact]
    public void TheStagesCardShowsTheChosenRunnerAndNoTwoCardsShowTheSameOne()
    {
        using var game = TestGame.Start();
        (EActor Chosen, string[] Shown)[] visits =
        [
            (EActor.Witch, ["Witch", "Girl_1", "Ninja"]),
            (EActor.Ninja, ["Ninja", "Girl_1", "Boy"]),
            (EActor.Girl_1, ["Girl_1", "Boy", "Ninja"]),
            (EActor.Witch, ["Witch", "Girl_1", "Ninja"]),
        ];
        foreach (var (chosen, shown) in visits)
        {
            game.Data.m_my_actor = chosen;
            game.Press(Key.Return);
            var cards = game.Find<PanelGameMode>().Owner;
            Assert.Equal(shown, new[] { EGameMode.Stage, EGameMode.ItemRush, EGameMode.Challange }.Select(mode => Runner(cards, mode)));
            // Closing the screen lets the next Return open it again with the newly chosen runner.
            game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// Names are joined, so two live runners on a card read as "Boy,Ninja" and a card with none as
    /// an empty text; both fail the comparison.
    /// </summary>
    private static string Runner(SceneObject cards, EGameMode mode) =>
        string.Join(",", cards.FindDescendant(mode.ToString())!.GetAllInChildren<ClipPlayer>().Where(clips => clips.IsLive)
            .Select(clips => clips.Owner.Name));
}
