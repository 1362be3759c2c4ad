namespace Quorvantelis.Content.Screens;

// What a carousel needs around its items.
public static partial class Kit
{
    /// <summary>Takes the taps and drags for a carousel; it goes behind the items, and covers its parent.</summary>
    public static SceneObject DragArea(out UITriggerDrag trigger) => Blocker().Named("DragArea").Having(trigger = new UITriggerDrag());

    /// <summary>A piece between two arrows that step a carousel, as the arrow keys do.</summary>
    public static SceneObject BetweenArrows(SceneObject middle, Action<int> step) =>
        Row(
            Button(Icon.Left, () => step(1), Key.Left, size: 124, name: "Previous").Sounding(EUISound.None),
            middle,
            Button(Icon.Right, () => step(-1), Key.Right, size: 124, name: "Next").Sounding(EUISound.None));

    /// <summary>The child that a carousel scales. Its pieces have the sizes written in them while it has the given scale.</summary>
    public static SceneObject FocusRoot(float scale, params IEnumerable<SceneObject> pieces) =>
        Group(Group(pieces).Scaled(1 / scale)).Scaled(scale);
}
