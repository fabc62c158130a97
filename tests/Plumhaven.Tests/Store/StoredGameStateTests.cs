using Plumhaven.Platform;
using Plumhaven.Reliability;
using Plumhaven.Tests.Core;

namespace Plumhaven.Tests.Store;

/// <summary>
/// A saved game on day 4 (store and backup), then one state that once hid the game or its backup: what the
/// title offers, what the player is told, and which day the store and the backup hold after the next save
/// and after a quit.
/// </summary>
public sealed class StoredGameStateTests
{
    private const int SavedDay = 4;
    private const string Continue = "Menu/Canvas/Menu/Buttons/ContinueButton";

    public static TheoryData<string> Cases() => new(StoreDamages.AvailableStates());

    /// <summary>(words of the notice at the start, or "" for none; of the notice after the next save; backup day after
    /// that save; backup day after the quit). The store itself holds the next day after the save in every case.</summary>
    private static (string AtStart, string AfterSave, int BackupAfterSave, int BackupAfterQuit) Expected(string state) => state switch
    {
        "save time 0" or "save time text" or "save time NULL" => ("", "", SavedDay + 1, SavedDay + 1),
        "values unreadable" => ("backup was loaded", "", SavedDay + 1, SavedDay + 1),
        "folder at backup" => ("", "", SavedDay + 1, SavedDay + 1),
        "read-only backup" => ("", "backup copy could not be made: the backup file or its folder is read-only", SavedDay, SavedDay),
        "low disk" => ("nearly full", "backup copy could not be made: the disk is full", SavedDay, SavedDay),
        _ => throw new ArgumentException(state),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_title_offers_the_stored_game_the_notice_tells_the_truth_and_no_sound_backup_is_lost(string state)
    {
        using var dir = new TempDir();
        var data = Path.Combine(dir.Path, "data");
        var file = Path.Combine(data, DataFolder.StoreFileName);
        var backup = file + SqlitePreferences.BackupSuffix;
        var expected = Expected(state);
        var undo = new List<Action>();
        try
        {
            StoreDamages.Prepare(state, data, undo);
            SaveGameOnDay(data, SavedDay);
            StoreDamages.Apply(state, dir.Path, data, file, undo);

            using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "en" }))
            {
                Assert.True(game.IsShown(Continue), $"{state}: continue is not offered");
                Assert.True(game.App.HasStoredGame);
                Assert.True(game.PrefFloat(GameManager.KEY_TIME) > 0, $"{state}: the save time was not mended");
                if (state.StartsWith("save time", StringComparison.Ordinal))
                    Assert.Contains(Assert.IsType<ConsoleLog>(game.Scene.Log).Lines, l => l.StartsWith("stored game: its save time read", StringComparison.Ordinal));
                var notice = game.IsShown("StoreNotice/Panel") ? game.Text("StoreNotice/Panel/Text") : "";
                if (expected.AtStart == "") Assert.Equal("", notice);
                else Assert.Contains(expected.AtStart, notice);

                // START over a stored game asks first; no leaves the title as it was.
                game.Component<MenuManager>().OnStart();
                Assert.True(game.IsShown("Menu/Canvas/Menu/Window"), $"{state}: START did not ask before replacing the game");
                game.Component<MenuManager>().OnWindow(false);

                game.ContinueGame();
                game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
                Assert.Equal(SavedDay, game.Gm().day);
                game.Wait(StoreNotice.ShowSeconds + 1);

                game.Gm().isSettingAutoSave = true;
                game.NextDay();
                game.RunUntil(() => game.Gm().SaveOutcome() != WriteOutcome.Pending, 120);
                game.Frames(2);
                Assert.Equal(WriteOutcome.Written, game.Gm().SaveOutcome());
                var after = game.IsShown("StoreNotice/Panel") ? game.Text("StoreNotice/Panel/Text") : "";
                if (expected.AfterSave == "") Assert.Equal("", after);
                else Assert.Contains(expected.AfterSave, after);
                Assert.Equal(SavedDay + 1, StoredDay(file));
                Assert.Equal(expected.BackupAfterSave, StoredDay(backup));

                game.Wait(StoreNotice.ShowSeconds + 1);
                game.Gm().isNextDay = true;
                game.Frames(3);
                game.CloseWindow();
            }
            Assert.Equal(SavedDay + 2, StoredDay(file));
            Assert.Equal(expected.BackupAfterQuit == SavedDay ? SavedDay : SavedDay + 2, StoredDay(backup));
            if (state == "folder at backup")
                Assert.Single(Directory.GetDirectories(data, DataFolder.StoreFileName + ".bak.corrupt-*"));
        }
        finally
        {
            StoreDamages.Undo(undo);
        }
    }

    [Fact]
    public void A_new_game_over_an_unreadable_save_time_replaces_the_backup_only_after_yes()
    {
        using var dir = new TempDir();
        var data = Path.Combine(dir.Path, "data");
        var file = Path.Combine(data, DataFolder.StoreFileName);
        SaveGameOnDay(data, SavedDay);
        StoreDamages.Apply("save time 0", dir.Path, data, file, []);

        // The repro of the lost game: START, the farmer, skip the tutorial, close. Here START asks, and no keeps the game.
        using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "en" }))
        {
            game.Component<MenuManager>().OnStart();
            Assert.True(game.IsShown("Menu/Canvas/Menu/Window"));
            game.Component<MenuManager>().OnWindow(false);
            game.CloseWindow();
        }
        Assert.Equal(SavedDay, StoredDay(file));
        Assert.Equal(SavedDay, StoredDay(file + SqlitePreferences.BackupSuffix));

        // Yes starts over, as asked.
        using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "en", SkipTutorial = true }))
        {
            game.NewGame();
            game.Frames(30);
            game.CloseWindow();
        }
        Assert.Equal(1, StoredDay(file));
    }

    /// <summary>A game in free play, three days on with auto-save: the store and its backup hold the day.</summary>
    internal static void SaveGameOnDay(string data, int day)
    {
        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(5);
        game.Gm().isSettingAutoSave = true;
        while (game.Gm().day < day) game.NextDay();
        game.Frames(2);
    }

    private static int StoredDay(string file) => StoreDamages.StoredInt(file, GameManager.KEY_DAY) ?? 0;
}
