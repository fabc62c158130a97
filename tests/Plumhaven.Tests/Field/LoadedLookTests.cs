using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

/// <summary>The island a player leaves is the island they find after Continue on the same day.</summary>
public class LoadedLookTests
{
    private const int W = Data.FIELD_WIDTH_MAX;

    /// <summary>What a player sees of cell n: its ground, the look's soil or grass over it, and its plant and ripe crop.</summary>
    private static string CellLook(HeadlessGame g, int n)
    {
        var fm = g.Component<FieldManager>();
        string Of(string path)
        {
            var o = g.Scene.TryFindPath("GameManager/Main/" + path);
            if (o == null) return "-";
            var r = o.GetComponent<SpriteRenderer>();
            return $"{r?.SpriteName} {o.ActiveSelf} {o.LocalPosition} {o.LocalScale}";
        }
        // The sea's swell follows the clock; every other overlay is the cell's own.
        bool sea = fm.IsOcean(n / W, n % W);
        return string.Join(" | ", Of("Field/" + n), sea ? "sea" : Of("Look/Ground/g" + n), Of("Look/Touch/t" + n),
            Of("Plant/" + n), Of("Crop/" + n));
    }

    private static List<string> FieldLook(HeadlessGame g) =>
        Enumerable.Range(0, Data.FIELD_MAX).Select(n => n + ": " + CellLook(g, n)).ToList();

    [Fact]
    public void Every_cell_of_a_played_field_looks_the_same_after_continue()
    {
        using var dir = new TempDir();
        List<string> before;
        using (var g = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 4, SkipTutorial = true }))
        {
            g.NewGame();
            var gm = g.Component<GameManager>();
            var fm = g.Component<FieldManager>();
            var pm = g.Component<PlantManager>();
            var main = g.Component<MainManager>();
            g.RunUntil(() => main.loadingCounter == 0 && !gm.isTutorial, 60);
            gm.mybox.IncSeed(Data.SEED_TYPE_TOMATO, 60);
            gm.mybox.IncSeed(4, 60);

            void Dig(int n)
            {
                gm.collistionFiledNumber = n;
                gm.isPlow = true;
                g.Frames(1);
            }
            void Sow(int n, int seed)
            {
                gm.collistionFiledNumber = n;
                gm.bringSeedType = seed;
                gm.isPlant = true;
                g.Frames(1);
            }
            bool Free(int y, int x) => fm.field[y, x] == Data.FIELD_TYPE_GRASSLAND && fm.condition[y, x] == 0 && fm.objects[y, x] == Data.OBJECTS_NONE;

            var beds = new List<int>();
            for (int y = 3; y <= 16; y += 2)
                for (int x = 2; x <= 12; x += 2)
                    if (Free(y, x) && beds.Count < 16) beds.Add(y * W + x);
            // Beds sown on different days, so the field holds every stage; bare soil is left for grass to spring up on.
            for (int d = 0; d < 120; d++)
            {
                for (int i = 0; i < beds.Count; i++)
                {
                    int n = beds[i], y = n / W, x = n % W;
                    if (i % 4 == 3) { if (fm.field[y, x] != Data.FIELD_TYPE_SOIL) Dig(n); continue; }
                    if (pm.crop[y, x] > 0 && pm.growup[y, x] == Data.PLANT_TYPE_CROP && i % 2 == 0) { gm.collistionFiledNumber = n; pm.ResetPlant(true); }
                    if (pm.crop[y, x] != -1 || fm.condition[y, x] != 0 || (d + i) % 3 != 0) continue;
                    if (fm.field[y, x] != Data.FIELD_TYPE_SOIL) Dig(n);
                    Sow(n, i % 2 == 0 ? Data.SEED_TYPE_TOMATO : 4);
                }
                bool grassToday = Enumerable.Range(0, Data.FIELD_MAX).Any(n => pm.crop[n / W, n % W] == Data.SEED_TYPE_GRASS && pm.day[n / W, n % W] == gm.day);
                bool ripe = pm.growup.Cast<int>().Contains(Data.PLANT_TYPE_CROP);
                if (d >= 12 && grassToday && ripe) break;
                int day = gm.day;
                gm.isNextDay = true;
                g.RunUntil(() => gm.day == day + 1 && !gm.isGrowUp, 30);
                g.Frames(3);
            }

            // Today, in fair weather (rain and snow cover the soil's look): one cell dug and left bare, one dug and sown.
            gm.todayWeather = Data.WEATHER_SUNNY;
            var fresh = Enumerable.Range(0, Data.FIELD_MAX).Where(n => Free(n / W, n % W) && n / W is > 2 and < 17 && n % W is > 1 and < 13).Take(2).ToArray();
            Dig(fresh[0]);
            Dig(fresh[1]);
            Sow(fresh[1], 4);
            // Past the day's bounces and sparkles, which are a moment's look, not the field's.
            g.Wait(2);

            int[] crops = pm.crop.Cast<int>().ToArray(), stages = pm.growup.Cast<int>().ToArray();
            Assert.Contains(Enumerable.Range(0, Data.FIELD_MAX), n => crops[n] == Data.SEED_TYPE_GRASS && pm.day[n / W, n % W] == gm.day);
            Assert.Contains(Enumerable.Range(0, Data.FIELD_MAX), n => crops[n] > 0 && stages[n] == Data.PLANT_TYPE_PLANT);
            Assert.Contains(Enumerable.Range(0, Data.FIELD_MAX), n => crops[n] > 0 && stages[n] == Data.PLANT_TYPE_CROP);
            Assert.Contains(Enumerable.Range(0, Data.FIELD_MAX), n => crops[n] > 0 && stages[n] is > Data.PLANT_TYPE_PLANT and < Data.PLANT_TYPE_CROP);
            Assert.Equal("soil_fresh", g.SpriteName("GameManager/Main/Look/Ground/g" + fresh[0]));
            before = FieldLook(g);
            g.CloseWindow();
        }

        using (var g = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 5, SkipTutorial = true }))
        {
            g.ContinueGame();
            var main = g.Component<MainManager>();
            g.RunUntil(() => main.loadingCounter == 0, 60);
            g.Frames(3);
            var after = FieldLook(g);
            var differ = before.Zip(after).Where(p => p.First != p.Second).Select(p => p.First + "\n  after: " + p.Second).ToList();
            Assert.True(differ.Count == 0, string.Join("\n", differ));
        }
    }
}
