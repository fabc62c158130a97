using Plumhaven.Platform;

namespace Plumhaven;

// Turning the pages of the shared catalog in the records, the staff roll and the help: besides a
// drag and the mouse wheel, the page arrows beside the points and the Left/Right (or Page Up/Down)
// keys turn them.
public partial class UIManager
{
    private static readonly Color ArrowDimmed = new(1f, 1f, 1f, 0.35f);

    /// <summary>Wires the "Prev" and "Next" arrows of a point row to the catalog.</summary>
    internal void WirePageArrows(SceneObject? point)
    {
        WireButton(Find(point, "Prev"), () => catalog.OnCatalogPrevPage());
        WireButton(Find(point, "Next"), () => catalog.OnCatalogNextPage());
    }

    /// <summary>
    /// One frame of an open paged view whose points are <paramref name="point"/>: the keys turn the
    /// page, as does the wheel, the slide runs while the points are shown, and each arrow dims when no page lies its way.
    /// </summary>
    internal void StepCatalog(SceneObject? point)
    {
        var input = Scene.Input;
        catalog.OnWheel(input.WheelDelta);
        if (input.GetKeyDown("Left") || input.GetKeyDown("PageUp")) catalog.OnCatalogPrevPage();
        if (input.GetKeyDown("Right") || input.GetKeyDown("PageDown")) catalog.OnCatalogNextPage();
        if (IsShown(point)) catalog.Move(Data.DELTA_TIME, Data.TARGET_FRAME_RATE);
        catalog.OnMove();
        DimArrow(Find(point, "Prev"), catalog.isArrowLeft);
        DimArrow(Find(point, "Next"), catalog.isArrowRight);
    }

    private static void DimArrow(SceneObject? arrow, bool more)
    {
        var c = more ? Color.White : ArrowDimmed;
        if (arrow?.GetComponent<UiImage>() is { } img && img.Color != c) img.Color = c;
        if (arrow?.TryFind("Text")?.GetComponent<UiText>() is { } t) t.Color = t.Color.WithAlpha(c.a);
    }
}
