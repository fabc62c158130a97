/*
 * Tests the shop's two pages: tickets with a count of uses on the first, timed items and the
 * change of look on the second. OpenShop starts a game in which no ad gets ready, lets the test
 * prepare its state, and only then opens the shop. Offers are pressed as a player would, while a
 * watched ad is imitated by setting the fields that UIManager and AdsCommon share. Results are
 * read from the texts, the preferences and the game's own counters, which have to agree.
 */
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The shop's two pages: offers without an ad, tickets, timed-item texts, grants and the page arrows.</summary>
public class ShopTests
{
    private const string Shop = Views + "Shop/";
    private const string Page0 = Shop + "Page/Page0/";
    private const string Page1 = Shop + "Page/Page1/";

    /// <summary>
    /// The hook runs after the game has started but before the shop opens, so the view is first
    /// drawn from the prepared state. The caller owns the returned game and disposes it.
    /// </summary>
    private static UiGame OpenShop(string language = "en", Action<UiGame>? before = null)
    {
        // No break ever loads here; the ads themselves are tested with the other offers.
        var g = new UiGame(language, NoAds);
        before?.Invoke(g);
        g.Press(Bottom + "ShopButton");
        return g;
    }

    /// <summary>
    /// A snapshot for comparing before and after: a key that is added, removed or changed in number
    /// makes two snapshots differ. The integer and float readings are summed because a key's kind
    /// is not known here.
    /// </summary>
    private static Dictionary<string, float> Store(UiGame g) =>
        g.Game.PrefKeys().ToDictionary(k => k, k => g.Game.PrefInt(k) + g.Game.PrefFloat(k));

    /// <summary>
    /// The flag says whether the device is online, which decides the message expected. Both cases
    /// occur on both pages.
    /// </summary>
    public static TheoryData<string, bool> OfferCases => new()
    {
        { Page0 + "Shop0/AdsButton", true },
        { Page0 + "Shop1/AdsButton", true },
        { Page0 + "Shop2/AdsButton", false },
        { Page1 + "Shop0/Button", true },
        { Page1 + "Shop1/Button", false },
        { Page1 + "Shop2/Button", true },
        { Page1 + "Shop3/Button", false },
    };

    [Theory]
    [MemberData(nameof(OfferCases))]
    public void Without_a_video_ad_every_offer_shows_why_and_changes_nothing(string offer, bool online)
    {
        using var g = OpenShop();
        g.Game.Device.IsOnline = online;
        // The second page's offers can be pressed only after the arrow has been used; the 12
        // frames let the slide finish.
        if (offer.StartsWith(Page1, StringComparison.Ordinal))
        {
            g.Press(Shop + "arrowR", 12);
            Assert.Equal(1, g.UiManager.shopPage);
        }
        // Taken after the page turn, so that nothing the turn itself may store counts as a change
        // made by the offer.
        var store = Store(g);
        int look = g.Gm.playerType;
        // Copied with ToArray, since a reference to the live collection would still equal itself
        // after a change.
        var items = g.UiManager.adsItems.ToArray();
        var timed = g.Gm.adsForShop.ToArray();

        g.Press(offer);

        Assert.True(g.Game.IsShown(Shop + "Offline"));
        Assert.Equal(online
            ? "Sorry, the break is taking a while to get ready.\nPlease wait a moment."
            : "This offer needs a network connection: the game is offline.", g.Game.Text(Shop + "Offline/offline"));
        Assert.Equal(Data.ADS_TYPE_NONE, g.Gm.adsType);
        Assert.Equal(store, Store(g));
        Assert.Equal(look, g.Gm.playerType);
        Assert.Equal(items, g.UiManager.adsItems);
        Assert.Equal(timed, g.Gm.adsForShop);

        // A tap closes the window and the offers can be pressed again.
        g.Press(Shop + "Offline/frame");
        Assert.False(g.Game.IsShown(Shop + "Offline"));
        Assert.Equal(1, g.UiManager.localState);
        g.Press(offer);
        Assert.True(g.Game.IsShown(Shop + "Offline"));
        // The back key closes only the message; the shop beneath it stays open.
        g.BackKey();
        Assert.False(g.Game.IsShown(Shop + "Offline"));
        Assert.Equal(UIManager.State.shop, g.UiManager.state);
    }

