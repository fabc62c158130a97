/*
 * Builds the help view's nodes and attaches the HelpManager that fills and wires them. Topic
 * buttons and page slots are made once; opening a topic reuses the same five slots with new
 * content. HelpScreen switches between the list and the pages by showing and hiding Top, Page,
 * Swipe and Point.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.ScreenParts;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The help view "Canvas/UI/Help": the topic list "Top", the text pages under "Page" (each a plate,
/// a picture, a title on its band and the text), the swipe area and the page points.
/// </summary>
public sealed class HelpView
{
    public const int TOPICS = 6;
    /// <summary>
    /// Has to cover the largest count in HelpManager.pageNumber, now 5 for topic 2. ChangeHelp
    /// stops at the last slot, but the catalog would still be given the larger count.
    /// </summary>
    public const int PAGE_MAX = 5;

    public required SceneObject Root { get; init; }
    public required SceneObject Title { get; init; }
    public required SceneObject Top { get; init; }
    public required SceneObject[] TopButtons { get; init; }
    public required SceneObject Page { get; init; }
    public required HelpPage[] Pages { get; init; }
    public required SceneObject Swipe { get; init; }
    public required PagePoints Point { get; init; }

    public static HelpView Build(UiFactory f, SceneObject ui)
    {
        var view = ViewFrame.Build(f, ui, "Help");
        var top = f.Node(view, "Top", Vector2.Zero);
        var buttons = new SceneObject[TOPICS];
        for (int i = 0; i < TOPICS; i++)
        {
            var b = f.Button(top, Num(i), new Vector2(0, 500 - i * 180), new Vector2(800, 140), i % 2 == 0 ? "button_1" : "button_0");
            var t = f.Text(b, "Text", new Vector2(0, 4), new Vector2(760, 120), 48, i % 2 == 0 ? Cream : Ink, bold: true).GetComponent<UiText>()!;
            if (i % 2 == 0) t.Outline = WoodDark;
            buttons[i] = b;
        }

        var page = f.Node(view, "Page", new Vector2(0, 20));
        var pages = new HelpPage[PAGE_MAX];
        for (int p = 0; p < PAGE_MAX; p++)
        {
            // Pages stand side by side, one catalog page width apart, under the one parent that is
            // handed to the catalog.
            var pg = f.Node(page, "Page" + Num(p), new Vector2(p * CatalogManager.PAGE_WIDTH, 0));
            f.Skinned(pg, "plate", Vector2.Zero, new Vector2(980, 1220), Skin.Message, raycast: false);
            var image = f.Picture(pg, "Image", new Vector2(0, 0), new Vector2(940, 1180), (Sprite?)null);
            image.SetActive(false);
            var band = f.Band(pg, "TitleBand", new Vector2(0, 530), new Vector2(900, 96));
            var title = f.Text(pg, "Title", new Vector2(0, 530), new Vector2(860, 88), 44, Cream, bold: true);
            title.GetComponent<UiText>()!.Outline = WoodDark;
            var text = f.Text(pg, "Text", new Vector2(0, -40), new Vector2(880, 1000), 38, Ink, TextAlignment.UpperLeft);
            text.GetComponent<UiText>()!.LineSpacing = 1.2f;
            pages[p] = new HelpPage(pg, image, band, title, text);
        }
        // Reaches from y -600 to 640 and is built after the buttons, so it would lie over the
        // topic list; ReturnHelpTop hides it there.
        var swipe = f.Image(view, "Swipe", new Vector2(0, 20), new Vector2(1000, 1240), (Sprite?)null, Color.Clear);
        swipe.AddComponent<UiDragArea>();
        var point = AddPagePoints(f, view, new Vector2(0, -670), PAGE_MAX);
        var result = new HelpView
        {
            Root = view, Title = view.Find("Title"), Top = top, TopButtons = buttons, Page = page, Pages = pages, Swipe = swipe, Point = point,
        };
        // HelpManager.Awake throws when View is null, so the finished view must be assigned before
        // the component wakes.
        view.AddComponent<HelpManager>().View = result;
        return result;
    }
}
