using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>A green arrow button beside a paged view's points ("&lt;" or "&gt;").</summary>
public static class PageArrowButton
{
    public static SceneObject Build(UiFactory f, SceneObject parent, string name, Vector2 at, string mark)
    {
        var b = f.Button(parent, name, at, new Vector2(96, 72), "button_1");
        f.Text(b, "Text", new Vector2(0, 4), new Vector2(80, 64), 44, Cream, bold: true, text: mark).GetComponent<UiText>()!.Outline = WoodDark;
        return b;
    }
}
