using BenchmarkDotNet.Attributes;
using Plumhaven;

namespace Plumhaven.Bench;

/// <summary>
/// The frame-side cost of a day change on an island with every cell sown (headless): the
/// whole-game auto-save as the frame runs it, and the growth pass over all 300 plants.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DayChangeBench
{
    private string dir = "";
    private HeadlessGame game = null!;
    private GameManager gm = null!;
    private PlantManager pm = null!;

    [GlobalSetup]
    public void Setup()
    {
        dir = Directory.CreateTempSubdirectory("plumhaven-daybench-").FullName;
        game = HeadlessGame.Start(new GameOptions { DataDirectory = dir, Seed = 1, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(30);
        gm = game.Component<GameManager>();
        pm = game.Component<PlantManager>();
        BenchIsland.SowEverything(game.Scene);
        game.Frames(2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        game.Dispose();
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>The save of a new day: every plant counts one day more, so a few hundred keys change.</summary>
    [Benchmark]
    public void AutoSave()
    {
        gm.day++;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++) pm.day[y, x]++;
        gm.AutoSaving();
    }

    /// <summary>The growth pass with plants that keep moving through their stages (sprites swapped, crops made and taken away).</summary>
    [Benchmark]
    public void GrowthPass()
    {
        gm.day += 3;
        pm.GrowUp();
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
                if (pm.growup[y, x] >= Data.PLANT_TYPE_CROP || pm.crop[y, x] < 0)
                {
                    // Back to a fresh plant so the pass keeps working on a full field.
                    pm.crop[y, x] = 1 + (y * Data.FIELD_WIDTH_MAX + x) % 8;
                    pm.growup[y, x] = 0;
                    pm.day[y, x] = gm.day;
                    if (pm.PlantObject(y * Data.FIELD_WIDTH_MAX + x) == null) pm.DrawPlantVegetabl(y, x);
                }
    }
}
