/*
 * Runs the picture book view as a step machine on localState, one step per call of
 * ProcPictureBook. Steps 0 and 1 prepare and show the book, 2 browses, 3 and 4 hold and close the
 * detail window, 5 and 6 the hint panel, 7 waits on the ad, and 8 and 9 show the unlocked hint.
 * The crop in the detail window is Gm.pictureBookChoosing and the crop of the hint is the
 * PictureBookManager's choosingNumber; -1 means none in both. What is drawn comes from the counts,
 * plant data and hint flags held by Gm.
 */
using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

// The picture book: the 72 crops with silhouettes for those never harvested, the reached count,
// the detail window of a harvested crop and the hint panel whose change hint an ad unlocks.
public partial class UIManager
{
    /// <summary>
    /// Looked up at each use; null when the view or its component is missing, which the callers
    /// treat as no crop chosen.
    /// </summary>
    private PictureBookManager? PictureBook => goUIPictureBook?.GetComponent<PictureBookManager>();

    private SceneObject? PictureWindow => Find(goUIPictureBook, "Window");
    private SceneObject? PictureHint => Find(goUIPictureBook, "Hint");

    private void ProcPictureBook()
    {
        switch (localState)
        {
            case 0:
                BeginView(TITLE_PICTURE_BOOK);
                // The buttons are built once. While the template is absent the flag stays false,
                // so the next opening tries again.
                if (!isSetBookForPicture && Scene.Assets.HasTemplate(BUTTON_PREFAB + "PictureBookButton"))
                {
                    SetBook("PictureBookButton", "PictureBook");
                    isSetBookForPicture = true;
                }
                // Refreshed at each opening, since the language and the harvest counts may have
                // changed since the last one.
                SetPictureBookTexts();
                UpdatePictureBook();
                UpdatePicturePage();
                // Loading is started as the book opens, to give an ad time to be ready before the
                // hint panel asks for one.
                Main?.LoadRewardAds();
                Main?.LoadInterstitial();
                localState = 1;
                break;
            case 1:
                localState = 2;
                // A choice left from an earlier visit would open the detail window as soon as step
                // 2 runs.
                Gm.pictureBookChoosing = -1;
                Show(goUIPictureBook, true);
                break;
            case 2:
                ShowPictureWindow();
                // Comes after ShowPictureWindow, which may have moved on to step 3: the tap that
                // chose the crop would otherwise close the window again there.
                ClearTappingForUI();
                BackKeyCloses();
                break;
            case 3:
                // The back key closes by way of step 4 on the next call, a tap closes at once;
                // both end in ClosePictureWindow.
                if (Gm.isBackKey) localState = 4;
                else if (IsTappingForUI)
                {
                    ClearTappingForUI();
                    ClosePictureWindow();
                }
                break;
            // Steps 6 and 9 lead here as well, so leaving the hint panel also closes the detail
            // window and returns to browsing.
            case 4:
                ClosePictureWindow();
                break;
            case 5:
                // Drops the tap that opened the panel, so that step 6 does not take it as the one
                // to close it.
                ClearTappingForUI();
                localState = 6;
                break;
            case 6:
                // A tap on the ad button must not close the panel, because closing clears the crop
                // that the ad is meant to unlock.
                if ((Gm.isBackKey || IsTappingForUI) && !PointerOnHintButton())
                {
                    ClosePictureBookHint();
                    localState = 4;
                }
                break;
            case 7:
                FinishedAds();
                break;
            case 8:
                // Old taps are dropped so that the hint stays until a new tap or the back key in
                // step 9.
                ClearTappingForUI();
                Show(PictureHint, true);
                Show(Find(PictureHint, "Watched"), true);
                Show(Find(PictureHint, "HaveNotSeen"), false);
                localState = 9;
                break;
            case 9:
                if (Gm.isBackKey || IsTappingForUI)
                {
                    Show(Find(PictureHint, "Watched"), false);
                    Show(PictureHint, false);
                    localState = 4;
                    PlaySe(Data.SE_CANCEL);
                }
                break;
        }
    }

    /// <summary>The hint panel's ad button is under the pointer: its own click is being handled.</summary>
    private bool PointerOnHintButton() =>
        UiHitTest.At(Scene, Scene.Input.PointerPosition).Any(e => e.Owner.Name == "Button");

    /// <summary>Closes the detail window (or what is left of the hint panel) and goes back to browsing.</summary>
    private void ClosePictureWindow()
    {
        // The back key that closed the window is spent here, so the book itself stays open.
        Gm.isBackKey = false;
        // Back to step 2 with no crop chosen; if the old number stayed, that step would open the
        // window again.
        localState = 2;
        Gm.pictureBookChoosing = -1;
        Show(goBottomBackButton, true);
        Show(PictureWindow, false);
        PlaySe(Data.SE_CANCEL);
    }

