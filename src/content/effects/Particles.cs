using static Quorvantelis.Content.Modelling.Palette;

namespace Quorvantelis.Content.Effects;

/// <summary>The kinds of particle that effects are put together from; an effect adjusts them with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>Drawn this much nearer, a large sprite is in front of the roof's edge and is not cut off by it.</summary>
    private const float ClearOfRoof = 1.8f;

    /// <summary>Springs up to full size and shrinks away, which stays crisp where a fade would turn milky.</summary>
    public static readonly Curve<float> PopAndShrink = Curve.Of((0, 0.45f), (0.15f, 1), (0.55f, 0.85f), (0.85f, 0.45f), (1, 0));
    public static readonly Curve<float> Expand = Curve.Of((0, 0.2f), (0.2f, 0.62f), (0.5f, 0.88f), (1, 1));
    public static readonly Curve<float> ShrinkAtEnd = Curve.Of((0.75f, 1f), (1, 0));
    public static readonly Curve<float> FadeOut = Curve.Of((0.35f, 1f), (1, 0));
    public static readonly Curve<float> InAndOut = Curve.Of((0, 0f), (0.5f, 1), (1, 0));

    public static readonly Color[] Party = [Lemon, Pink, Blue, Green, Orange, White];

    /// <summary>A point of an effect's side view.</summary>
    public static Vector3 At(float forward, float up) => new(0, up, forward);

    /// <summary>Particles that fly out and come to rest about <paramref name="reach"/> away.</summary>
    public static ParticleStyle Spray(ParticleShape shape, int count, float size, float reach, float life, params Color[] colors)
    {
        float drag = 3.5f / life;
        return new(shape)
        {
            Burst = count,
            Size = (size * 0.65f, size),
            Life = (life * 0.75f, life),
            Speed = (reach * drag * 0.6f, reach * drag * 1.1f),
            Drag = drag,
            Growth = PopAndShrink,
            Colors = colors.Length > 0 ? colors : [White],
        };
    }

    public static ParticleStyle Puffs(int count, float size, float reach, float life, params Color[] colors) =>
        Spray(ParticleShape.Puff, count, size, reach, life, colors) with { Gravity = -2, Roll = (-30, 30), Spin = (-70, 70) };

    public static ParticleStyle Stars(int count, float size, float reach, float life, params Color[] colors) =>
        Spray(ParticleShape.Star, count, size, reach, life, colors) with { Gravity = reach * 1.5f, Roll = (0, 72), Spin = (-260, 260) };

    public static ParticleStyle Twinkles(int count, float size, float reach, float life, params Color[] colors) =>
        Spray(ParticleShape.Twinkle, count, size, reach, life, colors) with { Aspect = 1.25f };

    /// <summary>Lines that point along their flight and shorten as they slow.</summary>
    public static ParticleStyle Streaks(int count, float width, float reach, float life, params Color[] colors) =>
        Spray(ParticleShape.Spark, count, width * 3, reach, life, colors) with { Aspect = 1 / 3f, Stretch = 0.16f };

    /// <summary>Solid things thrown up, which fall again.</summary>
    public static ParticleStyle Debris(ParticleShape shape, int count, float size, float speed, float life, params Color[] colors) =>
        Spray(shape, count, size, reach: 0, life, colors) with
        {
            Angle = (10, 170),
            Speed = (speed * 0.5f, speed),
            Drag = 0.6f,
            Gravity = 26,
            Roll = (0, 360),
            Spin = (-420, 420),
            Growth = ShrinkAtEnd,
        };

    /// <summary>Scraps of paper that shoot out and flutter down.</summary>
    public static ParticleStyle Paper(int count, float size, float speed, float life) =>
        Debris(ParticleShape.Confetti, count, size, speed, life, Party) with
        {
            Speed = (speed * 0.3f, speed),
            Size = (size * 0.8f, size),
            Aspect = 0.62f,
            Drag = 2.6f,
            Gravity = 7,
            Spin = (-200, 200),
            Tumble = (0.8f, 2.2f),
        };

    /// <summary>One sprite that grows where it is and fades.</summary>
    public static ParticleStyle Pulse(ParticleShape shape, float size, float life, Color color) =>
        new(shape) { Burst = 1, Size = size, Life = life, Colors = [color], Growth = Expand, Opacity = FadeOut };

    public static ParticleStyle Ring(float size, float life, Color color) =>
        Pulse(ParticleShape.Ring, size, life, color) with { Lift = ClearOfRoof };

    /// <summary>The jagged star of a blow.</summary>
    public static ParticleStyle Flash(float size, Color color) => new(ParticleShape.Flash)
    {
        Burst = 1, Size = size, Life = 0.2f, Colors = [color], Growth = PopAndShrink, Roll = (0, 40), Lift = ClearOfRoof,
    };

    /// <summary>Turns a burst into a stream of so many a second.</summary>
    public static ParticleStyle Stream(this ParticleStyle style, float rate, float seconds = float.PositiveInfinity) =>
        style with { Burst = 0, Rate = rate, Duration = seconds };

    /// <summary>Draws a whole effect behind the runner, who passes through it and must stay in sight.</summary>
    public static ParticleStyle[] BehindRunner(params ParticleStyle[] layers) => [.. layers.Select(layer => layer with { Lift = -0.7f })];

    /// <summary>Moves a whole effect.</summary>
    public static ParticleStyle[] Around(Vector3 origin, params ParticleStyle[] layers) =>
        [.. layers.Select(layer => layer with { Origin = layer.Origin + origin })];
}
