/*
 * Drives the shop as a state machine on the UIManager's localState, which each Step call reads.
 * State 0 refreshes and shows the view, 1 and 4 take page turns and the back key, 2 waits for the
 * ad, 5 opens the offline window and 6 waits until it is closed. SetUp wires the buttons, whose
 * handlers change localState between steps. The ad handlers store the chosen row in
 * adsTypeForShopPage0 or adsTypeForShopPage1, which the Grant methods of ShopTickets and
 * ShopOffers read to know what to hand out. ShopTickets also enters state 6 itself, to show a
 * harvest summary in the same window.
 */
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The shop: five-use field tickets on page 0 (<see cref="ShopTickets"/>), timed items and the
/// character change on page 1 (<see cref="ShopOffers"/>), each paid for by one video ad. When no ad can be shown the offer
/// opens the offline window. The page shown is the UIManager's <c>shopPage</c>.
/// </summary>
internal sealed class ShopScreen
{
    /// <summary>
    /// Both pages slide for this same time, so they stay side by side while they move.
    /// </summary>
    public const float SHOP_PAGE_SECONDS = 0.1f;

    private readonly UIManager ui;
    private readonly ShopView view;
    private WheelSteps wheel;

    public ShopScreen(UIManager ui, ShopView view)
    {
        this.ui = ui;
        this.view = view;
        Tickets = new ShopTickets(ui, view);
        Offers = new ShopOffers(ui, view);
        ui.goUIShop = view.Root;
    }

    public ShopTickets Tickets { get; }
    public ShopOffers Offers { get; }

    public SceneObject Offline => view.Offline;

    private GameManager Gm => ui.Gm;

    private static string Sentence(int id) => UIManager.Sentence(id);

    public void SetUp()
    {
        Tickets.Wire(OnAdsViewForPage0);
        Offers.Wire(OnAdsViewForPage1);
        WireButton(view.ArrowLeft, () => OnArrow(0));
        WireButton(view.ArrowRight, () => OnArrow(1));
        WireButton(view.OfflineShade, CloseOffline);
        WireButton(view.OfflineFrame, CloseOffline);

        SetText(view.Heading, Sentence(Language.UI_SHOP_TITLE));
        Tickets.SetTexts();
        Offers.SetTexts();
        SetText(view.OfflineText, Sentence(Language.UI_COMMON_OFFLINE));
        SetText(view.OfflineHint, Language.IsJa ? "クリックで閉じる" : "Click to close");
    }

    /// <summary>
    /// One ready ad of either kind, rewarded or interstitial, is enough. A missing UIManager.Main
    /// counts as no ad, so the offer leads to the offline window instead of a null access.
    /// </summary>
    private static bool IsAdsUnavailable()
    {
        var main = UIManager.Main;
        return main == null || main.IsOffline() || !(main.IsRewardPrepare() || main.IsPrepareInterstitial());
    }

    public void OnAdsViewForPage0(int type)
    {
        if (IsAdsUnavailable())
        {
            ui.localState = 5;
            return;
        }
        // The ad type and the ticket index are stored before the ad is started, so both are in
        // place however early it ends. Tapping the second ticket stores 1, and ShopTickets.Grant
        // then refills adsItems[1].
        Gm.adsType = Data.ADS_TYPE_SHOP_PAGE0;
        ui.adsTypeForShopPage0 = type;
        AdsCommon.Instance?.ShowRewardedAd();
        ui.localState = 2;
    }

    public void OnAdsViewForPage1(int type)
    {
        if (IsAdsUnavailable())
        {
            ui.localState = 5;
            return;
        }
        // Here type is the offer's row: 0 to 2 for the timed items, 3 for the character change.
        // Unlike page 0, the ad is started through ui.OnAdsView, and this method leaves localState
        // alone on that path.
        ui.adsTypeForShopPage1 = type;
        Gm.adsType = Data.ADS_TYPE_SHOP;
        ui.OnAdsView(UIManager.State.shop);
    }

    /// <summary>The offline window, with the reason, when no ad can be shown.</summary>
    public void NotAvailableAds()
    {
        // The text is set again on each refusal, because ShopTickets.ShowHarvest may have left a
        // harvest summary in the same node. A missing Main is reported as offline.
        bool unavailable = IsAdsUnavailable();
        if (unavailable)
            SetText(view.OfflineText, Sentence((UIManager.Main?.IsOffline() ?? true) ? Language.UI_COMMON_OFFLINE : Language.UI_COMMON_NOT_PREPARE_ADS));
        Show(view.Offline, unavailable);
        ui.PlaySe(unavailable ? Data.SE_NG : Data.SE_OK);
    }

