/*
 * Checks that a SpriteDrawList kept across changes ends up in the same order as one built from
 * nothing. Update brings the list in line with the scene and returns whether it had to change. The
 * single test first fixes the starting order by hand, then applies a series of changes to one
 * scene and after each compares the kept list with a fresh one, by the names of the owners.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class SpriteDrawListTests
{
    private static string Names(SpriteDrawList list) =>
        string.Join(" ", Enumerable.Range(0, list.Count).Select(i => list[i].Owner.Name));

    /// <summary>A list made fresh from the scene, to hold the kept one against.</summary>
    private static string Fresh(Scene scene)
    {
        var list = new SpriteDrawList();
        list.Update(scene);
        return Names(list);
    }

    private static SpriteRenderer Sprite(Scene scene, string name, SceneObject? parent, int order = 0)
    {
        var r = scene.Create(name, parent).AddComponent<SpriteRenderer>();
        r.SortingOrder = order;
        return r;
    }

    [Fact]
    public void The_kept_list_follows_every_change_of_drawing_order()
    {
        var f = new PlatformFixture();
        var s = f.Scene;
        var world = s.Create("world");
        var a = Sprite(s, "a", world);
        var b = Sprite(s, "b", world, order: 2);
        var c = Sprite(s, "c", a.Owner);
        var d = Sprite(s, "d", null, order: 1);
        var g = Sprite(s, "g", world);
        var h = Sprite(s, "h", null);
        f.Frames(1);
        var kept = new SpriteDrawList();
        Assert.True(kept.Update(s));
        // Sorting order decides first, then the place in the tree with parents before children. At
        // order 0 come a, its child c, then g under world and the root h; d has 1 and b has 2.
        Assert.Equal("a c g h d b", Names(kept));
        Assert.False(kept.Update(s)); // nothing changed: the list is kept

        // What a renderer shows is read as it is drawn: changing it keeps the list.
        a.Sprite = new Sprite("x", new Texture("t", 4, 4), 0, 0, 4, 4);
        a.Color = Color.Clear;
        a.Owner.LocalPosition = new System.Numerics.Vector3(3, 0, 0);
        Assert.False(kept.Update(s));

        // The changes run one after another on the same scene, so each relies on those before it.
        // For example c moves to the roots early on, and that is why it outlives a, its former
        // parent, at the end.
        var changes = new (string what, Action change)[]
        {
            ("sorting order", () => c.SortingOrder = 3),
            ("renderer disabled", () => b.Enabled = false),
            ("renderer enabled", () => b.Enabled = true),
            ("object hidden", () => a.Owner.SetActive(false)),
            ("object shown", () => a.Owner.SetActive(true)),
            ("parent hidden", () => world.SetActive(false)),
            ("parent shown", () => world.SetActive(true)),
            ("sibling order", () => g.Owner.SetAsFirstSibling()),
            ("moved to another parent", () => d.Owner.SetParent(world)),
            ("moved to the roots", () => c.Owner.SetParent(null)),
            ("root order", () => h.Owner.SetAsFirstSibling()),
            ("renderer added", () => Sprite(s, "e", world)),
            ("object made", () => Sprite(s, "f", b.Owner, order: -1)),
            ("renderer destroyed", () => b.DestroySelf()),
            ("object destroyed at the frame's end", () => { s.Destroy(d.Owner); f.Frames(1); }),
            ("object destroyed at once", () => s.DestroyImmediate(a.Owner)),
        };
        foreach (var (what, change) in changes)
        {
            change();
            kept.Update(s);
            Assert.True(Fresh(s) == Names(kept), $"after {what}: kept \"{Names(kept)}\", fresh \"{Fresh(s)}\"");
        }
        // Guards against both lists being wrong in the same way: f has order -1; h, g and e have
        // 0, with h the first root; c has 3. Destroying b's renderer left its object, and so the
        // child f, in place.
        Assert.Equal("f h g e c", Names(kept));
    }
}
