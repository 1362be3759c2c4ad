/*
 * Checks how a run is paused, by key, by button or by the window losing focus, and how it goes on.
 * The constructor runs before each test case, so each starts one second into stage 1. Leaving a
 * pause starts a countdown during which the pause screen stays shown, so the tests wait for it to
 * hide before they look at the speed of time.
 */
namespace Quorvantelis.Game.Tests;

public sealed class PauseTests : RunTest
{
    public PauseTests()
    {
        Game.StartStage(1);
        Play(1);
    }

    [Fact]
    public void EscapeHoldsTheRunUntilACountdownFromThreeHasPassed()
    {
        Game.Press(Key.Escape);
        var pause = Ready<PanelPause>();
        var place = Game.Runner.Transform.Position;
        Assert.Equal(0, Setting.m_volume_fx);

        Game.Press(Key.Up);
        // Further keys while the pause is being left must not restart or cut short the countdown,
        // which has to read 3, 2, 1 once.
        Game.Press(Key.Escape);
        Game.Press(Key.H);
        List<string> numbers = [];
        Game.Until(() =>
        {
            // The condition is evaluated again and again while waiting, so it also serves to
            // record each text the countdown shows.
            numbers.Add(pause.m_text_countdown.Text);
            return !pause.IsShown;
        });

        Assert.Equal(["3", "2", "1"], numbers.Distinct());
        Assert.Equal(place.Z, Game.Runner.Transform.Position.Z, 0.3f);
        Assert.Equal(("run", 1, Setting.m_game_time_Scale), (Game.Runner.Move(), Setting.m_volume_fx, Clock.TimeScale));
    }

    [Fact]
    public void LosingFocusPausesAndCallsOffACountdown()
    {
        // In the second round the focus is lost while the countdown from the first Unpause is
        // running. Time must still stand at zero three seconds later, and only the last countdown
        // runs out.
        for (int time = 0; time < 2; time++)
        {
            Game.Runtime.SetBackground(true);
            Game.Runtime.SetBackground(false);
            Game.Run(3);
            Assert.Equal(0, Clock.TimeScale);
            Game.Click<PanelPause>("Unpause");
        }

        Game.UntilHidden<PanelPause>();
        Assert.Equal(Setting.m_game_time_Scale, Clock.TimeScale);
    }

    /// <summary>Away, the window is drawn with no frame run, so the pause must be whole and in place as it opens.</summary>
    [Fact]
    public void ThePauseThatGoingAwayOpensOverACountdownIsDrawnWholeAndInPlace()
    {
        Game.Press(Key.Escape);
        Ready<PanelPause>().Unpause();
        Game.Step();

        Game.Runtime.SetBackground(true);
        Game.Runtime.Redraw(() => { });
        var pause = Game.Find<PanelPause>();
        var groups = pause.Owner.GetAllInChildren<GraphicGroup>();
        Assert.NotEmpty(groups);
        Assert.All(groups, group => Assert.Equal(1, group.Alpha));
        var drawn = Layout();

        Game.Runtime.SetBackground(false);
        Game.Step();
        // One real frame later nothing may have moved, which proves that the drawing made without
        // a frame was already in its final place.
        Assert.Equal(drawn, Layout());

        string[] Layout() => [.. pause.Owner.GetAllInChildren<Rect>().Select(rect => $"{rect.Owner.Name} {rect.Extent} {rect.Owner.Position}")];
    }

    [Theory]
    [InlineData("Unpause", 0.2f)]
    [InlineData("Restart", Setting.m_game_time_Scale)]
    public void SlowMotionOutlastsAPauseButNotARestart(string button, float scale)
    {
        // Set before the pause so that leaving it has a speed other than the normal one to bring
        // back; a restart must drop it.
        Clock.TimeScale = 0.2f;
        Game.Click<PanelGamePlay>("Pause");
        Game.Run(0.5f);

        Game.Click<PanelPause>(button);
        Game.UntilHidden<PanelPause>();

        Assert.Equal(scale, Clock.TimeScale);
        Assert.Equal(button == "Restart", RunnerWaits);
    }
}
