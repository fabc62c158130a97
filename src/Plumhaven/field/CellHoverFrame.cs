using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A light frame "Main/Hover" on the island's cell under the mouse, while the pointer rests over the
/// field (not over the UI, and with no view open). It follows only when the pointer moves, so steady
/// play pays nothing for it.
/// </summary>
public sealed class CellHoverFrame : Component
{
    public SceneObject? goHover;
    public Camera? mainCamera;
    private Vector2 lastPointer = new(float.NaN, float.NaN);
    private UIManager? ui;

    /// <summary>The framed cell (column, row), or null.</summary>
    public (int x, int y)? Cell { get; private set; }

    public static SceneObject Build(Scene scene, SceneObject main, int sortingOrder)
    {
        var o = scene.Create("Hover", main);
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = FrameSprite(scene.Assets);
        r.SortingOrder = sortingOrder;
        o.SetActive(false);
        return o;
    }

    protected override void LateUpdate()
    {
        ui ??= GetComponent<UIManager>();
        if (goHover == null || mainCamera == null || ui?.bottom == null) return;
        var p = Scene.Input.PointerPosition;
        if (p == lastPointer) return;
        lastPointer = p;
        Cell = null;
        bool overField = p.X >= 0 && p.Y >= 0 && p.X < Screen.Width && p.Y < Screen.Height
            && !ui.bottom.View.Back.ActiveSelf && UiHitTest.At(Scene, p).Count == 0;
        if (overField)
        {
            var w = mainCamera.ScreenToWorld(p);
            int x = (int)MathF.Round(w.X), y = (int)MathF.Round(-w.Y);
            if (x >= 0 && y >= 0 && x < Data.FIELD_WIDTH_MAX && y < Data.FIELD_HEIGHT_MAX)
            {
                Cell = (x, y);
                goHover.Position = new Vector3(x, -y, goHover.Position.Z);
            }
        }
        goHover.SetActive(Cell != null);
    }

    /// <summary>A cell-sized square outline, two art pixels wide, soft white.</summary>
    private static Sprite FrameSprite(Assets assets)
    {
        const string path = "Textures/Hover/";
        if (assets.GetSprite(path, "hover") is { } known) return known;
        int n = GroundArt.Cell;
        var tex = new Texture("hover", n, n, () =>
        {
            var px = new uint[n * n];
            uint c = new Color(1f, 1f, 1f, 0.55f).ToRgba32();
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                    if (x < 2 || y < 2 || x >= n - 2 || y >= n - 2) px[y * n + x] = c;
            return px;
        });
        var sheet = new SpriteSheet(path, tex);
        var s = sheet.Add("hover", 0, 0, n, n, pixelsPerUnit: n);
        assets.AddSheet(sheet);
        return s;
    }
}
