namespace Quorvantelis.Game;

/// <summary>The signed-in player's cloud slots. Every request is answered exactly once, on a later frame.</summary>
public interface ISavedGames
{
    /// <summary>Lets the player choose among the newest slots. The entry for a new slot has an empty name.</summary>
    void Select(string title, int max_slots, bool offer_new, bool allow_delete, Action<SlotChoice, SavedGameSlot?> done);

    /// <summary>Opens a slot, which need not exist yet; of conflicting copies the most recently saved wins. Null on failure.</summary>
    void Open(string name, Action<SavedGameSlot?> done);

    /// <summary>Gives null when the slot is empty or cannot be read.</summary>
    void Read(SavedGameSlot slot, Action<byte[]?> done);

    void Commit(SavedGameSlot slot, byte[] bytes, string description, Action<bool> done);
}

public enum SlotChoice { Chosen, Closed, Failed }

public sealed record SavedGameSlot(string Name, string Description = "", DateTime SavedAt = default);
