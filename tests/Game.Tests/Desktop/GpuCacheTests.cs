/*
 * Pins how long a GpuCache keeps a copy: one mesh is let go and one stays in use, a frame is ended
 * after a collection, and the disposed copies are compared.
 */
using System.Runtime.CompilerServices;
using Reefside.Desktop;

namespace Reefside.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void The_card_lets_go_of_a_released_mesh_and_keeps_what_is_still_drawn()
    {
        var cache = new GpuCache<Mesh, Copy>(_ => new Copy());
        var drawn = new Mesh();
        Copy drawnCopy = cache[drawn];
        (WeakReference<Mesh> released, Copy releasedCopy) = CopyOfAMeshThatIsReleased(cache);

        GC.Collect();
        cache.EndFrame();

        Assert.False(released.TryGetTarget(out _), "the card's copy keeps its mesh alive");
        Assert.Equal((true, false), (releasedCopy.IsDisposed, drawnCopy.IsDisposed));
        // Using the mesh again here keeps it reachable through the collection above.
        Assert.Same(drawnCopy, cache[drawn]);
        Assert.Equal(1, cache.Count);
    }

    /// <summary>
    /// Not inlined, so that no local of the test still refers to the mesh when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference<Mesh>, Copy) CopyOfAMeshThatIsReleased(GpuCache<Mesh, Copy> cache)
    {
        var mesh = new Mesh();
        return (new(mesh), cache[mesh]);
    }

    sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
