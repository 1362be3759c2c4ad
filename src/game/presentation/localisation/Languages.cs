namespace Quorvantelis.Game;

/// <summary>The twelve languages of the game, in the order of every per-language table.</summary>
public static class Languages
{
    private static readonly SystemLanguage[] Columns =
    [
        SystemLanguage.English, SystemLanguage.Korean, SystemLanguage.Japanese, SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional, SystemLanguage.Spanish, SystemLanguage.Portuguese, SystemLanguage.French,
        SystemLanguage.German, SystemLanguage.Russian, SystemLanguage.Turkish, SystemLanguage.Italian,
    ];

    public static IReadOnlyList<SystemLanguage> All => Columns;

    /// <summary>Chinese without a script reads as simplified; a language the game lacks has the column -1.</summary>
    public static int ColumnOf(SystemLanguage language) =>
        Array.IndexOf(Columns, language == SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : language);

    /// <summary>The language of the game that stands in for any other: itself if it is one of the twelve, else English.</summary>
    public static SystemLanguage Nearest(SystemLanguage language) => Columns[Math.Max(ColumnOf(language), 0)];
}
