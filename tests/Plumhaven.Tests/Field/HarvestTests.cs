/*
 * Checks how a ripe plant becomes pieces, a quality, a value, seeds and bonus gifts, in a fresh
 * game that FieldGame.NewGame builds for each test. Tests that act on one cell write plant state
 * straight into the managers, put the cell's number in collistionFiledNumber, call ResetPlant
 * (true to harvest, false to take seed) and run a frame before looking for scene objects. Random
 * results are held still by seeding GameRandom. The harvest value is the exception: it is
 * re-seeded from the scene clock's millisecond, so it repeats only while that clock stands still.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

public class HarvestTests
{
    /// <summary>
    /// The odd shares come from inclusive limits on a draw of 0..999. For an all-year crop, 0..800
    /// is normal (801 values), 801..900 bad (100) and 901..999 good (99). Hail and the tutorial
    /// replace the season's split altogether.
    /// </summary>
    [Theory]
    //          crop  season  weather  tutorial  normal bad  good (per 1000)
    [InlineData(3,    0,      0,       false,    801,   100, 99)]    // all-year crop
    [InlineData(1,    1,      0,       false,    701,   100, 199)]   // tomato in summer, its best season
    [InlineData(1,    0,      0,       false,    501,   450, 49)]    // tomato out of season
    [InlineData(1,    1,      5,       false,    200,   800, 0)]     // hail
    [InlineData(1,    1,      5,       true,     0,     0,   1000)]  // tutorial
    public void Quality_follows_the_season_the_weather_and_the_tutorial(int crop, int season, int weather, bool tutorial, int normal, int bad, int good)
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        f.Gm.thisSeason = season;
        f.Gm.todayWeather = weather;
        f.Gm.isTutorial = tutorial;
        // The fixed seed makes the counts repeatable. With 40000 draws the standard deviation is
        // at most 2.5 per 1000, so the margin of 12 still tells the rows' shares apart if the seed
        // is changed.
        GameRandom.InitState(5);
        const int Draws = 40000;
        var counts = new int[3];
        for (int i = 0; i < Draws; i++) counts[f.Pm.Quality(crop)]++;
        Assert.InRange(counts[Data.HARVEST_QUALITY_NORMAL] * 1000.0 / Draws, normal - 12, normal + 12);
        Assert.InRange(counts[Data.HARVEST_QUALITY_BAD] * 1000.0 / Draws, bad - 12, bad + 12);
        Assert.InRange(counts[Data.HARVEST_QUALITY_GOOD] * 1000.0 / Draws, good - 12, good + 12);
    }

    /// <summary>
    /// Each range is the base value plus a draw whose upper limit is exclusive. Tomato's base is
    /// 10: good adds 5..14 for 15..24, normal adds 2..6 for 12..16, and bad takes off 5..3 for
    /// 5..7. Quality 3 is none of the three, so the base comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, Data.HARVEST_QUALITY_GOOD, 15, 24)]
    [InlineData(1, Data.HARVEST_QUALITY_NORMAL, 12, 16)]
    [InlineData(1, Data.HARVEST_QUALITY_BAD, 5, 7)]
    [InlineData(1, 3, 10, 10)]
    [InlineData(6, Data.HARVEST_QUALITY_BAD, 85, 127)]   // 170 - 85 .. 170 - 43
    [InlineData(0, Data.HARVEST_QUALITY_GOOD, 0, 0)]     // grass has no value
    public void Harvest_values_cover_their_range_and_repeat_within_one_millisecond(int crop, int q, int min, int max)
    {
        using var f = FieldGame.NewGame();
        var seen = new HashSet<int>();
        var clock = f.Game.Scene.Clock;
        // A thousand steps of one millisecond visit the seeds the clock can give, which is why the
        // exact minimum and maximum can be asserted. The second call in each step comes before the
        // clock moves and so must repeat the first.
        for (int ms = 0; ms < 1000; ms++)
        {
            int v = f.Pm.HarvestValue(q, crop);
            Assert.Equal(v, f.Pm.HarvestValue(q, crop));
            seen.Add(v);
            clock.Advance(0.001f);
        }
        Assert.Equal(min, seen.Min());
        Assert.Equal(max, seen.Max());
    }

    [Fact]
    public void Harvesting_a_vegetable_gives_one_piece_and_clears_the_cell()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        int n = FieldGame.N(5, 5);
        // Reusing one cell shows that a harvest leaves nothing behind that would block or spoil
        // the next planting there.
        for (int i = 0; i < 20; i++)
        {
            f.Veg(5, 5, 1, Data.PLANT_TYPE_CROP);
            // The counters are indexed by the flat cell number, while crop, growup and day take
            // row and column. Setting them non-zero first is what gives the zero checks below
            // their meaning.
            pm.weatherInfluenceConfirm[n, 2] = 4;
            pm.seasonInfluenceConfirm[n, 1] = 4;
            pm.isGrowupChange[5, 5] = 1;
            int total = f.Gm.GetTotleHarvest();
            f.Gm.collistionFiledNumber = n;
            pm.ResetPlant(true);
            f.Game.Frames(1);

            Assert.Equal(i + 1, f.Gm.mybox.book[1]);
            Assert.True(f.Gm.GetTotleHarvest() > total);
            Assert.Equal((-1, -1, 0, 0), (pm.crop[5, 5], pm.growup[5, 5], pm.day[5, 5], pm.isGrowupChange[5, 5]));
            Assert.Equal((0, 0), (pm.weatherInfluenceConfirm[n, 2], pm.seasonInfluenceConfirm[n, 1]));
            Assert.Equal((Data.FIELD_CONDITION_NONE, -1), (f.Fm.condition[5, 5], f.Fm.fieldNumber[5, 5]));
            Assert.Null(f.PlantRoot.ChildNamed(n.ToString()));
            Assert.Null(f.CropRoot.ChildNamed(n.ToString()));
        }
        // Quality is drawn at random, so only the sum over the three qualities is known: one entry
        // per harvest, 20 in all.
        int q = 0;
        for (int g = 0; g < 3; g++) q += f.Gm.quality[1, g];
        Assert.Equal(20, q);
    }

    [Fact]
    public void Harvesting_a_tree_from_any_of_its_cells_gives_two_or_three_and_keeps_its_counters()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        int a = FieldGame.N(5, 5);
        // The day must be well past 10, because a harvested tree is dated ten days back: 50
        // becomes 40.
        f.Gm.day = 50;
        f.Tree(5, 5, 31, Data.PLANT_TYPE_CROP);
        pm.weatherInfluenceConfirm[a, 0] = 30;
        pm.isGrowupChange[5, 5] = 1;
        var pieces = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            // A harvest drops the tree back to leaves, so from the second pass on it is made ripe
            // again by hand. The stage has to be set on the main cell and in growupFruit for all
            // four cells, and CreateCrop puts back the crop object that the last harvest removed.
            if (i > 0)
            {
                pm.growup[5, 5] = Data.PLANT_TYPE_CROP;
                foreach (var (y, x) in new[] { (5, 5), (5, 6), (6, 5), (6, 6) }) pm.growupFruit[y, x] = Data.PLANT_TYPE_CROP;
                pm.CreateCrop(5, 5);
            }
            int before = f.Gm.mybox.book[31];
            // The harvest is asked for at the far corner, yet the results are checked at (5, 5),
            // where the tree's crop, stage and day are kept. This shows that any covered cell
            // leads back to the main one.
            f.Gm.collistionFiledNumber = FieldGame.N(6, 6);
            pm.ResetPlant(true);
            f.Game.Frames(1);
            pieces.Add(f.Gm.mybox.book[31] - before);
        }
        // Two and three are equally likely, so 40 harvests are ample to see both; any other number
        // of pieces would add a member to the set and fail.
        Assert.Equal(new[] { 2, 3 }, pieces.OrderBy(p => p));
        Assert.Equal((31, 2, 50 - 10, 0), (pm.crop[5, 5], pm.growup[5, 5], pm.day[5, 5], pm.isGrowupChange[5, 5]));
        Assert.All(new[] { (5, 5), (5, 6), (6, 5), (6, 6) }, c => Assert.Equal(2, pm.growupFruit[c.Item1, c.Item2]));
        // Unlike a vegetable's, a tree's counters outlive the harvest, since the plant stays in
        // the ground.
        Assert.Equal(30, pm.weatherInfluenceConfirm[a, 0]);
        Assert.Equal("tree_2", f.SpriteOf(f.PlantRoot.ChildNamed(a.ToString())));
        Assert.Null(f.CropRoot.ChildNamed(a.ToString()));

        // Seed gain only from a tree gone to seed; a ripe tree asked for seed stays ripe.
        // (The player writes the cell in front every frame, so it is set again before each call.)
        f.Gm.collistionFiledNumber = FieldGame.N(6, 5);
        // One cell number serves the next three calls only because no frame runs before
        // PullOutPlant has returned. A frame added in between would need the number set again.
        pm.growup[5, 5] = Data.PLANT_TYPE_CROP;
        pm.ResetPlant(false);
        Assert.Equal(Data.PLANT_TYPE_CROP, pm.growup[5, 5]);
        pm.growup[5, 5] = Data.PLANT_TYPE_SEED;
        int seeds = f.Gm.mybox.seed[31];
        pm.ResetPlant(false);
        Assert.InRange(f.Gm.mybox.seed[31] - seeds, 1, 3);
        Assert.Equal(Data.PLANT_TYPE_LEAVES, pm.growup[5, 5]);

        // Pulling it out clears all four cells and its counters.
        pm.PullOutPlant();
        f.Game.Frames(1);
        Assert.All(new[] { (5, 5), (5, 6), (6, 5), (6, 6) }, c =>
        {
            Assert.Equal((-1, -1), (pm.cropFruit[c.Item1, c.Item2], pm.growupFruit[c.Item1, c.Item2]));
            Assert.Equal((Data.FIELD_CONDITION_NONE, -1), (f.Fm.condition[c.Item1, c.Item2], f.Fm.fieldNumber[c.Item1, c.Item2]));
        });
        Assert.Equal((-1, -1), (pm.crop[5, 5], pm.growup[5, 5]));
        Assert.Equal(0, pm.weatherInfluenceConfirm[a, 0]);
        Assert.Null(f.PlantRoot.ChildNamed(a.ToString()));
    }

    [Fact]
    public void Seeds_come_one_at_30_percent_else_two_or_three()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        // Indexed by the seeds gained in one call, so a gain above 3 would fail by running off the
        // array.
        var counts = new int[4];
        GameRandom.InitState(3);
        for (int i = 0; i < 6000; i++)
        {
            int before = f.Gm.mybox.seed[4];
            f.Pm.GainSeed(2, 4, 4);
            counts[f.Gm.mybox.seed[4] - before]++;
        }
        Assert.Equal(0, counts[0]);
        // A 30 % draw cuts the gain to one seed. The other 70 % splits evenly between two and
        // three, giving 35 % each.
        Assert.InRange(counts[1] / 6000.0, 0.27, 0.33);
        Assert.InRange(counts[2] / 6000.0, 0.32, 0.38);
        Assert.InRange(counts[3] / 6000.0, 0.32, 0.38);
    }

    /// <summary>
    /// Replays the draws by hand and compares them with the real calls. Adding, dropping or
    /// swapping a draw in Harvest or GainSeed shifts the later numbers and fails here, even when
    /// the overall odds stay the same.
    /// </summary>
    [Fact]
    public void Harvest_and_seed_draws_come_in_their_fixed_order()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var gm = f.Gm;
        gm.thisSeason = Data.SEASON_AUTUMN;
        const int Tree = 31;
        int v = gm.dataPlant.harvestValueTbl[Tree];
        for (int seed = 1; seed <= 40; seed++)
        {
            // Harvest: pieces, then the quality draw, then the value after re-seeding from the wall clock.
            GameRandom.InitState(seed);
            int num = GameRandom.Range(2, 4);
            int r = GameRandom.Range(0, 1000);
            int best = gm.dataPlant.bestSeason[Tree];
            // A best season of 4 means all year and is tested first, so such a crop never gets the
            // in-season or out-of-season limits.
            var (normal, bad) = best == 4 ? (800, 900) : best == gm.thisSeason ? (700, 800) : (500, 950);
            int q = r <= normal ? Data.HARVEST_QUALITY_NORMAL : r <= bad ? Data.HARVEST_QUALITY_BAD : Data.HARVEST_QUALITY_GOOD;
            // From here the value depends on the clock and no longer on the loop's seed. The clock
            // is not advanced in this test, so Harvest re-seeds with the same millisecond.
            GameRandom.InitState(f.Game.Scene.Clock.WallClockMillisecond);
            // Whole-number division cuts each limit, so the order of operations matters: for a
            // base of 170, v / 4 is 42 and v * 150 / 200 is 127.
            int value = v + (q == Data.HARVEST_QUALITY_GOOD ? GameRandom.Range(v / 2, v * 150 / 100)
                : q == Data.HARVEST_QUALITY_NORMAL ? GameRandom.Range(v / 4, v * 150 / 200)
                : GameRandom.Range(-(v / 2), -(v / 4)));

            // Totals build up over the 40 seeds, so each pass compares the change and not the
            // amount.
            int book = gm.mybox.book[Tree], quality = gm.quality[Tree, q], total = gm.harvectValue[Tree];
            GameRandom.InitState(seed);
            f.Pm.Harvest(2, 4, Tree);
            // Only the book grows by the number of pieces. Quality rises by one and the value is
            // added once per harvest, whether it gave two pieces or three.
            Assert.Equal((num, 1, value), (gm.mybox.book[Tree] - book, gm.quality[Tree, q] - quality, gm.harvectValue[Tree] - total));

            // Seeds: the count, then the 30 % draw.
            GameRandom.InitState(seed);
            int seeds = GameRandom.Range(2, 4);
            // The count is drawn first and then overwritten, so both draws are used up on every
            // call.
            if (GameRandom.Range(0, 100) < 30) seeds = 1;
            int held = gm.mybox.seed[Tree];
            GameRandom.InitState(seed);
            f.Pm.GainSeed(2, 4, Tree);
            Assert.Equal(seeds, gm.mybox.seed[Tree] - held);
        }
    }

    [Fact]
    public void Mowing_grass_puts_it_in_the_book_and_clears_its_counters()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        int n = FieldGame.N(9, 9);
        f.Terrain(9, 9, Data.FIELD_TYPE_SOIL);
        f.Veg(9, 9, 0, Data.PLANT_TYPE_LEAVES);
        f.Pm.weatherInfluenceConfirm[n, 0] = 3;
        f.Gm.collistionFiledNumber = n;
        f.Pm.ResetPlant(true);
        f.Game.Frames(1);
        Assert.Equal(2, f.Gm.mybox.book[0]);   // grass is in the book from the start
        // Grass is booked like a crop, but its base value is 0, so the total yield does not move.
        Assert.Equal(0, f.Gm.GetTotleHarvest());
        Assert.Equal(0, f.Pm.weatherInfluenceConfirm[n, 0]);
        Assert.Equal(-1, f.Pm.crop[9, 9]);
        Assert.Null(f.PlantRoot.ChildNamed(n.ToString()));
    }

    [Fact]
    public void The_yield_item_raises_the_value_by_a_fifth_truncated()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        f.Gm.isTutorial = true;                  // always good, so the value draw is known
        f.Gm.adsForShop[Data.SHOP_FOR_HARVEST] = 1;
        // Works only because the clock does not move before Harvest is called, so both draw the
        // same value. The cast drops the fraction: a draw of 151 gives 181.2 and is stored as 181.
        int expected = (int)(f.Pm.HarvestValue(Data.HARVEST_QUALITY_GOOD, 9) * 1.2f);
        // The upper limit is exclusive, so 1 and 2 mean exactly one piece.
        f.Pm.Harvest(1, 2, 9);
        Assert.Equal(expected, f.Gm.harvectValue[9]);
        Assert.Equal(1, f.Gm.quality[9, Data.HARVEST_QUALITY_GOOD]);
    }

    /// <summary>
    /// Normal quality adds no adjective; good and bad each put their own wording before the name in
    /// English.
    /// </summary>
    [Theory]
    [InlineData("en", Data.HARVEST_QUALITY_NORMAL, "You gained 1 Tomato.\n<size=30>Yield +12</size>")]
    [InlineData("en", Data.HARVEST_QUALITY_GOOD, "You gained 1 good-looking Tomato.\n<size=30>Yield +12</size>")]
    [InlineData("en", Data.HARVEST_QUALITY_BAD, "You gained 1 bad-looking Tomato.\n<size=30>Yield +12</size>")]
    [InlineData("ja", Data.HARVEST_QUALITY_GOOD, "おいしそうなトマトを1個収穫しました！\n<size=30>収穫高 +12</size>")]
    [InlineData("ja", Data.HARVEST_QUALITY_NORMAL, "トマトを1個収穫しました！\n<size=30>収穫高 +12</size>")]
    public void Harvest_messages(string language, int q, string expected)
    {
        using var f = FieldGame.NewGame(language: language);
        Assert.Equal(expected, f.Pm.HarvestText(1, q, 1, 12));
    }

    [Theory]
    [InlineData("en", false, "You gained 2 ????? seeds.")]
    [InlineData("en", true, "You gained 2 Cucumber seeds.")]
    [InlineData("ja", false, "?????の種を2個収穫しました！")]
    [InlineData("ja", true, "きゅうりの種を2個収穫しました！")]
    public void Seed_messages_name_only_known_crops(string language, bool known, string expected)
    {
        using var f = FieldGame.NewGame(language: language);
        f.Blank();
        // Holding a single seed is enough for the crop to count as known and be named in place of
        // the question marks.
        if (known) f.Gm.mybox.seed[4] = 1;
        Assert.Equal(expected, f.Pm.SeedText(4, 2));
    }

    [Theory]
    [InlineData("en", 0, "No crop was ripe, so nothing was harvested.")]
    [InlineData("en", 1, "You harvested 1 crop at once.\n<size=30>Yield +12</size>")]
    [InlineData("ja", 4, "作物を4個まとめて収穫しました！\n<size=30>収穫高 +12</size>")]
    [InlineData("ja", 0, "実った作物がなかったため、何も収穫しませんでした。")]
    public void Harvest_all_results(string language, int crops, string expected)
    {
        using var f = FieldGame.NewGame(language: language);
        // The value is passed even for zero crops, which shows that the empty result leaves the
        // yield line out.
        Assert.Equal(expected, PlantManager.HarvestAllText(crops, 12));
    }

    [Fact]
    public void Harvest_all_takes_every_ripe_crop_and_leaves_the_rest()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        // Five plants, of which three may be taken: the tomato, one cucumber and the tree. The
        // other cucumber is only in flower, and grass is passed over even at the crop stage.
        f.Veg(3, 3, 1, Data.PLANT_TYPE_CROP);
        f.Veg(3, 5, 4, Data.PLANT_TYPE_CROP);
        f.Veg(3, 7, 4, Data.PLANT_TYPE_FLOWER);
        f.Veg(3, 9, 0, Data.PLANT_TYPE_CROP);
        f.Tree(8, 8, 31, Data.PLANT_TYPE_CROP);
        f.Gm.day = 40;

        var (crops, value) = pm.AllResetPlant();
        f.Game.Frames(1);

        Assert.Equal(3, crops);
        Assert.Equal(f.Gm.harvectValue.Sum(), value);
        Assert.Equal("You harvested 3 crops at once.\n<size=30>Yield +" + value + "</size>", pm.HarvestAllSummary);
        Assert.Equal((1, 1), (f.Gm.mybox.book[1], f.Gm.mybox.book[4]));
        Assert.InRange(f.Gm.mybox.book[31], 2, 3);
        // The record counts plants harvested, not pieces, so the tree adds one although it gives
        // two or three.
        Assert.Equal(3, f.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_HARVEST_CROP));
        Assert.Equal((-1, -1), (pm.crop[3, 3], pm.crop[3, 5]));
        Assert.Equal((4, Data.PLANT_TYPE_FLOWER), (pm.crop[3, 7], pm.growup[3, 7]));
        Assert.Equal((0, Data.PLANT_TYPE_CROP), (pm.crop[3, 9], pm.growup[3, 9]));
        Assert.Equal((31, Data.PLANT_TYPE_LEAVES, 30), (pm.crop[8, 8], pm.growup[8, 8], pm.day[8, 8]));
        Assert.Empty(f.CropRoot.Children);
        Assert.Equal(3, f.PlantRoot.ChildCount);   // the flowering cucumber, the grass and the tree
    }

    [Fact]
    public void A_harvest_crossing_two_bonus_levels_pays_them_one_after_the_other()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var gm = f.Gm;
        var pm = f.Pm;
        var dp = gm.dataPlant;
        gm.isTutorial = true;   // good quality: crop 9 is worth 150..249, past levels 0 (10) and 1 (100) but not 2 (250)
        // The table in dataPlant holds two entries per level, with the gift's crop at 2 * level +
        // 1. It is a different thing from gm.harvestBonus below, which marks the levels already
        // reached with 1.
        int gift0 = dp.harvestBonus[1], gift1 = dp.harvestBonus[3];
        f.Veg(6, 6, 9, Data.PLANT_TYPE_CROP);
        gm.collistionFiledNumber = FieldGame.N(6, 6);

        pm.ResetPlant(true);
        Assert.InRange(gm.GetTotleHarvest(), 150, 249);
        // Both levels are queued at once, lowest first, but only the first has paid its five
        // seeds. The second waits until the first pop-up is dealt with.
        Assert.Equal(new[] { 0, 1 }, gm.checkHarvestBonusStock);
        Assert.Equal(5, gm.mybox.seed[gift0]);
        Assert.Equal(0, gm.mybox.seed[gift1]);
        Assert.True(gm.isReservedHarvestBonus);

        f.Game.Frames(1);   // level 0's pop-up
        Assert.Equal(1, gm.harvestBonus[0]);
        Assert.Equal(0, gm.harvestBonus[1]);
        Assert.True(gm.isTapOnScreen);
        Assert.False(gm.isReservedHarvestBonus);
        // Frames passing while the pop-up is open must not pay the next level.
        f.Game.Frames(3);
        Assert.Equal(0, gm.mybox.seed[gift1]);

        gm.isTapOnScreen = false;
        // Takes the finished level off the queue and lets the next one start. Its seeds come on
        // the following frame and its pop-up one frame after that, hence the two separate frames
        // below.
        pm.DecNextCheckHarvestBonus();   // the pop-up is closed
        f.Game.Frames(1);
        Assert.Equal(5, gm.mybox.seed[gift1]);
        Assert.Equal(5, gm.mybox.seed[gift0]);
        f.Game.Frames(1);   // level 1's pop-up
        Assert.Equal(1, gm.harvestBonus[1]);
        Assert.True(gm.isTapOnScreen);

        pm.DecNextCheckHarvestBonus();
        Assert.Empty(gm.checkHarvestBonusStock);
        Assert.False(pm.isNextCheckHarvestBonus);
        // With the queue empty, further frames must not pay either gift again.
        f.Game.Frames(3);
        Assert.Equal((5, 5), (gm.mybox.seed[gift0], gm.mybox.seed[gift1]));
    }
}
