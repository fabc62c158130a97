using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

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
    /// <summary>After the player's gauge and controller, before the loading cover.</summary>
    public int Order => 300;

    public const float HALF_HEIGHT = Data.SCREEN_HEIGHT / 2f;
    public const float FULL_HEIGHT = UiFactory.FULL_HEIGHT;


    private UiFactory f = null!;

    public void Build(SceneContext ctx)
    {
        f = UiFactory.For(ctx);
        var canvas = ctx.Canvas;

        // Stays up behind everything once the game runs; draws nothing and takes no touch.
        var fill = Image(canvas, "Fill", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH, FULL_HEIGHT), (Sprite?)null, Color.Clear);
        fill.GetComponent<UiImage>()!.RaycastTarget = false;
        fill.SetActive(false);

        BuildUpper(canvas);
        BuildBottom(canvas);
        var ui = Node(canvas, "UI", Vector2.Zero);
        // The UIManager component exists before the scene parts run; it takes each screen's view.
        var uiManager = ctx.GameRoot.GetComponent<UIManager>()
            ?? throw new InvalidOperationException(ctx.GameRoot.Path + " has no UIManager");
        BuildViews(ui, uiManager);
        uiManager.seeds = new SeedScreen(uiManager, SeedView.Build(f, ui));
        BuildWindows(ui);
        BuildExplanation(canvas);
    }

    // ---- building blocks (the factory's, until every view is built on its own) -------------

    private Sprite? Sys(string name) => f.Sys(name);
    private SceneObject Node(SceneObject parent, string name, Vector2 at) => f.Node(parent, name, at);
    private SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, string? sprite, Color? color = null) =>
        f.Image(parent, name, at, size, sprite, color);
    private SceneObject Image(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color? color) =>
        f.Image(parent, name, at, size, sprite, color);
    private SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, Sprite? sprite, Color? color = null) =>
        f.Picture(parent, name, at, size, sprite, color);
    private SceneObject Picture(SceneObject parent, string name, Vector2 at, Vector2 size, string sprite, Color? color = null) =>
        f.Picture(parent, name, at, size, sprite, color);
    private SceneObject Text(SceneObject parent, string name, Vector2 at, Vector2 size, float fontSize, Color color,
        TextAlignment align = TextAlignment.MiddleCenter, bool bold = false, string text = "") =>
        f.Text(parent, name, at, size, fontSize, color, align, bold, text);
    private SceneObject Button(SceneObject parent, string name, Vector2 at, Vector2 size, string skin) => f.Button(parent, name, at, size, skin);
    private SceneObject IconButton(SceneObject parent, string name, Vector2 at, float side, string skin, int icon, float iconSide) =>
        f.IconButton(parent, name, at, side, skin, icon, iconSide);
    private SceneObject Panel(SceneObject parent, string name, Vector2 at, Vector2 size, Skin skin = Skin.Panel) => f.Panel(parent, name, at, size, skin);
    private SceneObject Band(SceneObject parent, string name, Vector2 at, Vector2 size) => f.Band(parent, name, at, size);
    private SceneObject ShadeLayer(SceneObject parent, bool swallowTouches) => f.ShadeLayer(parent, swallowTouches);
    private void ShadowedText(SceneObject parent, string name, string shadowName, Vector2 at, Vector2 size, float fontSize,
        Color color, Color shadow, TextAlignment align, string text) =>
        f.ShadowedText(parent, name, shadowName, at, size, fontSize, color, shadow, align, text);
    private static Vector2 Snap(Vector2 size) => UiFactory.Snap(size);
    private (Sprite? up, Sprite? down) SkinSprites(Skin skin, Vector2 size) => f.SkinSprites(skin, size);
    private SceneObject Skinned(SceneObject parent, string name, Vector2 at, Vector2 size, Skin skin, bool raycast) =>
        f.Skinned(parent, name, at, size, skin, raycast);
}
