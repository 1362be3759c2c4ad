using static Quorvantelis.Content.Screens.Figures;

namespace Quorvantelis.Content.Screens;

// Frames that show off a face or a prize.
public static partial class Kit
{
    private static readonly Sprite ShowcaseFrame = new("showcase frame", 136, 136, canvas =>
    {
        canvas.Inside(Block(4, 4, 128, 128, 32), () => canvas.Stroke(Block(-20, -8, 176, 200, 56), Hue.Ink.WithAlpha(0.16f), 42));
        canvas.Stroke(Block(-6, -6, 148, 148, 42), Hue.Cream, 22);
        canvas.Stroke(Block(5, 5, 126, 126, 31), Hue.Ink, 5);
    })
    { Border = new Vector4(56) };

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

    /// <summary>A coloured field on a card, with rays that turn about a point in it.</summary>
    public static SceneObject Showcase(float width, float height, Color color, Vector2 focus, params IEnumerable<SceneObject> content)
    {
        float reach = 1.7f * Math.Max(width, height);
        var light = Group(
            Picture(Skin.Rays, reach).Tinted(Color.White.WithAlpha(0.34f)).Spins(50), Glow(reach * 0.5f, Color.White.WithAlpha(0.6f)));

        // The rays are cut off square, so the card's colour is laid over the corners again.
        return Picture(null, width, height).Named("Showcase").Tinted(color)
            .With(Group(light.At(focus.X, focus.Y)).Covering().Having(new GraphicGroup { Clips = true }), Picture(ShowcaseFrame).Covering(4))
            .With(content);
    }

    /// <summary>A gold ring around a picture. The rules get a stand-in image on the whole piece, so that hiding it hides the ring too.</summary>
    public static SceneObject Medallion(out Image picture, float size)
    {
        var face = Picture(null, size * 0.78f, size * 0.78f).At(0, size * 0.02f).Sways(3).As(out Image shown);
        var source = picture = new Image { Color = Color.Clear };
        return Space(size, size).Named("Medallion").Having(source).With(Picture(MedallionArt, size), face)
            .EachFrame(() => shown.Sprite = source.Sprite);
    }
}
