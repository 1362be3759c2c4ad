/*
 * Looks at the meshes in the pools of playgrounds and backdrop pieces, and at how the backdrop
 * fills the screen while an Autopilot runs a stage.
 */
using Quorvantelis.Content.Courses;

namespace Quorvantelis.Content.Tests;

/// <summary>The meshes of the courses and of the backdrop, as a run shows them.</summary>
public sealed class RunLookTests
{
    [Fact]
    public void NoSizeThatACourseAsksForMakesABrokenMesh()
    {
        using var game = TestGame.Start();
        SceneObject[] pools = [game.Find<Playground>().Owner.Parent!, game.Find<BgScrollObject>().Owner.Parent!];
        // Inactive pieces count too, and Distinct checks a mesh shared by several renderers once.
        var meshes = pools.SelectMany(pool => pool.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(model => model.SharedMesh!).Distinct().ToList();
        // A NaN or infinite coordinate makes the length of its vector non-finite, so one test
        // covers all three axes.
        var broken = meshes.Where(mesh =>
            mesh.TriangleCount == 0 || !mesh.Positions.Concat(mesh.Normals).All(point => float.IsFinite(point.Length())));

        // Without this, an empty pool would pass as having no broken mesh.
        Assert.NotEmpty(meshes);
        Assert.Empty(broken.Select(mesh => mesh.Name));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void TheUnbrokenRowsOfTheBackdropReachBothEdgesOfTheScreenThroughAStage(int width, int height)
    {
        using var game = TestGame.Start();
        Display.Current.Resize(width, height);
        game.StartRun(CourseKind.Easy);
        var scenery = game.Find<BgScrollObject>().Owner.Parent!;
        var camera = game.Hub.SideScrollCamera!.Camera;
        var pilot = new Autopilot(game);
        while (!game.Hub.GameProperty.m_goal)
        {
            foreach (string layer in (string[])["street", "old_town", "coast"])
            {
                var row = scenery.GetAllInChildren<BgScrollObject>().FindAll(piece => piece.Owner.Name.StartsWith(layer));
                // Keeps the place of the row's first piece and varies only Z. The result is 0 at
                // the left edge of the view and 1 at the right.
                float OnScreen(float z) => camera.WorldToViewport(row[0].Owner.Position with { Z = z }).X;
                // Front is the far end of a piece, so its near end lies one m_size.Z behind it.
                Assert.True(OnScreen(row.Min(piece => piece.Front - piece.m_size.Z)) < 0, $"{layer} starts in view");
                Assert.True(OnScreen(row.Max(piece => piece.Front)) > 1, $"{layer} ends in view");
            }

            // The loop ends only at the goal, so a death has to fail here rather than leave it
            // waiting.
            Assert.False(game.Hub.Actor.Player!.IsDead);
            pilot.Step(5);
        }
    }
}
