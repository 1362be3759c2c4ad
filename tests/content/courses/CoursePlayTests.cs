/*
 * Plays and inspects the built courses inside a running game. Prover and Autopilot do the driving,
 * and the tests compare score, position and object counts before and after an event. Run and At
 * read the live game each time, so a value needed later has to be copied before the game moves on.
 * All searches the scene roots, and the counting helpers are built on it.
 */
using Quorvantelis.Content.Courses;

namespace Quorvantelis.Content.Tests;

/// <summary>The courses as the game builds and plays them. The longer proof of fairness is the developer tool's <c>prove</c>.</summary>
public sealed class CoursePlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with its own
    /// game, and Dispose ends it afterwards.
    /// </summary>
    private readonly TestGame _game = TestGame.Start();

    private GameProperty Run => _game.Hub.GameProperty;
    private Vector3 At => _game.Runner.Transform.Position;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(CourseKind.Easy)]
    [InlineData(CourseKind.Normal)]
    [InlineData(CourseKind.Rush)]
    [InlineData(CourseKind.Challenge)]
    public void EveryRouteClearsItsCourseAndCollectsEverything(CourseKind kind)
    {
        var prover = new Prover(_game);
        var pooled = Pooled();
        Assert.All(Course.All.Where(course => course.Kind == kind), course =>
        {
            prover.PlayRoute(course, frameRate: 30);
            var seconds = prover.PlayRoute(course, frameRate: 60);
            // Leaves only this course, not the test. Time, score and the idle run are checked for
            // stages alone, and the score belongs to the run at 60 frames.
            if (!course.IsStage)
                return;
            Assert.InRange(seconds, 25, 60);
            Assert.Equal(470, Run.m_score.Get());
            prover.RefuseIdleRun(course);
        });
        // Playing must neither leave extra objects behind nor lose any.
        Assert.Equal(pooled, Pooled());
    }

    [Fact]
    public void EveryChunkIsCreatedWholeWithFloorsUnderSpawnsFallsUnderPitsAndBlocksThatComeBack()
    {
        _game.StartRun(CourseKind.Challenge);
        var ground = 1 << Setting.m_layer_ground;
        Assert.All(CoursesTopic.Book.Chunks, known =>
        {
            _game.Hub.Playground.ReleaseAll();
            var chunk = _game.Hub.Playground.GetPlayground(Setting.m_base_path_playground + known.Name, -1)!;
            var groups = chunk.m_fixed.Concat(chunk.m_trap).ToList();
            Assert.All(chunk.Owner.GetAllInChildren<TriggerAction>(includeInactive: true), action =>
                Assert.DoesNotContain(groups, group => action.Owner.IsWithin(group!.Owner)));
            Assert.All(chunk.Owner.GetAllInChildren<TriggerBlock>(includeInactive: true), block =>
                Assert.Contains(chunk.m_fixed.SelectMany(group => group!.m_props), prop => prop.m_target == block.Owner));

            // Placed at the origin, the chunk has the same coordinates in the world as in its
            // description, which the checks below rely on.
            CourseRuns.PlaceAlone(chunk, level: 0, z: 0);
            // The ray starts 0.1 above the marker and is 0.2 long, so the floor must lie within
            // 0.1 of the marker's height.
            Assert.All(chunk.m_spawn, spawn =>
                Assert.True(Physics.RayCast(spawn.Position + Vector3.UnitY / 10, -Vector3.UnitY, 0.2f, ground, out _)));

            var falls = chunk.Owner.GetAllInChildren<TriggerDamage>().Where(volume => volume.m_user_event == EUserEvent.Damage_Fall)
                .Select(volume => volume.Owner.Get<Collider>()!.Bounds).ToList();
            // Samples the middle of each cell at a depth of 5 below the section's floor. Before
            // the first section starts, the first one's floor is used.
            for (var z = 0.5f; z < known.Exit.X; z++)
            {
                // From below, a house is the only thing that reaches this far down.
                var place = known.Placements.LastOrDefault(place => place.Origin.X < z) ?? known.Placements[0];
                var deep = new Vector3(0, place.Origin.Y + place.Section.Floor - 5, z);
                // The ray climbs from -500 and ends exactly at the sampled point: for a point at
                // -5 it is 495 long. If it meets ground, the place is inside a house; if not, a
                // fall volume has to contain the point.
                var isHouse = Physics.RayCast(deep with { Y = -500 }, Vector3.UnitY, deep.Y + 500, ground, out _);
                Assert.True(isHouse || falls.Exists(fall => fall.Contains(deep)), $"a pit at {z}");
            }
        });
    }

    [Fact]
    public void StagesAndItemRushWearTheRunsMaterials()
    {
        foreach (var kind in new[] { CourseKind.Easy, CourseKind.Rush })
        {
            _game.StartRun(kind, stage: 10);
            var pair = _game.Hub.Playground.GetMaterial()!;
            var worn = All<Playground>().SelectMany(chunk => chunk.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
                .Where(renderer => renderer.Owner.Layer == Setting.m_layer_block).Select(renderer => renderer.SharedMaterial).ToHashSet();
            Assert.Contains(pair.m_block, worn);
            // Assert.Subset takes the larger set first. The grind material may thus be absent, but
            // no third material may appear on the block layer.
            Assert.Subset(new HashSet<Material?> { pair.m_block, pair.m_grind }, worn);
        }
    }

    [Fact]
    public void TheHighestLeapStillTakesTheCupAndThenTheRunnerHaltsInView()
    {
        _game.StartRun(CourseKind.Easy);
        var pilot = new Autopilot(_game);
        pilot.PlayUntil(() => _game.Hub.Playground.Standing!.Layer == 2);
        // Both are copied now, because the leap changes the live values that they are compared
        // with.
        var (before, roof) = (Run.m_point.Get(), At.Y);
        _game.Run(0.3f);
        foreach (var key in new[] { Key.Up, Key.Up, Key.Down, Key.Up })
        {
            _game.Press(key);
            _game.Run(key == Key.Down ? 0.2f : 0.45f);
        }

        _game.Until(() => Run.m_goal, timeout: 2);
        Assert.True(At.Y > roof + 5);
        Assert.Equal(before + 30, Run.m_score.Get());

        _game.Until(() => _game.Runner.IsIn(BehaviourHash.Idle), timeout: 3);
        Assert.Equal(roof, At.Y, tolerance: 0.05f);
        Assert.InRange(_game.Hub.SideScrollCamera!.Camera.WorldToViewport(At).X, 0.5f, 1);
    }

    [Fact]
    public void ARevivalMendsWallsButKeepsWhatWasCollectedAndANewRunHasItAllAgain()
    {
        _game.StartRun(CourseKind.Easy);
        var (walls, items) = (Walls(), Items());

        // Through the first of two walls, and into the second.
        var pilot = new Autopilot(_game);
        pilot.PlayUntil(() => Walls() < walls);
        _game.Until(() => _game.Runner.IsDead);
        var (spawn, points, left) = (_game.Hub.Playground.SpawnPos, Run.m_point.Get(), Items());
        _game.Until(() => _game.Runner.IsIn(BehaviourHash.Idle));
        _game.Step(2);

        // Guards the comparison below: the marker must be well past the start, and something must
        // have been collected, or keeping it would prove nothing.
        Assert.True(spawn.Z > 50 && left < items);
        // The wall count must be the one from before the run, although one wall was broken, while
        // items and points must be those at the moment of death.
        Assert.Equal((spawn, walls, left, points), (At, Walls(), Items(), Run.m_point.Get()));
        pilot.PlayToGoal();
        Assert.Equal(470, Run.m_score.Get());

        _game.StartRun(CourseKind.Easy);
        Assert.Equal((walls, items), (Walls(), Items()));

        static int Walls() => All<TriggerBlock>().Count(block => block.Owner.Get<Collider>()!.Enabled);
        static int Items() => All<TriggerItem>().Count(item => !item.IsDone);
    }

    [Fact]
    public void ARunnerRevivedOrRestartedWhileRidingALiftGetsOffIt()
    {
        var stage = Course.All.First(course => course.Chunk.Placements[0].Section.Has(FeatureKind.Lift));
        var pilot = new Autopilot(_game);
        stage.Start(_game);
        // Both ways of cutting a ride short are tried, and the second ride begins in the run that
        // the first interruption left. A runner still parented to the lift would go on being
        // carried by it, hence the demand for no parent.
        foreach (var interrupt in new[] { _game.Hub.Revival, () => stage.Start(_game) })
        {
            pilot.PlayUntil(() => _game.Runner.Transform.Parent?.Name == "Aboard");
            pilot.Step(20);
            interrupt();
            _game.Step(5);
            Assert.True(_game.Runner.Transform is { IsInPlay: true, Parent: null });
        }
        pilot.PlayToGoal();
    }

    private static IEnumerable<T> All<T>(bool alsoParked = false) where T : Component =>
        Scenes.Roots.Where(root => alsoParked || root.IsActive).SelectMany(root => root.GetAllInChildren<T>(alsoParked));

    /// <summary>
    /// Parked objects are counted too, so a move between play and pool leaves the sum unchanged;
    /// only making or destroying one alters it.
    /// </summary>
    private static int Pooled() => All<Component>(alsoParked: true).Count(component => component is Playground or TriggerItem or TriggerSlip);
}
