namespace Plumhaven.Platform;

/// <summary>
/// Finds the sprites of a frame that cannot show: one drawn later over exactly the same
/// whole-pixel rectangle that paints every pixel of it opaquely hides all of it (the ground cells
/// under the field's look). Leaving them out draws the same picture with less work.
/// </summary>
public sealed class CoveredSprites
{
    private readonly HashSet<long> covered = new();

    /// <summary>
    /// Walks the frame's sprites from the top down. <paramref name="rects"/> are in drawing order;
    /// <paramref name="opaque"/> says which sprites paint their whole rectangle opaquely; on return,
    /// <paramref name="drawn"/> is false for each sprite so covered (entries already false stay so and
    /// cover nothing).
    /// </summary>
    public void Hide(ReadOnlySpan<(int x, int y, int w, int h)> rects, ReadOnlySpan<bool> opaque, Span<bool> drawn)
    {
        covered.Clear();
        for (int i = rects.Length - 1; i >= 0; i--)
        {
            if (!drawn[i] || Key(rects[i]) is not { } key) continue;
            if (covered.Contains(key)) drawn[i] = false;
            else if (opaque[i]) covered.Add(key);
        }
    }

    /// <summary>A rectangle as one number; null when it does not fit (such a sprite is neither hidden nor hides).</summary>
    private static long? Key((int x, int y, int w, int h) r)
    {
        if (r.w <= 0 || r.h <= 0 || r.w > ushort.MaxValue || r.h > ushort.MaxValue) return null;
        if (r.x < short.MinValue || r.x > short.MaxValue || r.y < short.MinValue || r.y > short.MaxValue) return null;
        return ((long)(ushort)(short)r.x << 48) | ((long)(ushort)(short)r.y << 32) | ((long)r.w << 16) | (long)r.h;
    }
}
