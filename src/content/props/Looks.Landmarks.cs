using Quorvantelis.Content.Modelling;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Props;

// What stands beside the course, each from the middle of its foot.
public static partial class Looks
{
    private const float Verge = -1.45f;

    private static readonly Color[] PartyColours = [Palette.Pink, Palette.Blue, Palette.Lemon, Palette.Green, Palette.White];
    private static readonly Clip FlagFlutter = new("idle", 0.9f,
        [new ClipTrack("flag") { Rotation = time => Euler.ToRotation(0, 18 * MathF.Sin(time / 0.9f * MathF.Tau), 0) }], ClipWrap.Loop);

    private static readonly Clip FlagTwirl = new("twirl", 0.6f,
        [new ClipTrack("flag") { Rotation = time => Euler.ToRotation(0, 720 * MathF.Sin(time / 0.6f * MathF.PI / 2), 0) }]);

    private static readonly Clip[] GateClips =
    [
        new("idle", 3, [new ClipTrack("balloons") { Position = time => new Vector3(0, 0.08f * MathF.Sin(time / 3 * MathF.Tau), 0) }],
            ClipWrap.Loop),
        new("cheer", 3, [new ClipTrack("balloons") { Position = time => new Vector3(0, time * (1.5f + 1.6f * time), 0.5f * time) }],
            ClipWrap.Hold),
    ];

    /// <summary>The caps of the keys that a sign asks for, if any, to stand on the same spot as the sign.</summary>
    public static SceneObject? SignKeys(SignKind kind) =>
        SignPictures.Keys(kind) is { } caps ? Models.Of($"keys {kind}", () => caps.Put(0, 1.78f, Verge + 0.14f)) : null;

    public static SceneObject Sign(SignKind kind) => Models.Of($"sign {kind}", () => Group(
        Block(-0.08f, 0.08f, 0, 2.2f, -0.2f, -0.06f).Paint(Palette.Wood).ShadeFoot(),
        Board(2.2f, 1.65f).Put(0, 2.85f),
        SignPictures.Of(kind).Put(0, 2.87f, 0.12f)).Put(0, 0, Verge));

    /// <summary>The picture on a hoarding that has no scores to show.</summary>
    public const string RankingPodium = "ranking podium";

    /// <summary>A hoarding for the day's best scores; the lettering goes on its child "Text", over its child <see cref="RankingPodium"/>.</summary>
    public static SceneObject RankingBoard()
    {
        var board = Models.Of("ranking board", () => Group(
            Block(1.7f, 1.9f, 0, 2.4f, -0.2f, -0.06f).MirrorZ().Paint(Palette.Wood).ShadeFoot(),
            Board(5.2f, 3.7f).Put(0, 4),
            Bunting(-2.5f, 2.5f, 2.2f, 0.15f, 0.36f, PartyColours).Put(0, 0, -0.04f)).Put(0, 0, Verge));
        var podium = Models.Of(RankingPodium, () => Podium().Put(0, 2.65f, 0.115f + Verge));
        var text = new SceneObject("Text") { LocalRotation = Euler.ToRotation(0, -90, 0) };
        return board.With(podium).With(text, 0, 4, Verge + 0.14f);
    }

    /// <summary>What crowns the hoarding in a mode, to stand on the same spot as the hoarding.</summary>
    public static SceneObject RankingEmblem(EGameMode mode) => Models.Of($"emblem {mode}", () =>
        (mode == EGameMode.ItemRush ? Treats.Cherry().Scale(1.1f) : Cup().Scale(0.7f)).Put(0, 6.3f, Verge), Models.Varnished);

    /// <summary>A chequered arch set slantwise over the track, so that it shows from the side; "cheer" lets its balloons go.</summary>
    public static SceneObject GoalGate()
    {
        const float half = 2.5f;
        const float slant = 30;

        // Low enough for the star to show on the widest screens.
        const float squat = 0.88f;
        var gate = Models.Of("goal gate", () =>
        {
            var post = Group(
                Many(6, i => Rod(new(0, i * 0.9f, 0), new(0, i * 0.9f + 0.9f, 0), 0.2f, 8).Paint(i % 2 == 0 ? Palette.Blue : Palette.White)),
                Cylinder(0.34f, 0.3f, 8, 0.08f).Paint(Palette.Cream),
                Cylinder(0.24f, 1.1f, 8).Put(0, 5.2f).Paint(Palette.White),
                Sphere(0.32f, 8).Put(0, 6.5f).Paint(Palette.Gold));
            var banner = Block(-half, half, 4.95f, 6.25f, -0.08f, 0.08f).Paint(Palette.White) + Chequers(12, 3, 0.38f).Put(0, 5.6f, 0.1f);
            var arch = Group(post.Put(half, 0).MirrorZ(), banner, Bunting(-half, half, 4.95f, 0.3f, 0.42f, PartyColours),
                Cutout(Outlines.Star(0.8f, 0.4f), 0.36f, 0.08f).Put(0, 6.75f).Paint(Palette.Gold, Palette.Lemon));
            var line = Chequers(3, 7, 0.42f).Turn(0, 0, 90).Put(0, 0.015f, -0.35f);
            return arch.Scale(1, squat, 1).Turn(0, slant, 0).Put(0, 0, -0.4f) + line;
        });
        var balloons = Models.Of("balloons", () =>
        {
            var bunch = Many(3, i =>
                Ellipsoid(0.36f, 0.44f, 0.36f, 8).Put(0, 1.5f + i % 2 * 0.35f, i % 2 * -0.2f).Lean(22 * (i - 1)).Paint(PartyColours[i])
                + Stroke(0, 0, 0, 1.2f + i % 2 * 0.35f, 0.025f).Lean(22 * (i - 1)));
            return bunch.Lean(24).Put(half + 0.1f, 3).MirrorZ().Turn(0, slant, 0).Put(0, 0, -0.4f);
        }, Models.Varnished);
        return gate.With(balloons).Playing(GateClips);
    }

