namespace Quorvantelis.Content.Sound;

/// <summary>A member of the band: an instrument, its level in dB against the lead, its place from left (-1) to right (1) and its echo.</summary>
public sealed record Player(Instrument Instrument, double Level, double Pan = 0, double Echo = 0.25)
{
    public static Player Drum(Func<Signal> drum, double level, double pan = 0, double echo = 0.1) => new((_, _) => drum(), level, pan, echo);

    /// <summary>A written-out tune, such as "E5 - G5 . | C6 - - -".</summary>
    public Part Tune(string notes, int octaves = 0) => new(this, notes, (step, _) => [Pitch.Parse(step) + 12 * octaves]);

    /// <summary>A second voice under a tune: the nearest note of the chord that is at least a third lower.</summary>
    public Part Harmony(string notes) =>
        new(this, notes, (step, chord) => [chord.Intervals.Max(interval => Pitch.Above(Pitch.Parse(step) - 14, chord.Root + interval))]);

    /// <summary>The section's chords in a rhythm: "X" is a strong stroke and "x" a light one.</summary>
    public Part Chords(string rhythm, string lowest = "G3") => new(this, rhythm, (_, chord) => chord.Voicing(Pitch.Parse(lowest)));

    /// <summary>Broken chords: "1" to "3" are the chord's notes from the bottom up and "4" to "6" the same an octave higher.</summary>
    public Part Arpeggio(string pattern, string lowest = "C4") =>
        new(this, pattern, (step, chord) => [chord.Voicing(Pitch.Parse(lowest))[(step[0] - '1') % 3] + (step[0] - '1') / 3 * 12]);

    /// <summary>A bass line on the chord's root "1", third "3", fifth "5" and octave "8".</summary>
    public Part BassLine(string pattern) => new(this, pattern, (step, chord) =>
        [Pitch.Above(Pitch.Parse("A1"), chord.Root) + (step == "8" ? 12 : chord.Intervals["135".IndexOf(step[0])])]);

    /// <summary>A drum pattern with one letter a step and no spaces, such as "X..x..X.".</summary>
    public Part Beat(string pattern) => new(this, string.Join(' ', pattern.ToCharArray()), (_, _) => [0]);
}
