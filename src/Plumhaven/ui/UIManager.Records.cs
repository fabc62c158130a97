/*
 * Steps the records view and fills its four pages. OnRecord prepares the shared catalog and resets
 * localState; ProcRecord then moves one step per call: wire and fill, show, then turn pages and
 * wait for the back key. UpdateRecord does the filling, reading totals, titles and records from Gm
 * and writing them to scene nodes found by path. The texts in dataPlant lie in flat arrays as
 * Japanese/English pairs, so nearly every lookup there is twice an index plus LanguageIndex.
 */
using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

// The records screen: four swiped pages with the total harvest and the title, the harvest level
// and its seed gifts, the list of titles and the play records.
public partial class UIManager
{
    /// <summary>Drag area and page buttons are hooked to the catalog once.</summary>
    private bool isRecordWired;

    private const string PLAYER_SHEET = "Textures/Player/";

    /// <summary>
    /// Pads to at least eight digits: 1234 becomes "00001234", while a longer number keeps all its
    /// digits.
    /// </summary>
    private static string Digits8(int v) => v.ToString("D8", CultureInfo.InvariantCulture);

    /// <summary>
    /// Offset inside a language pair of the dataPlant texts: 0 for Japanese, 1 for any other
    /// language.
    /// </summary>
    private static int LanguageIndex => Language.IsJa ? 0 : 1;

    private void ProcRecord()
    {
        // The pages are filled in step 0 and shown in step 1, so the view does not appear with the
        // texts of its last opening.
        switch (localState)
        {
            case 0:
                BeginView(TITLE_RECORD);
                WireRecord();
                // Runs before UpdateRecord, which reads Gm.reachedTitle and Gm.bringTitle for
                // pages 0 and 2.
                Gm.CheckReachedTitle();
                UpdateRecord();
                localState = 1;
                break;
            case 1:
                Show(goUIRecord, true);
                localState = 2;
                break;
            case 2:
                StepCatalog(Find(goUIRecord, "Point"));
                BackKeyCloses();
                break;
        }
    }

    private void WireRecord()
    {
        // ProcRecord comes here at each opening; a second subscription would pass every drag to
        // the catalog twice.
        if (isRecordWired) return;
        isRecordWired = true;
        if (Find(goUIRecord, "Swipe")?.GetComponent<UiDragArea>() is { } swipe) swipe.Drag += d => catalog.OnSwipe(d);
        WirePageArrows(Find(goUIRecord, "Point"));
    }

