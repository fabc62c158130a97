/*
 * Saves a field, reopens it from the same directory and checks that grids and drawn objects come
 * back. Grids and Drawing take snapshots that outlive the first game, which is closed before the
 * second one opens on its data. Other tests cover the save made during a day change, stored values
 * outside their range, and the redrawing of trees. The reopened games get another seed, so
 * equality has to come from the stored data and not from the same random layout.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

public class FieldSavingTests
{
    /// <summary>Records, in its own step of each frame, whether the auto-save has finished.</summary>
    private sealed class SaveProbe : Component
    {
        public readonly List<bool> seen = new();

        /// <summary>
        /// Update runs once per frame in the order of the components, so a probe added after the
        /// managers sees what they have done in that same frame.
        /// </summary>
        protected internal override void Update() => seen.Add(GetComponent<GameManager>()!.isAutoSavingFinished);
    }

    /// <summary>Every object of the island's roots, with what a player sees of it.</summary>
    private static List<string> Drawing(FieldGame f)
    {
        // Lines follow the child order, so a reload that draws the same objects in another order
        // fails too. Hidden objects are listed with their active flag, which covers a ripe
        // vegetable's plant.
        var lines = new List<string>();
        foreach (var root in new[] { "Field", "Objects", "Plant", "Crop" })
            foreach (var o in f.Game.Scene.FindPath("GameManager/Main/" + root).Children)
            {
                var r = o.GetComponent<SpriteRenderer>();
                lines.Add($"{root}/{o.Name} {o.LocalPosition} {o.LocalScale} {o.ActiveSelf} {r?.SpriteName} {r?.SortingOrder}");
            }
        return lines;
    }

    private static int[][] Grids(FieldGame f)
    {
        var fm = f.Fm;
        var pm = f.Pm;
        var grids = new object[]
        {
            fm.field, fm.objects, fm.condition, fm.fieldNumber, pm.crop, pm.cropFruit, pm.growup, pm.growupFruit, pm.day,
            pm.continuouslyInfluence, pm.continuouslyInfluenceDays, pm.isGrowupChange,
            pm.weatherInfluenceConfirm, pm.seasonInfluenceConfirm, pm.cropDirectionForTree,
        };
        // Flattens each grid row by row into a new array, so the snapshot does not change when the
        // game plays on. A new saved grid has to be added to the list above to be covered.
        return grids.Select(g => ((Array)g).Cast<int>().ToArray()).ToArray();
    }

    [Fact]
    public void A_saved_field_with_plants_reloads_to_the_same_grids_and_objects()
    {
        using var dir = new TempDir();
        int[][] grids;
        List<string> drawing;
        using (var f = FieldGame.Open(dir, 5, "en", continueGame: false))
        {
            var gm = f.Gm;
            var pm = f.Pm;
            gm.isTutorial = false;
            gm.thisSeason = Data.SEASON_WINTER;
            // Applies winter's look before the snapshot, so the reload also has to restore a
            // re-skinned field.
            f.Fm.ExchangeFieldAll();
            // Keeps wild grass from springing up on the dug soil during the days below.
            gm.adsForShop[Data.SHOP_FOR_GRASS] = 9;

            // Dig, sow a tomato and a tree, and let them grow a while.
            foreach (var (n, times) in new[] { (FieldGame.N(5, 5), 1), (FieldGame.N(5, 6), 2), (FieldGame.N(5, 8), 1) })
                for (int i = 0; i < times; i++)
                {
                    gm.collistionFiledNumber = n;
                    gm.isPlow = true;
                    f.Game.Frames(1);
                }
            gm.mybox.seed[1] = 5;
            gm.bringSeedType = 1;
            gm.collistionFiledNumber = FieldGame.N(5, 5);
            gm.isPlant = true;
            f.Game.Frames(1);
            gm.mybox.seed[40] = 1;
            gm.bringSeedType = 40;
            // Four row and column pairs name the tree's block, followed by the direction faced.
            // The first pair, (10, 3), is the anchor that holds the growth, while the cell worked
            // on is (10, 4).
            gm.plantPositon = new[] { 10, 3, 10, 4, 11, 4, 11, 3, Data.PLAYER_DIRECITON_LEFT };
            gm.collistionFiledNumber = FieldGame.N(10, 4);
            gm.isPlant = true;
            f.Game.Frames(1);
            gm.mybox.seed[0] = 1;
            gm.bringSeedType = 0;
            gm.collistionFiledNumber = FieldGame.N(5, 8);
            gm.isPlant = true;
            f.Game.Frames(1);
            for (int d = 2; d <= 8; d++)
            {
                // Varying the weather gives several weather counters a value, so a mix-up of their
                // keys would show.
                gm.todayWeather = d % 3;
                f.GrowOn(d);
            }
            Assert.Equal(Data.PLANT_TYPE_CROP, pm.growup[5, 5]);
            Assert.Equal(Data.PLANT_TYPE_BUD, pm.growup[10, 3]);

            gm.AutoSaving();
            // Preferences are written out before the stored keys are inspected and the second game
            // reads them.
            f.Game.App.Prefs.Flush();
            grids = Grids(f);
            drawing = Drawing(f);

            var keys = f.Game.PrefKeys();
            // Each of the 300 cells has 19 plant values: 8 single ones, 6 weather counters, 4
            // season counters and the tree direction. The field adds 4 per cell, which makes 1200.
            Assert.Equal(5700, keys.Count(k => k.StartsWith("savedata_plant_", StringComparison.Ordinal)));
            Assert.Equal(1200, keys.Count(k => k.StartsWith("savedata_field_", StringComparison.Ordinal)));
            Assert.Contains("savedata_plant_300_weatherInfl", keys);
            Assert.Contains("savedata_plant_3299_seasonInfl", keys);
            Assert.Contains("savedata_plant_3599_cropDirect", keys);
            Assert.Equal(f.Fm.field[1, 0], f.Game.PrefInt("savedata_field_15_field"));
            // Weather keys start at 300 with six per cell. For cell 80, which is (5, 5), and
            // weather 1 the number is 300 + 480 + 1 = 781.
            Assert.Equal(pm.weatherInfluenceConfirm[FieldGame.N(5, 5), 1], f.Game.PrefInt("savedata_plant_" + (300 + 6 * FieldGame.N(5, 5) + 1) + "_weatherInfl"));
        }

        using (var f = FieldGame.Open(dir, 6, "en", continueGame: true))
        {
            Assert.Equal(grids, Grids(f));
            Assert.Equal(drawing, Drawing(f));
            Assert.True(f.FieldRoot.ActiveInHierarchy);
        }
    }

    [Fact]
    public void The_auto_save_of_a_day_change_holds_that_day_s_growth_and_counts()
    {
        using var dir = new TempDir();
        int[][] grids;
        using (var f = FieldGame.Open(dir, 5, "en", continueGame: false))
        {
            f.Blank();
            var gm = f.Gm;
            gm.isSettingAutoSave = true;
            gm.adsForShop[Data.SHOP_FOR_GRASS] = 9;
            f.Terrain(5, 5, Data.FIELD_TYPE_SOIL);
            f.Veg(5, 5, Data.SEED_TYPE_TOMATO, Data.PLANT_TYPE_PLANT);

            // A manager after the plants (the day screen) sees the save finished in the same frame.
            var probe = f.Game.Scene.FindPath("GameManager").AddComponent<SaveProbe>();
            // One frame has to carry the whole chain: the day advances, the plants grow, and then
            // the save is made. If the save came before the growth, the reloaded grids below would
            // differ.
            gm.isNextDay = true;
            f.Game.Frames(1);

            Assert.Equal(2, gm.day);
            Assert.Equal(Data.PLANT_TYPE_BUD, f.Pm.growup[5, 5]);
            // The list holds exactly one entry because a single frame has run since the probe was
            // added.
            Assert.Equal(new[] { true }, probe.seen);
            grids = Grids(f);
        }
        // Continued straight from the auto-save, the tomato is a bud that has lived through one day.
        using (var f = FieldGame.Open(dir, 6, "en", continueGame: true))
        {
            Assert.Equal(2, f.Gm.day);
            Assert.Equal(grids, Grids(f));
        }
    }

    [Fact]
    public void Stored_values_out_of_range_load_as_empty_with_one_log_line()
    {
        using var dir = new TempDir();
        using (var f = FieldGame.Open(dir, 5, "en", continueGame: false))
        {
            f.Blank();
            f.Veg(5, 5, 1, Data.PLANT_TYPE_BUD);
            f.Veg(5, 7, 4, Data.PLANT_TYPE_BUD);
            f.Gm.AutoSaving();
            var p = f.Game.App.Prefs;
            // The damage is done after a regular save, so the remaining values are valid. One
            // plant gets a bad crop and the other a bad stage; either is enough to empty the whole
            // cell.
            p.SetInt(PlantManager.Key(FieldGame.N(5, 5), "crop"), 500);
            p.SetInt(PlantManager.Key(FieldGame.N(5, 7), "growup"), 9);
            p.SetInt(FieldManager.KeyField(FieldGame.N(8, 8)), 42);
            // Soil is a valid code, but not on the ring of sea. Loading puts sea back there,
            // whereas an unknown code inside the island becomes grassland.
            p.SetInt(FieldManager.KeyField(FieldGame.N(0, 3)), Data.FIELD_TYPE_SOIL);
            p.Flush();
        }
        using (var f = FieldGame.Open(dir, 6, "en", continueGame: true))
        {
            var pm = f.Pm;
            Assert.Equal((-1, -1), (pm.crop[5, 5], pm.growup[5, 5]));
            Assert.Equal((-1, -1), (pm.crop[5, 7], pm.growup[5, 7]));
            Assert.Equal(Data.FIELD_TYPE_GRASSLAND, f.Fm.field[8, 8]);
            Assert.Equal(Data.FIELD_TYPE_OCEAN, f.Fm.field[0, 3]);
            Assert.Null(f.PlantRoot.ChildNamed(FieldGame.N(5, 5).ToString()));
            var lines = ((ConsoleLog)f.Game.Scene.Log).Lines;
            // Each manager had two bad cells to repair yet logs one line, so the log does not grow
            // with the damage.
            Assert.Single(lines, l => l.StartsWith("PlantManager:", StringComparison.Ordinal));
            Assert.Single(lines, l => l.StartsWith("FieldManager:", StringComparison.Ordinal));

            // The game goes on: a day passes and the emptied cells can be sown again.
            f.Gm.isNextDay = true;
            f.Game.Frames(2);
            f.Gm.mybox.seed[1] = 1;
            f.Gm.bringSeedType = 1;
            f.Gm.collistionFiledNumber = FieldGame.N(5, 5);
            f.Gm.isPlant = true;
            f.Game.Frames(1);
            Assert.Equal(1, pm.crop[5, 5]);
        }
    }

    [Fact]
    public void Redrawn_trees_sit_on_their_block_whatever_direction_was_left_on_the_anchor_cell()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        // The direction is stored under the cell the player worked on, which need not be the
        // anchor. A value found on the anchor may belong to an earlier tree.
        f.Tree(5, 5, 31, Data.PLANT_TYPE_LEAVES);
        // An older tree sown facing left from [5, 5] left its direction there.
        f.Pm.cropDirectionForTree[FieldGame.N(5, 5)] = Data.PLAYER_DIRECITON_LEFT;
        f.Pm.AllDelete();
        f.Pm.SetPlantAll();
        var tree = f.PlantRoot.ChildNamed(FieldGame.N(5, 5).ToString())!;
        // The centre of the 2 by 2 block lies half a cell right of and below the anchor, so (5, 5)
        // gives x 5.5 and y -5.5.
        Assert.Equal(new System.Numerics.Vector3(5.5f, -5.5f, 0), tree.LocalPosition);
        Assert.Equal("tree_2", f.SpriteOf(tree));
    }
}
