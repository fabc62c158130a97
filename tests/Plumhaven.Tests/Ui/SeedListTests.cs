using System.Numerics;
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The seed book, carrying and dropping a seed, and the ad offers when no break is ready.</summary>
public class SeedListTests
{
    /// <summary>
    /// Crop numbers serve both as indexes into seed and book and as the names of the entries in the
    /// list. Unknown is a crop whose two counts the tests leave at zero.
    /// </summary>
    private const int AquaTomato = 2, Unknown = 3, Fruit = 31;

    /// <summary>
    /// The counts are cleared first, then set by the test, and only then is the list opened, so it
    /// is drawn from the test's numbers alone. The caller owns the returned game and must dispose
    /// it.
    /// </summary>
    private static UiGame OpenSeedList(Action<GameManager> setUp)
    {
        // No break ever loads here; the ads themselves are tested with the other offers.
        var g = new UiGame("en", NoAds);
        var box = g.Gm.mybox;
        Array.Clear(box.seed);
        Array.Clear(box.book);
        setUp(g.Gm);
        g.Press(Bottom + "SeedButton");
        return g;
    }

    [Fact]
    public void The_book_names_known_crops_and_hides_unknown_ones_behind_a_black_silhouette()
    {
        using var g = OpenSeedList(gm =>
        {
            gm.mybox.seed[Data.SEED_TYPE_TOMATO] = 4;
            gm.mybox.book[AquaTomato] = 1;        // harvested once, no seeds left
        });
        Assert.True(g.Game.IsShown(Views + "Seed"));
        Assert.Equal(Data.CROP_MAX, g.Game.Scene.FindPath(SeedContent.TrimEnd('/')).Children.Count(c => int.TryParse(c.Name, out _)));

        Assert.Equal("Tomato", g.Game.Text(SeedContent + "1/name"));
        Assert.Equal("Held: 4", g.Game.Text(SeedContent + "1/number"));
        Assert.Equal(Color.White, g.ImageColor(SeedContent + "1/harvest"));
        Assert.Equal("Aqua Tomato", g.Game.Text(SeedContent + "2/name"));
        Assert.Equal("?????", g.Game.Text(SeedContent + "3/name"));
        Assert.Equal(Color.Black, g.ImageColor(SeedContent + "3/harvest"));
        // Unknown crops are silhouettes of their own crop, not of a common seed packet.
        Assert.Equal("harvest_3", g.Game.SpriteName(SeedContent + "3/harvest"));
        Assert.Equal("seed_0", g.Game.SpriteName(SeedContent + "1/harvest"));
        // Grass is never hidden, whatever its counts.
        Assert.NotEqual("?????", g.Game.Text(SeedContent + "0/name"));
        Assert.Equal("harvest_" + Fruit, g.Game.SpriteName(SeedContent + Fruit + "/harvest"));
        Assert.Equal("croptype_1", g.Game.SpriteName(SeedContent + Fruit + "/mark"));
    }

