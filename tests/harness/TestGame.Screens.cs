namespace Quorvantelis.Harness;

// Finding screens and pressing what is on them.
public sealed partial class TestGame
{
    /// <summary>The first component of that kind, shown or hidden.</summary>
    public T Find<T>() where T : Component =>
        Scenes.Find<T>() ?? Scenes.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public bool IsShown<T>() where T : Component => Scenes.Find<T>() is not null;

    public T Until<T>(float timeout = 30) where T : Component
    {
        Until(IsShown<T>, timeout, what: typeof(T).Name);
        return Find<T>();
    }

    public void UntilHidden<T>(float timeout = 30) where T : Component => Until(() => !IsShown<T>(), timeout, what: $"no {typeof(T).Name}");

    /// <summary>Clicks the middle of a named object on a shown screen with the real pointer, so whatever covers it takes the click.</summary>
    public void Click<T>(string name, int times = 1) where T : Component
    {
        for (var i = 0; i < times; i++)
        {
            var target = Until<T>().Owner.Tree().FirstOrDefault(child => child.Name == name && child.IsInPlay);
            Click(target ?? throw new InvalidOperationException($"{typeof(T).Name} shows nothing named '{name}'."));
        }
    }

    public void Click(SceneObject target) => Click(ScreenPoint(target));

    /// <summary>The middle of an interface object, in pixels.</summary>
    public Vector2 ScreenPoint(SceneObject target) =>
        target.GetInParents<Canvas>()!.WorldToScreen(target.Get<Rect>()?.WorldPointAt(new Vector2(0.5f)) ?? target.Position);

    /// <summary>The key that a player reads off the cap on a named button of a screen.</summary>
    public Key KeyOn<T>(string button) where T : Component
    {
        var pressable = Find<T>().Owner.Tree().Single(piece => piece.Name == button && piece.Get<UITriggerImage>() != null);
        return KeyOnCap(pressable.Children.Single(piece => piece.Name == "KeyCap"));
    }

    /// <summary>Reads a cap's legend as the key it names: a letter, Enter, Esc or Space.</summary>
    public static Key KeyOnCap(SceneObject cap)
    {
        string legend = cap.GetAllInChildren<Label>(includeInactive: true)[0].Text;
        Key[] named = [Key.Return, Key.Escape, Key.Space];
        int word = Array.IndexOf([L10N.Text((int)Content.Text.KeyEnter), L10N.Text((int)Content.Text.KeyEscape), L10N.Text((int)Content.Text.KeySpace)], legend);
        if (word >= 0)
            return named[word];
        if (legend.Length == 1 && char.IsAsciiLetterUpper(legend[0]))
            return Key.A + (legend[0] - 'A');
        throw new InvalidOperationException($"The cap {cap} reads '{legend}', which names no key.");
    }

    /// <summary>Every text that a screen shows, in drawing order.</summary>
    public List<string> Texts<T>() where T : Component => Find<T>().Owner.GetAllInChildren<Label>().ConvertAll(label => label.Text);
}
