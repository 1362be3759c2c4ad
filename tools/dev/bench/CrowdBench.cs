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
