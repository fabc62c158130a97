/*
 * Exercises the continue path by preparing a store with one headless game, disposing it, and
 * opening another game on the same temporary directory. The store is either played into shape
 * through day changes or seeded key by key, and the directory is all the two games share. Loading
 * spans several frames, so each test runs until loadingCounter reaches 0 and then one frame more
 * before it reads the game state. Between them the tests cover a full round trip, a store that
 * does not count as a saved game, and values outside their ranges.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Core;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

public class LoadingTests
{
    [Fact]
    public void A_saved_game_comes_back_in_a_fresh_game_on_the_same_store()
    {
        using var dir = new TempDir();
        int[] forecast, season;
        // The block disposes the first game before the second opens the same directory, so what
        // the second one knows can only have come from the store.
        using (var game = CoreFixture.NewGame(dir))
        {
            var gm = game.Gm();
            gm.isTutorial = false;
            // A new game has auto-save off and this test calls no save itself, so the day changes
            // would otherwise leave nothing to continue from.
            gm.isSettingAutoSave = true;
            for (int i = 0; i < 70; i++) game.NextDay();
            // Each value is distinct and set before the last day change, whose auto-save has to
            // carry it into the store.
            gm.AddHarvest(12, 345);
            gm.AddQuallity(12, Data.HARVEST_QUALITY_GOOD);
            gm.myrecord.IncRecord(Data.RECORD_MYRECORD_DIG, 1);
            gm.record[3] = 8;
            gm.SetHarvestBonus(0);
            gm.mybox.IncSeed(30, 4);
            gm.mybox.IncBook(12, 2);
            game.NextDay();
            // Day 1, plus 70 changes in the loop, plus the one just above gives 72.
            Assert.Equal(72, gm.day);
            // Cloned so that the expected values are separate arrays, independent of the game that
            // is about to be closed.
            forecast = (int[])gm.forecast.Clone();
            season = (int[])gm.season.Clone();
        }

        using (var game = CoreFixture.ContinuedGame(dir))
        {
            var gm = game.Gm();
            Assert.True(game.Component<MainManager>().isContinue);
            Assert.False(gm.isTutorial);
            Assert.Equal(72, gm.day);
            // A year is 4 * 58 days, so day 72 is past the first 58 and lies in the second season.
            Assert.Equal(Data.SEASON_SUMMER, gm.thisSeason);
            Assert.Equal(forecast, gm.forecast);
            Assert.Equal(season, gm.season);
            Assert.Equal(345, gm.GetHarvest(12));
            Assert.Equal(1, gm.quality[12, Data.HARVEST_QUALITY_GOOD]);
            Assert.Equal(1, gm.myrecord.GetRecord(Data.RECORD_MYRECORD_DIG));
            Assert.Equal(8, gm.record[3]);
            Assert.True(gm.IsHarvestBonus(0));
            Assert.Equal(4, gm.mybox.seed[30]);
            Assert.Equal(2, gm.mybox.book[12]);
            Assert.Equal(Data.CAMERA_MODE_PLAYMODE, gm.cameraMode);
            Assert.Equal(-1, gm.bringSeedType);
            Assert.False(game.IsShown("GameManager/Canvas/Loading"));
        }
    }

    [Fact]
    public void A_continue_from_a_store_without_a_saved_game_loads_nothing()
    {
        using var dir = new TempDir();
        // The continue flag and a box entry are stored but no day, and that is too little to count
        // as a saved game. The seed count of 3 is a marker: it would show up in the box if
        // anything were loaded.
        CoreFixture.Seed(dir, p =>
        {
            p.SetInt(GameManager.KEY_CONTINUE, 1);
            p.SetInt("savedata_mybox_seed_9_", 3);
        });
        // No whole-game save left its keys: the title does not offer continue; the game core is entered on the continue path all the same.
        using var game = HeadlessGame.Start(dir.Path, 7, "en");
        Assert.False(game.IsShown("Menu/Canvas/Menu/Buttons/ContinueButton"));
        game.EnterGame(continueGame: true);
        game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
        game.Frames(1);
        var gm = game.Gm();
        Assert.Equal(1, gm.day);
        Assert.Equal(0, gm.mybox.seed[9]);
        // The box holds its new-game contents, which shows that the defaults were set up and not
        // just left at zero.
        Assert.Equal((99, 5), (gm.mybox.seed[0], gm.mybox.seed[1]));
    }

    [Fact]
    public void A_store_whose_keys_hold_a_game_without_a_save_time_is_offered_and_loaded()
    {
        using var dir = new TempDir();
        // Differs from the store in the previous test only by the day key, so that key is what
        // makes the game offered and loaded.
        CoreFixture.Seed(dir, p =>
        {
            p.SetInt(GameManager.KEY_CONTINUE, 1);
            p.SetInt(GameManager.KEY_DAY, 50);
            p.SetInt("savedata_mybox_seed_9_", 3);
        });
        using var game = HeadlessGame.Start(dir.Path, 7, "en");
        Assert.True(game.IsShown("Menu/Canvas/Menu/Buttons/ContinueButton"));
        game.ContinueGame();
        game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
        game.Frames(1);
        Assert.Equal(50, game.Gm().day);
        Assert.Equal(3, game.Gm().mybox.seed[9]);
    }

    [Fact]
    public void Out_of_range_stored_values_load_as_defaults_with_one_log_line()
    {
        using var dir = new TempDir();
        CoreFixture.Seed(dir, p =>
        {
            p.SetFloat(GameManager.KEY_TIME, 12.5f);
            p.SetInt(GameManager.KEY_CONTINUE, 1);
            p.SetInt(GameManager.KEY_DAY, -4);
            p.SetInt(GameManager.KEY_THIS_SEASON, 9);
            p.SetInt(GameManager.KEY_TODAY_WEATHER, 77);
            p.SetInt(GameManager.KeySeason(0), 9);
            p.SetInt(GameManager.KeyForecast(2), -3);
            p.SetInt("savedata_plant_0_crop", 500);
            p.SetInt("savedata_plant_16_crop", 500);
            p.SetInt("savedata_plant_16_growup", 4);
            p.SetInt("savedata_field_16_field", 500);
        });
        using var game = CoreFixture.ContinuedGame(dir);
        var gm = game.Gm();
        Assert.Equal(1, gm.day);
        Assert.Equal(Data.SEASON_SPRING, gm.thisSeason);
        Assert.Equal(Data.WEATHER_SUNNY, gm.todayWeather);
        // Season and forecast entries are only checked for range, since their replacements need
        // not be one fixed value.
        Assert.InRange(gm.season[0], 0, 3);
        Assert.InRange(gm.forecast[2], 0, 5);
        var log = (ConsoleLog)game.Scene.Log;
        // Assert.Single fails on no match as well as on several, so the bad day must be reported
        // exactly once, with its key and value.
        Assert.Single(log.Lines, l => l.Contains(GameManager.KEY_DAY + "=-4"));

        // The game goes on: a day change and a save run on the mended values.
        gm.isNextDay = true;
        game.Frames(3);
        Assert.Equal(2, gm.day);
    }
}
