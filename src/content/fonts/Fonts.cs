namespace Quorvantelis.Content;

/// <summary>The game's lettering. Every font has all five typefaces, its own first, so any language can show any other's name.</summary>
public static class Fonts
{
    private static readonly Typeface Nunito = Embedded("Nunito-Black.ttf");

    private static readonly Dictionary<SystemLanguage, Typeface> EastAsian = new()
    {
        [SystemLanguage.Korean] = Embedded("NotoSansKR-Bold.otf"),
        [SystemLanguage.Japanese] = Embedded("NotoSansJP-Bold.otf"),
        [SystemLanguage.ChineseSimplified] = Embedded("NotoSansSC-Bold.otf"),
        [SystemLanguage.ChineseTraditional] = Embedded("NotoSansTC-Bold.otf"),
    };

    private static readonly Dictionary<SystemLanguage, Font> Own =
        EastAsian.ToDictionary(pair => pair.Key, pair => new Font(pair.Key.ToString(), [Nunito, pair.Value, .. EastAsian.Values]));

    /// <summary>For the languages in Latin and Cyrillic letters.</summary>
    public static Font Latin { get; } = new(nameof(Latin), [Nunito, .. EastAsian.Values]);

    public static IEnumerable<Font> All => Own.Values.Prepend(Latin);

    public static Font For(SystemLanguage language) => Own.GetValueOrDefault(language, Latin);

    private static Typeface Embedded(string file) =>
        new(() => typeof(Fonts).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The font {file} was not built in."));
}
