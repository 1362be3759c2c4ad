/*
 * Builds the particle styles for each pick-up and course event. Helpers turn sizes, reaches and
 * lifetimes into a base style, and a `with` then replaces single values, so the `with` wins over
 * what the helper set. BehindRunner and Around take a whole set of styles at once, while Goal and
 * PortalLure return bare arrays and place their styles themselves. Each read of a property builds
 * a new array, so the effects share no state.
 */
using static Quorvantelis.Content.Effects.Particles;
using static Quorvantelis.Content.Modelling.Palette;

namespace Quorvantelis.Content.Effects;

/// <summary>Pick-ups and the machinery of a course. The richer the pick-up, the bigger its burst.</summary>
public static class PropEffects
{
    public static ParticleStyle[] Coin => BehindRunner(
        Ring(1.6f, life: 0.28f, Lemon),
        Twinkles(5, size: 0.62f, reach: 1.05f, life: 0.38f, Lemon, White),
        Pulse(ParticleShape.Coin, 0.65f, life: 0.4f, Gold) with { Angle = 75, Speed = 9, Drag = 5, Tumble = 3, Growth = PopAndShrink });

    public static ParticleStyle[] Cherry => BehindRunner(
        Ring(1.5f, life: 0.26f, White),
        Spray(ParticleShape.Dot, 7, size: 0.34f, reach: 1, life: 0.38f, Berry, Pink) with { Gravity = 5 },
        Twinkles(2, size: 0.62f, reach: 0.7f, life: 0.3f));

    /// <summary>
    /// The confetti fan runs from -20 to 200 degrees, 220 degrees centred on straight up (90),
    /// which leaves the lower 140 degrees empty.
    /// </summary>
    public static ParticleStyle[] Donut => BehindRunner(
        Ring(2.3f, life: 0.32f, Pink),
        Debris(ParticleShape.Confetti, 14, size: 0.42f, speed: 8.5f, life: 0.55f, Party) with { Aspect = 0.38f, Angle = (-20, 200) },
        Twinkles(4, size: 0.75f, reach: 1.2f, life: 0.4f));

    /// <summary>
    /// Negative gravity makes the bubbles rise, where the dots of Cherry fall. Their Size range
    /// replaces the single size given to Spray.
    /// </summary>
    public static ParticleStyle[] Soda => BehindRunner(
        Ring(3.2f, life: 0.38f, White),
        Streaks(8, width: 0.16f, reach: 2.1f, life: 0.32f),
        Spray(ParticleShape.Bubble, 13, size: 0.55f, reach: 1.5f, life: 0.8f, White, Sky, Teal) with { Gravity = -9, Size = (0.3f, 0.75f) },
        Stars(5, size: 0.6f, reach: 1.9f, life: 0.55f, Lemon));

    /// <summary>
    /// The shards fly between -10 and 115 degrees, so their middle is about 52 and the burst leans
    /// forward instead of straight up.
    /// </summary>
    public static ParticleStyle[] Smash => BehindRunner(
        Puffs(8, size: 1.15f, reach: 1.4f, life: 0.55f, White, Color.Lerp(White, Violet, 0.3f)) with { Area = At(0.3f, 0.8f) },
        Flash(2.8f, White),
        Debris(ParticleShape.Shard, 14, size: 0.85f, speed: 14, life: 0.65f, Violet, Violet * 1.15f, Violet * 0.8f) with
        {
            Area = new Vector3(0.8f, 1, 0.4f),
            Angle = (-10, 115),
            Size = (0.3f, 0.7f),
        });

    public static ParticleStyle[] Spring => Around(At(0, 0.4f),
        Ring(3, life: 0.35f, White) with { Aspect = 0.28f },
        Ring(2.1f, life: 0.35f, Lemon) with { Aspect = 0.28f, Delay = 0.05f, Angle = 90, Speed = 6, Drag = 4 },
        Streaks(6, width: 0.18f, reach: 3.6f, life: 0.38f) with { Angle = (70, 100), Area = At(0.5f, 0) },
        Stars(5, size: 0.53f, reach: 2, life: 0.55f, Lemon) with { Angle = (20, 160) });

    /// <summary>
    /// Twinkles has a count of 0, so its glints come from Stream alone: 30 a second for 0.6 seconds
    /// is about 18. The `with` applies to the result of Stream, so it must come after that call.
    /// </summary>
    public static ParticleStyle[] SpeedStrip => Around(At(-0.6f, 0.85f),
        Pulse(ParticleShape.Chevron, 1.2f, life: 0.35f, Teal).Stream(12, seconds: 0.55f) with
        {
            EndColor = White,
            Growth = PopAndShrink,
            Lift = -0.3f,
        },
        Twinkles(0, size: 0.5f, reach: 0.4f, life: 0.35f, White, Mint).Stream(30, seconds: 0.6f) with { Area = At(0.2f, 0.8f) });

    /// <summary>
    /// The white ring starts 0.08 seconds late and ends at 0.48, just after the teal one at 0.45.
    /// </summary>
    public static ParticleStyle[] Portal => BehindRunner(
        Pulse(ParticleShape.Glow, 5, life: 0.35f, Sky) with { Glow = 0.5f },
        Ring(4.6f, life: 0.45f, Teal),
        Ring(3.2f, life: 0.4f, White) with { Delay = 0.08f },
        Twinkles(12, size: 0.81f, reach: 2.3f, life: 0.65f, White, Mint, Sky));

    public static ParticleStyle[] PortalLure =>
        [Twinkles(0, size: 0.6f, reach: 0.9f, life: 0.6f, White, Mint, Sky).Stream(22) with { Area = At(0.6f, 1.3f) }];

    public static ParticleStyle[] Checkpoint => Around(At(0, 1.8f),
        Ring(2.8f, life: 0.35f, White),
        Paper(14, size: 0.35f, speed: 9, life: 1),
        Stars(5, size: 0.56f, reach: 1.7f, life: 0.6f, Lemon));

    /// <summary>
    /// The paper flies in two volleys, the second lower and 0.18 seconds later. It ends at 0.18 +
    /// 2.4 = 2.58 seconds, so the first volley, at 2.6, still decides when the paper is gone.
    /// </summary>
    public static ParticleStyle[] Goal =>
    [
        Ring(8, life: 0.5f, White) with { Origin = At(0, 2) },
        Puffs(8, size: 1.1f, reach: 2, life: 0.6f) with { Origin = At(0, 0.3f), Angle = (0, 180) },
        Paper(60, size: 0.53f, speed: 26, life: 2.6f) with { Angle = (45, 115), Area = new Vector3(1.4f, 0, 0.3f) },
        Paper(50, size: 0.53f, speed: 28, life: 2.4f) with { Angle = (25, 85), Area = new Vector3(1.4f, 0, 0.3f), Delay = 0.18f },
        Stars(12, size: 1.06f, reach: 5, life: 1.2f, Lemon, Gold) with { Origin = At(0, 2), Angle = (0, 180) },
    ];
}
