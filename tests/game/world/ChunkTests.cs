/*
 * Follows chunks through revival, reuse, culling and unloading, mostly by playing a short stretch,
 * resetting it and playing it again. Obstacles furnishes a chunk with things that a run uses up,
 * and SmashAndSlip is the run that uses them and ends in a slip. Points are the main evidence,
 * since an item that wrongly came back or stayed away would change the total. A revival keeps the
 * run and its score, while Start begins a new one from the first spawn marker.
 */
using static Quorvantelis.Game.Tests.TestCourse;

namespace Quorvantelis.Game.Tests;

/// <summary>What a revival, and being parked and placed again, do to a chunk.</summary>
public sealed class ChunkTests
{
    [Fact]
    public void ARevivalResetsBlocksPeelsAndMoversButNotWhatWasCollected()
    {
        using var course = new TestCourse(Obstacles);
        var chunk = course.Level.Standing!;
        var mover = chunk.Owner.Find("mover")!;
        SmashAndSlip(course);
        // The mover rises one unit a second, so this wait lifts it well clear of its start before
        // the revival.
        course.Game.Run(1.5f);
        // One cherry is worth 2, and only the one at 27 is within reach.
        Assert.Equal(2, course.Hub.GameProperty.m_point.Get());
        Assert.True(mover.LocalPosition.Y > 2);

        course.Hub.Revival();
        Assert.Equal((new Vector3(0, 0, 25), "idle", 0f), (course.At, course.Move, mover.LocalPosition.Y));
        // The cherry at 38 was never collected, so it alone is left. The one at 27 must not come
        // back.
        Assert.Equal([38f], chunk.Owner.GetAllInChildren<TriggerItem>().Select(item => item.Owner.Position.Z));
        Assert.NotNull(chunk.Owner.GetInChildren<TriggerSlip>()!.Owner.GetInChildren<MeshRenderer>());

        // Without a dash the restored block kills the runner. RunTo also returns on death, so 39
        // is not reached.
        course.RunTo(39);
        Assert.Equal("dead", course.Move);
        course.Hub.Revival();
        SmashAndSlip(course);
        // Still 2: the second pass broke the block and met the peel again but found no cherry at
        // 27.
        Assert.Equal(2, course.Hub.GameProperty.m_point.Get());
    }

    [Fact]
    public void AChunkThatIsPlacedAgainIsAsNew()
    {
        using var course = new TestCourse(Obstacles);
        var first = course.Level.Standing;
        SmashAndSlip(course);

        course.Start(EGameMode.Challange);
        // The same object is handed out again, so what follows tests the reset and not a newly
        // built chunk.
        Assert.Same(first, course.Level.Standing);
        Assert.Equal(new Vector3(0, 0, 5), course.At);
        SmashAndSlip(course);
        Assert.Equal(2, course.Hub.GameProperty.m_point.Get());
        // The score began again with the new run, but the list of sounds spans both runs, hence
        // one cherry from each.
        Assert.Equal(2, course.Game.Sounds.Count(sound => sound == "cherry"));
    }

