/*
 * Models the capsule machine from code-built meshes and animates it with functions of time. Build
 * assembles a tree of named joints and parts, and the clip tracks refer to those names, so a
 * renamed part needs its track renamed too. Idle supplies a three-second loop, while Works, Tumble
 * and Prize together supply the opening. The public times key these tracks and also the cues set
 * by CapsuleLayout. The front of the machine faces negative Z, which is the way the prize travels.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Screens.Toy;

namespace Quorvantelis.Content.Screens;

/// <summary>The capsule machine: it takes a coin, turns its crank, rattles, and drops a capsule that leaps at the viewer and splits.</summary>
internal static class CapsuleMachine
{
    // Seconds into the opening.
    public const float CoinIn = 0.2f;
    public const float Crank = 0.45f;
    public const float Rattle = 0.85f;
    public const float Drop = 1.6f;
    /// <summary>
    /// The two halves need 0.22 seconds after this to part, until 2.82, so OpenLength must stay
    /// above that.
    /// </summary>
    public const float Split = 2.6f;

    private const float OpenLength = 2.85f;
    private const float GlobeRadius = 1;
    private const float BallRadius = 0.27f;

    /// <summary>
    /// BodyShape's measures are fitted to this centre and radius. At height 1.36 the globe is about
    /// 0.67 wide from its axis, where the lower gold ring sits, and at 2.96 about 0.51, where the
    /// cap and upper ring sit. Change them together.
    /// </summary>
    private static readonly Vector3 GlobeCentre = new(0, 2.1f, 0);
    private static readonly Vector3 Chute = new(0, 0.42f, -0.5f);
    private static readonly Color[] Paints = [Hue.Pink, Hue.Gold, Hue.Blue, Hue.Green, Palette.Orange];

    /// <summary>
    /// Places are relative to the globe's centre: 5 + 7 + 1 + 4 = 17 capsules. At rest the farthest
    /// centres lie about 0.69 out, and with a ball's radius of 0.276 they stay inside the globe's
    /// radius of 1.
    /// </summary>
    private static readonly Vector3[] Heap =
    [
        .. Ring(5, 0.46f, -0.5f, 0.3f), .. Ring(7, 0.68f, -0.1f, 0), new(0, -0.05f, 0), .. Ring(4, 0.42f, 0.32f, 0.9f),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so the meshes must stay below
    /// GlobeCentre and Paints. Above them, the globe would be built around the origin and the ball
    /// meshes would fail on a null array.
    /// </summary>
    private static readonly Mesh BodyMesh = BodyShape().ToMesh("Machine");
    private static readonly Mesh CrankMesh = CrankShape().ToMesh("Crank");
    private static readonly Mesh GlobeMesh = GlobeShape().ToMesh("Globe");
    private static readonly Mesh[] BallMeshes = [.. Paints.Select(paint => Ball(paint).ToMesh("Capsule"))];
    private static readonly Mesh CapMesh = Cap(Hue.Blue, Smooth).ToMesh("Cap");
    private static readonly Mesh CupMesh = Cup(Smooth).ToMesh("Cup");

    public static SceneObject Build()
    {
        // The fixed tilt, from -70 to 69 degrees, sits on the part inside the joint, so the
        // joint's own track can turn it without wiping the tilt out. No place is set here:
        // Tumble's track supplies it.
        var balls = Heap.Select((_, i) => Joint($"Ball{i}", Part("Capsule", BallMeshes[i % BallMeshes.Length]).Turned(i * 67 % 140 - 70)));
        var body = Part("Body", BodyMesh)
            .With(Part("Crank", CrankMesh).At(0, 0.98f, -0.8f), Joint("Heap", balls), Part("Globe", GlobeMesh, Glass));
        // Breath wraps Body so that the idle sway and the opening's rattle act on different nodes.
        // The coin and the prize stand beside Breath, so the machine's squashing and shaking don't
        // carry them along.
        var machine = Joint(nameof(CapsuleMachine),
            Joint("Breath", body), Part("Coin", Coin), Joint("Prize", Part("Cap", CapMesh), Part("Cup", CupMesh)));

        // The screen plays this opening on the game's slower clock, but times its cues and its end in real seconds.
        return machine.Opening(3, Idle(), OpenLength, [.. Works(), .. Heap.Select(Tumble), .. Prize()], 1 / Setting.m_game_time_Scale);
    }

    /// <summary>
    /// Spaces points evenly around the vertical axis. Ring(5, 0.46, -0.5, 0.3) starts at 0.3
    /// radians, giving about (0.14, -0.5, 0.44), and steps on by 72 degrees.
    /// </summary>
    private static IEnumerable<Vector3> Ring(int count, float radius, float y, float start) =>
        Enumerable.Range(0, count).Select(i => start + i * MathF.Tau / count)
            .Select(angle => new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius));

    // The capsules in the globe are small and never open.
    private static Shape Ball(Color paint) =>
        Dome(BallRadius + 0.006f, 16).Paint(paint) + Dome(BallRadius, 16).Scale(1, -1, 1).Paint(Palette.White);

    private static Shape Cap(Color paint, int sides) =>
        (Dome(BallRadius, sides) + Cylinder(BallRadius + 0.012f, 0.04f, sides).At(0, -0.02f, 0)).Paint(paint);

    /// <summary>
    /// The flipped dome leaves its flat side open at the top, and the thin disc closes it, as it
    /// comes into view when the capsule splits.
    /// </summary>
    private static Shape Cup(int sides) => (Dome(BallRadius, sides).Scale(1, -1, 1) + Cylinder(BallRadius, 0.005f, sides)).Paint(Palette.White);

    private static Shape BodyShape()
    {
        var paint = new Color(0xFF5F8F);
        // Used twice below: at 0.55 of its size on the front, and at full size on top of the
        // machine.
        var star = Extrude(Outlines.Star(0.3f, 0.16f), 0.16f, 0.05f);
        return Group(
            Cylinder(1.04f, 0.18f, Smooth, 0.06f).Paint(Hue.Gold),
            Lathe(Smooth, (0.95f, 0.15f), (0.93f, 0.4f), (0.84f, 0.9f), (0.74f, 1.25f), (0.66f, 1.36f), (0, 1.36f))
                .Paint(paint.Shade(0.08f), paint.Pale(0.1f)),
            Torus(0.68f, 0.09f, Smooth, 8).At(0, 1.37f, 0).Paint(Hue.Gold),
            Cylinder(0.29f, 0.2f, Smooth, 0.04f).Frontwards().At(0, 0.98f, -0.68f).Paint(Hue.Cream),
            Extrude(Outlines.RoundedRectangle(0.74f, 0.54f, 0.22f, 6), 0.4f, 0.04f).At(0, 0.43f, -0.82f).Paint(Hue.Cream),
            Extrude(Outlines.RoundedRectangle(0.56f, 0.37f, 0.15f, 6), 0.4f).At(0, 0.43f, -0.83f).Paint(Palette.Night, Palette.Ink),
            (Box(0.2f, 0.34f, 0.1f, 0.04f, 2).Paint(Hue.Gold) + Box(0.05f, 0.22f, 0.11f).Paint(Palette.Night))
                .Turn(12, 0, 0).At(0, 0.98f, -0.82f).Turn(0, -38, 0),
            star.Scale(0.55f).Turn(12, 0, 0).At(0, 0.98f, -0.8f).Turn(0, 38, 0).Paint(Hue.Gold),
            Dome(0.56f, Smooth).Scale(1, 0.5f, 1).At(0, 2.96f, 0).Paint(paint),
            Torus(0.54f, 0.07f, Smooth, 8).At(0, 2.96f, 0).Paint(Hue.Gold),
            star.At(0, 3.44f, 0).Paint(Hue.Gold));
    }

    /// <summary>
    /// Modelled around its own origin and only then placed on the body by Build, so turning the
    /// part about Z spins it in place.
    /// </summary>
    private static Shape CrankShape() =>
        Capsule(0.075f, 0.5f, 16).Turn(0, 0, 90).At(0, 0, -0.16f).Paint(Hue.Blue) + Sphere(0.12f, 16).At(0, 0, -0.14f).Paint(Hue.Gold);

    // Clear where one looks straight through it, and milky towards its edge.
    private static Shape GlobeShape()
    {
        // Opacity runs from 0.14 where Z is 1 or -1 to 0.74 where Z is 0. The formula needs a
        // radius of 1 and the sphere still centred on the origin, so paint before moving it: an
        // absolute Z above 1 would raise a negative number to the power 2.5 and give NaN.
        var glass = Sphere(GlobeRadius, Smooth).Paint(at => new Color(0xE6F7FF).WithAlpha(0.14f + 0.6f * MathF.Pow(1 - Math.Abs(at.Z), 2.5f)));
        // The arc's points lie about 1.02 from the centre (0.78 across, 0.66 forward), so the
        // gleam rides just on the glass instead of sinking into it.
        var gleam = Tube([.. Outlines.Arc(0.78f, 118, 160, 8).Select(at => new Vector3(at, -0.66f))], 0.045f, 8)
            .Paint(Color.White.WithAlpha(0.9f));
        return (glass + gleam).At(GlobeCentre);
    }

    /// <summary>
    /// The breathing repeats every 1.5 seconds, twice in the loop of 3, so it joins up without a
    /// jump. The sway and the capsules' hop share the window from 2 to 2.6. The Heap track sets the
    /// whole position, so it must include GlobeCentre.
    /// </summary>
    private static ClipTrack[] Idle() =>
    [
        new("Breath")
        {
            Rotation = time => Euler.ToRotation(0, 0, 1.6f * Shake(time, 2, 0.6f, 3)),
            Scale = time => Squashed(1 + 0.012f * MathF.Sin(time * MathF.Tau / 1.5f)),
        },
        new("Heap") { Position = time => GlobeCentre + new Vector3(0, 0.07f * Math.Abs(Shake(time, 2, 0.6f, 2)), 0) },
    ];

    private static ClipTrack[] Works()
    {
        // The path ends inside the body, about 0.5 from its axis, so the coin disappears into the
        // machine as the crank begins to turn.
        var coinWay = Curve.Of(
            (0, new Vector3(1.5f, 1.6f, -1.7f)), (CoinIn, new Vector3(0.68f, 1.02f, -0.9f)), (Crank, new Vector3(0.3f, 0.98f, -0.4f)));
        var coinSize = Keys((0, 0.001f), (0.08f, 0.3f), (CoinIn + 0.05f, 0.12f));
        // Two half turns, ending at 0.75 and 1.1 seconds. The total is a full circle, so the crank
        // finishes as it started.
        var turn = Keys((Crank, 0), (Crank + 0.3f, -180), (Crank + 0.65f, -360));
        var squash = Keys((Drop - 0.2f, 1), (Drop - 0.02f, 0.9f), (Drop + 0.1f, 1.06f), (Drop + 0.3f, 1));
        return
        [
            new("Coin")
            {
                Position = coinWay.At,
                Rotation = time => Euler.ToRotation(0, 52 * Math.Min(1, time / CoinIn), 0),
                Scale = time => new Vector3(coinSize(time)),
            },
            new("Crank") { Rotation = time => Euler.ToRotation(0, 0, turn(time)) },
            new("Body")
            {
                Rotation = time => Euler.ToRotation(0, 0, 4.5f * Shake(time, Rattle, 0.8f, 6)),
                Scale = time => Squashed(squash(time)),
            },
        ];
    }

    /// <summary>
    /// Carries a ball once around the globe between Crank and Drop, hopping during the rattle, and
    /// brings it back to its place. The ball's index varies the motion: ball 3 turns about two
    /// axes, while ball 4 gets factors 0 and 0 and keeps its attitude. The factors are whole
    /// numbers, so 360 degrees returns each ball to its starting pose.
    /// </summary>
    private static ClipTrack Tumble(Vector3 place, int ball)
    {
        var stir = Keys((Crank, 0), (Drop, 360));
        return new($"Ball{ball}")
        {
            Position = time => Vector3.Transform(place, Euler.ToRotation(0, stir(time), 0))
                + new Vector3(0, 0.26f * Math.Abs(Shake(time, Rattle, 0.8f, 2 + ball % 3)), 0),
            Rotation = time => Euler.ToRotation(stir(time) * (ball % 2), 0, stir(time) * (ball % 3 - 1)),
        };
    }

    private static ClipTrack[] Prize()
    {
        // From the chute the capsule bounces forward, then leaps up towards the viewer and arrives
        // at 2.35 seconds. The roll ends at the same moment, and a tremble fills the last 0.3
        // seconds before the split.
        var way = Curve.Of(
            (Drop, Chute), (Drop + 0.12f, new Vector3(0, 0.5f, -1.3f)), (Drop + 0.22f, new Vector3(0, 0.3f, -1.6f)),
            (Drop + 0.33f, new Vector3(0, 0.6f, -1.9f)), (Drop + 0.45f, new Vector3(0, 0.3f, -2.1f)),
            (Split - 0.25f, new Vector3(0, 2.2f, -2.8f))).Eased();
        var size = Keys(
            (Drop, 0.7f), (Drop + 0.15f, 1.1f), (Drop + 0.45f, 1.2f), (Split - 0.22f, 3.5f), (Split - 0.03f, 3.1f), (Split + 0.1f, 3.6f));
        var roll = Keys((Drop, 0), (Split - 0.25f, -360));
        // Runs from 0 to 1 and drives both halves, so they part together. Their offsets are inside
        // Prize and grow with its scale: 0.3 upwards for the cap becomes about 1.08 at size 3.6.
        var gap = Keys((Split, 0), (Split + 0.22f, 1));
        return
        [
            new("Prize")
            {
                Position = way.At,
                Rotation = time => Euler.ToRotation(roll(time), 0, 12 * Shake(time, Split - 0.3f, 0.3f, 3)),
                Scale = time => new Vector3(size(time)),
            },
            new("Cap") { Position = time => new Vector3(-0.1f, 0.3f, 0) * gap(time), Rotation = time => Euler.ToRotation(0, 0, 28 * gap(time)) },
            new("Cup")
            {
                Position = time => new Vector3(0.05f, -0.2f, 0) * gap(time),
                Rotation = time => Euler.ToRotation(0, 0, 12 * gap(time)),
            },
        ];
    }
}
