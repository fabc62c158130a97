/*
 * Checks what a whole-game save writes, how its writes are grouped, and how settings are stored
 * and read back. The key tests compare the store before and after AutoSaving, while the batch
 * tests put a RecordingPrefs around the scene's store to see the order and depth of the writes. A
 * manual save is driven through gm.statePlantManagerSave: 1 requests it, 2 means it is running
 * with a batch open, 3 means it is committed, and setting 0 lets the game go on. The settings
 * tests start from an empty or seeded store and look at both the game's flags and the stored
 * numbers.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Core;

using Data = Plumhaven.Data;
using Language = Plumhaven.Language;

public class SavingTests
{
    /// <summary>The kind of each key a whole-game save writes.</summary>
    private static string KindOf(string key)
    {
        // The prefixes exclude one another, so their order is free. A key that matches none
        // becomes "other", which lets a test notice a key nobody expected.
        if (key.StartsWith("savedata_plant_", StringComparison.Ordinal)) return "plant";
        if (key.StartsWith("savedata_field_", StringComparison.Ordinal)) return "field";
        if (key.StartsWith("savedata_dug_", StringComparison.Ordinal)) return "dug";
        if (key is "player_x" or "player_y") return "player";
        if (key.StartsWith("savedata_mybox_", StringComparison.Ordinal)) return "box";
        if (key.StartsWith("savedata_gm_", StringComparison.Ordinal)) return "game";
        return "other";
    }

    /// <summary>
    /// Saves at once through AutoSaving and groups the keys that were not there before. Keys the
    /// store already held are left out even if the save rewrites them, so the counts hold only for
    /// a game that has not saved yet. A kind without new keys has no entry at all, not an empty
    /// list.
    /// </summary>
    private static Dictionary<string, List<string>> KeysOfAWholeSave(HeadlessGame game)
    {
        var before = game.PrefKeys().ToHashSet();
        game.Gm().AutoSaving();
        return game.PrefKeys().Where(k => !before.Contains(k)).GroupBy(KindOf).ToDictionary(g => g.Key, g => g.ToList());
    }

    [Fact]
    public void A_whole_game_save_writes_the_box_and_the_377_game_keys()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var keys = KeysOfAWholeSave(game);

        // One seed key and one book key for each of the 72 crops: 2 * 72 = 144.
        Assert.Equal(144, keys["box"].Count);
        Assert.Equal(377, keys["game"].Count);
        Assert.False(keys.ContainsKey("other"));
        foreach (var k in new[]
                 {
                     "savedata_gm_time", "savedata_gm_day_", "savedata_gm_thisseason_", "savedata_gm_todayweather_",
                     "savedata_gm_forecast_9", "savedata_gm_season_0", "savedata_gm_quality_71_2", "savedata_gm_harvest_0",
                     "savedata_gm_record_11", "savedata_gm_myrecord_0", "savedata_gm_harvestbonus_39", "savedata_gm_continue_",
                     "savedata_mybox_seed_0_", "savedata_mybox_book_71_",
                 })
            Assert.Contains(k, game.PrefKeys());
        Assert.True(game.Gm().isAutoSavingFinished);
    }

    [Fact]
    public void A_whole_game_save_writes_the_plant_field_and_player_keys()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var keys = KeysOfAWholeSave(game);

        // A missing kind is read as 0, so a failure shows the two counts and not a missing-key
        // exception.
        Assert.Equal(5700, keys.GetValueOrDefault("plant")?.Count ?? 0);
        Assert.Equal(1200, keys.GetValueOrDefault("field")?.Count ?? 0);
        // Today's digs: the day and one key for every 30 cells.
        Assert.Equal(11, keys.GetValueOrDefault("dug")?.Count ?? 0);
        Assert.Equal(2, keys.GetValueOrDefault("player")?.Count ?? 0);
        var all = game.PrefKeys();
        Assert.Contains("savedata_plant_300_weatherInfl", all);
        Assert.Contains("savedata_plant_3299_seasonInfl", all);
        Assert.Contains("savedata_field_15_field", all);
    }

    [Fact]
    public void The_manual_save_runs_its_hand_shake_over_five_steps_and_commits_once()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        // The recorder wraps the store only after the new game is set up, so Writes starts with
        // the first write of the save itself.
        var rec = new RecordingPrefs(game.Scene.Prefs);
        game.Scene.Prefs = rec;
        // A day that play has not reached here, so finding 42 in the store later proves that this
        // save wrote it.
        gm.day = 42;

        gm.statePlantManagerSave = 1;
        // One frame takes up the request: the state goes from 1 to 2, the batch opens and the time
        // is written first. The rest is left for later frames.
        game.Frames(1);
        Assert.Equal(2, gm.statePlantManagerSave);
        Assert.True(rec.InBatch);
        Assert.Equal(GameManager.KEY_TIME, rec.Writes[0].key);
        // Nothing else runs while saving: a day change waits.
        gm.isNextDay = true;
        game.Wait(0.25);
        Assert.Equal(2, gm.statePlantManagerSave);
        Assert.Equal(42, gm.day);

        game.RunUntil(() => gm.statePlantManagerSave == 3, 60);
        Assert.False(rec.InBatch);
        // Only the outermost commit is counted, so nested batches are allowed as long as
        // everything reaches the store in one go.
        Assert.Equal(1, rec.OutermostCommits);
        Assert.All(rec.Writes, w => Assert.True(w.depth > 0, $"{w.key} written outside the save batch"));
        // The continue flag is the last write, after all the data it vouches for.
        Assert.Equal(GameManager.KEY_CONTINUE, rec.Writes[^1].key);
        Assert.Equal(42, game.PrefInt(GameManager.KEY_DAY));

        // The save screen moves the state on and back to 0; the waiting day change then runs.
        gm.statePlantManagerSave = 0;
        // The day change asked for during the save was held back, not dropped: one frame after the
        // state returns to 0 the day goes from 42 to 43.
        game.Frames(1);
        Assert.Equal(43, gm.day);
    }

    [Fact]
    public void The_auto_save_is_one_batch()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var rec = new RecordingPrefs(game.Scene.Prefs);
        game.Scene.Prefs = rec;
        // No frame runs between this call and the checks, so the auto-save must open, fill and
        // commit its batch within the call.
        game.Gm().AutoSaving();
        Assert.Equal(1, rec.OutermostCommits);
        Assert.All(rec.Writes, w => Assert.True(w.depth > 0));
    }

    [Fact]
    public void Hiding_the_game_during_a_manual_save_finishes_the_save_at_once()
    {
        using var dir = new TempDir();
        using var game = CoreFixture.NewGame(dir);
        var gm = game.Gm();
        var rec = new RecordingPrefs(game.Scene.Prefs);
        game.Scene.Prefs = rec;
        gm.statePlantManagerSave = 1;
        game.Frames(1);
        Assert.True(rec.InBatch);

        // Deactivating the root has to complete the save inside this call. No later frame is run,
        // so a save left for the next one would fail the checks below with its batch still open.
        game.App.GameRoot.SetActive(false);

        Assert.False(rec.InBatch);
        Assert.Equal(3, gm.statePlantManagerSave);
        Assert.Contains(rec.Writes, w => w.key == GameManager.KEY_CONTINUE);
    }

    [Fact]
    public void Settings_get_their_defaults_and_are_stored_when_the_music_key_is_absent()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 3, "en");
        game.EnterGame(continueGame: true); // no game is stored
        var gm = game.Gm();
        // On the desktop a new store plays music and effects (at gentle volumes).
        Assert.Equal((true, true, true, true), (gm.isSettingBGM, gm.isSettingSE, gm.isSettingAutoSave, gm.isSettingHighSpeedMove));
        // The defaults must also be written back, so that the next start finds them in the store.
        Assert.Equal((1, 1, 1, 1), (game.PrefInt(GameManager.KEY_SETTING_BGM), game.PrefInt(GameManager.KEY_SETTING_SE),
            game.PrefInt(GameManager.KEY_SETTING_AUTOSAVE), game.PrefInt(GameManager.KEY_SETTING_HIGHSPEEDMOVE)));
        Assert.True(game.App.Prefs.HasKey(GameManager.KEY_SETTING_BGM));
        Assert.True(game.App.Prefs.HasKey(GameManager.KEY_SETTING_SE));
    }

    [Fact]
    public void Stored_settings_are_on_exactly_when_their_value_is_1_and_a_new_game_switches_auto_save_off()
    {
        using var dir = new TempDir();
        // The 2 tells "equal to 1" apart from "not zero": effects must come out off although their
        // stored value is not 0.
        CoreFixture.Seed(dir, p =>
        {
            p.SetInt(GameManager.KEY_SETTING_BGM, 1);
            p.SetInt(GameManager.KEY_SETTING_SE, 2);
            p.SetInt(GameManager.KEY_SETTING_AUTOSAVE, 1);
            p.SetInt(GameManager.KEY_SETTING_HIGHSPEEDMOVE, 0);
        });
        using (var game = HeadlessGame.Start(dir.Path, 3, "en"))
        {
            // The main manager has already read the settings here, before the game is entered.
            Assert.True(game.Component<MainManager>().isSettingBGM);
            Assert.False(game.Component<MainManager>().isSettingSE);
            game.EnterGame(continueGame: true); // no game is stored
            var gm = game.Gm();
            Assert.Equal((true, false, true, false), (gm.isSettingBGM, gm.isSettingSE, gm.isSettingAutoSave, gm.isSettingHighSpeedMove));
        }
        // Reopens the same store, where auto-save is still 1, so the change to off must come from
        // NewGame. It is also written back as 0.
        using (var game = HeadlessGame.Start(dir.Path, 3, "en"))
        {
            game.NewGame();
            var gm = game.Gm();
            Assert.False(gm.isSettingAutoSave);
            Assert.False(gm.isSettingHighSpeedMove);
            Assert.Equal(0, game.PrefInt(GameManager.KEY_SETTING_AUTOSAVE));
        }
    }
}
