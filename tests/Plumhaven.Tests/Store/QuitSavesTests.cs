/*
 * Plays a headless game, ends it in different ways and continues it from the same folder to see
 * what was kept. The first game is always disposed before the second starts, so the second sees
 * only what reached the disk. Two tests expect the latest progress to be there; the last expects
 * an early close to leave the older save untouched.
 */
using Plumhaven.Tests.Core;

namespace Plumhaven.Tests.Store;

/// <summary>Every way of quitting saves the day's work, with auto-save off (as after skipping the tutorial).</summary>
public sealed class QuitSavesTests
{
    [Theory]
    [InlineData("close button")]
    [InlineData("quit window yes")]
    public void Quitting_saves_the_whole_game_with_auto_save_off(string how)
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 4, Language = "en", SkipTutorial = true }))
        {
            game.NewGame();
            game.Frames(5);
            var gm = game.Gm();
            gm.isSettingAutoSave = false;
            gm.SaveSetting(2);
            game.NextDay();
            game.NextDay();
            gm.mybox.IncSeed(20, 3);
            game.Frames(30);
            // A stored time of 0 shows that no game has been saved yet, so what the second game
            // finds must come from quitting.
            Assert.Equal(0f, game.PrefFloat(GameManager.KEY_TIME)); // nothing stored so far

            if (how == "close button") game.CloseWindow();
            else
            {
                // Acts as the back key, which brings up the quit window; the button is clicked
                // only once that window is shown.
                gm.isBackKey = true;
                game.RunUntil(() => game.IsShown("GameManager/Canvas/UI/Window/GameEnd"), 30);
                game.Click("GameManager/Canvas/UI/Window/GameEnd/YesButton");
                Assert.True(game.HasQuit);
            }
        }

        using var again = CoreFixture.ContinuedGame(dir);
        // A new game starts on day 1, and two day changes make it 3.
        Assert.Equal(3, again.Gm().day);
        Assert.Equal(3, again.Gm().mybox.seed[20]);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("store closed")]
    public void The_day_change_save_reaches_the_disk_when_the_game_ends_in_the_same_frame(string how)
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 4, Language = "en", SkipTutorial = true }))
        {
            game.NewGame();
            game.Frames(5);
            var gm = game.Gm();
            gm.isSettingAutoSave = true;
            game.Frames(2);
            long before = gm.SaveTicket;
            // Added before the day change, so that the save made there has to include the seeds.
            gm.mybox.IncSeed(20, 3);
            game.NextDay();
            // The save's ticket is known at once, and the store reads back what it was given.
            Assert.True(gm.SaveTicket > before);
            Assert.Equal(2, game.PrefInt(GameManager.KEY_DAY));
            Assert.Equal(3, game.PrefInt(GameManager.MyBox.SeedKey(20)));
            // No frame runs between the day change and the end. In the "store closed" case,
            // disposing of the game is all that ends it.
            if (how == "close button") game.CloseWindow();
        }

        using var again = CoreFixture.ContinuedGame(dir);
        Assert.Equal(2, again.Gm().day);
        Assert.Equal(3, again.Gm().mybox.seed[20]);
    }

    [Fact]
    public void Closing_before_the_stored_game_is_loaded_leaves_it_alone()
    {
        using var dir = new TempDir();
        using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 4, Language = "en", SkipTutorial = true }))
        {
            game.NewGame();
            game.Frames(5);
            game.Gm().isSettingAutoSave = true;
            while (game.Gm().day < 5) game.NextDay();
        }
        using (var loading = HeadlessGame.Start(dir.Path, 4, "en"))
        {
            loading.App.StartGame(true); // the game root is shown; the stored game is not applied yet
            loading.CloseWindow();
        }
        using var again = CoreFixture.ContinuedGame(dir);
        // Had the close saved the game root's state before loading, day 5 would have been
        // overwritten.
        Assert.Equal(5, again.Gm().day);
    }
}
