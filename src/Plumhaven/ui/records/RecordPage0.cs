/*
 * Lays out the first records page as two plates of equal size, the harvest above and the title
 * with its crop below, and returns the nodes whose contents change. Each plate hangs on its own
 * node and its parts are placed relative to that node, so moving the node moves the whole block.
 * Build writes no record values; the caller does that through the returned properties.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>The records' first page: the total harvest with its quality counts, and the title with the best crop.</summary>
public sealed class RecordPage0
{
    public required SceneObject HarvestTitle { get; init; }
    public required SceneObject Score { get; init; }
    public required SceneObject DetailTitle { get; init; }
    /// <summary>Good, usual and bad: their labels and counts.</summary>
    public required SceneObject[] QualityLabels { get; init; }
    /// <summary>
    /// Shares its index with QualityLabels: entry 1 of both is the middle column.
    /// </summary>
    public required SceneObject[] QualityNumbers { get; init; }
    public required SceneObject TitleHeading { get; init; }
    public required SceneObject CropPlate { get; init; }
    public required SceneObject Crop { get; init; }
    public required SceneObject TitleScore { get; init; }

    public static RecordPage0 Build(UiFactory f, SceneObject page)
    {
        // The plate spans page y 50 to 610 and the Title plate below -580 to -20, which leaves a
        // gap of 70.
        var harvest = f.Node(page, "Harvest", new Vector2(0, 330));
        f.Skinned(harvest, "plate", Vector2.Zero, new Vector2(920, 560), Skin.Message, raycast: false);
        var harvestTitle = RecordView.Heading(f, harvest, "title", new Vector2(0, 220), 560);
        var score = f.Text(harvest, "score", new Vector2(0, 100), new Vector2(840, 110), 88, LeafDark, bold: true);
        // Positions below add up through the parents: the rule at 120 lies at 10 within Harvest
        // and at 340 on the page.
        var number = f.Node(harvest, "Number", new Vector2(0, -110));
        f.Picture(number, "rule", new Vector2(0, 120), new Vector2(780, 6), "white", Tan);
        // The heading under Harvest is also named "title", so a lookup by name has to start from
        // the right parent.
        var detailTitle = f.Text(number, "title", new Vector2(0, 70), new Vector2(780, 56), 34, Ink, bold: true);
        var labels = new SceneObject[3];
        var numbers = new SceneObject[3];
        for (int q = 0; q < 3; q++)
        {
            string n = RecordView.Num(q);
            // Centres the three columns on the plate: q 0, 1 and 2 give x -290, 0 and 290. Texts
            // 270 wide leave 20 between columns.
            float x = (q - 1) * 290;
            labels[q] = f.Text(number, "text" + n, new Vector2(x, 4), new Vector2(270, 52), 32, Ink, bold: true);
            numbers[q] = f.Text(number, "number" + n, new Vector2(x, -54), new Vector2(270, 56), 40, WoodDark, bold: true);
        }

        var title = f.Node(page, "Title", new Vector2(0, -300));
        f.Skinned(title, "plate", Vector2.Zero, new Vector2(920, 560), Skin.Message, raycast: false);
        var heading = RecordView.Heading(f, title, "title", new Vector2(0, 220), 560);
        var cropPlate = f.Skinned(title, "cropPlate", new Vector2(0, 50), new Vector2(220, 220), Skin.Cream, raycast: false);
        // Sits 4 above the plate's centre, leaving 18 units of plate over the picture and 26 under
        // it.
        var crop = f.Picture(title, "crop", new Vector2(0, 54), new Vector2(176, 176), "white");
        // The height comes from RecordView, so changing that constant moves this text too.
        var titleScore = f.Text(title, "score", new Vector2(0, RecordView.RECORD_TITLE_Y), new Vector2(860, 130), 48, Ink, bold: true);

        return new RecordPage0
        {
            HarvestTitle = harvestTitle, Score = score, DetailTitle = detailTitle, QualityLabels = labels, QualityNumbers = numbers,
            TitleHeading = heading, CropPlate = cropPlate, Crop = crop, TitleScore = titleScore,
        };
    }
}
