using Quorvantelis.Content.Courses;
using static System.FormattableString;

namespace Quorvantelis.Harness;

/// <summary>Plays courses in the real game to show that they are fair. A failed check throws a <see cref="RouteException"/>.</summary>
public sealed class Prover(TestGame game)
{
    private static readonly int[] FrameRates = [60, 30];

    // Sections join flat and keep no state, so what is shown for one holds wherever it is used.
    private readonly Dictionary<(string Section, bool Extras, int Tolerance), string?> _swept = [];

    private static GameSystem Hub => GameSystem.Get();
    private static Player Runner => Hub.Actor.Player!;

    /// <summary>Every check; the answer describes the course.</summary>
    public string Prove(Course course)
    {
        var seconds = FrameRates.Select(rate => PlayRoute(course, rate)).ToList()[0];
        var spawns = course.HasRevivals ? PlayFromSpawns(course) : 0;
        if (course.IsStage)
            RefuseIdleRun(course);
        var presses = ShiftPresses(course);
        return Invariant($"{seconds:0.0} s, {PointsOf(course)} points, {course.Chunk.Coins} coins, ")
            + $"{presses} presses ±{course.Tolerance} ms, {spawns} revivals";
    }

    /// <summary>Plays the route with no random trap group and with all of them, collecting everything; the answer is its real seconds.</summary>
    public double PlayRoute(Course course, int frameRate)
    {
        var seconds = 0d;
        game.FrameTime = 1f / frameRate;
        foreach (var traps in new[] { 0, course.Chunk.TrapGroups }.Distinct())
        {
            course.Start(game, traps);
            var start = Clock.RealTime;
            Play(course, course.Chunk.Exit.X, $"at {frameRate} fps with {traps} trap groups");
            seconds = Clock.RealTime - start;

            var run = Hub.GameProperty;
            var collected = (run.m_point.Get(), run.m_coin.Get());
            var laid = (PointsOf(course), course.Chunk.Coins);
            if (collected != laid)
                throw new RouteException($"at {frameRate} fps the route collects {collected} of {laid} points and coins");
        }
        return seconds;
    }

    /// <summary>Revives at each spawn marker, with every trap showing, and plays on through that section and the next.</summary>
    public int PlayFromSpawns(Course course)
    {
        var places = course.Chunk.Placements;
        foreach (var rate in FrameRates)
        {
            game.FrameTime = 1f / rate;
            for (var i = 0; i < places.Count; i++)
            {
                course.Start(game, course.Chunk.TrapGroups);
                var origin = course.IsStage ? Hub.Playground.Standing!.End.Position : Vector3.Zero;
                game.ReviveAt(places[i], origin);
                Play(course, places[Math.Min(i + 1, places.Count - 1)].Exit.X, $"revived in {places[i].Section.Name} at {rate} fps");
            }
        }
        return places.Count;
    }

    public void RefuseIdleRun(Course course)
    {
        course.Start(game);
        PressKind.Jump.Make();
        for (var end = Clock.RealTime + 120; !Runner.IsDead; game.Step())
        {
            if (Hub.GameProperty.m_goal || Clock.RealTime > end)
                throw new RouteException($"the starting press alone {(Hub.GameProperty.m_goal ? "clears it" : "leaves the runner stuck")}");
        }
    }

    /// <summary>Section by section: makes each press early and late, looks for blind jumps, and presses at random.</summary>
    public int ShiftPresses(Course course)
    {
        foreach (var place in course.Chunk.Placements)
        {
            var byChance = course.Chunk.TrapGroups > 0 && place.Section.HasExtras;
            foreach (var extras in new[] { place.Extras, place.Extras || byChance }.Distinct())
            {
                var key = (place.Section.Name, extras, course.Tolerance);
                if (!_swept.TryGetValue(key, out var failure))
                    _swept[key] = failure = Sweep(place.Section, extras, course.Tolerance);
                if (failure != null)
                    throw new RouteException($"in {place.Section.Name}, {failure}");
            }
        }
        return course.Chunk.Placements.Sum(place => place.Section.Route.Count);
    }

    private static int PointsOf(Course course) =>
        course.IsStage ? Setting.m_stage_mode_max_score.Get() : course.Chunk.Points + FixedPoints(course.Chunk);

    // The trophy and the no-miss bonus are drawn on maps rather than dealt along the route.
    private static int FixedPoints(Chunk chunk) => (int)ItemKind.Soda * chunk.Placements.Sum(place =>
        place.Section.All(FeatureKind.Goal).Count() + place.Section.All(FeatureKind.NoMissBonus).Sum(row => (row.Length + 1) / 2));

    private string? Sweep(Section section, bool extras, int tolerance)
    {
        if (section.Has(FeatureKind.Goal))
            return null;

        game.StartRun(CourseKind.Challenge);
        using var bench = new SectionBench(game, section, extras);
        return FrameRates.Select(rate =>
        {
            game.FrameTime = 1f / rate;
            var failure = Fairness.ShiftEachPress(bench, rate, tolerance)
                ?? Fairness.LookBeforeEachLeap(bench)
                ?? Fairness.Blunder(bench, seed: rate)
                ?? Detours.Check(bench);
            return failure is null ? null : $"at {rate} fps {failure}";
        }).FirstOrDefault(failure => failure != null);
    }

    // A stage is played to its goal, and any other course to a place in its chunk.
    private void Play(Course course, float until, string circumstances)
    {
        try
        {
            var end = course.IsStage ? float.PositiveInfinity : until - 0.5f;
            new Autopilot(game).PlayUntil(() => Hub.GameProperty.m_goal || Runner.Transform.Position.Z > end, timeout: 150);
        }
        catch (RouteException failure)
        {
            throw new RouteException($"{circumstances}: {failure.Message}");
        }
    }
}
