using System.Text.Json.Nodes;

namespace Quorvantelis.Dev;

/// <summary>The figures that the budgets are read from.</summary>
/// <param name="Frames">Whole frames with shadows off: logic, drawing and presenting.</param>
internal sealed record BenchResult(Timings Logic, Timings Bare, Timings Frames, Timings ShadowFrames, int Triangles, int Draws)
{
    public string ToJson() => new JsonObject
    {
        ["logic_ms_mean"] = Math.Round(Logic.Mean, 3),
        ["logic_ms_p99"] = Math.Round(Logic.P99, 3),
        ["alloc_bytes_per_frame"] = Math.Round(Frames.BytesPerRun, 1),
        ["bare_frame_ms"] = Math.Round(Bare.Median, 2),
        ["frame_ms_median"] = Math.Round(Frames.Median, 2),
        ["frame_ms_p99"] = Math.Round(Frames.P99, 2),
        ["frame_ms_median_shadows"] = Math.Round(ShadowFrames.Median, 2),
        ["triangles_max"] = Triangles,
        ["draws_max"] = Draws,
        ["resident_mb"] = Environment.WorkingSet >> 20,
    }.ToJsonString();
}
