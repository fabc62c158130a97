/*
 * Plays one farming script twice from the same seed and compares the outcomes as text. Play starts
 * a headless game, sets the decoration components on or off, works a fixed list of beds day by
 * day, and returns the harvest count with the joined game state. Apart from the Enabled flag both
 * runs follow the same script, so a difference in the text points to the decoration.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

public class FieldLookTests
{
    /// <summary>
    /// 100 seeded days of digging, sowing, harvesting and walking about, once with the field's
    /// look and its ambient life running and once with them switched off: every grid, count and
    /// record, and the game's random generator after it all, must come out the same.
    /// </summary>
    [Fact]
    public void DecorationChangesNoRule()
    {
        var with = Play(decorated: true);
        var without = Play(decorated: false);
        // Two runs in which nothing ripened would also be equal, so a minimum of harvests is
        // required before the comparison counts for anything.
        Assert.True(with.harvests >= 10, $"only {with.harvests} harvests");
        Assert.Equal(without, with);
    }

    private static (int harvests, string state) Play(bool decorated)
    {
        using var dir = new TempDir();
        using var g = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 9, SkipTutorial = true });
        g.NewGame();
        var gm = g.Component<GameManager>();
        var fm = g.Component<FieldManager>();
        var pm = g.Component<PlantManager>();
        var player = g.Component<PlayerManager>();
        var main = g.Component<MainManager>();
        g.RunUntil(() => main.loadingCounter == 0 && !gm.isTutorial, 60);
        // AmbientLife is matched by its type name as a string, so a rename of that type has to be
        // repeated here.
        var look = g.Scene.FindComponents<Component>().Where(c => c is FieldLook || c.GetType().Name == "AmbientLife").ToList();
        Assert.NotEmpty(look);
        foreach (var c in look) c.Enabled = decorated;
        g.Frames(2);

        var beds = new List<int>();
        // Candidates are rows 3 to 15 in steps of 3 by columns 3, 7 and 11, without cell (9, 7). A
        // bed is stored as one number, for example 6 * 15 + 7 = 97, which the daily loop splits
        // again with / and %.
        for (int y = 3; y <= 16; y += 3)
            for (int x = 3; x <= 11; x += 4)
                if (fm.field[y, x] == Data.FIELD_TYPE_GRASSLAND && fm.condition[y, x] == 0 && !(x == 7 && y is 8 or 9)) beds.Add(y * 15 + x);
        gm.mybox.IncSeed(Data.SEED_TYPE_TOMATO, 40);
        int harvests = 0;
        for (int d = 0; d < 100; d++)
        {
            foreach (int n in beds)
            {
                int y = n / 15, x = n % 15;
                gm.collistionFiledNumber = n;
                if (pm.crop[y, x] > 0 && pm.growup[y, x] == Data.PLANT_TYPE_CROP) { pm.ResetPlant(true); harvests++; }
                else if (pm.crop[y, x] == Data.SEED_TYPE_GRASS) pm.ResetPlant(true);
                if (pm.crop[y, x] != -1 || fm.condition[y, x] != 0) continue;
                // The flag is acted on during the next frame, so that frame has to pass before the
                // terrain is read again below.
                if (fm.field[y, x] != Data.FIELD_TYPE_SOIL) { gm.isPlow = true; g.Frames(1); }
                if (fm.field[y, x] == Data.FIELD_TYPE_SOIL && gm.mybox.seed[Data.SEED_TYPE_TOMATO] > 0)
                {
                    gm.bringSeedType = Data.SEED_TYPE_TOMATO;
                    gm.isPlant = true;
                    g.Frames(1);
                }
            }
            // A walk across the island, so the look follows the character about (footprints in winter).
            player.goPlayer!.Position = new System.Numerics.Vector3(2 + d % 11, -(2 + d * 7 % 15), 0);
            g.Frames(20);
            int day = gm.day;
            gm.isNextDay = true;
            g.RunUntil(() => gm.day == day + 1, 10);
            g.RunUntil(() => !gm.isGrowUp, 10);
            g.Frames(5);
        }
        string Grid(int[,] a) => string.Join(",", a.Cast<int>());
        // Arguments are evaluated left to right, so the random draw comes after the rest has been
        // read; a draw consumed by the decoration would shift this last number.
        string state = string.Join("|", gm.day, gm.thisSeason, gm.todayWeather, string.Join(",", gm.forecast),
            string.Join(",", gm.harvectValue), string.Join(",", gm.mybox.seed), string.Join(",", gm.mybox.book),
            string.Join(",", gm.myrecord.record), Grid(gm.quality), Grid(fm.field), Grid(fm.condition), Grid(fm.fieldNumber),
            Grid(pm.crop), Grid(pm.growup), Grid(pm.day), Grid(pm.isGrowupChange), GameRandom.Range(0, 1_000_000));
        return (harvests, state);
    }
}
