/*
 * Runs the game in front of a background of one layer and checks how its pieces are laid out, and
 * separately how a sky object turns. Start bakes the layer and registers the piece it uses through
 * the course's prepare step, so both exist when the run begins. Row then collects the placed
 * pieces for the assertions.
 */
using Quorvantelis.Bake;

namespace Quorvantelis.Game.Tests;

/// <summary>The rows of scenery behind a run.</summary>
public sealed class BackgroundTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0)]
    [InlineData(0, 3)]
    public void ARowCoversTheViewWithoutASeamThroughARunAndARevival(float moveScale, float wind)
    {
        // The prop is drawn from pieces 4 long, so a gap or an overlap shows as neighbours whose
        // fronts are not 4 apart.
        using var course = Start(new(0, 14, wind, -1, moveScale, [new(0, "wall", [new(0, 1, 0)])]), length: 4);
        void AssertCovered()
        {
            var row = Row().Where(piece => piece.IsRunning).OrderBy(piece => piece.Front).ToList();
            // Takes x and y from the row itself, so the edges are measured at the depth of the
            // scenery and not at that of the runner.
            float OnScreen(float z) => course.Camera.Camera.WorldToViewport(row[0].Owner.Position with { Z = z }).X;
            // Front is a piece's far end, so its near edge is Front - 4. The view spans 0 to 1.
            Assert.True(OnScreen(row[0].Front - 4) < 0 && OnScreen(row[^1].Front) > 1);
            Assert.All(row.Zip(row.Skip(1)), pair => Assert.Equal(4, pair.Second.Front - pair.First.Front, 0.01f));
        }

        course.RunTo(144, AssertCovered);
        // 144 units would use up 36 pieces of length 4, so a count this low shows that pieces left
        // behind are used again.
        Assert.InRange(Row().Count, 10, 20);
        // The revival moves the runner back, and the row must cover the view again after one
        // frame.
        course.Hub.Revival();
        course.Game.Step();
        AssertCovered();
    }

    [Theory]
    [InlineData("missing", 0, 4)]
    [InlineData("wall", 9, 4)]
    [InlineData("wall", 0, 0)]
    public void ARowThatHasNoObjectOrCannotAdvancePlacesNothingAndSaysSo(string name, int id, float length)
    {
        // A piece of length 0 would never move the row on, so reaching 20 also shows that filling
        // the row ends.
        using var course = Start(new(0, 30, 0, 0, 0, [new(id, name, [])]), length);
        course.RunTo(20);

        Assert.Empty(Row());
        Assert.Single(course.Game.Logged, line => line.Message.Contains("background layer"));
    }

    [Fact]
    public void TheSkyTurnsWithTheDistanceRunAndKeepsItsTilt()
    {
        using var course = new TestCourse();
        var sky = SceneObject.Spawn("sky");
        sky.LocalAngles = new Vector3(10, 70, 20);
        sky.Add(new SkyRotation { m_speed = 0.5f });
        // The run starts at 5, so 60 units at 0.5 give 30 degrees. That replaces the 70 and is not
        // added to it, while the tilts of 10 and 20 stay.
        course.RunTo(65);

        Assert.Equal(0, Vector3.Distance(new Vector3(10, 30, 20), sky.LocalAngles), 0.3f);
    }

    /// <summary>
    /// The search takes in inactive pieces, so a parent is found even when nothing is placed. The
    /// gathering does not ask for them, which lets the list come out empty.
    /// </summary>
    private static List<BgScrollObject> Row() =>
        Scenes.Find<BgScrollObject>(includeInactive: true)!.Owner.Parent!.GetAllInChildren<BgScrollObject>();

    private static TestCourse Start(x2bBgScroll_layer layer, float length) => new(prepare: () =>
    {
        var background = new x2bBgScroll { m_pool = [new(2, "wall")], m_layer = [layer] };
        Resources.Register(x2bBgScroll.Folder + SceneName.Ingame, () => new DataAsset(DataWriter.Write(background)));
        Resources.RegisterTemplate("BgScroll/wall", () =>
            new SceneObject("wall").Add(new BgScrollObject { m_size = new Vector3(0, 0, length) }).Owner);
    });
}
