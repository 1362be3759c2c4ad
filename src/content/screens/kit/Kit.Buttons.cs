using System.Runtime.CompilerServices;

namespace Quorvantelis.Content.Screens;

// Buttons, switches and what goes on them. A button is named after its handler: Button(Icon.Home, pause.Home) is "Home".
public static partial class Kit
{
    public const float ButtonHeight = 136;

    private const float MainButtonHeight = 164;

    /// <summary>A square button with an icon. With a key it wears the key's cap, and the key clicks it.</summary>
    public static SceneObject Button(
        Sprite icon, Action click, Key key = Key.None, Color? color = null, float size = ButtonHeight,
        [CallerArgumentExpression(nameof(click))] string name = "") =>
        Button(size, size, color ?? Hue.Blue, click, [Picture(icon, size * 0.64f)], name).Keyed(key);

    /// <summary>A wide button with a caption, and an icon before it if one is given.</summary>
    public static SceneObject Button(
        Sprite? icon, Wording caption, Action click, Key key = Key.None, Color? color = null, float width = 380, float height = ButtonHeight,
        [CallerArgumentExpression(nameof(click))] string name = "") =>
        Button(width, height, color ?? Hue.Blue, click,
            [Captioned(icon, Heading(caption, 0, height * 0.38f), width - 56, height * 0.58f)], name).Keyed(key);

    /// <summary>The one green action of a screen.</summary>
    public static SceneObject MainButton(
        Sprite? icon, Wording caption, Action click, Key key = Key.None, float width = 460,
        [CallerArgumentExpression(nameof(click))] string name = "") =>
        Button(icon, caption, click, key, Hue.Green, width, MainButtonHeight, name);

    /// <summary>A button of any size with anything on its face: a mode, an offer, a tile.</summary>
    public static SceneObject Button(
        float width, float height, Color color, Action? click, SceneObject[] face, [CallerArgumentExpression(nameof(click))] string name = "")
    {
        var slab = Tile(width, height, color, face);
        var button = Clickable(Space(width, height), slab, click, name);
        return button.Having(new ButtonFeel(slab.Find(FaceName)!));
    }

    /// <summary>The way back, in the top left corner. Escape clicks it.</summary>
    public static SceneObject BackButton(Action click, [CallerArgumentExpression(nameof(click))] string name = "") =>
        Button(Icon.Back, click, name: name).Keyed(Key.Escape).At(Align.TopLeft, Inset, -Inset + 12).Enters(Entrance.FromLeft);

    /// <summary>Makes any piece a button that grows under the pointer and shrinks when pressed.</summary>
    public static SceneObject Clickable(this SceneObject look, Action click, [CallerArgumentExpression(nameof(click))] string name = "") =>
        Clickable(Space(look.Frame().Size.X, look.Frame().Size.Y), look, click, name).Having(new ButtonFeel(null));

    /// <summary>Puts a key's cap on a button. The key calls the handler if one is given, shown or not, and else clicks the button.</summary>
    /// <param name="capX">Where along the bottom edge the cap hangs, from its middle.</param>
    public static SceneObject Keyed(this SceneObject button, Key key, Action? handler = null, float capX = 0) =>
        key == Key.None ? button : button.Having(new Shortcut(key, handler)).With(KeyCap(key).At(Align.Bottom, capX, -4));

    /// <summary>Lets a further key click a button, without a cap.</summary>
    public static SceneObject AlsoKeyed(this SceneObject button, Key key) => button.Having(new Shortcut(key, null));

    /// <summary>For a key that no gamepad button stands for.</summary>
    public static SceneObject Keyed(this SceneObject button, Key key, Key onGamepad) =>
        button.AlsoKeyed(key).AlsoKeyed(onGamepad).With(KeyCap(key, onGamepad).At(Align.Bottom, 0, -4));

    /// <summary>Replaces a button's click sound; <c>None</c> is for handlers that play their own.</summary>
    public static SceneObject Sounding(this SceneObject button, EUISound sound) =>
        button.Set<UITrigger>(trigger => trigger.m_click_sound = sound);

    /// <summary>Gives a button a halo that the rules can set blinking.</summary>
    public static SceneObject Blinking(this SceneObject button, out UIBlink blink)
    {
        var halo = Picture(Skin.Halo).Covering(Skin.Spread).Tinted(Hue.Gold.Pale(0.35f).WithAlpha(0));
        blink = halo.Add(new UIBlink { m_intensity = 1, m_blink_speed = 7 });
        button.With(halo);
        halo.SiblingIndex = 0;
        return button;
    }

    /// <summary>Greys a button out and refuses its clicks while shown; add it with <c>With</c>. No icon makes a plain veil.</summary>
    public static SceneObject LockMark(bool showsLock = true)
    {
        var veil = Picture(Skin.Veil).Named("LockMark").Covering().Blocking().Having(new UITrigger { m_click_sound = EUISound.Unable });
        return showsLock ? veil.With(Picture(Icon.Lock, 72).Turned(-8).At(Align.TopRight, -14, -12)) : veil;
    }

    /// <summary>A pulsing mark on its parent's top right corner: "!" or a short word.</summary>
    public static SceneObject Badge(Wording? wording = null, float width = 58) =>
        Group(Tag(width, Hue.Pink, Heading(wording ?? "!", width - 24, 32)).Pulses())
            .Named("Badge").Turned(-8).At(Align.TopRight, 16 - width / 2, -8);

    /// <summary>An icon and a label that stay centred together, however long the text is.</summary>
    public static SceneObject Captioned(Sprite? icon, SceneObject words, float width, float iconSize)
    {
        const float gap = 12;
        var line = Space(width, Math.Max(iconSize, words.Frame().Size.Y)).Named("Captioned");
        float iconRoom = icon == null ? 0 : iconSize + gap;
        line.With(words.Sized(width - iconRoom, line.Frame().Size.Y).At(iconRoom / 2, 0));
        return icon == null ? line : line.With(Picture(icon, iconSize).Having(new LeftOfText(words.Get<Label>()!, iconSize / 2 + gap)));
    }

    // The area that takes the pointer keeps its size while the look inside it moves.
    private static SceneObject Clickable(SceneObject area, SceneObject look, Action? click, string handlerName)
    {
        var target = look.Get<Image>() ?? look.Add(new Image { Color = Color.Clear });
        return area.Named(handlerName[(handlerName.LastIndexOf('.') + 1)..])
            .Having(new Image { Color = Color.Clear, TakesPointer = true })
            .With(Group(look).Named(ButtonFeel.HoverName))
            .Having(new UITriggerImage
            {
                m_click = click,
                m_click_sound = EUISound.Click,
                m_target = target,
                m_change_scale = true,
                m_scale_multiply = 0.94f,
                m_scale_anim_on_time = 0.08f,
                m_scale_anim_off_time = 0.12f,
            });
    }
}
