using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// Pieces several screens are built of: a modal window with its title band and close button,
/// dialog buttons, and the page points with their arrows (the full view's panel is <see cref="ViewFrame"/>).
/// </summary>
public static class ScreenParts
{
    public static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);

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

    /// <summary>A window's answer button with its outlined label (320 × 120 unless a size is given).</summary>
    public static SceneObject DialogButton(UiFactory f, SceneObject parent, string name, Vector2 at, string skin, Vector2? size = null, float fontSize = 44)
    {
        var s = size ?? new Vector2(320, 120);
        var b = f.Button(parent, name, at, s, skin);
        f.Text(b, "Text", new Vector2(0, 4), s - new Vector2(20, 20), fontSize, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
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
        var prev = PageArrowButton.Build(f, point, "Prev", new Vector2(-arrowX, 0), "<");
        var next = PageArrowButton.Build(f, point, "Next", new Vector2(arrowX, 0), ">");
        return new PagePoints(point, dots, now, prev, next);
    }
}
