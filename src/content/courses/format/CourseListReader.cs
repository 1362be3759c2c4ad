/*
 * Parses a course list in two cuts: the text into paragraphs that begin with "layer", and the rest
 * of each of those into paragraphs that begin with "chunk". Section names are looked up in the
 * given dictionary, so the sections must have been read before. A chunk's heading carries its name
 * and options before the colon and sections after it; an error at any level stops the reading.
 */
namespace Quorvantelis.Content.Courses;

/// <summary>Reads a course: its layers, their chunks, and the sections of each chunk, which may run on over indented lines.</summary>
public static class CourseListReader
{
    private const char WithExtras = '+';

    public static List<CourseLayer> Read(string file, string text, IReadOnlyDictionary<string, Section> sections) =>
        CourseLine.Paragraphs(CourseLine.Of(file, text), "layer").ConvertAll(lines => ReadLayer(lines, sections));

    private static CourseLayer ReadLayer(List<CourseLine> lines, IReadOnlyDictionary<string, Section> sections)
    {
        // A bare "layer" means level 0, and "layer level 3" means level 3.
        var level = lines[0].Words switch
        {
            [_] => 0,
            [_, "level", var count] => lines[0].Count(count),
            _ => throw lines[0].Error(0, "expected 'layer' or 'layer level <count>'"),
        };
        var chunks = CourseLine.Paragraphs(lines.Skip(1), "chunk").ConvertAll(chunk => ReadChunk(chunk, sections));
        return chunks.Count > 0 ? new CourseLayer(level, chunks) : throw lines[0].Error(0, "this layer has no chunk");
    }

    private static Chunk ReadChunk(List<CourseLine> lines, IReadOnlyDictionary<string, Section> sections)
    {
        var heading = lines[0];
        // The heading gives only what follows its colon, further lines give all their words. From
        // "chunk a: b c+" come b without extras and c with them. The query is lazy and runs inside
        // Chunk.Of, so a missing chunk name is reported before an unknown section.
        var named = lines.SelectMany(line => (line == heading ? line.Tail : line.Text)
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => sections.TryGetValue(word.TrimEnd(WithExtras), out var section)
                ? (section, word.EndsWith(WithExtras))
                : throw line.Error(word, $"there is no section '{word.TrimEnd(WithExtras)}'")));
        var chunk = Chunk.Of(heading.Word(1, "the chunk's name"), named) with { Source = heading };
        if (chunk.Placements.Count == 0)
            throw heading.Error(chunk.Name, $"'{chunk.Name}' has no section");

        // Options start after the keyword and the name. Those with a value step i on to it
        // themselves, so in "points 40 coins 3" the loop visits only "points" and "coins". An
        // option given twice keeps its last value.
        for (var i = 2; i < heading.Words.Length; i++)
        {
            chunk = heading.Words[i] switch
            {
                "points" => chunk with { Points = heading.Count(heading.Word(++i, "the points")) },
                "coins" => chunk with { Coins = heading.Count(heading.Word(++i, "the coins")) },
                "traps" => chunk with { TrapGroups = heading.Count(heading.Word(++i, "the number of trap groups")) },
                "arch" => chunk with { Level = heading.Count(heading.Word(++i, "the number on the arch")) },
                "revives" => chunk with { Revives = true },
                var word => throw heading.Error(word, $"'{word}' is not points, coins, traps, arch or revives"),
            };
        }

        // A section that is being redrawn has no trail until it is fitted again, and the tool that fits it must still build.
        if (chunk.Placements.All(placement => placement.Section.Fitted is not null) && ItemPlan.Points(ItemPlan.For(chunk)) != chunk.Points)
            throw heading.Error("points", $"the route of '{chunk.Name}' cannot hold exactly {chunk.Points} points");
        return chunk;
    }
}
