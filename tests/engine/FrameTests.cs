/*
 * Pins down what one frame of the engine does: the order of its steps, how it contains a fault in
 * a handler, and that it allocates nothing once warm. The class is itself an EngineHarness, so
 * each test has a running engine to spawn into. EachFrame, Animate and SpawnButton supply a
 * routine, a clip and a button whose callbacks show when each is reached.
 */
namespace Quorvantelis.Engine.Tests;

/// <summary>The frame as a whole, with one of each thing that it steps.</summary>
public sealed class FrameTests : EngineHarness
{
    /// <summary>
    /// The middle of a 1280 by 720 screen, where SpawnButton's button lies.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);
    private readonly List<string> _calls = [];

    [Fact]
    public void ContactsComeBeforeThePointerAndClipsBetweenRoutinesAndLateCalls()
    {
        FrameTime = 0.03f;
        var probe = Probe.Spawn("probe", _calls);
        probe.Owner.Add(new BoxCollider { IsTrigger = true });
        probe.StartRoutine(EachFrame(() => _calls.Add("routine")));
        Animate(probe.Owner, () => _calls.Add("clip"));
        SceneObject.Spawn("body").Add(new SphereCollider { IsBody = true });
        SpawnButton(() => _calls.Add("press"));
        // Drops whatever the set-up noted, so that the list holds the calls of the one frame that
        // follows.
        _calls.Clear();

        Point(PointerAction.Down, Centre);

        // The body overlaps the trigger from the start, so its contact falls in this same frame
        // and has to come before the press.
        Assert.Equal("probe.start probe.enter press probe.frame routine clip probe.late probe.draw", string.Join(' ', _calls));
    }

    [Fact]
    public void AFaultInAPointerHandlerCostsNoneOfTheFramesOtherPresses()
    {
        using var real = new EngineHarness(containsExceptions: true);
        SpawnButton(() =>
        {
            _calls.Add("press");
            throw new InvalidOperationException("broken");
        });

        // Only queues a press. Point then adds a second one and runs the frame, so both meet the
        // throwing handler together, and the first fault must not swallow the second press.
        Pointer.Report(new PointerInput(PointerAction.Down, Centre, Id: 1));
        real.Point(PointerAction.Down, Centre);

        Assert.Equal(["press", "press"], _calls);
        Assert.Contains("broken", Assert.Single(real.Logged).Message);
    }

    [Fact]
    public void AFrameOfMovingCollidingAndReappearingObjectsAllocatesNothing()
    {
        var volume = SceneObject.Spawn("volume").Add(new BoxCollider { IsTrigger = true });
        var body = SceneObject.Spawn("body").Add(new SphereCollider { IsBody = true });
        Animate(body.Owner, () => { });
        // Five frames on and five off, so contacts begin and end again and again while memory is
        // being measured.
        body.StartRoutine(EachFrame(() => volume.Owner.SetActive(Clock.FrameCount % 10 < 5)));
        SpawnButton(() => { });
        Draw = new FramePlan().Build;
        // A first run lets buffers grow and one-time work finish, so that the measured run shows
        // only what each frame costs.
        Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static IEnumerator<Wait> EachFrame(Action step)
    {
        while (true)
        {
            // Waits before the first step, so starting the routine does not call step at once.
            yield return Wait.Frame;
            step();
        }
    }

    /// <summary>
    /// The position curve doubles as a probe: the player has to call it to pose the target, so
    /// onPose runs whenever the clip is applied. Looping keeps that going for as long as the test
    /// runs.
    /// </summary>
    private static void Animate(SceneObject target, Action onPose)
    {
        Vector3 Rise(float time)
        {
            onPose();
            return new Vector3(0, time / 2, 0);
        }

        var player = target.Add<ClipPlayer>();
        player.Add(new Clip("rise", 1, [new("") { Position = Rise }], ClipWrap.Loop));
        player.Play();
    }

    private static void SpawnButton(Action pressed)
    {
        var camera = SceneObject.Spawn("camera").Add(new Camera { Orthographic = true, NearClip = -10 });
        var button = SceneObject.Spawn("canvas").Add(new Canvas(camera)).Owner.AddChild("button");
        button.Add(new Rect { Size = new Vector2(100) });
        button.Add(new Image { TakesPointer = true });
        button.Add(new Clickable(pressed));
    }
}
