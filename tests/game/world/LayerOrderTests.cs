/*
 * Checks the order in which layers and their candidates become chunks, using layers whose chunks
 * are told apart by name. Most tests start a mode and let Visit run through the chunks, noting a
 * name, a layer number or a count of traps in each. Others look at how far ahead the course is
 * laid, which mood it wears and what happens when a layer has nothing to offer. Random orders are
 * seeded, so their checks give the same result each time.
 */
using Quorvantelis.Content.Props;
using static Quorvantelis.Game.Tests.TestCourse;

namespace Quorvantelis.Game.Tests;

/// <summary>Which chunks a run meets in each mode, and in what state.</summary>
public sealed class LayerOrderTests
{
    private const EGameMode Challenge = EGameMode.Challange, Rush = EGameMode.ItemRush, Stage = EGameMode.Stage;

    /// <summary>
    /// After the last layer the course returns to b, so a is met only at the very start. A jump to
    /// 9 is beyond the three layers and begins at the last one, c.
    /// </summary>
    [Theory]
    [InlineData(0, "a b c b c")]
    [InlineData(1, "b c b c b")]
    [InlineData(9, "c b c b c")]
    public void TheChallengeStartsAtTheChosenLayerAndWrapsToItsSecond(int jumpTo, string expected)
    {
        using var course = new TestCourse([Layer(Challenge, "a"), Layer(Challenge, "b"), Layer(Challenge, "c")]);
        // The layer to jump to is set before the run starts, because the first chunks are laid
        // during the start.
        course.Level.JumpToLevel = jumpTo;
        course.Hub.GameProperty.GameMode = Challenge;
        course.Hub.IngameStart();

        Assert.Equal(expected, Names(course, 5));
        // Names has run into the fifth chunk. Its index counts chunks since the start, not layers,
        // so it is 4 and begins at 160.
        Assert.Equal(4, course.Level.Standing!.ActivedIndex);
        Assert.Equal(4 * ChunkLength, course.Level.Standing!.Begin.Position.Z);
    }

    [Theory]
    [InlineData(true, 1, "start easy_2 out")]
    [InlineData(false, 0, "start normal_1 out")]
    [InlineData(false, 7, "start normal_2 out")]
    public void AStageIsItsStartTheChosenCandidateAndTheRunOut(bool easy, int stage, string expected)
    {
        // The user key parts the two lists: 0 marks the easy stages and 1 the normal ones. The
        // stage number counts candidates from 0, so 1 picks easy_2, while 7 is past the end and
        // still gives normal_2.
        x2bPlayground_layer[] List(int key, params string[] stages) =>
            [.. new[] { Layer(Stage, "start"), Layer(Stage, stages), Layer(Stage, "out") }.Select(layer => layer with { m_user_key = key })];
        using var course = new TestCourse([.. List(0, "easy_1", "easy_2", "easy_3"), .. List(1, "normal_1", "normal_2")]);
        course.Game.Data.m_stage_easy_mode_selected = easy;
        course.Game.Data.StageModeActiveLevel = stage;
        course.Start(Stage);

        // The counts are those of the middle layers, without start and out.
        Assert.Equal((3, 2), (course.Level.StageEasyNum, course.Level.StageNum));
        var run = course.Hub.GameProperty;
        Assert.Equal((3 * ChunkLength, 0, -1), (run.MaxDist, run.m_revival_chance.Get(), run.m_best_score_backup.Get()));
        // Two chunks of 40 are laid at the start, so there is ground at 79 and none yet at 81.
        Assert.NotNull(course.Level.IsStanding(0, 0, 79));
        Assert.Null(course.Level.IsStanding(0, 0, 81));
        Assert.Equal(expected, Names(course, 3));
    }

    [Fact]
    public void ItemRushReshufflesEasyAndHardLayersAmongTheirOwnSlots()
    {
        using var course = new TestCourse([Layer(Rush, "opener", "tutorial"), .. Enumerable.Range(1, 8).Select(i => Layer(Rush, $"layer {i}"))]);
        course.Game.FrameTime = 0.05f;
        // Seeded once outside the loop: the three runs draw on from one sequence, so they can
        // differ from each other and still repeat.
        Rng.Seed(3);
        var orders = new HashSet<string>();
        for (int run = 0; run < 3; run++)
        {
            course.Start(Rush);
            Assert.Equal("tutorial", course.Level.Standing!.Owner.Name);

            var layers = course.Visit(9, chunk => chunk.Layer);
            Assert.Equal(0, layers[0]);
            // Layers 5 and 8 may only trade places with each other. The rest shuffle among the
            // remaining slots, and layer 0 stays first.
            Assert.Equal([5, 8], new[] { layers[5], layers[8] }.Order());
            Assert.Equal(Enumerable.Range(0, 9), layers.Order());
            orders.Add(string.Join(' ', layers));
        }

        Assert.Equal(3, orders.Count);
    }

