namespace Plumhaven.Platform;

/// <summary>
/// Finds trigger contacts once per frame, before Update. Two boxes touch when they overlap by more
/// than zero (boxes that only share an edge do not touch). Events of one frame are delivered in this
/// order: every contact that ended, then every contact that continues, then every contact that began;
/// within each group by the moving collider's creation order, then the other's. Each event goes first
/// to the components on the moving collider's object, then to those on the other object. So the last
/// event a collider hears in a frame is always about a contact that still holds, when there is one.
/// </summary>
public sealed class TriggerSystem
{
    private readonly List<Collider2D> colliders = new();
    private HashSet<(int a, int b)> contacts = new();
    private readonly Dictionary<int, Collider2D> byId = new();
    private int nextId = 1;

    internal void Register(Collider2D c)
    {
        if (c.id != 0) return;
        c.id = nextId++;
        colliders.Add(c);
        byId[c.id] = c;
    }

    internal void Unregister(Collider2D c)
    {
        colliders.Remove(c);
        byId.Remove(c.id);
    }

    private static bool Live(Collider2D c) => c.IsActiveAndEnabled;

    private static bool Overlap(Collider2D a, Collider2D b)
    {
        var (amin, amax) = a.Bounds;
        var (bmin, bmax) = b.Bounds;
        return amin.X < bmax.X && bmin.X < amax.X && amin.Y < bmax.Y && bmin.Y < amax.Y;
    }

    public void Step()
    {
        var now = new HashSet<(int, int)>();
        var live = colliders.Where(Live).ToArray();
        foreach (var m in live)
        {
            if (!m.Moves) continue;
            foreach (var o in live)
            {
                if (o == m || o.Owner == m.Owner) continue;
                // a pair of two moving colliders is kept once, under the older one
                if (o.Moves && o.id < m.id) continue;
                if (Overlap(m, o)) now.Add((m.id, o.id));
            }
        }

        var ended = contacts.Where(p => !now.Contains(p)).OrderBy(p => p.a).ThenBy(p => p.b).ToList();
        var stays = now.Where(contacts.Contains).OrderBy(p => p.Item1).ThenBy(p => p.Item2).ToList();
        var began = now.Where(p => !contacts.Contains(p)).OrderBy(p => p.Item1).ThenBy(p => p.Item2).ToList();
        contacts = now;

        foreach (var p in ended) Deliver(p, (c, other) => c.OnTriggerEnd(other));
        foreach (var p in stays) Deliver(p, (c, other) => c.OnTriggerStay(other));
        foreach (var p in began) Deliver(p, (c, other) => c.OnTriggerBegin(other));
    }

    private void Deliver((int a, int b) pair, Action<Component, Collider2D> send)
    {
        if (!byId.TryGetValue(pair.a, out var a) || !byId.TryGetValue(pair.b, out var b)) return;
        foreach (var c in a.Owner.Components.ToArray()) if (c.IsActiveAndEnabled) send(c, b);
        foreach (var c in b.Owner.Components.ToArray()) if (c.IsActiveAndEnabled) send(c, a);
    }
}
