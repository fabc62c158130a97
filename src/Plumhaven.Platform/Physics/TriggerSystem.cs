using System.Numerics;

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
    /// <summary>A live collider with its world bounds, worked out once a step.</summary>
    private readonly record struct Box(Collider2D Collider, Vector2 Min, Vector2 Max);

    private readonly List<Collider2D> colliders = new();
    private readonly Dictionary<int, Collider2D> byId = new();
    private readonly List<Box> live = new();
    private readonly List<int> movers = new();
    // A contact is the pair of collider ids (a, b) as one number, a in the high half: sorting the
    // numbers sorts the pairs by a, then b, and sets of plain numbers hash and compare cheaply (the
    // camera's touch area alone stays in contact with some 150 cells every frame).
    private readonly List<long> ended = new(), stays = new(), began = new();
    private HashSet<long> contacts = new();
    private HashSet<long> now = new();
    private Component[] deliverTo = new Component[8];
    private int nextId = 1;

    internal void Register(Collider2D c)
    {
        if (c.id != 0) return;
        c.id = nextId++;
        c.index = colliders.Count;
        colliders.Add(c);
        byId[c.id] = c;
    }

    internal void Unregister(Collider2D c)
    {
        if (!byId.Remove(c.id)) return;
        // Swap with the last: the order of the list does not matter (events are sorted by id).
        int i = c.index;
        var last = colliders[^1];
        colliders[i] = last;
        last.index = i;
        colliders.RemoveAt(colliders.Count - 1);
    }

    private static bool Overlap(in Box a, in Box b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>One pass over the colliders, then each moving one against every live one: linear in the colliders.</summary>
    public void Step()
    {
        live.Clear();
        movers.Clear();
        foreach (var c in colliders)
        {
            if (!c.IsActiveAndEnabled) continue;
            var (min, max) = c.Bounds;
            if (c.Moves) movers.Add(live.Count);
            live.Add(new Box(c, min, max));
        }

        now.Clear();
        foreach (int mi in movers)
        {
            var m = live[mi];
            foreach (var o in live)
            {
                if (o.Collider == m.Collider || o.Collider.Owner == m.Collider.Owner) continue;
                // a pair of two moving colliders is kept once, under the older one
                if (o.Collider.Moves && o.Collider.id < m.Collider.id) continue;
                if (Overlap(m, o)) now.Add(Pair(m.Collider.id, o.Collider.id));
            }
        }

        ended.Clear(); stays.Clear(); began.Clear();
        foreach (var p in contacts) if (!now.Contains(p)) ended.Add(p);
        foreach (var p in now) (contacts.Contains(p) ? stays : began).Add(p);
        ended.Sort();
        stays.Sort();
        began.Sort();
        (contacts, now) = (now, contacts);

        foreach (var p in ended) Deliver(p, static (c, other) => c.OnTriggerEnd(other));
        foreach (var p in stays) Deliver(p, static (c, other) => c.OnTriggerStay(other));
        foreach (var p in began) Deliver(p, static (c, other) => c.OnTriggerBegin(other));
    }

    private static long Pair(int a, int b) => ((long)a << 32) | (uint)b;

    private void Deliver(long pair, Action<Component, Collider2D> send)
    {
        if (!byId.TryGetValue((int)(pair >> 32), out var a) || !byId.TryGetValue((int)pair, out var b)) return;
        DeliverTo(a.Owner, b, send);
        DeliverTo(b.Owner, a, send);
    }

    /// <summary>Sends to the object's components as they were when the event began (a handler may add or remove some).
    /// Components whose type handles no trigger event are passed over: their handlers do nothing.</summary>
    private void DeliverTo(SceneObject owner, Collider2D other, Action<Component, Collider2D> send)
    {
        int n = owner.ComponentCount;
        bool anyHears = false;
        for (int i = 0; i < n && !anyHears; i++) anyHears = owner.GetComponentAt(i).hearsTriggers;
        if (!anyHears) return;
        var components = owner.Components;
        if (deliverTo.Length < n) deliverTo = new Component[Math.Max(n, deliverTo.Length * 2)];
        var list = deliverTo;
        // A handler may start another delivery (and reuse the buffer): this one works on its own copy then.
        deliverTo = [];
        for (int i = 0; i < n; i++) list[i] = components[i];
        for (int i = 0; i < n; i++) if (list[i].hearsTriggers && list[i].IsActiveAndEnabled) send(list[i], other);
        Array.Clear(list, 0, n);
        deliverTo = list;
    }
}
