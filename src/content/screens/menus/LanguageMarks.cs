using static Quorvantelis.Content.Screens.Figures;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>What the language button shows of the language in force: a letter of its script, and its place in the round.</summary>
internal static class LanguageMarks
{
    private static readonly Sprite Latin = Letter(SystemLanguage.English, 'A');

    private static readonly L10NImageProp OtherScripts = new()
    {
        m_kor = Letter(SystemLanguage.Korean, '한'),
        m_jpn = Letter(SystemLanguage.Japanese, '日'),
        m_chs = Letter(SystemLanguage.ChineseSimplified, '中'),
        m_cht = Letter(SystemLanguage.ChineseTraditional, '中'),
        m_rus = Letter(SystemLanguage.Russian, 'Я'),
    };

    public static SceneObject Script(float size) => Picture(Latin, size).Having(new L10NImage { m_prop = OtherScripts });

    /// <summary>A dot for each language of the round, in two halves with room between them for the button's key cap.</summary>
    public static SceneObject Dots(float middle)
    {
        var lit = PanelOption.LanguageCycle.ToDictionary(language => language, _ => Picture(Skin.Disc, 14).Tinted(Hue.Ink));
        var dots = Array.ConvertAll(PanelOption.LanguageCycle, language => Picture(Skin.Disc, 9).Tinted(Hue.Ink.WithAlpha(0.25f)).With(lit[language]));
        var half = dots.Length / 2;
        return Row(10, [.. dots[..half], Space(middle, 0), .. dots[half..]])
            .Having(new L10NObject { m_prop = L10NObjectProp.From(language => lit[language]) });
    }

    private static Sprite Letter(SystemLanguage language, char letter) => new("script", 100, 100, canvas =>
    {
        using var shape = Fonts.For(language).ShapeOf(letter, 56);
        canvas.Fill(Circle(50, 50, 49), Hue.Ink);
        canvas.Fill(Circle(50, 50, 41), Hue.Gold);
        canvas.Moved(50 - shape.TightBounds.MidX, 50 - shape.TightBounds.MidY, () => canvas.Fill(shape, Hue.Ink, Hue.Ink));
    });
}
