/*
 * Composes the particle layers for running, jumping, dashing, clinging and sliding from the
 * builders in Particles. Effects are placed by Around or by each layer's own Origin, with Hands
 * and Wall as shared points of contact. Angles run from 0 forward through 90 up and 180 back to
 * 270 down. Bursts end by themselves, whereas WallSlide and the two kinds of sparks are streams
 * without a duration and last until they are stopped.
 */
using static Quorvantelis.Content.Effects.Particles;
using static Quorvantelis.Content.Modelling.Palette;

namespace Quorvantelis.Content.Effects;

/// <summary>What the runner's moves kick up, laid out from its feet.</summary>
public static class MoveEffects
{
    private static readonly Vector3 Hands = At(0, 1.9f);
    private static readonly Vector3 Wall = At(0.55f, 0.8f);

    public static ParticleStyle[] Dust =>
        [Puffs(2, size: 0.62f, reach: 0.45f, life: 0.4f, White, Cream) with { Origin = At(-0.2f, 0.12f), Angle = (115, 175) }];

    public static ParticleStyle[] Snow => Around(At(-0.4f, 0.1f),
        Puffs(2, size: 0.56f, reach: 0.4f, life: 0.35f) with { Angle = (130, 175) },
        Debris(ParticleShape.Dot, 5, size: 0.22f, speed: 7, life: 0.38f, White, Sky) with { Angle = (85, 150) });

    public static ParticleStyle[] Jump => Around(At(0, 0.15f),
        Puffs(5, size: 0.78f, reach: 0.85f, life: 0.42f, White, Cream) with { Angle = (20, 190) },
        Streaks(3, width: 0.14f, reach: 1.6f, life: 0.25f) with { Angle = (48, 72), Area = At(0.35f, 0) });

    /// <summary>
    /// Without Around, each Origin counts from the feet. The smaller ring starts 0.05 seconds later
    /// and higher up, with the same tilt, so the two read as one motion; puffs and stars go mostly
    /// down and back.
    /// </summary>
    public static ParticleStyle[] DoubleJump =>
    [
        Ring(3, life: 0.4f, Blue) with { Aspect = 0.34f, Roll = -14 },
        Ring(1.9f, life: 0.36f, White) with { Aspect = 0.34f, Roll = -14, Delay = 0.05f, Origin = At(0.15f, 0.45f) },
        Puffs(4, size: 0.69f, reach: 0.8f, life: 0.4f) with { Angle = (170, 340) },
        Stars(5, size: 0.45f, reach: 1.5f, life: 0.45f, Lemon) with { Angle = (160, 350) },
    ];

    /// <summary>
    /// The two groups of puffs hug the ground, one ahead and one behind. Their negative Lift draws
    /// them farther away, while the ring keeps the Lift that clears the roof's edge.
    /// </summary>
    public static ParticleStyle[] Landing => Around(At(0.1f, 0.15f),
        Ring(2.3f, life: 0.28f, White.WithAlpha(0.8f)) with { Aspect = 0.2f },
        Puffs(3, size: 0.7f, reach: 1.3f, life: 0.42f, White, Cream) with { Angle = (0, 25), Lift = -0.5f },
        Puffs(3, size: 0.85f, reach: 1f, life: 0.42f, White, Cream) with { Angle = (155, 180) });

    public static ParticleStyle[] Dash => Around(At(0, 0.85f),
        Ring(2.5f, life: 0.3f, White) with { Aspect = 0.36f, Roll = 90 },
        Puffs(4, size: 0.88f, reach: 1.1f, life: 0.4f) with { Origin = At(-0.3f, -0.4f), Angle = (140, 200) },
        Streaks(0, width: 0.2f, reach: 0.5f, life: 0.3f, White, White, Blue).Stream(60, seconds: 0.4f) with
        {
            Origin = At(-0.9f, 0),
            Area = At(0.2f, 0.75f),
            Angle = 180,
            Size = (1.1f, 2),
            Aspect = 0.1f,
            Stretch = 0,
            Lift = -0.3f,
        });

    /// <summary>
    /// The puffs part along the wall, one group up and one down, each leaning up to 25 degrees back
    /// towards the runner.
    /// </summary>
    public static ParticleStyle[] Cling => Around(Wall,
        Ring(2, life: 0.26f, White) with { Aspect = 0.28f, Roll = 90 },
        Puffs(3, size: 0.62f, reach: 1, life: 0.35f) with { Angle = (90, 115), Lift = -0.5f },
        Puffs(3, size: 0.62f, reach: 1, life: 0.35f) with { Angle = (245, 270), Lift = -0.5f });

    public static ParticleStyle[] WallSlide =>
        BehindRunner(Puffs(0, size: 0.45f, reach: 0.4f, life: 0.4f, White, Cream).Stream(14) with
        {
            Origin = Wall,
            Area = At(0, 0.4f),
            Angle = (90, 125),
        });

    public static ParticleStyle[] WallJump => Around(At(0, 0.4f),
        Ring(1.9f, life: 0.3f, White) with { Aspect = 0.45f, Roll = 90 },
        Puffs(5, size: 0.75f, reach: 0.9f, life: 0.4f),
        Stars(3, size: 0.4f, reach: 1.3f, life: 0.4f, Lemon));

    public static ParticleStyle[] Hang => Around(Hands,
        Ring(1.7f, life: 0.3f, White),
        Twinkles(5, size: 0.56f, reach: 1.1f, life: 0.4f, Lemon, White));

    public static ParticleStyle[] RailSparks => Around(At(-0.15f, 0.05f), Friction(rate: 70, angle: (70, 165)));

    /// <summary>
    /// Angles beyond 180 let sparks from the rope fly downwards as well, which those from the rail
    /// do not.
    /// </summary>
    public static ParticleStyle[] RopeSparks => Around(Hands, Friction(rate: 36, angle: (90, 220)));

    /// <summary>
    /// Shared by rail and rope, which differ in rate and direction. The sparks keep the gravity of
    /// Debris and so fall in an arc.
    /// </summary>
    private static ParticleStyle[] Friction(float rate, Spread angle) =>
    [
        Debris(ParticleShape.Spark, 0, size: 0.27f, speed: 9, life: 0.4f, White, Lemon, Lemon).Stream(rate) with
        {
            Angle = angle, Aspect = 0.55f, Stretch = 0.2f, EndColor = Orange,
        },
        Flash(0.6f, Lemon).Stream(22) with { Life = 0.09f, Local = true, Size = (0.4f, 0.7f), Colors = [Lemon, White] },
    ];
}
