using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The two buttons that move on to a slot's next part, with the same look and keys on both screens that have them.</summary>
internal static class PartToggles
{
    public static SceneObject Build(Action<EActorPart> toggle) =>
        Row(18, Toggle(EActorPart.Head, Icon.Hat, Key.Up, toggle), Toggle(EActorPart.Body, Icon.Shirt, Key.Down, toggle));

    private static SceneObject Toggle(EActorPart slot, Sprite icon, Key key, Action<EActorPart> toggle) =>
        Button(icon, () => toggle(slot), key, Hue.Teal, size: 124, name: $"Toggle{slot}").Sounding(EUISound.None);
}
