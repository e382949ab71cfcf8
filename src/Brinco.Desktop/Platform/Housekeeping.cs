using System.Runtime;
using System.Runtime.InteropServices;

namespace Brinco.Desktop.Platform;

/// <summary>Keeps the process small, and puts off full collections until the dark between two scenes.</summary>
internal sealed partial class Housekeeping
{
    private const long GarbageWorthCollecting = 6 << 20;
    private const int TrimThreshold = -1, MappingThreshold = -3;

    /// <summary>Above what a graphics driver takes and frees in every frame, which must stay cheap.</summary>
    private const int LargeBlock = 1 << 20, SpareHeap = 8 << 20;

    private long _heapWhenTidy;

    public Housekeeping()
    {
        GCSettings.LatencyMode = GCLatencyMode.LowLatency;

        // Left to itself, the C library keeps freed pictures and songs for each thread that ever made one.
        if (OperatingSystem.IsLinux())
        {
            mallopt(MappingThreshold, LargeBlock);
            mallopt(TrimThreshold, SpareHeap);
        }
    }

    public void BetweenScenes()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) < _heapWhenTidy + GarbageWorthCollecting)
            return;

        GC.Collect();
        _heapWhenTidy = GC.GetTotalMemory(forceFullCollection: false);
        if (OperatingSystem.IsLinux())
            malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint spare);
}
