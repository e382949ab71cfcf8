using System.Runtime;
using System.Runtime.InteropServices;

namespace Brinco.Desktop.Platform;

/// <summary>Keeps the process small, and puts off full collections until the dark between two scenes.</summary>
public sealed partial class Housekeeping
{
    private const long GarbageWorthCollecting = 6 << 20;
    private const int TrimThreshold = -1, MappingThreshold = -3, ArenaLimit = -8;

    /// <summary>
    /// Left to itself, the C library gives a heap to each thread that finds the others busy, up to eight a core, and
    /// each heap keeps what was freed in it. Rasterising on every core made a dozen of them: 35 MB more at the peak.
    /// </summary>
    private const int Heaps = 2;

    /// <summary>Above what a graphics driver takes and frees in every frame, which must stay cheap.</summary>
    private const int LargeBlock = 1 << 20, SpareHeap = 8 << 20;

    private long _heapWhenTidy;

    public Housekeeping()
    {
        GCSettings.LatencyMode = GCLatencyMode.LowLatency;
    }

    /// <summary>Called once, before the threads that load the game start.</summary>
    public static void LimitHeaps()
    {
        if (!OperatingSystem.IsLinux())
            return;
        mallopt(ArenaLimit, Heaps);

        // Blocks of a megabyte or more, such as pictures and songs, go back to the system when freed, and so does all
        // but 8 MB of the free space at a heap's top.
        mallopt(MappingThreshold, LargeBlock);
        mallopt(TrimThreshold, SpareHeap);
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
