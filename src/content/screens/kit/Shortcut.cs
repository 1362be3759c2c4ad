namespace Quorvantelis.Content.Screens;

/// <summary>A key that a piece of a page asks for. Without a handler it clicks the piece's button, if that is shown.</summary>
internal sealed class Shortcut(Key key, Action? handler) : Component
{
    private Key Key => key;

    /// <summary>One binding for each key, so that buttons which take turns on the page can share one, also on a gamepad.</summary>
    public static List<InputEvent> BindingsIn(SceneObject page) =>
    [
        .. page.GetAllInChildren<Shortcut>(includeInactive: true)
            .GroupBy(shortcut => shortcut.Key)
            .Select(rivals =>
                new InputEvent(rivals.Key, EUISound.None, () => (rivals.LastOrDefault(rival => rival.IsLive) ?? rivals.Last()).Fire())),
    ];

    private void Fire()
    {
        Owner.Get<ButtonFeel>()?.Tap();
        if (handler != null)
            handler();
        else if (IsLive)
            Owner.GetAllInChildren<UITrigger>()[^1].OnPointerClick(null); // The last is the lock mark while one covers the button.
    }
}