    [Fact]
    public void AnItemRushLayerDealsAllItsChunksBeforeRepeatingAndNeverOneTwiceRunning()
    {
        using var course = new TestCourse([Layer(Rush, "a", "b", "c", "d")]);
        // With the tutorial off, the opening chunk is dealt like the others and the rounds of four
        // line up from the start.
        course.Game.Data.m_itemrush_tutorial = false;
        course.Game.FrameTime = 0.05f;
        Rng.Seed(1);
        course.Start(Rush);
        var dealt = course.Visit(80, chunk => chunk.Owner.Name);

        Assert.All(dealt.Chunk(4), round => Assert.Equal(["a", "b", "c", "d"], round.Order()));
        // This also covers the seam between rounds, where a new shuffle could begin with the chunk
        // that ended the last.
        Assert.All(dealt.Zip(dealt.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.True(dealt.Chunk(4).Select(round => string.Concat(round)).Distinct().Count() > 4);
    }

    /// <summary>
    /// A challenge adds one trap each time the layer returns, up to the three there are. Item rush
    /// adds one every second time, and a chunk marked for just one stops at one.
    /// </summary>
    [Theory]
    [InlineData(Challenge, false, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(Rush, false, new[] { 0, 0, 1, 1, 2 })]
    [InlineData(Challenge, true, new[] { 0, 1, 1, 1, 1 })]
    public void TrapsThickenEachTimeALayerComesRoundAndThinAgainForANewRun(EGameMode mode, bool justOne, int[] expected)
    {
        // With a single layer each chunk is a return to it, so the five visits read off the whole
        // progression.
        using var course = new TestCourse([Layer(mode, "a")], chunk =>
        {
            chunk.m_just_one = justOne;
            chunk.m_trap = [.. Enumerable.Range(0, 3).Select(_ => Group(chunk, chunk.Owner.AddChild("trap")))];
        });
        static int Showing(Playground chunk) => chunk.Owner.Children.Count(child => child is { Name: "trap", IsInPlay: true });

        course.Start(mode);
        Assert.Equal(expected, course.Visit(5, Showing));
        course.Start(mode);
        // The chunk may come from the pool with its traps showing, so a new run has to hide them
        // again.
        Assert.Equal(0, Showing(course.Level.Standing!));
    }

    [Fact]
    public void ItemRushTakesTheMoodsInTurnAndAStageItsOwn()
    {
        using var course = new TestCourse(
            [Layer(Rush, "a_rushmode"), Layer(Challenge, "a_rushmode"),
                Layer(Stage, "stage_a"), Layer(Stage, "stage_b"), Layer(Stage, "stage_c")],
            chunk => Looks.Building(4, seed: 1).SetParent(chunk.Owner));
        // Starts a run and returns the index of the mood whose block material the chunk wears, or
        // -1 if none matches.
        int MoodOf(EGameMode mode)
        {
            course.Start(mode);
            return Array.FindIndex(Moods.Pairs, pair =>
                pair.m_block == course.Level.Standing!.Owner.GetInChildren<MeshRenderer>()!.SharedMaterial);
        }

        // Each rush moves on by one mood. The challenge does not, and wears the mood the last rush
        // left.
        Assert.Equal([0, 1, 2, 2], new[] { Rush, Rush, Rush, Challenge }.Select(MoodOf));
        course.Game.Data.StageModeActiveLevel = 10;
        Assert.Equal(4, MoodOf(Stage));
    }

    [Theory]
    [InlineData(Challenge)]
    [InlineData(Rush)]
    public void ALayerWithNothingToDrawEndsTheCourseAndSaysSo(EGameMode mode)
    {
        // One layer has no candidates. The other has three, numbered from 5 where Layer numbers
        // from 0, and none of them is drawn even though the chunk b exists.
        foreach (var barren in new[] { Layer(mode), Layer(mode) with { m_prop = [new(5, "b", []), new(6, "b", []), new(7, "b", [])] } })
        {
            using var course = new TestCourse([Layer(mode, "a"), barren, Layer(mode, "c")]);
            course.Start(mode);
            course.RunTo(ChunkLength - 2);

            // The course stops before the barren layer and does not skip ahead to c.
            Assert.Null(course.Level.IsStanding(0, 0, ChunkLength + 1));
            Assert.Single(course.Game.Logged, line => line.Message.Contains("Layer 1"));
        }
    }

    private static string Names(TestCourse course, int count) => string.Join(' ', course.Visit(count, chunk => chunk.Owner.Name));
}
