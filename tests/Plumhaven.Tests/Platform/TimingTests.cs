/*
 * Checks random ranges and the timing of routines and delayed calls. The random tests seed
 * GameRandom first, as its state is shared; the others start work on a Runner and step a fixture,
 * reading the frame numbers it logged.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class TimingTests
{
    [Fact]
    public void Random_ranges_follow_the_platform_rules()
    {
        GameRandom.InitState(7);
        var ints = Enumerable.Range(0, 5000).Select(_ => GameRandom.Range(1, 4)).ToList();
        // The upper bound of a whole number range is left out, so 4 does not occur. An empty or
        // reversed range gives its first argument, as the next two checks show.
        Assert.Equal(new[] { 1, 2, 3 }, ints.Distinct().OrderBy(x => x));
        Assert.Equal(5, GameRandom.Range(5, 5));
        Assert.Equal(5, GameRandom.Range(5, 2));
        Assert.All(Enumerable.Range(0, 5000).Select(_ => GameRandom.Range(-1f, 1f)), v => Assert.InRange(v, -1f, 1f));

        GameRandom.InitState(42);
        // ToList draws the numbers now. A lazy query would draw them only during the comparison,
        // after the second InitState.
        var a = Enumerable.Range(0, 20).Select(_ => GameRandom.Range(0, 1000)).ToList();
        GameRandom.InitState(42);
        Assert.Equal(a, Enumerable.Range(0, 20).Select(_ => GameRandom.Range(0, 1000)));
    }

    private sealed class Runner : Component
    {
        public readonly List<(string what, long frame)> Log = new();

        public IEnumerable<Wait> Steps()
        {
            Log.Add(("first", Clock.FrameCount));
            yield return Wait.NextFrame;
            Log.Add(("next", Clock.FrameCount));
            yield return Wait.Seconds(0.5f);
            Log.Add(("half", Clock.FrameCount));
        }
    }

    [Fact]
    public void Routines_and_delayed_calls_follow_the_fake_clock()
    {
        var f = new PlatformFixture();
        var r = f.Scene.Create("r").AddComponent<Runner>();
        f.Frames(1);
        r.StartRoutine(r.Steps());
        r.CallLater(() => r.Log.Add(("call", r.Clock.FrameCount)), 0.25f);
        Assert.Equal(("first", 1L), r.Log[0]); // runs to its first wait at once
        f.Frames(60);
        // At 60 frames a second the call comes 15 frames after frame 1, at 16. The half second
        // counts from the step at frame 2, so it ends at 2 + 30 = 32.
        Assert.Equal(new[] { ("first", 1L), ("next", 2L), ("call", 16L), ("half", 32L) }, r.Log);
    }

    [Fact]
    public void A_routine_dies_with_its_object()
    {
        var f = new PlatformFixture();
        var r = f.Scene.Create("r").AddComponent<Runner>();
        var routine = r.StartRoutine(r.Steps());
        f.Scene.Destroy(r.Owner); // leaves at the end of the next frame
        f.Frames(60);
        Assert.DoesNotContain(r.Log, l => l.what == "half");
        Assert.False(routine.IsRunning);
    }
}
