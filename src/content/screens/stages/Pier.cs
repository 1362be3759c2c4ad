/*
 * Assembles the page's backdrop in layers and blends it between day and evening. Build remembers
 * the daytime colour of each image, then adds the evening sky and the bunting. In each frame Light
 * sets the sky's opacity and tints the remembered images to match, moving towards whatever
 * isEvening answers.
 */
using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>A wooden pier that looks out on the harbour, by day or at sunset.</summary>
internal static class Pier
{
    private const float SunsetSeconds = 0.4f;

    private static readonly Color EveningLight = new(0xDDAEF2);

    private static readonly Sprite EveningSky = new("evening sky", 4, 256, canvas =>
        canvas.Fill(Block(0, 0, 4, 256), new(0x5B4BC4), new(0xE873B0), new(0xFFC680), new(0xFFC680), new(0xFFC680), new(0xFFC680)))
    { Soft = true };

    private static readonly Sprite Railing = new("railing", 280, 130, canvas =>
    {
        var shade = new Color(0xC9DDF0);
        canvas.Fill(string.Concat(Enumerable.Range(0, 5).Select(i => Block(21 + i * 56, 40, 14, 90))), shade, Color.White, shade);
        canvas.Fill(Block(0, 32, 280, 18), Color.White, shade);
        canvas.Fill(Block(0, 100, 280, 12), Color.White, shade);
        canvas.Fill(Block(126, 20, 28, 110, 5) + Circle(140, 16, 15), Color.White, Color.White, shade);
    });

    /// <summary>Fills a page.</summary>
    /// <param name="edge">The height of its far edge from the screen's centre.</param>
    public static SceneObject Build(float edge, Func<bool> isEvening)
    {
        var pier = Skyscape().With(
            Group(Coast(), Harbour()).At(0, edge - 110),
            Picture(Skin.Rays, 1200).Tinted(Color.White.WithAlpha(0.6f)).At(0, edge + 210).Spins(40),
            Repeated(Railing).At(0, edge + Railing.Size.Y / 2 - 2),
            Boards(edge, new Color(0xF2CB94)));
        // Taken before the sky and the bunting are added, so neither is tinted. Keeping the
        // daytime colours lets each frame start from them; multiplying the current colour would
        // darken it further every time.
        var lit = pier.GetAllInChildren<Image>(includeInactive: true).Select(image => (Image: image, ByDay: image.Color)).ToArray();
        pier.With(Picture(EveningSky).Covering().As(out Image sky), Bunting().At(Align.Top, 0, -56));
        sky.Owner.SiblingIndex = 0;

        void Light(float evening)
        {
            // The sky's opacity is also the state of the blend, and the clamp stops it from
            // running past either end.
            sky.Alpha = Math.Clamp(evening, 0, 1);
            foreach (var (image, byDay) in lit)
                image.Color = byDay * Color.Lerp(Color.White, EveningLight, sky.Alpha);
        }

        Light(0);
        // A full change takes 0.4 seconds: a frame of 0.02 seconds moves the blend by 0.05. It can
        // turn back halfway.
        return pier.EachFrame(() => Light(sky.Alpha + (isEvening() ? 1 : -1) * Clock.RealDelta / SunsetSeconds));
    }
}
