using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// Turns the pages of the shared catalog in the records, the staff roll and the help: besides a
/// drag and the mouse wheel, the page arrows beside the points and the Left/Right (or Page Up/Down)
/// keys turn them.
/// </summary>
internal sealed class PageTurner
{
    private static readonly Color ArrowDimmed = new(1f, 1f, 1f, 0.35f);

    private readonly UIManager ui;
    private bool takesArrows;

    public PageTurner(UIManager ui) => this.ui = ui;

    /// <summary>A paged view was stepped in the last frame: its Left and Right keys turn pages, not the focus.</summary>
    public bool TookArrows { get; private set; }

    /// <summary>The view running this frame turns its pages with Left and Right.</summary>
    public void TakeArrows() => takesArrows = true;

    /// <summary>Called first in each frame's step: the paged view that runs sets the flag again.</summary>
    public void BeginFrame()
    {
        TookArrows = takesArrows;
        takesArrows = false;
    }

    /// <summary>The shared catalog on a strip of <paramref name="count"/> pages, shown from its first page.</summary>
    public void Open(int count, SceneObject page, SceneObject point)
    {
        var catalog = ui.catalog;
        catalog.Init(count);
        page.LocalPosition = new Vector3(0, page.LocalPosition.Y, 0);
        catalog.SetSceneObject(page);
        catalog.SetSceneObject(point);
        catalog.OnMove();
    }

    /// <summary>Wires the "Prev" and "Next" arrows of a point row to the catalog.</summary>
    public void WireArrows(SceneObject point)
    {
        WireButton(point.Find("Prev"), () => ui.catalog.OnCatalogPrevPage());
        WireButton(point.Find("Next"), () => ui.catalog.OnCatalogNextPage());
    }

    /// <summary>
    /// One frame of an open paged view whose points are <paramref name="point"/>: the keys turn the
    /// page, as does the wheel, the slide runs while the points are shown, and each arrow dims when no page lies its way.
    /// </summary>
    public void Step(SceneObject point)
    {
        var catalog = ui.catalog;
        var input = ui.Scene.Input;
        catalog.OnWheel(input.WheelDelta);
        // Left and Right turn the pages here, even while the keys move the focus (it keeps Up and Down).
        takesArrows = true;
        if (input.GetKeyDown("Left") || input.GetKeyDown("PageUp")) catalog.OnCatalogPrevPage();
        if (input.GetKeyDown("Right") || input.GetKeyDown("PageDown")) catalog.OnCatalogNextPage();
        if (IsShown(point)) catalog.Move(Data.DELTA_TIME, Data.TARGET_FRAME_RATE);
        catalog.OnMove();
        DimArrow(point.Find("Prev"), catalog.isArrowLeft);
        DimArrow(point.Find("Next"), catalog.isArrowRight);
    }

    private static void DimArrow(SceneObject arrow, bool more)
    {
        var c = more ? Color.White : ArrowDimmed;
        var img = ImageOf(arrow);
        if (img.Color != c) img.Color = c;
        var t = TextOf(arrow.Find("Text"));
        t.Color = t.Color.WithAlpha(c.a);
    }
}
