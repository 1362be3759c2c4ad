/*
 * Checks the camera through the runner's place in the viewport and through the camera's own
 * position, where Y is its height and X its distance from the course. The tests shape the ground
 * or add camera volumes, then run on and assert either in each frame or at chosen distances.
 * OnScreen turns a point of the world into viewport coordinates from 0 to 1.
 */
using static Quorvantelis.Game.Tests.TestCourse;

namespace Quorvantelis.Game.Tests;

/// <summary>Where the camera puts the runner on the screen.</summary>
public sealed class CameraTests
{
    /// <summary>
    /// The first two screens show 23 units of course despite their different shapes. At 3:1 it is
    /// 23 × 9/7 = 29.571, which fits a view that widens only beyond 7:3.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 23)]
    [InlineData(1024, 768, 23)]
    [InlineData(1800, 600, 29.571f)]
    public void TheRunnerKeepsItsPlaceOnTheScreenInEveryFrame(int width, int height, float courseInView)
    {
        using var course = new TestCourse();
        Display.Current.Resize(width, height);
        course.Game.Step(2);
        // Uneven frames would expose a camera that trails the runner, and the fixed seed makes
        // them the same in each test run.
        var frameTimes = new RandomStream(1);
        course.RunTo(60, () =>
        {
            course.Game.FrameTime = frameTimes.Range(0.005f, 0.04f);
            Assert.Equal(0.155f, OnScreen(course, course.At).X, 0.0001f);
            Assert.Equal(0.3f, OnScreen(course, course.At).Y, 0.0001f);
        });

        // One full view width ahead of the runner is 0.155 + 1.
        Assert.Equal(1.155f, OnScreen(course, course.At + new Vector3(0, 0, courseInView)).X, 0.001f);
    }

    [Fact]
    public void AJumpLeavesTheCameraLevelALandingLiftsItAndAFallTakesItAlong()
    {
        // A step 2 high from 14 to 28: the runner jumps onto it from 10 and drops off its far end
        // before 36.
        using var course = new TestCourse(chunk => Box(chunk.Owner, 14, 28, 0, 2, solid: true));
        float level = course.Camera.Owner.Position.Y;
        course.RunTo(10);
        course.Send(EUserEvent.Jump);
        course.RunTo(15, () => Assert.Equal(level, course.Camera.Owner.Position.Y, 0.001f));

        course.RunTo(26);
        Assert.Equal(level + 2, course.Camera.Owner.Position.Y, 0.001f);
        // The height on screen is checked in each frame of the fall, so the camera may not lag
        // behind it.
        course.RunTo(36, () => Assert.Equal(0.3f, OnScreen(course, course.At).Y, 0.001f));
    }

    [Fact]
    public void ACageKeepsTheCameraOutOfAPitAndHoldsItOnceTheRunnerIsOutOfView()
    {
        using var course = new TestCourse(chunk => Box(chunk.Owner, 0, ChunkLength, 0, 10).Add(new TriggerCamera { m_use_cage = true }));
        course.RunTo(8);
        float level = course.Camera.Owner.Position.Y;
        // The floor is the first child a chunk gets, so switching it off drops the runner into a
        // pit.
        course.Level.Standing!.Owner.Children[0].SetActive(false);
        course.Game.Until(course.Camera.IsCullTarget, 3);
        course.Game.Step();
        // Taken one frame after the runner went out of view. From here the position must not
        // change at all, though the fall goes on.
        var held = course.Camera.Owner.Position;
        course.Game.Run(0.3f);

        Assert.Equal(level, held.Y, 0.001f);
        Assert.Equal(held, course.Camera.Owner.Position);
        // The list of camera volumes is static, so a volume left in it would reach into the next
        // run.
        course.Hub.IngameEnd();
        Assert.Empty(TriggerCamera.ms_triggers);
    }

    [Fact]
    public void AZoomGlidesOutAndARevivalCutsBack()
    {
        // The volume ends at 11, yet the zoom goes on: about half of the 7 units are done at 13
        // and all of them at 20.
        using var course = new TestCourse(chunk => Box(chunk.Owner, 10, 11, 0, 2).Add(new TriggerCamera { m_zoom = EDistance.Longest }));
        float normal = course.Camera.Owner.Position.X;
        course.RunTo(13);
        Assert.InRange(course.Camera.Owner.Position.X - normal, 3, 4);
        course.RunTo(20);
        Assert.Equal(normal + 7, course.Camera.Owner.Position.X, 0.001f);

        course.Hub.Revival();
        // No frame is stepped after the revival, so the camera has to be back within the call.
        Assert.Equal(normal, course.Camera.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void TheShadowsProjectorStaysOnTheGroundUnderAJump()
    {
        using var course = new TestCourse(chunk => Box(chunk.Owner, 12, 28, 0, 1, solid: true));
        var projector = course.Runner.Transform.AddChild("shadow").Add<ProjectorHelper>().Owner;
        course.RunTo(9);
        course.Send(EUserEvent.Jump);
        // The raised ground begins at 12, so the same jump is sampled over height 0 at 11 and over
        // height 1 at 13.
        foreach (var (z, ground) in new[] { (11f, 0f), (13, 1) })
        {
            course.RunTo(z);
            Assert.True(course.At.Y > 2);
            // The projector hangs below the runner in the hierarchy but must keep 0.5 above the
            // ground, whatever the height of the jump.
            Assert.Equal(0, Vector3.Distance(course.At with { Y = ground + 0.5f }, projector.Position), 0.001f);
        }
    }

    private static Vector3 OnScreen(TestCourse course, Vector3 point) => course.Camera.Camera.WorldToViewport(point);
}