    /// <summary>A hoop beside the track, hung with its child "garland"; the level's number goes on the child "Text" of its rosette.</summary>
    public static SceneObject LevelArch()
    {
        const float radius = 2.7f, shoulder = 2.2f, crown = shoulder + radius + 0.3f;
        const int spokes = 15;
        static Shape Fan(Func<int, Shape> shape) =>
            Many(spokes, i => shape(i).Put(0, radius).Lean(i * 180f / (spokes - 1) - 90)).Put(0, shoulder);

        var arch = Models.Of("level arch", () =>
        {
            var post = Rod(Vector3.Zero, new(0, shoulder, 0), 0.14f, 6).Paint(Palette.Blue) + Cylinder(0.3f, 0.35f, 6).Paint(Palette.Cream);
            var hoop = Fan(i => Block(-0.32f, 0.32f, -0.12f, 0.12f, -0.12f, 0.12f).Paint(i % 2 == 0 ? Palette.White : Palette.Blue));
            var rosette = Cutout(Outlines.Star(1.5f, 1.25f, 14), 0.12f).Paint(Palette.Gold, Palette.Lemon)
                + Print(Outlines.Circle(1.1f, 24), 0.1f).Paint(Palette.Blue);
            return Group(post.Put(radius, 0).MirrorZ(), hoop, rosette.Put(0, crown, 0.42f)).Put(0, 0, Verge);
        }, Models.Varnished);
        var garland = Models.Of(
            "garland", () => Fan(i => Sphere(0.38f, 8).FrontHalf().Paint(PartyColours[i % PartyColours.Length])), Models.Varnished);
        var text = new SceneObject("Text") { LocalRotation = Euler.ToRotation(0, -90, 0) };
        return arch.With(garland, 0, 0, Verge).With(text, 0, crown, Verge + 0.58f);
    }

    /// <summary>A little flag that marks where a revival puts the runner back; its animator answers "twirl".</summary>
    public static SceneObject Checkpoint()
    {
        var pole = Models.Of("flagpole", () => (Rod(Vector3.Zero, new(0, 2.3f, 0), 0.05f, 5).Paint(Palette.White)
            + Sphere(0.11f, 6).Put(0, 2.35f).Paint(Palette.Gold)).Put(0, 0, Verge));
        var flag = Models.Of("flag", () => Print((0, 0.3f), (0.95f, 0), (0, -0.3f)).TwoSided().Paint(Palette.Green));
        pole.Add<Animator>();
        return pole.With(flag, 0.04f, 1.92f, Verge).Playing(FlagFlutter, FlagTwirl);
    }

    /// <summary>A road barrier whose chevrons point the way on.</summary>
    public static SceneObject Barricade() => Models.Of("barricade", () =>
    {
        var plank = Block(-0.85f, 0.85f, -0.26f, 0.26f, 0, 0.12f, 0.04f).Paint(Palette.White)
            + Chevron(0.2f).Put(-0.5f, 0, 0.135f).Row(3, new(0, 0, 0.5f)).Paint(Palette.Blue);
        var leg = Block(0.55f, 0.71f, 0, 2, -0.14f, 0).Paint(Palette.Slate) + Sphere(0.16f, 6).Put(0.63f, 2.1f, -0.07f).Paint(Palette.Lemon);
        return Group(leg.MirrorZ(), plank.Put(0, 0.75f), plank.Put(0, 1.5f));
    });

    /// <summary>A golden cup about one unit high, centred.</summary>
    internal static Shape Cup() =>
        (Lathe(14, (0.34f, -0.62f), (0.3f, -0.48f), (0.08f, -0.4f), (0.08f, -0.18f), (0.34f, 0), (0.46f, 0.3f), (0.48f, 0.62f), (0, 0.5f))
            + Torus(0.2f, 0.055f, 8, 4).Turn(0, 0, 90).Put(0.52f, 0.28f).MirrorZ()).Paint(Palette.Gold, Palette.Lemon);

    /// <summary>A picture faint enough to be written over, so that a board with no scores yet is not bare.</summary>
    private static Shape Podium() => Many(3, place =>
    {
        float height = 1.6f - 0.45f * place;
        var step = Panel(-0.62f, 0.62f, 0, height).Paint(0xDCEFFA)
            + Print(Outlines.Star(0.5f - 0.08f * place, 0.24f - 0.04f * place)).Put(0, height + 0.55f).Paint(0xFFECB0);
        return step.Put(place == 0 ? 0 : place == 1 ? -1.32f : 1.32f, 0);
    });

    private static Shape Board(float width, float height) =>
        Cutout(Outlines.RoundedRectangle(width, height, 0.26f), 0.16f).Paint(Palette.Wood)
        + Print(Outlines.RoundedRectangle(width - 0.2f, height - 0.2f, 0.18f), 0.1f).Paint(Palette.Cream, Palette.White);

    private static Shape Chequers(int columns, int rows, float size) => Many(columns * rows, i =>
        Panel(size, size).Put((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size)
            .Paint((i % columns + i / columns) % 2 == 0 ? Palette.Night : Palette.White));
}
