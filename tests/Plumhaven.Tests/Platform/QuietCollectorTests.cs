using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class QuietCollectorTests
{
    private sealed class FakeHeap
    {
        public long Allocated;
        public long ByFrames;
        public int FullCollections;
        public List<int> CollectedAt { get; } = new();
    }

    /// <summary>Runs frames that allocate the given bytes each; returns the frames (0-based) after which it collected.</summary>
    private static List<int> Run(IEnumerable<long> perFrame, Action<int, FakeHeap>? before = null)
    {
        var heap = new FakeHeap();
        var collector = new QuietCollector(() => heap.Allocated, () => heap.ByFrames, () => heap.FullCollections, () => heap.FullCollections++);
        int frame = 0;
        foreach (long bytes in perFrame)
        {
            before?.Invoke(frame, heap);
            heap.Allocated += bytes;
            heap.ByFrames += bytes;
            if (collector.AfterFrame()) heap.CollectedAt.Add(frame);
            frame++;
        }
        return heap.CollectedAt;
    }

    private static IEnumerable<long> Frames(params (int count, long bytes)[] runs) =>
        runs.SelectMany(r => Enumerable.Repeat(r.bytes, r.count));

    private const long Budget = QuietCollector.BudgetBytes;
    private const int Quiet = QuietCollector.QuietFrames;

    [Fact]
    public void CollectsOnceTheBudgetIsSpentAndPlayQuietsDown()
    {
        // Steady frames that allocate a little never reach the budget.
        Assert.Empty(Run(Frames((2000, 64))));
        // A burst over the budget (a new game, a weather loop) is collected after the quiet frames that follow it.
        Assert.Equal(new[] { Quiet }, Run(Frames((1, Budget + 1), (Quiet + 50, 0))));
        // Busy frames (a day change, a screen being built) put the collection off until play is quiet again.
        Assert.Equal(new[] { 10 + Quiet }, Run(Frames((1, Budget), (10, 100_000), (Quiet + 50, 0))));
        // Another thread's allocations count towards the budget but do not make the frames busy.
        Assert.Equal(new[] { Quiet - 1 }, Run(Frames((Quiet + 50, 0)), (frame, heap) => { if (frame == 0) heap.Allocated += Budget; }));
        // Once collected, the count starts again.
        Assert.Equal(new[] { Quiet, Quiet + 1 + Quiet + 10 }, Run(Frames((1, Budget), (Quiet + 10, 0), (1, Budget), (Quiet + 10, 0))));
    }

    [Fact]
    public void ABusyStretchIsCollectedAfterTheLongestWait()
    {
        var collected = Run(Frames((1, Budget), (QuietCollector.LongestWait + 10, QuietCollector.QuietFrameBytes)));
        Assert.Equal(new[] { QuietCollector.LongestWait - 1 }, collected);
    }

    [Fact]
    public void TheRuntimesOwnFullCollectionCountsAsOne()
    {
        // A full collection of the runtime's own just before the quiet frames: nothing left to give back.
        var collected = Run(Frames((1, Budget), (Quiet + 50, 0)), (frame, heap) => { if (frame == 3) heap.FullCollections++; });
        Assert.Empty(collected);
    }
}
