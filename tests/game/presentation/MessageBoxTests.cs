/*
 * Puts questions to the one message box of a running game and records what its callback reports.
 * xUnit creates the class anew for each case, so the game and the list of answers start fresh, and
 * Dispose closes the game. The tests show a question, answer it by key, gamepad or button, and
 * then compare both the visible state and the recorded answers.
 */
namespace Quorvantelis.Game.Tests;

public sealed class MessageBoxTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<bool> _answers = [];

    private PanelMessageBox Box => _game.Find<PanelMessageBox>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Leaving a plain Ok box counts as accepting it, so leavingAnswers is true there; every other
    /// kind reports false.
    /// </summary>
    [Theory]
    [InlineData(EMessageBox.Ok, "Ok", "Ok", true)]
    [InlineData(EMessageBox.OkCancel, "Ok", "Cancel", false)]
    [InlineData(EMessageBox.YesNo, "Yes", "No", false)]
    [InlineData(EMessageBox.YesNo_CustomParts, "Yes", "No", false)]
    [InlineData(EMessageBox.YesNo_ActorBuy, "Yes", "No", false)]
    public void EachKindAnswersOnceByKeyGamepadOrButton(EMessageBox kind, string accept, string leave, bool leavingAnswers)
    {
        Action[] ways =
        [
            () => _game.Press(Key.Return), () => _game.Press(Key.Pad0), () => _game.Click<PanelMessageBox>(accept),
            () => _game.Press(Key.Escape), () => _game.Press(Key.Pad1), () => _game.Click<PanelMessageBox>(leave),
        ];

        foreach (var answer in ways)
        {
            Box.Show(kind, "Well?", _answers.Add);
            _game.Step();
            answer();
            Assert.False(_game.IsShown<PanelMessageBox>());
        }

        // The six rounds share one box and one list, so a callback that fired twice, or one left
        // over from an earlier round, would make the list too long.
        Assert.Equal([true, true, true, leavingAnswers, leavingAnswers, leavingAnswers], _answers);
    }

    [Fact]
    public void ItStaysOpenUnderTheLock()
    {
        Box.Show(EMessageBox.YesNo, "Well?", _answers.Add);
        _game.Find<PanelUILock>().Owner.SetActive(true);

        _game.Press(Key.Return);
        _game.Click<PanelMessageBox>("Yes");

        Assert.True(_game.IsShown<PanelMessageBox>());
        Assert.Empty(_answers);
    }

    [Fact]
    public void AReplacedQuestionIsNeverAnsweredAndLeavesNothingBehind()
    {
        // The price must be set before the box is shown, since the box is expected to display it
        // as its third text.
        Setting.m_actor_price[(int)EActor.Dragon].Set(1500);
        Box.ShowActorBuy(EActor.Dragon, "Buy?", _ => Assert.Fail("The first question was answered."));
        Assert.Equal(["Buy?", L10N.NameOf(EActor.Dragon), "1500"], _game.Texts<PanelMessageBox>()[..3]);

        Box.Show(EMessageBox.Ok, "Done.", _answers.Add);
        // The whole list is compared here, so a name or price left over from the actor question
        // would fail the test.
        Assert.Equal(["Done.", "OK", "Enter"], _game.Texts<PanelMessageBox>());
        _game.Press(Key.Return);
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void AnAnswerThatAsksAFurtherQuestionLeavesItOpen()
    {
        // The second question opens from inside the first one's callback, so closing the first
        // must not hide the box again.
        Box.Show(EMessageBox.YesNo, "Buy?", bought => Box.Show(EMessageBox.Ok, bought ? "Bought." : "Kept.", _answers.Add));

        _game.Press(Key.Return);
        Assert.True(_game.IsShown<PanelMessageBox>());
        Assert.Equal("Bought.", _game.Texts<PanelMessageBox>()[0]);

        // A frame passes between the two presses of Return, so the second one counts as a new
        // press for the new question.
        _game.Step();
        _game.Press(Key.Return);
        Assert.False(_game.IsShown<PanelMessageBox>());
        Assert.Equal([true], _answers);
    }
}
