using System.Diagnostics;
using Quorvantelis.Desktop;
using Quorvantelis.Harness;
using static System.FormattableString;

namespace Quorvantelis.Dev;

/// <summary>Starts the real executable on a returning player's data folder, and times it from outside by watching its log.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly (string Name, string Line)[] Milestones =
    [
        ("loading screen", Launch.FirstPicture),
        ("loading from", Launch.Loading),
        ("to", Launch.Loaded),
        ("title", Launch.FirstScreen),
    ];

    /// <summary>The game as it was built beside this tool.</summary>
    public static string BuiltExecutable => Path.Combine(AppContext.BaseDirectory, GameWindow.Title);

    /// <summary>Gives the median of the seconds from starting the process to the title's first picture.</summary>
    public static double Run(string executable)
    {
        // Only here does a variable move the game's data folder, and a bench must never touch a player's own.
        if (!OperatingSystem.IsLinux())
        {
            throw new DeviceException("a launch can be timed on Linux only");
        }

        var home = Directory.CreateTempSubdirectory("quorvantelis-");
        try
        {
            var folder = home.CreateSubdirectory(GameWindow.Title).FullName;
            TestGame.Start(setup: new TestGame.Setup { Folder = folder, Now = DateTime.Now }).Dispose();
            var seconds = Enumerable.Range(0, Launches).Select(_ => Time(executable, home.FullName, Path.Combine(folder, LogFile.Name)));
            return seconds.Order().ToList()[Launches / 2];
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static double Time(string executable, string home, string log)
    {
        File.WriteAllText(log, "");
        var start = new ProcessStartInfo(executable) { Environment = { ["XDG_DATA_HOME"] = home, ["XDG_RUNTIME_DIR"] = null } };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            var seconds = Array.ConvertAll(Milestones, milestone => SecondsUntil(milestone.Line));
            var report = Milestones.Zip(seconds, (milestone, at) => Invariant($"{milestone.Name} {at:0.00} s"));
            Console.WriteLine($"launch: {string.Join(", ", report)}; {game.WorkingSet64 >> 20} MB");
            return seconds[^1];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        double SecondsUntil(string line)
        {
            while (!File.ReadAllText(log).Contains(line, StringComparison.Ordinal))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                {
                    throw new DeviceException($"the game never logged \"{line}\"");
                }

                Thread.Sleep(5);
            }

            return clock.Elapsed.TotalSeconds;
        }
    }
}
