/*
 * These tests open the picture book from the bottom bar with a chosen harvest history and check
 * the list, the detail window and the hint panel. OpenBook prepares the GameManager before the
 * button is pressed, and the tests then press cells by crop number and read the texts and sprites.
 * UIManager.localState tells which layer is open: 2 is the bare list, 3 the detail window, 6 the
 * locked hint and 9 the hint just unlocked by an ad. Closing a window must bring it back to 2 and
 * reset the chosen crop to -1.
 */
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The picture book: silhouettes and the reached count, the detail window, the hint panel and its unlock.</summary>
public class PictureBookTests
{
    private const string Book = Views + "PictureBook/";
    private const string Content = Book + "ScrollView/Viewport/Content/";
    private const string Window = Book + "Window/";
    private const string Hint = Book + "Hint/";
    /// <summary>
    /// Crop numbers index the game's tables and are also the names of the cells under Content, so
    /// one constant serves for both the data and the path.
    /// </summary>
    private const int StoneTomato = 3, SkyCucumber = 5, Cucumber = 4;

    /// <summary>
    /// Starts a game with an empty book, applies the caller's setup and only then opens the view,
    /// so the list is drawn from the prepared values. The caller owns the returned game and must
    /// dispose it.
    /// </summary>
    private static UiGame OpenBook(Action<GameManager> setUp, string language = "en")
    {
        // No break ever loads here; the ads themselves are tested with the other offers.
        var g = new UiGame(language, NoAds);
        Array.Clear(g.Gm.mybox.book);
        setUp(g.Gm);
        g.Press(Bottom + "PictureBookButton");
        return g;
    }

    /// <summary>A short tap on the shade around a window: it reaches the field's tap, which the screens read.</summary>
    private static void TapOutside(UiGame g)
    {
        // The point lies near the screen's edge, clear of the window. Pointer down and up are a
        // frame apart so the tap is seen, and the frames after it let the window close.
        g.Game.PointerDown(540, 120);
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(3);
    }

    /// <summary>
    /// The two entries hold 2 and 1 harvests, yet the page must read 2/72: it counts crops that
    /// have been harvested, not the harvests, which would give 3.
    /// </summary>
    [Fact]
    public void The_book_names_harvested_crops_shows_the_others_as_black_question_marks_and_counts_them()
    {
        using var g = OpenBook(gm =>
        {
            gm.mybox.book[StoneTomato] = 2;
            gm.mybox.book[40] = 1;
        });
        Assert.True(g.Game.IsShown(Book.TrimEnd('/')));
        // Cells are the children whose name is a number; other children of Content are left out of
        // the count.
        Assert.Equal(Data.CROP_MAX, g.Game.Scene.FindPath(Content.TrimEnd('/')).Children.Count(c => int.TryParse(c.Name, out _)));

        Assert.Equal("Stone Tomato", g.Game.Text(Content + StoneTomato + "/name"));
        Assert.Equal(Color.White, g.ImageColor(Content + StoneTomato + "/harvest"));
        Assert.Equal("?????", g.Game.Text(Content + Cucumber + "/name"));
        Assert.Equal(Color.Black, g.ImageColor(Content + Cucumber + "/harvest"));
        // Grass is always named, harvested or not.
        Assert.Equal("Grass", g.Game.Text(Content + "0/name"));
        Assert.Equal(Color.White, g.ImageColor(Content + "0/harvest"));

        // Picture, type mark and best season are shown for unknown crops too.
        var dp = g.Gm.dataPlant;
        // Cucumber has no harvest here, so these three checks show that only its name and colour
        // are hidden.
        Assert.Equal("harvest_" + Cucumber, g.Game.SpriteName(Content + Cucumber + "/harvest"));
        Assert.Equal("croptype_" + dp.cropType[Cucumber], g.Game.SpriteName(Content + Cucumber + "/mark"));
        Assert.Equal("season_" + dp.bestSeason[Cucumber], g.Game.SpriteName(Content + Cucumber + "/season"));
        Assert.Equal("season_" + dp.bestSeason[40], g.Game.SpriteName(Content + "40/season"));

        Assert.Equal("2/72", g.Game.Text(Book + "Page/num"));
        Assert.Equal("2/72", g.Game.Text(Book + "Page/shadow"));
    }

    [Fact]
    public void With_every_crop_harvested_the_count_reads_72_of_72()
    {
        using var g = OpenBook(gm => Array.Fill(gm.mybox.book, 1));
        Assert.Equal("72/72", g.Game.Text(Book + "Page/num"));
        // Goes through every cell, because the total alone would not show a name left as question
        // marks.
        Assert.DoesNotContain(Enumerable.Range(0, Data.CROP_MAX), c => g.Game.Text(Content + c + "/name") == "?????");
    }

