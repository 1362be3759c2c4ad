namespace Quorvantelis.Game;

/// <summary>Shows the one of its objects that belongs to the language, and hides the others.</summary>
public sealed class L10NObject : L10NComponent
{
    public L10NObjectProp m_prop = new();

    protected override bool Apply(L10NSystem l10n, SystemLanguage language)
    {
        foreach (var variant in m_prop.Values)
            variant.SetActive(false);
        m_prop[language]?.SetActive(true);
        return true;
    }
}

/// <summary>The object that is shown in each language; the others are hidden.</summary>
public sealed class L10NObjectProp : PerLanguage<L10NObjectProp, SceneObject>;
