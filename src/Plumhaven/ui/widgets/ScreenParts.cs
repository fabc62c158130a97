using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// Pieces several screens are built of: a full view's panel with its title, a modal window with
/// its title band and close button, dialog buttons, and the page points with their arrows.
/// </summary>
public static class ScreenParts
{
    /// <summary>Panel of a full view: between the bars of a 1920-tall screen.</summary>
    public static readonly Vector2 ViewCentre = new(0, 12);
    public static readonly Vector2 ViewSize = new(1064, 1540);
    public const float VIEW_HEADER = 96f;

    public static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A view's panel: the wooden frame, the green header band and the title on it.</summary>
    public static SceneObject ViewPanel(UiFactory f, SceneObject ui, string name)
    {
        var size = ViewSize;
        var view = f.Node(ui, name, ViewCentre);
        // The panel takes the touches that miss its controls, so they never reach the field.
        f.Panel(view, "frame", Vector2.Zero, size).AddComponent<UiPointerEvents>();
        float headerY = size.Y / 2 - VIEW_HEADER / 2 - 18;
        f.Band(view, "header", new Vector2(0, headerY), new Vector2(size.X - 36, VIEW_HEADER));
        f.Text(view, "Title", new Vector2(0, headerY), new Vector2(size.X - 80, VIEW_HEADER), 52, Cream, bold: true)
            .GetComponent<UiText>()!.Outline = WoodDark;
        view.SetActive(false);
        return view;
    }

    /// <summary>A hidden window over a shade that swallows touches, on its framed panel.</summary>
    public static SceneObject ModalWindow(UiFactory f, SceneObject parent, string name, Vector2 size)
    {
        var w = f.Node(parent, name, Vector2.Zero);
        f.ShadeLayer(w, swallowTouches: true);
        f.Panel(w, "frame", Vector2.Zero, size);
        w.SetActive(false);
        return w;
    }

    /// <summary>A window's title on its green band; returns the title text.</summary>
    public static SceneObject WindowTitle(UiFactory f, SceneObject parent, string name, float y, float width)
    {
        f.Band(parent, name + "Band", new Vector2(0, y), new Vector2(width, 96));
        var t = f.Text(parent, name, new Vector2(0, y), new Vector2(width - 40, 88), 46, Cream, bold: true);
        t.GetComponent<UiText>()!.Outline = WoodDark;
        return t;
    }

    public static SceneObject CloseButton(UiFactory f, SceneObject parent, float y)
    {
        var b = f.Button(parent, "CloseButton", new Vector2(0, y), new Vector2(300, 100), "button_2");
        f.Text(b, "Text", new Vector2(0, 3), new Vector2(280, 90), 40, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        return b;
    }

    public static SceneObject DialogButton(UiFactory f, SceneObject parent, string name, Vector2 at, string skin)
    {
        var b = f.Button(parent, name, at, new Vector2(320, 120), skin);
        f.Text(b, "Text", new Vector2(0, 4), new Vector2(300, 100), 44, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
        return b;
    }

    public static SceneObject PageArrow(UiFactory f, SceneObject parent, string name, Vector2 at, string mark)
    {
        var b = f.Button(parent, name, at, new Vector2(96, 72), "button_1");
        f.Text(b, "Text", new Vector2(0, 4), new Vector2(80, 64), 44, Cream, bold: true, text: mark).GetComponent<UiText>()!.Outline = WoodDark;
        return b;
    }

    /// <summary>"Point" with "Point0".. and the "PointNow" marker drawn over them, then the page arrows.</summary>
    public static PagePoints AddPagePoints(UiFactory f, SceneObject parent, Vector2 at, int count)
    {
        var point = f.Node(parent, "Point", at);
        var dots = new SceneObject[count];
        for (int i = 0; i < count; i++)
            dots[i] = f.Picture(point, "Point" + Num(i), new Vector2(120 * i - 60 * (count - 1), 0), new Vector2(40, 40), "point_off");
        var now = f.Picture(point, "PointNow", new Vector2(-60 * (count - 1), 0), new Vector2(40, 40), "point_on");
        // Page arrows outside the widest row of points.
        float arrowX = 60 * (count - 1) + 160;
        var prev = PageArrow(f, point, "Prev", new Vector2(-arrowX, 0), "<");
        var next = PageArrow(f, point, "Next", new Vector2(arrowX, 0), ">");
        return new PagePoints(point, dots, now, prev, next);
    }
}
