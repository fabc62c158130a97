/*
 * Builds the staff roll window with blank pages; StaffRoll later writes their texts, wires the
 * swipe area, arrows and close button, and opens the pages on the shared catalog.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.ScreenParts;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The staff roll window "Window/StaffRoll": two pages turned by swiping or the arrows, and its close button.</summary>
public sealed class StaffRollView
{
    /// <summary>
    /// StaffRoll.SetTexts writes to indexes 0 and 1 directly, so a smaller value would make it
    /// fail, and a further page would need its own texts there.
    /// </summary>
    public const int PAGES = 2;

    public required SceneObject Root { get; init; }
    public required SceneObject Page { get; init; }
    public required SceneObject[] PageTitles { get; init; }
    public required SceneObject[] PageTexts { get; init; }
    public required UiDragArea Swipe { get; init; }
    public required PagePoints Point { get; init; }
    public required SceneObject Close { get; init; }

    public static StaffRollView Build(UiFactory f, SceneObject window)
    {
        var w = ModalWindow(f, window, "StaffRoll", new Vector2(940, 1320));
        var page = f.Node(w, "Page", Vector2.Zero);
        var titles = new SceneObject[PAGES];
        var texts = new SceneObject[PAGES];
        for (int p = 0; p < PAGES; p++)
        {
            var pg = f.Node(page, "Page" + Num(p), new Vector2(p * CatalogManager.PAGE_WIDTH, 0));
            titles[p] = WindowTitle(f, pg, "title", 560, 860);
            texts[p] = f.Text(pg, "text", new Vector2(0, 20), new Vector2(820, 940), 34, Ink);
            texts[p].GetComponent<UiText>()!.LineSpacing = 1.15f;
        }
        var swipe = f.Image(w, "Swipe", new Vector2(0, 20), new Vector2(900, 1060), (Sprite?)null, Color.Clear);
        var drag = swipe.AddComponent<UiDragArea>();
        // Built after the swipe area, which spans y -510 to 550 and so covers this spot at -480.
        // The later node draws on top, which keeps the page arrows above the drag area.
        var point = AddPagePoints(f, w, new Vector2(0, -480), PAGES);
        var close = CloseButton(f, w, -590);
        return new StaffRollView { Root = w, Page = page, PageTitles = titles, PageTexts = texts, Swipe = drag, Point = point, Close = close };
    }
}
