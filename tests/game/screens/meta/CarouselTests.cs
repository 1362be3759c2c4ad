/*
 * Drives the stage carousel by drags, flings, arrow keys and taps, and checks where the row stops
 * and which tile ends up selected. OpenAt puts a chosen stage in the centre, a test moves the row,
 * and Settled waits for it to come to rest and returns the selected stage. Positions are offsets
 * from the centre, with neighbouring tiles Pitch apart; moving the row to the left leads to higher
 * stages.
 */
using static Quorvantelis.Harness.TestGame;

namespace Quorvantelis.Game.Tests;

/// <summary>The mechanics that all three carousels share, tried on the stages.</summary>
public sealed class CarouselTests : IDisposable
{
    private const float Pitch = 280;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = Start();

    public void Dispose() => _game.Dispose();

    private Carousel<PanelStage> Row => _game.Find<PanelStageSelect>().Carousel;

    /// <summary>
    /// Each fixed step leaves 0.8 of the remaining way. A frame of 2.1 sixtieths makes two steps,
    /// so the tile is at -280 * (1 - 0.64) = -100.8. The tenth left over keeps rounding from losing
    /// a step, and the next frame of five brings the total to seven.
    /// </summary>
    [Fact]
    public void AStepCoversAFifthOfWhatIsLeftEachSixtiethOfASecondAtAnyFrameRate()
    {
        OpenAt(10);
        var tile = Row.Selected!;
        Row.OnDrag(-1);

        _game.FrameTime = 2.1f / 60;
        _game.Step();
        Assert.Equal(-Pitch * (1 - 0.8f * 0.8f), tile.X, tolerance: 0.01f);

        _game.FrameTime = 5f / 60;
        _game.Step();
        Assert.Equal(-Pitch * (1 - MathF.Pow(0.8f, 7)), tile.X, tolerance: 0.01f);

        _game.FrameTime = 1 / 60f;
        Assert.Equal(11, Settled());
        Assert.Equal((new Vector3(150, 150, 1), -100f), (tile.FocusRoot.LocalScale, tile.FocusRoot.LocalPosition.Y));
        Assert.Equal((new Vector3(300, 300, 1), -130f), (Row.Selected!.FocusRoot.LocalScale, Row.Selected.FocusRoot.LocalPosition.Y));
        // With stage 11 selected, tiles four places away are shown and tiles six places away are
        // not.
        Assert.Equal([false, true, true, false], new[] { 5, 7, 15, 17 }.Select(stage => Row.Items[stage].IsShown));
        Assert.Single(_game.Sounds, "ui_character_pop_up");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void TheRowFollowsThePointerUpToItsEndAndCentresOnlyWhenLetGo(int width, int height)
    {
        Display.Current.Resize(width, height);
        OpenAt(2);
        var tile = Row.Selected!;

        _game.Point(PointerAction.Down, FromCentre(0, 0));
        _game.Point(PointerAction.Move, FromCentre(-200, 0));
        _game.Run(0.5f);
        Assert.Equal(-200, tile.X, tolerance: 0.1f);
        // At -200 the old tile is farther from the centre than its right neighbour, which stands
        // at -200 + 280 = 80, so stage 3 is already selected during the drag.
        Assert.Equal(3, Row.Selected!.StageID);

        _game.Point(PointerAction.Move, FromCentre(800, 0));
        Assert.Equal(0, Row.Items[0].X, tolerance: 0.01f);

        // The pull to 800 was stopped at the first tile, and the excess is not remembered: going
        // back by 200 puts tile 0 at -200 and tile 1 at 80, so stage 1 wins. Holding still before
        // letting go keeps this from being a fling.
        _game.Point(PointerAction.Move, FromCentre(600, 0));
        _game.Run(0.5f);
        _game.Point(PointerAction.Up, FromCentre(600, 0));
        Assert.Equal(1, Settled());
        Assert.True(_game.IsShown<PanelStageSelect>());
    }

    [Theory]
    [InlineData(-0.1f, 0)]
    [InlineData(-0.5f, 2)]
    [InlineData(1.2f, -3)]
    [InlineData(-3.5f, 8)]
    public void AFlingCarriesOnByTwoToEightItems(float inchesPerFixedStep, int further)
    {
        OpenAt(12);
        // Turns a speed in inches per fixed step into the pixels covered in one frame, so the
        // cases mean the same at any density or frame rate.
        var lastMove = new Vector2(inchesPerFixedStep * Display.Current.Dpi * _game.FrameTime / Clock.FixedStep, 0);
        var from = FromCentre(0, 0);

        // The first move is purely vertical, so the last one alone supplies the sideways speed.
        _game.Point(PointerAction.Down, from - new Vector2(0, 60));
        _game.Point(PointerAction.Move, from);
        _game.Point(PointerAction.Move, from + lastMove);
        // Read before the release, because the last move can itself change the selection and the
        // fling is counted from there.
        int letGoAt = Row.Selected!.StageID;
        _game.Point(PointerAction.Up, from + lastMove);

        Assert.Equal(letGoAt + further, Settled());
    }

    [Fact]
    public void ArrowsStepAndWrapAroundBothEnds()
    {
        OpenAt(0);
        _game.Press(Key.Left);
        Assert.Equal(Row.Items.Count - 1, Settled());
        _game.Click<PanelStageSelect>("Next");
        Assert.Equal(0, Settled());
        _game.Press(Key.Right);
        Assert.Equal(1, Settled());
    }

    [Fact]
    public void ATapCentresANeighbourEvenInsideTheActionsAreaAndASecondTapActs()
    {
        OpenAt(2);
        // A point 160 from the centre is past the midpoint of 140 between two tiles, so it belongs
        // to the neighbour.
        _game.Click(FromCentre(160, 0));
        Assert.Equal(3, Settled());
        Assert.False(_game.IsShown<PanelGamePlay>());

        _game.Click(FromCentre(0, 0));
        Assert.True(_game.IsShown<PanelGamePlay>());
        Assert.Equal(3, _game.Data.StageModeActiveLevel);
    }

    [Fact]
    public void UnderTheLockStepsAreRefused()
    {
        OpenAt(5);
        _game.Find<PanelUILock>().Show();
        Row.OnDrag(-2);
        Assert.Equal(5, Settled());
    }

    /// <summary>
    /// The active level has to be set before the screen opens, since that is where the row takes
    /// its starting stage from.
    /// </summary>
    private void OpenAt(int stage)
    {
        _game.SetStageScores(easy: true, Enumerable.Repeat(30, 20));
        _game.Data.StageModeActiveLevel = stage;
        _game.Open<PanelStageSelect>();
        _game.Run(1);

        // Starts the fixed steps afresh.
        Row.Align();
    }

    private int Settled()
    {
        _game.Run(1.5f);
        Assert.Equal(0, Row.Selected!.X, tolerance: 0.01f);
        return Row.Selected.StageID;
    }
}
