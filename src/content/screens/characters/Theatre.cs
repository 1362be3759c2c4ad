using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The toy theatre in which the characters line up: a starry cloth, a beam of light, boards and curtains.</summary>
internal static class Theatre
{
    /// <summary>A character this far from the centre is hidden by a curtain, or outside a window too narrow to show one.</summary>
    public const float Wings = 1195;

    private const float CurtainEdge = 975;
    private const float BackEdge = -150;

    private static readonly Color Velvet = new(0xF2608F);

    private static readonly Sprite Cloth = new("back cloth", 4, 256, canvas =>
        canvas.Fill(Block(0, 0, 4, 256), new Color(0x2B3590), new Color(0x3A63C8), new Color(0x56A8EE), new Color(0x56A8EE)))
    { Soft = true, IsOpaque = true };

    private static readonly Sprite Beam = new("beam", 200, 200, canvas =>
        canvas.Fill("M72 -20H128L184 190Q100 204 16 190Z", Hue.Cream, blur: 3))
    { Soft = true };

    private static readonly Sprite Waves = new("cardboard waves", 240, 130, canvas =>
    {
        foreach (var (shift, top, color) in new[] { (-60, 8, new Color(0x5FB9F2)), (-120, 58, new Color(0x86D4F7)) })
        {
            const string crests = "M0 0Q60 62 120 0Q180 62 240 0Q300 62 360 0";
            canvas.Moved(shift, top, () =>
            {
                canvas.Fill(crests + "V130H0Z", color);
                canvas.Stroke(crests, color.Pale(0.5f), 7);
            });
        }
    });

    private static readonly Sprite Valance = new("valance", 240, 110, canvas =>
    {
        const string scallop = "M0 0H240V40Q120 150 0 40Z";
        canvas.Fill(scallop, Velvet.Shade(0.2f), Velvet);
        canvas.Stroke("M16 14Q120 100 224 14M50 0Q120 50 190 0", Velvet.Shade(0.24f), 6);
        canvas.Stroke("M0 40Q120 150 240 40", Hue.Gold, 12);
    });

    private static readonly Sprite Fold = new("fold", 64, 4, canvas =>
        canvas.Radiate(Block(0, 0, 64, 4), 28, 2, 38, Velvet.Pale(0.12f), Velvet, Velvet.Shade(0.3f)))
    { Soft = true };

    /// <summary>Fills a page, behind the characters.</summary>
    public static SceneObject Set() =>
        Picture(Cloth).Named("Theatre").Covering(2).With(
            Group(Enumerable.Range(0, 36).Select(Star)),
            Repeated(Waves).At(0, BackEdge + 60).Moves(5, cycle => new Vector2(24 * MathF.Sin(cycle * MathF.Tau), 0)),
            Boards(BackEdge, new Color(0xDDA56C)),
            Glow(1300, Hue.Cream.WithAlpha(0.5f)).At(0, 90),
            Picture(Beam, 800, 1300).Tinted(Color.White.WithAlpha(0.24f)).At(0, 330),
            Repeated(Valance).At(Align.Top, 0, -53));

    /// <summary>Goes in front of the characters, to hide the ends of the row in a wide window.</summary>
    public static SceneObject Curtains() => Group(Curtain(-1), Curtain(1));

    private static SceneObject Curtain(int side) =>
        Group(Enumerable.Range(0, 12).Select(fold => Picture(Fold, 98, 2400).At(side * (56 + fold * 96), 0)))
            .With(Picture(null, 14, 2400).Tinted(Hue.Gold))
            .At(side * CurtainEdge, 0);

    private static SceneObject Star(int i) =>
        Picture(Skin.Twinkle, 22 + i * 7 % 4 * 9).Tinted((i % 3 == 0 ? Hue.Gold : Color.White).WithAlpha(0.75f))
            .At((i - 17.5f) * 54, 40 + i * 0.618f % 1 * 640).Pulses(0.35f, 1.8f + i % 5 * 0.4f);
}
