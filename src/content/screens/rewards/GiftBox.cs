/*
 * Models the gift box and animates it as functions of time. Build hangs the lid and eleven coins
 * inside the box, and the box inside a Hop joint. The idle loop moves the joint and the opening
 * moves the box and its contents, so the two clips don't write to the same node. The tracks find
 * their parts by name, and Flight gives the lid and coins a common clock that starts at Burst.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Screens.Toy;

namespace Quorvantelis.Content.Screens;

/// <summary>A gift box that hops with impatience, shakes twice, and throws off its lid in a fountain of coins.</summary>
internal static class GiftBox
{
    // Seconds into the opening.
    public const float FirstShake = 0.05f;
    public const float SecondShake = 0.55f;
    public const float Burst = 1.25f;

    private const float OpenLength = 1.8f;
    private const float Side = 1.6f;
    private const float Height = 1.25f;
    private const int Coins = 11;

    private static readonly Mesh BoxMesh = BoxShape().ToMesh("Gift");
    private static readonly Mesh LidMesh = LidShape().ToMesh("Lid");

    public static SceneObject Build()
    {
        // The lid and coins are children of the box, so they follow its shaking and squashing.
        // Their places come from their tracks, which rest the lid at Height and the coins 0.45
        // below it until the burst.
        var box = Part("Box", BoxMesh).With(Part("Lid", LidMesh)).With(Enumerable.Range(0, Coins).Select(i => Part($"Coin{i}", Coin)));
        return Joint(nameof(GiftBox), Joint("Hop", box))
            .Opening(2.2f, [Hop()], OpenLength, [Strain(), Lid(), .. Enumerable.Range(0, Coins).Select(Fountain)]);
    }

    private static Shape BoxShape()
    {
        // Six rows are made at heights 0.2, 0.5, 0.8, 1.1, 1.4 and 1.7, and the filter drops the
        // two above the box. Raising Height brings them back. The rest are mirrored and repeated
        // on four sides.
        var spots = Many(6, i => Cone(0.1f, 0.015f, 16).Frontwards().At(i % 2 == 0 ? 0.38f : 0.6f, 0.2f + i * 0.3f, -Side / 2))
            .Where(at => at.Y < Height - 0.02f);
        // The thin dark slab at the top looks like the box's inside once the lid has gone. The
        // ribbons are 0.05 longer than the box, so they stand 0.025 proud of each face.
        return Group(
            Box(Side, Height, Side, 0.09f, 3).At(0, Height / 2, 0).Paint(Hue.Pink.Shade(0.06f), Hue.Pink),
            spots.MirrorX().Around(4).Paint(Hue.Cream),
            Box(Side - 0.2f, 0.02f, Side - 0.2f).At(0, Height, 0).Paint(Palette.Berry),
            Box(0.36f, Height - 0.02f, Side + 0.05f, 0.025f).At(0, Height / 2, 0).Paint(Hue.Gold.Shade(0.08f), Hue.Gold).Turn(0, 90, 0),
            Box(0.36f, Height - 0.02f, Side + 0.05f, 0.025f).At(0, Height / 2, 0).Paint(Hue.Gold.Shade(0.08f), Hue.Gold));
    }

    private static Shape LidShape()
    {
        var band = Box(0.38f, 0.44f, Side + 0.27f, 0.1f, 3).At(0, 0.1f, 0);
        var loop = Tube(
            Spline(24, new(0.05f, 0.36f, 0), new(0.35f, 0.8f, 0), new(0.72f, 0.82f, 0), new(0.72f, 0.48f, 0), new(0.05f, 0.34f, 0)), 0.085f, 12);
        // Stretching the round tube 2.6 times in depth turns it into a flat ribbon loop. The
        // mirror image makes the second loop, and the ellipsoid covers the knot where they meet.
        var bow = (loop.Scale(1, 1, 2.6f).MirrorX() + Ellipsoid(0.2f, 0.18f, 0.27f, 20).At(0, 0.42f, 0)).Turn(0, 20, 0);
        return Box(Side + 0.22f, 0.4f, Side + 0.22f, 0.1f, 3).At(0, 0.1f, 0).Paint(Hue.Pink.Pale(0.18f))
            + Group(band, band.Turn(0, 90, 0), bow).Paint(Hue.Gold).ShadeCreases(0.12f);
    }

    private static ClipTrack Hop()
    {
        // The crouch at 0.86 comes before take-off at 0.9, and the flattening at 1.38 after
        // landing at 1.32. Shift both curves together. Everything settles by 1.75, inside the loop
        // of 2.2.
        var height = Keys((0.9f, 0), (1.12f, 0.3f), (1.32f, 0));
        var squash = Keys((0.6f, 1), (0.86f, 0.88f), (1, 1.1f), (1.26f, 1), (1.38f, 0.88f), (1.55f, 1.04f), (1.75f, 1));
        return new("Hop")
        {
            Position = time => new Vector3(0, height(time), 0),
            Rotation = time => Euler.ToRotation(0, 0, 6 * Shake(time, 0.9f, 0.5f, 1)),
            Scale = time => Squashed(squash(time)),
        };
    }

    private static ClipTrack Strain()
    {
        // The box is pressed down to 0.66 just before the burst and springs to 1.22 just after it.
        // The two shakes below end at 0.5 and 1.0, so they don't overlap.
        var squash = Keys((0.95f, 1), (Burst - 0.04f, 0.66f), (Burst + 0.08f, 1.22f), (Burst + 0.25f, 0.94f), (Burst + 0.4f, 1));
        return new("Box")
        {
            Rotation = time => Euler.ToRotation(0, 0, 7 * Shake(time, FirstShake, 0.45f, 3) + 12 * Shake(time, SecondShake, 0.45f, 4)),
            Scale = time => Squashed(squash(time)),
        };
    }

    /// <summary>
    /// Rattles with the second shake, then leaves in a straight line without falling. At 1.5
    /// seconds Flight is 0.25, so the lid is at (0.75, 3.25, 0), turned by -42.5 degrees.
    /// </summary>
    private static ClipTrack Lid() => new("Lid")
    {
        Position = time =>
            new Vector3(0, Height + 0.16f * Math.Abs(Shake(time, SecondShake, 0.45f, 2)), 0) + new Vector3(3, 8, 0) * Flight(time),
        Rotation = time => Euler.ToRotation(0, 0, -170 * Flight(time)),
    };

    private static ClipTrack Fountain(int coin)
    {
        // Steps of 2.4 radians, about 137.5 degrees, send successive coins in well-separated
        // directions. The upward speed cycles through 5.2, 5.8, 6.4 and 7.0.
        var speed = new Vector3(2.9f * MathF.Sin(coin * 2.4f), 5.2f + coin % 4 * 0.6f, 1.2f * MathF.Cos(coin * 2.4f));
        // Each coin starts 0.015 seconds after the one before, so the last leaves 0.15 seconds
        // after the burst. The height loses 4.5 times the square of this time. At the clip's end,
        // 1.8, coin 0 has flown 0.55 seconds and is at about 2.3, still rising.
        float Flown(float time) => Flight(time - coin * 0.015f);
        return new($"Coin{coin}")
        {
            Position = time => new Vector3(0, Height - 0.45f - 4.5f * Flown(time) * Flown(time), 0) + speed * Flown(time),
            Rotation = time => Euler.ToRotation(0, coin * 50 + 500 * Flown(time), coin * 30),
            Scale = _ => new Vector3(0.27f),
        };
    }

    /// <summary>
    /// Seconds since the burst, held at zero before it so that the lid and coins stay put.
    /// </summary>
    private static float Flight(float time) => Math.Max(0, time - Burst);
}