    [Fact]
    public void The_harvest_all_ticket_says_what_it_harvested_and_its_bonus_shows_once_the_shop_is_closed()
    {
        using var g = OpenShop("en", g =>
        {
            // The game has already read its preferences by now, so the stored ticket counts only
            // after LoadAdsItems is called again.
            g.Game.App.Prefs.SetInt(UIManager.KeyAdsItems(0), 1);
            g.UiManager.LoadAdsItems();
            var pm = g.Game.Component<PlantManager>();
            var fm = g.Game.Component<FieldManager>();
            // A ripe Summer memory (worth 150 or more) on free soil: past the first bonus level.
            int y = 6, x = 6;
            fm.field[y, x] = Data.FIELD_TYPE_SOIL;
            fm.condition[y, x] = Data.FIELD_CONDITION_VEGETABLES;
            // The cell's own row-major index, so the crop stands on this one cell and refers to
            // itself.
            fm.fieldNumber[y, x] = y * Data.FIELD_WIDTH_MAX + x;
            pm.crop[y, x] = 9;
            pm.growup[y, x] = Data.PLANT_TYPE_CROP;
            g.Gm.isTutorial = true;
        });
        g.Press(Page0 + "Shop0/UsingButton");
        var pm = g.Game.Component<PlantManager>();
        Assert.Equal("You harvested 1 crop at once.", pm.HarvestAllSummary.Split('\n')[0]);
        // The shop's message window says it, the yield in its smaller second line.
        Assert.True(g.Game.IsShown(Shop + "Offline"));
        // The summary carries markup that the text read from the window lacks, so it is stripped
        // before the two are compared.
        Assert.Equal(RichText.Strip(pm.HarvestAllSummary), g.Game.Text(Shop + "Offline/offline"));
        Assert.StartsWith("You harvested 1 crop at once.\nYield +", g.Game.Text(Shop + "Offline/offline"), StringComparison.Ordinal);
        // The bonus is already waiting in the stock, yet it must stay there while the shop is
        // open. Closing the message changes neither the HarvestReached window nor harvestBonus;
        // leaving the shop brings both.
        Assert.NotEmpty(g.Gm.checkHarvestBonusStock);
        g.Game.Frames(10);
        Assert.True(g.Game.IsShown(Shop + "Offline"));
        g.Press(Shop + "Offline/frame");
        Assert.False(g.Game.IsShown(Shop + "Offline"));
        Assert.Equal(1, g.UiManager.localState);
        Assert.False(g.Game.IsShown(Windows + "HarvestReached"));
        Assert.Equal(0, g.Gm.harvestBonus[0]);

        g.Press(Bottom + "BackButton", 10);
        Assert.Equal(UIManager.State.none, g.UiManager.state);
        Assert.True(g.Game.IsShown(Windows + "HarvestReached"));
        Assert.Equal(1, g.Gm.harvestBonus[0]);
    }

