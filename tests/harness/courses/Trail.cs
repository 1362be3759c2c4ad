using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>Picks the places for items along the way a route really takes: prizes first, then the peak of each leap, then the arcs.</summary>
public static class Trail
{
    /// <summary>From the runner's feet to where an item is met.</summary>
    public static readonly Vector2 Chest = new(0, 0.9f);

    private const float Spacing = 2.3f, Clearance = 1.9f;
    private const float LadenScale = 0.75f;

    // A run along the ground gets a short row of items when it is at least this long.
    private const float LongRun = 11;

    public static List<Spot> Along(Attempt run, Section section)
    {
        // Starts, goals and run-outs are left bare.
        if (run.Cues.Length == 0 && !section.Has(FeatureKind.Prize))
            return [];

        var path = run.Trace.ConvertAll(moment => moment.At + Chest);
        var scale = section.Laden ? LadenScale : 1;
        var spots = new List<(int Frame, Spot Spot)>();

        void Add(int frame, SpotRank rank)
        {
            var onMap = path[frame].X > Section.RunIn && path[frame].X < section.Length - Section.RunOut;
            if (onMap && spots.TrueForAll(other => Vector2.Distance(other.Spot.At, path[frame]) >= Clearance * scale))
                spots.Add((frame, new Spot(Vector2.Round(path[frame] * 10) / 10, rank)));
        }

        foreach (var prize in section.All(FeatureKind.Prize))
            Add(Enumerable.Range(0, path.Count).MinBy(frame => Vector2.Distance(path[frame], prize.Centre)), SpotRank.Prize);

        var legs = Legs(run, section).Select(leg => (leg.First, leg.Last, leg.Gait, Middle: Middle(path, leg, spots))).ToList();
        foreach (var leg in legs.Where(leg => leg.Gait is Gait.Leap or Gait.Ride && leg.Last - leg.First > 12))
            Add(leg.Middle, SpotRank.Peak);

        foreach (var (first, last, gait, middle) in legs)
        {
            if (gait == Gait.Run && path[last].X - path[first].X < (section.Laden ? LongRun / 2 : LongRun))
                continue;
            Add(middle, SpotRank.Trail);
            var eachWay = gait != Gait.Run ? int.MaxValue : section.Laden ? 2 : 1;
            foreach (var frame in new[] { first, last }.SelectMany(end => Paces(path, middle, end, Spacing * scale).Take(eachWay)))
                Add(frame, SpotRank.Trail);
        }
        return [.. spots.OrderBy(spot => spot.Frame).Select(spot => spot.Spot)];
    }

    private enum Gait { Run, Leap, Ride }

    private static Gait GaitOf(string move) => move switch
    {
        "idle" or "run" or "grind_end" => Gait.Run,
        "rappel" or "grind" or "dash" or "hang_holding" => Gait.Ride,
        _ => move.EndsWith("landing", StringComparison.Ordinal) && move != "wall_landing" ? Gait.Run : Gait.Leap,
    };

    // The stretches between presses, changes of gait and portals.
    private static IEnumerable<(int First, int Last, Gait Gait)> Legs(Attempt run, Section section)
    {
        var first = run.Trace.FindIndex(moment => moment.At.X > Section.RunIn - 1);
        var end = run.Trace.FindLastIndex(moment => moment.At.X < section.Length - Section.RunOut);
        for (var frame = first + 1; frame <= end; frame++)
        {
            var (before, now) = (run.Trace[frame - 1], run.Trace[frame]);
            var launched = now.Move != before.Move && now.Move.EndsWith("jump_start", StringComparison.Ordinal);
            if (frame == end || launched || GaitOf(now.Move) != GaitOf(before.Move) || Vector2.Distance(now.At, before.At) > 2.5f)
            {
                yield return (first, frame - 1, GaitOf(before.Move));
                first = frame;
            }
        }
    }

    // Items are spaced out from a leg's prize if it has one, else from the top of a leap or the middle of anything else.
    private static int Middle(List<Vector2> path, (int First, int Last, Gait Gait) leg, List<(int Frame, Spot Spot)> prizes)
    {
        var frames = Enumerable.Range(leg.First, leg.Last - leg.First + 1);
        var top = frames.MaxBy(frame => path[frame].Y);
        var middle = leg.Gait == Gait.Leap && top > leg.First ? top : (leg.First + leg.Last) / 2;
        return frames.FirstOrDefault(frame => prizes.Exists(prize => prize.Frame == frame), middle);
    }

    private static IEnumerable<int> Paces(List<Vector2> path, int from, int to, float spacing)
    {
        var (step, previous) = (Math.Sign(to - from), path[from]);
        for (var frame = from; frame != to; frame += step)
        {
            if (Vector2.Distance(path[frame], previous) >= spacing && Vector2.Distance(path[frame], path[to]) > 0.8f)
            {
                previous = path[frame];
                yield return frame;
            }
        }
    }
}
