namespace Quorvantelis.Game;

/// <summary>Shows the one of its objects that belongs to the language, and hides the others.</summary>
public sealed class L10NObject : L10NComponent
{
    public PerLanguage<SceneObject> m_prop = new();

    protected override bool Apply(L10NSystem l10n, SystemLanguage language)
    {
        foreach (var variant in m_prop.Values)
            variant.SetActive(false);
        m_prop[language]?.SetActive(true);
        return true;
    }
}
