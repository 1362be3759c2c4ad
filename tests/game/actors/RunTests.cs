/*
 * Plays whole runs through the game system, from IngameStart to death, revival or IngameEnd, and
 * checks the score, distances and marks they leave. The game is built from registered course and
 * item data, a chunk template and a bare runner, so nothing depends on real content. Play hands
 * the runner an event and lets time pass; at 8.25 units a second the expected distances follow
 * from the seconds played. Run and Runner look up the current objects on the hub at each use, and
 * Runner has none before a start or after an end.
 */
using Quorvantelis.Bake;

namespace Quorvantelis.Game.Tests;

/// <summary>Starting, measuring, reviving and ending a run, on courses of five flat chunks of 100 units.</summary>
public sealed class RunTests : IDisposable
{
    private const int Hat = 7;

    /// <summary>
    /// The data and templates are registered in a callback handed to StartEmptyGame, and the
    /// courses and items are written to bytes so that the game reads them as it would an asset.
    /// Five equal layers are made for each game mode, so a test may pick any mode.
    /// </summary>
    private readonly TestGame _game = Track.StartEmptyGame(() =>
    {
        var modes = Enum.GetValues<EGameMode>();
        var courses = new x2bPlayground
        {
            m_pool = [new(4, "flat")],
            m_layer = [.. modes.SelectMany(mode => Enumerable.Repeat(new x2bPlayground_layer(0, mode, 0, 0, 0, [], [new(0, "flat", [])]), 5))],
        };
        var items = new x2bCustomize { m_list = [new(Hat, EActorPart.Head, -1, 100, "", [])] };
        Resources.Register(x2bPlayground.Folder + SceneName.Ingame, () => new DataAsset(DataWriter.Write(courses)));
        Resources.Register(x2bCustomize.Folder + EActor.Boy, () => new DataAsset(DataWriter.Write(items)));
        Resources.RegisterTemplate("Playground/flat", FlatChunk);
        Resources.RegisterTemplate("Actor/Boy", () => Track.BareRunner(EActor.Boy));
    });

    private GameSystem Hub => _game.Hub;
    private GameProperty Run => Hub.GameProperty;
    private Player Runner => Hub.Actor.Player!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachRunTakesTheSameRunnerFromItsPoolAndDressesItAnew()
    {
        _game.Data.m_actor_datas[(int)EActor.Boy].m_head_part.Set(Hat);
        Hub.IngameStart();
        var first = Runner;
        Assert.Equal(Hat, first.PartsSnapshot!.Worn(EActorPart.Head)!.m_id);
        // Turns the runner left and moves it off its start, so that the second run has something
        // to reset.
        Play(EUserEvent.Left, 0.3f);

        Hub.IngameEnd();
        Assert.Equal((false, false), (Run.IsPlaying, first.Transform.IsInPlay));
        Assert.Null(Hub.Actor.Player);

        _game.Data.m_actor_datas[(int)EActor.Boy].m_head_part.Set(ActorData.NoPart);
        Hub.IngameStart();
        _game.Run(0.5f);
        Assert.Same(first, Runner);
        Assert.Null(first.PartsSnapshot.Worn(EActorPart.Head));
        // The start takes its Z of 5 from the first spawn marker but not its X of 3.5: the runner
        // begins on the centre line.
        Assert.Equal((new Vector3(0, 0, 5), EDirection.Right), (Runner.Transform.Position, Runner.LookAt));
    }

    [Fact]
    public void ALaterStartIsCreditedWithTheLayersItSkips()
    {
        Hub.Playground.JumpToLevel = 3;
        Hub.IngameStart();
        // The jump distance of 305 is three skipped chunks of 100 plus the 5 of the spawn marker.
        Assert.Equal((4000, 305, 400), (Run.m_score.Get(), Run.JumpDist, Run.MaxDist));
    }

    [Theory]
    [InlineData(0, 320)]
    [InlineData(1, -1)]
    public void AStageIsMeasuredAgainstItsOwnBestScoreAndOffersNoContinue(int stage, int record)
    {
        // Only stage 0 has an entry in this list. Stage 1 lies past its end and gets -1 for no
        // record, and the 30s in the other list must not be used in its place.
        _game.Data.m_stage_easy_mode_scores.Add(new CryptInt(320));
        _game.Data.m_stage_mode_scores.AddRange(new CryptInt(30), new CryptInt(30));
        _game.Data.StageModeActiveLevel = stage;
        // A best position is set so that the zero expected below shows that a stage ignores it.
        _game.Data.m_best_pos = Vector2.One;
        Run.GameMode = EGameMode.Stage;
        Hub.IngameStart();
        Assert.Equal((record, 0, Vector2.Zero), (Run.m_best_score_backup.Get(), Run.m_revival_chance.Get(), Run.m_best_pos_backup));
    }

