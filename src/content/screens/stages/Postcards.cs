using SkiaSharp;
using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

/// <summary>The picture of each stage: a sight of the toy town, by day for the easy stages and towards night for the others.</summary>
internal static class Postcards
{
    public const float Width = 320, Height = 300;

    private static readonly Color[] Paints = [Hue.Pink, Hue.Blue, new(0xFF9B6B), Hue.Teal];

#pragma warning disable format
    private static readonly Light[] Days =
    [
        //  zenith    horizon   on the land
        new(0x3FA9F5, 0xCDEFFF, 0xFFFFFF),
        new(0x4FCBD6, 0xFFF6C9, 0xFFFFF4),
        new(0x6F9BFA, 0xFFDDE6, 0xFFF7F7),
    ];

    private static readonly Light[] Evenings =
    [
        new(0xF2709C, 0xFFD27A, 0xFFDCC8),
        new(0x6A5CC9, 0xFFA98F, 0xF2CBDD),
        new(0x263178, 0x6F7FD6, 0xCCD0FA, IsNight: true),
    ];
#pragma warning restore format

    private static readonly Dictionary<(int Stage, bool Easy), Sprite> Painted = [];

    public static Color PaintOf(int stage) => Paints[stage % Paints.Length];

    public static Sprite Of(int stage, bool easy) =>
        Painted.TryGetValue((stage, easy), out var picture) ? picture : Painted[(stage, easy)] = Picture(stage, easy ? Days : Evenings);

    // Ten sights and three lights make thirty different pictures.
    private static Sprite Picture(int stage, Light[] lights) => new("postcard", Width, Height, canvas =>
        canvas.Inside(Block(0, 0, Width, Height, 16), () =>
        {
            var light = lights[stage % lights.Length];
            if (stage / Sights.All.Length % 2 == 1)
                canvas.Scale(-1, 1, Width / 2, 0);
            PaintSky(canvas, light);

            using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(0xFF000000 | light.OnLand, SKBlendMode.Modulate) };
            canvas.SaveLayer(tint);
            canvas.Put(SeasideArt.Clouds[stage % SeasideArt.Clouds.Length], 250 + stage * 17 % 40, 96, 0.27f);
            Sights.All[stage % Sights.All.Length](canvas, PaintOf(stage));
            canvas.Restore();
        }));

    private static void PaintSky(SKCanvas canvas, Light light)
    {
        var (zenith, horizon) = (new Color(light.Zenith), new Color(light.Horizon));
        canvas.Fill(Block(0, 0, Width, Height), zenith, Color.Lerp(zenith, horizon, 0.45f), horizon, horizon);
        canvas.Radiate(Circle(54, 56, 80), 54, 56, 80, Hue.Cream.WithAlpha(0.7f), Hue.Cream.WithAlpha(0));
        canvas.Fill(Circle(54, 56, 24), light.IsNight ? Color.White : Hue.Gold.Pale(0.6f));
        for (int star = 0; light.IsNight && star < 14; star++)
            canvas.Fill(Spiked(96 + star * 16, 14 + star * star * 37 % 140, 4 + star % 3, 1.6f, points: 4), Hue.Cream);
    }

    private sealed record Light(uint Zenith, uint Horizon, uint OnLand, bool IsNight = false);
}
