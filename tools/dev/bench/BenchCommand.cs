using System.CommandLine;

namespace Quorvantelis.Dev;

/// <summary>The <c>bench</c> verb: measures the engine and the game against their budgets.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure the cost of a frame; the last line is JSON.");
        command.SetAction(_ => CrowdBench.Run()); // PENDING(render): the game on its busiest course
        return command;
    }
}
