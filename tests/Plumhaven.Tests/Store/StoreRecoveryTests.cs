/*
 * Checks how opening a store copes with a primary file that is unusable, empty or missing. Each
 * test writes a store, closes it, harms the files on disk directly, then opens it again and
 * compares the report and the surviving values. The closing matters: the files are only replaced
 * once no store holds them open. Damage and WalOfAnotherStore produce the bad files, and the fixed
 * clock of the base class lets the tests name the moved-aside file exactly.
 */
using Microsoft.Data.Sqlite;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

public sealed class StoreRecoveryTests : StoreTestBase
{
    /// <summary>Ways a store file can be bad: not SQLite at all, someone else's database, a damaged page.</summary>
    public static TheoryData<string, bool> Damages()
    {
        // Each damage is paired with and without a backup, which gives six cases.
        var data = new TheoryData<string, bool>();
        foreach (var damage in new[] { "garbage", "foreign", "damaged page" })
        {
            data.Add(damage, true);
            data.Add(damage, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_bad_store_is_moved_aside_and_the_backup_restored_if_there_is_one(string damage, bool withBackup)
    {
        using (var store = OpenStore())
        {
            // The backup has to hold this batch by the time the store is disposed, because the
            // cases with a backup read key_499 and volume from it after the primary is ruined.
            store.BeginBatch();
            for (var i = 0; i < 500; i++) store.SetInt("key_" + i, i);
            store.SetFloat("volume", 0.5f);
            store.CommitBatch();
        }
        // Removing the backup leaves nothing to restore from, so the same damage must end in
        // StartedEmpty.
        if (!withBackup) File.Delete(StorePath + SqlitePreferences.BackupSuffix);

        Damage(StorePath, damage);
        // Taken after the damage and before the open, to prove that the bad file is moved aside
        // byte for byte and not altered by the attempt to open it.
        var badBytes = File.ReadAllBytes(StorePath);

        using (var store = OpenStore(out var report))
        {
            var aside = StorePath + ".corrupt-20261223-015501";
            Assert.Equal(aside, report.MovedAsidePath);
            Assert.Equal(badBytes, File.ReadAllBytes(aside));
            Assert.Contains(Path.GetFileName(aside), report.Message);
            if (withBackup)
            {
                Assert.Equal(StoreOpenStatus.RestoredFromBackup, report.Status);
                Assert.Equal(499, store.GetInt("key_499"));
                Assert.Equal(0.5f, store.GetFloat("volume"));
            }
            else
            {
                Assert.Equal(StoreOpenStatus.StartedEmpty, report.Status);
                Assert.Empty(store.Keys);
            }
            // Written after the recovery and read back below through the OpenStore that insists on
            // Ok, so a second open must neither lose the value nor report another recovery.
            store.SetInt("after", 1);
        }

        // The replacement is a sound store of its own.
        using (var store = OpenStore())
            Assert.Equal(1, store.GetInt("after"));
    }

    [Fact]
    public void A_damaged_backup_is_not_restored_and_names_do_not_collide()
    {
        using (var store = OpenStore())
        {
            store.BeginBatch();
            store.SetInt("a", 1);
            store.CommitBatch();
        }
        // 4096 zero bytes lack the SQLite header, so this backup must be rejected and the store
        // must start empty.
        File.WriteAllBytes(StorePath + SqlitePreferences.BackupSuffix, new byte[4096]);
        // Occupies the name the fixed clock will produce. The next casualty must therefore get
        // "-2", and this file must keep its text.
        File.WriteAllText(StorePath + ".corrupt-20261223-015501", "an earlier casualty");
        Damage(StorePath, "garbage");

        using var reopened = OpenStore(out var report);
        Assert.Equal(StoreOpenStatus.StartedEmpty, report.Status);
        Assert.Equal(StorePath + ".corrupt-20261223-015501-2", report.MovedAsidePath);
        Assert.Equal("an earlier casualty", File.ReadAllText(StorePath + ".corrupt-20261223-015501"));
    }

    [Fact]
    public void An_empty_file_becomes_a_new_store()
    {
        // OpenStore asserts Ok, so a file of zero bytes has to count as new, not as damaged.
        File.WriteAllBytes(StorePath, []);
        using var store = OpenStore();
        Assert.Empty(store.Keys);
    }

    /// <summary>The states a kill can leave at each step of a repair (the primary moved aside, its -wal left behind,
    /// the restore copy half written or written and not yet renamed): the next open restores the backup again,
    /// and a -wal that belonged to the moved file is never replayed into the restored one.</summary>
    [Theory]
    [InlineData("orphaned wal")]
    [InlineData("half written copy")]
    [InlineData("copy not renamed")]
    public void A_repair_killed_at_any_step_is_done_again_at_the_next_open(string state)
    {
        using (var store = OpenStore())
        {
            store.BeginBatch();
            for (var i = 0; i < 300; i++) store.SetInt("key_" + i, 7);
            store.CommitBatch();
        }
        // Each state starts with the primary gone and the backup in place, which is why the report
        // below says Missing.
        File.Delete(StorePath);
        switch (state)
        {
            case "orphaned wal":
                File.WriteAllBytes(StorePath + "-wal", WalOfAnotherStore());
                break;
            case "half written copy":
                // 1000 bytes stand for a copy cut short; it must not be taken for a finished one.
                File.WriteAllBytes(StorePath + SqlitePreferences.RestoreSuffix, new byte[1000]);
                break;
            case "copy not renamed":
                // Here the copy is complete. The test only asks for the end result, not whether
                // the copy is used or made again.
                File.Copy(StorePath + SqlitePreferences.BackupSuffix, StorePath + SqlitePreferences.RestoreSuffix);
                break;
        }

        using (var store = OpenStore(out var report))
        {
            Assert.Equal(StoreOpenStatus.RestoredFromBackup, report.Status);
            Assert.Equal(FileProblem.Missing, report.FileProblem);
            Assert.All(Enumerable.Range(0, 300), i => Assert.Equal(7, store.GetInt("key_" + i)));
            // This key exists only in the foreign -wal, so finding it would mean that the log had
            // been replayed into the restored file.
            Assert.False(store.HasKey("from_the_other_store"));
        }
        Assert.False(File.Exists(StorePath + SqlitePreferences.RestoreSuffix));
        Assert.Equal("ok", QuickCheck(StorePath));
    }

    /// <summary>The -wal of a store whose last commit was never checkpointed, taken while its connection is open.</summary>
    private byte[] WalOfAnotherStore()
    {
        // Lies in the test folder, so Dispose removes it along with the store.
        var other = Path.Combine(Folder, "other.db");
        using var c = new SqliteConnection($"Data Source={other};Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        // With automatic checkpoints off, the table and its row stay in the -wal. The file must be
        // read before the connection closes, because closing the last connection normally
        // checkpoints the log and deletes it.
        cmd.CommandText = "PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = 0; " +
            "CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ival INTEGER, rval REAL) WITHOUT ROWID; " +
            "INSERT INTO preferences VALUES ('from_the_other_store', 0, 1, NULL);";
        cmd.ExecuteNonQuery();
        // SQLite still has the log open for writing, so the stream must share both reading and
        // writing.
        using var wal = new FileStream(other + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[wal.Length];
        wal.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Expects the store at the path to be closed. The random generators have fixed seeds, so each
    /// run writes the same bytes.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        switch (damage)
        {
            case "garbage":
                var bytes = new byte[8192];
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "foreign":
                // Without the delete, the recipes table would be added to the existing store,
                // which would still have its preferences.
                File.Delete(path);
                using (var c = new SqliteConnection($"Data Source={path};Pooling=False"))
                {
                    c.Open();
                    using var cmd = c.CreateCommand();
                    cmd.CommandText = "CREATE TABLE recipes (name TEXT); INSERT INTO recipes VALUES ('pie');";
                    cmd.ExecuteNonQuery();
                }
                break;
            case "damaged page":
                // Page 1 is the schema; scribble over the table's pages behind it.
                using (var f = new FileStream(path, FileMode.Open, FileAccess.Write))
                {
                    var noise = new byte[4096];
                    new Random(3).NextBytes(noise);
                    // Overwrites bytes 4096 to 8191 in place. The header at the start stays
                    // intact, so the file still looks like SQLite and the damage shows only when
                    // later pages are read.
                    f.Position = 4096;
                    f.Write(noise);
                }
                break;
        }
    }
}
