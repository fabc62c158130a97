/*
 * Runs the ad-gated offers against a headless game, taking them from a table that says how to
 * reach an offer, what buys it and how to tell that it was granted. The two theories receive an
 * offer's name, look the entry up again and start a fresh game with a known seed box, book and
 * farmer. They then open the screen, snapshot the stored preferences and compare later snapshots
 * with that one, so a stray write shows up as well as a wrong grant. The last test follows two
 * repeatable offers through several purchases in one game, where the order of the steps matters.
 */
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;
using Texts = global::Plumhaven.Language;

namespace Plumhaven.Tests.Ui;

/// <summary>
/// Every reward paid for by an ad, end to end on the desktop's own break: the offer, the break
/// over the paused game, the grant and its storage; leaving early, offline and failed loads.
/// </summary>
public class AdOfferTests
{
    private const string Shop = Views + "Shop/";
    private const string Page0 = Shop + "Page/Page0/";
    private const string Page1 = Shop + "Page/Page1/";
    private const string SeedAds = Views + "Seed/Ads/";
    private const string Book = Views + "PictureBook/";
    private const string Hint = Book + "Hint/";
    private const string Break = AdBreakView.RootName;
    /// <summary>
    /// Both are indexes into the game's per-plant arrays (seed, book, adsForPictureBookHint) and
    /// also the names of the child objects in the seed and picture book lists, so one number serves
    /// for the state check and the path.
    /// </summary>
    private const int AquaTomato = 2, Cucumber = 4;

    /// <summary>One ad-gated offer: how to reach it, the button that buys it, what it gives and where it says why not.</summary>
    private sealed record Offer(string Name, Action<UiGame> Open, string Buy, Func<UiGame, bool> Granted, string Unavailable);

    /// <summary>Waits until the breaks asked for when a screen opened have loaded.</summary>
    private static void Ready(UiGame g) => g.Game.Wait(AdSettings.Default.LoadDelaySeconds + 0.1);

    /// <summary>
    /// An entry's Granted check asks for the value in memory, the same value in the preferences
    /// and, for most, the text on screen, so a reward that is given but not stored counts as not
    /// granted. Open must leave the buy button within reach. The seed gift waits for the break
    /// before its screen is opened, the others after theirs. Names must be unique, because Named
    /// picks an entry with Single, which throws on a duplicate.
    /// </summary>
    private static readonly Offer[] Offers =
    {
        new("ticket", g => { g.Press(Bottom + "ShopButton"); Ready(g); }, Page0 + "Shop1/AdsButton",
            g => g.UiManager.adsItems[1] == 5 && g.Game.PrefInt(UIManager.KeyAdsItems(1)) == 5
                 && g.Game.IsShown(Page0 + "Shop1/UsingButton") && g.Game.Text(Page0 + "Shop1/UsingButton/Text") == "Use one\nLeft: 5",
            Shop + "Offline/offline"),
        new("timed item", g => { g.Press(Bottom + "ShopButton"); g.Press(Shop + "arrowR", 12); Ready(g); }, Page1 + "Shop1/Button",
            g => g.Gm.adsForShop[Data.SHOP_FOR_GRASS] == 30 && g.Game.PrefInt(GameManager.KeyShop(Data.SHOP_FOR_GRASS)) == 30
                 && g.Game.Text(Page1 + "Shop1/watchedText") == "In effect for 30 days." && !g.Game.IsShown(Page1 + "Shop1/Button"),
            Shop + "Offline/offline"),
        new("character", g => { g.Press(Bottom + "ShopButton"); g.Press(Shop + "arrowR", 12); Ready(g); }, Page1 + "Shop3/Button",
            g => g.Gm.playerType == 1 && g.Game.PrefInt(GameManager.KEY_CHARACTER) == 1 && PlayerTexture(g).EndsWith("player1", StringComparison.Ordinal)
                 && g.Game.Text(Page1 + "Shop3/text") == "Change your farmer to the boy.",
            Shop + "Offline/offline"),
        new("seed gift", g => { Ready(g); g.Press(Bottom + "SeedButton"); g.Press(SeedContent + AquaTomato + "/Button"); }, SeedAds + "PutOnPictureBook/ViewButton",
            g => g.Gm.mybox.seed[AquaTomato] is >= 5 and <= 10 && g.Game.PrefInt(GameManager.MyBox.SeedKey(AquaTomato)) == g.Gm.mybox.seed[AquaTomato]
                 && g.Game.IsShown(SeedAds + "Finished") && g.Game.Text(SeedAds + "Finished/title") == Sentence(Texts.UI_ADS_FINISH_SEED) + g.Gm.mybox.seed[AquaTomato],
            SeedAds + "PutOnPictureBook/offline"),
        new("hint", g => { g.Press(Bottom + "PictureBookButton"); Ready(g); g.Press(Book + "ScrollView/Viewport/Content/" + Cucumber + "/ButtonHint"); }, Hint + "HaveNotSeen/Button",
            g => g.Gm.adsForPictureBookHint[Cucumber] == 1 && g.Game.PrefInt(GameManager.KeyPictureBookHint(Cucumber)) == 1
                 && g.Game.IsShown(Hint + "Watched") && g.Game.Text(Hint + "Watched/name") == "Cucumber's hint",
            Hint + "HaveNotSeen/offline"),
    };

