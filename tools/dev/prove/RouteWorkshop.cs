/*
 * Finds the repository above the running program, reads all its section maps, fits routes to the
 * wanted sections and writes the route files back there. The public Run gathers the files and
 * reports bad content, one Fit goes through them file by file, and the other fits a single section
 * in a game shared by all.
 */
using Quorvantelis.Content;
using Quorvantelis.Content.Courses;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary><c>prove --fit</c>. It reads the maps from the repository, not from the build, so that drawing needs no build in between.</summary>
internal static class RouteWorkshop
{
    public static int Run(string filter)
    {
        try
        {
            var root = Repository();
            // Keys are paths relative to the root with forward slashes, so they come out the same
            // on Windows.
            var files = Directory.EnumerateFiles(Path.Combine(root, CourseBook.Folder), "*.txt", SearchOption.AllDirectories)
                .ToDictionary(path => Path.GetRelativePath(root, path).Replace('\\', '/'), File.ReadAllText);
            return Fit([.. CourseBook.ReadSections(files).Values], filter, root);
        }
        catch (BadContentException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }

    private static int Fit(List<Section> sections, string filter, string root)
    {
        // Without a filter only sections that have no route are wanted; a filter also fits again
        // those that have one.
        bool Wanted(Section section) =>
            filter == "" ? section.Fitted is null : NameFilter.Matches($"{section.Source.File} {section.Name}", filter);

        if (!sections.Exists(Wanted))
        {
            Console.WriteLine(filter == "" ? "Every section has its route." : $"No section has \"{filter}\" in its name or its file's.");
            return filter == "" ? 0 : 1;
        }

        using var game = TestGame.Start();
        game.StartRun(CourseKind.Challenge);
        var failures = 0;
        foreach (var file in sections.GroupBy(section => section.Source.File).Where(file => file.Any(Wanted)))
        {
            // A route file is written whole, so the file's other sections go along unchanged. A
            // failed fit puts null in place of an earlier route.
            var fitted = file.Select(section => Wanted(section) ? section with { Fitted = Fit(game, section) } : section).ToList();
            failures += fitted.Count(section => section.Fitted is null);
            File.WriteAllText(Path.Combine(root, CourseBook.RouteFileOf(file.Key)), RouteFile.Write(fitted));
        }
        return failures == 0 ? 0 : 1;
    }

    private static FittedRoute? Fit(TestGame game, Section section)
    {
        // Set only if the fitter returns; when it throws a RouteException, Report prints it and
        // this stays null.
        FittedRoute? route = null;
        ProveCommand.Report($"section {section.Name}", () =>
        {
            // A goal would end the run, and there is nothing to press on the way to it.
            var drawn = section with { Features = [.. section.Features.Where(feature => feature.Kind != FeatureKind.Goal)] };
            using var bench = new SectionBench(game, drawn, extras: true);
            (route, var windows) = new RouteFitter(bench).Fit();
            return $"±{route.Margin} ms {windows}";
        });
        return route;
    }

    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's folder until a parent holds the section folder, or ends with
        // null above the drive's root.
        while (folder != null && !Directory.Exists(Path.Combine(folder.FullName, CourseBook.SectionFolder)))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("Routes can only be fitted inside the repository.");
    }
}
