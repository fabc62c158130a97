/*
 * Sows the whole field of a headless game through the benchmarks' helper and then counts the
 * field's live children, their distinct names and the colliders below them, so that ground left
 * over from an earlier drawing shows up as a count above Data.FIELD_MAX.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.App;

/// <summary>The benchmarks' sown island must be the island a player would have: one ground object per cell.</summary>
public sealed class BenchIslandTests
{
    [Fact]
    public void Sowing_everything_redraws_the_ground_once()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 1, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(5);
        BenchIsland.SowEverything(game.Scene);
        game.Frames(2);

        var field = game.Scene.FindComponent<FieldManager>()!.goField!;
        // Objects already marked destroyed are left out, so only live ground is counted.
        var cells = field.Children.Where(c => !c.IsDestroyed).ToList();
        Assert.Equal(Data.FIELD_MAX, cells.Count);
        Assert.Equal(Data.FIELD_MAX, cells.Select(c => c.Name).Distinct().Count());
        Assert.Equal(Data.FIELD_MAX, field.GetComponentsInChildren<Collider2D>().Count);
    }
}
