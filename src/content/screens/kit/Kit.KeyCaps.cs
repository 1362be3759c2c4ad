namespace Quorvantelis.Content.Screens;

// The caps that tell what to press. They name a gamepad's buttons from its first press until the keyboard is used again.
public static partial class Kit
{
    private const float CapHeight = 44;

    private static readonly Key[] Anticlockwise = [Key.Up, Key.Left, Key.Down, Key.Right];

    /// <summary>A key's cap, or that of the gamepad button which stands for it.</summary>
    public static SceneObject KeyCap(Key key) => KeyCap(key, onGamepad: key);

    /// <summary>For an action that the keyboard and the gamepad reach by different keys.</summary>
    public static SceneObject KeyCap(Key onKeyboard, Key onGamepad)
    {
        var (legend, width) = KeyboardLegend(onKeyboard);
        var key = Picture(Skin.KeyCap, width, CapHeight).With((Arrow(onKeyboard) ?? Body(legend, width - 16, 24)).Tinted(Hue.Ink).At(0, 3));
        var button = Group();
        if ((Arrow(onGamepad) ?? GamepadLegend(onGamepad)) is { } sign)
            button.With(Picture(Skin.PadButton, IsShift(onGamepad) ? 64 : 46, CapHeight), sign.Tinted(Hue.White));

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
        _ when IsShift(key) => (Text.KeyShift, 88),
        _ => (char.ToUpperInvariant((char)key).ToString(), 46),
    };

    private static SceneObject? GamepadLegend(Key key)
    {
        string? name = key switch
        {
            Key.Return or Key.Pad0 => "A",
            Key.Escape => "B",
            Key.Space or Key.Pad2 => "X",
            Key.R => "Y",
            Key.LeftShift => "LB",
            Key.RightShift => "RB",
            _ => null,
        };
        return name == null ? null : Body(name, 50, 27).At(0, 1);
    }

    private static SceneObject? Arrow(Key key) =>
        Array.IndexOf(Anticlockwise, key) is >= 0 and var turns ? Picture(Skin.CapArrow, 28).Turned(90 * turns) : null;

    private static bool IsShift(Key key) => key is Key.LeftShift or Key.RightShift;
}
