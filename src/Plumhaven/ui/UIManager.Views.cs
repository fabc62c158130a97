using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

// What the views share on the router: their titles, the texts that follow the language, the opening
// and waiting steps every view takes, and the shop's opener and ticket keys. Their contents come with
// their own screens.
public partial class UIManager
{
    public static string SAVING_NOW => Language.Get(Language.UI_SAVE_NOW);
    public static string SAVING_FINISHED => Language.Get(Language.UI_SAVE_FINISHED);
    public static string SAVING_FAILED => Language.Get(Language.UI_SAVE_FAILED);
    /// <summary>How long "Saving finished." stays up, so it can be read.</summary>
    public const float SAVE_FINISHED_SECONDS = 1f;

    /// <summary>Each view's panel carries its title too.</summary>
    private void SetViewTitles()
    {
        (SceneObject view, string title)[] views =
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
        settings.SetUp();
        help.SetUp();
        SetUpShop();
        LoadAdsItems();
    }

    /// <summary>The remaining uses of the three field tickets, from the store.</summary>
    public void LoadAdsItems() => shop.Tickets.Load();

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
    internal void SimpleView(SceneObject view, string title)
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
    public static string KeyAdsItems(int i) => ShopTickets.Key(i);
}