    /// <summary>
    /// Gives the theories names instead of Offer records: a record holds delegates, which xUnit
    /// cannot serialise into separate test cases, while a string also makes a readable case name.
    /// </summary>
    public static TheoryData<string> OfferCases()
    {
        var data = new TheoryData<string>();
        foreach (var o in Offers) data.Add(o.Name);
        return data;
    }

    private static Offer Named(string name) => Offers.Single(o => o.Name == name);

    /// <summary>
    /// Strips the markup from the language table's sentence so that it can be compared with the
    /// plain text read from the screen.
    /// </summary>
    private static string Sentence(int id) => RichText.Strip(Texts.Get(id));

    /// <summary>
    /// Falls back to an empty string when the player has no sprite renderer or no texture override,
    /// so the EndsWith checks fail as ordinary assertions and not with a null reference.
    /// </summary>
    private static string PlayerTexture(UiGame g) =>
        g.Game.Scene.FindPath("GameManager/Main/Player/Player").GetComponent<SpriteRenderer>()?.TextureOverride?.Name ?? "";

    /// <summary>
    /// Fixes the starting state the Granted checks rely on. The seed counts begin at 0 and
    /// AquaTomato is the one plant with a book entry, so a seed gift can be looked for at that
    /// index; playerType 0 means the character offer has to turn it into 1.
    /// </summary>
    private static UiGame Start(AdSettings? ads = null, bool offline = false)
    {
        var g = new UiGame("en", ads, offline);
        Array.Clear(g.Gm.mybox.seed);
        Array.Clear(g.Gm.mybox.book);
        g.Gm.mybox.book[AquaTomato] = 1;
        g.Gm.playerType = 0;
        return g;
    }

    /// <summary>
    /// Flattens the preferences into one number per key, adding the int and the float reading so
    /// that a change in either shows. Two snapshots are equal when they have the same keys with the
    /// same numbers, so an added or removed key is noticed too.
    /// </summary>
    private static Dictionary<string, float> Store(UiGame g) =>
        g.Game.PrefKeys().ToDictionary(k => k, k => g.Game.PrefInt(k) + g.Game.PrefFloat(k));