    /// <summary>
    /// Leaves localState alone, so the caller has to choose the next step.
    /// </summary>
    private void ClosePictureBookHint()
    {
        if (PictureBook is { } pb) pb.choosingNumber = -1;
        var hint = PictureHint;
        Show(Find(hint, "HaveNotSeen"), false);
        Show(Find(hint, "Watched"), false);
        Show(hint, false);
    }

    /// <summary>The watched hint ad unlocks crop k's change hint for good and shows it.</summary>
    private void GrantPictureBookHint()
    {
        var pb = PictureBook;
        // Gives -1 both without a manager and without a chosen crop, and the range check then
        // skips the grant.
        int k = pb?.choosingNumber ?? -1;
        if (k >= 0 && k < Data.CROP_MAX)
        {
            // Set before ShowPictureBookHint, which reads this flag to choose between the hint and
            // the ad offer.
            Gm.adsForPictureBookHint[k] = 1;
            Gm.SaveAdsForPictureBookHint(k);
            ShowPictureBookHint();
        }
        // Cleared only after ShowPictureBookHint, which still needs the number to know its crop.
        if (pb != null) pb.choosingNumber = -1;
    }

    /// <summary>The labels that never change with the crop, and the hint panel's ad button.</summary>
    private void SetPictureBookTexts()
    {
        var window = PictureWindow;
        SetText(window, "numberText", Sentence(Language.UI_PICTURE_BOOK_NUMBER_OF_HARVESTS));
        SetText(window, "totalText", Sentence(Language.UI_PICTURE_BOOK_TOTAL_CROP));
        var notSeen = Find(PictureHint, "HaveNotSeen");
        SetText(notSeen, "explanation", Sentence(Language.UI_PICTURE_BOOK_ADS_NOTICE));
        SetText(notSeen, "Button/Text", Sentence(Language.UI_COMMON_WATCHING_ADS));
        // Safe to repeat at each opening only because WireButton removes the earlier listener.
        WireButton(Find(notSeen, "Button"), () => OnAdsView(State.picturebook));
    }

    /// <summary>Pictures, marks and names of the book; crops never harvested show as black "?????" (grass never).</summary>
    public void UpdatePictureBook()
    {
        var content = goUIPictureBookContent;
        if (content == null) return;
        var dp = Gm.dataPlant;
        for (int c = 0; c < Data.CROP_MAX; c++)
        {
            // Buttons are named by crop number, so "12" is crop 12; a number without a button is
            // skipped.
            var b = Find(content, c.ToString(CultureInfo.InvariantCulture));
            if (b == null) continue;
            var harvest = Find(b, "harvest");
            SetSprite(harvest, FIELD_TEXTURE, "harvest_" + c);
            SetSprite(Find(b, "mark"), SYSTEM_TEXTURE, "croptype_" + dp.cropType[c]);
            SetSprite(Find(b, "season"), SYSTEM_TEXTURE, "season_" + dp.bestSeason[c]);
            bool known = Gm.mybox.book[c] != 0 || c == 0;
            // Unknown crops get their real picture too, tinted black, which leaves just the
            // outline.
            SetColor(harvest, known ? Color.White : Color.Black);
            string name = known ? CropName(c) : Data.NO_NAME;
            SetText(b, "name", name);
            // Longer names get smaller type to fit: up to 9 characters 30, 10 to 12 characters 25,
            // and 21 beyond that. "Tomato" has 6 and gets 30.
            if (Find(b, "name")?.GetComponent<UiText>() is { } nameText)
                nameText.FontSize = name.Length <= 9 ? 30 : name.Length <= 12 ? 25 : 21;
        }
    }

    /// <summary>The reached count, as n/72, and its shadow.</summary>
    public void UpdatePicturePage()
    {
        string page = Gm.mybox.GetBookOnNumber().ToString(CultureInfo.InvariantCulture) + "/" + Data.CROP_MAX.ToString(CultureInfo.InvariantCulture);
        SetText(goUIPictureBook, "Page/num", page);
        SetText(goUIPictureBook, "Page/shadow", page);
    }

    /// <summary>Opens the detail window once a harvested crop has been chosen.</summary>
    private void ShowPictureWindow()
    {
        int c = Gm.pictureBookChoosing;
        // The usual case while browsing: with nothing chosen, step 2 stays as it is.
        if (c == -1) return;
        if (c < 0 || c >= Data.CROP_MAX)
        {
            // An invalid number is reset, so it is not examined again on each call.
            Gm.pictureBookChoosing = -1;
            return;
        }
        // Filled before it is shown, so the previous crop's details do not appear first.
        UpdatePictureBookWindow();
        Show(PictureWindow, true);
        localState = 3;
    }

