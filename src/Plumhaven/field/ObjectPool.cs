using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Ripe-crop objects kept for reuse: a ripening day makes up to 300 of them at once and a harvest
/// takes them away again, so they wait, hidden under a holder of their own, instead of being made
/// and destroyed anew. Every crop object is a sprite only, made ready by whoever takes it.
/// </summary>
internal sealed class ObjectPool
{
    private const int Most = Data.FIELD_MAX;
    private readonly Stack<SceneObject> waiting = new();
    private SceneObject? holder;

    public void HoldUnder(SceneObject owner)
    {
        if (holder is { IsDestroyed: false }) return;
        holder = owner.Scene.Create("CropPool", owner);
        holder.SetActive(false);
    }

    /// <summary>Keeps a finished object (hidden); false when there is no room, and it should be destroyed.</summary>
    public bool Keep(SceneObject o)
    {
        if (holder is not { IsDestroyed: false } || waiting.Count >= Most || o.IsDestroyed) return false;
        o.SetParent(holder);
        o.SetActive(false);
        waiting.Push(o);
        return true;
    }

    /// <summary>A kept object, shown again under <paramref name="parent"/> at a local position; null when none waits.</summary>
    public SceneObject? Take(SceneObject parent, Vector3 localPosition)
    {
        while (waiting.Count > 0)
        {
            var o = waiting.Pop();
            if (o.IsDestroyed) continue;
            o.SetParent(parent);
            o.LocalPosition = localPosition;
            o.SetActive(true);
            return o;
        }
        return null;
    }
}
