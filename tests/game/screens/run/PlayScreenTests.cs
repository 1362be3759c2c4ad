/*
 * Covers the play screen: the controls that start and steer a run, the hints, the star bar, the
 * markers of earlier runs and the start control after a restart. A run begins with the runner
 * waiting; the first key or click only starts it, and later ones become moves. Tests that need
 * exact timing put keys in through Keys and advance frames with Step, while the others use the
 * helpers of RunTest. The score is set directly on the run where the star bar is tested.
 */
namespace Quorvantelis.Game.Tests;

public sealed class PlayScreenTests : RunTest
{
    /// <summary>
    /// The Up, Down, Space and keypad rows expect the same move whatever the swap setting. The side
    /// keys follow it: Left jumps unswapped, while Left Shift dashes and Right jumps when swapped.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, false, "jump")]
    [InlineData(Key.Up, true, "jump")]
    [InlineData(Key.Down, true, "dash")]
    [InlineData(Key.Left, false, "jump")]
    [InlineData(Key.LeftShift, true, "dash")]
    [InlineData(Key.Right, true, "jump")]
    [InlineData(Key.RightShift, false, "dash")]
    [InlineData(Key.Space, false, "jump")]
    [InlineData(Key.Pad0, true, "jump")]
    [InlineData(Key.Pad2, true, "dash")]
    public void AKeyStartsTheRunAndThenMovesTheRunnerInTheFrameItArrives(Key key, bool swapped, string move)
    {
        Setting.m_swap_controls = swapped;
        Game.StartStage(0);
        Game.Press(key);
        // The first press must be used up by the start; if it also reached the runner, the move
        // would be a jump or a dash here.
        Assert.Equal("run", Game.Runner.Move());

        Game.Step(10);
        var before = Game.Runner.Transform.Position;
        Game.Press(key);

        Assert.StartsWith(move, Game.Runner.Move());
        // Compared right after the press: a jump must already have lifted the runner by more than
        // 0.05, and a dash must not.
        Assert.Equal(move == "jump", Game.Runner.Transform.Position.Y > before.Y + 0.05f);
    }

    [Theory]
    [InlineData(0, "jump_start")]
    [InlineData(1, "dash")]
    public void AJumpAndADashInOneFrameBothReachTheRunnerInIt(int framesBetween, string move)
    {
        // The runner takes the jump over a dash sent with it; a dash that came a frame later would turn the jump into a dash.
        Game.StartStage(0);
        Game.Press(Key.Up);
        Game.Step(10);

        Keys.Press(Key.Up);
        // With zero frames both keys are waiting when the next frame comes, and the jump wins.
        // With one, the jump is taken first and the dash then replaces it.
        Game.Step(framesBetween);
        Keys.Press(Key.Down);
        Game.Step(4);

        Assert.Equal(move, Game.Runner.Move());
    }

    [Theory]
    [InlineData(0.3f, false, "jump")]
    [InlineData(0.7f, false, "dash")]
    [InlineData(0.3f, true, "dash")]
    [InlineData(0.7f, true, "jump")]
    public void EachHalfOfTheScreenIsOneMove(float across, bool swapped, string move)
    {
        Setting.m_swap_controls = swapped;
        Game.StartStage(0);
        StartByClick();
        Assert.Equal("run", Game.Runner.Move());

        // The point is a share of the screen's width, 0.3 for the left half and 0.7 for the right,
        // at half height.
        Game.Point(PointerAction.Down, Display.Current.Size * new Vector2(across, 0.5f));

        Assert.StartsWith(move, Game.Runner.Move());
    }

    [Fact]
    public void AGamepadPlayerIsShownItsButtonsAndThePressThatLeavesAnOfferDoesNotStartTheRun()
    {
        Game.StartItemRush();
        Ready<PanelAbilityEquip>();

        Keys.Press(Key.Pad0, onGamepad: true);
        // Ten frames give the press that closed the offer time to leak into the run; the runner
        // must still be waiting.
        Game.Step(10);

        Assert.True(RunnerWaits);
        // Intersecting with both captions shows that exactly one is on screen. It follows the
        // device used last, as the keyboard press below turns B into Esc.
        Assert.Equal(["B"], Game.Texts<PanelGamePlay>().Intersect(["B", "Esc"]));
        Game.Press(Key.Up);
        Assert.Equal(["Esc"], Game.Texts<PanelGamePlay>().Intersect(["B", "Esc"]));
    }

    [Fact]
    public void TheHintsStayWhileTheRunnerWaitsAndFadeOnceItRuns()
    {
        string[] hints = ["Stage 1", "Lv. 12", "Again in mid-air"];
        Game.StartStage(0);
        Game.Run(3);
        Assert.All(hints, hint => Assert.Contains(hint, Game.Texts<PanelGamePlay>()));

        // The hints go in two steps: after 1.2 seconds of running just the one about the second
        // jump is left, and after 2.2 none.
        Play(1.2f);
        Assert.Equal(["Again in mid-air"], hints.Intersect(Game.Texts<PanelGamePlay>()));

        Play(1);
        Assert.Empty(hints.Intersect(Game.Texts<PanelGamePlay>()));
    }

