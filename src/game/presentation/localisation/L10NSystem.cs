namespace Quorvantelis.Game;

/// <summary>Holds every word the game shows, by text id and language, and each language's font.</summary>
public sealed class L10NSystem
{
    public const string MissingText = "●●●●●";

    private const int RandomActorText = 1000;

    private readonly Dictionary<int, string[]> m_l10n_texts = [];
    private PerLanguage<Font> m_l10n_font = new();

    public static SystemLanguage DefaultLanguage() => Languages.Nearest(Device.Current.Language);

    public static int GetActorTextCode(EActor actor) =>
        actor >= EActor.Random && (int)actor < EActorCount ? RandomActorText + 1 + (int)actor : 0;

    public void Initialize()
    {
        var table = new x2bL10N();
        table.Load(x2bL10N.Path);
        m_l10n_font = PerLanguage<Font>.From(
            language => Resources.Load<Font>(Setting.m_base_path_font + table.m_font.m_columns[Languages.ColumnOf(language)]));
        foreach (var entry in table.m_text)
            m_l10n_texts.TryAdd(entry.m_id, entry.m_columns);
    }

    public string GetText(SystemLanguage language, int id)
    {
        if (id == 0)
            return "";
        return m_l10n_texts.TryGetValue(id, out var columns) ? columns[Languages.ColumnOf(Languages.Nearest(language))] : MissingText;
    }

    public Font? GetFont(SystemLanguage language) => m_l10n_font[Languages.Nearest(language)];
}
