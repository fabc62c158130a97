using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// The records view "Canvas/UI/Record": a strip of four full-width pages clipped to the panel, a
/// drag area that turns them, and the page points with a marker and two arrow buttons under them.
/// </summary>
public sealed class RecordView
{
    public const int ROWS = 12;
    /// <summary>The title line's height on its plate, under the crop's picture or alone.</summary>
    public const float RECORD_TITLE_Y = -160f, RECORD_TITLE_Y_ALONE = 20f;

    public required SceneObject Root { get; init; }
    public required SceneObject Swipe { get; init; }
    public required SceneObject Point { get; init; }
    public required RecordPage0 Page0 { get; init; }
    public required RecordPage1 Page1 { get; init; }
    /// <summary>Page 2: the list of titles and what earns each.</summary>
    public required RecordList Page2 { get; init; }
    /// <summary>Page 3: the play records and their scores.</summary>
    public required RecordList Page3 { get; init; }

    public static RecordView Build(UiFactory f, SceneObject ui)
    {
        var view = ViewFrame.Build(f, ui, "Record");
        // The pages beside the current one stay hidden on screens wider than the panel.
        var clip = view.AddComponent<UiImage>();
        clip.Size = ViewFrame.ViewSize;
        clip.Color = Color.Clear;
        clip.RaycastTarget = false;
        view.AddComponent<UiMask>();

        var pages = f.Node(view, "Page", Vector2.Zero);
        var page0 = RecordPage0.Build(f, f.Node(pages, "Page0", Vector2.Zero));
        var page1 = RecordPage1.Build(f, f.Node(pages, "Page1", new Vector2(CatalogManager.PAGE_WIDTH, 0)));
        var page2 = RecordList.Build(f, f.Node(pages, "Page2", new Vector2(2 * CatalogManager.PAGE_WIDTH, 0)), "Title", "Explanation",
            (n, name, y) => f.Text(n, name, new Vector2(-280, y), new Vector2(340, 84), 36, Ink, TextAlignment.MiddleLeft, bold: true),
            (n, name, y) => f.Text(n, name, new Vector2(180, y), new Vector2(560, 84), 30, Ink, TextAlignment.MiddleLeft));
        var page3 = RecordList.Build(f, f.Node(pages, "Page3", new Vector2(3 * CatalogManager.PAGE_WIDTH, 0)), "Explanation", "Score",
            (n, name, y) => f.Text(n, name, new Vector2(-130, y), new Vector2(640, 84), 32, Ink, TextAlignment.MiddleLeft),
            (n, name, y) => f.Text(n, name, new Vector2(310, y), new Vector2(260, 84), 38, LeafDark, TextAlignment.MiddleRight, bold: true));

        var swipe = f.Image(view, "Swipe", new Vector2(0, -30), new Vector2(ViewFrame.ViewSize.X - 40, 1300), "white", Color.Clear);
        swipe.AddComponent<UiDragArea>();

        var point = f.Node(view, "Point", new Vector2(0, -ViewFrame.ViewSize.Y / 2 + 62));
        for (int i = 0; i < 4; i++)
            f.Picture(point, "Point" + Num(i), new Vector2((i - 1.5f) * 64, 0), new Vector2(36, 36), "point_off");
        f.Picture(point, "PointNow", new Vector2(-1.5f * 64, 0), new Vector2(36, 36), "point_on");
        PageArrowButton.Build(f, point, "Prev", new Vector2(-250, 0), "<");
        PageArrowButton.Build(f, point, "Next", new Vector2(250, 0), ">");

        return new RecordView { Root = view, Swipe = swipe, Point = point, Page0 = page0, Page1 = page1, Page2 = page2, Page3 = page3 };
    }

    /// <summary>A page heading on a green band; the heading's text.</summary>
    internal static SceneObject Heading(UiFactory f, SceneObject parent, string name, Vector2 at, float width)
    {
        f.Band(parent, name + "Band", at, new Vector2(width, 84));
        var text = f.Text(parent, name, at + new Vector2(0, 2), new Vector2(width - 30, 76), 42, Cream, bold: true);
        text.GetComponent<UiText>()!.Outline = WoodDark;
        return text;
    }

    internal static string Num(int i) => i.ToString(CultureInfo.InvariantCulture);
}
