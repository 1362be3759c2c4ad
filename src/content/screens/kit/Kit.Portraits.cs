using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

// Round frames for a face or a prize.
public static partial class Kit
{
    private static readonly Sprite MedallionArt = new("medallion", 300, 310, canvas =>
    {
        canvas.Fill(Circle(150, 150, 149) + Circle(150, 160, 149), Hue.Ink);
        canvas.Fill(Circle(150, 160, 143), Hue.Gold.Shade(0.22f));
        canvas.Fill(Circle(150, 150, 143), Hue.Gold.Pale(0.55f), Hue.Gold, Hue.Gold);
        canvas.Fill(Circle(150, 150, 127), Hue.Ink);
        canvas.Fill(Circle(150, 150, 122), Hue.Blue, Hue.Sky);
        canvas.Inside(Circle(150, 150, 122), () =>
        {
            for (int ray = 0; ray < 10; ray++)
            {
                canvas.Fill("M150 150L127 0H173Z", Color.White.WithAlpha(0.22f));
                canvas.RotateDegrees(36, 150, 150);
            }
        });
    });

    /// <summary>A gold ring around a picture that the rules choose. The piece's own image is the picture's, so hiding that hides the ring too.</summary>
    public static SceneObject Medallion(out Image picture, float size)
    {
        var face = Picture(null, size * 0.78f, size * 0.78f).At(0, size * 0.02f).Sways(3).As(out Image shown);
        var source = picture = new Image { Color = Color.Clear };
        return Space(size, size).Named("Medallion").Having(source).With(Picture(MedallionArt, size), face).EachFrame(() => shown.Sprite = source.Sprite);
    }
}
