using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The panel of a full view: the wooden frame between the bars, the green header band and the title on it.</summary>
public static class ViewFrame
{
    /// <summary>Panel of a full view: between the bars of a 1920-tall screen.</summary>
    public static readonly Vector2 ViewCentre = new(0, 12);
    public static readonly Vector2 ViewSize = new(1064, 1540);
    public const float VIEW_HEADER = 96f;
    /// <summary>Height of the header band's centre in the panel.</summary>
    public static float HeaderY => ViewSize.Y / 2 - VIEW_HEADER / 2 - 18;

    /// <summary>The view's root "name" under "Canvas/UI" with "frame", "header" and "Title"; built hidden.</summary>
    public static SceneObject Build(UiFactory f, SceneObject ui, string name)
    {
        var view = f.Node(ui, name, ViewCentre);
        // The panel takes the touches that miss its controls, so they never reach the field.
        f.Panel(view, "frame", Vector2.Zero, ViewSize).AddComponent<UiPointerEvents>();
        float headerY = HeaderY;
        f.Band(view, "header", new Vector2(0, headerY), new Vector2(ViewSize.X - 36, VIEW_HEADER));
        f.Text(view, "Title", new Vector2(0, headerY), new Vector2(ViewSize.X - 80, VIEW_HEADER), 52, Cream, bold: true)
            .GetComponent<UiText>()!.Outline = WoodDark;
        view.SetActive(false);
        return view;
    }
}
