using System.Runtime.InteropServices;

namespace Reefside.Desktop;

static unsafe class ProcessMemory
{
    const int MappingThresholdSetting = -3;
    const int LargeBlock = 1024 * 1024;

    /// <summary>
    /// Keeps large native blocks, such as a software driver's textures, out of the C library's heap, where freeing them would leave
    /// holes that stay resident. Does nothing with another C library.
    /// </summary>
    public static void AvoidHoles()
    {
        if (Find("mallopt") is not 0 and var address)
        {
            ((delegate* unmanaged<int, int, int>)address)(MappingThresholdSetting, LargeBlock);
        }
    }

    /// <summary>Gives all unused memory back to the system. It stops the game for some tens of milliseconds.</summary>
    public static void ReturnUnused()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    static nint Find(string name) => NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, name, out nint address) ? address : 0;
}
