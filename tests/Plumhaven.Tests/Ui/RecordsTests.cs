/*
 * These tests fill in harvest values, qualities and records, open the records screen from the
 * bottom bar and read its four pages. OpenRecords clears what a new game may already hold, so
 * totals, level and titles follow only from the values a test sets. The expected gifts and
 * thresholds come from the game's own dataPlant tables, while fixed numbers such as 10, 100 and
 * 500000 pin the level borders. The pages can be read without turning to them; turning has its own
 * test.
 */
using System.Numerics;
using Plumhaven.Platform;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>The records screen: totals and title, harvest level and gifts, the title list, the records, turning pages.</summary>
public class RecordsTests
{
    private const string Record = Views + "Record/";
    private const string Page0 = Record + "Page/Page0/";
    private const string Page1 = Record + "Page/Page1/";
    private const string Page2 = Record + "Page/Page2/";
    private const string Page3 = Record + "Page/Page3/";

    /// <summary>
    /// The clearing comes before setUp and the press comes last, because titles are awarded when
    /// the screen opens. The caller disposes the returned game.
    /// </summary>
    private static UiGame OpenRecords(Action<GameManager> setUp, string language = "en")
    {
        var g = new UiGame(language);
        Array.Clear(g.Gm.harvectValue);
        Array.Clear(g.Gm.quality);
        Array.Clear(g.Gm.bringTitle);
        g.Gm.reachedTitle = -1;
        setUp(g.Gm);
        g.Press(Bottom + "RecordButton");
        return g;
    }

    /// <summary>
    /// harvestBonus holds pairs: the yield needed at 2 * level and the gift's crop at 2 * level +
    /// 1. cropName holds pairs too, with Japanese (lang 0) first and English (lang 1) second. Level
    /// 0 therefore reads the crop in harvestBonus[1].
    /// </summary>
    private static string Gift(GameManager gm, int level, int lang) => gm.dataPlant.cropName[2 * gm.dataPlant.harvestBonus[2 * level + 1] + lang];

    [Theory]
    [InlineData("en", "Not earned yet", "Times a crop has been harvested.")]
    [InlineData("ja", "未取得", "作物の収穫回数")]
    public void With_nothing_harvested_the_pages_show_level_0_dashes_and_unacquired_titles(string language, string unacquired, string firstRecord)
    {
        using var g = OpenRecords(_ => { }, language);
        int lang = language == "ja" ? 0 : 1;
        var gm = g.Gm;
        Assert.True(g.Game.IsShown(Record.TrimEnd('/')));

        Assert.Equal("00000000", g.Game.Text(Page0 + "Harvest/score"));
        Assert.Equal("00000000", g.Game.Text(Page0 + "Harvest/Number/number1"));
        Assert.Equal("-", g.Game.Text(Page0 + "Title/score"));
        Assert.False(g.Game.IsShown(Page0 + "Title/crop"));
        Assert.False(g.Game.IsShown(Page0 + "Title/cropPlate"));

        Assert.Equal("0", g.Game.Text(Page1 + "yourlevel/level"));
        // At level 0 no gift has been reached, so the previous seed shown is crop 1, whose names
        // are entries 2 and 3.
        Assert.Equal(gm.dataPlant.cropName[2 + lang], g.Game.Text(Page1 + "prev/seed"));
        Assert.Equal(Gift(gm, 0, lang), g.Game.Text(Page1 + "next/seed"));
        // With a total of 0, the whole first threshold of 10 is still left.
        Assert.Equal("10", g.Game.Text(Page1 + "remaining/next"));
        Assert.Equal("player" + gm.playerType + "_1", g.Game.SpriteName(Page1 + "Image"));

        for (int j = 0; j < Data.BRING_TITLE_MAX; j++)
        {
            Assert.Equal(unacquired, g.Game.Text(Page2 + "Title/" + j));
            Assert.Equal("??????????", g.Game.Text(Page2 + "Explanation/" + j));
        }
        Assert.Equal(firstRecord, g.Game.Text(Page3 + "Explanation/0"));
        Assert.Equal("00000000", g.Game.Text(Page3 + "Score/0"));
    }

