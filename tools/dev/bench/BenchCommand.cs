using System.CommandLine;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>The <c>bench</c> verb: measures the bare engine, and then the game on its busiest course.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name")
        {
            Description = "Look for the busiest course only among names that hold this text.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bench", "Measure what a frame costs; the last line is JSON.") { name };
        command.SetAction(given => Run(given.GetValue(name)!));
        return command;
    }

    private static int Run(string filter)
    {
        var courses = Course.All.Where(course => ProveCommand.Matches(course.ToString(), filter)).ToList();
        if (courses.Count == 0)
        {
            Console.Error.WriteLine($"No course has \"{filter}\" in its name.");
            return 1;
        }

        CrowdBench.Run();
        try
        {
            using var bench = new GameBench();
            Console.WriteLine(bench.Run(courses).ToJson());
            return 0;
        }
        catch (RouteException failure)
        {
            Console.Error.WriteLine($"A course could not be played through: {failure.Message}");
            return 1;
        }
    }
}
