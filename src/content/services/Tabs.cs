/*
 * Keeps two looks for each tab, a grey button and a blue tile, in the same space and shows one of
 * them according to Selected. Pointer and keys both end in Select, which reports the change.
 */
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>Buttons of which exactly one is chosen, by pointer or with two keys; at first it is the first.</summary>
internal sealed class Tabs(Action changed)
{
    private readonly List<(SceneObject Button, SceneObject Chosen)> _tabs = [];

    public int Selected { get; private set; }

    /// <summary>
    /// The face is built twice, once for each look. Adding does not call changed.
    /// </summary>
    public SceneObject Add(string name, float width, float height, Func<SceneObject> face)
    {
        var index = _tabs.Count;
        var button = Button(width, height, Hue.Grey, () => Select(index), [face()], name);
        var chosen = Tile(width, height, Hue.Blue, face());
        _tabs.Add((button, chosen));
        ShowChoice();
        return Space(width, height).With(button, chosen);
    }

    public SceneObject SteppedBy(Key back, Key on) => Group(OnKey(back, () => Step(-1)), OnKey(on, () => Step(1)));

    public void Select(int index)
    {
        // Set before the callback, which reads Selected.
        Selected = index;
        ShowChoice();
        changed();
    }

    private void Step(int by)
    {
        GameSystem.Get().Sound.UI.OnEvent(EUISound.Tick);
        // Adding the count keeps the remainder from going negative: with four tabs, a step back
        // from 0 gives 3.
        Select((Selected + by + _tabs.Count) % _tabs.Count);
    }

    private void ShowChoice()
    {
        foreach (var (index, (button, chosen)) in _tabs.Index())
        {
            button.SetActive(index != Selected);
            chosen.SetActive(index == Selected);
        }
    }
}
