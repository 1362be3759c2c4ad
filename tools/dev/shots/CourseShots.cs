/*
 * Lets the autopilot play a course while its positions are recorded, starts the course afresh, and
 * pictures it from the side with the recorded way drawn in as dots. The trace also decides how
 * many strips there are and how high they must be.
 */
using Quorvantelis.Content.Courses;
using Quorvantelis.Content.Modelling;
using Quorvantelis.Harness;

namespace Quorvantelis.Dev;

/// <summary>Each course from the side, in strips, with every trap showing and the way that its route really takes dotted in.</summary>
internal static class CourseShots
{
    private const int StripLength = 110, Margin = 6, PixelsPerUnit = 18;

    public static IEnumerable<Shot> All => Course.All.Select(course => new Shot($"course-{course.Name}", studio => Take(studio, course)));

    private static Texture Take(Studio studio, Course course)
    {
        using var game = TestGame.Start();
        var trace = Trace(game, course);
        course.Start(game, course.Chunk.TrapGroups);
        TriggerCulling.WarmingUpBegin();
        game.Hub.BgScroll.ReleaseAll();
        game.Hub.Playground.Standing!.Enabled = false;

        var dot = Shapes.Sphere(0.13f, 6).Paint(Palette.Ink);
        // One dot for every fourth position, raised to the chest and moved towards the camera,
        // which looks on from x = 20.
        var dots = Shapes.Many(trace.Count / 4, i => dot.At(2, trace[4 * i].Y + Trail.Chest.Y, trace[4 * i].Z));
        SceneObject.Spawn("route").Add(new MeshRenderer(dots.ToMesh(), new Material("route") { Lit = false }));

        // Switched off because its owner is placed by hand for each strip below.
        var own = game.Hub.SideScrollCamera!;
        own.Enabled = false;
        foreach (var camera in Runtime.Active<Camera>())
            camera.Enabled = camera == own.Camera;
        foreach (var sky in own.Owner.Children)
            sky.SetActive(false);

        var start = trace[0].Z - Chunk.Apron;
        // The cast comes before the division, so this divides whole numbers: 250 units from the
        // start is strip 2. Positions before the start are held in strip 0.
        var strips = trace.GroupBy(at => (int)Math.Max(0, at.Z - start) / StripLength, at => at.Y).ToList();
        // All strips take the height of the one with the greatest rise, which keeps their scale
        // equal: a rise of 7.6 gives 7 + 12 = 19 units.
        var height = (int)strips.Max(heights => heights.Max() - heights.Min()) + 2 * Margin;
        (own.Camera.Orthographic, own.Camera.HalfHeight) = (true, height / 2f);
        return Studio.Sheet(1, strips.ConvertAll(heights =>
        {
            own.Owner.Position = new Vector3(20, (heights.Min() + heights.Max()) / 2 + 1, start + (heights.Key + 0.5f) * StripLength);
            return studio.Picture(game, StripLength * PixelsPerUnit, height * PixelsPerUnit);
        }));
    }

    private static List<Vector3> Trace(TestGame game, Course course)
    {
        course.Start(game, course.Chunk.TrapGroups);
        var (pilot, runner, trace) = (new Autopilot(game), game.Hub.Actor.Player!, new List<Vector3>());
        var end = course.Chunk.Exit.X + (course.IsStage ? game.Hub.Playground.Standing!.End.Position.Z : 0) - 1;
        // The trace also ends when the runner dies, and the cap stops a pilot that never arrives.
        while (!runner.IsDead && !game.Hub.GameProperty.m_goal && runner.Transform.Position.Z < end && trace.Count < 10_000)
        {
            trace.Add(runner.Transform.Position);
            pilot.Step();
        }
        return trace;
    }
}
