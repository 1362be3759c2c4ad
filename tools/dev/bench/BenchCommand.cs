/*
 * Builds the bench command with its two subcommands and holds what they run. Create, Screens and
 * Launch tie arguments to RunCourses, RunScreens and LaunchBench, and an argument is read only
 * when its action is invoked. The course and screen runs choose their subjects through NameFilter
 * before opening a window, so a filter that matches nothing ends early with exit code 1.
 */
using System.CommandLine;
using Quorvantelis.Desktop;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>The <c>bench</c> verb: measures the bare engine and the game on its busiest course, or the screens, or the launch.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var name = Optional("name", "Look for the busiest course only among names that hold this text.", "");
        var command = new Command("bench", "Measure what a frame costs; the last line is JSON.") { name, Screens(), Launch() };
        command.SetAction(given => RunCourses(given.GetValue(name)!));
        return command;
    }

    private static Command Screens()
    {
        var filter = Optional("filter", "Only views whose names hold this text.", "");
        var command = new Command("screens", "Measure what each screen costs to open and to show.") { filter };
        command.SetAction(given => RunScreens(given.GetValue(filter)!));
        return command;
    }

    private static Command Launch()
    {
        var executable = Optional("executable", "The game to start, such as a published one.", LaunchBench.BuiltExecutable);
        var command = new Command("launch", "Measure the time from launch to the title for a returning player.") { executable };
        // Invariant formatting keeps the decimal separator a point, which JSON requires whatever
        // the machine's language.
        command.SetAction(given =>
            Console.WriteLine(FormattableString.Invariant($"{{\"launch_s\":{LaunchBench.Run(given.GetValue(executable)!):0.00}}}")));
        return command;
    }

    /// <summary>
    /// The default value is what lets the argument be left out; an empty one lets every name pass
    /// NameFilter.
    /// </summary>
    private static Argument<string> Optional(string name, string description, string otherwise) =>
        new(name) { Description = description, DefaultValueFactory = _ => otherwise };

    private static int RunCourses(string filter)
    {
        var courses = NameFilter.Choose(Course.All, course => course.ToString(), filter, "course");
        if (courses.Count == 0)
            return 1;

        // The engine alone is measured before there is a window.
        CrowdBench.Run();
        try
        {
            using var window = new BenchWindow();
            // Declared after the window it is given, so it is disposed before that window closes.
            using var bench = new GameBench(window);
            var result = bench.Run(courses);
            Console.WriteLine(result.Verdict());
            // The JSON has to stay last, as the command's description promises.
            Console.WriteLine(result.ToJson());
            return 0;
        }
        catch (RouteException failure)
        {
            Console.Error.WriteLine($"A course could not be played through: {failure.Message}");
            return 1;
        }
    }

    private static int RunScreens(string filter)
    {
        var views = NameFilter.Choose(ScreenViews.All, view => view.Name, filter, "view");
        if (views.Count == 0)
            return 1;

        // Waits for the head start to finish, so that its work does not run on into the
        // measurements.
        HeadStart.ForPlay().Wait();
        using var window = new BenchWindow();
        Console.WriteLine(ScreenBench.Heading);
        views.ForEach(view => Console.WriteLine(new ScreenBench(window, view).Run()));
        return 0;
    }
}
