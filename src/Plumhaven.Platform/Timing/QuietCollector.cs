namespace Plumhaven.Platform;

/// <summary>
/// Gives the game's garbage back to the system at a quiet moment. The game allocates little while it
/// plays, so the runtime's own budget (sized from the processor's cache, tens of megabytes) would let
/// the scratch of a new game, a day's save or a weather loop's synthesis sit in memory for the whole
/// session. Once enough has been allocated since the last collection, the next run of quiet frames
/// (frames that allocate next to nothing, so not a day change or a screen being built) ends in one
/// full collection that also returns the freed pages; it takes a few milliseconds on the game's
/// small heap. A busy stretch that never quiets down is collected after a while all the same.
/// </summary>
public sealed class QuietCollector
{
    /// <summary>Allocated since the last collection before one is worth its pause.</summary>
    public const long BudgetBytes = 256 << 10;
    /// <summary>A frame that allocates less than this counts as quiet (the figure is per allocation context, so coarse).</summary>
    public const long QuietFrameBytes = 16 << 10;
    /// <summary>Quiet frames in a row before the collection runs.</summary>
    public const int QuietFrames = 20;
    /// <summary>Frames over the budget after which the collection runs even if play never quiets down.</summary>
    public const int LongestWait = 600;

    private readonly Func<long> allocated;
    private readonly Func<int> fullCollections;
    private readonly Action collect;
    private long atLastCollection;
    private long atLastFrame;
    private int fullCollectionsSeen;
    private int quiet;
    private int waited;

    public QuietCollector() : this(() => GC.GetTotalAllocatedBytes(), () => GC.CollectionCount(2),
        () => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true))
    {
    }

    /// <summary>For tests: the allocation counter, the count of full collections and the collection itself.</summary>
    public QuietCollector(Func<long> allocated, Func<int> fullCollections, Action collect)
    {
        this.allocated = allocated;
        this.fullCollections = fullCollections;
        this.collect = collect;
        atLastCollection = atLastFrame = allocated();
        fullCollectionsSeen = fullCollections();
    }

    /// <summary>Called once after each frame's work; returns whether it collected.</summary>
    public bool AfterFrame()
    {
        long now = allocated();
        long thisFrame = now - atLastFrame;
        atLastFrame = now;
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
        atLastCollection = atLastFrame = now;
        quiet = 0;
        waited = 0;
    }
}