    [Fact]
    public void AnEndlessRunReusesItsChunksAndItemsAndAllocatesNothing()
    {
        using var course = new TestCourse(chunk => AddItems(chunk, "coin", (10, 0.7f), (20, 0.7f)));
        var used = course.Visit(8, chunk => chunk);
        Assert.True(used.Distinct().Count() <= 3);
        // The eighth visit stops at 6, before that chunk's coins at 10 and 20, so seven chunks
        // have given two coins each.
        Assert.Equal(14, course.Hub.GameProperty.m_coin.Get());

        // Counted only after eight chunks, when the pools have been filled and further steps can
        // live on reuse alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        course.Game.Step(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void UnloadingOverAFrameDestroysTheCourseAtOnceAndFinishesOnTheNextFrame()
    {
        using var course = new TestCourse();
        var chunk = course.Level.Standing!;
        course.Hub.IngameEnd();

        // The routine runs up to its first wait inside this call, so the chunk is already
        // destroyed before a frame has passed.
        var unloading = course.Hub.StartRoutine(course.Level.UnloadAsync());
        Assert.True(chunk.Owner.IsDestroyed);
        Assert.Null(course.Level.GetPlayground(Setting.m_base_path_playground + "flat", StringHash.None));
        Assert.False(unloading.IsDone);
        course.Game.Step();
        Assert.True(unloading.IsDone);
    }

    [Fact]
    public void TheBarricadeTurnsBackARunnerWhoHeadsForTheLastChunk()
    {
        using var course = new TestCourse();
        course.RunTo(ChunkLength + 4);
        course.Send(EUserEvent.Turn_Left);
        float least = course.At.Z;
        // RunTo sends Right only to an idle runner, so it is the barricade that turns this one
        // round. The lowest Z seen shows how far back the runner got.
        course.RunTo(ChunkLength + 10, () => least = MathF.Min(least, course.At.Z));

        Assert.InRange(least, ChunkLength, ChunkLength + 1);
    }

    [Fact]
    public void CulledSceneryShowsAtOnceWhereTheRunnerIsPutDown()
    {
        SceneObject? scenery = null;
        using var course = new TestCourse(chunk =>
        {
            var volume = Box(chunk.Owner, 0, 10, -1, 5);
            volume.Add<TriggerCulling>();
            var child = volume.AddChild("scenery");
            // Furnishing happens for each chunk built, and only the first one's child is kept.
            scenery ??= child;
        });
        Assert.True(scenery!.IsInPlay);
        course.RunTo(15);
        Assert.False(scenery.IsInPlay);

        // The marker at 25 was not reached, so the runner returns to 5, inside the volume. No
        // frame is stepped before the check.
        course.Hub.Revival();
        Assert.True(scenery.IsInPlay);
    }

    [Fact]
    public void ACollectedItemStaysGoneEvenIfItWasCulledBeforeTheRevival()
    {
        using var course = new TestCourse(chunk =>
        {
            AddItems(chunk, "donut", (8, 0.7f));
            var near = Box(chunk.Owner, 0, 12, -1, 5).Add<TriggerCulling>();
            // Moves the donut's marker under the culling volume, so that leaving the volume at 12
            // switches off the place of an item already eaten at 8.
            chunk.m_item[0].m_props[0].m_target!.SetParent(near.Owner, keepWorldPose: true);
        });
        course.RunTo(20);
        course.Hub.Revival();
        course.RunTo(20);
        // A donut is worth 10, and the second pass over 8 must not pay again.
        Assert.Equal(10, course.Hub.GameProperty.m_point.Get());

        course.Start(EGameMode.Challange);
        // In the new run the donut is back, and a revival before it is eaten must not mistake it
        // for one collected earlier.
        course.Hub.Revival();
        course.RunTo(20);
        Assert.Equal(10, course.Hub.GameProperty.m_point.Get());
    }

    /// <summary>
    /// The first anchor is 0.4 and 0.7 away from the corner at (10, 2) and takes both values. The
    /// second is far from either end and only rises to the top. The third stays put, as the box
    /// around it is not solid.
    /// </summary>
    [Theory]
    [InlineData(10.4f, 2.7f, 10, 2)]
    [InlineData(15, 1.5f, 15, 2)]
    [InlineData(21.5f, 2, 21.5f, 2)]
    public void AnAnchorSnapsToTheEdgesWithinItsReach(float z, float y, float snappedZ, float snappedY)
    {
        using var engine = Track.StartEmptyGame();
        var chunk = new SceneObject("chunk");
        Box(chunk, 10, 20, 0, 2, solid: true);
        Box(chunk, 21, 22, 0, 2.5f);
        var anchor = Marker(chunk, z, y).Add<AutoAnchor>();
        anchor.Snap();

        Assert.Equal(new Vector3(0, snappedY, snappedZ), anchor.Owner.Position);
    }

    private static void SmashAndSlip(TestCourse course)
    {
        // Stops just short of the block at 30, so that the dash is still on when the runner meets
        // it. The peel at 36 then ends the run before 39.
        course.RunTo(28.5f);
        course.Send(EUserEvent.Dash);
        course.RunTo(39);
        Assert.Equal("dead_slip", course.Move);
    }

    // After the second spawn marker: a cherry, a block, a peel, and a cherry that is never reached.
    private static void Obstacles(Playground chunk)
    {
        var root = chunk.Owner;
        AddItems(chunk, "cherry", (27, 0.7f), (38, 6));
        chunk.m_slip = [root.Add(new SlipPattern { m_props = [new SlipPatternProp { m_name = "peel", m_target = Marker(root, 36) }] })];

        var block = Box(root, 30, 31, 0, 3, solid: true);
        block.Add<TriggerBlock>();
        var mover = root.AddChild("mover");
        // Height equals time, and at 100 seconds the clip does not run out during a test.
        mover.Add<ClipPlayer>().Add(new Clip("rise", 100, [new ClipTrack("") { Position = time => new Vector3(0, time, 0) }]));
        // The empty entry checks that a gap in the list is passed over.
        chunk.m_fixed = [Group(chunk, block), null, Group(chunk, mover, "rise")];
    }
}
