/*
 * Plays each course once without drawing to count what its render plan holds, then plays the one
 * with the highest average again in the window and times its frames. Run sets the order: the
 * window is attached first, the survey picks the course, and a first drawn run comes before the
 * timings that are kept. Survey and Time differ in the frame action they hand to Play, which
 * starts the course and lets an autopilot take it to its end. One game instance serves all these
 * runs.
 */
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>Finds the course with the most in view, and times the real game playing it in a real window.</summary>
internal sealed class GameBench(BenchWindow window) : IDisposable
{
    private const int FramesBetweenBareOnes = 10;

    private readonly TestGame _game = TestGame.Start();

    public BenchResult Run(IReadOnlyList<Course> courses)
    {
        window.Attach();
        // ToList makes the surveys run here, once; left lazy, each MaxBy below would play all the
        // courses again.
        var loads = courses.Select(Survey).ToList();
        // Needs at least one course, since MaxBy gives null for an empty list of records.
        var busiest = loads.MaxBy(load => load.MeanTriangles)!;
        var (mostTriangles, mostDraws) = (loads.MaxBy(load => load.Triangles)!, loads.MaxBy(load => load.Draws)!);
        Console.WriteLine(
            $"most triangles: {mostTriangles.Triangles} in {mostTriangles.Course}; most draws: {mostDraws.Draws} in {mostDraws.Course}");
        Console.WriteLine($"timing {busiest.Course}, with {busiest.MeanTriangles:0} triangles in view on average");

        // The first drawn run uploads meshes and paints glyphs, which a player's first minute does too.
        Console.WriteLine(FormattableString.Invariant($"first drawn run: slowest frame {Time(busiest.Course, DrawnFrame).Frames.Slowest:0.0} ms"));
        var logic = Time(busiest.Course, () => _game.Step()).Frames;
        var plain = Time(busiest.Course, DrawnFrame, besideBareFrames: true);
        var shadowed = Time(busiest.Course, DrawnFrame, shadows: true, besideBareFrames: true);
        return new BenchResult(logic, plain, shadowed, mostTriangles.Triangles, mostDraws.Draws);
    }

    public void Dispose() => _game.Dispose();

    private Load Survey(Course course)
    {
        var (plan, triangles, draws) = (window.Renderer.Plan, new List<int>(), 0);
        Play(course, () =>
        {
            _game.Step();
            plan.Build();
            triangles.Add(plan.Triangles);
            draws = Math.Max(draws, plan.Draws);
        });
        // The two peaks are kept apart and may come from different frames.
        return new Load(course, triangles.Average(), triangles.Max(), draws);
    }

    private TimedRun Time(Course course, Action frame, bool shadows = false, bool besideBareFrames = false)
    {
        // The setting is static, so each timed run sets it again rather than inheriting it from
        // the run before.
        Setting.m_use_shadow = shadows;
        Setting.OnChangeGraphicOption();
        var run = new TimedRun(new Timings(), new Timings());
        Play(course, () =>
        {
            run.Frames.Measure(frame);

            // Taken in between, bare frames suffer the same load on the machine as the frames they are compared with.
            if (besideBareFrames && Clock.FrameCount % FramesBetweenBareOnes == 0)
            {
                run.Bare.Measure(window.DrawBare);
            }
        });
        return run;
    }

    private void Play(Course course, Action frame)
    {
        course.Start(_game, course.Chunk.TrapGroups);
        // The course's Exit.X is measured along the world's Z: with an exit at 200, a course that
        // is not a stage ends once the runner is past 199.
        new Autopilot(_game) { Frame = frame }.PlayUntil(() => _game.Hub.GameProperty.m_goal
            || (!course.IsStage && _game.Hub.Actor.Player!.Transform.Position.Z > course.Chunk.Exit.X - 1));
    }

    private void DrawnFrame()
    {
        _game.Step();
        window.Draw();
    }

    private sealed record Load(Course Course, double MeanTriangles, int Triangles, int Draws);
}
