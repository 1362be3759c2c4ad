using Quorvantelis.Content.Courses;
using static System.FormattableString;

namespace Quorvantelis.Harness;

/// <summary>Where the runner's feet were (z, y) in a section at the start of a frame, in which behaviour, and what the camera showed.</summary>
public readonly record struct Moment(Vector2 At, string Move, Vector2 ViewCentre, Vector2 ViewReach)
{
    public bool IsAirborne =>
        Move.EndsWith("fall", StringComparison.Ordinal) || Move.EndsWith("jump_start", StringComparison.Ordinal) || Move == "dash";

    public bool Shows(Vector2 place) => Vector2.LessThanAll(Vector2.Abs(place - ViewCentre), ViewReach);
}

/// <summary>One run through one section.</summary>
public sealed class Attempt(Cue[] cues, float frameTime)
{
    public Cue[] Cues => cues;
    public List<Moment> Trace { get; } = [];

    /// <summary>The frame of each press that was made and that the runner acted on.</summary>
    public int?[] PressFrames { get; } = new int?[cues.Length];

    public bool Cleared { get; set; }

    /// <summary>The runner neither died nor got through, or was lost by the camera.</summary>
    public bool Stuck { get; set; }

    public string Ending => $"'{Trace[^1].Move}' out of '{Trace[^2].Move}' at {OnMap(Trace[^1].At)}";

    public static string OnMap(Vector2 place) => Invariant($"column {Column(place.X):0.0}, height {place.Y:0.0}");

    /// <summary>Counted from 1, as an editor counts the columns of a map.</summary>
    public static float Column(float z) => z - Section.RunIn + 1;

    /// <summary>The same route with one press some frames later, or earlier when they are negative.</summary>
    public Cue[] Shifted(int press, int frames)
    {
        Cue[] shifted = [.. cues];
        shifted[press] = frames > 0 || cues[press].Kind == PressKind.Kick
            ? cues[press] with { Delay = cues[press].Delay + frames * frameTime }
            : cues[press] with { Z = Trace[Math.Max(PressFrames[press]!.Value + frames, 0)].At.X };
        return shifted;
    }
}