    [Theory]
    [InlineData(Data.SEED_TYPE_TOMATO, "menuicon_14", "soil")]
    [InlineData(Fruit, "menuicon_15", "tree")]
    public void Choosing_a_seed_carries_it_closes_the_list_and_brings_the_plant_button(int crop, string icon, string image)
    {
        using var g = OpenSeedList(gm => gm.mybox.seed[crop] = 2);
        if (crop >= 20) g.Game.Scene.FindPath(Views + "Seed/ScrollView/Viewport").GetComponent<ScrollList>()!.ScrollTo(1000);
        g.Press(SeedContent + crop);

        Assert.Equal(crop, g.Gm.bringSeedType);
        Assert.False(g.Game.IsShown(Views + "Seed"));
        Assert.Equal(UIManager.State.none, g.UiManager.state);
        Assert.True(g.Game.IsShown(Bottom + "CencelButton"));
        Assert.True(g.Game.IsShown(Bottom + "fukidashi"));
        Assert.True(g.Game.IsShown(Bottom + "PlantButton"));
        Assert.True(g.Game.IsShown(Bottom + "PlantButton/" + image));
        Assert.Equal(icon, g.Game.SpriteName(Bottom + "PlantButton/" + image));
        Assert.True(g.Game.IsShown(Bottom + "DayButton"));

        // The balloon's count follows the seeds held, whatever changes them (here a sowing's one seed).
        Assert.Equal("×2", g.Game.Text(Bottom + "fukidashi/number"));
        g.Gm.mybox.seed[crop] -= 1;
        g.Game.Frames(1);
        Assert.Equal("×1", g.Game.Text(Bottom + "fukidashi/number"));

        // Only the carried seed's button is cyan when the list opens again.
        g.Press(Bottom + "SeedButton");
        var content = g.Game.Scene.FindPath(SeedContent.TrimEnd('/'));
        var cyan = content.Children.Where(c => c.GetComponent<UiImage>()?.Color == new Color(0, 1, 1, 1)).Select(c => c.Name).ToArray();
        Assert.Equal(new[] { crop.ToString() }, cyan);
        g.Press(Bottom + "BackButton");

        // The plant button sows on the cell in front at once (a tree takes the grass there; a vegetable
        // is refused, and the hint stands in for the seed's buttons a while); the cancel button drops the seed.
        g.Gm.mybox.seed[crop] = 3;
        g.Press(Bottom + "PlantButton");
        Assert.Equal(Data.PLAYER_ACTIONMODE_SOWING_SEEDS, g.Pm.actionMode);
        g.Game.Wait(UIManager.HINT_MESSAGE_SECONDS + 0.2);
        g.Press(Bottom + "CencelButton");
        Assert.Equal(-1, g.Gm.bringSeedType);
        Assert.False(g.Game.IsShown(Bottom + "CencelButton"));
        Assert.False(g.Game.IsShown(Bottom + "fukidashi"));
        Assert.False(g.Game.IsShown(Bottom + "PlantButton"));
    }

    /// <summary>
    /// Three harvests make the crop known but give nothing to carry: the choice looks at seed, not
    /// at book.
    /// </summary>
    [Fact]
    public void A_seed_with_none_held_cannot_be_chosen_and_the_list_stays()
    {
        using var g = OpenSeedList(gm => gm.mybox.book[AquaTomato] = 3);
        g.Press(SeedContent + AquaTomato);
        Assert.Equal(-1, g.Gm.bringSeedType);
        Assert.True(g.Game.IsShown(Views + "Seed"));
        Assert.Equal(UIManager.State.seed, g.UiManager.state);
    }

    [Fact]
    public void A_drag_scrolls_the_book_without_choosing_and_stops_at_its_ends()
    {
        // The tomato holds a seed on purpose: if the drag were taken for a press, bringSeedType
        // would become 1 instead of staying -1.
        using var g = OpenSeedList(gm => gm.mybox.seed[Data.SEED_TYPE_TOMATO] = 1);
        var list = g.Game.Scene.FindPath(Views + "Seed/ScrollView/Viewport").GetComponent<ScrollList>()!;
        // Press on crop 1 and pull upwards: a scroll, not a choice.
        var start = UiHitTest.ScreenCentre(g.Game.Scene.FindPath(SeedContent + "1").GetComponent<UiImage>()!)!.Value;
        g.Game.PointerDown(start.X, start.Y);
        g.Game.Frames(1);
        // Ten moves of 60 with a frame after each end 600 above the start, so the list must have
        // scrolled by at least 600.
        for (int i = 1; i <= 10; i++)
        {
            g.Game.PointerMove(start.X, start.Y - 60 * i);
            g.Game.Frames(1);
        }
        g.Game.PointerUp();
        g.Game.Frames(2);
        Assert.Equal(-1, g.Gm.bringSeedType);
        Assert.InRange(list.ScrollY, 600, list.MaxScroll);

        // A target far beyond the end is cut to MaxScroll, and -50 below is cut to 0. The last
        // argument of the height check is a precision of one decimal place.
        list.ScrollTo(1e6f);
        Assert.Equal(list.MaxScroll, list.ScrollY);
        Assert.Equal(18 * UIManager.BOOK_CELL - 1380, list.MaxScroll, 1);
        g.Press(SeedContent + "71");       // the last row can be reached
        Assert.Equal(-1, g.Gm.bringSeedType);
        list.ScrollTo(-50);
        Assert.Equal(0, list.ScrollY);
    }

