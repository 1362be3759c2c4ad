using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>Finds the course with the most in view, and times the real game playing it in a real window.</summary>
internal sealed class GameBench(BenchWindow window) : IDisposable
{
    private const int FramesBetweenBareOnes = 10;

    private readonly TestGame _game = TestGame.Start();
    private readonly Timings _bare = new();

    public BenchResult Run(IReadOnlyList<Course> courses)
    {
        window.Attach();
        var loads = courses.Select(Survey).ToList();
        var busiest = loads.MaxBy(load => load.MeanTriangles)!;
        var (mostTriangles, mostDraws) = (loads.MaxBy(load => load.Triangles)!, loads.MaxBy(load => load.Draws)!);
        Console.WriteLine(
            $"most triangles: {mostTriangles.Triangles} in {mostTriangles.Course}; most draws: {mostDraws.Draws} in {mostDraws.Course}");
        Console.WriteLine($"timing {busiest.Course}, with {busiest.MeanTriangles:0} triangles in view on average");

        // The first drawn run uploads meshes and paints glyphs, which a player's first minute does too.
        Console.WriteLine(FormattableString.Invariant($"first drawn run: slowest frame {Time(busiest.Course, DrawnFrame).Slowest:0.0} ms"));
        var logic = Time(busiest.Course, () => _game.Step());
        var frames = Time(busiest.Course, DrawnFrame, besideBareFrames: true);
        var shadowFrames = Time(busiest.Course, DrawnFrame, shadows: true);
        return new BenchResult(logic, _bare, frames, shadowFrames, mostTriangles.Triangles, mostDraws.Draws);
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
        return new Load(course, triangles.Average(), triangles.Max(), draws);
    }

    private Timings Time(Course course, Action frame, bool shadows = false, bool besideBareFrames = false)
    {
        Setting.m_use_shadow = shadows;
        Setting.OnChangeGraphicOption();
        var timings = new Timings();
        Play(course, () =>
        {
            timings.Measure(frame);

            // Taken in between, bare frames suffer the same load on the machine as the frames they are compared with.
            if (besideBareFrames && Clock.FrameCount % FramesBetweenBareOnes == 0)
            {
                _bare.Measure(window.DrawBare);
            }
        });
        return timings;
    }

    private void Play(Course course, Action frame)
    {
        course.Start(_game, course.Chunk.TrapGroups);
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