    public void UpdatePictureBookWindow()
    {
        int c = Gm.pictureBookChoosing;
        // Checks the range itself because the method is public and the number indexes the arrays
        // below.
        if (c < 0 || c >= Data.CROP_MAX) return;
        var w = PictureWindow;
        var dp = Gm.dataPlant;
        SetSprite(Find(w, "crop"), FIELD_TEXTURE, "harvest_" + c);
        SetText(w, "name", CropName(c));
        SetText(w, "number", Gm.mybox.book[c].ToString(CultureInfo.InvariantCulture));
        SetText(w, "total", Gm.GetHarvest(c).ToString(CultureInfo.InvariantCulture));
        // The day shown is one less than the stored timing at index 4: a value of 11 is shown as
        // 10.
        int days = dp.growUpTiming[c, 4] - 1;
        string label = Sentence(c == 0 ? Language.UI_PICTURE_BOOK_GRASS_DAY : Language.UI_PICTURE_BOOK_FRUITING_DAY);
        SetText(w, "dayText", label + days.ToString(CultureInfo.InvariantCulture) + Sentence(Language.UI_PICTURE_BOOK_DAY));
        SetSprite(Find(w, "season"), SYSTEM_TEXTURE, "season_" + dp.bestSeason[c]);
        SetSprite(Find(w, "type"), SYSTEM_TEXTURE, "croptype_" + dp.cropType[c]);
        UpdatePictureBookDetail();
        // A missing text becomes an empty one, which also wipes what the previous crop left in the
        // window.
        SetText(w, "explanation", (Language.IsJa ? dp.cropExplanationJa[c] : dp.cropExplanationEn[c]) ?? "");
        SetText(w, "hint", (Language.IsJa ? dp.hintJa[c] : dp.hintEn[c]) ?? "");
    }

    /// <summary>The quality counts of the chosen crop; grass has none.</summary>
    public void UpdatePictureBookDetail()
    {
        int c = Gm.pictureBookChoosing;
        var detail = Find(PictureWindow, "detailText");
        // Covers both grass, which is 0, and no choice, which is -1. The line is hidden, so the
        // last crop's counts do not remain visible.
        if (c <= 0 || c >= Data.CROP_MAX)
        {
            Show(detail, false);
            return;
        }
        Show(detail, true);
        // The second index is the quality: 0 good, 1 normal, 2 bad. Counts of 3, 5 and 1 appear in
        // that order after their labels.
        var q = Gm.quality;
        SetText(detail, "(" + Sentence(Language.UI_PICTURE_BOOK_TASTE_GOOD) + q[c, 0].ToString(CultureInfo.InvariantCulture)
            + Sentence(Language.UI_PICTURE_BOOK_TASTE_NORMAL) + q[c, 1].ToString(CultureInfo.InvariantCulture)
            + Sentence(Language.UI_PICTURE_BOOK_TASTE_BAD) + q[c, 2].ToString(CultureInfo.InvariantCulture) + ")");
    }

    /// <summary>Fills and shows the hint panel of the crop whose hint button was pressed: its change hint when unlocked, else the ad offer.</summary>
    public void ShowPictureBookHint()
    {
        int k = PictureBook?.choosingNumber ?? -1;
        // Without a valid crop nothing is shown and localState stays, so the view remains in its
        // current step.
        if (k < 0 || k >= Data.CROP_MAX) return;
        var hint = PictureHint;
        bool watched = Gm.adsForPictureBookHint[k] == 1;
        Show(hint, true);
        var seen = Find(hint, "Watched");
        var notSeen = Find(hint, "HaveNotSeen");
        Show(seen, watched);
        Show(notSeen, !watched);
        if (watched)
        {
            SetText(seen, "name", CropName(k) + Sentence(Language.UI_PICTURE_BOOK_WATCHED_HINT));
            // This array is indexed through GetLangNumber, not by the crop number itself as the
            // arrays of the detail window are.
            SetText(seen, "explanation", Gm.dataPlant.hintCropChanged[GetLangNumber(k)]);
        }
        else
        {
            var main = Main;
            // Without a Main there is nothing to play an ad, so it counts as offline.
            bool offline = main?.IsOffline() ?? true;
            // Either kind of ad is enough: online with no reward ad but an interstitial ready, the
            // button is still offered.
            bool unavailable = offline || !((main?.IsRewardPrepare() ?? false) || (main?.IsPrepareInterstitial() ?? false));
            Show(Find(notSeen, "offline"), unavailable);
            Show(Find(notSeen, "Button"), !unavailable);
            // Tells the two reasons apart: no connection, or a connection with no ad ready yet.
            SetText(notSeen, "offline", Sentence(offline ? Language.UI_COMMON_OFFLINE : Language.UI_COMMON_NOT_PREPARE_ADS));
        }
        // Goes to step 5 and not straight to 6, so that the opening tap is cleared first.
        localState = 5;
    }
}
