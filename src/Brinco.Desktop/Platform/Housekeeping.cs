using System.Diagnostics.CodeAnalysis;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Brinco.Desktop.Platform;

/// <summary>
/// Keeps the process small, and keeps collections out of the frame that loads a scene: full ones wait until the
/// scene's first picture is on the display, in the time left before the next frame is due.
/// </summary>
public sealed partial class Housekeeping
{
    /// <summary>
    /// Several times what loading the largest level allocates. Past it the runtime collects as it would have anyway.
    /// </summary>
    public const long LoadAllocation = 4 << 20;

    /// <summary>
    /// The garbage after which a scene's first picture is followed by a full collection. At 6 MB the heap stood at 19 to
    /// 24 MB late in a tour, where a full collection leaves 8 to 11.
    /// </summary>
    private const long GarbageWorthCollecting = 3 << 20;
    private const int TrimThreshold = -1, MappingThreshold = -3, ArenaLimit = -8;

    /// <summary>
    /// Left to itself, the C library gives a heap to each thread that finds the others busy, up to eight a core, and
    /// each heap keeps what was freed in it. Rasterising on every core made a dozen of them: 35 MB more at the peak.
    /// </summary>
    private const int Heaps = 2;

    /// <summary>
    /// Many pictures and textures are larger than the first, and a heap that kept them once they were freed was left
    /// full of holes: 5 to 10 MB more all through the game, with a megabyte there. While a level plays, the graphics
    /// driver takes fewer than two such blocks a second, so giving them back costs a frame nothing.
    /// </summary>
    private const int LargeBlock = 256 << 10, SpareHeap = 2 << 20;

    private long _heapWhenTidy;

    public Housekeeping()
    {
        GCSettings.LatencyMode = GCLatencyMode.LowLatency;
    }

    /// <summary>Called once, before the threads that load the game start.</summary>
    /// <param name="log">Told if the C library keeps its own ways, and so the process grows larger.</param>
    public static void LimitHeaps(Action<string> log)
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Blocks of a quarter of a megabyte or more go back to the system when freed, and so does all but 2 MB of the
        // free space at a heap's top. Each is taken or refused alone.
        var taken = mallopt(ArenaLimit, Heaps);
        taken &= mallopt(MappingThreshold, LargeBlock);
        taken &= mallopt(TrimThreshold, SpareHeap);
        if (taken == 0)
            log("The C library refused a limit on its heaps: the game will take more memory.");
    }

    /// <summary>
    /// Called just before a scene is built. Nearly all that a load allocates lives as long as the scene, so each
    /// collection during the load would copy the half-built scene on to an older generation, taking 2 to 4 ms of a
    /// level's load in all. Until the first picture, there are none.
    /// </summary>
    [SuppressMessage("Performance", "CA1822", Justification = "It opens what AfterFirstPicture closes.")]
    public void BeforeScene()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            GC.TryStartNoGCRegion(LoadAllocation, disallowFullBlockingGC: true);
    }

    /// <summary>Called as soon as a scene's first picture is on the display.</summary>
    public void AfterFirstPicture()
    {
        // Had the load allocated more than it was given, the runtime would have left the region already.
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
        if (GC.GetTotalMemory(forceFullCollection: false) < _heapWhenTidy + GarbageWorthCollecting)
            return;

        // The large objects are gathered up too. What they left free came to 2 MB late in a tour, and with it gone the
        // game stood 3 MB lower through 500 retries.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        _heapWhenTidy = GC.GetTotalMemory(forceFullCollection: false);

        // It answers only whether there was any memory to give back.
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    /// <returns>1 if the setting was taken, 0 if not.</returns>
    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint spare);
}
