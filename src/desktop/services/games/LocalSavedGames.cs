/*
 * Lists, opens, reads, writes and deletes the player's saved games as documents in the games
 * folder. A document's name joins a fingerprint of the user to one of the slot's name, so the
 * user's part alone finds all their slots and the full name finds the copies of one. Reads pick
 * the copy with the highest revision, and Commit gives each save a revision above those it can
 * see.
 */
using Quorvantelis.Content.Services;
using static Quorvantelis.Desktop.GamesFolder;
using static Quorvantelis.Desktop.LocalServices;

namespace Quorvantelis.Desktop;

/// <summary>The player's saved-game slots in the games folder. Each installation writes its own copy of a slot, and the newest wins.</summary>
public sealed class LocalSavedGames(GamesFolder folder) : ISavedGames
{
    private string Prefix => $"slot-{Fingerprint(folder.User)}-";

    public void Select(string title, int max_slots, bool offer_new, bool allow_delete, Action<SlotChoice, SavedGameSlot?> done)
    {
        if (Attempt(() => Newest(Prefix), failed: null) is not { } copies)
        {
            Finish(SlotChoice.Failed);
            return;
        }

        SlotScreen.Open(
            title,
            [.. copies.Take(max_slots).Select(copy => copy.Slot)],
            offer_new,
            chosen: slot => Finish(slot is null ? SlotChoice.Closed : SlotChoice.Chosen, slot),
            delete: allow_delete ? Delete : null);

        void Finish(SlotChoice choice, SavedGameSlot? slot = null) => Answer(answer => done(answer, slot), choice);

        // Reopens the screen from a fresh read of the folder; done stays uncalled until the player
        // chooses, closes or something fails.
        void Delete(SavedGameSlot slot)
        {
            if (Attempt(() => folder.DeleteAll(Document(slot.Name))))
            {
                Select(title, max_slots, offer_new, allow_delete, done);
            }
            else
            {
                Finish(SlotChoice.Failed);
            }
        }
    }

    /// <summary>
    /// A name with no copies gives a new, empty slot; null means an empty name or a failed read.
    /// </summary>
    public void Open(string name, Action<SavedGameSlot?> done) =>
        Answer(done, name.Length == 0 ? null : Attempt(() => NewestOf(name)?.Slot ?? new SavedGameSlot(name), failed: null));

    public void Read(SavedGameSlot slot, Action<byte[]?> done) => Answer(done, Attempt(() => NewestOf(slot.Name)?.Bytes, failed: null));

    public void Commit(SavedGameSlot slot, byte[] bytes, string description, Action<bool> done) => Answer(done, Attempt(() =>
    {
        // What is saved now must win even against a copy from a machine whose clock runs ahead.
        var (now, newest) = (Calendar.Now, NewestOf(slot.Name));
        // With the clock at 500 and the newest copy at 800 this gives 801; with no copy it gives
        // 500.
        var revision = Math.Max(now.ToUniversalTime().Ticks, (newest?.Revision ?? 0) + 1);
        folder.WriteOwn(Document(slot.Name), new Copy(new SavedGameSlot(slot.Name, description, now), revision, bytes));
    }));

    private string Document(string name) => Prefix + Fingerprint(name);

    private Copy? NewestOf(string name) => Newest(Document(name)).FirstOrDefault();

    /// <summary>
    /// The sort must come first, since DistinctBy keeps the first copy it meets of each slot name.
    /// </summary>
    private List<Copy> Newest(string prefix) =>
        [.. folder.ReadAll<Copy>(prefix).OrderByDescending(copy => copy.Revision).DistinctBy(copy => copy.Slot.Name)];

    private sealed record Copy(SavedGameSlot Slot, long Revision, byte[] Bytes);
}
