/*
 * Plays item rush and the challenge in a TestGame and holds what happens against the layers in
 * CoursesTopic.Book. xUnit builds a new instance for each case, theory rows included, so each
 * begins with its own _game and 500 coins. Most tests start a mode, skip the offers that come
 * before the run and then let an Autopilot drive until a condition holds. Missions and the pool
 * count have to be taken before the run starts, because the assertions after it compare with them.
 */
using Quorvantelis.Content.Courses;
using Quorvantelis.Content.Props;
using Xunit.Abstractions;

namespace Quorvantelis.Content.Tests;

/// <summary>Item rush and the challenge, played from end to end as the game lays them out.</summary>
public sealed class ScoredModeTests(ITestOutputHelper output) : IDisposable
{
    private static readonly IReadOnlyList<CourseLayer> Rush = CoursesTopic.Book[CourseKind.Rush];
    private static readonly IReadOnlyList<CourseLayer> Challenge = CoursesTopic.Book[CourseKind.Challenge];

    private readonly TestGame _game = TestGame.Start(save => save.m_coin.Set(500));

    private GameProperty Run => _game.Hub.GameProperty;
    /// <summary>
    /// Read anew at each use, since the chunk under the runner changes during a run. It needs a run
    /// that has been started, as nothing here guards against null.
    /// </summary>
    private Playground Standing => _game.Hub.Playground.Standing!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItemRushHasTwoOpenersAndEightFullLayersOfWhichTwoAreHard()
    {
        // Counts are capped at 4, so a layer with six chunks passes as 4 and one with three fails.
        // The openers must be exactly two.
        Assert.Equal([2, 4, 4, 4, 4, 4, 4, 4, 4], Rush.Select(layer => Math.Min(layer.Chunks.Count, 4)));
        // Taking the two smallest leeways and then sorting their indices leaves open which of
        // layers 5 and 8 is the harder.
        Assert.Equal([5, 8], Enumerable.Range(1, 8).OrderBy(layer => Leeway(Rush[layer])).Take(2).Order());
        Assert.All(Rush.SelectMany(layer => layer.Chunks), chunk => Assert.Contains("_rushmode", chunk.Name));
        // The openers of both modes and the last challenge layer are left out. Each other chunk
        // needs three trap groups or more, yet no more than it has features marked Extra, counted
        // over its placements.
        Assert.All(Rush.Skip(1).Concat(Challenge.Skip(1).SkipLast(1)).SelectMany(layer => layer.Chunks), chunk =>
            Assert.InRange(chunk.TrapGroups, 3, chunk.Placements.Sum(place => place.Section.Features.Count(feature => feature.Extra))));
    }

    [Fact]
    public void ItemRushOpensWithTheTutorialUntilItIsPassedAndThenWithEachOpenerInTurn()
    {
        string Open(bool tutorial)
        {
            _game.Data.m_itemrush_tutorial = tutorial;
            _game.StartItemRush();
            _game.SkipOffers();
            AssertStartsBesideTheBoard();
            return Standing.Owner.Name;
        }

        // Select is lazy, so the four starts happen one after another as Assert.Equal reads them.
        // While the tutorial is pending it comes up twice running; after that the two openers
        // alternate, beginning with opener_rushmode.
        bool[] tutorialPending = [true, true, false, false];
        Assert.Equal(["tutorial_rushmode", "tutorial_rushmode", "opener_rushmode", "tutorial_rushmode"], tutorialPending.Select(Open));
    }

    [Fact]
    public void FiveLapsOfItemRushMeetTheHardestGoalOfEveryMissionThickenTheTrapsAndGrowNoPool()
    {
        var (missions, pooled) = (CourseMissions(), Pooled());
        var met = new Dictionary<int, (string Chunk, int TrapGroups)>();
        _game.StartItemRush();
        _game.SkipOffers();

        var start = Clock.RealTime;
        // The condition also records. Each check overwrites the entry of the current chunk, so
        // what stays is the last count of playing trap groups seen there. Index 0 is the opener
        // and five laps of eight layers end at index 40, so the run stops on entering chunk 41,
        // when the fortieth entry is final.
        new Autopilot(_game).PlayUntil(() =>
        {
            met[Standing.ActivedIndex] = (Standing.Owner.Name, Standing.m_trap.Count(group => group!.IsPlaying));
            return Standing.ActivedIndex > 5 * 8;
        });

        // That leaves the rest of a quarter of an hour for the screens between runs. A dash needs nothing but a stretch of roof.
        var minutes = (float)(Clock.RealTime - start) / 60;
        output.WriteLine($"{Run.m_score.Get()} in {minutes:0.0} minutes, {Run.m_coin.Get()} coins; {Tally(missions)}");
        Assert.InRange(minutes, 10, 12.5f);
        Assert.DoesNotContain(missions, mission => mission.m_hit_count < mission.m_level[^1] && mission.m_type != EMission.Dash);

        // Skip drops the opener, and Take drops the sixth group, which holds only chunk 41. The
        // first lap must show 4 trap groups over its eight chunks and each lap 4 more, up to 20 in
        // the fifth.
        Assert.Equal([4, 8, 12, 16, 20], met.Values.Skip(1).Chunk(8).Take(5).Select(lap => lap.Sum(chunk => chunk.TrapGroups)));
        // One opener plus the chunks of layers 1 to 8: within five laps each of them has to turn
        // up at least once.
        Assert.Equal(1 + Rush.Skip(1).Sum(layer => layer.Chunks.Count), met.Values.DistinctBy(chunk => chunk.Chunk).Count());
        AssertBuysAMagnetInAFewRuns(minutes);
        // An equal count means that the run left no more and no fewer pieces in the scene than it
        // found.
        Assert.Equal(pooled, Pooled());
    }

