namespace Quorvantelis.Content.Screens;

// The caps that tell what to press. They name a gamepad's buttons from its first press until the keyboard is used again.
public static partial class Kit
{
    private const float CapHeight = 44;

    /// <summary>A key's cap, or that of the gamepad button which stands for it.</summary>
    public static SceneObject KeyCap(Key key) => KeyCap(key, onGamepad: key);

    /// <summary>For an action that the keyboard and the gamepad reach by different keys.</summary>
    public static SceneObject KeyCap(Key onKeyboard, Key onGamepad)
    {
        var (legend, width) = KeyboardLegend(onKeyboard);
        var key = Picture(Skin.KeyCap, width, CapHeight).With(Body(legend, width - 16, 24).At(0, 3));
        var button = GamepadLegend(onGamepad) is { } name
            ? Picture(Skin.PadButton, 28 + 18 * name.Length, CapHeight).With(Body(name, 50, 27).Tinted(Hue.White).At(0, 1))
            : Group();
        return Space(width, CapHeight).Named("KeyCap").With(key, button).EachFrame(() =>
        {
            key.SetActive(!Keys.LastWasOnGamepad);
            button.SetActive(Keys.LastWasOnGamepad);
        });
    }

    private static (Wording Legend, float Width) KeyboardLegend(Key key) => key switch
    {
        Key.Return => (Text.KeyEnter, 92),
        Key.Escape => (Text.KeyEscape, 72),
        Key.Space => (Text.KeySpace, 108),
        Key.LeftShift or Key.RightShift => (Text.KeyShift, 88),
        _ => (Arrow(key) ?? char.ToUpperInvariant((char)key).ToString(), 46),
    };

    private static string? Arrow(Key key) => key switch { Key.Up => "↑", Key.Down => "↓", Key.Left => "←", Key.Right => "→", _ => null };

    private static string? GamepadLegend(Key key) => key switch
    {
        Key.Return or Key.Pad0 => "A",
        Key.Escape => "B",
        Key.Space or Key.Pad2 => "X",
        Key.R => "Y",
        Key.LeftShift => "LB",
        Key.RightShift => "RB",
        _ => Arrow(key),
    };
}
