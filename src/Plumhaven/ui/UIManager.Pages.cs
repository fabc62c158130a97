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
        WireButton(point?.Find("Prev"), () => catalog.OnCatalogPrevPage());
        WireButton(point?.Find("Next"), () => catalog.OnCatalogNextPage());
    }

    /// <summary>A paged view was stepped in the last frame: its Left and Right keys turn pages, not the focus.</summary>
    public bool PagesTakeArrows { get; private set; }

    private bool pagesTakeArrows;

    /// <summary>A paged view calls this each frame it runs so that Left and Right turn its pages.</summary>
    internal void PagesTakeArrowsThisFrame() => pagesTakeArrows = true;

    /// <summary>Called first in each frame's step: the paged view that runs sets the flag again.</summary>
    private void ResetPagesTakeArrows()
    {
        PagesTakeArrows = pagesTakeArrows;
        pagesTakeArrows = false;
    }

    /// <summary>
    /// One frame of an open paged view whose points are <paramref name="point"/>: the keys turn the
    /// page, as does the wheel, the slide runs while the points are shown, and each arrow dims when no page lies its way.
    /// </summary>
    internal void StepCatalog(SceneObject? point)
    {
        var input = Scene.Input;
        catalog.OnWheel(input.WheelDelta);
        // Left and Right turn the pages here, even while the keys move the focus (it keeps Up and Down).
        PagesTakeArrowsThisFrame();
        if (input.GetKeyDown("Left") || input.GetKeyDown("PageUp")) catalog.OnCatalogPrevPage();
        if (input.GetKeyDown("Right") || input.GetKeyDown("PageDown")) catalog.OnCatalogNextPage();
        if (IsShown(point)) catalog.Move(Data.DELTA_TIME, Data.TARGET_FRAME_RATE);
        catalog.OnMove();
        DimArrow(point?.Find("Prev"), catalog.isArrowLeft);
        DimArrow(point?.Find("Next"), catalog.isArrowRight);
    }

    private static void DimArrow(SceneObject? arrow, bool more)
    {
        var c = more ? Color.White : ArrowDimmed;
        if (arrow?.GetComponent<UiImage>() is { } img && img.Color != c) img.Color = c;
        if (arrow?.Find("Text").GetComponent<UiText>() is { } t) t.Color = t.Color.WithAlpha(c.a);
    }
}
