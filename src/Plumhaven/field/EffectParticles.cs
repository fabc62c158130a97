using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A fixed pool of small world sprites that fly, fall, shrink and fade: the bits the field throws
/// up when the player acts. Every sprite is made once, at the first use; a spent one is hidden
/// (no sprite) and taken again, and when all are busy a new bit is dropped, so a burst never
/// allocates. Moved once a frame by <see cref="Step"/>.
/// </summary>
internal sealed class EffectParticles
{
    public const int MAX = 96;
    public const int SORTING_ORDER = 9;
    /// <summary>Every bit is drawn this much larger than its picture, so it reads at the close view's zoom.</summary>
    public const float SCALE = 1.35f;

    private struct Bit
    {
        public Vector2 Pos, Vel;
        public float Gravity, Age, Life, Size0, Size1, Spin;
        public float GroundY;
        public Color Color;
        public bool Fades;
        public Sprite? Sprite, Sprite2;
    }

    private readonly Bit[] bits = new Bit[MAX];
    private readonly SpriteRenderer?[] renderers = new SpriteRenderer?[MAX];
    private int next, live;

    public int Live => live;

    public void Build(Scene scene, SceneObject root)
    {
        if (renderers[0] != null) return;
        for (int i = 0; i < MAX; i++)
        {
            var o = scene.Create("bit" + i, root);
            var r = o.AddComponent<SpriteRenderer>();
            r.SortingOrder = SORTING_ORDER;
            renderers[i] = r;
        }
    }

    /// <summary>
    /// Throws one bit. <paramref name="groundY"/> below the start stops a falling bit (it rests and
    /// fades there); <see cref="float.NegativeInfinity"/> lets it fall freely. <paramref name="sprite2"/>
    /// is swapped in for the second half of its life (the sparkle's two frames).
    /// </summary>
    public void Emit(Sprite? sprite, Vector2 pos, Vector2 vel, float gravity, float life, float size0, float size1,
        Color color, float groundY = float.NegativeInfinity, float spin = 0f, Sprite? sprite2 = null, bool fades = true)
    {
        // A full pool drops the new bit rather than cut a flying one short.
        if (sprite == null || renderers[0] == null || live >= MAX) return;
        int i = next;
        while (bits[i].Life > 0) i = (i + 1) % MAX;
        next = (i + 1) % MAX;
        live++;
        bits[i] = new Bit
        {
            Pos = pos, Vel = vel, Gravity = gravity, Age = 0, Life = MathF.Max(life, 0.01f), Size0 = size0, Size1 = size1,
            Spin = spin, GroundY = groundY, Color = color, Fades = fades, Sprite = sprite, Sprite2 = sprite2,
        };
        Place(i);
    }

    /// <summary>Advances every live bit by <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        if (live == 0) return;
        for (int i = 0; i < MAX; i++)
        {
            ref var b = ref bits[i];
            if (b.Life <= 0) continue;
            b.Age += dt;
            if (b.Age >= b.Life)
            {
                b.Life = 0;
                live--;
                var r = renderers[i]!;
                r.Sprite = null;
                continue;
            }
            b.Vel.Y -= b.Gravity * dt;
            b.Pos += b.Vel * dt;
            if (b.Pos.Y < b.GroundY)
            {
                // Landed: it stays where it fell and only fades.
                b.Pos.Y = b.GroundY;
                b.Vel = Vector2.Zero;
                b.Gravity = 0;
                b.Spin = 0;
            }
            Place(i);
        }
    }

    /// <summary>Hides every bit at once (the field was left).</summary>
    public void Clear()
    {
        for (int i = 0; i < MAX; i++)
        {
            if (bits[i].Life <= 0) continue;
            bits[i].Life = 0;
            renderers[i]!.Sprite = null;
        }
        live = 0;
    }

    private void Place(int i)
    {
        ref var b = ref bits[i];
        var r = renderers[i]!;
        float t = b.Age / b.Life;
        float s = SCALE * (b.Size0 + (b.Size1 - b.Size0) * t);
        var o = r.Owner;
        o.LocalPosition = new Vector3(b.Pos, 0);
        o.LocalScale = new Vector3(s, s, 1);
        if (b.Spin != 0) o.LocalRotation = b.Spin * b.Age;
        r.Sprite = b.Sprite2 != null && t >= 0.5f ? b.Sprite2 : b.Sprite;
        // Full for the first half of its life, then fading out.
        float a = b.Fades && t > 0.5f ? b.Color.a * (1 - (t - 0.5f) * 2) : b.Color.a;
        r.Color = b.Color.WithAlpha(a);
    }
}
