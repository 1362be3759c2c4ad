namespace Quorvantelis.Content.Screens;

// Cards, ribbons, tiles, bars and the light and shade behind them.
public static partial class Kit
{
    private const string FaceName = "Face";
    private const float BarRim = 6;
    private const float TagHeight = 58;

    /// <summary>A cream card under a ribbon, as large as the column of its content. It pops in when shown.</summary>
    public static SceneObject Card(Wording heading, params SceneObject[] content)
    {
        var card = CardAround(content, top: 116);

        // The tails either hang beside the card or lie well inside it; in between they would tangle with its corners.
        float width = card.Frame().Size.X;
        return card.Titled(Ribbon(heading, width < 1100 ? width + 90 : 900));
    }

    /// <summary>A cream card without a heading, as large as the column of its content.</summary>
    public static SceneObject Card(params SceneObject[] content) => CardAround(content, top: 60);

    /// <summary>An empty cream card of a given size, to be filled by <c>With</c>.</summary>
    public static SceneObject Card(float width, float height) =>
        Space(width, height).Named("Card").With(
            Picture(Skin.Shadow).Covering(Skin.Spread).At(0, -16).Tinted(Color.White.WithAlpha(0.35f)),
            Picture(Skin.Card).Covering().Blocking());

    /// <summary>Hangs a ribbon over a card's top edge.</summary>
    public static SceneObject Titled(this SceneObject card, SceneObject ribbon) => card.With(ribbon.At(Align.Top, 0, -8));

    /// <summary>A heading on a banner; the width includes its tails.</summary>
    public static SceneObject Ribbon(Wording heading, float width = 760, Color? color = null) =>
        Picture(Skin.Ribbon(color ?? Hue.Pink), width, 150).With(Heading(heading, width - 190, 64).At(0, 20));

    /// <summary>A ribbon at the top of the screen.</summary>
    public static SceneObject PageHeading(Wording heading, float width = 860) =>
        Ribbon(heading, width).At(Align.Top, 0, -Inset).Enters(Entrance.FromAbove);

    /// <summary>A sunken field on a card, for a figure, a list or a picture.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(Skin.Well, width, height).With(content);

    /// <summary>A raised block that looks like a button but is none.</summary>
    public static SceneObject Tile(float width, float height, Color color, params IEnumerable<SceneObject> content) =>
        Picture(Skin.Base(color), width, height).Named("Tile").With(
            Picture(Skin.Face(color), width, height - Skin.Lip).Named(FaceName).At(0, Skin.Lip / 2).With(content));

    /// <summary>A dark see-through capsule that sets figures off from the world behind.</summary>
    public static SceneObject Pill(float width, float height, params IEnumerable<SceneObject> content) =>
        Picture(Skin.Capsule(height), width, height).Named("Pill").Tinted(Hue.Ink.WithAlpha(0.6f)).With(content);

    /// <summary>A small glossy capsule for a word or a figure.</summary>
    public static SceneObject Tag(float width, Color color, params IEnumerable<SceneObject> content) =>
        Picture(Skin.Capsule(TagHeight), width, TagHeight).Named("Tag").Tinted(Hue.Ink)
            .With(Picture(Skin.Filling(color, TagHeight - 10), width - 10, TagHeight - 10)).With(content);

    /// <summary>Draws a white line around a pill or a bar, which lifts it off the world.</summary>
    public static SceneObject Rimmed(this SceneObject capsule)
    {
        var size = capsule.Frame().Size + new Vector2(2 * BarRim - 2);
        return Picture(Skin.Capsule(size.Y), size.X, size.Y).Named("Rim").With(capsule);
    }

    /// <summary>A coin and a figure.</summary>
    public static SceneObject Price(out Label figure, float width = 240, float size = 52) =>
        Captioned(Icon.Coin, Heading("", 0, size).As(out figure), width, size * 1.3f);

    /// <summary>The empty trough of a bar; its own image is the background.</summary>
    public static SceneObject Trough(float width, float height) =>
        Picture(Skin.Capsule(height), width, height).Named("Bar").Tinted(Hue.Ink)
            .With(Picture(Skin.Capsule(height - 2 * BarRim)).Covering(-BarRim).Tinted(new Color(0xE9EDF6)));

    public static SceneObject Bar(out Image filling, float width, float height = 44, Color? color = null) =>
        Trough(width, height).With(Picture(Skin.Filling(color ?? Hue.Green, height - 2 * BarRim)).Covering(-BarRim).As(out filling));

    /// <summary>A bar whose two round ends and middle are filled one after the other.</summary>
    public static SceneObject Bar(out Image left, out Image centre, out Image right, float width, float height = 44, Color? color = null)
    {
        float inner = height - 2 * BarRim;
        float middle = width - 2 * BarRim - 2 * inner;

        // Each piece reaches a little under the next, or a seam would show between them.
        SceneObject Piece(float from, float length, bool openLeft, bool openRight) =>
            Picture(Skin.Filling(color ?? Hue.Green, inner, openLeft, openRight), length, inner).At(from + length / 2, 0);
        return Trough(width, height).With(
            Piece(-middle / 2 - inner, inner + 3, openLeft: false, openRight: true).As(out left),
            Piece(-middle / 2, middle + 3, openLeft: true, openRight: true).As(out centre),
            Piece(middle / 2, inner, openLeft: true, openRight: false).As(out right));
    }

    /// <summary>An invisible track along which a marker stands at the slider's value.</summary>
    public static SceneObject Track(out Slider slider, float width, SceneObject marker) =>
        Space(width, 0).Named("Track").With(marker).Having(slider = new Slider { Handle = marker });

    /// <summary>Darkens whatever lies behind a page.</summary>
    public static SceneObject Dim(float strength = 0.6f) =>
        Picture(null).Named("Dim").Covering().Tinted(new Color(0x232A52).WithAlpha(strength)).Enters(Entrance.Fade);

    public static SceneObject Glow(float size, Color? color = null) => Picture(Skin.Glow, size).Tinted(color ?? Color.White);

    /// <summary>Slowly turning rays and twinkles, to stand behind a reward.</summary>
    public static SceneObject Sunburst(float size, Color? color = null) =>
        Group(Picture(Skin.Rays, size).Tinted((color ?? Hue.Gold.Pale(0.6f)).WithAlpha(0.8f)).Spins(), Glow(size * 0.7f)).Named("Sunburst")
            .With(Enumerable.Range(0, 7).Select(i =>
                Picture(Skin.Twinkle, size * (0.05f + i % 3 * 0.015f))
                    .At(MathF.Cos(i * 2.4f) * size * (0.22f + i * 0.02f), MathF.Sin(i * 2.4f) * size * (0.2f + i * 0.015f))
                    .Pulses(0.7f, seconds: 1.3f + i * 0.17f)));

    private static SceneObject CardAround(SceneObject[] content, float top) =>
        Card(0, 0).Stacking(-Vector2.UnitY, Gap, content, new Vector4(64, 72, 64, top)).Enters(Entrance.Pop);
}
