/*
 * Follows plants through sowing, daily growth, ripening, withering and regrowth, checking the
 * plant grids, the field's condition and the drawn objects side by side. Sow acts as the player
 * does, by setting the carried seed and the cell and raising a flag; Veg and Tree put a plant in
 * place at a chosen stage. GrowOn then processes one given day. Vegetables occupy one cell, while
 * a fruit tree spreads over four and keeps its growth on an anchor cell.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

public class GrowthTests
{
    /// <summary>
    /// Only raises the request and lets one frame handle it. The caller has to put seeds into mybox
    /// and prepare the terrain beforehand, since a refused sowing raises no error here.
    /// </summary>
    private static void Sow(FieldGame f, int seed, int n)
    {
        f.Gm.bringSeedType = seed;
        f.Gm.collistionFiledNumber = n;
        f.Gm.isPlant = true;
        f.Game.Frames(1);
    }

    [Fact]
    public void A_tomato_goes_through_every_stage_on_its_days_and_then_leaves()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        int n = FieldGame.N(6, 6);
        f.Terrain(6, 6, Data.FIELD_TYPE_SOIL);
        f.Gm.adsForShop[Data.SHOP_FOR_GRASS] = 999;   // keeps grass off the emptied soil
        f.Gm.mybox.seed[1] = 2;
        Sow(f, 1, n);

        Assert.Equal((1, 0, 1), (pm.crop[6, 6], pm.growup[6, 6], pm.day[6, 6]));
        Assert.Equal((Data.FIELD_CONDITION_VEGETABLES, n), (f.Fm.condition[6, 6], f.Fm.fieldNumber[6, 6]));
        Assert.Equal(1, f.Gm.mybox.seed[1]);
        // One of the two seeds is left, so it stays in hand; when the second has been sown further
        // down, the carried type drops to -1.
        Assert.Equal(1, f.Gm.bringSeedType);
        var plant = f.PlantRoot.ChildNamed(n.ToString())!;
        Assert.Equal(new Vector3(6, -6, 0), plant.LocalPosition);
        Assert.Equal(1, plant.GetComponent<SpriteRenderer>()!.SortingOrder);

        // T = [1, 2, 4, 6, 10, 14, 15] from day 1.
        var stageOnDay = new Dictionary<int, int> { [2] = 1, [3] = 2, [5] = 3, [7] = 4, [11] = 5, [15] = 6 };
        int stage = 0;
        for (int d = 2; d <= 15; d++)
        {
            f.GrowOn(d);
            if (stageOnDay.TryGetValue(d, out var s)) stage = s;
            Assert.True(stage == pm.growup[6, 6], $"day {d}: stage {pm.growup[6, 6]}, expected {stage}");
            Assert.Equal("crop_" + stage, f.SpriteOf(plant));
            var ripe = f.CropRoot.ChildNamed(n.ToString());
            // A ripe vegetable is shown by a separate object one sorting step higher, and the
            // plant itself is only hidden. It has to become visible again when stage 5 begins.
            if (stage == 4)
            {
                Assert.False(plant.ActiveSelf);
                Assert.NotNull(ripe);
                Assert.Equal("harvest_1", f.SpriteOf(ripe));
                Assert.Equal(2, ripe!.GetComponent<SpriteRenderer>()!.SortingOrder);
            }
            else
            {
                Assert.True(plant.ActiveSelf);
                Assert.Null(ripe);
            }
        }
        // The crop stays ripe from day 7 to day 10 but is recorded once, on entering the stage.
        Assert.Equal(1, f.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_CROP));
        Assert.Equal(1, f.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_WITHER));

        f.GrowOn(16);
        // Leaving has to clear the field's condition and owner number along with the plant grids,
        // or the cell could not be sown again.
        Assert.Equal((-1, -1, 0), (pm.crop[6, 6], pm.growup[6, 6], pm.day[6, 6]));
        Assert.Equal((Data.FIELD_CONDITION_NONE, -1), (f.Fm.condition[6, 6], f.Fm.fieldNumber[6, 6]));
        Assert.Null(f.PlantRoot.ChildNamed(n.ToString()));
        // The counters stay for the next plant: days 2..15 were counted, all sunny and spring.
        Assert.Equal(14, pm.weatherInfluenceConfirm[n, Data.WEATHER_SUNNY]);
        Assert.Equal(14, pm.seasonInfluenceConfirm[n, Data.SEASON_SPRING]);
        Assert.Equal(1, pm.continuouslyInfluenceDays[6, 6]);

        // The same crop again keeps its ripening count; a different one starts from 0.
        Sow(f, 1, n);
        Assert.Equal(1, pm.continuouslyInfluenceDays[6, 6]);
        Assert.Equal(-1, f.Gm.bringSeedType);
        Assert.Equal(14, pm.weatherInfluenceConfirm[n, Data.WEATHER_SUNNY]);
        // PullOutPlant takes its cell from this number, not from an argument.
        f.Gm.collistionFiledNumber = n;
        pm.PullOutPlant();
        f.Gm.mybox.seed[4] = 1;
        Sow(f, 4, n);
        Assert.Equal((4, 0), (pm.continuouslyInfluence[6, 6], pm.continuouslyInfluenceDays[6, 6]));

        // At most one stage per processed day, however long ago it was sown.
        f.GrowOn(100);
        // The plant's age would already pass several thresholds by day 100, yet the single
        // processed day moves it from stage 0 to 1 only.
        Assert.Equal(1, pm.growup[6, 6]);
    }

    /// <summary>
    /// The occupied cell is refused before a seed is spent, and the plant already there is
    /// untouched.
    /// </summary>
    [Fact]
    public void Sowing_on_a_planted_cell_spends_no_seed()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        f.Veg(5, 5, 4, Data.PLANT_TYPE_BUD);
        f.Gm.mybox.seed[1] = 3;
        Sow(f, 1, FieldGame.N(5, 5));
        Assert.Equal(3, f.Gm.mybox.seed[1]);
        Assert.Equal(4, f.Pm.crop[5, 5]);
    }

    /// <summary>
    /// The seed count must not fall below zero, and the carried type is reset to -1 so that the
    /// next attempt does not repeat the request.
    /// </summary>
    [Fact]
    public void Sowing_a_carried_seed_with_none_left_sows_nothing_and_drops_the_seed()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        f.Terrain(5, 5, Data.FIELD_TYPE_SOIL);
        f.Gm.mybox.seed[1] = 0;
        Sow(f, 1, FieldGame.N(5, 5));
        Assert.Equal(0, f.Gm.mybox.seed[1]);
        Assert.Equal(-1, f.Pm.crop[5, 5]);
        Assert.Equal(-1, f.Gm.bringSeedType);
    }

    [Fact]
    public void A_fruit_tree_grows_over_its_block_and_starts_a_new_cycle_instead_of_withering()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        var gm = f.Gm;
        // Facing left from [5, 7]: the block is rows 5-6, columns 6-7, anchored at [5, 6].
        gm.plantPositon = new[] { 5, 6, 5, 7, 6, 7, 6, 6, Data.PLAYER_DIRECITON_LEFT };
        gm.mybox.seed[31] = 1;
        // No soil is prepared for the tree, unlike for the tomato: it is sown straight onto the
        // blank field.
        Sow(f, 31, FieldGame.N(5, 7));

        int a = FieldGame.N(5, 6);
        var block = new[] { (5, 6), (5, 7), (6, 6), (6, 7) };
        foreach (var (y, x) in block)
        {
            // The fruit grids and the field's condition are filled on all four cells, and
            // fieldNumber points each back to the anchor. The crop, growup and day grids hold the
            // tree on the anchor alone, which is why crop[5, 7] stays -1.
            Assert.Equal((31, 0), (pm.cropFruit[y, x], pm.growupFruit[y, x]));
            Assert.Equal((Data.FIELD_CONDITION_FRUITS, a), (f.Fm.condition[y, x], f.Fm.fieldNumber[y, x]));
        }
        Assert.Equal((31, 0, 1), (pm.crop[5, 6], pm.growup[5, 6], pm.day[5, 6]));
        Assert.Equal(-1, pm.crop[5, 7]);
        Assert.Equal(Data.PLAYER_DIRECITON_LEFT, pm.cropDirectionForTree[FieldGame.N(5, 7)]);
        var tree = f.PlantRoot.ChildNamed(a.ToString())!;
        // The sprite is doubled in size and centred on the block: anchor (5, 6) gives x 6.5 and y
        // -5.5.
        Assert.Equal(new Vector3(6.5f, -5.5f, 0), tree.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), tree.LocalScale);

        // T = [3, 10, 20, 30, 35, 40, 45] from day 1; at day 41 the tree is back at leaves with
        // its reference day moved to 41 - 10 = 31, so it flowers on 51, ripens on 61, seeds on 66.
        var stageOnDay = new Dictionary<int, int>
        {
            [4] = 1, [11] = 2, [21] = 3, [31] = 4, [36] = 5, [41] = 2, [51] = 3, [61] = 4, [66] = 5, [71] = 2,
        };
        int stage = 0;
        for (int d = 2; d <= 71; d++)
        {
            f.GrowOn(d);
            if (stageOnDay.TryGetValue(d, out var s)) stage = s;
            Assert.True(stage == pm.growup[5, 6], $"day {d}: stage {pm.growup[5, 6]}, expected {stage}");
            foreach (var (y, x) in block) Assert.Equal(stage, pm.growupFruit[y, x]);
            Assert.Equal("tree_" + stage, f.SpriteOf(tree));
            // Unlike a vegetable, the tree stays visible while ripe, with its fruit drawn as an
            // extra object at the same place.
            Assert.True(tree.ActiveSelf);
            var ripe = f.CropRoot.ChildNamed(a.ToString());
            Assert.Equal(stage == 4, ripe != null);
            if (ripe != null) Assert.Equal(new Vector3(6.5f, -5.5f, 0), ripe.LocalPosition);
            if (d == 41)
            {
                Assert.Equal(31, pm.day[5, 6]);
                Assert.Equal(1, pm.isGrowupChange[5, 6]);
            }
        }
        Assert.Equal(0, gm.myrecord.GetRecord(Data.RECORD_MYRECORD_WITHER));
        // The two ripenings fall on days 31 and 61. The return to leaves does not count as
        // withering.
        Assert.Equal(2, gm.myrecord.GetRecord(Data.RECORD_MYRECORD_CROP));
    }

    [Fact]
    public void Grass_springs_up_on_bare_soil_one_day_in_five_unless_the_shop_item_runs()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        f.Terrain(8, 3, Data.FIELD_TYPE_SOIL);
        int n = FieldGame.N(8, 3);

        f.Gm.adsForShop[Data.SHOP_FOR_GRASS] = 2;
        // With a chance of one in five, 300 calls in a row without grass would be practically
        // impossible, so the shop item must be what prevents it.
        for (int i = 0; i < 300; i++) pm.GrassGrows();
        Assert.Equal(-1, pm.crop[8, 3]);

        f.Gm.adsForShop[Data.SHOP_FOR_GRASS] = 0;
        // A fixed seed makes the count below repeatable.
        GameRandom.InitState(11);
        int fired = 0;
        const int Days = 2000;
        for (int i = 0; i < Days; i++)
        {
            pm.GrassGrows();
            if (pm.crop[8, 3] == -1) continue;
            fired++;
            Assert.Equal((0, 0), (pm.crop[8, 3], pm.growup[8, 3]));
            Assert.Equal((Data.FIELD_CONDITION_VEGETABLES, n), (f.Fm.condition[8, 3], f.Fm.fieldNumber[8, 3]));
            Assert.NotNull(f.PlantRoot.ChildNamed(n.ToString()));
            f.Gm.collistionFiledNumber = n;
            // The soil is bared again after each hit, so every call starts from the same state and
            // counts as an independent day.
            pm.PullOutPlant();
        }
        // One in five of 2000 days is 400; the bounds allow roughly 340 to 460.
        Assert.InRange(fired / (double)Days, 0.17, 0.23);
    }

    [Fact]
    public void Grass_left_alone_turns_its_soil_back_into_grassland_on_its_sixth_day()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        // Both season fields are set together, so no change of season is pending and the new
        // grassland has to pick up the summer look by itself.
        f.Gm.thisSeason = f.Gm.prevThisSeason = Data.SEASON_SUMMER;
        f.Terrain(8, 3, Data.FIELD_TYPE_SOIL);
        f.Veg(8, 3, 0, Data.PLANT_TYPE_PLANT);
        f.Gm.adsForShop[Data.SHOP_FOR_GRASS] = 9;   // no new grass meanwhile
        int n = FieldGame.N(8, 3);

        for (int d = 2; d <= 6; d++)
        {
            f.GrowOn(d);
            // Wild grass advances one stage per day, from 1 on day 2 to 5 on day 6. It keeps one
            // sprite throughout and never gets a separate ripe object.
            Assert.Equal(d - 1, pm.growup[8, 3]);
            Assert.Equal("harvest_0", f.SpriteOf(f.PlantRoot.ChildNamed(n.ToString())));
            Assert.Null(f.CropRoot.ChildNamed(n.ToString()));
        }
        f.GrowOn(7);
        Assert.Equal((-1, -1), (pm.crop[8, 3], pm.growup[8, 3]));
        // The sixth processed day, day 7, removes the grass and changes the terrain too, which a
        // withered vegetable does not do.
        Assert.Equal(Data.FIELD_TYPE_GRASSLAND, f.Fm.field[8, 3]);
        Assert.Equal((Data.FIELD_CONDITION_NONE, -1), (f.Fm.condition[8, 3], f.Fm.fieldNumber[8, 3]));
        Assert.Equal("fieldchip_exchange_1", f.SpriteOf(f.FieldRoot.ChildNamed(n.ToString())));
        Assert.Null(f.PlantRoot.ChildNamed(n.ToString()));
        Assert.Equal(1, f.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_BACKTOGRASS));
    }

    [Fact]
    public void A_plant_leaving_next_to_a_tree_leaves_the_tree_alone()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        var pm = f.Pm;
        f.Tree(5, 6, 31, Data.PLANT_TYPE_LEAVES);
        // Both neighbours touch the tree's block, one on its left and one below it, and stand at
        // their last stage. Cleaning up more than their own cell would damage the tree's grids.
        f.Veg(5, 5, 1, Data.PLANT_TYPE_BLASTED);
        f.Veg(7, 6, 0, Data.PLANT_TYPE_SEED);
        // A sowing day of -100 makes both neighbours overdue on day 2, while the tree, sown on day
        // 1, is far from its next threshold and has to keep stage 2.
        pm.day[5, 5] = pm.day[7, 6] = -100;
        pm.day[5, 6] = 1;
        f.GrowOn(2);
        Assert.Equal(-1, pm.crop[5, 5]);
        Assert.Equal(-1, pm.crop[7, 6]);
        foreach (var (y, x) in new[] { (5, 6), (5, 7), (6, 6), (6, 7) })
        {
            Assert.Equal((31, 2), (pm.cropFruit[y, x], pm.growupFruit[y, x]));
            Assert.Equal((Data.FIELD_CONDITION_FRUITS, FieldGame.N(5, 6)), (f.Fm.condition[y, x], f.Fm.fieldNumber[y, x]));
        }
    }
}
