/*
 * Checks the motion, lifetime and drawing cost of particle systems. Most tests start a system from
 * one of two styles, run frames and read its bounds or count. The single speck has size 0, so the
 * centre of the bounds is the particle's own position. The fountain gives a steady stream.
 */
namespace Quorvantelis.Engine.Tests;

public sealed class ParticleTests : EngineHarness
{
    private static readonly ParticleStyle Speck = new(ParticleShape.Dot) { Burst = 1, Life = 2, Size = 0, Lift = 0 };
    private static readonly ParticleStyle Fountain = new(ParticleShape.Star) { Rate = 120, Life = 0.5f, Speed = (1, 5), Stretch = 1 };

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void AParticleFliesTheSameArcAtAnyFrameRateTurnedAndScaledByItsObject(float frameTime)
    {
        FrameTime = frameTime;
        var system = Play(Speck with { Angle = 0, Speed = 3, Gravity = 10 });
        system.Owner.Angles = new Vector3(0, 180, 0);
        system.Owner.LocalScale = new Vector3(2);
        system.SimulationSpeed = 2;
        Run(0.5f);

        // Half a second at double speed is 1 s of flight. Speed 3 covers 3 and gravity 10 drops it
        // by 10 / 2 = 5; scale 2 doubles both, and the half turn points the flight to -Z. Simply
        // adding up velocity over the five long frames would miss the drop by far more than 0.01.
        Assert.InRange(Vector3.Distance(new Vector3(0, -10, -6), system.Bounds.Center), 0, 0.01f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void OnlyLocalParticlesFollowTheirObject(bool local, float z)
    {
        var system = Play(Speck with { Local = local });
        // The particle must be born before the object moves, or both kinds would start at the new
        // place.
        Step();
        system.Owner.Position = new Vector3(0, 0, 7);
        Step();

        Assert.Equal(z, system.Bounds.Center.Z);
    }

    [Fact]
    public void ADelayedBurstComesOnceAndAStoppedStreamRunsOut()
    {
        var burst = Play(Speck with { Burst = 9, Delay = 0.5f, Life = 0.75f });
        var stream = Play(Fountain);
        Run(0.4f);
        // A burst still waiting for its delay counts as alive although it has no particles.
        Assert.Equal((0, true), (burst.Count, burst.IsAlive));

        Run(0.6f);
        Assert.Equal(9, burst.Count);
        // 120 a second, each living 0.5 s, level off at about 60.
        Assert.InRange(stream.Count, 56, 62);

        stream.Stop();
        Run(0.3f);
        // The burst came at 0.5 s and died at 1.25 s. The stream's last particles, born near 1 s,
        // have about 0.2 s left.
        Assert.Equal((false, true), (burst.IsAlive, stream.IsAlive));

        stream.Pause();
        // A paused stream does not age, or this second would have used up what was left.
        Run(1);
        Assert.True(stream.IsAlive);

        stream.Stop();
        Run(0.3f);
        Assert.False(stream.IsAlive);
    }

    [Fact]
    public void ParticlesAllocateNothingAndLeaveTheGamesRandomNumbersAlone()
    {
        var list = new DrawList();
        var camera = SceneObject.Spawn("camera").Add<Camera>();
        var system = Play(Fountain);
        Draw = () =>
        {
            list.Begin(camera);
            list.Add(system);
        };
        // Lets first-use allocations happen before the measurement.
        Run(2);
        Rng.Seed(5);
        // Notes the first number after the seed. If particles drew from the shared generator, the
        // same seed would give another number below.
        int expected = Rng.Range(0, int.MaxValue);
        Rng.Seed(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(expected, Rng.Range(0, int.MaxValue));
        Assert.Equal((1, system.Count * 2), (list.Commands.Count, list.Triangles));
    }

    private static ParticleSystem Play(ParticleStyle style)
    {
        var system = SceneObject.Spawn("particles").Add(new ParticleSystem(style));
        system.Play();
        return system;
    }
}
