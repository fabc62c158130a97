/*
 * Ends a day in a headless game and follows what becomes of the seed offer that may appear on day
 * ten. The tests share one path: Start sets up a game with an empty seed box and one known plant,
 * and EndDay brings it to the moment when the offer would be up. From there they take it, decline
 * it in three ways, click on its frame or press keys behind it. Checks cover the window,
 * UIManager's state and flag, and the seeds.
 */
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;
using Texts = global::Plumhaven.Language;

namespace Plumhaven.Tests.Ui;

/// <summary>
/// The tenth day's gift is an offer: a window after the day ends, a break only when the player takes it,
/// nothing given and nothing left waiting when the player declines.
/// </summary>
public class DaySeedOfferTests
{
    private const string Offer = Windows + "DaySeedOffer";
    private const string Break = AdBreakView.RootName;
    private const int AquaTomato = 2;

    /// <summary>
    /// Leaves AquaTomato as the one plant in the picture book and the seed counts at 0, so a gift
    /// can be looked for at a known index and its count is the whole gift.
    /// </summary>
    private static UiGame Start(AdSettings? ads = null, bool offline = false)
    {
        var g = new UiGame("en", ads, offline);
        Array.Clear(g.Gm.mybox.seed);
        Array.Clear(g.Gm.mybox.book);
        g.Gm.mybox.book[AquaTomato] = 1;
        return g;
    }

    /// <summary>
    /// Ends the given day, so the game stands on the one after it: EndDay(g, 9) arrives at day 10.
    /// The last wait runs just past the offer's delay, so a window that is missing afterwards was
    /// not merely late.
    /// </summary>
    private static void EndDay(UiGame g, int day)
    {
        g.Gm.day = day;
        g.Game.Wait(1);
        g.Press(Bottom + "DayButton");
        g.Game.Wait(UIManager.DAY_SEED_DELAY_SECONDS + 0.1);
    }

    [Theory]
    [InlineData("online", true)]
    [InlineData("offline", false)]
    [InlineData("no break ready", false)]
    [InlineData("tutorial", false)]
    public void The_offer_shows_on_a_tenth_day_only_online_with_a_break_ready_and_never_starts_a_break(string when, bool offered)
    {
        // Turns the case's name into a setup: NoAds keeps a break from loading, offline cuts the
        // connection, and the tutorial case has both but sets isTutorial before the day ends.
        using var g = Start(when == "no break ready" ? NoAds : null, offline: when == "offline");
        if (when == "tutorial") g.Gm.isTutorial = true;
        EndDay(g, 9);
        Assert.Equal(10, g.Gm.day);
        Assert.Equal(offered, g.Game.IsShown(Offer));
        Assert.Equal(offered, g.UiManager.isUIWindowDaySeed);
        // Waits longer than a whole break, so that one starting by itself after a delay would be
        // caught.
        g.Game.Wait(AdSettings.Default.BreakSeconds + 1);
        Assert.False(g.Game.IsShown(Break));
        if (offered) Assert.Equal("A gift of seeds is waiting: take a short break to receive them", g.Game.Text(Offer + "/text"));
    }

    [Fact]
    public void Taking_the_offer_runs_the_break_and_gives_five_to_ten_seeds_once()
    {
        using var g = Start();
        EndDay(g, 9);
        g.Press(Offer + "/TakeButton");
        Assert.False(g.Game.IsShown(Offer));
        Assert.True(g.Game.IsShown(Break));
        g.Game.Wait(AdSettings.Default.BreakSeconds + 0.1);
        g.Press(Break + "/CloseButton");

        Assert.True(g.Game.IsShown(Windows + "DaysPassed"));
        Assert.Equal(RichText.Strip(Texts.Get(Texts.UI_COMMON_ADS_THANKS)), g.Game.Text(Windows + "DaysPassed/text"));
        // The amount varies from 5 to 10, so it is read once and the store and the thank-you text
        // are held against that same number.
        int n = g.Gm.mybox.seed[AquaTomato];
        Assert.InRange(n, 5, 10);
        Assert.Equal(n, g.Game.PrefInt(GameManager.MyBox.SeedKey(AquaTomato)));
        Assert.Equal("Aqua Tomato seeds", g.Game.Text(Windows + "DaysPassed/gain0"));
        Assert.Equal(n + " seeds for you!", g.Game.Text(Windows + "DaysPassed/gain1"));
        // A tap on the field area closes the thank-you window, after which state and flag must be
        // back to their resting values.
        g.Game.PointerDown(540, 900);
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(3);
        Assert.False(g.Game.IsShown(Windows + "DaysPassed"));
        Assert.Equal(UIManager.State.none, g.UiManager.state);
        Assert.False(g.UiManager.isUIWindowDaySeed);
        // Lets more time pass to show that the count stays at n and the gift is not paid twice.
        g.Game.Wait(2);
        Assert.Equal(n, g.Gm.mybox.seed[AquaTomato]);
    }

    [Theory]
    [InlineData("later")]
    [InlineData("back")]
    [InlineData("outside")]
    public void Declining_gives_nothing_and_leaves_the_field_and_the_next_day_as_usual(string how)
    {
        using var g = Start();
        EndDay(g, 9);
        switch (how)
        {
            case "later": g.Press(Offer + "/LaterButton"); break;
            case "back": g.BackKey(); break;
            case "outside":
                // This point lies outside the window. The pointer stays down for a frame so that
                // press and release are seen as separate events.
                g.Game.PointerDown(540, 120);
                g.Game.Frames(1);
                g.Game.PointerUp();
                g.Game.Frames(3);
                break;
        }

        Assert.False(g.Game.IsShown(Offer));
        Assert.False(g.Game.IsShown(Break));
        Assert.False(g.UiManager.isUIWindowDaySeed);
        Assert.Equal(UIManager.State.none, g.UiManager.state);
        Assert.Equal(Data.ADS_TYPE_NONE, g.Gm.adsType);
        Assert.Equal(0, g.Gm.mybox.seed[AquaTomato]);
        g.Game.Wait(AdSettings.Default.BreakSeconds + 1);
        Assert.False(g.Game.IsShown(Break));

        // Day 11 is no tenth day, so an offer appearing now would be the declined one left
        // waiting.
        EndDay(g, 10);
        Assert.Equal(11, g.Gm.day);
        Assert.False(g.Game.IsShown(Offer));
        Assert.Equal(UIManager.State.none, g.UiManager.state);
    }

    [Fact]
    public void A_click_on_the_window_beside_its_buttons_keeps_it_open()
    {
        using var g = Start();
        EndDay(g, 9);
        // The counterpart to the "outside" case: a press on the frame counts as inside the window
        // and must not decline the offer.
        g.Press(Offer + "/frame");
        Assert.True(g.Game.IsShown(Offer));
        Assert.Equal(UIManager.State.day_seed, g.UiManager.state);
    }

    [Fact]
    public void While_the_offer_is_up_keys_do_not_reach_the_field()
    {
        using var g = Start();
        EndDay(g, 9);
        var before = g.Pm.Owner.Position;
        // Copied because the game changes the array in place. The keys are then held for 90 frames
        // apiece, time enough for a step or a field action to show.
        var grid = (int[,])g.Game.Component<FieldManager>().field.Clone();
        foreach (var key in new[] { "Right", "Space", "Up" })
        {
            g.Game.Key(key, true);
            g.Game.Frames(90);
            g.Game.Key(key, false);
            g.Game.Frames(3);
        }
        Assert.Equal(before, g.Pm.Owner.Position);
        Assert.Equal(grid, g.Game.Component<FieldManager>().field);
    }
}
