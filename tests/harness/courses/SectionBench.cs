using Quorvantelis.Content.Courses;

namespace Quorvantelis.Harness;

/// <summary>One section on its own in the real game, to be run again and again from its spawn marker.</summary>
public sealed class SectionBench : IDisposable
{
    // A run has cleared the section once it is on the ground this far into the next one, well before that one's first press.
    private const float Overrun = 2;
    private const float LongestStall = 8;

    private static readonly Section Next = SectionReader.Read("", "section next\n##########")[0];

    private readonly EngineHarness _game;
    private readonly Playground _chunk;
    private readonly Player _runner;

    /// <param name="game">A game in the middle of a run; its course is cleared away.</param>
    public SectionBench(EngineHarness game, Section section, bool extras)
    {
        (_game, Section) = (game, section);
        _runner = Hub.Actor.Player!;
        _chunk = ChunkBuilder.Build(Chunk.Of("bench", [(section, extras), (Next, false)]), items: []).Get<Playground>()!;
        _chunk.Owner.SetParent(null);
        CourseRuns.PlaceAlone(_chunk, level: 0, z: -Chunk.Apron);
    }

    public Section Section { get; }

    private static GameSystem Hub => GameSystem.Get();

    public Attempt Run(Cue[] cues)
    {
        _runner.Transform.SetParent(null);
        _runner.Transform.Position = new Vector3(0, 0, Section.SpawnZ);
        _runner.OnRevival();
        _chunk.Replay(_runner);
        var camera = Hub.SideScrollCamera!;
        camera.Initialize(_runner);

        // Volumes learn only at the next fixed step that the runner has left them.
        _game.Step(3);
        PressKind.Jump.Make();

        var attempt = new Attempt(cues, _game.FrameTime);
        var reader = new CueReader(cues, _runner);
        var (furthest, furthestFrame) = (0f, 0);
        for (var frame = 0; ; frame++)
        {
            var at = _runner.Transform.Position;
            var eye = camera.Owner.Position;
            attempt.Trace.Add(new Moment(new Vector2(at.Z, at.Y), _runner.Move(), new Vector2(eye.Z, eye.Y), camera.Camera.HalfSizeAt(eye.X)));
            if (at.Z > furthest + 0.1f)
                (furthest, furthestFrame) = (at.Z, frame);
            attempt.Stuck = !_runner.IsDead && ((frame - furthestFrame) * _game.FrameTime > LongestStall || camera.IsCullTarget());
            if (_runner.IsDead || attempt.Stuck)
                return attempt;
            if (at.Z >= Section.Length + Overrun)
            {
                attempt.Cleared = _runner.Movement.LastAir == EUserEvent.Ground;
                return attempt;
            }

            if (reader.Due(_game.FrameTime) is { } press)
            {
                attempt.PressFrames[reader.Made - 1] = _runner.Takes(press) ? frame : null;
                press.Make();
                furthestFrame = frame;
            }
            _game.Step();
        }
    }

    public void Dispose()
    {
        _runner.Transform.SetParent(null);
        _chunk.Stop();
        Hub.Effect.ReleaseAll();
        Hub.Sound.ReleaseAll();
        _chunk.Owner.Destroy();
    }
}
