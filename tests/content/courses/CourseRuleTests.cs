/*
 * Checks the section maps and course lists as plain data, with no game running. The tests share
 * one CourseBook and the list of stages taken from it, and only read them. SectionsOf flattens a
 * chunk into its sections, and most rules are queries over those. The rule about long runs needs
 * more: LongestRun walks a pair of chunks cell by cell and measures how far a runner could go
 * without being interrupted.
 */
using Quorvantelis.Content.Courses;
using static Quorvantelis.Content.Courses.FeatureKind;

namespace Quorvantelis.Content.Tests;

/// <summary>What the rules of the game, and good manners, demand of the maps and lists.</summary>
public sealed class CourseRuleTests
{
    private static readonly CourseBook Book = CoursesTopic.Book;
    private static readonly List<Course> Stages = [.. Course.All.Where(course => course.IsStage)];

    [Fact]
    public void EverySectionIsFittedExplainedAndUsed()
    {
        var used = Book.Chunks.SelectMany(SectionsOf).ToHashSet();
        // A section with several shortcomings is still named once, and the failure lists the
        // names.
        Assert.Empty(Book.Sections.Values
            .Where(section => section.Fitted is null || section.Idea == "" || !used.Contains(section))
            .Select(section => section.Name));
    }

    [Theory]
    [InlineData(CourseKind.Easy)]
    [InlineData(CourseKind.Normal)]
    public void AStageListIsAStartThirtyStagesAndARunOut(CourseKind kind)
    {
        Assert.Equal([1, 30, 1], Book[kind].Select(layer => layer.Chunks.Count));
        Assert.All(Book[kind].SelectMany(layer => layer.Chunks), chunk => Assert.True(chunk.IsStage && chunk.TrapGroups == 0, chunk.Name));
    }

    [Fact]
    public void StagesDiffer()
    {
        var uses = Stages.SelectMany(stage => SectionsOf(stage.Chunk)).CountBy(section => section.Name).ToList();
        Assert.True(uses.Count >= 80);
        Assert.DoesNotContain(uses, use => use.Value > 6);
        // Half in common is allowed and more is not: a stage of four sections may share two with
        // another, but one of five that shares three fails, as 6 > 5. Each pair is tried in both
        // orders, because the limit depends on the size of the first stage.
        Assert.Empty(
            from a in Stages
            from b in Stages
            where a != b && 2 * SectionsOf(a.Chunk).Intersect(SectionsOf(b.Chunk)).Count() > a.Chunk.Placements.Count
            select $"{a} is mostly {b}");
    }

    [Fact]
    public void TheEasyStagesBringSomethingNewEveryFewStagesAndSignpostIt()
    {
        FeatureKind[] lessons =
            [Breakable, Spikes, Spring, Hanger, Rail, Saw, Rope, ClingWall, Peel, SpeedStrip, Catapult, Lift, Trolley, PortalIn, MovingSaw];
        var easy = Stages.FindAll(stage => stage.Kind == CourseKind.Easy);
        var inOrder = easy.SelectMany(stage => SectionsOf(stage.Chunk)).ToList();
        // Only the first section in stage order that has the feature must carry a sign; later ones
        // may go without.
        Assert.All(lessons, kind => Assert.True(inOrder.First(section => section.Has(kind)).Has(Sign)));

        var signs = easy.FindAll(stage => SectionsOf(stage.Chunk).Any(section => section.Name.StartsWith("first-")));
        Assert.All(signs.Zip(signs.Skip(1)), pair => Assert.InRange(pair.Second.Index - pair.First.Index, 1, 3));
    }

