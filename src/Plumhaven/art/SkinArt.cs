using System.Globalization;

namespace Plumhaven;

/// <summary>The kinds of painted window frames and buttons.</summary>
internal enum Skin { Panel, Wood, Message, Band, Cream, Green, Red }

/// <summary>
/// Window frames and buttons painted at the exact size they are shown, in art pixels (one art pixel
/// = 4 design pixels), from the same palette and shapes as the system sheet's nine-slice pieces.
/// </summary>
internal static class SkinArt
{
    /// <summary>
    /// The frames and buttons every play screen shows: the upper and bottom bars and the bottom bar's
    /// buttons. They are painted into the system sheet beside the icons drawn on them, so the bars
    /// draw from one texture instead of switching textures at every button.
    /// </summary>
    public static readonly (Skin skin, int width, int height)[] Shared =
        { (Skin.Panel, 282, 54), (Skin.Wood, 282, 52), (Skin.Cream, 28, 28), (Skin.Green, 28, 28) };

    public static bool IsShared(Skin skin, int width, int height) => Array.IndexOf(Shared, (skin, width, height)) >= 0;

    /// <summary>Buttons come with a pressed picture.</summary>
    public static bool IsButton(Skin skin) => skin is Skin.Cream or Skin.Green or Skin.Red;

    /// <summary>The sprite name of a skin at a size ("panel_282x54"); a button's pressed picture adds "_pressed".</summary>
    public static string Name(Skin skin, int width, int height) =>
        skin.ToString().ToLowerInvariant() + "_" + width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture);

    public static PixelCanvas Paint(Skin skin, int w, int h, bool pressed = false) => skin switch
    {
        Skin.Panel => UiArt.Panel(w, h, Palette.Wood, Palette.Cream, Math.Min(5, Math.Min(w, h) / 4)).art,
        Skin.Wood => UiArt.Panel(w, h, Palette.Wood, Palette.Wood with { Mid = Palette.Wood.Light, Light = Palette.Wood.Shine }, 5).art,
        Skin.Message => UiArt.Panel(w, h, Palette.Cream, Palette.Cream with { Mid = Palette.White }, 3).art,
        Skin.Band => UiArt.Panel(w, h, Palette.DeepGreen, Palette.Leaf, 3).art,
        _ => UiArt.ButtonArt(w, h, skin switch { Skin.Green => Palette.Leaf, Skin.Red => Palette.Red, _ => Palette.Cream }, pressed),
    };
}
