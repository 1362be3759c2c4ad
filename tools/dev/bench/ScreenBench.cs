using System.Diagnostics;
using Quorvantelis.Harness;
using static System.FormattableString;

namespace Quorvantelis.Dev;

/// <summary>Times every view of every screen: the slowest frame on the way to it, and then its frames as it stands.</summary>
internal sealed class ScreenBench(BenchWindow window)
{
    private const int Frames = 60;

    public void Run(IEnumerable<ScreenView> views)
    {
        Console.WriteLine($"{"view",-36} opening ms  median ms  × bare  triangles  draws  bytes");
        foreach (var view in views)
        {
            using var game = view.Start(SystemLanguage.English);
            window.Attach();
            var opening = Open(game, view);
            var (frames, bare, triangles, draws) = (new Timings(), new Timings(), 0, 0);
            game.Draw = window.Draw;
            for (var i = 0; i < Frames; i++)
            {
                frames.Measure(() => game.Step());
                (triangles, draws) = (Math.Max(triangles, window.Renderer.Plan.Triangles), Math.Max(draws, window.Renderer.Plan.Draws));
                bare.Measure(window.DrawBare);
            }

            var cost = Invariant($"{opening,10:0.0} {frames.Median,10:0.0} {frames.Median / bare.Median,7:0.0}");
            Console.WriteLine(Invariant($"{view.Name,-36} {cost} {triangles,10} {draws,6} {frames.BytesPerRun,6:0}"));
        }
    }

    // Timed from picture to picture, so that what a screen does between two frames counts too.
    private double Open(TestGame game, ScreenView view)
    {
        var (sincePicture, slowest) = (Stopwatch.StartNew(), 0.0);
        game.Draw = () =>
        {
            window.Draw();
            slowest = Math.Max(slowest, sincePicture.Elapsed.TotalMilliseconds);
            sincePicture.Restart();
        };
        view.Reach(game);
        game.Run(view.Settle);
        return slowest;
    }
}
