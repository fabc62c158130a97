/*
 * Runs the whole game headless against a store that has been damaged or blocked, and compares what
 * it loads, says and writes with a table of expected results. For each kind of damage the main
 * test prepares the folder, plays and saves a real game, applies the damage, starts the game
 * again, and then plays one more day. The backup is read straight from its file once the game has
 * closed. A second test removes the folder under a running game. Damage steps register their own
 * reversal in a list that is run even when an assertion fails.
 */
using Plumhaven.Platform;
using Plumhaven.Reliability;
using Plumhaven.Tests.Core;

namespace Plumhaven.Tests.Store;

/// <summary>
/// A saved game on day 4 (store and backup), then the store is damaged or made unwritable in one way
/// each: what loads, what the player is told, and what the backup holds after the next save.
/// </summary>
public sealed class DamagedStoreTests
{
    /// <summary>
    /// Must stay above 0, because 0 in the expected results means that no saved game can be loaded.
    /// </summary>
    private const int SavedDay = 4;

    /// <summary>
    /// The list comes from StoreDamages, and each name in it needs an arm in Expected, which throws
    /// for a name it does not know.
    /// </summary>
    public static TheoryData<string> Cases() => new(StoreDamages.Available());

    /// <summary>(day loaded, words of the notice, day in the backup after one more day with auto-save).</summary>
    private static (int Day, string[] Notice, int BackupDay) Expected(string damage) => damage switch
    {
        "garbage" or "truncated" or "foreign database" or "folder in place" => (SavedDay, ["damaged", "backup was loaded", "kept"], SavedDay + 1),
        "zero length" or "no table" => (SavedDay, ["empty", "backup was loaded"], SavedDay + 1),
        "missing" => (SavedDay, ["missing", "backup was loaded"], SavedDay + 1),
        "read-only file" or "read-only folder" => (SavedDay, ["not being saved", "read-only"], SavedDay),
        "uncreatable folder" => (0, ["not being saved", "folder is missing or cannot be created"], 0),
        "full disk" => (SavedDay, ["not being saved", "disk is full"], SavedDay),
        _ => throw new ArgumentException(damage),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_store_still_shows_the_saved_game_tells_what_happened_and_keeps_the_backup(string damage)
    {
        using var dir = new TempDir();
        var data = StoreDamages.DataFolderFor(damage, dir.Path);
        var file = Path.Combine(data, DataFolder.StoreFileName);
        var expected = Expected(damage);
        var undo = new List<Action>();
        try
        {
            // Prepare runs before the save and Apply after it, so the game saves normally first
            // and the damage meets a finished store. Both add to the undo list, which the finally
            // block runs so that the temporary folder can be removed.
            StoreDamages.Prepare(damage, data, undo);
            // With a folder that cannot be created there is nowhere to save, so this case goes on
            // without a stored game and expects day 0.
            if (damage != "uncreatable folder") SaveGameOnDay(data, SavedDay);
            StoreDamages.Apply(damage, dir.Path, data, file, undo);

            using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "en" }))
            {
                var notice = game.Text("StoreNotice/Panel/Text");
                Assert.True(game.IsShown("StoreNotice/Panel"), $"no notice for {damage}");
                foreach (var words in expected.Notice) Assert.Contains(words, notice);
                // Day 0 means nothing was loaded: the continue button must be hidden, and a new
                // game supplies the day to be saved below.
                if (expected.Day == 0)
                {
                    Assert.False(game.IsShown("Menu/Canvas/Menu/Buttons/ContinueButton"));
                    game.NewGame();
                    game.Frames(5);
                }
                else
                {
                    Assert.True(game.IsShown("Menu/Canvas/Menu/Buttons/ContinueButton"));
                    game.ContinueGame();
                    // Loading goes on over several frames; the day is compared only once the
                    // counter is back at 0.
                    game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
                    Assert.Equal(expected.Day, game.Gm().day);
                }

                // One more day with auto-save on: it reaches the disk, or the player is told it did not.
                game.Wait(StoreNotice.ShowSeconds + 1);
                game.Gm().isTutorial = false;
                game.Gm().isSettingAutoSave = true;
                game.NextDay();
                // The write's outcome is pending at first, so frames are run until it is settled;
                // two more then let the notice text follow.
                game.RunUntil(() => game.Gm().SaveOutcome() != WriteOutcome.Pending, 120);
                game.Frames(2);
                bool written = game.Gm().SaveOutcome() == WriteOutcome.Written;
                // The table has no column for success, so it is derived: "garbage" expects backup
                // day 5 = 4 + 1, a written save, while "read-only file" expects 4 and "uncreatable
                // folder" 0, both failed saves.
                Assert.Equal(expected.BackupDay == expected.Day + 1, written);
                if (!written) Assert.Contains("could not be saved", game.Text("StoreNotice/Panel/Text"));

                // The save window says finished only for a save that reached the disk.
                const string saveText = "GameManager/Canvas/UI/Window/Save/Text";
                game.Component<UIManager>().OnSave();
                // Waits for either final text, so a failed save ends the wait as well and the next
                // line tells which one came.
                game.RunUntil(() => game.Text(saveText) == UIManager.SAVING_FINISHED || game.Text(saveText) == UIManager.SAVING_FAILED, 600);
                Assert.Equal(written ? UIManager.SAVING_FINISHED : UIManager.SAVING_FAILED, game.Text(saveText));
                // Lets the plant manager's part of the save return to 0 before the game is
                // disposed.
                game.RunUntil(() => game.Gm().statePlantManagerSave == 0, 120);
            }

            // Read after the game is disposed. A backup day of 0 means there is no backup file to
            // look into.
            if (expected.BackupDay > 0) Assert.Equal(expected.BackupDay, StoredDay(file + SqlitePreferences.BackupSuffix));
        }
        finally
        {
            StoreDamages.Undo(undo);
        }
    }

    [Fact]
    public void A_save_folder_removed_while_playing_is_told_after_the_next_save()
    {
        using var dir = new TempDir();
        var data = Path.Combine(dir.Path, "data");
        SaveGameOnDay(data, SavedDay);
        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "ja" });
        game.ContinueGame();
        game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
        // The folder goes after loading has finished and before the day change, so the next save
        // is the first to meet the loss.
        Directory.Delete(data, recursive: true);
        game.Gm().isSettingAutoSave = true;
        game.NextDay();
        game.RunUntil(() => game.Gm().SaveOutcome() != WriteOutcome.Pending, 120);
        game.Frames(2);
        Assert.Equal(WriteOutcome.Failed, game.Gm().SaveOutcome());
        Assert.Equal(StoreWriteProblem.FolderUnavailable, game.App.Prefs.WriteProblem);
        Assert.Contains("保存先のフォルダーがない", game.Text("StoreNotice/Panel/Text"));
    }

    /// <summary>A game in free play, three days on with auto-save: the store and its backup hold day 4.</summary>
    private static void SaveGameOnDay(string data, int day)
    {
        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "en", SkipTutorial = true });
        game.NewGame();
        game.Frames(5);
        game.Gm().isSettingAutoSave = true;
        while (game.Gm().day < day) game.NextDay();
        game.Frames(2);
    }

    /// <summary>
    /// A missing value counts as day 0, which fails the comparison with an expected day of 4 or 5
    /// instead of throwing.
    /// </summary>
    private static int StoredDay(string file) => StoreDamages.StoredInt(file, GameManager.KEY_DAY) ?? 0;
}
