namespace Quorvantelis.Content.Sound;

/// <summary>A piece of music that loops. <paramref name="Swing"/> is the share of a beat by which its off-beat eighths come late.</summary>
public sealed record Song(double Tempo, int BeatsPerBar, double Swing, params Section[] Sections);

/// <summary>What one player does in a section: a line of steps, and the notes that a step means under a chord.</summary>
public sealed record Part(Player Player, string Line, Func<string, Chord, int[]> Notes);

/// <summary>A stretch of a song: its chords, which also give its length, and the parts played over them.</summary>
public sealed record Section(string Chords, params Part[] Parts)
{
    private const double Instant = 1e-6;

    /// <summary>What a part plays here. A step held over a change of chord is struck again if the new chord gives it other notes.</summary>
    public IEnumerable<(Step Step, int[] Notes)> NotesOf(Part part)
    {
        List<Step> chords = Notation.Steps(Chords);
        foreach (Step whole in Notation.Repeated(part.Line, Notation.Bars(Chords)))
        {
            var strokes = new List<(double Start, int[] Notes)>();
            foreach (Step chord in chords.Where(chord => chord.End > whole.Start + Instant && chord.Start < whole.End - Instant))
            {
                int[] notes = part.Notes(whole.Text, Chord.Parse(chord.Text));
                if (strokes.Count == 0 || !strokes[^1].Notes.SequenceEqual(notes))
                    strokes.Add((Math.Max(chord.Start, whole.Start), notes));
            }

            for (int i = 0; i < strokes.Count; i++)
            {
                double end = i + 1 < strokes.Count ? strokes[i + 1].Start : whole.End;
                yield return (new Step(whole.Text, strokes[i].Start, end - strokes[i].Start), strokes[i].Notes);
            }
        }
    }
}
