namespace Reefside.Desktop;

/// <summary>The graphics card's copies of assets: made on first use, dropped when they have not been used for a while.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, bool>? isOnlyCopy = null, Action<TAsset>? afterDrop = null)
    where TAsset : class
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 600;

    readonly Dictionary<TAsset, TCopy> copies = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<TAsset> used = new(ReferenceEqualityComparer.Instance);
    int frames;

    public TCopy this[TAsset asset]
    {
        get
        {
            used.Add(asset);
            if (!copies.TryGetValue(asset, out TCopy? copy))
            {
                copies[asset] = copy = create(asset);
            }
            return copy;
        }
    }

    public bool Holds(TAsset asset) => copies.ContainsKey(asset);

    public void Drop(TAsset asset)
    {
        if (copies.Remove(asset, out TCopy? copy))
        {
            copy.Dispose();
            afterDrop?.Invoke(asset);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
        {
            DropUnused();
        }
    }

    public void DropAll()
    {
        used.Clear();
        DropUnused();
    }

    void DropUnused()
    {
        foreach (TAsset asset in copies.Keys)
        {
            if (!used.Contains(asset) && isOnlyCopy?.Invoke(asset) != true)
            {
                Drop(asset);
            }
        }
        used.Clear();
    }
}