    [Fact]
    public void A_stored_ticket_is_used_one_by_one_and_its_last_use_brings_back_the_buy_button()
    {
        using var g = OpenShop("en", g => { g.Game.App.Prefs.SetInt(UIManager.KeyAdsItems(1), 2); g.UiManager.LoadAdsItems(); });
        var fm = g.Game.Component<FieldManager>();
        // Every ticket shows the uses held, none included.
        Assert.Equal(["Uses held: 0", "Uses held: 2", "Uses held: 0"], Enumerable.Range(0, 3).Select(i => g.Game.Text(Page0 + "Shop" + i + "/count")));
        Assert.False(g.Game.IsShown(Page0 + "Shop1/AdsButton"));
        Assert.Equal("Use one\nLeft: 2", g.Game.Text(Page0 + "Shop1/UsingButton/Text"));
        Assert.True(g.Game.IsShown(Page0 + "Shop0/AdsButton"));
        Assert.False(g.Game.IsShown(Page0 + "Shop0/UsingButton"));

        g.Press(Page0 + "Shop1/UsingButton");
        Assert.Equal(1, g.Game.PrefInt(UIManager.KeyAdsItems(1)));
        Assert.Equal("Use one\nLeft: 1", g.Game.Text(Page0 + "Shop1/UsingButton/Text"));
        Assert.Equal("Uses held: 1", g.Game.Text(Page0 + "Shop1/count"));
        // Free grassland became soil.
        bool anyGrass = false;
        // Scans the whole field for bare grass. Grass under a crop, a growing plant or a fruit
        // does not count, as the ticket clears free cells only.
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
                if (fm.field[y, x] == Data.FIELD_TYPE_GRASSLAND && !g.Game.Component<PlantManager>().IsCrop(y, x)
                    && g.Game.Component<PlantManager>().IsGrowupNothing(y, x) && !g.Game.Component<PlantManager>().IsFruit(y, x)) anyGrass = true;
        Assert.False(anyGrass);

        g.Press(Page0 + "Shop1/UsingButton");
        Assert.Equal(0, g.Game.PrefInt(UIManager.KeyAdsItems(1)));
        Assert.True(g.Game.IsShown(Page0 + "Shop1/AdsButton"));
        Assert.False(g.Game.IsShown(Page0 + "Shop1/UsingButton"));
        Assert.Equal("Uses held: 0", g.Game.Text(Page0 + "Shop1/count"));
        // Called directly because the button is gone by now. With no uses left the count has to
        // stay at 0 and not fall to -1.
        g.UiManager.UsingAdsItems(1);
        Assert.Equal(0, g.UiManager.adsItems[1]);
    }

    [Fact]
    public void Japanese_ticket_buttons_and_offers_put_the_number_where_the_language_wants_it()
    {
        using var g = OpenShop("ja", g =>
        {
            g.Game.App.Prefs.SetInt(UIManager.KeyAdsItems(0), 5);
            g.UiManager.LoadAdsItems();
            // One earlier use of the grass item makes its next run 31 days, which the offer's text
            // must name.
            g.Gm.adsForShopNumberOfTimes[1] = 1;
            // Seven days left on the first timed item: its text replaces the button until they run
            // out.
            g.Gm.adsForShop[0] = 7;
            g.Gm.playerType = 1;
        });
        Assert.Equal("利用する\n（残り5回）", g.Game.Text(Page0 + "Shop0/UsingButton/Text"));
        Assert.Equal("所持：5回分", g.Game.Text(Page0 + "Shop0/count"));
        Assert.Equal("所持：0回分", g.Game.Text(Page0 + "Shop1/count"));
        Assert.Equal("31日間地面に草が生えなくなります", g.Game.Text(Page1 + "Shop1/text"));
        Assert.Equal("効果中：残り7日間", g.Game.Text(Page1 + "Shop0/watchedText"));
        Assert.True(g.Game.IsShown(Page1 + "Shop0/watchedText"));
        Assert.False(g.Game.IsShown(Page1 + "Shop0/Button"));
        // The offer names the look the player does not have: for playerType 1 that is the boy, so
        // one character of the sentence is exchanged.
        Assert.Equal("キャラクターを女の子に変えます".Replace("女", "男"), g.Game.Text(Page1 + "Shop3/text"));
    }

