using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The seed list: the book of 72 seed buttons, the ad offer for seeds, carrying and dropping a seed.
// The synthesis view's book is built and filled by the same code.
public partial class UIManager
{
    public const string BUTTON_PREFAB = "Prefabs/System/";
    /// <summary>Pitch of the book's cells and its number of columns.</summary>
    public const float BOOK_CELL = 256f;
    public const int BOOK_COLUMNS = 4;

    // The screens' titles in the upper bar, in the game's language.
    public static string TITLE_FORECAST => Language.Get(Language.UI_TITLE_FORECAST);
    public static string TITLE_SEED => Language.Get(Language.UI_TITLE_SEED);
    public static string TITLE_CHEMICAL => Language.Get(Language.UI_TITLE_CHEMICAL);
    public static string TITLE_PICTURE_BOOK => Language.Get(Language.UI_TITLE_PICTURE_BOOK);
    public static string TITLE_RECORD => Language.Get(Language.UI_TITLE_RECORD);
    public static string TITLE_SETTING => Language.Get(Language.UI_TITLE_SETTING);
    public static string TITLE_HELP => Language.Get(Language.UI_TITLE_HELP);
    public static string TITLE_SHOP => Language.Get(Language.UI_TITLE_SHOP);

    /// <summary>Makes the 72 buttons of a book from the template, four to a row, crop 0 at the top left.</summary>
    public void SetBook(string buttonName, string dir)
    {
        var content = Find(goUI, dir + "/ScrollView/Viewport/Content");
        if (content == null || !Scene.Assets.HasTemplate(BUTTON_PREFAB + buttonName)) return;
        Scene.Build(() =>
        {
            for (int i = 0; i < Data.CROP_MAX; i++)
            {
                var o = Scene.Assets.Instantiate(BUTTON_PREFAB + buttonName, content, BookCellPosition(i));
                o.Name = i.ToString(CultureInfo.InvariantCulture);
                o.LocalRotation = 0;
                o.LocalScale = Vector3.One;
            }
            return content;
        });
        // The tutorial's arrow points at the buttons from above them.
        Find(content, "arrow")?.SetSiblingIndex(content.ChildCount - 1);
        content.Parent?.GetComponent<ScrollList>()?.ScrollToTop();
    }

    /// <summary>Local position of crop i's button in its book's content (the content's top edge is y 0).</summary>
    public static Vector3 BookCellPosition(int i) =>
        new((i % BOOK_COLUMNS) * BOOK_CELL - 1.5f * BOOK_CELL, -(i / BOOK_COLUMNS) * BOOK_CELL - BOOK_CELL / 2, 0);

    private void ProcSeed()
    {
        switch (localState)
        {
            case 0:
                Gm.isBackKey = false;
                ChangeDayText(TITLE_SEED);
                ChangeMenuIcon(false);
                if (IsTutorial) Show(goBottomBackButton, false);
                if (!isSetBookForSeed)
                {
                    SetBook("SeedButton", "Seed");
                    isSetBookForSeed = true;
                }
                UpdateBookForSeed();
                localState = 1;
                break;
            case 1:
                if (goBottomCancelButton != null) goBottomCancelButton.Position = goBottomCancelButtonPosition;
                Show(goBottomCancelButton, Gm.bringSeedType >= 0);
                PlantButtonFollowsCancel();
                if (IsShown(goBottomCancelButton)) DrawCarriedSeed();
                Show(goUISeed, true);
                Show(goUISeedArrow, IsTutorial);
                goUISeedArrow?.SetSiblingIndex(goUISeedArrow.Parent!.ChildCount - 1);
                localState = 2;
                break;
            case 2:
                if (Gm.isBackKey)
                {
                    Gm.isBackKey = false;
                    OnBack(true);
                }
                break;
            case 3:
                ClearTappingForUI();
                localState = 4;
                break;
            case 4:
                if (Gm.isBackKey || IsTappingForUI)
                {
                    // The back key closes only the window; the list waits for the next one.
                    Gm.isBackKey = false;
                    HideSeedAdsWindows();
                    localState = 2;
                    PlaySe(Data.SE_CANCEL);
                }
                break;
            case 5:
                FinishedAds();
                break;
            case 6:
                ClearTappingForUI();
                Show(goUISeedAdsPutOnPictureBook, false);
                Show(goUISeedAdsNotYet, false);
                Show(goUISeedAdsFinished, true);
                localState = 7;
                break;
            case 7:
                if (Gm.isBackKey || IsTappingForUI)
                {
                    Show(goUISeedAdsFinished, false);
                    Gm.isBackKey = false;
                    localState = 2;
                    PlaySe(Data.SE_CANCEL);
                }
                break;
        }
    }

    /// <summary>The tutorial was skipped: an open view gets its back button, the seed list loses its arrow.</summary>
    public void OnTutorialSkipped()
    {
        Show(goUISeedArrow, false);
        if (state == State.seed) Show(goBottomBackButton, true);
    }

    private void HideSeedAdsWindows()
    {
        Show(goUISeedAdsPutOnPictureBook, false);
        Show(goUISeedAdsNotYet, false);
        Show(goUISeedAdsFinished, false);
    }

