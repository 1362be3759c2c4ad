using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>Plays whatever course the game lays out, in any mode, along its route. It starts a waiting runner, also after a revival.</summary>
public sealed class Autopilot(EngineHarness game)
{
    private CueReader? _reader;
    private (Playground?, int) _following;

    /// <summary>Runs each frame; a tool that times or draws frames puts its own here.</summary>
    public Action Frame { get; init; } = () => game.Step();

    private static GameSystem Hub => GameSystem.Get();

    /// <summary>Presses what is due; the caller runs the frame.</summary>
    public void Steer()
    {
        if (Hub.Actor.Player is not { IsDead: false } runner || Hub.Playground.Standing is not { } chunk || Hub.GameProperty.m_goal)
            return;

        var waits = runner.IsIn(BehaviourHash.Idle);
        if (waits || _following != (chunk, chunk.ActivedIndex))
        {
            var cues = Cue.Of(CoursesTopic.Book.Chunks.First(known => known.Name == chunk.Owner.Name), chunk.Owner.Position.Z);
            _reader = new CueReader([.. cues.SkipWhile(cue => cue.Z < runner.Transform.Position.Z)], runner);
            _following = (chunk, chunk.ActivedIndex);
        }

        if ((waits ? PressKind.Jump : _reader!.Due(game.FrameTime)) is { } press)
            press.Make();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Steer();
            Frame();
        }
    }

    /// <summary>Plays until the condition holds.</summary>
    /// <exception cref="RouteException">The runner died, or the time ran out.</exception>
    public void PlayUntil(Func<bool> done, float timeout = 900)
    {
        var end = Clock.RealTime + timeout;
        while (!done())
        {
            var before = Hub.Actor.Player?.Move();
            Step();
            if (Hub.Actor.Player is { IsDead: true } runner)
                throw new RouteException($"'{runner.Move()}' out of '{before}' {Whereabouts()}");
            if (Clock.RealTime > end)
                throw new RouteException($"still in '{before}' after {timeout} s {Whereabouts()}");
        }
    }

    public void PlayToGoal() => PlayUntil(() => Hub.GameProperty.m_goal);

    private static string Whereabouts()
    {
        if (Hub.Playground.Standing is not { } standing || Hub.Actor.Player is not { } runner)
            return "off the course";

        var at = runner.Transform.Position - standing.Owner.Position;
        var placements = CoursesTopic.Book.Chunks.First(chunk => chunk.Name == standing.Owner.Name).Placements;
        var place = placements.LastOrDefault(placement => placement.Origin.X <= at.Z) ?? placements[0];
        return $"in {standing.Owner.Name}, {place.Section.Name}, {Attempt.OnMap(new Vector2(at.Z, at.Y) - place.Origin)}";
    }
}

/// <summary>A route that did not clear its course; the message says where and how.</summary>
public sealed class RouteException(string message) : Exception(message);
