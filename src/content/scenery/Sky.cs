using Quorvantelis.Content.Modelling;
using Quorvantelis.Content.Props;
using static Quorvantelis.Content.Modelling.Shapes;
using static Quorvantelis.Content.Props.SideView;

namespace Quorvantelis.Content.Scenery;

/// <summary>A band of sky all round the camera: a gradient with streaks of high cloud, which turns as the run goes on.</summary>
internal static class Sky
{
    private const float Radius = 900;
    private const int Sides = 24;

    /// <summary>Heights as shares of the radius; the view reaches to about 0.36, and the sea hides everything under 0.</summary>
    private static readonly (float Height, Color Colour)[] Bands =
    [
        (0.5f, new(0x3D9EEE)), (0.33f, new(0x5DB8F5)), (0.2f, new(0x96D7FA)), (0.11f, new(0xCDEEFB)), (0.04f, new(0xFFF4DE)), (0, new(0xFFF4DE)),
    ];

    public static SceneObject Build()
    {
        var sky = Models.Of("sky", () => Gradient() + Streaks(), Air.Painted);
        sky.Get<MeshRenderer>()!.SortOrder = 100;
        sky.Add<SkyRotation>();
        return sky;
    }

    private static Shape Gradient() => Many(Bands.Length - 1, i =>
    {
        var (top, bottom) = (Bands[i], Bands[i + 1]);
        var side = Face(Round(0, top.Height), Round(1, top.Height), Round(1, bottom.Height), Round(0, bottom.Height));
        return side.Paint(bottom.Colour, top.Colour);
    }).Around(Sides);

    private static Shape Streaks()
    {
        var dice = new RandomStream(7);
        return Many(22, i =>
        {
            float height = dice.Range(0.17f, 0.34f);
            float length = dice.Range(45f, 95f);
            var streak = Flat(Outlines.Oval(length, 3.5f, 10)) + Flat(Outlines.Oval(length * 0.6f, 2.5f, 8)).At(length * 0.5f, -8, 0);
            return streak.Turn(0, 180, 0).At(0, height * Radius, Radius * 0.96f)
                .Turn(0, i * 360f / 22 + dice.Range(-5f, 5f), 0).Paint(ColourAt(height / 0.96f).Paled(0.2f));
        });
    }

    private static Color ColourAt(float height)
    {
        int below = Array.FindIndex(Bands, band => band.Height <= height);
        var (top, bottom) = (Bands[below - 1], Bands[below]);
        return Color.Lerp(bottom.Colour, top.Colour, (height - bottom.Height) / (top.Height - bottom.Height));
    }

    private static Vector3 Round(int side, float height)
    {
        var (x, z) = MathF.SinCos(MathF.Tau * side / Sides);
        return new Vector3(x, height, z) * Radius;
    }
}
