using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

// The views other than the seed list, as far as the screen controller drives them: each opens with
// its title, shows its panel and closes with the back button or the back key. Their contents
// (forecast cells aside) come with their own screens.
public partial class UIManager
{
    public static string SAVING_NOW => Language.Get(Language.UI_SAVE_NOW);
    public static string SAVING_FINISHED => Language.Get(Language.UI_SAVE_FINISHED);
    public static string SAVING_FAILED => Language.Get(Language.UI_SAVE_FAILED);
    /// <summary>How long "Saving finished." stays up, so it can be read.</summary>
    public const float SAVE_FINISHED_SECONDS = 1f;
    /// <summary>The save running is the tutorial's last one, opened from the field.</summary>
    private bool isTutorialSave;

    /// <summary>Each view's panel carries its title too.</summary>
    private void SetViewTitles()
    {
        (SceneObject? view, string title)[] views =
        {
            (goUIForecast, TITLE_FORECAST), (goUISeed, TITLE_SEED), (goUIChemical, TITLE_CHEMICAL),
            (goUIPictureBook, TITLE_PICTURE_BOOK), (goUIRecord, TITLE_RECORD), (goUISetting, TITLE_SETTING),
            (goUIHelp, TITLE_HELP), (goUIShop, TITLE_SHOP),
        };
        foreach (var (view, title) in views) SetText(view, "Title", title);
        forecast.SetFixedTexts();
    }

    /// <summary>Texts that follow the language: the forecast legend, then the stored ticket counts.</summary>
    public void ChangeTextLanguege()
    {
        forecast.SetLegendTexts();
        SetUpSettings();
        SetUpShop();
        LoadAdsItems();
    }

    /// <summary>The remaining uses of the three field tickets, from the store.</summary>
    public void LoadAdsItems()
    {
        adsItems = new int[Data.ADS_ITEMS_MAX];
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
            adsItems[i] = GameManager.Clamp(KeyAdsItems(i), Scene.Prefs.GetInt(KeyAdsItems(i)), 0, GameManager.STATISTICS_MAX);
        DrawAdsItems();
    }

    /// <summary>The first steps every view shares: back key cleared, title in the upper bar, menu hidden.</summary>
    internal void BeginView(string title)
    {
        Gm.isBackKey = false;
        ChangeDayText(title);
        ChangeMenuIcon(false);
    }

    /// <summary>The waiting step every view shares: the back key closes it.</summary>
    internal void BackKeyCloses()
    {
        if (!Gm.isBackKey) return;
        Gm.isBackKey = false;
        OnBack(true);
    }

    /// <summary>Opens a simple view over two frames and then waits for back.</summary>
    internal void SimpleView(SceneObject? view, string title)
    {
        switch (localState)
        {
            case 0:
                BeginView(title);
                localState = 1;
                break;
            case 1:
                Show(view, true);
                localState = 2;
                break;
            case 2:
                BackKeyCloses();
                break;
        }
    }

    // The picture book and the records screen are in UIManager.PictureBook.cs and UIManager.Records.cs.

    // ---- settings, save, help ----------------------------------------------------------------

    /// <summary>The save button: a whole-game save through the game core, unless one is running.</summary>
    public void OnSave()
    {
        if (Gm.statePlantManagerSave != 0) return;
        state = State.save;
        localState = 0;
        PlaySe(Data.SE_OK);
    }

    private void ProcSave()
    {
        switch (localState)
        {
            case 0:
                Gm.isBackKey = false;
                waitTime = 0;
                SetText(goUIWindowSave, "Text", SAVING_NOW);
                Show(goUIWindowSave, true);
                localState = 1;
                break;
            case 1:
                Gm.statePlantManagerSave = 1;
                localState = 2;
                break;
            case 3:
                Gm.statePlantManagerSave = 0;
                Show(goUIWindowSave, false);
                if (isBookedToHelp)
                {
                    isBookedToHelp = false;
                    isTutorialSave = false;
                    OnHelp();
                }
                else if (isTutorialSave)
                {
                    isTutorialSave = false;
                    OnBack(false);
                }
                else
                {
                    state = State.setting;
                    localState = 2;
                }
                break;
        }
    }

    /// <summary>Moves the manual save on when the game core reports it written and the store has it on the disk
    /// (or has given up: then the window says so, and the store notice tells why).</summary>
    private void DrawWindowForSave()
    {
        if (Gm.statePlantManagerSave == 3)
        {
            var outcome = Gm.SaveOutcome();
            if (outcome == WriteOutcome.Pending) return;
            waitTime = Now;
            Gm.statePlantManagerSave = 4;
            SetText(goUIWindowSave, "Text", outcome == WriteOutcome.Written ? SAVING_FINISHED : SAVING_FAILED);
            // The tutorial's last save ends the tutorial. Its "finished" stays up like any other
            // (the save is not run a second time), and the game then returns to the field.
            if (IsTutorial)
            {
                isTutorialSave = true;
                Tutorial?.FinishTutorial();
            }
        }
        else if (Gm.statePlantManagerSave == 4 && Now >= waitTime + SAVE_FINISHED_SECONDS)
        {
            Gm.statePlantManagerSave = 5;
            localState = 3;
        }
    }

    public void OnHelp()
    {
        state = State.help;
        localState = 0;
        PlaySe(Data.SE_OK);
    }

    /// <summary>The help view's topic list, pages hidden.</summary>
    public void ReturnHelpTop()
    {
        Show(Find(goUIHelp, "Top"), true);
        Show(Find(goUIHelp, "Page"), false);
        Show(Find(goUIHelp, "Point"), false);
        Show(Find(goUIHelp, "Swipe"), false);
    }

    // ---- shop --------------------------------------------------------------------------------

    public void OnShop()
    {
        Gm.isTapOnScreen = true;
        state = State.shop;
        localState = 0;
        Main?.LoadRewardAds();
        Main?.LoadInterstitial();
        PlaySe(Data.SE_OK);
    }

    /// <summary>Store key of ticket i's remaining uses.</summary>
    public static string KeyAdsItems(int i) => Data.DATA_SAVE + "adsItems_" + i.ToString(CultureInfo.InvariantCulture);
}
