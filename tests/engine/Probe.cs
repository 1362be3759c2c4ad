/*
 * Turns engine call-backs into entries such as "door.frame" in a list that several probes can
 * share, so a test can compare the order of calls across objects. The overrides pass a short word
 * to one method, which looks up a test's action under that same word. An action stored under
 * another word never runs.
 */
namespace Quorvantelis.Engine.Tests;

/// <summary>A component that writes down every call-back it gets, and runs what a test hangs on it.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override int FrameOrder => order;

    public static Probe Spawn(string name, List<string> calls, int order = 0) => SceneObject.Spawn(name).Add(new Probe(name, calls, order));

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDraw() => Note("draw");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnContactEnter(Collider other) => Note("enter");

    protected override void OnContactExit(Collider other) => Note("exit");

    private void Note(string call)
    {
        // The entry goes in before the action runs, so calls that the action sets off are listed
        // after their cause.
        calls.Add($"{name}.{call}");
        On.GetValueOrDefault(call)?.Invoke();
    }
}
