using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The shared pieces the views still built here use: a view's panel and the page arrows.
public sealed partial class UiScenePart
{
    /// <summary>A view's panel: the wooden frame, the green header band and the title on it.</summary>
    private SceneObject ViewPanel(SceneObject ui, string name) => ViewFrame.Build(f, ui, name);

    /// <summary>A green arrow button beside a paged view's points.</summary>
    private void PageArrow(SceneObject parent, string name, Vector2 at, string mark) => PageArrowButton.Build(f, parent, name, at, mark);
}
