namespace Plumhaven;

/// <summary>What the mouse adds: the bottom bar's tooltip "Canvas/Bottom/Tooltip" and the field's hover frame "Main/Hover".</summary>
public sealed class PointerScenePart : IScenePart
{
    public void Build(SceneContext ctx)
    {
        var (tip, text) = BarTooltip.Build(UiFactory.For(ctx), ctx.Canvas.Find("Bottom"));
        var tooltip = ctx.GameRoot.AddComponent<BarTooltip>();
        tooltip.goTip = tip;
        tooltip.goTipText = text;

        var hover = ctx.GameRoot.AddComponent<CellHoverFrame>();
        hover.goHover = CellHoverFrame.Build(ctx.Scene, ctx.Main, PlayerScenePart.SORTING_ORDER_FRAME - 1);
        hover.mainCamera = ctx.MainCamera;
    }
}