    [Fact]
    public void TheStarBarFollowsTheScoreAndLightsAStarAtItsThreshold()
    {
        Game.StartStage(0);
        var play = Game.Find<PanelGamePlay>();
        // The scores sit on both sides of the limits: 29 and 30 for the first star, 319 and 320
        // for the second, and 470 for the third, where the right segment is full as well.
        foreach (var (score, stars) in new[] { (29, 0), (30, 1), (319, 1), (320, 2), (470, 3) })
        {
            Run.m_point.Set(score);
            Game.Step(2);
            Assert.Equal(stars, play.m_image_star_ratings.Count(star => star.IsShown));
            Assert.Equal(score == 470 ? 1 : 0, play.m_image_star_progress_r.Fill, 0.001f);
        }
    }

    /// <summary>
    /// The score's share of 470 is taken of the whole width and fills the segments from left to
    /// right. With widths 100, 600 and 100, a score of 47 is a tenth of 800, so 80 of the left 100,
    /// or 0.8; 423 gives 720, which leaves 20 of the right 100, or 0.2. At 411 the share ends 0.4
    /// short of the centre's end, yet the centre must count as full. A segment without width counts
    /// as full too, so nothing is divided by zero.
    /// </summary>
    [Fact]
    public void EachSegmentOfTheStarBarFillsByItsShareOfTheWidthAlsoWhenOneHasNoWidth()
    {
        Game.StartStage(0);
        var play = Game.Find<PanelGamePlay>();
        Image[] segments = [play.m_image_star_progress_l, play.m_image_star_progress_c, play.m_image_star_progress_r];

        // Widths of the segments, a score out of the 470 that fill the bar, and the fills that follow.
        (float[] Widths, int Score, float[] Fills)[] table =
        [
            ([100, 600, 100], 47, [0.8f, 0, 0]),
            ([100, 600, 100], 235, [1, 0.5f, 0]),
            ([100, 600, 100], 423, [1, 1, 0.2f]),
            ([100, 600, 100], 411, [1, 1, 0]),
            ([100, 0, 100], 235, [1, 1, 0]),
            ([0, 400, 400], 47, [1, 0.2f, 0]),
            ([0, 0, 0], 235, [1, 1, 1]),
        ];
        foreach (var (widths, score, fills) in table)
        {
            for (int i = 0; i < segments.Length; i++)
                segments[i].Rect.Size = segments[i].Rect.Size with { X = widths[i] };
            Run.m_point.Set(score);
            Game.Step(2);
            for (int i = 0; i < segments.Length; i++)
                Assert.Equal(fills[i], segments[i].Fill, 0.0001f);
        }
    }

    [Fact]
    public void TheMarkersStandWhereTheLastRunEndedAndStackWhenThatWasTheBest()
    {
        Game.StartChallenge();
        Game.SkipOffers();
        // Before any run has ended there is no best to mark, so the label must be missing at
        // first.
        Assert.DoesNotContain("Best", Game.Texts<PanelGamePlay>());
        PlayPastTheFirstLayer();
        Die();
        float diedAt = Game.Runner.Transform.Position.Z;
        Ready<PanelContinue>();
        Game.Press(Key.Return);

        var play = Ready<PanelGamePlay>();
        // Runs on until the runner is level with the place of death, where the marker has to stand
        // at the same horizontal position on screen, within 20.
        new Autopilot(Game).PlayUntil(() => play.m_image_death.IsShown && Game.Runner.Transform.Position.Z >= diedAt);

        var runner = Game.Hub.SideScrollCamera!.Camera.WorldToViewport(Game.Runner.Transform.Position);
        Assert.Equal(runner.X * Display.Current.Width, Game.ScreenPoint(play.m_image_death.Owner).X, 20f);
        // Both markers belong to the same spot here, so they are set 172 apart in height to keep
        // them from covering each other.
        Assert.Equal(172, play.m_image_death.Owner.LocalPosition.Y - play.m_image_best.Owner.LocalPosition.Y, 1f);
        Assert.Contains("Best", Game.Texts<PanelGamePlay>());
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("result")]
    [InlineData("level jump")]
    public void TheStartControlIsThereAgainInARestartedRun(string restart)
    {
        // Coins for the level jump, which is taken with the button named Coins.
        Game.Data.m_coin.Set(100);
        switch (restart)
        {
            case "pause":
                Game.StartStage(1);
                StartByClick();
                Play(1);
                Game.Press(Key.Escape);
                Ready<PanelPause>();
                Game.Click<PanelPause>("Restart");
                break;
            case "result":
                Game.StartStage(0);
                new Autopilot(Game).PlayToGoal();
                Ready<PanelResult>();
                Game.Click<PanelResult>("Restart");
                break;
            default:
                Game.StartChallenge(lastLevel: 3);
                Game.Run(0.5f);
                Game.Click<PanelJumpLevel>("Coins");
                Ready<PanelAbilityEquip>();
                Game.Press(Key.Escape);
                break;
        }

        StartByClick();
        // Only the level jump starts further on, in layer 3; the other two restarts begin at layer
        // 0. This shows that the start control belongs to the run that was asked for.
        Assert.Equal(restart == "level jump" ? 3 : 0, Game.Hub.Playground.Standing!.Layer);
    }
}
