/*
 * Checks which trigger contacts are reported, and in what order, as boxes move between frames. A
 * Probe beside the collider logs begin, stay and end with the other object's name; the tests place
 * boxes, run a frame and read the entries.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class TriggerTests
{
    [Fact]
    public void Contacts_report_end_then_stay_then_begin_in_a_fixed_order()
    {
        var f = new PlatformFixture();
        for (int x = 0; x < 3; x++)
        {
            var cell = f.Scene.Create(x.ToString(), null, new Vector3(x, 0, 0));
            cell.AddComponent<BoxCollider2D>();
        }
        var trig = f.Scene.Create("PlantTrigger");
        var probe = trig.AddComponent<Probe>();
        // The box reaches 0.1 to each side of its centre, against cells that reach 0.5. At 0.5 it
        // spans 0.4 to 0.6 and so overlaps cells 0 and 1.
        trig.AddComponent(new BoxCollider2D { Size = new Vector2(0.2f, 0.2f), Moves = true });
        f.Frames(1);
        Assert.Equal(new[] { "begin 0" }, probe.Log.Where(l => !l.StartsWith("update") && !l.StartsWith("late") && l != "awake" && l != "enable" && l != "start"));

        probe.Log.Clear();
        trig.Position = new Vector3(0.5f, 0, 0); // on the edge between 0 and 1: touches both
        f.Frames(1);
        Assert.Equal(new[] { "stay 0", "begin 1" }, probe.Log.Where(l => l.Contains(' ')));

        probe.Log.Clear();
        trig.Position = new Vector3(1.6f, 0, 0); // now in 1 and 2 is not reached? 1.6±0.1 lies in cell 2
        f.Frames(1);
        // At 1.6 the box spans 1.5 to 1.7. It meets cell 1 only at its edge, which is no contact,
        // so that one ends too.
        Assert.Equal(new[] { "end 0", "end 1", "begin 2" }, probe.Log.Where(l => l.Contains(' ')));

        probe.Log.Clear();
        f.Frames(1);
        Assert.Equal(new[] { "stay 2" }, probe.Log.Where(l => l.Contains(' ')));
    }

    [Fact]
    public void Boxes_that_only_share_an_edge_do_not_touch_and_static_pairs_are_ignored()
    {
        var f = new PlatformFixture();
        var a = f.Scene.Create("a");
        var pa = a.AddComponent<Probe>();
        a.AddComponent<BoxCollider2D>();
        var b = f.Scene.Create("b", null, new Vector3(0.5f, 0, 0));
        b.AddComponent<BoxCollider2D>(); // overlaps a, but neither moves
        var m = f.Scene.Create("m", null, new Vector3(1f, 0, 0));
        m.AddComponent(new BoxCollider2D { Moves = true }); // shares only an edge with a
        f.Frames(2);
        // Only a's log is read: m does overlap b, which has no probe. Contact entries are the ones
        // with a space.
        Assert.DoesNotContain(pa.Log, l => l.Contains(' '));
    }
}
