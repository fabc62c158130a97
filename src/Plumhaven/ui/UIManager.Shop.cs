/*
 * Drives the shop view through localState, which ProcShop reads on each call: 0 draws and opens
 * the view, 1 and 4 wait for input, 2 follows an ad, 5 raises the offline window and 6 waits for
 * it to close. The handlers wired by SetUpShop change that state or start an ad, and leave raising
 * the offline window to ProcShop. The item being paid for is kept in Gm.adsType plus
 * adsTypeForShopPage0 or adsTypeForShopPage1. Ticket counts live in adsItems, which must hold
 * ADS_ITEMS_MAX entries before a ticket is drawn, used or saved. shopPage keeps the visible page
 * between openings.
 */
using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The shop: five-use field tickets on page 0, timed items and the character change on page 1,
// each paid for by one video ad. When no ad can be shown the offer opens the offline window.
public partial class UIManager
{
    /// <summary>
    /// Duration of the slide, shared by both pages so that they move side by side as one strip.
    /// </summary>
    public const float SHOP_PAGE_SECONDS = 0.1f;

    private SceneObject? ShopPage(int n) => Find(goUIShop, "Page/Page" + n.ToString(CultureInfo.InvariantCulture));
    private SceneObject? ShopOffline => Find(goUIShop, "Offline");

    private void SetUpShop()
    {
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            // The lambdas need a copy per row: capturing i itself would hand every button the
            // loop's final value, ADS_ITEMS_MAX.
            int t = i;
            var row = Find(ShopPage(0), "Shop" + i.ToString(CultureInfo.InvariantCulture));
            WireButton(Find(row, "AdsButton"), () => OnAdsViewForShopPage0(t));
            WireButton(Find(row, "UsingButton"), () => UsingAdsItems(t));
        }
        for (int i = 0; i < Data.SHOP_MAX; i++)
        {
            int t = i;
            WireButton(Find(ShopPage(1), "Shop" + i.ToString(CultureInfo.InvariantCulture) + "/Button"), () => OnAdsViewForShopPage1(t));
        }
        // The argument is the page to go to, not a direction: the left arrow asks for page 0, the
        // right one for page 1.
        WireButton(Find(goUIShop, "arrowL"), () => OnShopArrow(0));
        WireButton(Find(goUIShop, "arrowR"), () => OnShopArrow(1));
        WireButton(Find(ShopOffline, "shade"), CloseShopOffline);
        WireButton(Find(ShopOffline, "frame"), CloseShopOffline);

