/*
 * Composes the layers of particles for slips, deaths, smoke and an extra life from the builders in
 * Particles, adjusting them using with. Around shifts all layers of an effect by one offset, so a
 * layer's own Origin is relative to that. Angles are in degrees, with 0 forward and 90 up. Each
 * property builds a new array whenever it is read.
 */
using static Quorvantelis.Content.Effects.Particles;
using static Quorvantelis.Content.Modelling.Palette;

namespace Quorvantelis.Content.Effects;

/// <summary>The ways a run ends, and the way back, laid out from the runner's feet.</summary>
public static class MishapEffects
{
    /// <summary>
    /// Effect.Build gives later layers a higher SortOrder, so the flashes go from largest to
    /// smallest; in reverse, the orange one would cover the others.
    /// </summary>
    public static ParticleStyle[] DeathHit => Around(At(0.4f, 1),
        Ring(5, life: 0.4f, White),
        Puffs(8, size: 0.95f, reach: 1.5f, life: 0.6f),
        Streaks(10, width: 0.22f, reach: 3.2f, life: 0.35f),
        Flash(3.2f, Orange),
        Flash(2.3f, Lemon),
        Flash(1.3f, White),
        Stars(7, size: 0.7f, reach: 2.7f, life: 0.8f, Lemon, Gold));

    public static ParticleStyle[] Slip => Around(At(0, 0.2f),
        Puffs(4, size: 0.55f, reach: 0.9f, life: 0.4f) with { Angle = (90, 180) },
        Debris(ParticleShape.Leaf, 6, size: 0.5f, speed: 9, life: 0.6f, Lemon) with { Angle = (35, 140) },
        Streaks(4, width: 0.16f, reach: 1.8f, life: 0.3f) with { Angle = (10, 70) });

    public static ParticleStyle[] DeathSlip => Around(At(0, 0.3f),
        Ring(4, life: 0.35f, White) with { Aspect = 0.22f },
        Puffs(9, size: 0.9f, reach: 1.6f, life: 0.6f, White, Cream) with { Angle = (0, 180) },
        Flash(1.8f, Lemon),
        Stars(6, size: 0.6f, reach: 2.6f, life: 0.8f, Lemon, Gold) with { Angle = (25, 155) });

    /// <summary>The runner may be below the picture by now, so this is a fountain that reaches up into it.</summary>
    public static ParticleStyle[] DeathFall =>
    [
        Puffs(12, size: 1.4f, reach: 4.2f, life: 0.8f) with { Angle = (68, 112), Speed = (5, 22) },
        Streaks(7, width: 0.24f, reach: 7, life: 0.5f) with { Angle = (72, 108) },
        Debris(ParticleShape.Star, 8, size: 0.7f, speed: 21, life: 1, Lemon, Gold) with { Angle = (70, 110) },
    ];

    /// <summary>
    /// The second puffs are larger but travel half as far, which fills the middle of the cloud.
    /// Paper lends the leaves its flutter, while its narrow shape and party colours are replaced.
    /// </summary>
    public static ParticleStyle[] NinjaSmoke => Around(At(0, 0.9f),
        Ring(4.2f, life: 0.35f, White),
        Puffs(10, size: 1.5f, reach: 1.4f, life: 0.85f, Steel),
        Puffs(7, size: 1.6f, reach: 0.7f, life: 0.75f) with { Area = At(0.2f, 0.5f) },
        Paper(7, size: 0.5f, speed: 10, life: 1.2f) with { Shape = ParticleShape.Leaf, Aspect = 1, Colors = [Leaf, Green] });

    /// <summary>
    /// The twinkles stream at 20 a second for 0.8 seconds, about 16 in all, around a height of 1 +
    /// 1.3 = 2.3. The white heart comes before the smaller berry one and so shows as a rim around
    /// it.
    /// </summary>
    public static ParticleStyle[] OneUp => Around(At(0, 1),
        Ring(4.2f, life: 0.5f, Pink),
        Spray(ParticleShape.Heart, 8, size: 0.55f, reach: 2, life: 0.9f, Pink, Coral) with { Gravity = -3, Roll = (-20, 20) },
        Twinkles(0, size: 0.5f, reach: 0.5f, life: 0.45f, White, Lemon).Stream(20, seconds: 0.8f) with { Origin = At(0, 1.3f), Area = At(1, 1) },
        RisingHeart(1.75f, White),
        RisingHeart(1.45f, Berry));

    /// <summary>
    /// Speed, angle and life are single values, not ranges, so that the two hearts stay together.
    /// Speed over drag makes them rise about 8 / 4 = 2 units, and the growth curve beats twice
    /// before they shrink away.
    /// </summary>
    private static ParticleStyle RisingHeart(float size, Color color) => new(ParticleShape.Heart)
    {
        Burst = 1,
        Size = size,
        Life = 1.3f,
        Colors = [color],
        Angle = 90,
        Speed = 8,
        Drag = 4,
        Local = true,
        Growth = Curve.Of((0, 0.2f), (0.15f, 1.15f), (0.28f, 0.9f), (0.42f, 1.1f), (0.55f, 0.95f), (0.85f, 1), (1, 0)).Eased(),
    };
}
