namespace Quorvantelis.Game;

/// <summary>Holds every word the game shows, by text id and language, and each language's font.</summary>
public sealed class L10NSystem
{
    public const string MissingText = "●●●●●";

    private const int RandomActorText = 1000;

    private readonly Dictionary<int, L10NTextProp> m_l10n_texts = [];
    private L10NFontProp m_l10n_font = new();

    public static SystemLanguage DefaultLanguage() => Languages.Nearest(Device.Current.Language);

    public static int GetActorTextCode(EActor actor) =>
        actor >= EActor.Random && (int)actor < EActorCount ? RandomActorText + 1 + (int)actor : 0;

    public void Initialize()
    {
        var table = new x2bL10N();
        table.Load(x2bL10N.Path);
        m_l10n_font = L10NFontProp.From(language => Column(table.m_font, language) is { Length: > 0 } name
            ? Resources.Load<Font>(Setting.m_base_path_font + name)
            : null);
        foreach (var entry in table.m_text)
        {
            if (!m_l10n_texts.ContainsKey(entry.m_id))
                m_l10n_texts.Add(entry.m_id, L10NTextProp.From(language => Column(entry, language)));
        }
    }

    public string GetText(SystemLanguage language, int id)
    {
        if (id == 0)
            return "";
        return m_l10n_texts.TryGetValue(id, out var texts) ? texts[Languages.Nearest(language)] ?? "" : MissingText;
    }

    public Font? GetFont(SystemLanguage language) => m_l10n_font[Languages.Nearest(language)];

    private static string Column(x2bL10N_data row, SystemLanguage language) => row.m_columns[Languages.ColumnOf(language)];
}

/// <summary>The texts of one text id, one for each language; a text that is missing is empty.</summary>
public sealed class L10NTextProp() : PerLanguage<L10NTextProp, string>(empty: "");

/// <summary>The system font of each language; a language may have none.</summary>
public sealed class L10NFontProp : PerLanguage<L10NFontProp, Font>;
