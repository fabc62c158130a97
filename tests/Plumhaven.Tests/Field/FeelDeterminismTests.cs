using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

public class FeelDeterminismTests
{
    public enum Run { Off, On, OnWithStrayDraw }

    /// <summary>
    /// 100 seeded days of digging, sowing, harvesting, mowing, refusals and walking, once with every
    /// effect of the field and the day's turn playing and once with them all switched off: every
    /// grid, count, record, stored key and value, and the game's random generator after it all,
    /// must come out the same. A planted stray draw from the game's generator inside the effects
    /// must be caught.
    /// </summary>
    [Fact]
    public void EffectsChangeNoRule()
    {
        var off = Play(Run.Off);
        var on = Play(Run.On);
        Assert.True(on.harvests >= 10, $"only {on.harvests} harvests");
        Assert.True(on.played > 100, $"only {on.played} effects seen playing");
        Assert.Equal(0, off.played);
        Assert.Equal(off.state, on.state);
        Assert.Equal(off.store, on.store);

        var stray = Play(Run.OnWithStrayDraw);
        Assert.NotEqual(off.state, stray.state);
    }

    /// <summary>Draws once from the game's generator whenever the field's effects are playing: the fault the proof must catch.</summary>
    private sealed class StrayDraw : Component
    {
        public FieldEffects? Effects;
        protected internal override void LateUpdate()
        {
            if (Effects is { Playing: > 0 } && Clock.FrameCount % 97 == 0) GameRandom.Range(0, 10);
        }
    }

    private static readonly Type[] EffectTypes = { typeof(FieldEffects), typeof(DayCard), typeof(DuskLight), typeof(FieldLook), typeof(AmbientLife) };

    private static (int harvests, int played, string state, string store) Play(Run run)
    {
        using var dir = new TempDir();
        using var g = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 9, SkipTutorial = true });
        g.NewGame();
        var gm = g.Component<GameManager>();
        var fm = g.Component<FieldManager>();
        var pm = g.Component<PlantManager>();
        var player = g.Component<PlayerManager>();
        var main = g.Component<MainManager>();
        var effects = g.Component<FieldEffects>();
        g.RunUntil(() => main.loadingCounter == 0 && !gm.isTutorial, 60);
        var parts = g.Scene.FindComponents<Component>().Where(c => EffectTypes.Contains(c.GetType())).ToList();
        Assert.Equal(EffectTypes.Length, parts.Select(c => c.GetType()).Distinct().Count());
        foreach (var c in parts) c.Enabled = run != Run.Off;
        if (run == Run.OnWithStrayDraw) gm.Owner.AddComponent(new StrayDraw { Effects = effects });
        g.Frames(2);

        var beds = new List<int>();
        for (int y = 3; y <= 16; y += 3)
            for (int x = 3; x <= 11; x += 4)
                if (fm.field[y, x] == Data.FIELD_TYPE_GRASSLAND && fm.condition[y, x] == 0 && !(x == 7 && y is 8 or 9)) beds.Add(y * 15 + x);
        gm.mybox.IncSeed(Data.SEED_TYPE_TOMATO, 40);
        int harvests = 0, played = 0;
        void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                g.Frames(1);
                if (effects.Playing > 0) played++;
            }
        }
        for (int d = 0; d < 100; d++)
        {
            foreach (int n in beds)
            {
                int y = n / 15, x = n % 15;
                gm.collistionFiledNumber = n;
                if (pm.crop[y, x] > 0 && pm.growup[y, x] == Data.PLANT_TYPE_CROP) { pm.ResetPlant(true); harvests++; }
                else if (pm.crop[y, x] == Data.SEED_TYPE_GRASS) pm.ResetPlant(true);
                else if (pm.crop[y, x] > 0 && pm.growup[y, x] == Data.PLANT_TYPE_SEED) pm.ResetPlant(false);
                else if (pm.crop[y, x] > 0 && d % 17 == 0 && n == beds[0]) pm.PullOutPlant();
                Frames(1);
                if (pm.crop[y, x] != -1 || fm.condition[y, x] != 0) continue;
                // The character's triggers set the cell in front during a frame: name the bed again.
                gm.collistionFiledNumber = n;
                if (fm.field[y, x] != Data.FIELD_TYPE_SOIL) { gm.isPlow = true; Frames(1); gm.collistionFiledNumber = n; }
                if (fm.field[y, x] == Data.FIELD_TYPE_SOIL && gm.mybox.seed[Data.SEED_TYPE_TOMATO] > 0)
                {
                    gm.bringSeedType = Data.SEED_TYPE_TOMATO;
                    gm.isPlant = true;
                    Frames(1);
                }
            }
            // A refusal, then a walk of small steps across the island (dust, footprints).
            gm.PlaySe(Data.SE_NG);
            var from = new System.Numerics.Vector3(2 + d % 11, -(2 + d * 7 % 15), 0);
            for (int s = 0; s < 12; s++)
            {
                player.goPlayer!.Position = from + new System.Numerics.Vector3(s * 0.15f, 0, 0);
                Frames(1);
            }
            Frames(8);
            int day = gm.day;
            gm.isNextDay = true;
            g.RunUntil(() => gm.day == day + 1, 10);
            g.RunUntil(() => !gm.isGrowUp, 10);
            Frames(5);
        }
        Frames(200);
        string Grid(int[,] a) => string.Join(",", a.Cast<int>());
        string state = string.Join("|", gm.day, gm.thisSeason, gm.todayWeather, string.Join(",", gm.forecast),
            string.Join(",", gm.harvectValue), string.Join(",", gm.mybox.seed), string.Join(",", gm.mybox.book),
            string.Join(",", gm.myrecord.record), Grid(gm.quality), Grid(fm.field), Grid(fm.condition), Grid(fm.fieldNumber),
            Grid(pm.crop), Grid(pm.growup), Grid(pm.day), Grid(pm.isGrowupChange), GameRandom.Range(0, 1_000_000));
        var prefs = g.App.Prefs;
        string store = string.Join(";", prefs.Keys.OrderBy(k => k, StringComparer.Ordinal)
            .Select(k => k + "=" + prefs.GetInt(k) + "/" + prefs.GetFloat(k).ToString("R", System.Globalization.CultureInfo.InvariantCulture)));
        return (harvests, played, state, store);
    }
}
