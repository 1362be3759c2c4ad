using System.Diagnostics;
using Quorvantelis.Content.Modelling;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>The engine alone: a crowd of moving, drawn objects, first by itself and then beside a far larger one that is switched off.</summary>
internal static class CrowdBench
{
    private const int Active = 2_000;
    private const int Inactive = 50_000;
    private const int Frames = 1_000;
    private const int CastsAtATime = 100;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static void Run()
    {
        using var engine = new EngineHarness { Draw = new FramePlan().Build };
        SceneObject.Spawn("camera").Add(new Camera());
        var look = (Shapes.Box(1, 1, 1).ToMesh(), new Material());

        Spawn(Active, look, active: true);
        Report(engine, $"{Active} active objects");
        Spawn(Inactive, look, active: false);
        Report(engine, $"{Active} active and {Inactive} inactive objects");

        ReportCasts();
    }

    /// <summary>Sphere casts such as the runner makes onto a course of boxes, and again with far more boxes further along.</summary>
    private static void ReportCasts()
    {
        // Clear of the crowd, and shorter than the stretch after which the collider grid's cells come round again.
        const float Start = 100, CourseLength = 1_000, LoadedLength = 2_900;
        Boxes(Active, Start, CourseLength);
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            Casts("", Start, CourseLength);
        }

        Console.WriteLine(Casts($"onto {Active} boxes", Start, CourseLength));
        Boxes(Inactive, Start + CourseLength, LoadedLength);
        Console.WriteLine(Casts($"onto {Active} boxes, with {Inactive} more further along", Start, CourseLength));
    }

    private static void Boxes(int count, float from, float length)
    {
        for (var i = 0; i < count; i++)
        {
            var box = SceneObject.Spawn("box");
            box.Position = new Vector3(0, -20, from + length * i / count);
            box.Add(new BoxCollider());
        }
    }

    private static string Casts(string crowd, float from, float length)
    {
        var hits = 0;
        var random = new RandomStream(1);
        var timings = Timings.Of(Frames, () =>
        {
            for (var i = 0; i < CastsAtATime; i++)
            {
                var origin = new Vector3(0, -17, random.Range(from, from + length));
                hits += Physics.SphereCast(origin, 0.6f, -Vector3.UnitY, 3, Layers.Everything, out _) ? 1 : 0;
            }
        });
        return FormattableString.Invariant(
            $"casts {crowd}: median {timings.Median * 1000 / CastsAtATime:0.00} µs a cast, {hits * 100 / (Frames * CastsAtATime)}% hit");
    }

    private static void Spawn(int count, (Mesh Mesh, Material Material) look, bool active)
    {
        for (var i = 0; i < count; i++)
        {
            var member = SceneObject.Spawn("member");
            member.Position = new Vector3(i % 200 * 2 - 200, i / 200 * 2 - 10, 20);
            member.Add(new MeshRenderer(look.Mesh, look.Material));
            member.Add(new Turner());
            member.Add(new BoxCollider());
            member.SetActive(active);
        }
    }

    private static void Report(EngineHarness engine, string crowd)
    {
        // The compiler takes a while to settle on its best code.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            engine.Step();
        }

        var timings = Timings.Of(Frames, () => engine.Step());
        Console.WriteLine(
            FormattableString.Invariant($"engine, {crowd}: median {timings.Median:0.000} ms, {timings.BytesPerRun:0.#} bytes a frame"));
    }

    private sealed class Turner : Component
    {
        protected override void OnFrame() => Owner.LocalRotation = Euler.ToRotation(0, (float)Clock.Time * 90, 0);
    }
}
