/*
 * Checks how a scene keeps its objects: pausing, the component life cycle, lookup by path and
 * name, child order, world transforms and the lists of components by type. Each test builds a
 * small tree on a fresh PlatformFixture, changes it and reads the result back, either from the log
 * of a Probe or from the objects themselves. Many steps build on the state left by the step
 * before, so their order matters.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class SceneTests
{
    [Fact]
    public void A_paused_scene_runs_only_the_kept_roots_and_the_rest_resumes_where_it_stood()
    {
        var f = new PlatformFixture();
        var game = f.Scene.Create("game");
        var child = f.Scene.Create("child", game);
        var overlay = f.Scene.Create("overlay");
        var held = child.AddComponent(new Probe { Tag = "g:" });
        var kept = overlay.AddComponent(new Probe { Tag = "o:" });
        int steps = 0, calls = 0;
        IEnumerable<Wait> Count()
        {
            // Counting before the yield means one step when the routine starts and one more for
            // each frame it is allowed to run.
            while (true) { steps++; yield return Wait.NextFrame; }
        }
        held.StartRoutine(Count());
        // 0.05 s is three frames, so the call falls due during the ten paused frames. It is held
        // back until the first frame after Resume, where calls becomes 1.
        held.CallLater(() => calls++, 0.05f);
        // 60 units in one second, linear, is one unit per frame. That makes the range of 0.5 to
        // 1.5 at the end mean exactly one frame of movement.
        f.Scene.Tweens.Move(child, new Vector3(60, 0, 0), 1f, Ease.Linear);
        f.Frames(1);
        float xAtPause = child.Position.X;
        // Both logs start empty at the pause, so what the held one contains later comes from the
        // frame after Resume alone.
        held.Log.Clear();
        kept.Log.Clear();

        f.Scene.PauseExcept(overlay);
        int stepsAtPause = steps;
        f.Frames(10);
        Assert.True(f.Scene.IsPaused);
        Assert.Empty(held.Log);
        Assert.Equal(stepsAtPause, steps);
        Assert.Equal(0, calls);
        Assert.Equal(10, kept.Log.Count(l => l == "o:update"));
        Assert.Equal(xAtPause, child.Position.X); // a held object's tween waits too

        f.Scene.Resume();
        f.Frames(1);
        Assert.Equal(new[] { "g:update", "g:late" }, held.Log);
        Assert.Equal(stepsAtPause + 1, steps);
        Assert.Equal(1, calls);
        Assert.InRange(child.Position.X, xAtPause + 0.5f, xAtPause + 1.5f); // one frame further, not eleven
    }

    [Fact]
    public void Life_cycle_runs_in_order_and_setup_waits_for_the_build()
    {
        var f = new PlatformFixture();
        var log = new List<string>();
        Probe a = null!, b = null!;
        // Awake and OnEnable wait until the delegate has returned, so components can be wired to
        // each other inside it before any of them is set up. Start waits longer still, for the
        // first frame.
        f.Scene.Build(() =>
        {
            var o = f.Scene.Create("o");
            a = o.AddComponent(new Probe { Tag = "a:" });
            b = o.AddComponent(new Probe { Tag = "b:" });
            Assert.Empty(a.Log); // nothing set up while building
            return o;
        });
        Assert.Equal(new[] { "a:awake", "a:enable" }, a.Log);
        Assert.Equal(new[] { "b:awake", "b:enable" }, b.Log);
        f.Frames(1);
        Assert.Equal(new[] { "a:awake", "a:enable", "a:start", "a:update", "a:late" }, a.Log);

        a.Owner.SetActive(false);
        f.Frames(1);
        Assert.Equal("a:disable", a.Log[^1]);
        // Destroy takes effect at the end of the next frame, so the object shown again still gets
        // an update and a late update before it is disabled and destroyed.
        a.Owner.SetActive(true);
        f.Scene.Destroy(a.Owner);
        f.Frames(1);
        // Skips the six entries up to the first disable. Showing the object again adds neither a
        // second awake nor a second start.
        Assert.Equal(new[] { "a:enable", "a:update", "a:late", "a:disable", "a:destroy" }, a.Log.Skip(6));
        Assert.True(a.Owner.IsDestroyed);
    }

    [Fact]
    public void Hidden_root_sets_up_its_components_in_added_order_when_shown()
    {
        var f = new PlatformFixture();
        var order = new List<string>();
        var root = f.Scene.Create("GameManager");
        // Hiding the root before adding components holds back their Awake; SetActive(true) then
        // runs it at once, with no frame in between.
        root.SetActive(false);
        var first = root.AddComponent(new Probe { Tag = "first:" });
        var second = root.AddComponent(new Probe { Tag = "second:" });
        Assert.Empty(first.Log);
        root.SetActive(true);
        Assert.Equal("first:awake", first.Log[0]);
        Assert.Equal("second:awake", second.Log[0]);
    }

    [Fact]
    public void Paths_walk_one_segment_at_a_time_and_fail_loudly()
    {
        var f = new PlatformFixture();
        var canvas = f.Scene.Create("Canvas");
        var ui = f.Scene.Create("UI", canvas);
        var seed = f.Scene.Create("Seed", ui);
        // Hidden on purpose: lookup by path still reaches the object, whereas FindByName at the
        // end does not.
        seed.SetActive(false);
        Assert.Same(seed, canvas.Find("UI/Seed"));
        Assert.Same(seed, f.Scene.TryFindPath("Canvas/UI/Seed"));
        // Empty segments are skipped; a name matches whole, never by its start.
        Assert.Same(seed, f.Scene.TryFindPath("Canvas//UI/Seed/"));
        Assert.Same(canvas, f.Scene.TryFindPath("Canvas"));
        Assert.Null(f.Scene.TryFindPath("Can"));
        Assert.Null(f.Scene.TryFindPath("Canvas/U"));
        Assert.Null(f.Scene.TryFindPath("Canvas/UI/Seeds"));
        // Find throws where TryFindPath returns null. The message has to name the segment that
        // failed, \"Sed\", as well as the whole path; \"X\" behind it is not reached.
        var ex = Assert.Throws<SceneLookupException>(() => canvas.Find("UI/Sed/X"));
        Assert.Contains("\"Sed\"", ex.Message);
        Assert.Contains("UI/Sed/X", ex.Message);
        Assert.Null(f.Scene.FindByName("Seed")); // hidden objects are not found by name
    }

    [Fact]
    public void Child_order_moves_and_world_positions_follow_the_parent()
    {
        var f = new PlatformFixture();
        var field = f.Scene.Create("Field");
        var kids = Enumerable.Range(0, 4).Select(i => f.Scene.Create(i.ToString(), field)).ToList();
        kids[3].SetSiblingIndex(1);
        Assert.Equal(new[] { "0", "3", "1", "2" }, field.Children.Select(c => c.Name));
        // An index past the end is brought back to the last place, here 3.
        kids[0].SetSiblingIndex(99);
        Assert.Equal("0", field.GetChild(3).Name);

        field.LocalPosition = new Vector3(2, -3, 0);
        field.LocalScale = new Vector3(2, 2, 1);
        kids[1].LocalPosition = new Vector3(1, 1, 0);
        // Parent position plus parent scale times local position: 2 + 2 × 1 = 4 and -3 + 2 × 1 =
        // -1.
        Assert.Equal(new Vector3(4, -1, 0), kids[1].Position);
        kids[1].Position = new Vector3(0, 0, 0);
        // Setting the world position solves the same sum backwards: (0 - 2) / 2 = -1 and (0 + 3) /
        // 2 = 1.5.
        Assert.Equal(new Vector3(-1, 1.5f, 0), kids[1].LocalPosition);
    }

    [Fact]
    public void Kept_world_transforms_and_typed_lists_follow_every_change()
    {
        var f = new PlatformFixture();
        var root = f.Scene.Create("root");
        var mid = f.Scene.Create("mid", root);
        var leaf = f.Scene.Create("leaf", mid);
        leaf.LocalPosition = new Vector3(1, 0, 0);
        // This read matters beyond its own check: it has the leaf's world position worked out
        // once, so a value kept too long would show up after the changes that follow.
        Assert.Equal(new Vector3(1, 0, 0), leaf.Position);

        // Each change above the leaf shows in what the leaf reads next.
        root.LocalPosition = new Vector3(10, 0, 0);
        Assert.Equal(new Vector3(11, 0, 0), leaf.Position);
        mid.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(new Vector3(12, 0, 0), leaf.Position);
        Assert.Equal(new Vector3(2, 2, 1), leaf.LossyScale);
        mid.LocalRotation = 90;
        Assert.Equal(90, leaf.Rotation);
        // The leaf's offset of 1 is doubled by the scale and turned by 90 degrees from (2, 0) to
        // (0, 2), which gives (10, 2). Four decimals allow for rounding in the rotation.
        Assert.Equal(10, leaf.Position.X, 4);
        Assert.Equal(2, leaf.Position.Y, 4);
        // The local position survives the change of parent: the same (1, 0, 0) now counts from the
        // root, 10 + 1 = 11, without the middle object's scale or rotation.
        leaf.SetParent(root);
        Assert.Equal(new Vector3(11, 0, 0), leaf.Position);
        Assert.Equal(0, leaf.Rotation);
        leaf.SetParent(mid);
        mid.LocalRotation = 0;
        root.LocalPosition = new Vector3(20, 0, 0);
        _ = mid.Position; // the middle one worked out again, the leaf not yet
        root.LocalPosition = new Vector3(30, 0, 0);
        Assert.Equal(new Vector3(32, 0, 0), leaf.Position);

        // Asked for before any Probe exists, so that the lists read later must notice components
        // added after the first request.
        var first = f.Scene.ComponentsOfType<Probe>();
        Assert.Empty(first);
        var a = leaf.AddComponent(new Probe());
        var b = mid.AddComponent(new Probe());
        // The leaf's probe comes first although mid stands above it in the tree: the list goes by
        // the order of adding here.
        Assert.Equal(new[] { a, b }, f.Scene.ComponentsOfType<Probe>());
        a.DestroySelf();
        Assert.Equal(new[] { b }, f.Scene.ComponentsOfType<Probe>());
        f.Scene.DestroyImmediate(mid);
        Assert.Empty(f.Scene.ComponentsOfType<Probe>());
    }
}
