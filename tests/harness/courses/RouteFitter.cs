using Quorvantelis.Content.Courses;
using static System.FormattableString;

namespace Quorvantelis.Harness;

/// <summary>Turns the presses sketched on a map into a route: finds places near them that work, then centres each in its window.</summary>
public sealed class RouteFitter(SectionBench bench)
{
    /// <summary>The route must come this close to every prize on the map; the prize then moves on to it.</summary>
    private const float PrizeReach = 1.8f;

    // Windows are measured in sixtieths of a second, as far as a player would notice.
    private const int WidestWindow = 15, SafeWindow = 9;
    private const int Tries = 500, Passes = 4;

    private readonly Section _section = bench.Section;
    private readonly RandomStream _dice = new(1);

    /// <summary>The route, and a line with each press's column, its window in milliseconds, and "?" if it is needless.</summary>
    /// <exception cref="RouteException">No route was found near the sketch.</exception>
    public (FittedRoute Route, string Windows) Fit()
    {
        var run = Find();
        for (var pass = 0; pass < Passes && Centre(ref run); pass++)
            continue;

        int Milliseconds(int press, int direction) => Window(run, press, direction, Clears) * 1000 / 60;

        var windows = run.Cues.Select((_, i) => (Early: Milliseconds(i, -1), Late: Milliseconds(i, 1))).ToList();
        var margin = windows.Select(window => Math.Min(window.Early, window.Late)).DefaultIfEmpty(WidestWindow * 1000 / 60).Min();
        Press[] presses = [.. run.Cues.Select(cue => new Press(cue.Kind, MathF.Round(cue.Z, 2)))];
        var report = presses.Select((press, i) =>
            Invariant($"{(char)press.Kind}{Attempt.Column(press.Z):0}(-{windows[i].Early}+{windows[i].Late}){(IsNeedless(run, i) ? "?" : "")}"));
        return (new FittedRoute(_section.Fingerprint, margin, presses, Trail.Along(run, _section)), string.Join(' ', report));
    }

    private bool IsNeedless(Attempt run, int press) =>
        run.Cues[press].Kind != PressKind.Kick && IsSound(bench.Run([.. run.Cues.Where((_, i) => i != press)]));

    private static bool Clears(Attempt run) => run.Cleared;

    private bool IsSound(Attempt run) => Fault(run) is null;

    // Climbs towards the end of the section by moving the presses just before the first thing that goes wrong.
    private Attempt Find()
    {
        var best = bench.Run(Cue.Of(_section.Sketch, 0));
        var first = Fault(best);
        for (var i = 0; i < Tries && Fault(best) is { } fault; i++)
        {
            var cues = i % 8 == 7 ? Cue.Of(_section.Sketch, 0) : [.. best.Cues];
            var suspects = Enumerable.Range(0, cues.Length)
                .Where(press => cues[press].Kind != PressKind.Kick && cues[press].Z < fault.Z + 3)
                .TakeLast(4)
                .ToList();
            if (suspects.Count == 0)
                break;

            // Presses settled earlier stay as they are; the suspects move either one by one or all together.
            Array.Copy(best.Cues, cues, suspects[0]);
            var reach = 1 + 3f * i / Tries;
            var together = _dice.Range(-reach, reach);
            foreach (var press in suspects.Skip(_dice.Range(0, suspects.Count)))
                cues[press] = cues[press] with { Z = cues[press].Z + (i % 3 == 0 ? together : _dice.Range(-reach, reach)) };

            var tried = bench.Run(cues);
            if (Fault(tried) is not { } next || next.Z >= fault.Z)
                best = tried;
        }
        return Fault(best) is { } last ? throw new RouteException($"as sketched, {first!.Value.What}; at best, {last.What}") : best;
    }

    private bool Centre(ref Attempt run)
    {
        var moved = false;
        for (var i = 0; i < run.Cues.Length; i++)
        {
            if (run.Cues[i].Kind == PressKind.Kick)
                continue;

            var early = Window(run, i, -1, IsSound);
            var frames = (Window(run, i, 1, IsSound) - early) / 2;
            var centred = frames == 0 ? run : Moved(run, i, frames);

            // A jump is still taken after running off an edge, but a route should not teach that.
            for (var back = frames - 1; IsLate(centred, i) && early + back >= SafeWindow; back--)
            {
                if (Moved(run, i, back) is var sooner && !IsLate(sooner, i))
                    (centred, frames) = (sooner, back);
            }

            if (IsSound(centred))
                (run, moved) = (centred, moved || Math.Abs(frames) > 1);
        }
        return moved;
    }

    private static bool IsLate(Attempt run, int press) =>
        run.PressFrames[press] is { } frame && run.Trace[Math.Min(frame, run.Trace.Count - 1)].Move is "fall" or "grind_fall" or "rappel_fall";

    private Attempt Moved(Attempt run, int press, int frames)
    {
        var frame = run.PressFrames[press]!.Value;
        var step = Math.Clamp(run.Trace[frame].At.X - run.Trace[frame - 1].At.X, 0.1f, 0.3f);
        Cue[] cues = [.. run.Cues];
        cues[press] = cues[press] with { Z = cues[press].Z + frames * step };
        return bench.Run(cues);
    }

    // Steps outwards, because a press that is far off may find another way through.
    private int Window(Attempt run, int press, int direction, Func<Attempt, bool> passes)
    {
        const int stride = 3;
        bool Passes(int shift) => shift <= WidestWindow && passes(bench.Run(run.Shifted(press, direction * shift)));

        var frames = 0;
        while (Passes(frames + stride))
            frames += stride;
        for (var limit = frames + stride - 1; frames < limit && Passes(frames + 1);)
            frames++;
        return frames;
    }

    // The first thing that goes wrong, and how far along the section it is.
    private (float Z, string What)? Fault(Attempt run)
    {
        var faults = new List<(float Z, string What)>();
        var reached = run.Trace.Max(moment => moment.At.X);
        if (!run.Cleared)
            faults.Add((reached + run.Trace.Max(moment => moment.At.Y) / 100, run.Ending));
        else if (run.Trace.Find(moment => moment.At.X >= _section.Length).At.Y - _section.Rise > 0.1f)
            faults.Add((reached - 1, "the runner lands past the end of the section"));

        for (var i = 0; i < run.Cues.Length; i++)
        {
            var cue = run.Cues[i];
            if (cue.Z < Section.RunIn || (run.PressFrames[i] is null && (run.Cleared || (cue.Kind != PressKind.Kick && cue.Z < reached))))
                faults.Add((cue.Z, Invariant($"the {cue.Kind} at column {Attempt.Column(cue.Z):0} is not taken")));
        }

        foreach (var prize in _section.All(FeatureKind.Prize).Where(prize => run.Cleared || prize.Z < reached - 6))
        {
            var miss = run.Trace.Min(moment => Vector2.Distance(moment.At + Trail.Chest, prize.Centre));
            if (miss > PrizeReach)
                faults.Add((prize.Z - miss / 10, Invariant($"the prize at column {Attempt.Column(prize.Z):0} is missed by {miss:0.0}")));
        }
        return faults.Count > 0 ? faults.MinBy(fault => fault.Z) : null;
    }
}