    [Fact]
    public void NoStretchAllowsEightSecondsOfOneMove()
    {
        // Keys are refused after ten seconds of one run, grind or rope ride. Grinding is the slowest of the three.
        var units = 8 * 10 * Setting.m_game_time_Scale;
        // The length of a ride is the sum of its straight pieces: points (0,0), (3,4) and (6,4)
        // give 5 + 3 = 8.
        Assert.DoesNotContain(Book.Sections.Values.SelectMany(section => section.All(Rail, Rope)), ride =>
            ride.Points.Zip(ride.Points.Skip(1), Vector2.Distance).Sum() >= 0.9f * units);

        foreach (var kind in Enum.GetValues<CourseKind>())
        {
            var layers = Book[kind].Select(layer => layer.Chunks).ToList();
            // In a rush, each layer is paired with each other one, except that the first is not a
            // follower. Layers A, B and C give AB, AC, BC and CB; the other kinds give only the
            // neighbours AB and BC.
            var neighbours = kind == CourseKind.Rush
                ? layers.SelectMany(before => layers.Skip(1).Where(after => after != before).Select(after => (before, after)))
                : layers.Zip(layers.Skip(1), (before, after) => (before, after));
            foreach (var pair in from layer in neighbours from first in layer.before from next in layer.after select new[] { first, next })
            {
                var (length, end) = LongestRun(pair);
                Assert.True(length < units, $"{pair[0].Name} and {pair[1].Name} allow a run of {length} units, up to {end}");
            }
        }
    }

    [Fact]
    public void EverySpawnMarkerHasASafeRunUp()
    {
        foreach (var section in Book.Sections.Values)
        {
            Assert.True(section.Features[0] is { Kind: Roof, Z: 0, Y: 0, Length: > Section.RunIn }, section.Name);
            Assert.True(section.Route.All(press => press.Z >= Section.RunIn), section.Name);
            // The end of the saw's travel counts, not its start: a saw at 12 that moves by -3
            // reaches 9.
            Assert.True(section.All(MovingSaw).All(saw => saw.Z + saw.Travel.By.X > Section.RunIn), section.Name);
        }
    }

    [Fact]
    public void NothingButLevelRoofFollowsACameraStop()
    {
        foreach (var kind in new[] { CourseKind.Easy, CourseKind.Normal, CourseKind.Challenge })
        {
            // Keeps the section with the goal and those after it, taking the first chunk of each
            // layer to stand for that layer. Single then fails a section that holds more than one
            // feature besides the goal, and that one feature must span the whole section.
            var ending = Book[kind].SelectMany(layer => SectionsOf(layer.Chunks[0])).SkipWhile(section => !section.Has(Goal)).ToList();
            Assert.True(ending[0].All(Goal).Single().Z > 8, "the camera stops before the goal's own section");
            Assert.All(ending, section => Assert.Equal(section.Length, section.Features.Single(feature => feature.Kind != Goal).Length));
        }
    }

    private static IEnumerable<Section> SectionsOf(Chunk chunk) => chunk.Placements.Select(place => place.Section);

    // Along the roofs, to the next drop, wall, spring, portal or fixed hazard. A run that reaches the goal is halted.
    private static (int Length, string End) LongestRun(Chunk[] chunks)
    {
        FeatureKind[] stops = [Spikes, Saw, Peel, Breakable, ClingWall, Spring, HighSpring, Catapult, PortalIn, Goal];
        var (run, longest) = (0, (Length: 0, End: ""));
        foreach (var place in chunks.SelectMany(chunk => chunk.Placements))
        {
            // Only the first section of a chunk starts right behind the apron, so the apron's
            // length is added once for each chunk.
            run += place.Origin.X == Chunk.Apron ? Chunk.Apron : 0;
            // An empty roof at the origin lets a first roof at Z 0 and Y 0 carry on the run from
            // the section before.
            var last = new Feature(Roof, 0, 0, 0, 0);
            foreach (var ground in place.Section.All(Roof, Ramp))
            {
                // The run goes on only where this piece starts at the very end and height of the
                // last one; a gap or a step sets it back to 0.
                run = last.End == ground.Z && last.Top == ground.Y ? run : 0;
                last = ground;
                // Hazards marked as extras count only where this placement uses extras, since
                // elsewhere they would not interrupt the run.
                var inTheWay = place.Section.All(stops).Where(stop => stop.Y == ground.Y && (place.Extras || !stop.Extra)).ToList();
                for (var z = ground.Z; z < ground.End; z++)
                {
                    // On a roof from 0 to 20 with spikes at 12, the count reaches 12, drops to 0
                    // at the spikes and climbs to 7 by the end, so 12 is kept.
                    run = inTheWay.Exists(stop => stop.Z == z) ? 0 : run + 1;
                    if (run > longest.Length)
                        longest = (run, place.Section.Name);
                }
            }
            if (place.Section.Has(Goal))
                break;
        }
        return longest;
    }
}
