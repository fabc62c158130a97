using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// Frames and buttons painted at the exact size they are shown (one art pixel = 4 design pixels),
// from the same palette and shapes as the system sheet's nine-slice pieces, so every window and
// button has crisp one-pixel corners without stretching.
public sealed partial class UiScenePart
{
    public const string SKIN_PATH = "Textures/UiSkin/";
    private const float ArtPixel = 4f;

    private enum Skin { Panel, Wood, Message, Band, Cream, Green, Red }

    private readonly Dictionary<string, (Sprite? up, Sprite? down)> skins = new();

    /// <summary>A design size rounded to whole art pixels.</summary>
    private static Vector2 Snap(Vector2 size) =>
        new(MathF.Max(8, MathF.Round(size.X / ArtPixel)) * ArtPixel, MathF.Max(8, MathF.Round(size.Y / ArtPixel)) * ArtPixel);

    private (Sprite? up, Sprite? down) SkinSprites(Skin skin, Vector2 size)
    {
        int w = (int)(Snap(size).X / ArtPixel), h = (int)(Snap(size).Y / ArtPixel);
        string name = skin.ToString().ToLowerInvariant() + "_" + w.ToString(CultureInfo.InvariantCulture) + "x" + h.ToString(CultureInfo.InvariantCulture);
        if (skins.TryGetValue(name, out var found)) return found;

        // Painted when first drawn: most windows are never opened in a session, or only late.
        var b = new SheetBuilder(SKIN_PATH + name);
        bool button = skin is Skin.Cream or Skin.Green or Skin.Red;
        switch (skin)
        {
            case Skin.Panel: b.AddLate(name, w, h, () => UiArt.Panel(w, h, Palette.Wood, Palette.Cream, Math.Min(5, Math.Min(w, h) / 4)).art, SystemSheet.UiPpu); break;
            case Skin.Wood: b.AddLate(name, w, h, () => UiArt.Panel(w, h, Palette.Wood, Palette.Wood with { Mid = Palette.Wood.Light, Light = Palette.Wood.Shine }, 5).art, SystemSheet.UiPpu); break;
            case Skin.Message: b.AddLate(name, w, h, () => UiArt.Panel(w, h, Palette.Cream, Palette.Cream with { Mid = Palette.White }, 3).art, SystemSheet.UiPpu); break;
            case Skin.Band: b.AddLate(name, w, h, () => UiArt.Panel(w, h, Palette.DeepGreen, Palette.Leaf, 3).art, SystemSheet.UiPpu); break;
            default:
                var ramp = skin switch { Skin.Green => Palette.Leaf, Skin.Red => Palette.Red, _ => Palette.Cream };
                b.AddLate(name, w, h, () => UiArt.ButtonArt(w, h, ramp, pressed: false), SystemSheet.UiPpu);
                b.AddLate(name + "_pressed", w, h, () => UiArt.ButtonArt(w, h, ramp, pressed: true), SystemSheet.UiPpu);
                break;
        }
        var sheet = b.Build();
        assets.AddSheet(sheet);
        var result = (assets.GetSprite(SKIN_PATH + name, name), button ? assets.GetSprite(SKIN_PATH + name, name + "_pressed") : null);
        skins[name] = result;
        return result;
    }

    private SceneObject Skinned(SceneObject parent, string name, Vector2 at, Vector2 size, Skin skin, bool raycast)
    {
        var (up, _) = SkinSprites(skin, size);
        var o = Image(parent, name, at, Snap(size), up, Color.White);
        o.GetComponent<UiImage>()!.RaycastTarget = raycast;
        return o;
    }
}
