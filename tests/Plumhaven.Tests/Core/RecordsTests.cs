/*
 * Checks the harvest values, quality counts, bonus levels, titles and box counts that GameManager
 * keeps, without running a game. Each test starts from Bare(), which supplies plant data and an
 * initialised box, then adds values and reads the results. Bonuses and titles are worked out only
 * when CheckHarvestBonus or CheckReachedTitle is called, so those calls come after the values are
 * set.
 */
namespace Plumhaven.Tests.Core;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

public class RecordsTests
{
    private static GameManager Bare()
    {
        var gm = new GameManager { dataPlant = new DataPlant() };
        gm.mybox.Init();
        return gm;
    }

    [Fact]
    public void Harvest_values_and_quality_counts_stop_at_99999999()
    {
        var gm = Bare();
        gm.AddHarvest(3, 99999990);
        gm.AddHarvest(3, 50);
        // A plain int sum of 99999999 and int.MaxValue would wrap to a negative number, so the cap
        // has to hold even when the addition overflows.
        gm.AddHarvest(3, int.MaxValue);
        Assert.Equal(99999999, gm.GetHarvest(3));

        gm.quality[4, 1] = 99999997;
        gm.AddQuallity(4, 1);
        Assert.Equal(99999999, gm.quality[4, 1]);
        gm.AddQuallity(4, 1);
        Assert.Equal(99999999, gm.quality[4, 1]);
        gm.AddQuallity(5, 1);
        // The cap applies to each crop, not to the sum over crops: crop 4 at its cap plus one for
        // crop 5 gives 100000000.
        Assert.Equal(99999999 + 1, gm.GetQuallity(1));
    }

    [Theory]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 0, 500 }, -1)]          // grass never counts
    [InlineData(new[] { 5, 300, 9, 300 }, 5)]  // a tie goes to the lower crop
    [InlineData(new[] { 5, 300, 9, 301 }, 9)]
    public void The_biggest_harvest_is_the_top_crop_other_than_grass(int[] cropValuePairs, int expected)
    {
        var gm = Bare();
        // The array holds crop and value in turn. An empty one adds nothing, and the result is
        // then -1 for no crop.
        for (int i = 0; i < cropValuePairs.Length; i += 2) gm.AddHarvest(cropValuePairs[i], cropValuePairs[i + 1]);
        Assert.Equal(expected, gm.GetBigNumberOfHarvest());
    }

    /// <summary>
    /// Level 0 is reached at 10 and level 7 at 2500. With levels 0 to 5 paid, 2499 lists only level
    /// 6, while 2500 lists 6 and 7. When all 40 levels are paid, the highest level is still
    /// returned but the list is empty.
    /// </summary>
    [Theory]
    [InlineData(9, 0, -1, new int[0])]
    [InlineData(10, 0, 0, new[] { 0 })]
    [InlineData(2500, 6, 7, new[] { 6, 7 })]
    [InlineData(2499, 6, 6, new[] { 6 })]
    [InlineData(600000, 40, 39, new int[0])]
    public void The_harvest_bonus_check_lists_reached_unpaid_levels(int total, int paidLevels, int expectedLevel, int[] expectedStock)
    {
        var gm = Bare();
        gm.AddHarvest(1, total);
        for (int k = 0; k < paidLevels; k++) gm.SetHarvestBonus(k);
        Assert.Equal(expectedLevel, gm.CheckHarvestBonus());
        Assert.Equal(expectedStock, gm.checkHarvestBonusStock);
    }

    [Fact]
    public void Titles_are_reached_by_their_measure_and_stay_reached()
    {
        var gm = Bare();
        gm.CheckReachedTitle();
        Assert.Equal(-1, gm.reachedTitle);

        // Book of 10 crops: title 4 (kind 2, 10). Total harvest 200: title 0.
        for (int c = 1; c < 10; c++) gm.mybox.IncBook(c, 1);
        gm.AddHarvest(1, 200);
        gm.CheckReachedTitle();
        Assert.Equal(new[] { 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0 }, gm.bringTitle);
        // The nine crops added above make ten with grass. Two titles are reached, and reachedTitle
        // holds the higher index.
        Assert.Equal(4, gm.reachedTitle);

        // Values fall (a new game's box): the flags stay, and a lower title reached later keeps the highest.
        gm.mybox.Init();
        // The old 200 is cleared so that the 2000 added next reaches title 1 by itself.
        Array.Clear(gm.harvectValue);
        gm.AddHarvest(2, 2000);
        gm.CheckReachedTitle();
        Assert.Equal(1, gm.bringTitle[4]);
        Assert.Equal(1, gm.bringTitle[1]);
        Assert.Equal(4, gm.reachedTitle);
    }

    [Fact]
    public void The_full_book_title_needs_all_72_crops_and_the_crop_count_titles_stay_out_of_reach()
    {
        var gm = Bare();
        // Crops 1 to 70 and grass make 71, one short of the full book. The high counts show that
        // only different crops matter here.
        for (int c = 1; c < 71; c++) gm.mybox.IncBook(c, 50);
        gm.AddHarvest(1, 99999999);
        gm.CheckReachedTitle();
        Assert.Equal(0, gm.bringTitle[11]);

        gm.mybox.IncBook(71, 1);
        gm.CheckReachedTitle();
        Assert.Equal(1, gm.bringTitle[11]);
        Assert.Equal(72, gm.GetTotalCrop());
        Assert.Equal(new[] { 0, 0, 0 }, new[] { gm.bringTitle[3], gm.bringTitle[5], gm.bringTitle[10] });
        Assert.Equal(11, gm.reachedTitle);
    }

    [Fact]
    public void The_box_counts_crops_in_the_book_and_grass_once()
    {
        var gm = Bare();
        // Forty entries of grass still count as one crop, so with crop 7 the result is 2.
        gm.mybox.IncBook(0, 40);
        gm.mybox.IncBook(7, 2);
        Assert.Equal(2, gm.mybox.GetBookOnNumber());
        Assert.Equal(2, gm.GetTotalCrop());
        Assert.True(gm.IsHarvestFirstTime(8));
        Assert.False(gm.IsHarvestFirstTime(7));
        // A crop of -1 stands for none and must give false, not be used as an index.
        Assert.False(gm.IsHarvestFirstTime(-1));

        gm.SetDefaultSeed();
        gm.SetSeedGrassForTutorial();
        Assert.Equal((198, 5), (gm.mybox.seed[0], gm.mybox.seed[1]));
    }
}
