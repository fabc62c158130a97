using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The screens' scene objects on the canvas: the full-screen fill, the upper bar, the bottom bar,
/// the views and windows under "Canvas/UI", the message window "Canvas/Explanation", and the
/// templates of the book buttons. Children draw over their parent and later siblings over earlier
/// ones, so each area is built back to front. Positions are design pixels on the 1080 × 1920
/// screen; the screen controller moves the bars out to the edges of a taller screen.
/// </summary>
public sealed partial class UiScenePart : IScenePart
{
    public const float HALF_HEIGHT = Data.SCREEN_HEIGHT / 2f;
    /// <summary>Taller than any screen the 1080-wide canvas can show.</summary>
    public const float FULL_HEIGHT = Data.SCREEN_HEIGHT * 3f;

    // The palette of the screens: dark brown ink on cream, wood, leaf green.
    public static readonly Color Ink = new(0.27f, 0.17f, 0.10f, 1f);
    public static readonly Color InkFaint = new(0.27f, 0.17f, 0.10f, 0.45f);
    public static readonly Color Cream = new(1f, 0.96f, 0.86f, 1f);
    public static readonly Color Tan = new(0.80f, 0.64f, 0.42f, 1f);
    public static readonly Color Shade = new(0.08f, 0.05f, 0.02f, 0.45f);
    public static readonly Color WoodDark = new(0.36f, 0.22f, 0.12f, 1f);

    private Assets assets = null!;
    private Scene scene = null!;

    public void Build(SceneContext ctx)
    {
        assets = ctx.Assets;
        scene = ctx.Scene;
        var canvas = ctx.Canvas;

        // Stays up behind everything once the game runs; draws nothing and takes no touch.
        var fill = Image(canvas, "Fill", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH, FULL_HEIGHT), (Sprite?)null, Color.Clear);
        fill.GetComponent<UiImage>()!.RaycastTarget = false;
        fill.SetActive(false);

        BuildUpper(canvas);
        BuildBottom(canvas);
        var ui = Node(canvas, "UI", Vector2.Zero);
        BuildViews(ui);
        BuildSeedView(ui);
        BuildWindows(ui);
        BuildExplanation(canvas);
        AddBookTemplates();
    }

    // ---- building blocks ---------------------------------------------------------------------

    private Sprite? Sys(string name) => assets.GetSprite(UIManager.SYSTEM_TEXTURE, name);

    private SceneObject Node(SceneObject parent, string name, Vector2 at)
    {
        var o = parent.ChildNamed(name) ?? scene.Create(name, parent);
        o.LocalPosition = new Vector3(at, 0);
        return o;
    }

    private SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, string? sprite, Color? color = null) =>
        Image(parent, name, at, size, sprite == null ? null : Sys(sprite), color);

    private SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color? color)
    {
        var o = Node(parent, name, at);
        var img = o.AddComponent<UiImage>();
        img.Sprite = sprite;
        img.Size = size;
        img.Color = color ?? Color.White;
        return o;
    }

    /// <summary>A picture that only decorates: the touch goes through it.</summary>
    private SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color? color = null)
    {
        var o = Image(parent, name, at, size, sprite, color);
        o.GetComponent<UiImage>()!.RaycastTarget = false;
        return o;
    }

    private SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, string sprite, Color? color = null) =>
        Picture(parent, name, at, size, Sys(sprite), color);

    private SceneObject Text(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color,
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
    private SceneObject Button(SceneObject parent, string name, Vector2 at, Vector2 size, string skin)
    {
        var (up, down) = SkinSprites(skin switch { "button_1" => Skin.Green, "button_2" => Skin.Red, _ => Skin.Cream }, size);
        var o = Image(parent, name, at, Snap(size), up, Color.White);
        var b = o.AddComponent<UiButton>();
        b.PressedSprite = down;
        return o;
    }

    /// <summary>A square menu button with its icon.</summary>
    private SceneObject IconButton(SceneObject parent, string name, Vector2 at, float side, string skin, int icon, float iconSide)
    {
        var o = Button(parent, name, at, new Vector2(side, side), skin);
        Picture(o, "icon", new Vector2(0, 4), new Vector2(iconSide, iconSide), "menuicon_" + icon);
        return o;
    }

    public static readonly Color WoodRim = new(0.30f, 0.18f, 0.09f, 1f);
    public static readonly Color Wood = new(0.62f, 0.40f, 0.22f, 1f);
    public static readonly Color WoodLight = new(0.74f, 0.52f, 0.30f, 1f);
    public static readonly Color Parchment = new(0.99f, 0.94f, 0.80f, 1f);

    /// <summary>A wooden frame on cream, or another frame skin; it takes touches.</summary>
    private SceneObject Panel(SceneObject parent, string name, Vector2 at, Vector2 size, Skin skin = Skin.Panel) =>
        Skinned(parent, name, at, size, skin, raycast: true);

    public static readonly Color LeafDark = new(0.17f, 0.38f, 0.18f, 1f);
    public static readonly Color Leaf = new(0.42f, 0.68f, 0.30f, 1f);

    /// <summary>A green header band.</summary>
    private SceneObject Band(SceneObject parent, string name, Vector2 at, Vector2 size) =>
        Skinned(parent, name, at, size, Skin.Band, raycast: false);

    /// <summary>A full-screen dimming layer behind a modal window.</summary>
    private SceneObject ShadeLayer(SceneObject parent, bool swallowTouches)
    {
        var o = Image(parent, "shade", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH * 2, FULL_HEIGHT), "white", Shade);
        if (swallowTouches) o.AddComponent<UiPointerEvents>();
        return o;
    }

    /// <summary>A text and its darker copy a little below and to the right, drawn first.</summary>
    private void ShadowedText(SceneObject parent, string name, string shadowName, Vector2 at, Vector2 size, float fontSize,
        Color color, Color shadow, TextAlignment align, string text)
    {
        Text(parent, shadowName, at + new Vector2(4, -4), size, fontSize, shadow, align, bold: true, text: text);
        Text(parent, name, at, size, fontSize, color, align, bold: true, text: text);
    }
}