    [Fact]
    public void TheChallengeIsSixEverHarderMinutesThatScoreWhatALevelJumpGrants()
    {
        var (missions, pooled, pilot) = (CourseMissions(), Pooled(), new Autopilot(_game));
        var moods = new HashSet<Material?>();
        _game.StartChallenge();
        _game.SkipOffers();
        AssertStartsBesideTheBoard();
        var start = Clock.RealTime;

        // Layer 0 is the opener, so the clock of the first level starts only when layer 1 is
        // reached.
        pilot.PlayUntil(() => Standing.Layer == 1);
        for (var level = 1; level <= 6; level++)
        {
            // Both values are taken on entry. For levels 2 to 4 the score so far is divided by the
            // one a jump to that level grants: against a grant of 1000, anything from 1000 to 1120
            // passes.
            var (entered, score) = (Clock.RealTime, Run.m_score.Get());

            // The route takes everything, and a good run a little less.
            if (level is >= 2 and <= 4)
                Assert.InRange(score / (float)Setting.m_start_level_score[level].Get(), 1, 1.12f);
            // The query runs within the next line, while the runner still stands on the level's
            // first ground. One block_ material is kept per level, so the six moods expected at
            // the end mean that no two levels share one.
            var paints = Standing.Owner.GetAllInChildren<MeshRenderer>().Select(model => model.SharedMaterial!);
            moods.Add(paints.First(paint => paint.Name.StartsWith("block_")));

            pilot.PlayUntil(() => Standing.Layer > level || Run.m_goal);
            output.WriteLine($"level {level}: from {score}, {Clock.RealTime - entered:0} s, leeway {Leeway(Challenge[level]):0} ms");
            Assert.InRange(Clock.RealTime - entered, 50, 80);
            // The test for level 1 comes first, so the opener's leeway is never computed. Its
            // route may have no press to average over, and Average throws on an empty sequence.
            Assert.True(level == 1 || Leeway(Challenge[level]) < Leeway(Challenge[level - 1]), $"level {level} is no harder");
        }

        output.WriteLine($"{Run.m_score.Get()} in {Clock.RealTime - start:0} s, {Run.m_coin.Get()} coins; {Tally(missions)}");
        // PointsBeyondTheRoute reads only the first chunk of each layer, which covers the whole
        // route as long as no layer has a second.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], Challenge.Select(layer => layer.Chunks.Count));
        Assert.Equal(6, moods.Count);
        Assert.DoesNotContain(missions, mission => mission.m_hit_count == 0);
        AssertBuysAMagnetInAFewRuns((float)(Clock.RealTime - start) / 60);
        // The pieces are counted once the closing screen is up, so that the end of the run is
        // included.
        _game.Until<PanelClear>();
        Assert.Equal(pooled, Pooled());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ALevelJumpStartsWithThreeSafeSecondsAndLeadsToTheGoalAndItsBonus(int level)
    {
        JumpTo(level);
        _game.Press(Key.Up);
        _game.Run(3);
        // Three seconds after the key press the runner must still be in the chosen layer and back
        // in its plain run, and the target of the chunk's only TriggerActivator must still be
        // inactive.
        Assert.Equal((level, "run"), (Standing.Layer, _game.Runner.Move()));
        Assert.False(Standing.Owner.GetAllInChildren<TriggerActivator>().Single().m_user_prop.m_target!.IsActive);

        new Autopilot(_game).PlayToGoal();
        // The layers before the jump were not run, so only the points from this level on are
        // subtracted, along with the soda for the cup. The ten sodas left over are the bonus.
        Assert.Equal(10 * (int)ItemKind.Soda, PointsBeyondTheRoute(level));
    }

    [Fact]
    public void OnlyTheStartOfTheChallengeRevivesForFreeAndAMissForfeitsTheBonus()
    {
        _game.StartChallenge();
        _game.SkipOffers();
        Run.m_ability_equip_revival.Set(1);
        var pilot = new Autopilot(_game);
        // A death in layer 0 must leave the one revival untouched, and a death in layer 1 must use
        // it up. The count is read only after the runner is back in Idle and two steps have
        // passed.
        foreach (var (layer, revivalsLeft) in new[] { (0, 1), (1, 0) })
        {
            pilot.PlayUntil(() => Standing.Layer == layer);
            _game.RunIntoDeath();
            _game.Until(() => _game.Runner.IsIn(BehaviourHash.Idle));
            _game.Step(2);
            Assert.Equal(revivalsLeft, Run.m_ability_equip_revival.Get());
        }

        pilot.PlayToGoal();
        // The whole route was run, so its points are subtracted from layer 0 on. Zero means that
        // the route and the cup paid out but the ten sodas did not.
        Assert.Equal(0, PointsBeyondTheRoute(fromLevel: 0));
    }

    [Theory]
    [InlineData(0, "dead")]
    [InlineData(3, "dead_slip")]
    public void AnExtraPeelTripsTheRunnerOnlyWhileItsTrapGroupShows(int trapLevel, string death)
    {
        // The first door is dashed; then comes a place for a peel, and then the second door.
        Course.All.Single(course => course.Chunk.Placements[0].Section.Name == "shopping-spree").Start(_game, trapLevel);
        // The dash takes the runner through the first door, and RunIntoDeath then meets whatever
        // comes next. At trap level 0 that ends in "dead", at level 3 the peel comes first and
        // gives "dead_slip".
        new Autopilot(_game).PlayUntil(() => _game.Runner.IsIn(BehaviourHash.Dash));
        _game.RunIntoDeath();
        Assert.Equal(death, _game.Runner.Move());
    }

    /// <summary>
    /// The current chunk must hold exactly one ranking board. Apart from its text and podium, the
    /// only active child may be the emblem of the mode being played, so an emblem of another mode
    /// left showing fails.
    /// </summary>
    private void AssertStartsBesideTheBoard()
    {
        var board = Assert.Single(Standing.Owner.GetAllInChildren<TextMeshRanking>()).Owner.Parent!;
        var shown = board.Children.Where(child => child.IsActive).Select(child => child.Name);
        Assert.Equal([$"emblem {Run.GameMode}"], shown.Except(["Text", Looks.RankingPodium]));
    }

    private void JumpTo(int level)
    {
        _game.StartChallenge(lastLevel: level);
        _game.Click<PanelJumpLevel>("Coins", times: 2);
        _game.Until<PanelAbilityEquip>();
        // The panel gets half a second after it appears before its offers are skipped.
        _game.Run(0.5f);
        _game.SkipOffers();
    }

    // The cup in the gate is worth a soda.
    private int PointsBeyondTheRoute(int fromLevel) =>
        Run.m_point.Get() - Challenge.Skip(fromLevel).Sum(layer => layer.Chunks[0].Points) - (int)ItemKind.Soda;

    private void AssertBuysAMagnetInAFewRuns(float minutes)
    {
        // Turns the coins of a long run into those of a usual one. With 2000 coins in 10 minutes a
        // run brings 250, so a price between 500 and 1000 passes.
        const float minutesInARun = 1.25f;
        Assert.InRange(Setting.m_ability_magnet_price.Get() / (Run.m_coin.Get() / minutes * minutesInARun), 2, 4);
    }

    // Kinds go on counting when another takes their place in the day's set.
    private List<MissionProp> CourseMissions() =>
    [
        .. Enum.GetValues<EMission>().Where(kind => kind is >= EMission.Hanger and <= EMission.WallSmash or EMission.Travel).Select(kind =>
        {
            // The prop is fetched straight after it is set, because the next kind takes its place
            // in the same group.
            _game.Hub.Mission.SetActive(EMissionGroup.Top, kind, goal_count: 1, hit_count: 0);
            return _game.Hub.Mission.GetActived(EMissionGroup.Top);
        }),
    ];

    private static string Tally(List<MissionProp> missions) =>
        string.Join(", ", missions.Select(mission => $"{mission.m_type} {mission.m_hit_count}/{mission.m_level[^1]}"));

    /// <summary>The mean, over the sections that need a press, of their tightest window in milliseconds.</summary>
    private static double Leeway(CourseLayer layer) =>
        layer.Chunks.SelectMany(chunk => chunk.Placements).Where(place => place.Section.Route.Count > 0)
            .Average(place => place.Section.Fitted!.Margin);

    /// <summary>
    /// Inactive objects are included, since pieces waiting in a pool would otherwise be missed and
    /// the count would change with whatever is on show.
    /// </summary>
    private static int Pooled() =>
        Scenes.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .Count(component => component is Playground or TriggerItem or TriggerSlip);
}