    /// <summary>
    /// The total is 900 + 300 + 1300 = 2500, shown padded to eight digits. Crop 12 leads with 1300,
    /// so its picture and name go into the player's title.
    /// </summary>
    [Fact]
    public void Harvest_counts_the_top_crop_owned_titles_and_records_come_from_the_game()
    {
        using var g = OpenRecords(gm =>
        {
            gm.harvectValue[0] = 900;          // grass counts in the total but is never the top crop
            gm.harvectValue[7] = 300;
            gm.harvectValue[12] = 1300;
            gm.quality[7, 0] = 5;
            gm.quality[12, 2] = 2;
            gm.myrecord.SetRecord(Data.RECORD_MYRECORD_DIG, 42);
            gm.myrecord.SetRecord(4, 123456789);
        });
        var dp = g.Gm.dataPlant;
        Assert.Equal("00002500", g.Game.Text(Page0 + "Harvest/score"));
        Assert.Equal("00000005", g.Game.Text(Page0 + "Harvest/Number/number0"));
        Assert.Equal("00000002", g.Game.Text(Page0 + "Harvest/Number/number2"));
        Assert.Equal("Good", g.Game.Text(Page0 + "Harvest/Number/text0"));

        // 2500 reaches titles 0 and 1 (200, 2000) when the screen opens; the last reached names the player.
        Assert.Equal(1, g.Gm.bringTitle[1]);
        Assert.True(g.Game.IsShown(Page0 + "Title/crop"));
        Assert.True(g.Game.IsShown(Page0 + "Title/cropPlate"));
        Assert.Equal("harvest_12", g.Game.SpriteName(Page0 + "Title/crop"));
        // Entry 25 is 2 * 12 + 1, the English name of crop 12.
        Assert.Equal(dp.cropName[25] + " Amateur", g.Game.Text(Page0 + "Title/score"));
        Assert.Equal("Amateur", g.Game.Text(Page2 + "Title/1"));
        Assert.Equal("A total yield of 2000 or more.", g.Game.Text(Page2 + "Explanation/1"));
        Assert.Equal("Not earned yet", g.Game.Text(Page2 + "Title/2"));

        Assert.Equal("00000042", g.Game.Text(Page3 + "Score/" + Data.RECORD_MYRECORD_DIG));
        // Eight digits are a minimum width, not a limit: a nine-digit record is shown in full.
        Assert.Equal("123456789", g.Game.Text(Page3 + "Score/4"));
    }

    /// <summary>
    /// The cases sit on the borders: 10 just reaches level 1, 99 is the last value before level 2,
    /// and 499999 is one short of level 40. With 99, the value left is 100 - 99 = 1.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(499999, 39)]
    public void The_level_gives_the_last_and_next_gift_and_the_value_left(int total, int level)
    {
        using var g = OpenRecords(gm => gm.harvectValue[3] = total);
        var gm = g.Gm;
        Assert.Equal(level.ToString(), g.Game.Text(Page1 + "yourlevel/level"));
        // The level is the number of thresholds reached, so the last gift has index level - 1 and
        // the next one has index level.
        Assert.Equal(Gift(gm, level - 1, 1), g.Game.Text(Page1 + "prev/seed"));
        Assert.Equal(Gift(gm, level, 1), g.Game.Text(Page1 + "next/seed"));
        Assert.Equal((gm.dataPlant.harvestBonus[2 * level] - total).ToString(), g.Game.Text(Page1 + "remaining/next"));
        Assert.NotEqual(new Color(1, 0, 0, 1), g.Game.Scene.FindPath(Page1 + "yourlevel/level").GetComponent<UiText>()!.Color);
    }

    [Fact]
    public void At_the_last_level_the_level_is_red_and_nothing_is_next()
    {
        // 500000 is exactly the last threshold. Level 40 has its own gift at index 39 but no entry
        // after it, so both next fields show a dash.
        using var g = OpenRecords(gm => gm.harvectValue[3] = 500000);
        Assert.Equal("40", g.Game.Text(Page1 + "yourlevel/level"));
        Assert.Equal(new Color(1, 0, 0, 1), g.Game.Scene.FindPath(Page1 + "yourlevel/level").GetComponent<UiText>()!.Color);
        Assert.Equal(Gift(g.Gm, 39, 1), g.Game.Text(Page1 + "prev/seed"));
        Assert.Equal("-", g.Game.Text(Page1 + "next/seed"));
        Assert.Equal("-", g.Game.Text(Page1 + "remaining/next"));
    }

    [Fact]
    public void A_swipe_or_the_arrows_turn_the_pages_and_the_back_key_closes_the_screen()
    {
        using var g = OpenRecords(_ => { });
        var page = g.Game.Scene.FindPath(Record + "Page");
        // Looks the marker up anew at each call, so it gives the place after the latest page turn.
        Vector3 Marker() => g.Game.Scene.FindPath(Record + "Point/PointNow").LocalPosition;

        // A drag of 100 pixels to the left, spread over frames, must turn one page forward; the 15
        // frames afterwards give the page time to slide.
        g.Game.PointerDown(800, 900);
        g.Game.Frames(1);
        g.Game.PointerMove(700, 900);
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(15);
        Assert.Equal(1, g.UiManager.catalog.nowPageIndex);
        // A page is 1080 wide, so page 1 rests at -1080; the range allows for a slide that has not
        // quite settled.
        Assert.InRange(page.LocalPosition.X, -1081f, -1070f);
        Assert.Equal(g.Game.Scene.FindPath(Record + "Point/Point1").LocalPosition, Marker());

        g.Press(Record + "Point/Next", 15);
        Assert.Equal(2, g.UiManager.catalog.nowPageIndex);
        g.Press(Record + "Point/Prev", 15);
        g.Press(Record + "Point/Prev", 15);
        // The third press back from page 2 comes when page 0 is already showing, and the index
        // must stay at 0.
        g.Press(Record + "Point/Prev", 15);
        Assert.Equal(0, g.UiManager.catalog.nowPageIndex);
        Assert.Equal(g.Game.Scene.FindPath(Record + "Point/Point0").LocalPosition, Marker());

        g.BackKey();
        Assert.False(g.Game.IsShown(Record.TrimEnd('/')));
        Assert.Equal(UIManager.State.none, g.UiManager.state);
    }
}