    public void UpdateBookForSeed()
    {
        UpdateBook(goUISeedContent);
        if (IsTutorial && Find(goUISeedContent, "1") is { } tomato) SetText(tomato, "name", CropName(1));
    }

    public void UpdateBookForChemical() => UpdateBook(goUIChemicalContent);

    /// <summary>Synthesis button i shows the number of seeds held.</summary>
    public void UpdateBookForChemicalOne(int i, int seed) =>
        SetText(Find(goUIChemicalContent, i.ToString(CultureInfo.InvariantCulture)), "number", Sentence(Language.UI_SEED_BRIING) + seed);

    /// <summary>
    /// Counts, pictures and names of a book. A crop never met shows as "?????" with the black
    /// silhouette of its own crop, so unknown cells differ and read as pictures still to find.
    /// </summary>
    private void UpdateBook(SceneObject? content)
    {
        if (content == null) return;
        var box = Gm.mybox;
        var dp = Gm.dataPlant;
        for (int i = 0; i < Data.CROP_MAX; i++)
        {
            var b = Find(content, i.ToString(CultureInfo.InvariantCulture));
            if (b == null) continue;
            int s = box.seed[i], t = dp.cropType[i];
            SetText(b, "number", Sentence(Language.UI_SEED_BRIING) + s);
            var harvest = Find(b, "harvest");
            bool unknown = i > 0 && box.book[i] == 0 && s == 0;
            SetSprite(harvest, FIELD_TEXTURE, unknown ? "harvest_" + i : "seed_" + t);
            SetSprite(Find(b, "mark"), SYSTEM_TEXTURE, "croptype_" + t);
            SetColor(harvest, unknown ? Color.Black : Color.White);
            SeedPacket.Show(harvest?.GetComponent<UiImage>(), i);
            string name = unknown ? Data.NO_NAME : CropName(i);
            SetText(b, "name", name);
            // Long names get a smaller size so they stay inside the cell.
            if (Find(b, "name")?.GetComponent<UiText>() is { } nameText)
                nameText.FontSize = name.Length <= 9 ? 30 : name.Length <= 12 ? 25 : 21;
            // An empty slot reads as empty: the count fades when none is held.
            if (Find(b, "number")?.GetComponent<UiText>() is { } number)
                number.Color = s > 0 ? UiPalette.Ink : UiPalette.InkFaint;
        }
    }

    /// <summary>Fills and shows the ad offer for crop <paramref name="no"/>, or the not-yet window for a crop never harvested.</summary>
    public void ShowSeedAdsWindow(int type, int no)
    {
        if (no < 0 || no >= Data.CROP_MAX) return;
        var main = Main;
        bool offline = main?.IsOffline() ?? true;
        bool unavailable = offline || !((main?.IsRewardPrepare() ?? false) || (main?.IsPrepareInterstitial() ?? false));
        var offer = goUISeedAdsPutOnPictureBook;
        Show(Find(offer, "offline"), unavailable);
        Show(Find(offer, "ViewButton"), !unavailable);
        SetText(offer, "offline", Sentence(offline ? Language.UI_COMMON_OFFLINE : Language.UI_COMMON_NOT_PREPARE_ADS));

        bool inBook = Gm.mybox.book[no] >= 1;
        Show(offer, inBook);
        Show(goUISeedAdsNotYet, !inBook);
        Gm.adsType = type;

        SetText(offer, "name", CropName(no) + Sentence(Language.UI_SEED_S_SEED));
        SetText(offer, "title", Sentence(Language.UI_SEED_ADS_GAIN));
        string name = Gm.mybox.seed[no] > 0 ? CropName(no) : Data.NO_NAME;
        SetText(goUISeedAdsNotYet, "name", name + Sentence(Language.UI_SEED_S_SEED));
        SetText(goUISeedAdsNotYet, "title", Sentence(Language.UI_SEED_ADS_NOTICE));
        localState = 3;
    }

    /// <summary>The cancel button: drop the carried seed.</summary>
    public void OnSeedCancel()
    {
        SeedChancel();
        PlaySe(Data.SE_OK);
    }

    /// <summary>Drops the carried seed: nothing in hand, the cancel, balloon and plant buttons go.</summary>
    public void SeedChancel()
    {
        Gm.bringSeedType = -1;
        Player?.CancelSeedMove();
        Show(goBottomCancelButton, false);
        Show(goUIFukidashi, false);
        Show(goBottomPlantButton, false);
    }

    /// <summary>The plant button: the character sows the carried seed.</summary>
    public void OnPlant() => Player?.SetActionModeSowingSeeds();

    private void ProChemical()
    {
        switch (localState)
        {
            case 0:
                Gm.isBackKey = false;
                ChangeDayText(TITLE_CHEMICAL);
                ChangeMenuIcon(false);
                if (!isSetBookForChemical)
                {
                    SetBook("ChemicalButton", "Chemical");
                    isSetBookForChemical = true;
                }
                UpdateBookForChemical();
                localState = 1;
                break;
            case 1:
                Show(goUIChemical, true);
                localState = 2;
                break;
            case 2:
                goUIChemical?.GetComponent<ChemicalManager>()?.UpdateSeedBooking();
                localState = 3;
                break;
            case 3:
                if (Gm.isBackKey)
                {
                    Gm.isBackKey = false;
                    OnBack(true);
                }
                break;
        }
    }
}
