namespace Quorvantelis.Game;

/// <summary>Keeps something in the player's language. Nothing announces a change, so it looks every frame.</summary>
public abstract class L10NComponent : Component
{
    private SystemLanguage m_language = SystemLanguage.Unknown;

    public void Apply()
    {
        if (GameSystem.Get() is not { } hub)
            return;
        m_language = Setting.m_language;
        Apply(hub.L10n, m_language);
    }

    protected abstract void Apply(L10NSystem l10n, SystemLanguage language);

    protected override void OnEnable() => Apply();

    protected override void OnFrame()
    {
        if (m_language != Setting.m_language)
            Apply();
    }
}
