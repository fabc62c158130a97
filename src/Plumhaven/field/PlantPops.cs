using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The small scale bounce of a plant that reached a new stage: it swells, squashes a little and
/// settles back on the scale it had, which it is given back exactly. At most <see cref="MAX"/> at
/// once (more are left still); nothing is allocated while they run.
/// </summary>
internal sealed class PlantPops
{
    public const int MAX = 64;
    public const float SECONDS = 0.42f, SWELL = 0.26f;

    private readonly SceneObject?[] target = new SceneObject?[MAX];
    private readonly Vector3[] baseScale = new Vector3[MAX];
    private readonly float[] age = new float[MAX];
    private int next, live;

    public int Live => live;

    /// <summary>Starts a bounce of <paramref name="o"/> after <paramref name="delay"/> seconds.</summary>
    public void Pop(SceneObject? o, float delay)
    {
        if (o == null || o.IsDestroyed) return;
        for (int i = 0; i < MAX; i++)
            if (target[i] == o) { age[i] = -delay; return; }
        if (live >= MAX) return;
        int k = next;
        while (target[k] != null) k = (k + 1) % MAX;
        next = (k + 1) % MAX;
        target[k] = o;
        baseScale[k] = o.LocalScale;
        age[k] = -delay;
        live++;
    }

    public void Step(float dt)
    {
        if (live == 0) return;
        for (int i = 0; i < MAX; i++)
        {
            var o = target[i];
            if (o == null) continue;
            if (o.IsDestroyed) { target[i] = null; live--; continue; }
            age[i] += dt;
            if (age[i] < 0) continue;
            if (age[i] >= SECONDS) { Finish(i); continue; }
            float t = age[i] / SECONDS;
            float k = 1f + SWELL * MathF.Sin(t * MathF.Tau) * (1f - t);
            var b = baseScale[i];
            o.LocalScale = new Vector3(b.X * k, b.Y * k, b.Z);
        }
    }

    /// <summary>Ends every bounce, each object back on its own scale.</summary>
    public void Clear()
    {
        for (int i = 0; i < MAX; i++) Finish(i);
    }

    private void Finish(int i)
    {
        var o = target[i];
        if (o == null) return;
        if (!o.IsDestroyed) o.LocalScale = baseScale[i];
        target[i] = null;
        live--;
    }
}
