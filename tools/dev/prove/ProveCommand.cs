/*
 * Chooses courses by a name filter and has a prover play each in one shared headless game, or
 * passes the filter on to RouteWorkshop when fitting is asked for. Report turns a RouteException
 * into a printed failure, and the exit code is 0 only when nothing failed.
 */
using System.CommandLine;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>The <c>prove</c> verb: plays courses headless along their routes, or fits routes to newly drawn sections.</summary>
internal static class ProveCommand
{
    public static Command Create()
    {
        var name = NameFilter.Argument("name");
        var fit = new Option<bool>("--fit") { Description = "Fit and save the routes of the named sections, or of all that have been redrawn." };

        var command = new Command("prove", "Play the courses headless, and show that they are fair.") { name, fit };
        command.SetAction(given => given.GetValue(fit) ? RouteWorkshop.Run(given.GetValue(name)!) : Run(given.GetValue(name)!));
        return command;
    }

    private static int Run(string filter)
    {
        var courses = NameFilter.Choose(Course.All, course => course.ToString(), filter, "course");
        if (courses.Count == 0)
            return 1;

        using var game = TestGame.Start();
        var prover = new Prover(game);
        // Count visits each course, where a test that stops at the first failure would leave the
        // rest unreported.
        return courses.Count(course => !Report(course.ToString(), () => prover.Prove(course))) == 0 ? 0 : 1;
    }

    /// <summary>Prints one line for one proof, and answers whether it held.</summary>
    public static bool Report(string subject, Func<string> prove)
    {
        // The proof runs while the line is being put together, so a failed one prints its FAILED
        // line alone. Other exceptions pass through.
        try
        {
            Console.WriteLine($"{subject} ok {prove()}");
            return true;
        }
        catch (RouteException failure)
        {
            Console.WriteLine($"{subject} FAILED {failure.Message}");
            return false;
        }
    }
}
