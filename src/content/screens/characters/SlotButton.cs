using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Screens;

/// <summary>The button that moves on to a slot's next part, with the same look and key on both screens that have it.</summary>
internal static class SlotButton
{
    public static SceneObject Build(EActorPart slot, Action<EActorPart> toggle)
    {
        var (icon, key) = slot == EActorPart.Head ? (Icon.Hat, Key.Up) : (Icon.Shirt, Key.Down);
        return Button(icon, () => toggle(slot), key, Hue.Teal, size: 116, name: $"Toggle{slot}").Sounding(EUISound.None);
    }
}
