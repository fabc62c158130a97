using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

public sealed class PreferencesTests : StoreTestBase
{
    public static TheoryData<string> Stores => new() { "memory", "sqlite" };

    private IPreferences Make(string kind) => kind == "memory" ? new MemoryPreferences() : OpenStore();

    [Theory]
    [MemberData(nameof(Stores))]
    public void Reads_of_missing_keys_and_across_kinds(string kind)
    {
        var store = Make(kind);
        try
        {
            Assert.Equal(0, store.GetInt("never"));
            Assert.Equal(0f, store.GetFloat("never"));
            Assert.Equal(7, store.GetInt("never", 7));
            Assert.False(store.HasKey("never"));

            store.SetFloat("real", -2.75f);
            store.SetFloat("huge", 1e20f);
            store.SetFloat("nan", float.NaN);
            store.SetInt("int", 16777217);
            Assert.Equal(-2, store.GetInt("real")); // truncated toward zero
            Assert.Equal(int.MaxValue, store.GetInt("huge")); // clamped
            Assert.Equal(0, store.GetInt("nan"));
            Assert.Equal(16777216f, store.GetFloat("int")); // nearest float

            store.DeleteKey("int");
            store.DeleteKey("never");
            Assert.False(store.HasKey("int"));
            Assert.Equal(0, store.GetInt("int"));
            Assert.Equal(["huge", "nan", "real"], store.Keys.Order());
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    [Fact]
    public void Values_and_their_kinds_survive_reopening()
    {
        using (var store = OpenStore())
        {
            Assert.Equal("wal", store.JournalMode);
            Assert.Equal("full", store.Synchronous);
            store.SetInt("a", int.MinValue);
            store.SetInt("b", 42);
            store.SetFloat("c", 0.1f);
            store.SetFloat("e", 3f);
            store.SetInt("gone", 5);
            store.DeleteKey("gone");
            store.SetInt("b", 43); // later single writes win
        }

        using (var store = OpenStore())
        {
            Assert.Equal(int.MinValue, store.GetInt("a"));
            Assert.Equal(43, store.GetInt("b"));
            Assert.Equal(0.1f, store.GetFloat("c"));
            Assert.False(store.HasKey("gone"));
        }

        var rows = ReadRows(StorePath);
        Assert.Equal((0L, (long?)43, (double?)null), rows["b"]);
        Assert.Equal((1L, (long?)null, (double?)3.0), rows["e"]); // a real stays a real even when whole
    }

    [Fact]
    public void Single_writes_are_on_disk_after_Flush()
    {
        using var store = OpenStore();
        store.SetInt("setting", 1);
        store.Flush();
        Assert.Equal(1, ReadRows(StorePath)["setting"].Int);
    }

    [Fact]
    public void A_batch_is_visible_at_once_and_reaches_the_disk_only_at_the_outermost_commit()
    {
        using (var store = OpenStore())
        {
            store.SetInt("k0", 1);
            store.BeginBatch();
            store.BeginBatch();
            for (var i = 0; i < 100; i++) store.SetInt("k" + i, 2);
            store.SetFloat("f", 1.5f);
            store.DeleteKey("k99");
            Assert.Equal(2, store.GetInt("k5"));
            Assert.False(store.HasKey("k99"));

            store.CommitBatch(); // inner: nothing handed over yet
            store.Flush();
            Assert.Equal(1, ReadRows(StorePath)["k0"].Int);
            Assert.Single(ReadRows(StorePath));

            store.CommitBatch();
            store.CommitBatch(); // unmatched: ignored
            store.Flush();
            Assert.Equal(100, ReadRows(StorePath).Count); // k0..k98 and f
            Assert.True(File.Exists(store.BackupPath));

            // Several batches queued back to back, then a single write: applied in order.
            for (var k = 3; k <= 6; k++)
            {
                store.BeginBatch();
                for (var i = 0; i < 100; i++) store.SetInt("k" + i, k);
                store.CommitBatch();
            }
            store.SetInt("k7", 70);
        }

        using (var store = OpenStore())
        {
            Assert.Equal(6, store.GetInt("k0"));
            Assert.Equal(70, store.GetInt("k7"));
            Assert.Equal(6, store.GetInt("k99"));
            Assert.Equal(1.5f, store.GetFloat("f"));
        }
    }

    [Fact]
    public void Only_changed_values_are_written_and_an_open_batch_is_dropped_at_Dispose()
    {
        using (var store = OpenStore())
        {
            store.BeginBatch();
            store.SetInt("same", 1);
            store.SetInt("kind", 1);
            store.CommitBatch();
        }

        using (var store = OpenStore())
        {
            store.BeginBatch();
            store.SetInt("same", 1);
            store.SetFloat("kind", 1f); // same number, other kind: a change
            store.CommitBatch();
            store.Flush();
            Assert.Equal(1, ReadRows(StorePath)["kind"].Kind);

            store.BeginBatch();
            store.SetInt("same", 9);
        }

        using (var store = OpenStore())
            Assert.Equal(1, store.GetInt("same"));
    }
}