    [Theory]
    [InlineData(EGameMode.Challange, 50 + 24)]
    [InlineData(EGameMode.ItemRush, 50)]
    public void GroundCoveredBackwardsCountsToo(EGameMode mode, int score)
    {
        Run.GameMode = mode;
        Hub.IngameStart();
        Hub.Mission.SetActive(EMissionGroup.Bottom, EMission.Travel, 500, 0);
        Run.m_point.Set(50);
        // Two seconds right and one left are 16.5 and 8.25 units: 8.25 net for MoveDist, but 24.75
        // for the totals.
        Play(EUserEvent.Right, 2);
        Play(EUserEvent.Left, 1);
        Play(EUserEvent.Idle, 0.1f);

        Assert.Equal(8.25f, Run.MoveDist, 0.01f);
        Assert.All([Run.AccumulateDist, Run.AcquireExp, _game.Data.m_total_travel.Get()], total => Assert.Equal(24.75f, total, 0.01f));
        // The mission counts whole units, so 24.75 gives 24. The same 24 is added to the 50 points
        // in Challange, while ItemRush scores the points alone.
        Assert.Equal(24, Hub.Mission.GetActived(EMissionGroup.Bottom).m_hit_count);
        Assert.Equal(score, Run.m_score.Get());
    }

    [Fact]
    public void ARevivalKeepsTheRunAndDeathsLeaveTheirMarks()
    {
        Hub.IngameStart();
        // Four seconds are 33 units from the start at 5, so the death is marked at 38. The X of a
        // mark holds the distance along the course.
        Play(EUserEvent.Right, 4);
        Play(EUserEvent.Damage, 2);
        Hub.Revival();
        _game.Run(0.5f);
        Assert.True(Runner.IsIn(BehaviourHash.Idle));
        // The revival puts the runner at the second spawn marker, Z = 20, and keeps the 33 units
        // covered so far.
        Assert.Equal((20, 33), (Runner.Transform.Position.Z, (int)MathF.Round(Run.AccumulateDist)));
        Assert.Equal(38, Run.m_death_pos_backup.X, 0.2f);

        Play(EUserEvent.Right, 1);
        Play(EUserEvent.Damage, 2);
        // One more second from 20 ends at 28.25. This becomes the latest death mark, while the
        // best position stays at the farther 38.
        Assert.Equal(28.25f, _game.Data.m_death_pos.X, 0.2f);
        Assert.Equal(38, _game.Data.m_best_pos.X, 0.2f);
    }

    [Fact]
    public void WithNoChunkUnderfootADeathIsNotMarkedAndARevivalStillClearsTheCover()
    {
        Hub.IngameStart();
        Play(EUserEvent.Right, 1);
        // With the chunks gone there is nothing to measure a death against, so the mark stays at
        // zero, and no place to put the runner, so it stays dead.
        Hub.Playground.ReleaseAll();
        Play(EUserEvent.Damage, 0.1f);
        Assert.Equal(Vector2.Zero, _game.Data.m_death_pos);

        // A fade of zero length covers the screen at once. The revival must take the cover away
        // even though the runner cannot come back.
        Hub.EyeCatchFade(unscaledtime: true, 0, Color.White);
        _game.Step();
        Hub.Revival();
        _game.Run(0.4f);
        Assert.True(Runner.IsDead);
        Assert.Equal(0, Hub.m_eyecatch_rgba.A);
    }

    /// <summary>
    /// Builds a chunk whose surface is at Y = 0, as the box is centred at -0.5 and is 1 high. The
    /// end marker at Z = 100 matches the length of the box, so consecutive chunks join without a
    /// gap.
    /// </summary>
    private static SceneObject FlatChunk()
    {
        var chunk = new SceneObject("flat") { Layer = Setting.m_layer_ground };
        SceneObject Marker(float x, float z) => new("marker", chunk) { LocalPosition = new Vector3(x, 0, z) };
        chunk.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 50), Size = new Vector3(3, 1, 100) });
        chunk.Add(new Playground { m_begin = [Marker(0, 0)], m_end = [Marker(0, 100)], m_spawn = [Marker(3.5f, 5), Marker(0, 20)] });
        return chunk;
    }

    /// <summary>
    /// Needs a started run, because Runner is null otherwise. The event itself takes no time; it is
    /// acted on during the frames that follow.
    /// </summary>
    private void Play(EUserEvent evt, float seconds)
    {
        Runner.OnUserEvent(evt);
        _game.Run(seconds);
    }
}
