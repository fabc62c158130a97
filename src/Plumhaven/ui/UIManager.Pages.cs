using Plumhaven.Platform;

namespace Plumhaven;

// The paged views' page turning (PageTurner), as the screens call it on the router.
public partial class UIManager
{
    private PageTurner? pages;
    private PageTurner Pages => pages ??= new PageTurner(this);

    internal void OpenCatalog(int count, SceneObject page, SceneObject point) => Pages.Open(count, page, point);

    internal void WirePageArrows(SceneObject point) => Pages.WireArrows(point);

    /// <summary>A paged view was stepped in the last frame: its Left and Right keys turn pages, not the focus.</summary>
    public bool PagesTakeArrows => Pages.TookArrows;

    private void ResetPagesTakeArrows() => Pages.BeginFrame();

    internal void StepCatalog(SceneObject point) => Pages.Step(point);

    /// <summary>A paged view calls this each frame it runs so that Left and Right turn its pages.</summary>
    internal void PagesTakeArrowsThisFrame() => Pages.TakeArrows();
}
