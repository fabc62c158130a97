/*
 * Runs the records view as a small state machine and writes the game's statistics into its pages.
 * Step acts on ui.localState: 0 prepares and fills the hidden view, 1 shows it, 2 handles paging
 * and the back key until the view closes. Update rewrites all the texts and pictures from the
 * GameManager and its dataPlant tables, so it can be called again whenever those change. The
 * tables hold Japanese and English side by side, and LanguageIndex picks the entry of a pair.
 */
using System.Globalization;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The records screen: four swiped pages with the total harvest and the title, the harvest level
/// and its seed gifts, the list of titles and the play records.
/// </summary>
internal sealed class RecordScreen
{
    private const string PLAYER_SHEET = "Textures/Player/";

    private readonly UIManager ui;
    private readonly RecordView view;
    /// <summary>Drag area and page buttons are hooked to the catalog once.</summary>
    private bool isWired;

    public RecordScreen(UIManager ui, RecordView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goUIRecord = view.Root;
    }

    /// <summary>
    /// Pads with zeros to eight digits, so 1234 gives "00001234"; a longer number is written in
    /// full, not cut.
    /// </summary>
    private static string Digits8(int v) => v.ToString("D8", CultureInfo.InvariantCulture);

    private static int LanguageIndex => Language.IsJa ? 0 : 1;

    private static string Sentence(int id) => UIManager.Sentence(id);

    public void Step()
    {
        switch (ui.localState)
        {
            case 0:
                ui.BeginView(UIManager.TITLE_RECORD);
                Wire();
                // Must come before Update, which reads reachedTitle and bringTitle for pages 0 and
                // 2.
                ui.Gm.CheckReachedTitle();
                Update();
                ui.localState = 1;
                break;
            // Shown one Step after filling, so the old values are not seen.
            case 1:
                Show(view.Root, true);
                ui.localState = 2;
                break;
            case 2:
                ui.StepCatalog(view.Point);
                ui.BackKeyCloses();
                break;
        }
    }

    private void Wire()
    {
        // Step passes here at every opening; without the guard each one would add another Drag
        // handler and a single swipe would be handled several times.
        if (isWired) return;
        isWired = true;
        var swipe = view.Swipe.GetComponent<UiDragArea>() ?? throw new InvalidOperationException(view.Swipe.Path + " has no drag area");
        // The catalog is looked up at each drag, not when the handler is added.
        swipe.Drag += d => ui.catalog.OnSwipe(d);
        ui.WirePageArrows(view.Point);
    }

    /// <summary>Fills all four pages from the harvest statistics, titles and records.</summary>
    public void Update()
    {
        SetFixedTexts();
        UpdatePage0();
        UpdatePage1();
        UpdatePage2();
        UpdatePage3();
    }

    private void SetFixedTexts()
    {
        var p0 = view.Page0;
        SetText(p0.HarvestTitle, Sentence(Language.UI_RECORD_0_TOTALCROP));
        SetText(p0.DetailTitle, Sentence(Language.UI_RECORD_0_DETAIL));
        SetText(p0.QualityLabels[0], Sentence(Language.UI_RECORD_0_GOOD));
        SetText(p0.QualityLabels[1], Sentence(Language.UI_RECORD_0_USUAL));
        SetText(p0.QualityLabels[2], Sentence(Language.UI_RECORD_0_BAD));
        SetText(p0.TitleHeading, Sentence(Language.UI_RECORD_0_TITLE));
        var p1 = view.Page1;
        SetText(p1.YourLevel, Sentence(Language.UI_RECORD_1_YOURLEVEL));
        SetText(p1.Labels[0], Sentence(Language.UI_RECORD_1_NEXTLEVEL));
        SetText(p1.Labels[1], Sentence(Language.UI_RECORD_1_PREV));
        SetText(p1.Labels[2], Sentence(Language.UI_RECORD_1_NEXT));
        SetText(view.Page2.Heading, Sentence(Language.UI_RECORD_2_TITLELIST));
        SetText(view.Page3.Heading, Sentence(Language.UI_RECORD_3_RECORD));
    }