    private void CloseOffline()
    {
        // The shade and the frame both lead here, and Step's state 6 can close the window too.
        // Whichever comes first sets localState to 1, so a second call ends at this check and
        // plays no second sound.
        if (ui.state != UIManager.State.shop || ui.localState != 6) return;
        Gm.isBackKey = false;
        ui.ClearTappingForUI();
        Show(view.Offline, false);
        ui.localState = 1;
        ui.PlaySe(Data.SE_CANCEL);
    }

    /// <summary>Slides to page 1 (type 1 on page 0) or back to page 0 (type 0 on page 1).</summary>
    public void OnArrow(int type)
    {
        // A turn past either end, such as type 1 on page 1, matches neither branch: nothing slides
        // or sounds, and the arrows are only redrawn. The input handlers can therefore call this
        // without checking the page. shopPage changes at once, before the slide has finished.
        var tweens = ui.Scene.Tweens;
        if (type == 1 && ui.shopPage == 0)
        {
            tweens.MoveX(view.Page0, -CatalogManager.PAGE_WIDTH, SHOP_PAGE_SECONDS);
            tweens.MoveX(view.Page1, 0, SHOP_PAGE_SECONDS);
            ui.shopPage = 1;
            ui.PlaySe(SoundManager.SeId.PAGE);
        }
        else if (type == 0 && ui.shopPage == 1)
        {
            tweens.MoveX(view.Page0, 0, SHOP_PAGE_SECONDS);
            tweens.MoveX(view.Page1, CatalogManager.PAGE_WIDTH, SHOP_PAGE_SECONDS);
            ui.shopPage = 0;
            ui.PlaySe(SoundManager.SeId.PAGE);
        }
        DrawArrows();
    }

    /// <summary>
    /// The mouse wheel and the keys turn the shop's two pages: wheel down, Page Down (the pad's RB)
    /// or Right to the second, wheel up, Page Up (LB) or Left to the first.
    /// </summary>
    private void TurnPage()
    {
        var input = ui.Scene.Input;
        ui.PagesTakeArrowsThisFrame();
        // A negative step count means wheel down. The first branch wins when inputs for both
        // directions arrive in one frame.
        int steps = wheel.Take(input.WheelDelta);
        if (steps < 0 || input.GetKeyDown("PageDown") || input.GetKeyDown("Right")) OnArrow(1);
        else if (steps > 0 || input.GetKeyDown("PageUp") || input.GetKeyDown("Left")) OnArrow(0);
    }

    private void DrawArrows()
    {
        Show(view.ArrowLeft, ui.shopPage != 0);
        Show(view.ArrowRight, ui.shopPage != 1);
        SetSprite(view.Dots[0], ui.GetSprite(UIManager.SYSTEM_TEXTURE, ui.shopPage == 0 ? "point_on" : "point_off"));
        SetSprite(view.Dots[1], ui.GetSprite(UIManager.SYSTEM_TEXTURE, ui.shopPage == 1 ? "point_on" : "point_off"));
    }

    /// <summary>The shop opens on the page it was left on.</summary>
    private void PlacePages()
    {
        // Sets the positions without a slide, to the same places OnArrow slides to: with shopPage
        // 1, Page0 sits at -PAGE_WIDTH and Page1 at 0. Y is kept.
        view.Page0.LocalPosition = new Vector3(ui.shopPage == 0 ? 0 : -CatalogManager.PAGE_WIDTH, view.Page0.LocalPosition.Y, 0);
        view.Page1.LocalPosition = new Vector3(ui.shopPage == 1 ? 0 : CatalogManager.PAGE_WIDTH, view.Page1.LocalPosition.Y, 0);
        DrawArrows();
    }

    public void Step()
    {
        switch (ui.localState)
        {
            case 0:
                // The contents and page positions are brought up to date before Root is shown, so
                // the shop doesn't appear with old counts or the wrong page.
                Show(view.Offline, false);
                Offers.Update();
                Tickets.DrawAll();
                PlacePages();
                Show(view.Root, true);
                ui.BeginView(UIManager.TITLE_SHOP);
                ui.localState = 1;
                break;
            case 1:
            case 4:
                TurnPage();
                ui.BackKeyCloses();
                break;
            case 2:
                ui.FinishedAds();
                break;
            case 3:
                // Drops a back key press left from before, so that BackKeyCloses in state 4
                // doesn't act on it.
                Gm.isBackKey = false;
                ui.localState = 4;
                break;
            case 5:
                NotAvailableAds();
                // The tap that chose the offer must be cleared before state 6, which closes the
                // window on any tap or back key and would otherwise shut it on the next step.
                Gm.isBackKey = false;
                ui.ClearTappingForUI();
                ui.localState = 6;
                break;
            case 6:
                if (Gm.isBackKey || ui.IsTappingForUI)
                {
                    Gm.isBackKey = false;
                    ui.ClearTappingForUI();
                    Show(view.Offline, false);
                    ui.localState = 1;
                }
                break;
        }
    }
}
