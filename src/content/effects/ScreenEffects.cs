/*
 * Builds the particle styles that UiFx wraps as named effects for the screens. Positions are
 * measured from the middle of the canvas, so its edges lie at 9.6 and 5.4 units. Shared pieces are
 * private: Reveal opens Unlock, Capsule and Gift, CoinFountain serves Coins and Gift, and Glitter
 * serves Coins, Unlock and Twinkle. Changing one of them changes each effect that uses it.
 */
using static Quorvantelis.Content.Effects.Particles;
using static Quorvantelis.Content.Modelling.Palette;

namespace Quorvantelis.Content.Effects;

/// <summary>The celebrations of the screens, on a canvas that is 19.2 by 10.8 of their units.</summary>
public static class ScreenEffects
{
    public static ParticleStyle[] Star =>
    [
        Ring(3.4f, life: 0.4f, Lemon),
        Streaks(10, width: 0.2f, reach: 1.5f, life: 0.35f, White, Lemon) with { Radius = 0.6f },
        Stars(8, size: 0.63f, reach: 1.5f, life: 0.7f, Lemon, Gold) with { Radius = 0.5f },
    ];

    /// <summary>
    /// CoinFountain has no burst of its own, so Stream supplies the coins: 55 a second for half a
    /// second, about 27.
    /// </summary>
    public static ParticleStyle[] Coins =>
    [
        Ring(4.5f, life: 0.4f, Lemon),
        CoinFountain.Stream(55, seconds: 0.5f),
        Glitter(At(2.6f, 1.8f), rate: 22, seconds: 0.9f) with { Origin = At(0, 1) },
    ];

    /// <summary>
    /// The `with` replaces the single size and colour given to Pulse by ranges. Stars and paper
    /// wait 0.3 seconds, so the chevrons are already rising when they burst.
    /// </summary>
    public static ParticleStyle[] LevelUp =>
    [
        Ring(8, life: 0.55f, White),
        Pulse(ParticleShape.Chevron, 0.8f, life: 0.8f, Green).Stream(22, seconds: 1) with
        {
            Origin = At(0, -1.8f), Area = At(4, 1), Angle = 90, Roll = 90, Speed = (4, 7), Size = (0.8f, 1.4f), Colors = [Green, Mint, Lemon],
            Growth = PopAndShrink,
        },
        Stars(14, size: 1.05f, reach: 4.6f, life: 1.1f, Lemon, Gold) with { Delay = 0.3f, Radius = 0.8f },
        Paper(40, size: 0.45f, speed: 18, life: 2) with { Delay = 0.3f },
    ];

    public static ParticleStyle[] Unlock => Reveal(Lemon,
        Stars(12, size: 1.05f, reach: 4.2f, life: 1.1f, Lemon, Pink, Sky) with { Radius = 0.8f },
        Glitter(At(2.8f, 2.6f), rate: 22, seconds: 1.4f));

    public static ParticleStyle[] Capsule => Reveal(Sky,
        Spray(ParticleShape.Dot, 18, size: 0.68f, reach: 5.2f, life: 1, Party) with { Gravity = 5, Radius = 0.6f },
        Stars(12, size: 1.2f, reach: 4.4f, life: 1.2f, Lemon, Gold) with { Radius = 0.8f },
        Paper(50, size: 0.48f, speed: 20, life: 2.2f));

    /// <summary>
    /// Setting Burst throws 16 coins at once, where Coins streams them. Without it the fountain's
    /// count of 0 would give none.
    /// </summary>
    public static ParticleStyle[] Gift => Reveal(Pink,
        Paper(40, size: 0.48f, speed: 19, life: 2.2f),
        Paper(12, size: 1.42f, speed: 18, life: 2) with { Aspect = 0.14f, Tumble = (0.3f, 0.7f) },
        CoinFountain with { Burst = 16 });

