namespace Quorvantelis.Engine;

/// <summary>A list of values that is refilled every frame and only allocates while it is still growing.</summary>
public sealed class FrameList<T>
    where T : struct
{
    private T[] _items = new T[256];

    public int Count { get; private set; }

    public Span<T> Items => _items.AsSpan(0, Count);

    public ref T Last => ref _items[Count - 1];

    public void Add(in T item) => Extend(1)[0] = item;

    /// <summary>Adds room for the caller to fill.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > _items.Length)
        {
            Array.Resize(ref _items, Math.Max(_items.Length * 2, Count + count));
        }

        Count += count;
        return _items.AsSpan(Count - count, count);
    }

    public void RemoveLast() => Count--;

    public void Clear()
    {
        // Stale entries would keep meshes and textures alive.
        if (System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            Items.Clear();
        }

        Count = 0;
    }
}
