using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

// What stands behind a menu, and what a character stands on.
public static partial class Kit
{
    // Wide enough for a window of 32:9.
    private const float SceneryWidth = 4200;
    private const float Horizon = 380;

    private static readonly (float X, float Y, float Size)[] FloatingPlaces =
        [(520, 170, 0.9f), (770, 30, 1.1f), (560, -130, 0.75f), (790, -280, 0.85f)];

    private static readonly Sprite PodiumArt = new("podium", 400, 150, canvas =>
    {
        string block = Oval(200, 52, 176, 44) + Block(24, 52, 352, 34) + Oval(200, 86, 176, 44);
        canvas.Fill(Oval(200, 102, 180, 36), Hue.Ink.WithAlpha(0.3f), blur: 5);
        canvas.Stroke(block, Hue.Ink, 10);
        canvas.Fill(block, Hue.Blue.Shade(0.1f));
        canvas.Fill(Oval(200, 52, 176, 44), Color.White);
        canvas.Fill(Oval(200, 51, 158, 35), Hue.Sand, Hue.Cream);
    });

    /// <summary>The toy town by the sea, with drifting clouds, boats and gulls. It fills a page.</summary>
    public static SceneObject Backdrop() =>
        Skyscape().With(Group(Coast(), Harbour(), Houses(), Picture(SeasideArt.Mist, SceneryWidth, 200).At(0, 98)).At(Align.Bottom));

    /// <summary>A rich colour with turning rays that fills a page, for rewards and celebrations.</summary>
    public static SceneObject Spotlight(Color color) =>
        Picture(null).Named("Spotlight").Covering(2).Tinted(color.Shade(0.2f)).With(
            Picture(Skin.Rays, 2800).Tinted(color.Pale(0.5f).WithAlpha(0.45f)).Spins(60),
            Glow(1700, color.Pale(0.55f)));

    /// <summary>Pictures that float in two loose arcs, left and right of what a spotlight shows.</summary>
    public static SceneObject Floating(params IEnumerable<SceneObject> pictures) =>
        Group(pictures.Select((picture, i) =>
        {
            var (side, place) = (i % 2 * 2 - 1, FloatingPlaces[i / 2]);
            return Group(picture.Scaled(place.Size).Sways(8, 3 + i * 0.3f).Bobs(14, 3.4f, i * 0.37f)).At(side * place.X, place.Y + side * 26);
        })).Named("Floating").EntersInTurn(Entrance.Pop, delay: 0.1f, step: 0.04f);

    /// <summary>A round stand whose top lies at the piece's position.</summary>
    public static SceneObject Podium(float width) => Group(Picture(PodiumArt, width).At(0, -width * 0.058f)).Named("Podium");

    internal static SceneObject Skyscape() =>
        Picture(SeasideArt.Sky).Named("Backdrop").Covering(2).With(
            Group(Glow(760, Hue.Cream), Picture(Skin.Disc, 170).Tinted(new Color(0xFFFBE6))).At(Align.TopRight, -330, -230),
            Group(Enumerable.Range(0, 10).Select(Cloud)).At(Align.Top),
            Group(Enumerable.Range(0, 3).Select(Gull)).At(Align.Top));

    private static SceneObject Cloud(int i)
    {
        float nearness = i * 0.37f % 1;
        var art = SeasideArt.Clouds[i % SeasideArt.Clouds.Length];
        return Picture(art, art.Size.X).Scaled(0.5f + 0.55f * nearness).Tinted(Color.White.WithAlpha(0.6f + 0.35f * nearness))
            .At(0, -500 + 400 * nearness).Drifting(seconds: 420 - 180 * nearness, start: i * 0.1f + 0.03f);
    }

    private static SceneObject Gull(int i) =>
        Picture(SeasideArt.Gull, 58 - 9 * i).At(70 * i, -330 - 46 * (i % 2) + 14 * i)
            .Sways(9, 1.1f + 0.2f * i).Bobs(14, 3, i * 0.3f).Drifting(-75, 0.36f);

    internal static SceneObject Coast() =>
        Group(new[] { -1750f, -800f, 960f, 1800f }.Select(x => Picture(SeasideArt.Hills, 1000).At(x, Horizon + 106)));

    internal static SceneObject Harbour() =>
        Group(Picture(SeasideArt.Sea, SceneryWidth, Horizon + 4).At(0, Horizon / 2 - 2))
            .With(Enumerable.Range(0, 16).Select(i =>
                Picture(Skin.Capsule(7), 50 + i % 3 * 30, 7).Tinted(Color.White.WithAlpha(0.55f))
                    .At((i - 7.5f) * 170, Horizon - 24 - i * 37 % 110).Pulses(0.35f, 2.6f + i % 4 * 0.5f)))
            .With(Picture(SeasideArt.Lighthouse, 220).At(700, Horizon + 100))
            .With(Enumerable.Range(0, 4).Select(i =>
                Picture(SeasideArt.Boat, 74 + i % 2 * 26).At(0, Horizon + 14 - i % 2 * 30)
                    .Sways(3, 3 + i * 0.4f).Drifting(-600 + 70 * i, i * 0.25f + 0.17f)));

    // The street sinks towards the middle, where the screens put what matters.
    private static SceneObject Houses()
    {
        var street = Group();
        float x = -SceneryWidth / 2;
        for (int i = 0; x < SceneryWidth / 2; i++)
        {
            var house = SeasideArt.Houses[i % SeasideArt.Houses.Length];
            x += house.Size.X / 2 - 22;
            float top = 215 + Math.Min(150, x * x / 6000) + i * 53 % 3 * 16;
            street.With(Picture(house, house.Size.X).At(x, top - house.Size.Y / 2));
            x += house.Size.X / 2 - 14;
            if (i % 3 == 1)
                street.With(Picture(SeasideArt.Tree, 190).At(x - 50, top / 2 - 110));
        }
        return street;
    }

    /// <summary>Crosses the scenery from right to left, or the other way for a negative time, and comes round again out of sight.</summary>
    private static SceneObject Drifting(this SceneObject piece, float seconds, float start) =>
        piece.Moves(Math.Abs(seconds), cycle => new Vector2(Math.Sign(seconds) * (0.5f - (cycle + start) % 1) * SceneryWidth, 0));
}
