using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>Plays a section as imperfect players would. Each check answers what went wrong, or null.</summary>
public static class Fairness
{
    private const int Blunders = 25;

    /// <summary>Every frame up to the tolerance is tried, and a part of a frame counts as a whole one.</summary>
    public static string? ShiftEachPress(SectionBench bench, int frameRate, int tolerance)
    {
        var route = bench.Run(Cue.Of(bench.Section.Route, 0));
        if (!route.Cleared || route.PressFrames.Contains(null))
            return $"the route loses a press or ends in {route.Ending}";

        var frames = (tolerance * frameRate + 999) / 1000;
        for (var press = 0; press < route.Cues.Length; press++)
        {
            for (var shift = -frames; shift <= frames; shift++)
            {
                if (shift != 0 && bench.Run(route.Shifted(press, shift)) is { Cleared: false } shifted)
                    return $"press {press + 1} made {shift * 1000 / frameRate:+0;-0} ms off ends in {shifted.Ending}";
            }
        }
        return null;
    }

    /// <summary>Whatever a leap ends on must be in the picture by the time the runner leaves for it.</summary>
    public static string? LookBeforeEachLeap(SectionBench bench)
    {
        var route = bench.Run(Cue.Of(bench.Section.Route, 0));
        for (var press = 0; press < route.Cues.Length; press++)
        {
            var frame = route.PressFrames[press]!.Value;
            var landing = route.Trace.FindIndex(frame + 2, moment => !moment.IsAirborne);
            if (route.Cues[press].Kind == PressKind.Dash || landing < 0 || route.Trace[frame].IsAirborne)
                continue;

            // A flight of several presses may outreach the view; then its last press must see the end of it.
            var last = route.PressFrames.Last(other => other < landing)!.Value;
            if (!route.Trace[last].Shows(route.Trace[landing].At))
                return $"press {press + 1} is a blind jump";
        }
        return null;
    }

    /// <summary>Follows the route for a while and then presses at random: the runner may die of it, but must never be left stuck.</summary>
    public static string? Blunder(SectionBench bench, int seed)
    {
        var (section, dice) = (bench.Section, new RandomStream(seed));
        PressKind[] kinds = [PressKind.Jump, PressKind.Jump, PressKind.Dash, PressKind.Kick];
        for (var i = 0; i < Blunders; i++)
        {
            var from = dice.Range(0f, section.Length);
            var presses = section.Route.Where(press => press.Z < from).ToList();
            for (var (n, z) = (dice.Range(0, 6), from); n > 0; n--, z += dice.Range(0.5f, 7))
                presses.Add(new Press(dice.Pick(kinds), z));
            if (bench.Run(Cue.Of(presses, 0)) is { Stuck: true } run)
                return $"stray presses leave the runner stuck in {run.Ending}";
        }
        return null;
    }
}
