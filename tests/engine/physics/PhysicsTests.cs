/*
 * Checks casts, overlaps and contact call-backs of the physics world. Casts are compared with a
 * slow but simple reference: thousands of random shapes are measured by a distance function, and
 * marching along the path finds the first touch. The other tests change colliders between queries
 * or frames and look at what is found or called. Queries need no frame in between, while contacts
 * are reported as frames run.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class PhysicsTests : EngineHarness
{
    /// <summary>
    /// Around 10,000 neighbouring floats lie about 0.001 apart, so the far case gets a wider
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 2e-3)]
    [InlineData(10_000, 1e-2)]
    public void CastsAndOverlapsAgreeWithMarchingInDoublePrecision(float farOut, double tolerance)
    {
        var random = new RandomStream(7);
        Vector3 Any(float min, float max) => new(random.Range(min, max), random.Range(min, max), random.Range(min, max));
        var hitsByFeature = new int[4];
        var (overlaps, buffer) = (new int[2], new Collider[1]);
        for (int i = 0; i < 6000; i++)
        {
            var target = SceneObject.Spawn("target");
            (target.Position, target.Angles) = (new(0, 0, farOut), i % 5 == 0 ? default : Any(-180, 180));
            // One shape formula serves both kinds: a sphere is a box of no size with a rounding, a
            // box has half sizes and no rounding.
            var (half, rounding) = i % 4 == 0 ? (Vector3.Zero, random.Range(0.2f, 2)) : (Any(0.1f, 2), 0);
            target.Add<Collider>(rounding > 0 ? new SphereCollider { Radius = rounding } : new BoxCollider { Size = half * 2 });
            var origin = target.Position + Any(-5, 5);
            var direction = Vector3.Normalize(target.Position + Any(-2, 2) - origin);
            // Every seventh cast has radius 0 and is a plain ray.
            float radius = i % 7 == 0 ? 0 : random.Range(0.1f, 1);

            bool found = Physics.SphereCast(origin, radius, direction, 8, Layers.Everything, out var hit);

            // The path is taken into the target's own frame, where the box lies along the axes.
            // The target is not scaled, so distances stay the same.
            var (start, heading) = (target.ToLocal(origin), Vector3.Transform(direction, Quaternion.Conjugate(target.Rotation)));
            double Beyond(int axis, double t) => Math.Max(0, Math.Abs(start[axis] + heading[axis] * t) - half[axis]);
            // Distance from the moving sphere's surface to the shape: 0 at a touch, negative in an
            // overlap. Inside the box the axis parts are all 0, which leaves minus the radius.
            double Gap(double t) => double.Hypot(double.Hypot(Beyond(0, t), Beyond(1, t)), Beyond(2, t)) - rounding - radius;
            double? expected = March(Gap, 8);

            // A start this close to touching could be judged either way in single precision, so it
            // is left out.
            if (Math.Abs(Gap(0)) > 1e-3)
            {
                bool touches = Physics.OverlapSphere(origin, radius, buffer, Layers.Everything, includeTriggers: false) == 1;
                Assert.Equal(Gap(0) < 0, touches);
                overlaps[touches ? 1 : 0]++;
            }

            // A graze may fall either way.
            bool clear = expected is { } t ? t < 7.99 && (radius == 0 || Gap(t + 0.01) < -1e-3) : !found || Gap(hit.Distance) > 1e-3;
            // A hit that the march missed counts as clear when the shape is plainly apart at that
            // distance, and then fails here. A ray skips the depth test, because inside a box its
            // gap is never below 0.
            if (clear)
                Assert.Equal(expected != null, found);
            if (clear && expected is { } distance)
            {
                Assert.Equal(distance, hit.Distance, tolerance);
                // The sphere's centre at the hit, moved back by its radius against the normal,
                // must be the contact point.
                Assert.Equal(0, Vector3.Distance(origin + direction * hit.Distance - hit.Normal * radius, hit.Point), tolerance);
                Assert.Equal(1, hit.Normal.Length(), 1e-3);
                if (rounding == 0 && radius > 0)
                    hitsByFeature[Enumerable.Range(0, 3).Count(axis => Beyond(axis, distance) > 0)]++;
            }
            // The target must go before the next round, or later casts could hit more than one
            // shape.
            target.Destroy();
        }
        Assert.All(hitsByFeature[1..], hits => Assert.True(hits > 50, "Faces, edges and corners must all be met."));
        Assert.All(overlaps, count => Assert.True(count > 50, "Spheres must both touch and miss."));
    }

    [Fact]
    public void TheNextQuerySeesAColliderMovedDisabledOrEnabledAndOnlyOnItsLayer()
    {
        var chunk = SceneObject.Spawn("chunk");
        var floor = new SceneObject("floor", chunk) { Layer = Layers.Named("Ground") }.Add(new BoxCollider { Size = new(4, 1, 4) });
        static bool FloorAt(float z, string layer = "Ground") =>
            Physics.SphereCast(new(0, 3, z), 0.5f, -Vector3.UnitY, 5, Layers.Mask(layer), out _);

        Assert.True(FloorAt(0));
        Assert.False(FloorAt(0, "Wall"));
        chunk.Position = new(0, 0, 4096);
        // Moving the parent must move the child's collider for the very next query, with no step
        // between.
        Assert.Equal((false, true), (FloorAt(0), FloorAt(4096)));
        floor.Enabled = false;
        Assert.False(FloorAt(4096));
        chunk.Position = new(0, 0, -50);
        floor.Enabled = true;
        Assert.True(FloorAt(-50));
        floor.IsTrigger = true;
        // A cast passes through a trigger, while an overlap finds it on request.
        Assert.False(FloorAt(-50));
        Assert.Equal(1, Physics.OverlapSphere(new(0, 0, -50), 1, new Collider[4], Layers.Everything, includeTriggers: true));
        Assert.Equal(0, Physics.OverlapSphere(new(0, 0, -50), 1, new Collider[4], Layers.Everything, includeTriggers: false));
    }

    [Fact]
    public void ADisabledVolumeGetsNoExitAndANewEnterWhenItComesBack()
    {
        List<string> calls = [];
        var volume = Probe.Spawn("volume", calls).Owner.Add(new BoxCollider { IsTrigger = true });
        var body = SceneObject.Spawn("body").Add(new SphereCollider { IsBody = true });
        Run(0.1f);
        volume.Enabled = false;
        Run(0.1f);
        volume.Enabled = true;
        Run(0.1f);
        body.Owner.Position = new(0, 0, 5);
        Run(0.1f);
        // Disabling ends the contact silently, so the second enter has no exit before it. The one
        // exit comes from moving the body away.
        Assert.Equal(["volume.enter", "volume.enter", "volume.exit"], calls.Where(call => call is "volume.enter" or "volume.exit"));
    }

    /// <summary>Steps along a path by the distance to the shape until it is touched; null for a miss or a start inside.</summary>
    private static double? March(Func<double, double> gap, double length)
    {
        // A start that touches or overlaps has no first touch to march to.
        if (gap(0) <= 0)
            return null;
        // The gap is the distance to the nearest point of the shape, so a step of that length
        // along a unit direction cannot jump past the surface.
        for (double t = 0; t <= length; t += gap(t))
        {
            if (gap(t) < 1e-7)
                return t;
        }
        return null;
    }
}