        SetText(goUIShop, "Text", Sentence(Language.UI_SHOP_TITLE));
        // The order must match the ticket types in UsingAdsItems (0 harvest, 1 soil, 2 grass), and
        // there must be an entry for each type below ADS_ITEMS_MAX.
        int[] tickets = { Language.UI_SHOP_HARVEST_ALL, Language.UI_SHOP_TO_SOIL_ALL, Language.UI_SHOP_TO_GRASS_ALL };
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            var row = Find(ShopPage(0), "Shop" + i.ToString(CultureInfo.InvariantCulture));
            SetText(row, "text", Sentence(tickets[i]));
            SetText(row, "AdsButton/Text", Sentence(Language.UI_SHOP_COMMON_BUTTON_ADS_NAME));
            SetText(row, "UsingButton/Text", Sentence(Language.UI_SHOP_COMMON_BUTTON_USING_NAME));
        }
        for (int i = 0; i < Data.SHOP_MAX; i++)
            SetText(ShopPage(1), "Shop" + i.ToString(CultureInfo.InvariantCulture) + "/Button/Text", Sentence(Language.UI_COMMON_WATCHING_ADS));
        SetText(ShopOffline, "offline", Sentence(Language.UI_COMMON_OFFLINE));
        SetText(ShopOffline, "hint", Language.IsJa ? "タップで閉じる" : "Tap to close");
    }

    /// <summary>
    /// Resets the counts in memory to zero; the stored ones change only when SaveAdsItems writes
    /// them.
    /// </summary>
    public void InitAdsItems() => adsItems = new int[Data.ADS_ITEMS_MAX];

    public void SaveAdsItems(int type)
    {
        if (type < 0 || type >= Data.ADS_ITEMS_MAX) return;
        Scene.Prefs.SetInt(KeyAdsItems(type), adsItems[type]);
    }

    /// <summary>The ticket's buy button while none is left, its use button while some are.</summary>
    public void SetActiveAdsItemsButton(int type)
    {
        if (type < 0 || type >= Data.ADS_ITEMS_MAX) return;
        var row = Find(ShopPage(0), "Shop" + type.ToString(CultureInfo.InvariantCulture));
        Show(Find(row, "AdsButton"), adsItems[type] == 0);
        Show(Find(row, "UsingButton"), adsItems[type] > 0);
    }

    /// <summary>The use button's text with the uses left.</summary>
    public void SetActiveAdsItemsButtonText(int type)
    {
        // With no uses left the text stays as it was, since SetActiveAdsItemsButton hides the
        // button then.
        if (type < 0 || type >= Data.ADS_ITEMS_MAX || adsItems[type] == 0) return;
        string n = adsItems[type].ToString(CultureInfo.InvariantCulture);
        // With 3 uses left, Japanese appends "(残り3回)" to the button's name and other languages
        // append just "3".
        SetText(Find(ShopPage(0), "Shop" + type.ToString(CultureInfo.InvariantCulture)), "UsingButton/Text",
            Sentence(Language.UI_SHOP_COMMON_BUTTON_USING_NAME) + (Language.IsJa ? "(残り" + n + "回)" : n));
    }

    private void DrawAdsItems()
    {
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            SetActiveAdsItemsButton(i);
            SetActiveAdsItemsButtonText(i);
        }
    }

    /// <summary>One use of a field ticket, acting on the whole field at once.</summary>
    public void UsingAdsItems(int type)
    {
        // Refusing a count of zero here keeps adsItems from going negative, which would hide both
        // of the ticket's buttons.
        if (type < 0 || type >= Data.ADS_ITEMS_MAX || adsItems[type] <= 0) return;
        adsItems[type]--;
        // The lowered count is stored before the field changes, so a use is already spent when its
        // effect starts.
        SaveAdsItems(type);
        switch (type)
        {
            case 0: Plants?.AllResetPlant(); break;
            case 1: GetComponent<FieldManager>()?.AllChangeFieldManager(2); break;
            case 2: GetComponent<FieldManager>()?.AllChangeFieldManager(5); break;
        }
        PlaySe(Data.SE_OK);
        // Redrawn after the decrement: going from 1 to 0 swaps the use button for the ad button.
        SetActiveAdsItemsButton(type);
        SetActiveAdsItemsButtonText(type);
    }

    /// <summary>
    /// One ready ad of either kind is enough: online with only an interstitial prepared still
    /// counts as available. A missing Main counts as unavailable.
    /// </summary>
    private bool IsAdsUnavailable()
    {
        var main = Main;
        return main == null || main.IsOffline() || !(main.IsRewardPrepare() || main.IsPrepareInterstitial());
    }

    public void OnAdsViewForShopPage0(int type)
    {
        if (IsAdsUnavailable())
        {
            // Only the state is set here; ProcShop raises the window on its next pass and clears
            // the tap there, so the press on this button doesn't also close the window.
            localState = 5;
            return;
        }
        // The ad type and ticket are recorded before the ad is requested, so both are in place
        // whenever its result comes.
        Gm.adsType = Data.ADS_TYPE_SHOP_PAGE0;
        adsTypeForShopPage0 = type;
        AdsCommon.Instance?.ShowRewardedAd();
        localState = 2;
    }

    public void OnAdsViewForShopPage1(int type)
    {
        if (IsAdsUnavailable())
        {
            localState = 5;
            return;
        }
        adsTypeForShopPage1 = type;
        Gm.adsType = Data.ADS_TYPE_SHOP;
        // Unlike page 0, this path leaves starting the ad and any change of state to OnAdsView.
        OnAdsView(State.shop);
    }

    /// <summary>The offline window, with the reason, when no ad can be shown.</summary>
    public void NotAvailableAdsForShop()
    {
        // Asked again because an ad may have become ready since the button press; the window is
        // then kept hidden and the OK sound plays.
        bool unavailable = IsAdsUnavailable();
        if (unavailable)
            SetText(ShopOffline, "offline", Sentence((Main?.IsOffline() ?? true) ? Language.UI_COMMON_OFFLINE : Language.UI_COMMON_NOT_PREPARE_ADS));
        Show(ShopOffline, unavailable);
        PlaySe(unavailable ? Data.SE_NG : Data.SE_OK);
    }

    private void CloseShopOffline()
    {
        // Taps count only while the window waits in state 6. If ProcShop has already closed it for
        // the same tap, localState is 1 and this returns without a sound.
        if (state != State.shop || localState != 6) return;
        // Both inputs are used up here, so the press that closes the window isn't also read by the
        // shop underneath.
        Gm.isBackKey = false;
        ClearTappingForUI();
        Show(ShopOffline, false);
        localState = 1;
        PlaySe(Data.SE_CANCEL);
    }

    /// <summary>Page 1's offers: each timed item's days, or the days it still runs; the look not worn.</summary>
    public void UpdateShop()
    {
        var p1 = ShopPage(1);
        for (int i = 0; i < 3; i++)
        {
            var row = Find(p1, "Shop" + i.ToString(CultureInfo.InvariantCulture));
            // Days left on the timed item: at 0 the ad button shows, above 0 the remaining days
            // take its place.
            int left = Gm.adsForShop[i];
            Show(Find(row, "Button"), left == 0);
            Show(Find(row, "watchedText"), left > 0);
            SetText(row, "watchedText", Sentence(Language.UI_SETTING_SHOP_WATCHED_TEXT) + left.ToString(CultureInfo.InvariantCulture)
                + (Language.IsJa ? "日間" : " days."));
        }
        (int id, int days)[] offers =
        {
            (Language.UI_SHOP_MOVING, Gm.adsForShopNumberOfTimes[0] + 10),
            (Language.UI_SHOP_GRASS, Gm.adsForShopNumberOfTimes[1] + 30),
            (Language.UI_SHOP_HARVEST, Gm.adsForShopNumberOfTimes[2] + 10),
        };
        // Days offered are a base of 10, 30 or 10 plus the item's stored count, so counts of 2
        // give 12, 32 and 12. Japanese puts the number before the sentence, other languages after
        // it.
        for (int i = 0; i < offers.Length; i++)
        {
            string n = offers[i].days.ToString(CultureInfo.InvariantCulture);
            SetText(p1, "Shop" + i.ToString(CultureInfo.InvariantCulture) + "/text",
                Language.IsJa ? n + Sentence(offers[i].id) : Sentence(offers[i].id) + n + " days.");
        }
        // The character change has no running time, so its button stays on; playerType 0 is
        // offered the girl, any other value the boy.
        SetText(p1, "Shop3/text", Sentence(Gm.playerType == 0 ? Language.UI_SHOP_CHARACTER_GIRL : Language.UI_SHOP_CHARACTER_BOY));
        Show(Find(p1, "Shop3/Button"), true);
    }

    /// <summary>Slides to page 1 (type 1 on page 0) or back to page 0 (type 0 on page 1).</summary>
    public void OnShopArrow(int type)
    {
        var p0 = ShopPage(0);
        var p1 = ShopPage(1);
        // A request for the page already showing moves nothing and plays no sound, so callers
        // needn't check for the ends. shopPage changes at once, not when the slide ends, so an
        // opposite press during the slide is accepted.
        if (type == 1 && shopPage == 0)
        {
            if (p0 != null) Scene.Tweens.MoveX(p0, -CatalogManager.PAGE_WIDTH, SHOP_PAGE_SECONDS);
            if (p1 != null) Scene.Tweens.MoveX(p1, 0, SHOP_PAGE_SECONDS);
            shopPage = 1;
            PlaySe(SoundManager.SeId.PAGE);
        }
        else if (type == 0 && shopPage == 1)
        {
            if (p0 != null) Scene.Tweens.MoveX(p0, 0, SHOP_PAGE_SECONDS);
            if (p1 != null) Scene.Tweens.MoveX(p1, CatalogManager.PAGE_WIDTH, SHOP_PAGE_SECONDS);
            shopPage = 0;
            PlaySe(SoundManager.SeId.PAGE);
        }
        DrawShopArrows();
    }

    private WheelSteps shopWheel;

    /// <summary>The mouse wheel turns the shop's two pages: down to the second, up to the first.</summary>
    private void TurnShopPageByWheel()
    {
        // Only the sign matters, as there are two pages: -3 steps lead to page 1 just as -1 does.
        int steps = shopWheel.Take(Scene.Input.WheelDelta);
        if (steps < 0) OnShopArrow(1);
        else if (steps > 0) OnShopArrow(0);
    }

    private void DrawShopArrows()
    {
        Show(Find(goUIShop, "arrowL"), shopPage != 0);
        Show(Find(goUIShop, "arrowR"), shopPage != 1);
        SetSprite(Find(goUIShop, "pages/0"), SYSTEM_TEXTURE, shopPage == 0 ? "point_on" : "point_off");
        SetSprite(Find(goUIShop, "pages/1"), SYSTEM_TEXTURE, shopPage == 1 ? "point_on" : "point_off");
    }

    /// <summary>The shop opens on the page it was left on.</summary>
    private void PlaceShopPages()
    {
        // Sets the positions directly, without a slide, and keeps each page's own height. The page
        // not showing waits one PAGE_WIDTH aside: page 0 to the left, page 1 to the right.
        if (ShopPage(0) is { } p0) p0.LocalPosition = new Vector3(shopPage == 0 ? 0 : -CatalogManager.PAGE_WIDTH, p0.LocalPosition.Y, 0);
        if (ShopPage(1) is { } p1) p1.LocalPosition = new Vector3(shopPage == 1 ? 0 : CatalogManager.PAGE_WIDTH, p1.LocalPosition.Y, 0);
        DrawShopArrows();
    }

    private void ProcShop()
    {
        switch (localState)
        {
            case 0:
                // Everything is refreshed and placed before goUIShop is shown, so the view doesn't
                // appear with old counts, days or page positions.
                Show(ShopOffline, false);
                UpdateShop();
                DrawAdsItems();
                PlaceShopPages();
                Show(goUIShop, true);
                BeginView(TITLE_SHOP);
                localState = 1;
                break;
            case 1:
            case 4:
                TurnShopPageByWheel();
                BackKeyCloses();
                break;
            case 2:
                // Runs again on each pass while localState stays 2; nothing in this case moves the
                // state on by itself.
                FinishedAds();
                break;
            case 3:
                // Drops a pending back key before state 4 starts listening, as it would otherwise
                // close the shop straight away.
                Gm.isBackKey = false;
                localState = 4;
                break;
            case 5:
                NotAvailableAdsForShop();
                Gm.isBackKey = false;
                // Input left from the button press must go before state 6, which takes any tap or
                // back key as the wish to close.
                ClearTappingForUI();
                localState = 6;
                break;
            case 6:
                // Covers the back key and taps anywhere, while CloseShopOffline answers the
                // window's own shade and frame; whichever runs first returns the shop to state 1.
                if (Gm.isBackKey || IsTappingForUI)
                {
                    Gm.isBackKey = false;
                    ClearTappingForUI();
                    Show(ShopOffline, false);
                    localState = 1;
                }
                break;
        }
    }
}
