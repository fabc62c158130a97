using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// Frames and buttons painted at the exact size they are shown (see SkinArt), so every window and
// button has crisp one-pixel corners without stretching.
public sealed partial class UiScenePart
{
    public const string SKIN_PATH = "Textures/UiSkin/";
    private const float ArtPixel = 4f;

    private readonly Dictionary<string, (Sprite? up, Sprite? down)> skins = new();

    /// <summary>A design size rounded to whole art pixels.</summary>
    private static Vector2 Snap(Vector2 size) =>
        new(MathF.Max(8, MathF.Round(size.X / ArtPixel)) * ArtPixel, MathF.Max(8, MathF.Round(size.Y / ArtPixel)) * ArtPixel);

    private (Sprite? up, Sprite? down) SkinSprites(Skin skin, Vector2 size)
    {
        int w = (int)(Snap(size).X / ArtPixel), h = (int)(Snap(size).Y / ArtPixel);
        string name = SkinArt.Name(skin, w, h);
        if (skins.TryGetValue(name, out var found)) return found;
        bool button = SkinArt.IsButton(skin);
        // The bars' frames and buttons live in the system sheet, beside their icons; the others are
        // painted when first drawn: most windows are never opened in a session, or only late.
        string path = SystemSheet.Path;
        if (!SkinArt.IsShared(skin, w, h))
        {
            path = SKIN_PATH + name;
            var b = new SheetBuilder(path);
            b.AddLate(name, w, h, () => SkinArt.Paint(skin, w, h), SystemSheet.UiPpu);
            if (button) b.AddLate(name + "_pressed", w, h, () => SkinArt.Paint(skin, w, h, pressed: true), SystemSheet.UiPpu);
            assets.AddSheet(b.Build());
        }
        var result = (assets.GetSprite(path, name), button ? assets.GetSprite(path, name + "_pressed") : null);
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
