using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The window-shape layout: the shade "Canvas/ViewShade" behind the bars and the views (built
/// before them, so it draws under both) and the <see cref="ScreenLayoutKeeper"/> on the game root.
/// </summary>
public sealed class LayoutScenePart : IScenePart
{
    public void Build(SceneContext ctx)
    {
        var f = UiFactory.For(ctx);
        var shade = f.Image(ctx.Canvas, "ViewShade", Vector2.Zero, new Vector2(UiFactory.FULL_WIDTH, UiFactory.FULL_HEIGHT), "white", ScreenLayoutKeeper.PortraitShade);
        shade.GetComponent<UiImage>()!.RaycastTarget = false;
        shade.SetActive(false);
        ctx.GameRoot.AddComponent<ScreenLayoutKeeper>().goViewShade = shade;
    }
}
