namespace Quorvantelis.Game;

/// <summary>Keeps something in the player's language. Nothing announces a change, so it looks every frame.</summary>
public abstract class L10NComponent : Component
{
    private SystemLanguage m_language = SystemLanguage.Unknown;

    public void Apply()
    {
        if (GameSystem.Get() is { } hub && Apply(hub.L10n, Setting.m_language))
            m_language = Setting.m_language;
    }

    /// <summary>False when there is nothing to apply to yet, so that the next frame tries again.</summary>
    protected abstract bool Apply(L10NSystem l10n, SystemLanguage language);

    protected override void OnEnable() => Apply();

    protected override void OnFrame()
    {
        if (m_language != Setting.m_language)
            Apply();
    }
}