    [Fact]
    public void Watched_ads_grant_five_uses_a_timed_run_and_a_change_of_look()
    {
        using var g = OpenShop();
        var ui = g.UiManager;
        var ads = AdsCommon.Instance!;

        // Stands in for a watched ad. The item is picked first, then the ad's type and the shop's
        // step are set, and the finished flag comes last, so the following frames find everything
        // in place. The flag is cleared again so that it cannot grant the next reward early. An
        // adsType back at none shows that the reward was taken up.
        void Watch(int adsType, Action pick)
        {
            pick();
            g.Gm.adsType = adsType;
            ui.localState = 2;
            ads.isRewardAdsFinished = true;
            g.Game.Frames(3);
            ads.isRewardAdsFinished = false;
            Assert.Equal(Data.ADS_TYPE_NONE, g.Gm.adsType);
        }

        Watch(Data.ADS_TYPE_SHOP_PAGE0, () => ui.adsTypeForShopPage0 = 2);
        Assert.Equal(5, g.Game.PrefInt(UIManager.KeyAdsItems(2)));
        Assert.True(g.Game.IsShown(Page0 + "Shop2/UsingButton"));
        Assert.False(g.Game.IsShown(Page0 + "Shop2/AdsButton"));
        Assert.Equal("Uses held: 5", g.Game.Text(Page0 + "Shop2/count"));

        g.Gm.adsForShopNumberOfTimes[1] = 1;
        Watch(Data.ADS_TYPE_SHOP, () => ui.adsTypeForShopPage1 = Data.SHOP_FOR_GRASS);
        Assert.Equal(31, g.Game.PrefInt(GameManager.KeyShop(Data.SHOP_FOR_GRASS)));
        Assert.Equal("In effect for 31 days.", g.Game.Text(Page1 + "Shop1/watchedText"));

        int look = g.Gm.playerType;
        Watch(Data.ADS_TYPE_SHOP, () => ui.adsTypeForShopPage1 = 3);
        // The look switches between 0 and 1: a start at 0 stores 1, and the second watch below
        // brings 0 back.
        Assert.Equal(look ^ 1, g.Game.PrefInt(GameManager.KEY_CHARACTER));
        Assert.Equal(look == 0 ? "Change your farmer to the boy." : "Change your farmer to the girl.", g.Game.Text(Page1 + "Shop3/text"));
        Watch(Data.ADS_TYPE_SHOP, () => ui.adsTypeForShopPage1 = 3);
        Assert.Equal(look, g.Gm.playerType);
        Assert.Equal(UIManager.State.shop, ui.state);
    }

    [Fact]
    public void The_arrows_slide_between_the_pages_and_the_page_is_kept_when_the_shop_reopens()
    {
        using var g = OpenShop();
        Assert.False(g.Game.IsShown(Shop + "arrowL"));
        Assert.True(g.Game.IsShown(Shop + "arrowR"));
        Assert.Equal("Walk faster for 10 days.", g.Game.Text(Page1 + "Shop0/text"));

        g.Press(Shop + "arrowR", 12);
        Assert.Equal(-CatalogManager.PAGE_WIDTH, g.Game.Scene.FindPath(Page0).Position.X, 1);
        Assert.Equal(0, g.Game.Scene.FindPath(Page1).Position.X, 1);
        Assert.True(g.Game.IsShown(Shop + "arrowL"));
        Assert.False(g.Game.IsShown(Shop + "arrowR"));

        // Leaves the shop while page 1 is showing. After reopening, that page must already be in
        // place without another slide.
        g.BackKey();
        g.Press(Bottom + "ShopButton");
        Assert.Equal(1, g.UiManager.shopPage);
        Assert.Equal(0, g.Game.Scene.FindPath(Page1).Position.X, 1);

        g.Press(Shop + "arrowL", 12);
        Assert.Equal(0, g.Game.Scene.FindPath(Page0).Position.X, 1);
        Assert.Equal(CatalogManager.PAGE_WIDTH, g.Game.Scene.FindPath(Page1).Position.X, 1);
        Assert.False(g.Game.IsShown(Shop + "arrowL"));
    }

    [Theory]
    [InlineData("PageDown", "PageUp")]
    [InlineData("Right", "Left")]
    public void The_page_keys_turn_the_shop_between_its_two_pages(string next, string prev)
    {
        using var g = OpenShop();
        // Holds the key for one frame, releases it and lets 12 frames pass for the slide.
        void Tap(string key)
        {
            g.Game.Key(key, true);
            g.Game.Frames(1);
            g.Game.Key(key, false);
            g.Game.Frames(12);
        }
        Tap(next);
        Assert.Equal(1, g.UiManager.shopPage);
        Assert.Equal(0, g.Game.Scene.FindPath(Page1).LocalPosition.X, 1);
        // On the last page the key does nothing: the shop neither wraps round to page 0 nor goes
        // beyond page 1.
        Tap(next);
        Assert.Equal(1, g.UiManager.shopPage);
        Tap(prev);
        Assert.Equal(0, g.UiManager.shopPage);
        Assert.Equal(0, g.Game.Scene.FindPath(Page0).LocalPosition.X, 1);
        Assert.Equal(UIManager.State.shop, g.UiManager.state);
    }
}
