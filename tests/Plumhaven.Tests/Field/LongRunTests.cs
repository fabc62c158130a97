/*
 * Compares the state of a played game with the state of a second game that loads its save. One
 * temporary directory links the two: the first game writes to it and is disposed, then the second
 * starts there with another random seed, so equal state has to come from the saved data.
 * Snapshot.Of copies the managers' grids, counters and object names on both sides. NextDay moves
 * the first game on by one day, and requests are made by setting flags on GameManager and running
 * frames until they are handled.
 */
using Plumhaven.Tests.Core;

namespace Plumhaven.Tests.Field;

/// <summary>
/// A long free-play game driven through the managers' request flags as the player's actions drive
/// them: digging, sowing vegetables and a tree, 300 day changes, harvesting what ripens, then a
/// manual save and a continue in a fresh game that must restore every grid and counter.
/// </summary>
public class LongRunTests
{
    /// <summary>
    /// Lies outside the 1..30 that re-sowing searches, so the game has just the one tree planted at
    /// the start.
    /// </summary>
    private const int TREE = 31;

    /// <summary>
    /// Holds copies, so it stays valid after the game it was taken from is disposed. A field added
    /// here must also be filled in Of: left at its initial value it would be equal on both sides
    /// and check nothing.
    /// </summary>
    private sealed class Snapshot
    {
        public int day, thisSeason, todayWeather;
        public int[] forecast = [], season = [], harvectValue = [], record = [], myrecord = [], harvestBonus = [], seed = [], book = [];
        public int[,] quality = new int[0, 0];
        public int[,] field = new int[0, 0], objects = new int[0, 0], condition = new int[0, 0], fieldNumber = new int[0, 0];
        public int[,] crop = new int[0, 0], cropFruit = new int[0, 0], growup = new int[0, 0], growupFruit = new int[0, 0],
            plantDay = new int[0, 0], contInfl = new int[0, 0], contInflDays = new int[0, 0], isGrowupChange = new int[0, 0];
        public int[,] weatherInfl = new int[0, 0], seasonInfl = new int[0, 0];
        public int[] cropDirect = [];
        public List<string> plantObjects = [], cropObjects = [];

        /// <summary>
        /// Call it only when loading or saving has settled, since it reads the managers as they are
        /// at that moment. Object names are sorted so that creation order does not count, and a
        /// plant object that is inactive gets a trailing "-" so that its visibility is compared
        /// too.
        /// </summary>
        public static Snapshot Of(HeadlessGame g)
        {
            var gm = g.Component<GameManager>();
            var fm = g.Component<FieldManager>();
            var pm = g.Component<PlantManager>();
            return new Snapshot
            {
                day = gm.day, thisSeason = gm.thisSeason, todayWeather = gm.todayWeather,
                forecast = (int[])gm.forecast.Clone(), season = (int[])gm.season.Clone(),
                harvectValue = (int[])gm.harvectValue.Clone(), record = (int[])gm.record.Clone(),
                myrecord = (int[])gm.myrecord.record.Clone(), harvestBonus = (int[])gm.harvestBonus.Clone(),
                seed = (int[])gm.mybox.seed.Clone(), book = (int[])gm.mybox.book.Clone(),
                quality = (int[,])gm.quality.Clone(),
                field = (int[,])fm.field.Clone(), objects = (int[,])fm.objects.Clone(),
                condition = (int[,])fm.condition.Clone(), fieldNumber = (int[,])fm.fieldNumber.Clone(),
                crop = (int[,])pm.crop.Clone(), cropFruit = (int[,])pm.cropFruit.Clone(),
                growup = (int[,])pm.growup.Clone(), growupFruit = (int[,])pm.growupFruit.Clone(),
                plantDay = (int[,])pm.day.Clone(), contInfl = (int[,])pm.continuouslyInfluence.Clone(),
                contInflDays = (int[,])pm.continuouslyInfluenceDays.Clone(), isGrowupChange = (int[,])pm.isGrowupChange.Clone(),
                weatherInfl = (int[,])pm.weatherInfluenceConfirm.Clone(), seasonInfl = (int[,])pm.seasonInfluenceConfirm.Clone(),
                cropDirect = (int[])pm.cropDirectionForTree.Clone(),
                plantObjects = pm.goPlant!.Children.Select(c => c.Name + (c.ActiveSelf ? "" : "-")).OrderBy(s => s).ToList(),
                cropObjects = pm.goCrop!.Children.Select(c => c.Name).OrderBy(s => s).ToList(),
            };
        }
    }

