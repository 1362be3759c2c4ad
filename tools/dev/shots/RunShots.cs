using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>Each course as the player sees it: a sheet of frames taken at even steps along its route.</summary>
internal static class RunShots
{
    private const int Columns = 3, Frames = 12;

    public static IEnumerable<Shot> All => Course.All.Select(course => new Shot($"frames-{course.Name}", studio => Take(studio, course)));

    private static Texture Take(Studio studio, Course course)
    {
        using var game = TestGame.Start();
        Display.Current.Resize(studio.Width, studio.Height);
        course.Start(game, course.Chunk.TrapGroups);
        game.Run(1);

        var pilot = new Autopilot(game);
        var runner = game.Hub.Actor.Player!.Transform;

        // A stage runs on to its goal; any other course stands alone, so its end is kept out of view.
        var (start, length) = (runner.Position.Z, course.Chunk.Exit.X + (course.IsStage ? 20 : -32));
        return Studio.Sheet(Columns, [.. Enumerable.Range(0, Frames).Select(frame =>
        {
            pilot.PlayUntil(() => game.Hub.GameProperty.m_goal || runner.Position.Z >= start + length * frame / (Frames - 1));
            return studio.Picture(game);
        })]);
    }
}
