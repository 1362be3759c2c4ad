namespace Quorvantelis.Game;

/// <summary>Gives its object's label the font of the language: its own choice, else the system's, else the label's.</summary>
public sealed class L10NFont : L10NComponent
{
    public L10NFontOverride? m_override;

    private Label? m_target;
    private Font? m_font_default;

    protected override void OnCreate()
    {
        m_target = Owner.Get<Label>();
        m_font_default = m_target?.Font;
    }

    protected override bool Apply(L10NSystem l10n, SystemLanguage language)
    {
        if (m_target == null)
            return false;
        m_target.Font = m_override?[language] ?? l10n.GetFont(language) ?? m_font_default;
        return true;
    }
}

/// <summary>The fonts that one label takes in place of the system's, in the languages that name one.</summary>
public sealed class L10NFontOverride : PerLanguage<L10NFontOverride, Font>;
