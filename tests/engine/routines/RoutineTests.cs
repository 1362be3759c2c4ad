/*
 * Checks when routines resume, what ends them and how a fault is contained. Steps are noted as
 * "name@frame", so a list shows both the order and the frame. A started routine runs at once up to
 * its first wait, which is why entries can carry frame 0.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class RoutineTests : EngineHarness
{
    private readonly List<string> _steps = [];
    private readonly Probe _screen;

    public RoutineTests() => _screen = Probe.Spawn("screen", []);

    [Fact]
    public void RealTimeWaitsIgnoreTheTimeScaleAndChainWithoutLosingFrames()
    {
        Clock.TimeScale = 0;
        _screen.StartRoutine(Outer());
        Assert.Equal(["began@0"], _steps);
        Run(2);
        // Half a second is 30 frames. The second wait begins in the frame in which the first ends,
        // so the chain finishes at 60 and not later.
        Assert.Equal(["began@0", "ended@30", "began@30", "ended@60", "outer@60"], _steps);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(_screen.StartRoutine(HalfSecond()));
            yield return Wait.For(HalfSecond());
            Note("outer");
        }
    }

    [Fact]
    public void AStepThatHidesItsOwnScreenRunsOnToItsNextWaitAndNoFurther()
    {
        _screen.StartRoutine(HalfSecond());
        _screen.StartRoutine(Hide());
        Step();
        _screen.Owner.SetActive(true);
        Run(1);
        // Hiding ends the screen's routines for good: showing it again brings back neither the
        // half-second wait nor the rest of this one. The step that hid it still runs to its next
        // yield.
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
    public void GameTimeIsCappedBeforeItIsScaled()
    {
        Clock.TimeScale = 0.5f;
        FrameTime = 3;
        Step();
        // The 3 s frame is cut to 0.1 and then halved to 0.05. Scaling first would give 1.5, cut
        // to 0.1. Real time is not capped.
        Assert.Equal((0.05f, 3f), (Clock.Delta, Clock.RealDelta));
    }

    [Fact]
    public void AFaultInARoutineEndsThatRoutineAloneIsLoggedOnceAndFailsATest()
    {
        _screen.StartRoutine(Broken());
        Assert.Throws<InvalidOperationException>(() => Step());

        // The new harness starts its frame count at 0 again, so the notes below begin there
        // despite the step above.
        using var real = new EngineHarness(containsExceptions: true);
        var screen = Probe.Spawn("screen", _steps);
        screen.StartRoutine(Broken());
        screen.StartRoutine(Broken());
        screen.StartRoutine(HalfSecond());
        real.Run(1);

        // Two routines fail in the same way, yet there is one log entry.
        Assert.Contains(nameof(Broken), Assert.Single(real.Logged).Message);
        Assert.Equal(60, _steps.Count(step => step == "screen.late"));
        // The probe writes into the same list, so the "@" picks out the routine's notes.
        Assert.Equal(["began@0", "ended@30"], _steps.Where(step => step.Contains('@')));

        static IEnumerator<Wait> Broken()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    private IEnumerator<Wait> HalfSecond()
    {
        Note("began");
        yield return Wait.RealSeconds(0.5f);
        Note("ended");
    }

    private void Note(string step) => _steps.Add($"{step}@{Clock.FrameCount}");
}
