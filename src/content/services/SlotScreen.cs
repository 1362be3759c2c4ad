using System.Globalization;
using Quorvantelis.Content.Screens;
using static Quorvantelis.Content.Screens.Kit;

namespace Quorvantelis.Content.Services;

/// <summary>Lets the player choose a cloud slot, start a new one, or delete one after a second question.</summary>
public sealed class SlotScreen : ServiceScreen
{
    private const float Width = 1180;

    /// <param name="chosen">Gets null when the screen is closed, and a slot with an empty name for a new one.</param>
    /// <param name="delete">Takes over from this screen; null when slots may not be deleted.</param>
    public static void Open(
        string title, IReadOnlyList<SavedGameSlot> slots, bool offerNew, Action<SavedGameSlot?> chosen, Action<SavedGameSlot>? delete)
    {
        IReadOnlyList<SavedGameSlot> entries = offerNew ? [.. slots, new SavedGameSlot("")] : slots;

        // Only a save offers a new slot, so the arrow shows which way the progress goes.
        var icon = offerNew ? Icon.CloudUp : Icon.CloudDown;
        new SlotScreen().LayChoice(title, entries, icon, chosen, delete is null ? null : AskFirst);

        void AskFirst(SavedGameSlot slot) =>
            new SlotScreen().LayQuestion(slot, icon, yes: () => delete(slot), no: () => Open(title, slots, offerNew, chosen, delete));
    }

    private void LayChoice(
        string title, IReadOnlyList<SavedGameSlot> entries, Sprite icon, Action<SavedGameSlot?> chosen, Action<SavedGameSlot>? delete)
    {
        if (entries.Count == 0)
        {
            Show(Closable(Card(title, Well(Width, 420, Notice.Of(Icon.CloudDown, Text.NoSlots))), () => chosen(null)));
            return;
        }

        var deleteButton = Group();
        Tabs tabs = null!;
        tabs = new Tabs(() => deleteButton.SetActive(delete is not null && entries[tabs.Selected].Name != ""));
        deleteButton = Button(Icon.Trash, Text.DeleteSlot, () => Close(() => delete!(entries[tabs.Selected])), Key.Space, name: "Delete");
        var list = entries.Select((slot, i) => tabs.Add(slot.Name == "" ? "New" : $"Slot {i + 1}", Width, 160, () => Face(slot, icon)));

        Show(
            Closable(
                Card(title,
                    Column(18, [.. list]),
                    Row(deleteButton,
                        MainButton(Icon.Check, Text.Ok, () => Close(() => chosen(entries[tabs.Selected])), Key.Return, name: "Choose"))),
                () => chosen(null)).At(0, -20),
            tabs.SteppedBy(Key.Up, Key.Down));
        tabs.Select(0);
    }

    private void LayQuestion(SavedGameSlot slot, Sprite icon, Action yes, Action no) => Show(Card(
        Body(Text.AskDeleteSlot, Width, 58),
        Tile(Width, 160, Hue.Blue, Face(slot, icon)),
        Row(Button(Icon.Close, Text.No, () => Close(no), Key.Escape, name: "No"),
            Button(Icon.Trash, Text.Yes, () => Close(yes), Key.Return, Hue.Green, name: "Yes"))));

    private static SceneObject Face(SavedGameSlot slot, Sprite icon) => slot.Name == ""
        ? Captioned(Icon.Plus, Heading(Text.NewSlot, 0, 52), Width - 80, 72)
        : Group(
            Picture(icon, 104).At(-Width / 2 + 92, 0),
            Heading(slot.Description, Width - 230, 44).Aligned(Align.Left).At(60, 24),
            Body(slot.SavedAt.ToString("yyyy-MM-dd  HH:mm", CultureInfo.InvariantCulture), Width - 230, 34).Aligned(Align.Left).At(60, -32));
}
