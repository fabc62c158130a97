using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// Lists the UI elements under a screen point, topmost first: canvases by descending sorting order,
/// and within a canvas later-drawn elements first (children draw after their parent, later siblings
/// after earlier ones). Hidden objects, disabled elements and elements that are not raycast targets
/// are skipped, and so are parts of elements outside an enclosing mask.
/// </summary>
public static class UiHitTest
{
    public static List<UiElement> At(Scene scene, Vector2 screenPoint)
    {
        var result = new List<UiElement>();
        var canvases = scene.FindComponents<UiCanvas>().Where(c => c.IsActiveAndEnabled && c.Camera != null)
            .Select((c, i) => (c, i)).OrderByDescending(t => t.c.SortingOrder).ThenByDescending(t => t.i).Select(t => t.c);
        foreach (var canvas in canvases)
        {
            var p = canvas.Camera!.ScreenToWorld(screenPoint);
            var point = new Vector2(p.X, p.Y);
            var drawn = new List<UiElement>();
            Collect(canvas.Owner, point, drawn, masked: false);
            for (int i = drawn.Count - 1; i >= 0; i--) result.Add(drawn[i]);
        }
        return result;
    }

    private static void Collect(SceneObject o, Vector2 point, List<UiElement> drawn, bool masked)
    {
        if (!o.ActiveInHierarchy || masked) return;
        foreach (var c in o.Components)
            if (c is UiElement e && e.IsActiveAndEnabled && e.RaycastTarget && e.Contains(point)) drawn.Add(e);
        bool maskHere = false;
        if (o.GetComponent<UiMask>() is { IsActiveAndEnabled: true } && o.GetComponent<UiElement>() is { } me)
            maskHere = !me.Contains(point);
        foreach (var ch in o.Children) Collect(ch, point, drawn, maskHere);
    }

    /// <summary>True when the topmost element under a screen point is <paramref name="o"/> or lies inside it.</summary>
    public static bool IsTopmostAt(Scene scene, Vector2 screenPoint, SceneObject o)
    {
        var top = At(scene, screenPoint).FirstOrDefault();
        return top != null && (top.Owner == o || top.Owner.IsDescendantOf(o));
    }

    /// <summary>The screen position of an element's centre, through its canvas camera.</summary>
    public static Vector2? ScreenCentre(UiElement e)
    {
        var canvas = CanvasOf(e.Owner);
        if (canvas?.Camera == null) return null;
        var c = e.WorldCentre;
        return canvas.Camera.WorldToScreen(new Vector3(c, 0));
    }

    public static UiCanvas? CanvasOf(SceneObject o)
    {
        for (SceneObject? p = o; p != null; p = p.Parent)
            if (p.GetComponent<UiCanvas>() is { } c) return c;
        return null;
    }
}
