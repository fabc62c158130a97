using System.Numerics;
using System.Runtime.CompilerServices;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The building blocks every view is made of: nodes, images, texts, skinned buttons and panels,
/// bands, shades. Positions are design pixels on the 1080 × 1920 screen. One factory per scene
/// (<see cref="For"/>), so a frame or button skin is painted once however many views use it.
/// </summary>
public sealed class UiFactory
{
    public const string SKIN_PATH = "Textures/UiSkin/";
    /// <summary>Taller than any screen the 1080-wide canvas can show.</summary>
    public const float FULL_HEIGHT = Data.SCREEN_HEIGHT * 3f;
    /// <summary>Wide enough for a layer to cover any window, however wide (about 4.5 : 1 at the 1920 height).</summary>
    public const float FULL_WIDTH = Data.SCREEN_WIDTH * 8f;
    /// <summary>How far the bars' frames reach: past both sides of a window up to about 4 : 1.</summary>
    public const float BAR_WIDTH = 8000f;
    private const float ArtPixel = 4f;

    private static readonly ConditionalWeakTable<Scene, UiFactory> factories = new();

    private readonly Scene scene;
    private readonly Assets assets;
    private readonly Dictionary<string, (Sprite? up, Sprite? down)> skins = new();

    private UiFactory(Scene scene, Assets assets)
    {
        this.scene = scene;
        this.assets = assets;
    }

    public static UiFactory For(SceneContext ctx) => factories.GetValue(ctx.Scene, s => new UiFactory(s, ctx.Assets));

    public Scene Scene => scene;
    public Assets Assets => assets;

    public Sprite? Sys(string name) => assets.GetSprite(UIManager.SYSTEM_TEXTURE, name);

    public SceneObject Node(SceneObject parent, string name, Vector2 at)
    {
        var o = parent.ChildNamed(name) ?? scene.Create(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        return o;
    }

    public SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, string? sprite, Color? color = null) =>
        Image(parent, name, at, size, sprite == null ? null : Sys(sprite), color);

    public SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color? color)
    {
        var o = Node(parent, name, at);
        var img = o.AddComponent<UiImage>();
        img.Sprite = sprite;
        img.Size = size;
        img.Color = color ?? Color.White;
        return o;
    }

    /// <summary>A picture that only decorates: the touch goes through it.</summary>
    public SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color? color = null)
    {
        var o = Image(parent, name, at, size, sprite, color);
        o.GetComponent<UiImage>()!.RaycastTarget = false;
        return o;
    }

    public SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, string sprite, Color? color = null) =>
        Picture(parent, name, at, size, Sys(sprite), color);

    public SceneObject Text(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color,
        TextAlignment align = TextAlignment.MiddleCenter, bool bold = false, string text = "")
    {
        var o = Node(parent, name, at);
        var t = o.AddComponent<UiText>();
        t.Size = size;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = align;
        t.Bold = bold;
        t.Text = text;
        return o;
    }

    /// <summary>A button drawn with a nine-slice skin ("button_0" cream, "button_1" green, "button_2" red) and its pressed look.</summary>
    public SceneObject Button(SceneObject parent, string name, Vector2 at, Vector2 size, string skin)
    {
        var (up, down) = SkinSprites(skin switch { "button_1" => Skin.Green, "button_2" => Skin.Red, _ => Skin.Cream }, size);
        var o = Image(parent, name, at, Snap(size), up, Color.White);
        var b = o.AddComponent<UiButton>();
        b.PressedSprite = down;
        return o;
    }

    /// <summary>A square menu button with its icon.</summary>
    public SceneObject IconButton(SceneObject parent, string name, Vector2 at, float side, string skin, int icon, float iconSide)
    {
        var o = Button(parent, name, at, new Vector2(side, side), skin);
        Picture(o, "icon", new Vector2(0, 4), new Vector2(iconSide, iconSide), "menuicon_" + icon);
        return o;
    }

    /// <summary>A wooden frame on cream, or another frame skin; it takes touches.</summary>
    internal SceneObject Panel(SceneObject parent, string name, Vector2 at, Vector2 size, Skin skin = Skin.Panel) =>
        Skinned(parent, name, at, size, skin, raycast: true);

    /// <summary>A green header band.</summary>
    public SceneObject Band(SceneObject parent, string name, Vector2 at, Vector2 size) =>
        Skinned(parent, name, at, size, Skin.Band, raycast: false);

    /// <summary>A full-screen dimming layer behind a modal window.</summary>
    public SceneObject ShadeLayer(SceneObject parent, bool swallowTouches)
    {
        var o = Image(parent, "shade", Vector2.Zero, new Vector2(FULL_WIDTH, FULL_HEIGHT), "white", UiPalette.Shade);
        if (swallowTouches) o.AddComponent<UiPointerEvents>();
        return o;
    }

    /// <summary>A text and its darker copy a little below and to the right, drawn first.</summary>
    public void ShadowedText(SceneObject parent, string name, string shadowName, Vector2 at, Vector2 size, float fontSize,
        Color color, Color shadow, TextAlignment align, string text)
    {
        Text(parent, shadowName, at + new Vector2(4, -4), size, fontSize, shadow, align, bold: true, text: text);
        Text(parent, name, at, size, fontSize, color, align, bold: true, text: text);
    }

    // Frames and buttons are painted at the exact size they are shown (see SkinArt), so every window
    // and button has crisp one-pixel corners without stretching.

    /// <summary>A design size rounded to whole art pixels.</summary>
    public static Vector2 Snap(Vector2 size) =>
        new(MathF.Max(8, MathF.Round(size.X / ArtPixel)) * ArtPixel, MathF.Max(8, MathF.Round(size.Y / ArtPixel)) * ArtPixel);

    internal (Sprite? up, Sprite? down) SkinSprites(Skin skin, Vector2 size)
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

    internal SceneObject Skinned(SceneObject parent, string name, Vector2 at, Vector2 size, Skin skin, bool raycast)
    {
        var (up, _) = SkinSprites(skin, size);
        var o = Image(parent, name, at, Snap(size), up, Color.White);
        o.GetComponent<UiImage>()!.RaycastTarget = raycast;
        return o;
    }
}
