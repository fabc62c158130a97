using Plumhaven.Platform;

namespace Plumhaven.Tests.Core;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

/// <summary>Headless games for the game-core tests, and reads of their stores.</summary>
internal static class CoreFixture
{
    public static GameManager Gm(this HeadlessGame game) => game.Component<GameManager>();

    /// <summary>A new game (tutorial running) on the store in <paramref name="dir"/>.</summary>
    public static HeadlessGame NewGame(TempDir dir, int seed = 7)
    {
        var game = HeadlessGame.Start(dir.Path, seed, "en");
        game.NewGame();
        game.Frames(2);
        return game;
    }

    /// <summary>A continued game, run until the loading hand-shake has applied the stored game.</summary>
    public static HeadlessGame ContinuedGame(TempDir dir, int seed = 7)
    {
        var game = HeadlessGame.Start(dir.Path, seed, "en");
        game.ContinueGame();
        var main = game.Component<MainManager>();
        game.RunUntil(() => main.loadingCounter == 0, 60);
        game.Frames(1);
        return game;
    }

    /// <summary>Writes values into the store of a game that is then closed, before the test's game starts.</summary>
    public static void Seed(TempDir dir, Action<IPreferences> write)
    {
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        write(game.App.Prefs);
    }

    /// <summary>Every key with its value read both ways, to compare a store before and after something.</summary>
    public static Dictionary<string, (int i, float f)> Snapshot(HeadlessGame game) =>
        game.PrefKeys().ToDictionary(k => k, k => (game.PrefInt(k), game.PrefFloat(k)));

    /// <summary>Keys added or changed between two snapshots.</summary>
    public static List<string> Changed(Dictionary<string, (int i, float f)> before, Dictionary<string, (int i, float f)> after) =>
        after.Where(kv => !before.TryGetValue(kv.Key, out var old) || old != kv.Value).Select(kv => kv.Key).OrderBy(k => k, StringComparer.Ordinal).ToList();

    /// <summary>Ends the day as the day button does and runs the frame that handles it.</summary>
    public static void NextDay(this HeadlessGame game)
    {
        game.Gm().isNextDay = true;
        game.Frames(1);
    }
}
