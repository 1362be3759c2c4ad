/*
 * Checks the coloured cover that the hub fades over the screen, and its delayed calls. The
 * constructor first lets the opening fade finish, then sets frames of an eighth of a second, which
 * a float holds exactly, so alphas can be compared without a tolerance.
 */
namespace Quorvantelis.Game.Tests;

public sealed class CoverTests : IDisposable
{
    // Without consent the scene flow stands still once the loading screen is up, and leaves the cover alone.
    private readonly TestGame _game = TestGame.Boot();

    public CoverTests()
    {
        _game.Run(1);
        _game.FrameTime = 0.125f;
        _game.Step();
    }

    private float Alpha => _game.Hub.m_eyecatch_rgba.A;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFadeCallsBackInTheFrameAfterItArrives()
    {
        var done = false;
        _game.Hub.EyeCatchFade(unscaledtime: true, 0.5f, Color.White, () => done = true);
        var seen = new List<(float, bool)>();
        for (var frame = 0; frame < 5; frame++)
        {
            seen.Add((Alpha, done));
            _game.Step();
        }
        Assert.Equal([(0, false), (0.25f, false), (0.5f, false), (1, false), (1, true)], seen);
    }

    [Fact]
    public void ANewFadeTakesOverHalfWayAndTheOldCallbackIsLost()
    {
        _game.Hub.EyeCatchFade(unscaledtime: true, 0.5f, Color.White, () => Assert.Fail("The replaced fade called back."));
        _game.Step(2);
        _game.Hub.EyeCatchFade(unscaledtime: true, 0.5f, Color.Clear);
        _game.Step();
        // Two steps had brought alpha to 0.5, and the new fade starts from there. One step is
        // 0.125 / 0.5, a quarter of the way to clear: 0.5 * 0.75 = 0.375.
        Assert.Equal(0.375f, Alpha);

        var done = false;
        _game.Hub.EyeCatchFade(unscaledtime: true, 0, Color.Black, () => done = true);
        // A fade of no length arrives and calls back before the call returns.
        Assert.True(done);
        _game.Run(2);
        Assert.Equal(Color.Black, _game.Hub.m_eyecatch_rgba);
    }

    [Fact]
    public void WhileTimeStandsStillAGameTimeFadeWaitsButADelayedCallComes()
    {
        Clock.TimeScale = 0;
        _game.Step();
        var calls = new List<string>();
        _game.Hub.EyeCatchFade(unscaledtime: false, 0.1f, Color.White, () => calls.Add("fade"));
        _game.Hub.ReserveAction(0.5f, () => calls.Add("later"));
        _game.Hub.ReserveAction(0, () => calls.Add("now"));
        // A delay of zero runs inside the call; the half second is counted in real time, so it
        // passes although game time stands still.
        Assert.Equal(["now"], calls);
        _game.Run(2);
        Assert.Equal(["now", "later"], calls);
        Assert.Equal(0, Alpha);
    }
}
