using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>Short cuts into a run, for tools that play many courses in one game.</summary>
public static class CourseRuns
{
    private static GameSystem Hub => GameSystem.Get();

    /// <summary>Ends any run and starts another, with the runner waiting for the first key.</summary>
    public static void StartRun(this TestGame game, CourseKind kind, int stage = 0)
    {
        if (kind == CourseKind.Rush)
            game.StartItemRush();
        else if (kind == CourseKind.Challenge)
            game.StartChallenge();
        else
            game.StartStage(stage, easy: kind == CourseKind.Easy);
        game.SkipOffers();
    }

    /// <summary>Clears the course away and places one chunk, which no other follows.</summary>
    public static void PlaceAlone(Playground chunk, int level, float z)
    {
        Hub.Playground.ReleaseAll();
        chunk.Play(new PlaygroundLayer(Hub.Playground), new Vector3(0, 0, z), 0, level);
    }

    /// <summary>Takes the runner just past a section's spawn marker and has the game revive it from there.</summary>
    public static void ReviveAt(this TestGame game, Placement place, Vector3 chunkOrigin = default)
    {
        Hub.Actor.Player!.Transform.SetParent(null);
        Hub.Actor.Player.Transform.Position = chunkOrigin + new Vector3(0, place.Origin.Y, place.Origin.X + Section.SpawnZ + 0.1f);
        Hub.Actor.Player.OnRevival();
        Hub.SideScrollCamera!.Initialize(Hub.Actor.Player);
        game.Step(2);
        Hub.Revival();
        game.Step();
    }
}
