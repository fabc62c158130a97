/*
 * Colours the screen builders bring in with a static using, each given as red, green, blue and
 * alpha from 0 to 1.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The screens' colours: dark brown ink on cream, wood, leaf green. One place for every screen.</summary>
public static class UiPalette
{
    public static readonly Color Ink = new(0.27f, 0.17f, 0.10f, 1f);
    /// <summary>
    /// Ink with its alpha cut to 0.45; the three colour parts repeat Ink's and have to be changed
    /// together with them.
    /// </summary>
    public static readonly Color InkFaint = new(0.27f, 0.17f, 0.10f, 0.45f);
    public static readonly Color Cream = new(1f, 0.96f, 0.86f, 1f);
    public static readonly Color Tan = new(0.80f, 0.64f, 0.42f, 1f);
    /// <summary>
    /// Less than half opaque, so the screen under a cover stays visible but dimmed.
    /// </summary>
    public static readonly Color Shade = new(0.08f, 0.05f, 0.02f, 0.45f);
    public static readonly Color WoodDark = new(0.36f, 0.22f, 0.12f, 1f);
    public static readonly Color WoodRim = new(0.30f, 0.18f, 0.09f, 1f);
    public static readonly Color Wood = new(0.62f, 0.40f, 0.22f, 1f);
    public static readonly Color WoodLight = new(0.74f, 0.52f, 0.30f, 1f);
    public static readonly Color Parchment = new(0.99f, 0.94f, 0.80f, 1f);
    public static readonly Color LeafDark = new(0.17f, 0.38f, 0.18f, 1f);
    public static readonly Color Leaf = new(0.42f, 0.68f, 0.30f, 1f);
}
