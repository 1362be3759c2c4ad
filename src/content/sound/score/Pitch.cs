namespace Quorvantelis.Content.Sound;

/// <summary>Notes as semitone numbers, with middle C, "C4", at 60.</summary>
public static class Pitch
{
    private const string Letters = "C.D.EF.G.A.B";

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>Reads a note such as "C5", "F#4" or "Bb3".</summary>
    public static int Parse(string text)
    {
        int degree = ParseDegree(text, out string octave);
        if (octave is not [>= '0' and <= '8'])
            throw new FormatException($"The note \"{text}\" needs an octave from 0 to 8.");
        return degree + 12 * (octave[0] - '0' + 1);
    }

    /// <summary>Reads the letter and the sharp or flat that a note or a chord begins with, as semitones above C.</summary>
    public static int ParseDegree(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" does not begin with a note from A to G.");
        int shift = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(1 + Math.Abs(shift))..];
        return Letters.IndexOf(text[0]) + shift;
    }

    /// <summary>The same note, moved into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % 12 + 12) % 12;
}
