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
    public const float HALF_HEIGHT = Data.SCREEN_HEIGHT / 2f;
    public const float FULL_HEIGHT = UiFactory.FULL_HEIGHT;
    public const float UPPER_ROW_Y = UpperBarView.ROW_Y;
    public const int HELP_PAGE_MAX = HelpView.PAGE_MAX;
    public const float SLIDER_WIDTH = SliderRow.WIDTH;

    private UiFactory f = null!;
    private UIManager uiManager = null!;

    public void Build(SceneContext ctx)
    {
        f = UiFactory.For(ctx);
        uiManager = ctx.GameRoot.GetComponent<UIManager>()!;
        var canvas = ctx.Canvas;

        // Stays up behind everything once the game runs; draws nothing and takes no touch.
        var fill = f.Image(canvas, "Fill", Vector2.Zero, new Vector2(Data.SCREEN_WIDTH, FULL_HEIGHT), (Sprite?)null, Color.Clear);
        fill.GetComponent<UiImage>()!.RaycastTarget = false;
        fill.SetActive(false);

        uiManager.upper = new UpperBar(uiManager, UpperBarView.Build(f, canvas));
        uiManager.bottom = new BottomBar(uiManager, BottomBarView.Build(f, canvas));
        var ui = f.Node(canvas, "UI", Vector2.Zero);
        BuildViews(ui);
        uiManager.seeds = new SeedScreen(uiManager, SeedView.Build(f, ui));
        var windows = WindowsView.Build(f, ui);
        uiManager.UseWindows(windows, ExplanationView.Build(f, canvas), new DaySeedOffer(DaySeedOfferView.Build(f, windows.Root)));
    }
}
