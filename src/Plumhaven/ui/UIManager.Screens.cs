using Plumhaven.Platform;

namespace Plumhaven;

// The screens' controllers, handed over by the screens' scene part, and the public names others
// call on the UIManager, each a forward to its screen.
public partial class UIManager
{
    internal ForecastScreen forecast = null!;
    internal RecordScreen records = null!;
    internal ShopScreen shop = null!;
    internal PictureBookScreen pictureBook = null!;

    public const float SHOP_PAGE_SECONDS = ShopScreen.SHOP_PAGE_SECONDS;

    /// <summary>The ten forecast cells: upper row tomorrow's five, lower row the five after.</summary>
    public void UpdateForecast() => forecast.Update();

    /// <summary>Fills all four pages of the records from the harvest statistics, titles and records.</summary>
    public void UpdateRecord() => records.Update();

    // ---- shop --------------------------------------------------------------------------------

    private SceneObject ShopOffline => shop.Offline;
    private void SetUpShop() => shop.SetUp();
    private void DrawAdsItems() => shop.Tickets.DrawAll();
    private void GrantShopItem() => shop.GrantItem();
    private void GrantShopTicket() => shop.Tickets.Grant();

    public void InitAdsItems() => adsItems = new int[Data.ADS_ITEMS_MAX];
    public void SaveAdsItems(int type) => shop.Tickets.Save(type);
    /// <summary>The ticket's buy button while none is left, its use button while some are.</summary>
    public void SetActiveAdsItemsButton(int type) => shop.Tickets.ShowButton(type);
    /// <summary>The use button's text with the uses left.</summary>
    public void SetActiveAdsItemsButtonText(int type) => shop.Tickets.ShowButtonText(type);
    /// <summary>One use of a field ticket, acting on the whole field at once.</summary>
    public void UsingAdsItems(int type) => shop.Tickets.Use(type);
    public void OnAdsViewForShopPage0(int type) => shop.OnAdsViewForPage0(type);
    public void OnAdsViewForShopPage1(int type) => shop.OnAdsViewForPage1(type);
    /// <summary>The offline window, with the reason, when no ad can be shown.</summary>
    public void NotAvailableAdsForShop() => shop.NotAvailableAds();
    /// <summary>Page 1's offers: each timed item's days, or the days it still runs; the look not worn.</summary>
    public void UpdateShop() => shop.Update();
    /// <summary>Slides to page 1 (type 1 on page 0) or back to page 0 (type 0 on page 1).</summary>
    public void OnShopArrow(int type) => shop.OnArrow(type);

    // ---- picture book ------------------------------------------------------------------------

    private void ClosePictureBookHint() => pictureBook.Hint.Close();
    private void GrantPictureBookHint() => pictureBook.Hint.Grant();

    /// <summary>Pictures, marks and names of the book; crops never harvested show as black "?????" (grass never).</summary>
    public void UpdatePictureBook() => pictureBook.UpdateBook();
    /// <summary>The reached count, as n/72, and its shadow.</summary>
    public void UpdatePicturePage() => pictureBook.UpdatePage();
    public void UpdatePictureBookWindow() => pictureBook.Detail.Update();
    /// <summary>The quality counts of the chosen crop; grass has none.</summary>
    public void UpdatePictureBookDetail() => pictureBook.Detail.UpdateQuality();
    /// <summary>Fills and shows the hint panel of the crop whose hint button was pressed: its change hint when unlocked, else the ad offer.</summary>
    public void ShowPictureBookHint() => pictureBook.Hint.Show();
}
