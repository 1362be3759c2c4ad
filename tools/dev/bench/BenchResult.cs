using System.Text.Json.Nodes;

namespace Quorvantelis.Dev;

/// <summary>The figures that the budgets are read from.</summary>
/// <param name="Plain">Whole frames with shadows off: logic, drawing and presenting.</param>
internal sealed record BenchResult(Timings Logic, TimedRun Plain, TimedRun Shadowed, int Triangles, int Draws)
{
    /// <summary>Each kind of drawn frame against the bare frames taken in the same run.</summary>
    public string Verdict() => FormattableString.Invariant(
        $"shadows off {Plain.TimesBare:0.0} × bare (budget 8), p99 {Plain.Frames.P99:0.0} ms (16.7); shadows on {Shadowed.TimesBare:0.0} × bare (16)");

    public string ToJson() => new JsonObject
    {
        ["logic_ms_mean"] = Math.Round(Logic.Mean, 3),
        ["logic_ms_p99"] = Math.Round(Logic.P99, 3),
        ["alloc_bytes_per_frame"] = Math.Round(Plain.Frames.BytesPerRun, 1),
        ["bare_frame_ms"] = Math.Round(Plain.Bare.Median, 2),
        ["frame_ms_median"] = Math.Round(Plain.Frames.Median, 2),
        ["frame_ms_p99"] = Math.Round(Plain.Frames.P99, 2),
        ["frame_ms_median_shadows"] = Math.Round(Shadowed.Frames.Median, 2),
        ["triangles_max"] = Triangles,
        ["draws_max"] = Draws,
        ["resident_mb"] = Environment.WorkingSet >> 20,
    }.ToJsonString();
}

/// <summary>Frames of one kind, with the bare frames taken among them.</summary>
internal sealed record TimedRun(Timings Frames, Timings Bare)
{
    public double TimesBare => Frames.Median / Bare.Median;
}
