/*
 * Loads the whole set of courses in its constructor, in an order that matters: sections come
 * first, because the course lists refer to them by name. Each course kind then gets its layers
 * from its own list file, and a last pass over the chunks of all courses rejects a repeated name.
 * Bad content surfaces as an exception that carries the file and line.
 */
namespace Quorvantelis.Content.Courses;

/// <summary>Every section and every course, read from the text files under <c>sections/</c>, <c>routes/</c> and <c>lists/</c>.</summary>
public sealed class CourseBook
{
    /// <summary>Where the files lie in the repository; they are known by their paths from its root.</summary>
    public const string Folder = "src/content/courses/";

    public const string SectionFolder = Folder + "sections/", RouteFolder = Folder + "routes/", ListFolder = Folder + "lists/";

    private readonly Dictionary<CourseKind, List<CourseLayer>> _courses = [];

    /// <param name="files">The text of each file by its path.</param>
    public CourseBook(IReadOnlyDictionary<string, string> files)
    {
        Sections = ReadSections(files);
        foreach (var kind in Enum.GetValues<CourseKind>())
        {
            // Easy is read from lists/easy.txt under the folder. A missing file counts as empty
            // text, which gives a course without layers and no error.
            var file = $"{ListFolder}{kind.ToString().ToLowerInvariant()}.txt";
            _courses[kind] = CourseListReader.Read(file, files.GetValueOrDefault(file, ""), Sections);
        }

        // Last picks the later of the chunks that share a name, so the error points at the
        // repetition.
        if (Chunks.GroupBy(chunk => chunk.Name).FirstOrDefault(named => named.Count() > 1)?.Last() is { } twin)
            throw twin.Source!.Error("chunk ".Length, $"there is already a chunk '{twin.Name}'");
    }

    public IReadOnlyDictionary<string, Section> Sections { get; }

    public IReadOnlyList<CourseLayer> this[CourseKind kind] => _courses[kind];

    public IEnumerable<Chunk> Chunks => _courses.Values.SelectMany(layers => layers).SelectMany(layer => layer.Chunks);

    public static Dictionary<string, Section> ReadSections(IReadOnlyDictionary<string, string> files)
    {
        var sections = new Dictionary<string, Section>();
        // Sorted by path, so which of two equal section names is reported does not depend on the
        // dictionary's order.
        foreach (var file in files.Keys.Where(file => file.StartsWith(SectionFolder, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            var routes = RouteFile.Read(RouteFileOf(file), files.GetValueOrDefault(RouteFileOf(file), ""));
            foreach (var section in SectionReader.Read(file, files[file]))
            {
                // A route is attached only while its fingerprint equals the section's; otherwise
                // Fitted stays null, and the list reader skips its check of the points.
                var route = routes.GetValueOrDefault(section.Name);
                if (!sections.TryAdd(section.Name, section with { Fitted = route?.Fingerprint == section.Fingerprint ? route : null }))
                    throw section.Source.Error("section ".Length, $"'{section.Name}' is also in {sections[section.Name].Source.File}");
            }
        }
        return sections;
    }

    public static string RouteFileOf(string sectionFile) => RouteFolder + sectionFile[SectionFolder.Length..];
}