    /// <summary>
    /// Returns only when the new day has been reached and isGrowUp has dropped. Harvesting earlier
    /// would act on growth stages of the day before.
    /// </summary>
    private static void NextDay(HeadlessGame g, GameManager gm)
    {
        int day = gm.day;
        gm.isNextDay = true;
        g.RunUntil(() => gm.day == day + 1, 10);
        // The plants grow on the frame after the day change.
        g.RunUntil(() => !gm.isGrowUp, 10);
        g.Frames(1);
    }

    [Fact]
    public void Three_hundred_days_of_play_then_a_saved_and_continued_game_restore_every_grid_and_counter()
    {
        // Declared outside both games, because the save must outlive the first one.
        using var dir = new TempDir();
        Snapshot before;
        int harvests = 0, seedGains = 0;
        using (var g = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 5, SkipTutorial = true }))
        {
            g.NewGame();
            var gm = g.Component<GameManager>();
            var fm = g.Component<FieldManager>();
            var pm = g.Component<PlantManager>();
            var main = g.Component<MainManager>();
            // Cells are chosen only after loading has ended and the tutorial is off, since the
            // choice depends on the finished field.
            g.RunUntil(() => main.loadingCounter == 0 && !gm.isTutorial, 60);
            g.Frames(2);

            // Free grass cells away from the start cells, as a player walking about would find them.
            bool Free(int y, int x) => y >= 2 && y <= 17 && x >= 3 && x <= 12 && fm.field[y, x] == Data.FIELD_TYPE_GRASSLAND
                && fm.condition[y, x] == 0 && !(x == 7 && (y == 8 || y == 9));
            // Cells are named by one number, row * 15 + column, so row 2, column 3 is 33, and / 15
            // and % 15 give the two back. Steps of two rows and three columns keep the beds from
            // touching.
            var beds = new List<int>();
            for (int y = 2; y <= 17 && beds.Count < 6; y += 2)
                for (int x = 3; x <= 12 && beds.Count < 6; x += 3)
                    if (Free(y, x)) beds.Add(y * 15 + x);

            // There is one target cell and one request flag, so a frame must run per bed; setting
            // both again before that would overwrite the earlier request.
            foreach (int n in beds)
            {
                gm.collistionFiledNumber = n;
                gm.isPlow = true;
                g.Frames(1);
                Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[n / 15, n % 15]);
            }

            // Seed and cell must be set before the frame that handles isPlant. Nothing is checked
            // here, so callers look at the grid or the seed count themselves.
            void Sow(int n, int seed)
            {
                gm.bringSeedType = seed;
                gm.collistionFiledNumber = n;
                gm.isPlant = true;
                g.Frames(1);
            }

            foreach (int n in beds.Take(4)) Sow(n, Data.SEED_TYPE_TOMATO);
            // Depends on the seeds a new game starts with and on four beds being sown above;
            // changing either changes this number.
            Assert.Equal(1, gm.mybox.seed[Data.SEED_TYPE_TOMATO]);

            // A tree on a free grass block, sown facing up from the cell below its anchor.
            gm.mybox.IncSeed(TREE, 1);
            // A negative row means that nothing has been found yet and keeps both loops running.
            // The beds cannot be picked, as they are soil by now and Free asks for grassland.
            // Stopping at row 15 and column 11 keeps the block's second row and column within the
            // limits of Free.
            int ty = -1, tx = -1;
            for (int y = 3; y <= 15 && ty < 0; y++)
                for (int x = 3; x <= 11 && ty < 0; x++)
                    if (Free(y, x) && Free(y, x + 1) && Free(y + 1, x) && Free(y + 1, x + 1)) { ty = y; tx = x; }
            Assert.True(ty > 0, "no free block for the tree");
            var block = PlayerManager.TreeBlock(ty + 1, tx, Data.PLAYER_DIRECITON_UPPER);
            // The layout is four row and column pairs followed by the direction at index 8, so
            // block[1] goes to places 2 and 3.
            for (int i = 0; i < 4; i++) { gm.plantPositon[2 * i] = block[i].r; gm.plantPositon[2 * i + 1] = block[i].c; }
            gm.plantPositon[8] = Data.PLAYER_DIRECITON_UPPER;
            Sow((ty + 1) * 15 + tx, TREE);
            // The request named the cell below, but the crop number is stored at the anchor of the
            // block.
            Assert.Equal(TREE, pm.crop[ty, tx]);

            for (int d = 0; d < 300; d++)
            {
                NextDay(g, gm);
                for (int n = 0; n < Data.FIELD_MAX; n++)
                {
                    int y = n / 15, x = n % 15;
                    int c = pm.crop[y, x], s = pm.growup[y, x];
                    // Skips empty cells (-1) and grass (0); grass is mown separately below.
                    if (c <= 0) continue;
                    gm.collistionFiledNumber = n;
                    // Half the plants are left to go to seed and give seeds instead.
                    bool forSeed = (y + x + d / 40) % 2 == 1;
                    // The role of a cell flips every 40 days, so one cell gives both crops and
                    // seeds over the run. For row 2, column 3 the sum is 5 on days 0..39, which is
                    // odd and means seeds, and 6 on days 40..79, which means crops. The test adds
                    // the record entries itself beside its direct ResetPlant calls.
                    if (s == Data.PLANT_TYPE_CROP && !forSeed) { pm.ResetPlant(true); gm.myrecord.IncRecord(Data.RECORD_MYRECORD_HARVEST_CROP, 1); harvests++; }
                    else if (s == Data.PLANT_TYPE_SEED && forSeed) { pm.ResetPlant(false); gm.myrecord.IncRecord(Data.RECORD_MYRECORD_HARVEST_SEED, 1); seedGains++; }
                }
                // Close each bonus pop-up as the screen would.
                if (gm.checkHarvestBonusStock.Count > 0 && !gm.isReservedHarvestBonus && !pm.isNextCheckHarvestBonus)
                {
                    // Reached when a level is still in the stock but nothing is reserved and no
                    // next check is pending, which is the state while a pop-up is open. At most
                    // one is closed per simulated day, so levels crossed together are worked off
                    // over several days.
                    pm.DecNextCheckHarvestBonus();
                    gm.isTapOnScreen = false;
                }
                // Re-sow the beds with whatever vegetable seeds are held, mow grass now and then.
                foreach (int n in beds)
                {
                    int y = n / 15, x = n % 15;
                    if (pm.crop[y, x] == Data.SEED_TYPE_GRASS && d % 3 == 0)
                    {
                        gm.collistionFiledNumber = n;
                        pm.ResetPlant(true);
                    }
                    // Leaves beds alone that still hold a plant or whose condition is not clear.
                    if (pm.crop[y, x] != -1 || fm.condition[y, x] != 0) continue;
                    // An untended bed can turn from soil back to grassland, so it has to be dug
                    // again before sowing.
                    if (fm.field[y, x] != Data.FIELD_TYPE_SOIL)
                    {
                        gm.collistionFiledNumber = n;
                        gm.isPlow = true;
                        g.Frames(1);
                    }
                    // Takes the lowest numbered vegetable held. With none held the result is 0,
                    // which is the number of grass, hence the check for seed > 0 before sowing.
                    int seed = Enumerable.Range(1, 30).FirstOrDefault(k => gm.mybox.seed[k] > 0 && gm.dataPlant.cropType[k] == Data.CROP_TYPE_VEGETABLE);
                    if (seed > 0 && fm.field[y, x] == Data.FIELD_TYPE_SOIL) Sow(n, seed);
                }
            }
            // The first day is 1, so 300 changes end on day 301.
            Assert.Equal(301, gm.day);
            // These lower limits guard the comparison: if little had been harvested, the snapshots
            // could match while holding hardly anything but untouched values.
            Assert.True(harvests >= 20, $"only {harvests} harvests");
            Assert.True(seedGains >= 20, $"only {seedGains} seed gains");
            Assert.True(gm.harvestBonus.Sum() > 0, "no harvest bonus was paid");

            // Setting 1 asks for the save and 3 reports that it is done; the caller then puts the
            // state back to 0.
            gm.statePlantManagerSave = 1;
            g.RunUntil(() => gm.statePlantManagerSave == 3, 120);
            gm.statePlantManagerSave = 0;
            g.Frames(1);
            // Taken right after the save with no play in between, as anything changed since then
            // would be missing from the loaded game.
            before = Snapshot.Of(g);
        }

        using (var g = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 9 }))
        {
            g.ContinueGame();
            var main = g.Component<MainManager>();
            g.RunUntil(() => main.loadingCounter == 0, 60);
            g.Frames(2);
            var after = Snapshot.Of(g);
            Assert.Equivalent(before, after, strict: true);
        }
    }
}
