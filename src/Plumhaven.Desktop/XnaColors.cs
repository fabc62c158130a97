using PColor = Plumhaven.Platform.Color;
using XColor = Microsoft.Xna.Framework.Color;

namespace Plumhaven.Desktop;

internal static class XnaColors
{
    /// <summary>A straight-alpha game colour as the premultiplied colour the batches draw with.</summary>
    public static XColor Premultiplied(PColor c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new XColor(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }

    public static XColor Opaque(PColor c) => new(Math.Clamp(c.r, 0f, 1f), Math.Clamp(c.g, 0f, 1f), Math.Clamp(c.b, 0f, 1f), 1f);

    /// <summary>The bars beside a pillarboxed game: a soft dark blue-grey.</summary>
    public static readonly XColor Bars = new(24, 26, 34);
}