    /// <summary>Page 0: total, quality counts, the title and the crop harvested for the most value.</summary>
    private void UpdatePage0()
    {
        var gm = ui.Gm;
        var dp = gm.dataPlant;
        var p = view.Page0;
        int total = gm.GetTotleHarvest();
        int reached = gm.reachedTitle;
        // The first pair of titleName is the name for having no title, so title n starts at 2 +
        // 2n: title 3 is entry 8 in Japanese and 9 in English. A number outside the range falls
        // back to the first pair.
        string title = reached < 0 || reached >= Data.BRING_TITLE_MAX ? dp.titleName[LanguageIndex] : dp.titleName[2 + 2 * reached + LanguageIndex];
        // With nothing harvested a dash stands in, even for the no-title name.
        string titleOrDash = total != 0 ? title : "-";
        SetText(p.Score, Digits8(total));
        for (int q = 0; q < 3; q++)
            SetText(p.QualityNumbers[q], Digits8(gm.GetQuallity(q)));
        int best = gm.GetBigNumberOfHarvest();
        // A number outside the catalogue means no best crop; it would have neither a picture nor a
        // name below.
        bool hasCrop = best >= 0 && best < Data.CROP_MAX;
        // The crop's plate goes with it, and the title line moves up into the free room.
        Show(p.CropPlate, hasCrop);
        p.TitleScore.LocalPosition = p.TitleScore.LocalPosition with { Y = hasCrop ? RecordView.RECORD_TITLE_Y : RecordView.RECORD_TITLE_Y_ALONE };
        if (!hasCrop)
        {
            SetText(p.TitleScore, titleOrDash);
            Show(p.Crop, false);
        }
        else
        {
            Show(p.Crop, true);
            SetSprite(p.Crop, ui.GetSprite(UIManager.FIELD_TEXTURE, "harvest_" + best));
            SetText(p.TitleScore, ui.CropName(best) + " " + titleOrDash);
        }
    }

    /// <summary>Page 1: harvest level, the value left to the next one, the last and the next seed gift.</summary>
    private void UpdatePage1()
    {
        var gm = ui.Gm;
        var dp = gm.dataPlant;
        var p = view.Page1;
        int total = gm.GetTotleHarvest();
        // CheckHarvestBonus counts from zero, so its result plus one is the level: -1 gives level
        // 0. The clamp keeps the gift lookups below within the table.
        int level = Math.Clamp(gm.CheckHarvestBonus() + 1, 0, Data.HARVEST_BONUS);
        SetText(p.Level, level.ToString(CultureInfo.InvariantCulture));
        // Red marks the top level; the other branch restores the normal colour on a refill.
        TextOf(p.Level).Color = level >= Data.HARVEST_BONUS ? new Color(1, 0, 0, 1) : UiPalette.LeafDark;
        SetSprite(p.Image, ui.GetSprite(PLAYER_SHEET, "player" + gm.playerType.ToString(CultureInfo.InvariantCulture) + "_1"));
        // harvestBonus holds pairs, the harvest total needed and then the crop given: gift 2 has
        // its total at entry 4 and its crop at 5.
        string GiftCrop(int k) => ui.CropName(dp.harvestBonus[2 * k + 1]);
        // Level 0 has no earlier gift, and GiftCrop(-1) would read entry -1, so crop 1 is named
        // instead.
        string prev = level == 0 ? ui.CropName(1) : GiftCrop(level - 1);
        string next = level < Data.HARVEST_BONUS ? GiftCrop(level) : "-";
        SetText(p.Values[1], prev);
        SetText(p.Values[2], next);
        // At level 2 this is entry 4 minus the total: 5000 needed and 3200 harvested leave 1800.
        // The long keeps the subtraction from overflowing, and at the top level there is no
        // further entry to read.
        SetText(p.Values[0], level < Data.HARVEST_BONUS
            ? ((long)dp.harvestBonus[2 * level] - total).ToString(CultureInfo.InvariantCulture)
            : "-");
    }

    /// <summary>Page 2: the twelve titles, their conditions hidden until owned.</summary>
    private void UpdatePage2()
    {
        var gm = ui.Gm;
        var dp = gm.dataPlant;
        int lang = LanguageIndex;
        for (int j = 0; j < Data.BRING_TITLE_MAX; j++)
        {
            bool owned = gm.bringTitle[j] == 1;
            // Names skip the leading no-title pair but explanations have none, so title 3 in
            // English reads titleName[9] and titleExplanation[7].
            SetText(view.Page2.Left[j], owned ? dp.titleName[2 + 2 * j + lang] : Sentence(Language.UI_PICTURE_BOOK_DONOT_GAIN));
            SetText(view.Page2.Right[j], owned ? dp.titleExplanation[2 * j + lang] : "??????????");
            // Set in both cases, because the same row object is reused when a title is gained
            // later.
            TextOf(view.Page2.Left[j]).Color = owned ? UiPalette.Ink : UiPalette.InkFaint;
        }
    }

    /// <summary>Page 3: the twelve play records.</summary>
    private void UpdatePage3()
    {
        var gm = ui.Gm;
        var dp = gm.dataPlant;
        for (int i = 0; i < Data.RECORD_MAX; i++)
        {
            // Record i has its Japanese text at 2i and its English text at 2i + 1.
            SetText(view.Page3.Left[i], dp.recordExplanation[2 * i + LanguageIndex]);
            SetText(view.Page3.Right[i], Digits8(gm.myrecord.GetRecord(i)));
        }
    }
}
