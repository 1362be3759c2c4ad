/*
 * Converts fitted routes to text and back, three lines to a section: a heading with name,
 * fingerprint and margin, then the presses, then the trail. Write and Read must change together,
 * since Read finds the heading's values by their position and ReadPress and ReadSpot undo the
 * formatting done in Write. Read returns the stored fingerprint without comparing it to any map.
 */
using System.Text;
using static System.FormattableString;

namespace Quorvantelis.Content.Courses;

/// <summary>Reads and writes the fitted routes that lie beside each file of sections.</summary>
public static class RouteFile
{
    private const string Heading = "; Written by `prove --fit` from the sections of the same file name. Edit the maps, not this.\n";

    // A spot is written "z,y", and one of higher rank "z,y,rank".
    private static readonly string[] RankSuffixes = ["", ",peak", ",prize"];

    public static Dictionary<string, FittedRoute> Read(string file, string text)
    {
        var routes = new Dictionary<string, FittedRoute>();
        foreach (var lines in CourseLine.Paragraphs(CourseLine.Of(file, text), "section"))
        {
            if (lines is not [var heading, var presses, var trail] || !presses.Starts("presses") || !trail.Starts("trail"))
                throw lines[0].Error(0, "expected a line of presses and a line of trail");

            // If a name occurs twice, the later route replaces the earlier one.
            routes[heading.Word(1, "the section's name")] = new FittedRoute(
                heading.Word(2, "the map's fingerprint"),
                heading.Count(heading.Word(4, "the margin")),
                [.. presses.Words[1..].Select(word => ReadPress(presses, word))],
                [.. trail.Words[1..].Select(word => ReadSpot(trail, word))]);
        }
        return routes;
    }

    public static string Write(IEnumerable<Section> sections)
    {
        var text = new StringBuilder(Heading);
        foreach (var section in sections)
        {
            if (section.Fitted is not { } route)
                continue;
            text.Append(Invariant($"\nsection {section.Name} {route.Fingerprint} margin {route.Margin}\npresses"));
            // The enum's values are the letters themselves, so a jump at 12.346 is written J12.35.
            // Invariant keeps the decimal point in every culture, as a decimal comma would break
            // the spots, which are split at commas.
            foreach (var press in route.Presses)
                text.Append(Invariant($" {(char)press.Kind}{press.Z:0.##}"));
            text.Append("\ntrail");
            foreach (var spot in route.Trail)
                text.Append(Invariant($" {spot.At.X:0.##},{spot.At.Y:0.##}{RankSuffixes[(int)spot.Rank]}"));
            text.Append('\n');
        }
        return text.ToString();
    }

    private static Press ReadPress(CourseLine line, string word) =>
        (PressKind)word[0] is var kind and (PressKind.Jump or PressKind.Dash or PressKind.Kick)
            ? new Press(kind, line.Decimal(word[1..]))
            : throw line.Error(word, $"'{word}' is not a press");

    private static Spot ReadSpot(CourseLine line, string word)
    {
        var parts = word.Split(',');
        // "3,4,peak" looks up ",peak" and gets rank 1; a word that is no rank gets -1 and is
        // rejected below.
        var rank = Array.IndexOf(RankSuffixes, parts.Length > 2 ? "," + parts[2] : "");
        if (parts.Length < 2 || rank < 0)
            throw line.Error(word, $"'{word}' is not a spot");
        return new Spot(new Vector2(line.Decimal(parts[0]), line.Decimal(parts[1])), (SpotRank)rank);
    }
}
