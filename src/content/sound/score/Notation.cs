namespace Quorvantelis.Content.Sound;

/// <summary>One thing to play, with its start and its length in bars.</summary>
public readonly record struct Step(string Text, double Start, double Length)
{
    public double End => Start + Length;
}

/// <summary>
/// The text that music is written in. Bars are divided by "|" and the words of a bar share it evenly;
/// "-" holds the word before it and "." is a rest.
/// </summary>
public static class Notation
{
    public static int Bars(string line) => line.Count(letter => letter == '|') + 1;

    public static List<Step> Steps(string line)
    {
        List<Step> steps = [];
        string[] bars = line.Split('|');
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] words = bars[bar].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            double length = 1.0 / words.Length;
            for (int i = 0; i < words.Length; i++)
            {
                if (words[i] == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new Step(words[i], bar + i * length, length));
            }
        }

        steps.RemoveAll(step => step.Text == ".");
        return steps;
    }

    /// <summary>The steps of a line played over and over until it has filled the given number of bars.</summary>
    public static List<Step> Repeated(string line, int bars)
    {
        if (bars % Bars(line) != 0)
            throw new FormatException($"{Bars(line)} bars do not fill a section of {bars}: {line}");
        return Steps(string.Join('|', Enumerable.Repeat(line, bars / Bars(line))));
    }
}
