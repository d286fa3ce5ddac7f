using System.Runtime.CompilerServices;

namespace Reefside.Desktop;

/// <summary>
/// The graphics card's copies of assets: made on first use, dropped when they have not been used for a while, and after a
/// collection that freed their asset. A copy never keeps its asset alive, so released content leaves the card as well.
/// </summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, bool>? isOnlyCopy = null, Action<TAsset>? afterDrop = null)
    where TAsset : class
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 600;

    readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    readonly List<Entry> entries = [];
    int frames;
    int collectionsSeen = GC.CollectionCount(0);

    public int Count => entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out Entry? entry))
            {
                entry = new Entry(asset, create(asset));
                byAsset.Add(asset, entry);
                entries.Add(entry);
            }
            entry.IsUsed = true;
            return entry.Copy;
        }
    }

    public bool Holds(TAsset asset) => byAsset.TryGetValue(asset, out _);

    public void Drop(TAsset asset)
    {
        if (byAsset.TryGetValue(asset, out Entry? entry))
        {
            byAsset.Remove(asset);
            entries.Remove(entry);
            entry.Copy.Dispose();
            afterDrop?.Invoke(asset);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
        {
            DropUnused();
        }
        else if (GC.CollectionCount(0) != collectionsSeen)
        {
            DropFreed();
        }
    }

    public void DropAll()
    {
        foreach (Entry entry in entries)
        {
            entry.IsUsed = false;
        }
        DropUnused();
    }

    void DropUnused()
    {
        DropFreed();
        foreach (Entry entry in entries.ToArray())
        {
            if (!entry.IsUsed && entry.Asset.TryGetTarget(out TAsset? asset) && isOnlyCopy?.Invoke(asset) != true)
            {
                Drop(asset);
            }
            entry.IsUsed = false;
        }
    }

    /// <summary>Only the card knows what it holds for an asset that is gone, so nothing is left to do but free it.</summary>
    void DropFreed()
    {
        collectionsSeen = GC.CollectionCount(0);
        entries.RemoveAll(static entry =>
        {
            if (entry.Asset.TryGetTarget(out _))
            {
                return false;
            }
            entry.Copy.Dispose();
            return true;
        });
    }

    sealed class Entry(TAsset asset, TCopy copy)
    {
        public readonly WeakReference<TAsset> Asset = new(asset);
        public readonly TCopy Copy = copy;
        public bool IsUsed;
    }
}
