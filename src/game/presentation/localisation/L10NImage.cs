namespace Quorvantelis.Game;

/// <summary>Shows another sprite on its object's image in the languages that have one.</summary>
public sealed class L10NImage : L10NComponent
{
    public L10NImageProp m_prop = new();

    private Image? m_target;

    protected override void OnCreate() => m_target = Owner.Get<Image>();

    protected override bool Apply(L10NSystem l10n, SystemLanguage language)
    {
        if (m_target == null)
            return false;
        m_target.OverrideSprite = language == SystemLanguage.Chinese ? null : m_prop[language];
        return true;
    }
}

/// <summary>The sprite that an image shows in each language that has one of its own.</summary>
public sealed class L10NImageProp : PerLanguage<L10NImageProp, Sprite>;
