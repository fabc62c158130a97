/*
 * Builds the records view as four pages side by side under one "Page" node, with a mask on the
 * view that cuts off whatever lies outside the panel. Shifting that single node by one page width
 * brings the next page into sight, so the pages themselves stay put. Page 0 holds the harvest
 * totals and the title, page 1 the level, and pages 2 and 3 are lists of twelve rows that share
 * their strips. The texts are created empty and are addressed by node name, in the lists by row
 * number.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

// The records view: a strip of four full-width pages clipped to the panel, a drag area that turns
// them, and the page points with a marker and two arrow buttons under them.
public sealed partial class UiScenePart
{
    /// <summary>
    /// Shared by the strips and the text columns of both list pages. Row n is centred at 470 - 92n,
    /// so row 0 is at 470 and row 11 at -542; the formula is repeated in three places and must stay
    /// equal in them.
    /// </summary>
    private const int RecordRows = 12;

    private void BuildRecordView(SceneObject ui)
    {
        var view = ViewPanel(ui, "Record");
        // The pages beside the current one stay hidden on screens wider than the panel.
        var clip = view.AddComponent<UiImage>();
        // The mask takes its rectangle from this image, which is clear and ignores touches so that
        // it neither shows nor blocks the drag area.
        clip.Size = ViewFrame.ViewSize;
        clip.Color = Color.Clear;
        clip.RaycastTarget = false;
        view.AddComponent<UiMask>();

        var pages = Node(view, "Page", Vector2.Zero);
        BuildRecordPage0(Node(pages, "Page0", Vector2.Zero));
        // Page n stands at n page widths, so moving the parent to minus n widths centres it.
        BuildRecordPage1(Node(pages, "Page1", new Vector2(CatalogManager.PAGE_WIDTH, 0)));
        BuildRecordPage2(Node(pages, "Page2", new Vector2(2 * CatalogManager.PAGE_WIDTH, 0)));
        BuildRecordPage3(Node(pages, "Page3", new Vector2(3 * CatalogManager.PAGE_WIDTH, 0)));

        // Made after the pages so it lies over them and gets the drags, and before the arrows so
        // that they stay pressable.
        var swipe = Image(view, "Swipe", new Vector2(0, -30), new Vector2(ViewFrame.ViewSize.X - 40, 1300), "white", Color.Clear);
        swipe.AddComponent<UiDragArea>();

        var point = Node(view, "Point", new Vector2(0, -ViewFrame.ViewSize.Y / 2 + 62));
        // Four points, one for each page, 64 apart and centred: x is -96, -32, 32 and 96. Adding a
        // page means changing this count and the 1.5 here and in the marker's position.
        for (int i = 0; i < 4; i++)
            Picture(point, "Point" + i.ToString(CultureInfo.InvariantCulture), new Vector2((i - 1.5f) * 64, 0), new Vector2(36, 36), "point_off");
        // Starts on top of Point0; each page further is 64 to the right.
        Picture(point, "PointNow", new Vector2(-1.5f * 64, 0), new Vector2(36, 36), "point_on");
        PageArrow(point, "Prev", new Vector2(-250, 0), "<");
        PageArrow(point, "Next", new Vector2(250, 0), ">");
    }

    private void PageArrow(SceneObject parent, string name, Vector2 at, string mark) => PageArrowButton.Build(f, parent, name, at, mark);

    /// <summary>A page heading on a green band.</summary>
    private void RecordHeading(SceneObject parent, string name, Vector2 at, float width)
    {
        // The band gets a suffixed name so that the plain name leads to the text.
        Band(parent, name + "Band", at, new Vector2(width, 84));
        Text(parent, name, at + new Vector2(0, 2), new Vector2(width - 30, 76), 42, Cream, bold: true).GetComponent<UiText>()!.Outline = WoodDark;
    }

    private void BuildRecordPage0(SceneObject page)
    {
        var harvest = Node(page, "Harvest", new Vector2(0, 330));
        Skinned(harvest, "plate", Vector2.Zero, new Vector2(920, 560), Skin.Message, raycast: false);
        RecordHeading(harvest, "title", new Vector2(0, 220), 560);
        Text(harvest, "score", new Vector2(0, 100), new Vector2(840, 110), 88, LeafDark, bold: true);
        var number = Node(harvest, "Number", new Vector2(0, -110));
        Picture(number, "rule", new Vector2(0, 120), new Vector2(780, 6), "white", Tan);
        Text(number, "title", new Vector2(0, 70), new Vector2(780, 56), 34, Ink, bold: true);
        for (int q = 0; q < 3; q++)
        {
            string n = q.ToString(CultureInfo.InvariantCulture);
            // Columns at -290, 0 and 290; at 270 wide they leave gaps of 20.
            float x = (q - 1) * 290;
            Text(number, "text" + n, new Vector2(x, 4), new Vector2(270, 52), 32, Ink, bold: true);
            Text(number, "number" + n, new Vector2(x, -54), new Vector2(270, 56), 40, WoodDark, bold: true);
        }

        var title = Node(page, "Title", new Vector2(0, -300));
        Skinned(title, "plate", Vector2.Zero, new Vector2(920, 560), Skin.Message, raycast: false);
        RecordHeading(title, "title", new Vector2(0, 220), 560);
        Skinned(title, "cropPlate", new Vector2(0, 50), new Vector2(220, 220), Skin.Cream, raycast: false);
        Picture(title, "crop", new Vector2(0, 54), new Vector2(176, 176), "white");
        // Under the picture the line's box reaches up to -95, clear of the crop plate's lower edge
        // at -60. At the height for standing alone it would cover the crop, so the picture and its
        // plate have to be hidden then.
        Text(title, "score", new Vector2(0, RECORD_TITLE_Y), new Vector2(860, 130), 48, Ink, bold: true);
    }

    /// <summary>The title line's height on its plate, under the crop's picture or alone.</summary>
    public const float RECORD_TITLE_Y = -160f, RECORD_TITLE_Y_ALONE = 20f;

    private void BuildRecordPage1(SceneObject page)
    {
        Skinned(page, "levelPlate", new Vector2(0, 470), new Vector2(560, 280), Skin.Message, raycast: false);
        var level = Text(page, "yourlevel", new Vector2(0, 560), new Vector2(520, 60), 38, Ink, bold: true);
        // A child of the label, so its y counts from there: 560 - 130 puts it at 430 on the page.
        Text(level, "level", new Vector2(0, -130), new Vector2(400, 150), 128, LeafDark, bold: true).GetComponent<UiText>()!.Outline = Cream;

        Skinned(page, "imagePlate", new Vector2(0, 160), new Vector2(260, 260), Skin.Cream, raycast: false);
        // The cast picks the overload that takes a sprite; a bare null would fit the one taking a
        // sprite name as well.
        var image = Picture(page, "Image", new Vector2(0, 166), new Vector2(216, 216), (Sprite?)null);
        image.GetComponent<UiImage>()!.PreserveAspect = true;

        (string name, float y)[] rows = { ("remaining", -90), ("prev", -300), ("next", -510) };
        // Pairs with rows by index. The value nodes are thus remaining/next, prev/seed and
        // next/seed: "next" is both a value under the first row and the name of the third.
        string[] values = { "next", "seed", "seed" };
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, y) = rows[i];
            // The plate is centred 40 below the label to hold the value too: for y -90 it spans
            // -40 to -220, with the value at -164.
            Skinned(page, name + "Plate", new Vector2(0, y - 40), new Vector2(860, 180), Skin.Message, raycast: false);
            var label = Text(page, name, new Vector2(0, y), new Vector2(800, 56), 34, Ink, bold: true);
            Text(label, values[i], new Vector2(0, -74), new Vector2(800, 70), 48, WoodDark, bold: true);
        }
    }

    private void BuildRecordPage2(SceneObject page)
    {
        RecordHeading(page, "title", new Vector2(0, 580), 520);
        // Has to run before the texts are made, as the strips are opaque and would cover them.
        RecordRowStrips(page);
        var titles = Node(page, "Title", Vector2.Zero);
        var explanations = Node(page, "Explanation", Vector2.Zero);
        for (int j = 0; j < RecordRows; j++)
        {
            string n = j.ToString(CultureInfo.InvariantCulture);
            float y = 470 - j * 92;
            Text(titles, n, new Vector2(-280, y), new Vector2(340, 84), 36, Ink, TextAlignment.MiddleLeft, bold: true);
            Text(explanations, n, new Vector2(180, y), new Vector2(560, 84), 30, Ink, TextAlignment.MiddleLeft);
        }
    }

    private void BuildRecordPage3(SceneObject page)
    {
        RecordHeading(page, "title", new Vector2(0, 580), 520);
        RecordRowStrips(page);
        var explanations = Node(page, "Explanation", Vector2.Zero);
        var scores = Node(page, "Score", Vector2.Zero);
        for (int i = 0; i < RecordRows; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            float y = 470 - i * 92;
            Text(explanations, n, new Vector2(-130, y), new Vector2(640, 84), 32, Ink, TextAlignment.MiddleLeft);
            Text(scores, n, new Vector2(310, y), new Vector2(260, 84), 38, LeafDark, TextAlignment.MiddleRight, bold: true);
        }
    }

    /// <summary>Alternate rows of a list get a pale strip, so a line is easy to follow across.</summary>
    private void RecordRowStrips(SceneObject page)
    {
        for (int row = 0; row < RecordRows; row++)
        {
            float y = 470 - row * 92;
            // Every row has a strip; even rows get the paler shade and odd rows the darker one.
            var color = row % 2 == 0 ? new Color(1f, 0.98f, 0.92f, 1f) : new Color(0.95f, 0.88f, 0.72f, 1f);
            Picture(page, "row" + row.ToString(CultureInfo.InvariantCulture), new Vector2(0, y), new Vector2(940, 88), "white", color);
        }
    }
}
