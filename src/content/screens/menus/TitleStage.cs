/*
 * Models the tower, its windows and the balloons, and assembles them into one piece for the title
 * page. The meshes are made once, in static fields, from the shape methods below, and each call of
 * Build hangs new scene objects on them. Shapes are in model units with the deck at height 0 and
 * the front at -z; Scale turns them into canvas units, so the deck is 2 * 1.75 * 200 = 700 wide.
 */
using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Screens.Toy;

namespace Quorvantelis.Content.Screens;

/// <summary>The top of a little tower, dressed with flags and balloons, for the title's character to stand on.</summary>
internal static class TitleStage
{
    private const float Scale = 200;
    private const float Radius = 1.75f;
    /// <summary>
    /// Keep this even: colours alternate, and the last stripe meets the first.
    /// </summary>
    private const int Stripes = 24;
    /// <summary>
    /// With four paints, nine flags begin and end in pink, since 8 % 4 is 0.
    /// </summary>
    private const int Flags = 9;
    private const int Storeys = 6;
    private const float StoreyHeight = 1.2f;

    /// <summary>
    /// Static fields are set in the order they are written, and the meshes below use Paints and
    /// PoleTop while they are made, so these two must stay above them.
    /// </summary>
    private static readonly Color[] Paints = [Hue.Pink, Hue.Gold, Hue.Blue, Hue.Green];
    private static readonly Vector3 PoleTop = new(1.55f, 2.05f, 0.65f);

    /// <summary>
    /// The awning's far side, from z = 0.9 back, is cut away, as the viewer is at -z.
    /// </summary>
    private static readonly Mesh TowerMesh =
        Group(Tower(), Awning().Where(at => at.Z < 0.9f), Deck(), Bunting(), Shrub().At(1.32f, 0, -0.45f).MirrorX()).ToMesh("Tower");
    private static readonly Mesh WindowsMesh = Windows().ToMesh("Windows");
    private static readonly Mesh[] BalloonMeshes = [.. Paints.Select(paint => BalloonShape(paint).ToMesh("Balloon"))];

    /// <summary>The middle of the deck lies at the piece's position.</summary>
    public static SceneObject Build() =>
        Kit.Group(
            Balloon(0, -1, lean: 24, size: 0.82f), Balloon(1, -1, lean: 11, size: 1.08f),
            Balloon(2, 1, lean: 12, size: 1.02f), Balloon(3, 1, lean: 27, size: 0.78f),
            Displayed(Part("Tower", TowerMesh, Matt).With(Enumerable.Range(0, Storeys).Select(Storey)), Scale)).Named(nameof(TitleStage));

    // Each is a part of its own, so that those below the screen are not drawn.
    private static SceneObject Storey(int down) => Part("Windows", WindowsMesh, Matt).At(0, -down * StoreyHeight, 0);

    /// <summary>
    /// The number picks the paint and must be below Paints.Length; it also sets the sway's pace,
    /// from 3.1 to 4.9, so the balloons drift out of step. The string's foot is the origin, so the
    /// outer group leans the balloon outwards about it while the inner one sways.
    /// </summary>
    private static SceneObject Balloon(int number, int side, float lean, float size) =>
        Kit.Group(Kit.Model(Part("Balloon", BalloonMeshes[number]), Scale * size).Sways(3, 3.1f + 0.6f * number))
            .At(side * PoleTop.X * Scale, 30, 400).Turned(-side * lean);

    /// <summary>
    /// The warp widens the ball towards the top: a factor of 1.13 at Y = 0.33 and 0.87 at -0.33.
    /// </summary>
    private static Shape BalloonShape(Color paint) =>
        Rod(Vector3.Zero, new(0, 1.6f, 0), 0.009f).Paint(Palette.White)
        + (Sphere(0.33f, 24).Warp(at => at * new Vector3(1 + 0.4f * at.Y, 1.18f, 1 + 0.4f * at.Y)).At(0, 2, 0)
            + Cone(0.06f, 0.1f).At(0, 1.55f, 0)).Paint(paint);

    // It runs far enough down for a window taller than it is wide.
    private static Shape Tower() =>
        Lathe(Smooth, (1.6f, -9), (1.6f, -0.9f), (1.6f, -0.3f)).Paint(at => at.Y > -0.5f ? Palette.Sand.Shaded(0.3f) : new Color(0xFFE9C4));

