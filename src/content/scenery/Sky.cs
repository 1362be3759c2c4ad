using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;

namespace Quorvantelis.Content.Scenery;

/// <summary>
/// A band of sky all round the camera, with high cloud or stars, which turns as the run goes on; and the sun, which does not.
/// </summary>
internal static class Sky
{
    public const float SunDistance = 700;

    private const float Radius = 900;
    private const int Sides = 24;

    /// <summary>Heights as shares of the radius; the view reaches to about 0.36, and the sea hides everything under 0.</summary>
    private static readonly (float Height, Wash Wash)[] Bands =
    [
        (0.5f, Wash.Zenith), (0.35f, Wash.Zenith), (0.21f, Wash.HighSky), (0.115f, Wash.LowSky), (0.045f, Wash.Horizon), (0, Wash.Horizon),
    ];

    private static readonly Material Glare = new("glare") { Lit = false, Haze = 0, Texture = Air.Painted.Texture, Blend = BlendMode.Alpha };

    public static SceneObject Build(Lighting lighting)
    {
        var stars = Models.Of("stars", Stars, Air.Painted);
        var streaks = Models.Of("streaks", Streaks, Air.Painted);
        var band = Models.Of("sky", Gradient, Air.Painted).With(streaks).With(stars);
        band.Get<MeshRenderer>()!.SortOrder = 100;
        band.Add<SkyRotation>();

        var sun = Models.Of("sun", () => Disc(44, 0.22f).At(0, 0, 4) + Disc(35, 0.3f).At(0, 0, 2) + Disc(27, 1), Glare);
        var sky = new SceneObject("Sky").With(band).With(sun);
        sky.Add(new DayCycle(lighting, sun, streaks, stars));
        return sky;
    }

    private static Shape Gradient() => Many(Bands.Length - 1, i =>
    {
        var (top, bottom) = (Bands[i], Bands[i + 1]);
        return Face(Round(0, top.Height), Round(1, top.Height), Round(1, bottom.Height), Round(0, bottom.Height)).In(bottom.Wash, top.Wash);
    }).Around(Sides);

    private static Shape Streaks()
    {
        var dice = new RandomStream(7);
        return Many(22, i =>
        {
            float height = dice.Range(0.17f, 0.34f);
            float length = dice.Range(45f, 95f);
            var streak = Flat(Outlines.Oval(length, 3.5f, 10)) + Flat(Outlines.Oval(length * 0.6f, 2.5f, 8)).At(length * 0.5f, -8, 0);

            // It wears the paler sky from some way below it.
            return Hung(streak, height, i * 360f / 22 + dice.Range(-5f, 5f), 0.96f).In(_ => WashAt(height - 0.05f));
        });
    }

    private static Shape Stars()
    {
        const int count = 150;
        var dice = new RandomStream(11);
        return Many(count, i =>
        {
            float size = dice.Range(1.4f, 3.4f);
            return Hung(Flat(Outlines.Oval(size, size * 1.4f, 4)), dice.Range(0.13f, 0.37f), i * 360f / count, 0.98f);
        }).In(Wash.Sun);
    }

    private static Shape Disc(float radius, float opacity) =>
        Flat(Outlines.Circle(radius, 28)).Turn(0, 180, 0).In(Wash.Sun).Paint(Color.White.WithAlpha(opacity));

    /// <summary>Puts a flat shape on the inside of the band; height and distance are shares of its radius.</summary>
    private static Shape Hung(Shape shape, float height, float bearing, float distance) =>
        shape.Turn(0, 180, 0).At(0, height * Radius, distance * Radius).Turn(0, bearing, 0);

    private static float WashAt(float height)
    {
        int below = Array.FindIndex(Bands, band => band.Height <= height);
        var (top, bottom) = (Bands[below - 1], Bands[below]);
        return float.Lerp((float)bottom.Wash, (float)top.Wash, (height - bottom.Height) / (top.Height - bottom.Height));
    }

    private static Vector3 Round(int side, float height)
    {
        var (x, z) = MathF.SinCos(MathF.Tau * side / Sides);
        return new Vector3(x, height, z) * Radius;
    }
}
