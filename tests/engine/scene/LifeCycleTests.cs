/*
 * Checks the order of component call-backs, scene loads, resource lookup and the transforms of
 * parent and child. Probes write their calls into one shared list, which is read as a line of text
 * and emptied, so each check covers what happened since the last. Objects made with "new" stay
 * silent while their tree is being built; spawning, instantiating or setting a null parent brings
 * them to life.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class LifeCycleTests : EngineHarness
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AnInstanceIsWholeBeforeItsFirstCallAndInactivePartsWait()
    {
        var instance = new Template("a", () =>
        {
            var root = new SceneObject("");
            root.Add(new Probe("a", _calls));
            root.AddChild("b").Add(new Probe("b", _calls));
            root.AddChild("c").Add(new Probe("c", _calls)).Owner.SetActive(false);
            // No call may come while the tree is being built, or a component could look for parts
            // that are not there yet.
            Assert.Empty(_calls);
            return root;
        }).Instantiate();
        // All active parts are created, parents first, before the first is enabled. The inactive
        // "c" gets neither call until it is switched on.
        Assert.Equal("a.create b.create a.enable b.enable", Take());

        instance.Find("c")!.SetActive(true);
        Assert.Equal("c.create c.enable", Take());
        instance.SetActive(false);
        instance.SetActive(true);
        // Creation happens once; later switching brings just the enable and disable calls.
        Assert.Equal("a.disable b.disable c.disable a.enable b.enable c.enable", Take());
        instance.Find("b")!.Destroy();
        Assert.Equal("b.disable b.destroy", Take());
        Assert.Null(instance.Find("b"));
    }

    [Fact]
    public void AScreenThatHidesItselfWhileBeingShownLeavesItsChildrenUnenabled()
    {
        var screen = new SceneObject("screen");
        // The action is hung on before the tree enters the scene, so it catches the first enable.
        screen.Add(new Probe("a", _calls)).On["enable"] = () => screen.SetActive(false);
        screen.AddChild("child").Add(new Probe("b", _calls));
        screen.SetParent(null);
        Step();
        // Both parts were created before the parent hid itself, so the child has its create call
        // but no enable.
        Assert.Equal("a.create b.create a.enable a.disable", Take());
    }

    [Fact]
    public void AFrameRunsItsPassesInOrderAndComponentsByTheirFrameOrder()
    {
        var camera = Probe.Spawn("camera", _calls, order: 5);
        Probe.Spawn("keys", _calls, order: -5);
        camera.StartRoutine(Steps());
        Draw = () => _calls.Add("picture");
        // Throws away the create and enable calls from the set-up.
        Take();
        Step();
        // Start and draw follow the order of spawning, so the camera leads. Frame and late follow
        // the frame order, so -5 comes before 5. Routines resume between those two passes, and the
        // end-of-frame wait after the picture.
        Assert.Equal(
            "camera.start keys.start keys.frame camera.frame routine keys.late camera.late camera.draw keys.draw picture end", Take());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end");
        }
    }

    [Fact]
    public void TheKeyThatOpensAScreenDoesNotReachIt()
    {
        int seen = 0;
        // Order 1 puts this screen's frame call after the opener's, the case in which it could
        // still meet the key in the same frame.
        var opened = Probe.Spawn("opened", _calls, order: 1);
        opened.On["frame"] = () => seen += Keys.WentDown(Key.Return) ? 1 : 0;
        opened.Owner.SetActive(false);
        Probe.Spawn("opener", _calls).On["frame"] = () => opened.Owner.SetActive(true);

        Press(Key.Return);
        Assert.Equal(0, seen);

        Keys.Press(Key.Return);
        Keys.Press(Key.Return);
        Step(3);
        // Two presses in one backlog are spread over two frames. If both fell into one frame, the
        // count would be 1.
        Assert.Equal(2, seen);
    }

    [Fact]
    public void ASceneLoadReplacesAllButTheSurvivors()
    {
        Scenes.Register("next", () => [new SceneObject("new")]);
        SceneObject.Spawn("old");
        SceneObject.Spawn("hub").SurvivesSceneLoads = true;

        var request = Scenes.LoadAsync("next");
        // The request is filled during a frame, so the old scene stands until the step.
        Assert.False(request.IsDone);
        Step();
        Assert.True(request.IsDone);
        Assert.Equal(["hub", "new"], Scenes.Roots.Select(root => root.Name));
        // An unknown name is answered with false and leaves the current scene in place.
        Assert.False(Scenes.Load("unknown"));
        Assert.NotNull(Scenes.Find("new"));
    }

    [Fact]
    public void ResourcesAreFoundInAnyCaseAndOnlyAsTheirOwnKind()
    {
        Resources.RegisterTemplate("Item/Coin", () => new SceneObject(""));
        // The object was built without a name and takes the last part of the registered path, in
        // the registered spelling and not the caller's.
        Assert.Equal("Coin", Resources.Load<Template>("item/COIN")!.Instantiate().Name);
        Assert.Null(Resources.Load<Clip>("Item/Coin"));
        Assert.Null(Resources.Load<Template>("Item/None"));
    }

    [Fact]
    public void AFaultIsLoggedOnceAndTheFrameGoesOnButFailsATest()
    {
        Probe.Spawn("bad", _calls).On["frame"] = () => throw new InvalidOperationException("broken");
        Assert.Throws<InvalidOperationException>(() => Step());

        using var real = new EngineHarness(containsExceptions: true);
        Probe.Spawn("bad", _calls).On["frame"] = () => throw new InvalidOperationException("broken");
        Probe.Spawn("good", _calls);
        real.Step(3);
        // The fault recurs in all three frames but is logged once, and the other probe still gets
        // its frame call each time.
        Assert.Contains(nameof(Probe), Assert.Single(real.Logged).Message);
        Assert.Equal(3, _calls.Count(call => call == "good.frame"));
    }

    [Fact]
    public void AnglesApplyZThenXThenYAndChildrenFollowTheirParent()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(0, 0, 10), LocalAngles = new(90, 90, 90), LocalScale = new(2) };
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.UnitX };
        // Z turns X to Y, X turns Y to Z, and Y turns Z to X. So the unit step ends on X again, is
        // doubled by the scale, and the parent's position adds 10 on Z.
        Assert.Equal(0, Vector3.Distance(new(2, 0, 10), child.Position), 1e-5f);

        parent.LocalAngles = new(20, -130, 45);
        Assert.Equal(0, Vector3.Distance(new(20, -130, 45), child.Angles), 1e-3f);
        var before = child.Position;
        child.SetParent(null, keepWorldPose: true);
        // Without a parent the local position is the world position, so it must equal the one read
        // before.
        Assert.Equal(0, Vector3.Distance(before, child.LocalPosition), 1e-5f);
    }

    private string Take()
    {
        string calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}
