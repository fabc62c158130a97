namespace Plumhaven.Platform;

/// <summary>
/// The scene's sprite renderers in drawing order: by sorting order, then scene order (an object
/// before its children, siblings in order), only the enabled ones on active objects. The list is
/// kept between frames and made again only when the scene's drawing order may have changed
/// (<see cref="Scene.DrawOrderVersion"/>); what a renderer shows (sprite, colour, flips, place) is
/// read as it is drawn, so changing that costs nothing here.
/// </summary>
public sealed class SpriteDrawList
{
    private SpriteRenderer[] items = new SpriteRenderer[2048];
    // Sorting order in the high half and scene order in the low half: sorted as plain numbers, with no comparer.
    private long[] keys = new long[2048];
    private int count;
    private Scene? madeFor;
    private int madeAt;

    public int Count => count;

    public SpriteRenderer this[int index] => index < count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Brings the list up to date with the scene; returns whether it had to be made again.</summary>
    public bool Update(Scene scene)
    {
        if (madeFor == scene && madeAt == scene.DrawOrderVersion) return false;
        Array.Clear(items, 0, count);
        count = 0;
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
        Array.Sort(keys, items, 0, count);
        madeFor = scene;
        madeAt = scene.DrawOrderVersion;
        return true;
    }

    private void Walk(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        int n = o.ComponentCount;
        for (int i = 0; i < n; i++)
        {
            if (o.GetComponentAt(i) is not SpriteRenderer { Enabled: true, IsDestroyed: false } r) continue;
            if (count == items.Length)
            {
                Array.Resize(ref items, count * 2);
                Array.Resize(ref keys, count * 2);
            }
            items[count] = r;
            keys[count] = ((long)r.SortingOrder << 32) | (uint)count;
            count++;
        }
        int children = o.ChildCount;
        for (int i = 0; i < children; i++) Walk(o.GetChild(i));
    }
}
