namespace Quorvantelis.Content.Sound;

/// <summary>A chord symbol such as "Am7": a root and the semitones stacked on it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string text)
    {
        int root = Pitch.ParseDegree(text, out string kind);
        return new Chord(root, Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{text}\" is not a known chord."));
    }

    /// <summary>
    /// The notes within the octave above <paramref name="lowest"/>, so that voices move little from chord to chord.
    /// A chord of four leaves its root to the bass, which keeps it from rubbing against the seventh.
    /// </summary>
    public int[] Voicing(int lowest) => [.. Intervals[^3..].Select(interval => Pitch.Above(lowest, Root + interval)).Order()];
}
