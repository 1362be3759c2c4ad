/*
 * Makes a postcard sprite for a stage and its difficulty, and keeps it for the next request. Of
 * picks the sight, and Picture paints the sky first and then a cloud and the sight in a tinted
 * layer on top. The stage number alone sets the light, the paint and the mirroring, while the
 * difficulty shifts the sight.
 */
using Quorvantelis.Content.Scenery;
using SkiaSharp;
using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

/// <summary>The picture of each stage: a sight of the toy town at the time of day in which that stage is run.</summary>
internal static class Postcards
{
    public const float Width = 320, Height = 300;

    private static readonly Color[] Paints = [Hue.Pink, Hue.Blue, new(0xFF9B6B), Hue.Teal];

    private static readonly Dictionary<(int Stage, bool Easy), Sprite> Painted = [];

    public static Color PaintOf(int stage) => Paints[stage % Paints.Length];

    /// <summary>
    /// Normal stages look five sights further on: with ten sights, stage 7 shows sight 7 when easy
    /// and sight 2 otherwise.
    /// </summary>
    public static Sprite Of(int stage, bool easy) =>
        Painted.TryGetValue((stage, easy), out var picture) ? picture : Painted[(stage, easy)] = Picture(stage, easy ? stage : stage + 5);

    // Ten sights and six times of day make thirty different pictures, and the normal stages get the other thirty.
    private static Sprite Picture(int stage, int sight) => new("postcard", Width, Height, canvas =>
        canvas.Inside(Block(0, 0, Width, Height, 16), () =>
        {
            var light = Daylight.RoundTheClock[stage % Daylight.RoundTheClock.Length];
            // Every second run through the sights is mirrored about the middle of the card, so
            // stages 10 to 19 face the other way, sky included.
            if (stage / Sights.All.Length % 2 == 1)
                canvas.Scale(-1, 1, Width / 2, 0);
            PaintSky(canvas, light);

            using var onLand = SKColorFilter.CreateBlendMode(Brush.ToSkia(light[Wash.Land].Pale(0.45f)), SKBlendMode.Modulate);
            using var tint = new SKPaint { ColorFilter = onLand };
            // The tint multiplies the whole layer when Restore merges it, so the sky painted
            // before keeps its own colours.
            canvas.SaveLayer(tint);
            canvas.Put(SeasideArt.Clouds[stage % SeasideArt.Clouds.Length], 250 + stage * 17 % 40, 96, 0.27f);
            Sights.All[sight % Sights.All.Length](canvas, PaintOf(stage));
            canvas.Restore();
        }));

    private static void PaintSky(SKCanvas canvas, Daylight light)
    {
        canvas.Fill(Block(0, 0, Width, Height), light[Wash.Zenith], light[Wash.HighSky], light[Wash.LowSky], light[Wash.Horizon],
            light[Wash.Horizon]);
        canvas.Radiate(Circle(54, 56, 80), 54, 56, 80, Hue.Cream.WithAlpha(0.7f), Hue.Cream.WithAlpha(0));
        canvas.Fill(Circle(54, 56, 24), light[Wash.Sun]);
        for (int star = 0; light.HasStars && star < 14; star++)
            canvas.Fill(Spiked(96 + star * 16, 14 + star * star * 37 % 140, 4 + star % 3, 1.6f, points: 4), Hue.Cream);
    }
}
