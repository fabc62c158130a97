/*
 * Fills the picture book's detail window from the game state for the crop in pictureBookChoosing.
 * SetTexts writes the two fixed captions, while Update rewrites everything that depends on the
 * crop and hands the quality line to UpdateQuality, which can also run alone. Neither shows or
 * hides the window itself: PictureBookScreen calls Update first and shows the root afterwards, so
 * the window opens with the new crop's contents.
 */
using System.Globalization;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The picture book's detail window of the chosen crop (<c>pictureBookChoosing</c>): picture, counts, growing days, quality, description and hint.</summary>
internal sealed class PictureBookDetail
{
    private readonly UIManager ui;
    private readonly PictureBookWindowView w;

    public PictureBookDetail(UIManager ui, PictureBookWindowView window)
    {
        this.ui = ui;
        w = window;
    }

    private static string Sentence(int id) => UIManager.Sentence(id);

    public void SetTexts()
    {
        SetText(w.NumberText, Sentence(Language.UI_PICTURE_BOOK_NUMBER_OF_HARVESTS));
        SetText(w.TotalText, Sentence(Language.UI_PICTURE_BOOK_TOTAL_CROP));
    }

    public void Update()
    {
        var gm = ui.Gm;
        int c = gm.pictureBookChoosing;
        // An index outside the crops, such as -1 for no choice, leaves the window's old contents
        // untouched.
        if (c < 0 || c >= Data.CROP_MAX) return;
        var dp = gm.dataPlant;
        SetSprite(w.Crop, ui.GetSprite(UIManager.FIELD_TEXTURE, "harvest_" + c));
        SetText(w.Name, ui.CropName(c));
        SetText(w.Number, gm.mybox.book[c].ToString(CultureInfo.InvariantCulture));
        SetText(w.Total, gm.GetHarvest(c).ToString(CultureInfo.InvariantCulture));
        // The shown count is one less than the stored timing: a stored 8 reads as 7 days.
        int days = dp.growUpTiming[c, 4] - 1;
        string label = Sentence(c == 0 ? Language.UI_PICTURE_BOOK_GRASS_DAY : Language.UI_PICTURE_BOOK_FRUITING_DAY);
        SetText(w.DayText, label + days.ToString(CultureInfo.InvariantCulture) + Sentence(Language.UI_PICTURE_BOOK_DAY));
        SetSprite(w.Season, ui.GetSprite(UIManager.SYSTEM_TEXTURE, "season_" + dp.bestSeason[c]));
        SetSprite(w.Type, ui.GetSprite(UIManager.SYSTEM_TEXTURE, "croptype_" + dp.cropType[c]));
        UpdateQuality();
        // A missing text becomes an empty one, so the previous crop's description is not left
        // standing.
        SetText(w.Explanation, (Language.IsJa ? dp.cropExplanationJa[c] : dp.cropExplanationEn[c]) ?? "");
        SetText(w.Hint, (Language.IsJa ? dp.hintJa[c] : dp.hintEn[c]) ?? "");
    }

    /// <summary>The quality counts of the chosen crop; grass has none.</summary>
    public void UpdateQuality()
    {
        var gm = ui.Gm;
        int c = gm.pictureBookChoosing;
        // Unlike Update, this also turns away crop 0, the grass, and hides the line so that
        // another crop's counts do not remain.
        if (c <= 0 || c >= Data.CROP_MAX)
        {
            Show(w.DetailText, false);
            return;
        }
        Show(w.DetailText, true);
        var q = gm.quality;
        // The second index of quality is the grade: 0 good, 1 normal, 2 bad.
        SetText(w.DetailText, "(" + Sentence(Language.UI_PICTURE_BOOK_TASTE_GOOD) + q[c, 0].ToString(CultureInfo.InvariantCulture)
            + Sentence(Language.UI_PICTURE_BOOK_TASTE_NORMAL) + q[c, 1].ToString(CultureInfo.InvariantCulture)
            + Sentence(Language.UI_PICTURE_BOOK_TASTE_BAD) + q[c, 2].ToString(CultureInfo.InvariantCulture) + ")");
    }
}
