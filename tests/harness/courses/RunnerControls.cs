using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>Presses a route's keys, and tells what the runner is doing.</summary>
public static class RunnerControls
{
    public static string Move(this Player runner) => runner.BehaviourController.ActivedBehaviour?.Name ?? "";

    public static bool Takes(this Player runner, PressKind press) =>
        runner.BehaviourController.ActivedBehaviour
            ?.GetBehaviourTransaction(press == PressKind.Dash ? EUserEvent.Dash : EUserEvent.Jump) != null;

    /// <summary>The next frame sees the key.</summary>
    public static void Make(this PressKind press) => Keys.Press(press == PressKind.Dash ? Key.Down : Key.Up);
}
