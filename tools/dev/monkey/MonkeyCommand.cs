/*
 * Plays one random game per seed, counting up from the first seed, until the frames of all games
 * together reach the number asked for. Each game gets a new Monkey, while one dictionary of visits
 * is shared by them all and printed at the end.
 */
using System.CommandLine;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>The <c>monkey</c> verb: plays at random, one seed after another, and reports whatever breaks.</summary>
internal static class MonkeyCommand
{
    private const int FramesPerSeed = 40_000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed." };
        var frames = new Option<int>("--frames") { Description = "How many frames to play at least.", DefaultValueFactory = _ => 2_000_000 };
        var command = new Command("monkey", "Play at random, headless, and check that nothing breaks.") { seed, frames };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames)));
        return command;
    }

    private static int Run(int firstSeed, int frames)
    {
        var visits = new Dictionary<string, int>();
        var (seed, played, faults) = (firstSeed, 0L, 0);
        // The total is checked between seeds only, so the last game may overshoot it; 2,000,000
        // frames take 50 seeds of full length.
        for (; played < frames; seed++)
        {
            using var monkey = new Monkey(seed) { Visits = visits };
            try
            {
                monkey.Play(FramesPerSeed);
            }
            catch (BrokenGameException fault)
            {
                Console.WriteLine(fault.Message);
                faults++;
            }
            // Outside the try, so the frames of a game that broke count as well.
            played += monkey.Frames;
        }

        Console.WriteLine(string.Join(", ", visits.OrderBy(visit => visit.Value).Select(visit => $"{visit.Key} {visit.Value}")));
        Console.WriteLine($"{played} frames, seeds {firstSeed} to {seed - 1}, {faults} broken");
        return faults == 0 ? 0 : 1;
    }
}