    /// <summary>
    /// The numbers all differ in meaning and value, so a mixed-up field shows: 4 harvests, a yield
    /// of 1234, and qualities 3, 0 and 1, which add up to the 4 harvests.
    /// </summary>
    [Fact]
    public void A_harvested_crop_opens_its_window_with_counts_days_quality_and_texts_and_a_tap_closes_it()
    {
        using var g = OpenBook(gm =>
        {
            gm.mybox.book[StoneTomato] = 4;
            gm.harvectValue[StoneTomato] = 1234;
            gm.quality[StoneTomato, 0] = 3;
            gm.quality[StoneTomato, 2] = 1;
        });
        var dp = g.Gm.dataPlant;
        g.Press(Content + StoneTomato);

        Assert.True(g.Game.IsShown(Window.TrimEnd('/')));
        Assert.Equal(3, g.UiManager.localState);
        Assert.Equal("harvest_" + StoneTomato, g.Game.SpriteName(Window + "crop"));
        Assert.Equal("Stone Tomato", g.Game.Text(Window + "name"));
        Assert.Equal("Harvests:", g.Game.Text(Window + "numberText"));
        Assert.Equal("4", g.Game.Text(Window + "number"));
        Assert.Equal("Total yield:", g.Game.Text(Window + "totalText"));
        Assert.Equal("1234", g.Game.Text(Window + "total"));
        // The days shown are one less than the table's last growth entry read here; an entry of
        // 10, for example, would read 9 days.
        Assert.Equal("Bears fruit in: " + (dp.growUpTiming[StoneTomato, 4] - 1) + " days.", g.Game.Text(Window + "dayText"));
        Assert.True(g.Game.IsShown(Window + "detailText"));
        Assert.Equal("(Looks nice:3 Usual:0 Looks bad:1)", g.Game.Text(Window + "detailText"));
        Assert.Equal("season_" + dp.bestSeason[StoneTomato], g.Game.SpriteName(Window + "season"));
        Assert.Equal("croptype_" + dp.cropType[StoneTomato], g.Game.SpriteName(Window + "type"));
        Assert.Equal(dp.cropExplanationEn[StoneTomato], g.Game.Text(Window + "explanation"));
        Assert.Equal(dp.hintEn[StoneTomato], g.Game.Text(Window + "hint"));

        // The tap must close the window and nothing else: the state stays on the picture book,
        // localState falls from 3 to 2, and the chosen crop is cleared.
        TapOutside(g);
        Assert.False(g.Game.IsShown(Window.TrimEnd('/')));
        Assert.Equal(UIManager.State.picturebook, g.UiManager.state);
        Assert.Equal(2, g.UiManager.localState);
        Assert.Equal(-1, g.Gm.pictureBookChoosing);

        // The back key closes the window alone; a second one closes the book.
        g.Press(Content + StoneTomato);
        Assert.True(g.Game.IsShown(Window.TrimEnd('/')));
        g.BackKey();
        Assert.False(g.Game.IsShown(Window.TrimEnd('/')));
        Assert.True(g.Game.IsShown(Book.TrimEnd('/')));
        g.BackKey();
        Assert.False(g.Game.IsShown(Book.TrimEnd('/')));
        Assert.Equal(UIManager.State.none, g.UiManager.state);
    }

    /// <summary>
    /// Crop 0 is the special case: its day line has its own wording and the quality line is hidden
    /// even though it has been harvested once. Running in Japanese also covers the Japanese
    /// explanation and hint tables.
    /// </summary>
    [Fact]
    public void Grass_uses_the_grass_days_and_hides_the_quality_line_in_japanese_too()
    {
        using var g = OpenBook(gm => gm.mybox.book[0] = 1, "ja");
        var dp = g.Gm.dataPlant;
        g.Press(Content + "0");
        Assert.Equal("草", g.Game.Text(Window + "name"));
        Assert.Equal("草になるまでの日数: " + (dp.growUpTiming[0, 4] - 1) + "日", g.Game.Text(Window + "dayText"));
        Assert.False(g.Game.IsShown(Window + "detailText"));
        Assert.Equal(dp.cropExplanationJa[0], g.Game.Text(Window + "explanation"));
        Assert.Equal(dp.hintJa[0], g.Game.Text(Window + "hint"));
    }

    /// <summary>
    /// The press must leave no trace: besides the hidden window, the chosen crop stays -1 and
    /// localState stays 2, so the list goes on taking presses.
    /// </summary>
    [Fact]
    public void A_crop_never_harvested_opens_no_window()
    {
        using var g = OpenBook(_ => { });
        g.Press(Content + Cucumber);
        Assert.False(g.Game.IsShown(Window.TrimEnd('/')));
        Assert.Equal(-1, g.Gm.pictureBookChoosing);
        Assert.Equal(2, g.UiManager.localState);
    }

