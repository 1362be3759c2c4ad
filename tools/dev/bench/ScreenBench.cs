using System.Diagnostics;
using Quorvantelis.Harness;
using static System.FormattableString;

namespace Quorvantelis.Dev;

/// <summary>Times one view of a screen: the slowest frame on the way to it, and then its frames as it stands.</summary>
internal sealed class ScreenBench(BenchWindow window, ScreenView view)
{
    public const string Heading = "view                                 slowest ms  median ms  × bare  triangles  draws";

    private const int Frames = 60;

    private int _triangles;
    private int _draws;

    /// <summary>Gives the view's row under <see cref="Heading"/>.</summary>
    public string Run()
    {
        using var game = view.Start(SystemLanguage.English);
        window.Attach();
        var slowest = Reach(game);
        var (frames, bare) = (new Timings(), new Timings());
        game.Draw = Draw;
        for (var i = 0; i < Frames; i++)
        {
            frames.Measure(() => game.Step());
            bare.Measure(window.DrawBare);
        }

        return Invariant($"{view.Name,-36} {slowest,10:0.0} {frames.Median,10:0.0} {frames.Median / bare.Median,7:0.0} {_triangles,10} {_draws,6}");
    }

    // Timed from picture to picture, so that what a screen does between two frames counts too.
    private double Reach(TestGame game)
    {
        var (sincePicture, slowest) = (Stopwatch.StartNew(), 0.0);
        game.Draw = () =>
        {
            Draw();
            slowest = Math.Max(slowest, sincePicture.Elapsed.TotalMilliseconds);
            sincePicture.Restart();
        };
        view.Reach(game);
        game.Run(view.Settle);
        return slowest;
    }

    private void Draw()
    {
        window.Draw();
        _triangles = Math.Max(_triangles, window.Renderer.Plan.Triangles);
        _draws = Math.Max(_draws, window.Renderer.Plan.Draws);
    }
}
