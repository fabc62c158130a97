namespace Plumhaven.Platform;

/// <summary>
/// Gives the game's garbage back to the system at a quiet moment. The game allocates little while it
/// plays, so the runtime's own budget (sized from the processor's cache, tens of megabytes) would let
/// the scratch of a new game, a day's save or a weather loop's synthesis sit in memory for the whole
/// session. Once enough has been allocated since the last collection (on any thread), the next run of
/// quiet frames (frames whose own work allocates next to nothing, so not a day change, its fade or a
/// screen being built) ends in one full collection that also returns the freed pages; it takes a few
/// milliseconds on the game's small heap. A busy stretch that never quiets down is collected after a
/// while all the same.
/// </summary>
public sealed class QuietCollector
{
    /// <summary>Allocated since the last collection before one is worth its pause.</summary>
    public const long BudgetBytes = 256 << 10;
    /// <summary>A frame whose own work allocates less than this counts as quiet.</summary>
    public const long QuietFrameBytes = 1 << 10;
    /// <summary>Quiet frames in a row before the collection runs (half a second).</summary>
    public const int QuietFrames = 30;
    /// <summary>Frames over the budget after which the collection runs even if play never quiets down.</summary>
    public const int LongestWait = 600;

    private readonly Func<long> allocated;
    private readonly Func<long> allocatedByFrames;
    private readonly Func<int> fullCollections;
    private readonly Action collect;
    private long atLastCollection;
    private long atLastFrame;
    private int fullCollectionsSeen;
    private int quiet;
    private int waited;

    /// <summary>Made on the thread that runs the frames.</summary>
    public QuietCollector() : this(() => GC.GetTotalAllocatedBytes(), GC.GetAllocatedBytesForCurrentThread, () => GC.CollectionCount(2),
        () => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true))
    {
    }

    /// <summary>
    /// For tests: the bytes allocated by every thread (a coarse count is enough) and by the frames' thread
    /// (exact), the count of full collections and the collection itself.
    /// </summary>
    public QuietCollector(Func<long> allocated, Func<long> allocatedByFrames, Func<int> fullCollections, Action collect)
    {
        this.allocated = allocated;
        this.allocatedByFrames = allocatedByFrames;
        this.fullCollections = fullCollections;
        this.collect = collect;
        atLastCollection = allocated();
        atLastFrame = allocatedByFrames();
        fullCollectionsSeen = fullCollections();
    }

    /// <summary>Called once after each frame's work; returns whether it collected.</summary>
    public bool AfterFrame()
    {
        long now = allocated(), byFrames = allocatedByFrames();
        long thisFrame = byFrames - atLastFrame;
        atLastFrame = byFrames;
        // A full collection of the runtime's own also gave the garbage back: count from there.
        if (fullCollections() != fullCollectionsSeen)
        {
            fullCollectionsSeen = fullCollections();
            Reset(now);
            return false;
        }
        if (now - atLastCollection < BudgetBytes) return false;
        waited++;
        quiet = thisFrame < QuietFrameBytes ? quiet + 1 : 0;
        if (quiet < QuietFrames && waited < LongestWait) return false;
        collect();
        fullCollectionsSeen = fullCollections();
        Reset(allocated());
        return true;
    }

    private void Reset(long now)
    {
        atLastCollection = now;
        quiet = 0;
        waited = 0;
    }
}