    [Theory]
    [InlineData(AquaTomato, 0, 1, "PutOnPictureBook", "Aqua Tomato seeds")]
    [InlineData(AquaTomato, 2, 0, "NotYet", "Aqua Tomato seeds")]
    [InlineData(Unknown, 0, 0, "NotYet", "????? seeds")]
    public void The_ad_offer_needs_one_harvest_and_says_when_no_ad_is_ready(int crop, int seeds, int book, string window, string name)
    {
        using var g = OpenSeedList(gm =>
        {
            gm.mybox.seed[crop] = seeds;
            gm.mybox.book[crop] = book;
        });
        g.Press(SeedContent + crop + "/Button");
        string path = Views + "Seed/Ads/" + window;
        Assert.True(g.Game.IsShown(path));
        Assert.Equal(name, g.Game.Text(path + "/name"));
        Assert.Equal(crop, g.Gm.adsCropNumber);
        Assert.Equal(Data.ADS_TYPE_SEED, g.Gm.adsType);
        if (window == "PutOnPictureBook")
        {
            // No break is ready: the offer says so instead of showing its button.
            Assert.False(g.Game.IsShown(path + "/ViewButton"));
            // Line breaks are removed on both sides, so only the words are compared and not where
            // they wrap.
            Assert.Equal(global::Plumhaven.Language.Get(global::Plumhaven.Language.UI_COMMON_NOT_PREPARE_ADS).Replace("\n", ""), g.Game.Text(path + "/offline").Replace("\n", ""));
        }

        // The back key closes the window first, then the list.
        g.BackKey();
        Assert.False(g.Game.IsShown(path));
        Assert.True(g.Game.IsShown(Views + "Seed"));
        g.BackKey();
        Assert.False(g.Game.IsShown(Views + "Seed"));
    }

    [Fact]
    public void Offline_the_offer_names_the_reason()
    {
        using var g = OpenSeedList(gm => gm.mybox.book[AquaTomato] = 1);
        g.Game.Device.IsOnline = false;
        g.Press(SeedContent + AquaTomato + "/Button");
        Assert.Equal("This offer needs a network connection: the game is offline.", g.Game.Text(Views + "Seed/Ads/PutOnPictureBook/offline"));
    }

    [Fact]
    public void A_click_on_the_offer_beside_its_button_keeps_it_open_the_shade_outside_closes_it()
    {
        using var g = new UiGame("en");
        g.Gm.mybox.book[AquaTomato] = 1;
        g.Game.Wait(AdSettings.Default.LoadDelaySeconds + 0.1);
        g.Press(Bottom + "SeedButton");
        const string offer = Views + "Seed/Ads/PutOnPictureBook";
        var button = UiHitTest.ScreenCentre(g.Game.Scene.FindPath(offer + "/ViewButton").GetComponent<UiElement>()!)!.Value;
        var centre = UiHitTest.ScreenCentre(g.Game.Scene.FindPath(offer + "/frame").GetComponent<UiElement>()!)!.Value;
        float scale = (button.Y - centre.Y) / 160; // the button sits 160 design units below the window's middle
        void ClickAt(Vector2 p)
        {
            g.Game.PointerDown(p.X, p.Y);
            g.Game.Frames(1);
            g.Game.PointerUp();
            g.Game.Frames(3);
        }

        for (int round = 0; round < 2; round++)
        {
            g.Press(SeedContent + AquaTomato + "/Button");
            Assert.True(g.Game.IsShown(offer + "/ViewButton"));
            // The window's body right of its button, then its heading: both leave the offer open.
            var beside = new Vector2(centre.X + 360 * scale, button.Y);
            Assert.EndsWith("PutOnPictureBook/frame", UiHitTest.At(g.Game.Scene, beside)[0].Owner.Path, StringComparison.Ordinal);
            ClickAt(beside);
            ClickAt(new Vector2(centre.X, centre.Y - 250 * scale));
            Assert.True(g.Game.IsShown(offer));
            Assert.Equal(UIManager.State.seed, g.UiManager.state);

            var outside = new Vector2(centre.X, centre.Y - 360 * scale); // the shade just above the window
            Assert.EndsWith("PutOnPictureBook/shade", UiHitTest.At(g.Game.Scene, outside)[0].Owner.Path, StringComparison.Ordinal);
            if (round == 0) ClickAt(outside);
            else g.BackKey();
            Assert.False(g.Game.IsShown(offer));
            Assert.True(g.Game.IsShown(Views + "Seed"));
            Assert.Equal(2, g.UiManager.localState);
        }
    }
}
