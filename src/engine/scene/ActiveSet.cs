/*
 * Members sit in a list of slots, and a dictionary gives each one's index. Removal only empties
 * the slot, so the indexes of walks in progress stay valid. Gaps are closed on a later Add or
 * GetEnumerator, and only while no walk is open, so an enumerator must be disposed, as foreach
 * does.
 */
namespace Quorvantelis.Engine;

/// <summary>A set in insertion order that may change while it is walked; a walk skips what was added after it began.</summary>
public sealed class ActiveSet<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T item)
    {
        CloseGaps();
        // A member added again keeps its place; one that was removed first goes to the end.
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out int slot))
            _slots[slot] = null;
    }

    public void Set(T item, bool isMember)
    {
        if (isMember)
            Add(item);
        else
            Remove(item);
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this, _slots.Count);
    }

    private void CloseGaps()
    {
        // With 20 members, up to 33 slots (20 + 5 + 8) are tolerated and the 34th brings on the
        // closing.
        if (_walks > 0 || _slots.Count <= Count + Count / 4 + 8)
            return;
        int kept = 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is not { } item)
                continue;
            _slotOf[item] = kept;
            // Since kept never passes i, no unread slot is overwritten.
            _slots[kept++] = item;
        }
        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    /// <summary>A walk over the set that allocates nothing.</summary>
    public struct Enumerator(ActiveSet<T> set, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (set._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
