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

    /// <summary>Every text that a screen shows, in drawing order.</summary>
    public List<string> Texts<T>() where T : Component => Find<T>().Owner.GetAllInChildren<Label>().ConvertAll(label => label.Text);
}
