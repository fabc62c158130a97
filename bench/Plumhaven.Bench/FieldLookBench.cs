using BenchmarkDotNet.Attributes;
using Plumhaven.Platform;

namespace Plumhaven.Bench;

/// <summary>
/// One game frame on the busiest field: an autumn day of sun with every leaf falling, glints on
/// the sea and a gull under way, the shore's surf and the sea's swell stepping, with the field's
/// look and ambient life on (Decorated) and off (Plain). Their difference is what the decoration
/// costs a frame; it should stay a small fraction of a millisecond.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FieldLookBench
{
    private string dir = "";
    private HeadlessGame? game;
    private List<Component> look = new();

    [GlobalSetup]
    public void Setup()
    {
        dir = Path.Combine(Path.GetTempPath(), "plumhaven-look-bench-" + Environment.ProcessId);
        game = HeadlessGame.Start(new GameOptions { DataDirectory = dir, Seed = 3, SkipTutorial = true });
        game.NewGame();
        var main = game.Component<MainManager>();
        game.RunUntil(() => main.loadingCounter == 0, 120);
        FieldShowcase.Prepare(game.App.GameRoot);
        FieldShowcase.Apply(game.App.GameRoot, Data.SEASON_AUTUMN, Data.WEATHER_SUNNY, wholeIsland: false);
        look = game.Scene.FindComponents<Component>().Where(c => c is FieldLook or AmbientLife).ToList();
        game.Frames(600);
    }

    private void Look(bool on)
    {
        foreach (var c in look) c.Enabled = on;
    }

    [Benchmark(Baseline = true)]
    public void Plain()
    {
        Look(false);
        game!.Frames(1);
    }

    [Benchmark]
    public void Decorated()
    {
        Look(true);
        game!.Frames(1);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        game?.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
