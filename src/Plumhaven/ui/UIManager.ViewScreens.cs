using Plumhaven.Platform;

namespace Plumhaven;

// The views' controllers (forecast, records, shop, picture book, seeds, synthesis), handed over by
// the screens' scene part, and the public names others call on the UIManager, each a forward to its screen.
public partial class UIManager
{
    internal ForecastScreen forecast = null!;
    internal RecordScreen records = null!;
    internal ShopScreen shop = null!;
    internal PictureBookScreen pictureBook = null!;
    internal SeedScreen seeds = null!;
    internal ChemicalScreen chemical = null!;

    public const string BUTTON_PREFAB = "Prefabs/System/";
    /// <summary>Pitch of the books' cells and their number of columns.</summary>
    public const float BOOK_CELL = BookGrid.CELL;
    public const int BOOK_COLUMNS = BookGrid.COLUMNS;

    // The screens' titles in the upper bar, in the game's language.
    public static string TITLE_FORECAST => Language.Get(Language.UI_TITLE_FORECAST);
    public static string TITLE_SEED => Language.Get(Language.UI_TITLE_SEED);
    public static string TITLE_CHEMICAL => Language.Get(Language.UI_TITLE_CHEMICAL);
    public static string TITLE_PICTURE_BOOK => Language.Get(Language.UI_TITLE_PICTURE_BOOK);
    public static string TITLE_RECORD => Language.Get(Language.UI_TITLE_RECORD);
    public static string TITLE_SETTING => Language.Get(Language.UI_TITLE_SETTING);
    public static string TITLE_HELP => Language.Get(Language.UI_TITLE_HELP);
    public static string TITLE_SHOP => Language.Get(Language.UI_TITLE_SHOP);

    /// <summary>Makes the 72 buttons of a book ("Seed", "Chemical" or "PictureBook") from the template, once.</summary>
    public void SetBook(string buttonName, string dir)
    {
        var book = dir switch
        {
            "Seed" => seeds.Book,
            "Chemical" => chemical.View.Book,
            "PictureBook" => pictureBook.Book,
            _ => throw new ArgumentException("no book in view " + dir, nameof(dir)),
        };
        book.Fill(BUTTON_PREFAB + buttonName);
    }

    /// <summary>Local position of crop i's button in its book's content (the content's top edge is y 0).</summary>
    public static System.Numerics.Vector3 BookCellPosition(int i) => BookGrid.CellPosition(i);

    /// <summary>The ten forecast cells: upper row tomorrow's five, lower row the five after.</summary>
    public void UpdateForecast() => forecast.Update();

    /// <summary>Fills all four pages of the records from the harvest statistics, titles and records.</summary>
    public void UpdateRecord() => records.Update();

    // ---- shop --------------------------------------------------------------------------------

    private SceneObject ShopOffline => shop.Offline;
    private void SetUpShop() => shop.SetUp();
    private void GrantShopItem() => shop.Offers.Grant();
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
    public void UpdateShop() => shop.Offers.Update();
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

    // ---- seed list and synthesis book --------------------------------------------------------

    private void HideSeedAdsWindows() => seeds.Ads.HideAll();

    /// <summary>The cancel button stays where the bar put it and shows, with the plant button and the balloon's seed, while a seed is carried.</summary>
    internal void ShowCancelForCarriedSeed() => bottom.ShowCancelForCarriedSeed(goBottomCancelButtonPosition);

    /// <summary>The tutorial was skipped: an open view gets its back button, the seed list loses its arrow.</summary>
    public void OnTutorialSkipped() => seeds.OnTutorialSkipped();
    public void UpdateBookForSeed() => seeds.UpdateBook();
    public void UpdateBookForChemical() => chemical.UpdateBook();
    /// <summary>Synthesis button i shows the number of seeds held.</summary>
    public void UpdateBookForChemicalOne(int i, int seed) => chemical.SetCount(i, seed);
    /// <summary>Fills and shows the ad offer for crop <paramref name="no"/>, or the not-yet window for a crop never harvested.</summary>
    public void ShowSeedAdsWindow(int type, int no) => seeds.Ads.ShowOffer(type, no);

    /// <summary>The cancel button: drop the carried seed.</summary>
    public void OnSeedCancel()
    {
        SeedChancel();
        PlaySe(Data.SE_OK);
    }

    /// <summary>Drops the carried seed: nothing in hand, the cancel, balloon and plant buttons go.</summary>
    public void SeedChancel() => seeds.CancelCarry();

    /// <summary>The plant button: the character sows the carried seed.</summary>
    public void OnPlant() => Player?.SetActionModeSowingSeeds();
}
