using Microsoft.Data.Sqlite;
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
    private const int SavedDay = 4;

    public static TheoryData<string> Cases()
    {
        var data = new TheoryData<string>();
        foreach (var c in new[] { "garbage", "truncated", "zero length", "missing", "no table", "foreign database", "folder in place",
                     "read-only file", "read-only folder", "uncreatable folder" })
            data.Add(c);
        if (DiskConditions.CanMountSmallDisk()) data.Add("full disk");
        return data;
    }

    /// <summary>(day loaded, words of the notice, day in the backup after one more day with auto-save).</summary>
    private static (int Day, string[] Notice, int BackupDay) Expected(string damage) => damage switch
    {
        "garbage" or "truncated" or "foreign database" or "folder in place" => (SavedDay, ["damaged", "backup was loaded", "kept"], SavedDay + 1),
        "zero length" or "no table" => (SavedDay, ["empty", "backup was loaded"], SavedDay + 1),
        "missing" => (SavedDay, ["missing", "backup was loaded"], SavedDay + 1),
        "read-only file" or "read-only folder" => (SavedDay, ["not being saved", "read-only"], SavedDay),
        "uncreatable folder" => (0, ["not being saved", "folder cannot be created"], 0),
        "full disk" => (SavedDay, ["not being saved", "disk is full"], SavedDay),
        _ => throw new ArgumentException(damage),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_store_still_shows_the_saved_game_tells_what_happened_and_keeps_the_backup(string damage)
    {
        using var dir = new TempDir();
        var data = damage == "uncreatable folder" ? Path.Combine(dir.Path, "locked", "Plumhaven") : Path.Combine(dir.Path, "data");
        var file = Path.Combine(data, DataFolder.StoreFileName);
        var expected = Expected(damage);
        var undo = new List<Action>();
        try
        {
            if (damage == "full disk")
            {
                DiskConditions.MountSmallDisk(data, 3 << 20);
                undo.Add(() => DiskConditions.Unmount(data));
            }
            if (damage != "uncreatable folder") SaveGameOnDay(data, SavedDay);
            Damage(damage, dir.Path, data, file, undo);

            using (var game = HeadlessGame.Start(new GameOptions { DataDirectory = data, Seed = 5, Language = "en" }))
            {
                var notice = game.Text("StoreNotice/Panel/Text");
                Assert.True(game.IsShown("StoreNotice/Panel"), $"no notice for {damage}");
                foreach (var words in expected.Notice) Assert.Contains(words, notice);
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
                    game.RunUntil(() => game.Component<MainManager>().loadingCounter == 0, 60);
                    Assert.Equal(expected.Day, game.Gm().day);
                }

                // One more day with auto-save on: it reaches the disk, or the player is told it did not.
                game.Wait(StoreNotice.ShowSeconds + 1);
                game.Gm().isTutorial = false;
                game.Gm().isSettingAutoSave = true;
                game.NextDay();
                game.RunUntil(() => game.Gm().SaveOutcome() != WriteOutcome.Pending, 120);
                game.Frames(2);
                bool written = game.Gm().SaveOutcome() == WriteOutcome.Written;
                Assert.Equal(expected.BackupDay == expected.Day + 1, written);
                if (!written) Assert.Contains("could not be saved", game.Text("StoreNotice/Panel/Text"));

                // The save window says finished only for a save that reached the disk.
                const string saveText = "GameManager/Canvas/UI/Window/Save/Text";
                game.Component<UIManager>().OnSave();
                game.RunUntil(() => game.Text(saveText) == UIManager.SAVING_FINISHED || game.Text(saveText) == UIManager.SAVING_FAILED, 600);
                Assert.Equal(written ? UIManager.SAVING_FINISHED : UIManager.SAVING_FAILED, game.Text(saveText));
                game.RunUntil(() => game.Gm().statePlantManagerSave == 0, 120);
            }

            if (expected.BackupDay > 0) Assert.Equal(expected.BackupDay, StoredDay(file + SqlitePreferences.BackupSuffix));
        }
        finally
        {
            for (int i = undo.Count - 1; i >= 0; i--) undo[i]();
        }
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

    private static void Damage(string damage, string root, string data, string file, List<Action> undo)
    {
        switch (damage)
        {
            case "garbage":
                var noise = new byte[16384];
                new Random(11).NextBytes(noise);
                File.WriteAllBytes(file, noise);
                break;
            case "truncated":
                using (var f = new FileStream(file, FileMode.Open)) f.SetLength(f.Length / 2);
                break;
            case "zero length":
                File.WriteAllBytes(file, []);
                break;
            case "missing":
                File.Delete(file);
                break;
            case "no table":
                File.Delete(file);
                Sql(file, "PRAGMA user_version = 1");
                break;
            case "foreign database":
                File.Delete(file);
                Sql(file, "CREATE TABLE recipes (name TEXT); INSERT INTO recipes VALUES ('pie');");
                break;
            case "folder in place":
                File.Delete(file);
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                break;
            case "read-only file":
                DiskConditions.Protect(file);
                undo.Add(() => DiskConditions.Unprotect(file));
                break;
            case "read-only folder":
                DiskConditions.Protect(data);
                undo.Add(() => DiskConditions.Unprotect(data));
                break;
            case "uncreatable folder":
                var locked = Path.Combine(root, "locked");
                Directory.CreateDirectory(locked);
                DiskConditions.Protect(locked);
                undo.Add(() => DiskConditions.Unprotect(locked));
                break;
            case "full disk":
                DiskConditions.FillDisk(data);
                break;
        }
    }

    private static void Sql(string file, string sql)
    {
        using var c = new SqliteConnection($"Data Source={file};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>The day stored in a store file, read from a copy so that nothing touches the file itself.</summary>
    private static int StoredDay(string file)
    {
        var copy = Path.Combine(Path.GetTempPath(), "plumhaven-copy-" + Guid.NewGuid().ToString("N"));
        File.Copy(file, copy);
        try
        {
            using var c = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT ival FROM preferences WHERE key = $k";
            cmd.Parameters.AddWithValue("$k", GameManager.KEY_DAY);
            return Convert.ToInt32(cmd.ExecuteScalar());
        }
        finally
        {
            File.Delete(copy);
        }
    }
}