    private static Shape Windows()
    {
        // The pane is a little thicker than the frame, 0.13 to 0.12, so that its face is not
        // buried.
        var window = Extrude(Outlines.RoundedRectangle(0.46f, 0.7f, 0.22f, 6), 0.12f, 0.02f).Paint(Palette.White)
            + Extrude(Outlines.RoundedRectangle(0.34f, 0.58f, 0.16f, 6), 0.13f).Paint(Palette.Sky, Palette.Blue)
            + Box(0.56f, 0.08f, 0.2f, 0.03f).At(0, -0.36f, 0).Paint(Hue.Pink);
        // Ten windows stand 36 degrees apart, set into the wall of radius 1.6, and those at the
        // back are dropped.
        return window.At(0, -1.3f, -1.58f).Around(10).Where(at => at.Z < 0);
    }

    private static Shape Awning() => Many(Stripes, stripe =>
    {
        var cloth = Surface(6, 5, (across, down) =>
        {
            // A half ellipse, 0 at both edges of the stripe and 0.14 in the middle, so neighbours
            // meet without a gap. The hem hangs at -0.44 at the edges and -0.58 between them. Max
            // keeps rounding from giving the root a negative number.
            float scallop = 0.14f * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow(2 * across - 1, 2)));
            var (sin, cos) = MathF.SinCos((across - 0.5f) * MathF.Tau / Stripes);
            float reach = Radius - 0.05f + 0.3f * MathF.Sin(down * MathF.PI / 2);
            return new Vector3(sin * reach, -0.12f - 0.22f * down - (0.1f + scallop) * down * down, -cos * reach);
        });
        return cloth.Turn(0, 360f * stripe / Stripes, 0).Paint(stripe % 2 == 0 ? Hue.Pink : Palette.White);
    });

    /// <summary>
    /// The layers' tops rise in small steps, -0.01, -0.002, 0.002 and 0.004, so that none lies
    /// level with another and flickers.
    /// </summary>
    private static Shape Deck() =>
        Group(
            Cylinder(Radius, 0.16f, 64, 0.05f).At(0, -0.17f, 0).Paint(Palette.White),
            Cylinder(Radius - 0.14f, 0.01f, 64).At(0, -0.012f, 0).Paint(0xF2C88F),
            Cylinder(1.08f, 0.01f, 64).At(0, -0.008f, 0).Paint(Hue.Cream),
            Lathe(64, (0.98f, 0.004f), (0.7f, 0.004f), (0, 0.004f)).Paint(at => Hue.Teal.Shade(0.3f * (1 - float.Hypot(at.X, at.Z)))));

    private static Shape Bunting()
    {
        // The cord's curve from pole to pole, for a share from 0 to 1: it hangs at 1.97 at the
        // ends and sags by 1.5 / 4 to 1.595 in the middle.
        Vector3 Line(float share) => PoleTop with { X = PoleTop.X * (2 * share - 1), Y = PoleTop.Y - 0.08f - 1.5f * share * (1 - share) };
        var pole = Rod(PoleTop with { Y = 0 }, PoleTop, 0.04f, 12).Paint(Palette.White) + Sphere(0.09f, 10).At(PoleTop).Paint(Hue.Gold);
        var flags = Many(Flags, flag =>
        {
            // Each flag takes the middle 0.8 of its ninth and has its upper corners on the cord's
            // own curve.
            var (left, right) = (Line((flag + 0.1f) / Flags), Line((flag + 0.9f) / Flags));
            return Face(left, right, (left + right) / 2 - new Vector3(0, 0.34f, 0)).Paint(Paints[flag % Paints.Length]);
        });
        return Group(pole.MirrorX(), flags, Tube([.. Enumerable.Range(0, 21).Select(i => Line(i / 20f))], 0.014f).Paint(Palette.White));
    }

    /// <summary>
    /// The blossoms are pushed out to the leaves' surface and turned about the origin before they
    /// are lifted to 0.44, the ball's centre; lifted first, they would swing away from it.
    /// </summary>
    private static Shape Shrub() =>
        Group(
            Cone(0.14f, 0.24f, 20, 0.19f).Paint(Palette.Coral),
            Torus(0.18f, 0.035f, 16, 6).At(0, 0.24f, 0).Paint(Palette.Coral),
            Sphere(0.24f, 16).At(0, 0.44f, 0).Paint(Palette.Leaf, Palette.Mint),
            Many(7, i => Sphere(0.04f, 6).At(0, 0, -0.23f).Turn(10 + i % 3 * 24, i * 32 - 96, 0).At(0, 0.44f, 0)
                .Paint(i % 2 == 0 ? Palette.White : Hue.Gold)));
}