    /// <summary>
    /// The glow is brightest at 0.85 of its life, about 0.94 seconds in. A negative speed draws the
    /// streaks inwards: without drag they cover 9 × 0.35 = 3.15 units, less than the smallest start
    /// radius of 3.5, so they die before they cross the middle.
    /// </summary>
    public static ParticleStyle[] Gather =>
    [
        Pulse(ParticleShape.Glow, 7, life: 1.1f, Lemon.WithAlpha(0.7f)) with { Glow = 0.6f, Opacity = Curve.Of((0, 0f), (0.85f, 1), (1, 0)) },
        Streaks(0, width: 0.17f, reach: 0, life: 0.35f, White, Lemon)
            .Stream(55, seconds: 0.8f) with { Radius = (3.5f, 5), Speed = -9, Drag = 0 },
    ];

    /// <summary>
    /// The right cannon mirrors the left: 180 - 80 = 100 and 180 - 25 = 155. The loose paper starts
    /// at height 7, above the top edge at 5.4, so it drifts into view.
    /// </summary>
    public static ParticleStyle[] Confetti =>
    [
        Cannon(-9.6f, (25, 80)),
        Cannon(9.6f, (100, 155)),
        Paper(0, size: 0.48f, speed: 2, life: 3.6f).Stream(36, seconds: 1.6f) with { Origin = At(0, 7), Area = At(12, 0.5f), Gravity = 9 },
    ];

    /// <summary>
    /// The infinite time makes this the one stream here that does not end.
    /// </summary>
    public static ParticleStyle[] Twinkle => [Glitter(At(3.4f, 3), rate: 7, seconds: float.PositiveInfinity)];

    private static ParticleStyle CoinFountain => Debris(ParticleShape.Coin, 0, size: 1.05f, speed: 15, life: 1.35f, Gold, Lemon) with
    {
        Angle = (50, 130),
        Speed = (9, 17),
        Gravity = 22,
        Spin = (-120, 120),
        Tumble = (0.6f, 1.6f),
    };

    /// <summary>
    /// The streaks and stars get a reach of 0 because Speed is set outright. The twinkles run from
    /// 0.5 to 1.15 seconds, while the streaks, which live 1.3, are still fading to the deep colour.
    /// </summary>
    public static ParticleStyle[] Firework(Color bright, Color deep) =>
    [
        Pulse(ParticleShape.Glow, 4.5f, life: 0.3f, bright) with { Glow = 0.6f },
        Streaks(20, width: 0.3f, reach: 0, life: 1.3f, bright) with { Speed = (8, 8.6f), Gravity = 1.2f, EndColor = deep },
        Stars(10, size: 0.7f, reach: 0, life: 1.2f, White) with { Speed = (5, 5.5f), Gravity = 1.2f, EndColor = bright },
        Twinkles(0, size: 0.6f, reach: 0.1f, life: 0.35f, White, bright).Stream(45, seconds: 0.65f) with { Radius = (1.2f, 3.2f), Delay = 0.5f },
    ];

    /// <summary>
    /// The thrown styles follow the three shared ones in the array.
    /// </summary>
    private static ParticleStyle[] Reveal(Color color, params ParticleStyle[] thrown) =>
    [
        Pulse(ParticleShape.Rays, 13, life: 1.1f, color) with { Spin = 30, Glow = 0.3f },
        Ring(9, life: 0.6f, White),
        Streaks(14, width: 0.28f, reach: 5, life: 0.5f, White, color) with { Radius = 1 },
        .. thrown,
    ];

    private static ParticleStyle Glitter(Vector3 area, float rate, float seconds) =>
        Twinkles(0, size: 0.9f, reach: 0.15f, life: 0.7f, White, Lemon).Stream(rate, seconds) with { Area = area, Growth = InAndOut };

    /// <summary>
    /// The height -5.4 is the bottom edge, half of 10.8 below the middle.
    /// </summary>
    private static ParticleStyle Cannon(float x, Spread angle) =>
        Paper(60, size: 0.51f, speed: 34, life: 3.2f) with { Origin = At(x, -5.4f), Angle = angle };
}
