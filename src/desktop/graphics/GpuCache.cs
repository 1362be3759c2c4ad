/*
 * Gives each asset one device copy, made on first use by Upload and released by Free. CopyOf marks
 * an entry as used; every 1200 frames EndFrame frees the entries without a mark and clears the
 * marks of the rest.
 */
namespace Quorvantelis.Desktop;

/// <summary>Keeps the device's copy of each asset, and frees the copies that have not been drawn for a while.</summary>
internal abstract class GpuCache<TAsset, TCopy>
    where TAsset : class
    where TCopy : struct
{
    private const int FramesBetweenSweeps = 1200;

    private readonly Dictionary<TAsset, (TCopy Copy, bool Used)> _entries = [];
    private int _frames;

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (asset, entry) in _entries)
        {
            if (entry.Used)
            {
                // An asset last drawn in frame 100 loses its mark in frame 1200 and its copy in
                // frame 2400. Overwriting a value and removing a key both leave the enumerator
                // valid.
                _entries[asset] = (entry.Copy, false);
            }
            else
            {
                Free(entry.Copy);
                _entries.Remove(asset);
            }
        }
    }

    protected ref TCopy CopyOf(TAsset asset)
    {
        // The reference points into the dictionary, so Upload must not add entries, and callers
        // must finish with it before the next CopyOf.
        ref var entry = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(_entries, asset, out var exists);
        if (!exists)
        {
            entry.Copy = Upload(asset);
        }

        entry.Used = true;
        return ref entry.Copy;
    }

    protected abstract TCopy Upload(TAsset asset);

    protected abstract void Free(TCopy copy);
}
