/*
 * Turns the command line into PNG files and an exit code. Create declares the arguments and hands
 * their parsed values to Run, which picks the matching shots and passes them one by one to Take.
 * All of them share one studio, and so one picture size. The exit code is 0 only if at least one
 * shot matched and every one was written.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Quorvantelis.Desktop;

namespace Quorvantelis.Dev;

/// <summary>The <c>shots</c> verb: writes a PNG for every subject whose name passes the filter.</summary>
internal static class ShotsCommand
{
    private const int LargestSide = 8192;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        var filter = NameFilter.Argument("filter");
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "Width and height of the screen, such as 1024x768.",
            DefaultValueFactory = _ => (GameWindow.Width, GameWindow.Height),
            CustomParser = ParseSize,
        };
        var command = new Command("shots", "Write pictures of the game through its real renderer.") { folder, filter, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(filter)!, given.GetValue(size)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string filter, (int Width, int Height) size)
    {
        var shots = NameFilter.Choose(Subjects.All, shot => shot.Name, filter, "picture");
        if (shots.Count == 0)
            return 1;

        folder.Create();
        using var studio = new Studio(size.Width, size.Height);
        // Count visits every shot, so one failure doesn't keep the rest from being taken.
        return shots.Count(shot => !Take(shot, studio, folder)) == 0 ? 0 : 1;
    }

    private static bool Take(Shot shot, Studio studio, DirectoryInfo folder)
    {
        var path = Path.Combine(folder.FullName, shot.Name + ".png");
        try
        {
            // The picture is taken and encoded before the file is opened, so a shot that throws
            // leaves an earlier file of that name untouched.
            File.WriteAllBytes(path, Png.Encode(shot.Take(studio)));
            // The plan covers the last picture drawn, so for a sheet these figures describe its
            // final frame alone.
            Console.WriteLine($"{path}  {studio.Plan.Triangles} triangles, {studio.Plan.Draws} draws");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name} FAILED: {exception}");
            return false;
        }
    }

    private static (int, int) ParseSize(ArgumentResult given)
    {
        // Zero stands for any bad side: NumberStyles.None refuses signs and spaces, and sides
        // above the limit are turned down too. The pattern below then needs exactly two positive
        // sides, so "1024x768" passes while "1024", "0x768" and "9000x768" end in the error.
        static int Side(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side <= LargestSide ? side : 0;

        if (given.Tokens[0].Value.Split('x').Select(Side).ToArray() is [> 0 and var width, > 0 and var height])
        {
            return (width, height);
        }

        given.AddError($"--size takes a width and a height from 1 to {LargestSide}, such as 1024x768.");
        return default;
    }
}
