namespace Quorvantelis.Game;

/// <summary>A panel of the play scene. Screens switch by hiding themselves and showing the next.</summary>
public abstract class Screen : Component
{
    public PanelUILock m_panel_uilock = null!;

    protected static GameSystem Hub => GameSystem.Get();

    protected static GameData Save => Hub.GameData;

    protected static GameProperty Run => Hub.GameProperty;

    /// <summary>Whether the lock overlay is shown, which silences every button and key.</summary>
    protected bool Locked
    {
        get => m_panel_uilock.IsShown;
        set => m_panel_uilock.Show(value);
    }

    protected static void Play(EUISound sound) => Hub.Sound.UI.OnEvent(sound);

    /// <summary>Answers a press with a click and acts on it, or with the sound of refusal.</summary>
    protected static void AcceptIf(bool allowed, Action action)
    {
        Play(allowed ? EUISound.Click : EUISound.Unable);
        if (allowed)
            action();
    }

    /// <summary>Does something with the games service, or else asks to sign in; the player then has to press again.</summary>
    protected static void WhenSignedIn(Action<SocialIntergration> action, Action? signingIn = null)
    {
        if (Hub.Social is not { IsInitialized: true } social)
        {
            Play(EUISound.Unable);
        }
        else if (social.IsLoggedIn)
        {
            action(social);
        }
        else
        {
            signingIn?.Invoke();
            social.LogIn();
        }
    }

    protected static void ShareScreenShot(string from) =>
        PanelShare.Get()?.OnShareScreenShot(() => Hub.AnalyticsEvent("SocialShare", ("From", from)));

    protected void UnlessLocked(Action action)
    {
        if (!Locked)
            action();
    }

    protected void PlayMusic(bool restart = false) => UIMusicSelector.Play(Owner, restart);

    protected void SwitchTo(Component next)
    {
        this.Hide();
        next.Show();
    }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    protected sealed override void OnEnable()
    {
        if (GameSystem.Exists)
            OnShown();
    }

    protected sealed override void OnDisable()
    {
        if (GameSystem.Exists)
            OnHidden();
    }
}