    /// <summary>
    /// OpenBook starts the game without ads, so the button is hidden in both cases and only the
    /// reason differs: no network when offline, a break still being prepared when online.
    /// </summary>
    [Theory]
    [InlineData(false, "This offer needs a network connection: the game is offline.")]
    [InlineData(true, "Sorry, the break is taking a while to get ready.\nPlease wait a moment.")]
    public void A_locked_hint_offers_the_ad_but_without_one_shows_why_instead_of_the_button(bool online, string text)
    {
        using var g = OpenBook(_ => { });
        // The connection is set before the hint is opened, so the panel comes up with the matching
        // reason.
        g.Game.Device.IsOnline = online;
        g.Press(Content + SkyCucumber + "/ButtonHint");

        Assert.True(g.Game.IsShown(Hint.TrimEnd('/')));
        Assert.True(g.Game.IsShown(Hint + "HaveNotSeen"));
        Assert.False(g.Game.IsShown(Hint + "Watched"));
        Assert.Equal("Take a short break to see a hint on how this crop changes.", g.Game.Text(Hint + "HaveNotSeen/explanation"));
        Assert.False(g.Game.IsShown(Hint + "HaveNotSeen/Button"));
        Assert.True(g.Game.IsShown(Hint + "HaveNotSeen/offline"));
        Assert.Equal(text, g.Game.Text(Hint + "HaveNotSeen/offline"));
        // The hint panel keeps its crop in PictureBookManager.choosingNumber, apart from
        // gm.pictureBookChoosing, which the detail window uses.
        Assert.Equal(SkyCucumber, g.Game.Component<PictureBookManager>().choosingNumber);
        Assert.Equal(6, g.UiManager.localState);

        TapOutside(g);
        Assert.False(g.Game.IsShown(Hint.TrimEnd('/')));
        Assert.False(g.Game.IsShown(Hint + "HaveNotSeen"));
        Assert.Equal(-1, g.Game.Component<PictureBookManager>().choosingNumber);
        Assert.Equal(2, g.UiManager.localState);
        Assert.True(g.Game.IsShown(Book.TrimEnd('/')));
    }

    /// <summary>
    /// Having unlocked the hint and having harvested the crop are separate: the list still shows
    /// question marks while the hint panel gives the real name.
    /// </summary>
    [Fact]
    public void An_unlocked_hint_of_an_unknown_crop_names_the_crop_and_tells_how_it_is_made()
    {
        using var g = OpenBook(gm => gm.adsForPictureBookHint[SkyCucumber] = 1);
        Assert.Equal("?????", g.Game.Text(Content + SkyCucumber + "/name"));
        g.Press(Content + SkyCucumber + "/ButtonHint");

        Assert.True(g.Game.IsShown(Hint + "Watched"));
        Assert.False(g.Game.IsShown(Hint + "HaveNotSeen"));
        Assert.Equal("Sky Cucumber's hint", g.Game.Text(Hint + "Watched/name"));
        // The table holds two entries per crop, with English at the odd index: crop 5 reads entry
        // 2 * 5 + 1 = 11.
        Assert.Equal(g.Gm.dataPlant.hintCropChanged[2 * SkyCucumber + 1], g.Game.Text(Hint + "Watched/explanation"));
    }

    /// <summary>
    /// Opening the locked hint first matters, because it records the crop that the finished ad will
    /// unlock.
    /// </summary>
    [Fact]
    public void A_watched_hint_ad_unlocks_the_hint_for_good_and_shows_it_until_a_tap()
    {
        using var g = OpenBook(_ => { });
        g.Press(Content + Cucumber + "/ButtonHint");
        // Stand in for a finished interstitial started from the hint panel.
        g.Gm.adsType = Data.ADS_TYPE_PICTURE_BOOK;
        // The ad type, this localState and the finished flag together make up the state after an
        // ad; the frames that follow let the game pick it up and give the reward.
        g.UiManager.localState = 7;
        AdsCommon.Instance!.isInterstitialAdsFinished = true;
        g.Game.Frames(3);

        Assert.Equal(1, g.Gm.adsForPictureBookHint[Cucumber]);
        // The unlock must be in the stored preferences as well as in memory, and this happens
        // without any day end to save the game.
        Assert.Equal(1, g.Game.PrefInt(GameManager.KeyPictureBookHint(Cucumber)));
        Assert.Equal(-1, g.Game.Component<PictureBookManager>().choosingNumber);
        Assert.Equal(9, g.UiManager.localState);
        Assert.True(g.Game.IsShown(Hint + "Watched"));
        Assert.False(g.Game.IsShown(Hint + "HaveNotSeen"));
        Assert.Equal("Cucumber's hint", g.Game.Text(Hint + "Watched/name"));

        TapOutside(g);
        Assert.False(g.Game.IsShown(Hint.TrimEnd('/')));
        Assert.Equal(2, g.UiManager.localState);
    }
}