    [Theory]
    [MemberData(nameof(OfferCases))]
    public void Online_the_break_pays_once_when_watched_and_nothing_when_left_early(string name)
    {
        var offer = Named(name);
        using var g = Start();
        var bgm = SoundManager.Instance!.bgmAudioSource;
        SoundManager.Instance.PlayBgm(SoundManager.BgmName.BGM_SPRING);
        offer.Open(g);
        // Taken after the screen is open, so that anything stored by opening it is not mistaken
        // for a reward.
        var store = Store(g);
        var (state, step) = (g.UiManager.state, g.UiManager.localState);

        // Left with the back key before the countdown ends: nothing, and the offer is still there.
        g.Press(offer.Buy);
        Assert.True(g.Game.IsShown(Break));
        // Two seconds is short of the five second countdown, so the back key leaves a break that
        // has not been earned.
        g.Game.Wait(2);
        g.BackKey();
        Assert.False(g.Game.IsShown(Break));
        g.Game.Frames(3);
        Assert.False(offer.Granted(g));
        Assert.Equal(store, Store(g));
        Assert.Equal(state, g.UiManager.state);
        Assert.True(bgm.IsPlaying);

        // Watched to the end: the countdown runs down, then the close button gives the reward.
        g.Press(offer.Buy);
        Assert.Equal("5", g.Game.Text(Break + "/Countdown"));
        // UIManager's localState serves as a probe for the paused game: it must hold the same
        // value after 2.5 seconds of break.
        int frame = g.UiManager.localState;
        // Half of the five seconds has passed, and the 2.5 left are shown rounded up as 3.
        g.Game.Wait(2.5);
        Assert.Equal("3", g.Game.Text(Break + "/Countdown"));
        Assert.False(g.Game.IsShown(Break + "/CloseButton"));
        // The game beneath stands still and gets no input: the offer button is covered, music is paused.
        Assert.Equal(frame, g.UiManager.localState);
        Assert.False(offer.Granted(g));
        Assert.False(bgm.IsPlaying);
        // Asks the hit test what lies topmost at the middle of the offer button. It must belong to
        // the break, otherwise a click there could start the offer a second time.
        var centre = UiHitTest.ScreenCentre(g.Game.Scene.FindPath(offer.Buy).GetComponent<UiElement>()!)!.Value;
        Assert.StartsWith(Break + "/", UiHitTest.At(g.Game.Scene, centre).First().Owner.Path);
        g.Game.Key("Space", true);
        // With the 2.5 seconds before, this makes 5.1, just past the end of the countdown. Space
        // is held all through it, and the break must still be up afterwards with its close button
        // showing.
        g.Game.Wait(2.6);
        g.Game.Key("Space", false);
        Assert.True(g.Game.IsShown(Break + "/CloseButton"));
        g.Press(Break + "/CloseButton");
        Assert.False(g.Game.IsShown(Break));
        Assert.True(offer.Granted(g), offer.Name + " was not granted");
        Assert.True(bgm.IsPlaying);
        Assert.Equal(Data.ADS_TYPE_NONE, g.Gm.adsType);
        Assert.Equal(state, g.UiManager.state);

        // Once only: more frames give nothing more.
        var after = Store(g);
        g.Game.Frames(30);
        Assert.Equal(after, Store(g));
        Assert.DoesNotContain(g.Game.Scene.Log is ConsoleLog log ? log.Lines : new(), l => l.StartsWith(AdsCommon.LOG_REWARD_LOAD_FAILED, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(OfferCases))]
    public void Offline_or_with_no_break_loaded_every_offer_says_why_and_gives_nothing(string name)
    {
        var offer = Named(name);
        // The first pass is offline with the default ad settings, the second online with NoAds,
        // where the load fails. The game is created inside the loop, so it is disposed before the
        // next pass starts.
        foreach (bool offline in new[] { true, false })
        {
            using var g = Start(offline ? null : NoAds, offline);
            offer.Open(g);
            var store = Store(g);
            // The buy button may already be hidden when no break can be had. Whether it is pressed
            // or not, the reason must be readable and nothing granted.
            if (g.Game.IsShown(offer.Buy)) g.Press(offer.Buy);
            Assert.Equal(Sentence(offline ? Texts.UI_COMMON_OFFLINE : Texts.UI_COMMON_NOT_PREPARE_ADS), g.Game.Text(offer.Unavailable));
            Assert.True(g.Game.IsShown(offer.Unavailable));
            Assert.False(g.Game.IsShown(Break));
            Assert.False(offer.Granted(g));
            Assert.Equal(store, Store(g));
            var lines = ((ConsoleLog)g.Game.Scene.Log).Lines;
            // The two causes are told apart here: offline, no reward is prepared, while the online
            // pass must have logged a failed load.
            if (offline) Assert.False(g.Game.Component<MainManager>().IsRewardPrepare());
            else Assert.Contains(lines, l => l.StartsWith(AdsCommon.LOG_REWARD_LOAD_FAILED, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_grass_item_runs_thirty_days_then_thirty_one_and_two_character_changes_return_to_the_first_look()
    {
        using var g = Start();
        var grass = Named("timed item");
        grass.Open(g);
        // Buys from a shop page that is already open. It calls Ready first because a further break
        // has to load before it can be offered, then waits just past the break's length so that
        // the close button is there to press.
        void Watch(string buy)
        {
            Ready(g);
            g.Press(buy);
            g.Game.Wait(AdSettings.Default.BreakSeconds + 0.1);
            g.Press(Break + "/CloseButton");
        }

        Watch(grass.Buy);
        Assert.Equal(30, g.Gm.adsForShop[Data.SHOP_FOR_GRASS]);
        // Raising isNextDay and running two frames passes one day, and a day takes one off the
        // counter: 30 passes bring it from 30 to exactly 0.
        for (int d = 0; d < 30; d++)
        {
            g.Gm.isNextDay = true;
            g.Game.Frames(2);
        }
        Assert.Equal(0, g.Gm.adsForShop[Data.SHOP_FOR_GRASS]);
        // Closes and reopens the shop so that its texts are read afresh. It comes back on page 1,
        // which is why no arrow is pressed this time.
        g.BackKey();
        g.Press(Bottom + "ShopButton");
        Assert.Equal(1, g.UiManager.shopPage);
        Assert.Equal("No grass grows on your fields for 31 days.", g.Game.Text(Page1 + "Shop1/text"));
        Watch(grass.Buy);
        // The counter stood at 0 before this purchase, so 31 is the length of the second period
        // and not a sum with the first.
        Assert.Equal(31, g.Game.PrefInt(GameManager.KeyShop(Data.SHOP_FOR_GRASS)));

        // The same button works as a toggle: playerType goes from 0 to 1 and, on the second
        // purchase, back to 0, with the store, the texture and the button's text following.
        Watch(Page1 + "Shop3/Button");
        Assert.Equal(1, g.Gm.playerType);
        Watch(Page1 + "Shop3/Button");
        Assert.Equal(0, g.Gm.playerType);
        Assert.Equal(0, g.Game.PrefInt(GameManager.KEY_CHARACTER));
        Assert.EndsWith("player0", PlayerTexture(g));
        Assert.Equal("Change your farmer to the girl.", g.Game.Text(Page1 + "Shop3/text"));
    }
}
