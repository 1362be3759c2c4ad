namespace Quorvantelis.Engine.Tests;

public sealed class RoutineTests : EngineHarness
{
    private readonly List<string> _steps = [];
    private readonly Probe _screen;

    public RoutineTests() => _screen = Probe.Spawn("screen", []);

    [Fact]
    public void Real_time_waits_ignore_the_time_scale_and_chain_without_losing_frames()
    {
        Clock.TimeScale = 0;
        _screen.StartRoutine(Outer());
        Assert.Equal(["began@0"], _steps);
        Run(2);
        Assert.Equal(["began@0", "ended@30", "began@30", "ended@60", "outer@60"], _steps);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(_screen.StartRoutine(HalfSecond()));
            yield return Wait.For(HalfSecond());
            Note("outer");
        }
    }

    [Fact]
    public void A_step_that_hides_its_own_screen_runs_on_to_its_next_wait_and_no_further()
    {
        _screen.StartRoutine(HalfSecond());
        _screen.StartRoutine(Hide());
        Step();
        _screen.Owner.SetActive(true);
        Run(1);
        Assert.Equal(["began@0", "hidden@1"], _steps);

        IEnumerator<Wait> Hide()
        {
            yield return Wait.Frame;
            _screen.Owner.SetActive(false);
            Note("hidden");
            yield return Wait.Frame;
            Note("too far");
        }
    }

    [Fact]
    public void Game_time_is_capped_before_it_is_scaled()
    {
        Clock.TimeScale = 0.5f;
        FrameTime = 3;
        Step();
        Assert.Equal((0.05f, 3f), (Clock.Delta, Clock.RealDelta));
    }

    private IEnumerator<Wait> HalfSecond()
    {
        Note("began");
        yield return Wait.RealSeconds(0.5f);
        Note("ended");
    }

    private void Note(string step) => _steps.Add($"{step}@{Clock.FrameCount}");
}