    /// <summary>Fills all four pages from the harvest statistics, titles and records.</summary>
    public void UpdateRecord()
    {
        // Without the page root nothing is written; the single nodes below are looked up by path
        // from it.
        var page = Find(goUIRecord, "Page");
        if (page == null) return;
        var dp = Gm.dataPlant;
        int lang = LanguageIndex;
        int total = Gm.GetTotleHarvest();

        SetText(page, "Page0/Harvest/title", Sentence(Language.UI_RECORD_0_TOTALCROP));
        SetText(page, "Page0/Harvest/Number/title", Sentence(Language.UI_RECORD_0_DETAIL));
        SetText(page, "Page0/Harvest/Number/text0", Sentence(Language.UI_RECORD_0_GOOD));
        SetText(page, "Page0/Harvest/Number/text1", Sentence(Language.UI_RECORD_0_USUAL));
        SetText(page, "Page0/Harvest/Number/text2", Sentence(Language.UI_RECORD_0_BAD));
        SetText(page, "Page0/Title/title", Sentence(Language.UI_RECORD_0_TITLE));
        SetText(page, "Page1/yourlevel", Sentence(Language.UI_RECORD_1_YOURLEVEL));
        SetText(page, "Page1/remaining", Sentence(Language.UI_RECORD_1_NEXTLEVEL));
        SetText(page, "Page1/prev", Sentence(Language.UI_RECORD_1_PREV));
        SetText(page, "Page1/next", Sentence(Language.UI_RECORD_1_NEXT));
        SetText(page, "Page2/title", Sentence(Language.UI_RECORD_2_TITLELIST));
        SetText(page, "Page3/title", Sentence(Language.UI_RECORD_3_RECORD));

        // Page 0: total, quality counts, the title and the crop harvested for the most value.
        int reached = Gm.reachedTitle;
        // The first pair of titleName is the text for no title, so title n starts at 2 + 2n. With
        // reached 3 in English the index is 2 + 6 + 1 = 9; a value out of range falls back to
        // index 0 or 1.
        string title = reached < 0 || reached >= Data.BRING_TITLE_MAX ? dp.titleName[lang] : dp.titleName[2 + 2 * reached + lang];
        // With nothing harvested a dash stands in place of even the no-title text.
        string titleOrDash = total != 0 ? title : "-";
        SetText(page, "Page0/Harvest/score", Digits8(total));
        for (int q = 0; q < 3; q++)
            SetText(page, "Page0/Harvest/Number/number" + q, Digits8(Gm.GetQuallity(q)));
        int best = Gm.GetBigNumberOfHarvest();
        var crop = Find(page, "Page0/Title/crop");
        // An index outside the crop range means there is no best crop; this check also guards the
        // sprite and name lookups below.
        bool hasCrop = best >= 0 && best < Data.CROP_MAX;
        // The crop's plate goes with it, and the title line moves up into the free room.
        Show(Find(page, "Page0/Title/cropPlate"), hasCrop);
        if (Find(page, "Page0/Title/score") is { } scoreLine)
            scoreLine.LocalPosition = scoreLine.LocalPosition with { Y = hasCrop ? UiScenePart.RECORD_TITLE_Y : UiScenePart.RECORD_TITLE_Y_ALONE };
        if (!hasCrop)
        {
            SetText(page, "Page0/Title/score", titleOrDash);
            Show(crop, false);
        }
        else
        {
            Show(crop, true);
            SetSprite(crop, FIELD_TEXTURE, "harvest_" + best);
            // The crop's name and the title share one line, while the branch above writes the
            // title alone.
            SetText(page, "Page0/Title/score", CropName(best) + " " + titleOrDash);
        }

        // Page 1: harvest level, the value left to the next one, the last and the next seed gift.
        int level = Math.Clamp(Gm.CheckHarvestBonus() + 1, 0, Data.HARVEST_BONUS);
        var levelText = Find(page, "Page1/yourlevel/level");
        SetText(levelText, level.ToString(CultureInfo.InvariantCulture));
        // The level turns red at the highest level and goes back to dark green below it.
        if (levelText?.GetComponent<UiText>() is { } lt)
            lt.Color = level >= Data.HARVEST_BONUS ? new Color(1, 0, 0, 1) : UiPalette.LeafDark;
        SetSprite(Find(page, "Page1/Image"), PLAYER_SHEET, "player" + Gm.playerType.ToString(CultureInfo.InvariantCulture) + "_1");
        // harvestBonus holds pairs, the harvest value needed at 2k and the gift crop at 2k + 1.
        string GiftCrop(int k) => CropName(dp.harvestBonus[2 * k + 1]);
        // At level 0 no bonus has been reached, and crop 1 is shown as the previous seed. At level
        // 2 the previous gift is entry 3 of harvestBonus and the next is entry 5.
        string prev = level == 0 ? CropName(1) : GiftCrop(level - 1);
        string next = level < Data.HARVEST_BONUS ? GiftCrop(level) : "-";
        SetText(page, "Page1/prev/seed", prev);
        SetText(page, "Page1/next/seed", next);
        // What is left is the next bonus's value minus the total: 500 needed with 420 harvested
        // shows "80". The subtraction is done in long so it cannot wrap, and the top level shows a
        // dash because no further pair may be read.
        SetText(page, "Page1/remaining/next", level < Data.HARVEST_BONUS
            ? ((long)dp.harvestBonus[2 * level] - total).ToString(CultureInfo.InvariantCulture)
            : "-");

        // Page 2: the twelve titles, their conditions hidden until owned.
        for (int j = 0; j < Data.BRING_TITLE_MAX; j++)
        {
            // Only the value 1 counts as owned; the name, the condition and the text colour all
            // follow it.
            bool owned = Gm.bringTitle[j] == 1;
            string n = j.ToString(CultureInfo.InvariantCulture);
            SetText(page, "Page2/Title/" + n, owned ? dp.titleName[2 + 2 * j + lang] : Sentence(Language.UI_PICTURE_BOOK_DONOT_GAIN));
            // titleExplanation has no leading no-title pair, so its index lacks the 2 that
            // titleName needs: title 2 in English is entry 5 here and entry 7 there.
            SetText(page, "Page2/Explanation/" + n, owned ? dp.titleExplanation[2 * j + lang] : "??????????");
            if (Find(page, "Page2/Title/" + n)?.GetComponent<UiText>() is { } t)
                t.Color = owned ? UiPalette.Ink : UiPalette.InkFaint;
        }

        // Page 3: the twelve play records.
        for (int i = 0; i < Data.RECORD_MAX; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            // Label and score are matched by i alone, so the order of recordExplanation must agree
            // with the numbering of GetRecord.
            SetText(page, "Page3/Explanation/" + n, dp.recordExplanation[2 * i + lang]);
            SetText(page, "Page3/Score/" + n, Digits8(Gm.myrecord.GetRecord(i)));
        }
    }
}
