/*
 * Builds sections from text, one for each paragraph that begins with "section". The lines below a
 * heading are split into map lines and move lines; the map becomes features through MapReader, and
 * AddTravel then gives the moving ones their travel. CheckPortals and the heading's options come
 * last. Faults are thrown as errors that point at the line or map cell concerned.
 */
using System.Globalization;

namespace Quorvantelis.Content.Courses;

/// <summary>Reads a file of sections: each a heading, a map, and a <c>move</c> line for everything on it that moves.</summary>
public static class SectionReader
{
    public static List<Section> Read(string file, string text) => [.. CourseLine.Paragraphs(CourseLine.Of(file, text), "section").Select(Read)];

    private static Section Read(List<CourseLine> lines)
    {
        var heading = lines[0];
        var name = heading.Word(1, "the section's name");
        var body = lines[1..].ToLookup(line => line.Starts("move"));
        if (!body[false].Any())
            throw heading.Error(name, $"'{name}' has no map");

        var map = new MapReader(new MapGrid([.. body[false]]));
        var features = map.Read();
        AddTravel(features, new Queue<CourseLine>(body[true]), map);
        CheckPortals(features, map);

        // Covers map and move lines in file order but not the heading, so renaming a section or
        // changing its options keeps the fingerprint, while altering a move changes it.
        var fingerprint = StringHash.Of(string.Join('\n', lines[1..].Select(line => line.Text))).ToString("x8", CultureInfo.InvariantCulture);
        var section = new Section(name, heading.Tail, map.Length, map.Rise, features, heading) { Fingerprint = fingerprint };
        // Options apply from left to right, so of "wide wider" the last one sets the zoom.
        return heading.Words[2..].Aggregate(section, (so, option) => option switch
        {
            "wide" => so with { Zoom = EDistance.Long },
            "wider" => so with { Zoom = EDistance.Longest },
            "laden" => so with { Laden = true },
            _ => throw heading.Error(heading.Head.LastIndexOf(option, StringComparison.Ordinal), $"'{option}' is not wide, wider or laden"),
        });
    }

    private static void AddTravel(List<Feature> features, Queue<CourseLine> moves, MapReader map)
    {
        // Move lines are matched by order alone: the first goes to the leftmost moving feature,
        // and within a column to the lowest. Adding a mover to the map therefore means inserting
        // its line at the same place in that order.
        for (var i = 0; i < features.Count; i++)
        {
            if (features[i].Kind is not (FeatureKind.MovingSaw or FeatureKind.Trolley or FeatureKind.Lift))
                continue;
            if (!moves.TryDequeue(out var move))
                throw map.Error(features[i], "this moves, so it needs a line 'move <along> <up> <seconds>'");

            var by = new Vector2(move.Decimal(move.Word(1, "the way along")), move.Decimal(move.Word(2, "the way up")));
            var seconds = move.Decimal(move.Word(3, "the seconds it takes"));
            if (seconds <= 0)
                throw move.Error(move.Words[3], "a move takes time");
            features[i] = features[i] with { Travel = new Travel(by, seconds) };
        }
        if (moves.TryDequeue(out var spare))
            throw spare.Error(0, "nothing on the map is left to move");
    }

    private static void CheckPortals(List<Feature> features, MapReader map)
    {
        var entries = features.FindAll(feature => feature.Kind == FeatureKind.PortalIn);
        var exits = features.FindAll(feature => feature.Kind == FeatureKind.PortalOut);
        if (entries.Count != exits.Count)
            throw map.Error(entries.Count > exits.Count ? entries[^1] : exits[^1], "every '@' needs one '&' to lead to");
    }
}
