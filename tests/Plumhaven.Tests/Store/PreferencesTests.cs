/*
 * Pins down the contract of the preference stores: conversion between ints and floats, nested
 * batches, block writes, write tickets and what is found after reopening. The first test runs on
 * both the memory and the SQLite store, the others on SQLite alone. These compare two views: the
 * open store, which shows a write at once, and the rows of the file, which are read only after
 * Flush or Dispose because writes reach the disk later. Closing and reopening the store shows what
 * really lasted.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

public sealed class PreferencesTests : StoreTestBase
{
    public static TheoryData<string> Stores => new() { "memory", "sqlite" };

    /// <summary>
    /// The caller owns the store and must dispose of it where it is disposable; the test does so
    /// through a cast, as the interface is shared by both kinds.
    /// </summary>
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
            // 16777217 is 2^24 + 1, the first whole number a float cannot hold, so reading it as a
            // float gives 16777216.
            store.SetInt("int", 16777217);
            Assert.Equal(-2, store.GetInt("real")); // truncated toward zero
            Assert.Equal(int.MaxValue, store.GetInt("huge")); // clamped
            Assert.Equal(0, store.GetInt("nan"));
            Assert.Equal(16777216f, store.GetFloat("int")); // nearest float

            store.DeleteKey("int");
            store.DeleteKey("never");
            Assert.False(store.HasKey("int"));
            Assert.Equal(0, store.GetInt("int"));
            // Sorted before comparing, so the test does not depend on the order in which a store
            // lists its keys.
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

        // A row is (kind, int, real): kind 0 fills the int column and kind 1 the real one, with
        // the other left null.
        var rows = ReadRows(StorePath);
        Assert.Equal((0L, (long?)43, (double?)null), rows["b"]);
        Assert.Equal((1L, (long?)null, (double?)3.0), rows["e"]); // a real stays a real even when whole
    }

    [Fact]
    public void Single_writes_are_on_disk_after_Flush()
    {
        using var store = OpenStore();
        store.SetInt("setting", 1);
        // The store is still open when the file is read, so it is Flush, not closing, that puts
        // the value there.
        store.Flush();
        Assert.Equal(1, ReadRows(StorePath)["setting"].Int);
    }

    [Fact]
    public void A_batch_is_visible_at_once_and_reaches_the_disk_only_at_the_outermost_commit()
    {
        using (var store = OpenStore())
        {
            store.SetInt("k0", 1);
            // Two begins need two commits; only the second one hands the batch to the writer.
            store.BeginBatch();
            store.BeginBatch();
            for (var i = 0; i < 100; i++) store.SetInt("k" + i, 2);
            store.SetFloat("f", 1.5f);
            store.DeleteKey("k99");
            Assert.Equal(2, store.GetInt("k5"));
            Assert.False(store.HasKey("k99"));

            store.CommitBatch(); // inner: nothing handed over yet
            store.Flush();
            // The file still holds the 1 from before the batch, and k0 as its only row, although
            // the open store already answers 2.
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
            // Queued behind the batch that sets k7 to 6, so 70 survives only if the writer keeps
            // the order.
            store.SetInt("k7", 70);
        }

        using (var store = OpenStore())
        {
            Assert.Equal(6, store.GetInt("k0"));
            Assert.Equal(70, store.GetInt("k7"));
            // The first batch deleted k99; the later batches set it again, and that must win over
            // the older delete.
            Assert.Equal(6, store.GetInt("k99"));
            Assert.Equal(1.5f, store.GetFloat("f"));
        }
    }

    [Fact]
    public void Blocks_of_a_batch_read_back_in_order_under_the_batch_ticket_and_reach_the_disk()
    {
        var keys = Enumerable.Range(0, 500).Select(i => "b" + i).ToArray();
        var values = Enumerable.Range(0, 500).ToArray();
        long ticket;
        using (var store = OpenStore())
        {
            store.SetInt("b1", 1); // stored already: the block leaves it as it is
            store.Flush();
            // Taken after a flush, as the base for showing that the whole batch below, with
            // blocks, single writes and deletes, uses up just one ticket.
            long before = store.WriteTicket;

            store.BeginBatch();
            store.SetInt("early", 1);
            store.SetInts(keys, values);
            values[2] = -7; // the block was copied: the caller's buffer is free at once
            store.SetInt("b3", 33); // later writes win over the block
            store.DeleteKey("b4");
            Assert.Equal(5, store.GetInt("b5")); // read inside the open batch
            // One value for 500 keys: only b0 changes. The asserts below show that b2 keeps 2, b3
            // keeps 33 and b4 stays deleted.
            store.SetInts(keys, new[] { 100 }); // a second block over the first
            store.DeleteKey("gone"); // never stored: nothing to delete
            store.CommitBatch();
            ticket = store.WriteTicket;
            Assert.Equal(before + 1, ticket);

            // Read right after the commit, while the batch may still be merging.
            Assert.Equal(100, store.GetInt("b0"));
            Assert.Equal(2, store.GetInt("b2"));
            Assert.Equal(33, store.GetInt("b3"));
            Assert.False(store.HasKey("b4"));
            Assert.Equal(499f, store.GetFloat("b499"));
            Assert.Equal(500, store.Keys.Count); // b0..b499 without b4, and "early"

            // A second batch right behind the first, then a single write: all in order.
            store.BeginBatch();
            // The range leaves out its end, so this is b5 to b9: b8 becomes 80, and b9 becomes 90
            // before the single write makes it 9.
            store.SetInts(keys[5..10], new[] { 50, 60, 70, 80, 90 });
            store.CommitBatch();
            store.SetInt("b9", 9);
            store.Flush();
            // The first batch's ticket can still be asked about after later writes have been given
            // their own.
            Assert.Equal(WriteOutcome.Written, store.Outcome(ticket));
            Assert.Equal(WriteOutcome.Written, store.Outcome(store.WriteTicket));
            var rows = ReadRows(StorePath);
            Assert.Equal(80, rows["b8"].Int);
            Assert.Equal(9, rows["b9"].Int);
            Assert.Equal(33, rows["b3"].Int);
            Assert.False(rows.ContainsKey("b4"));

            // Closed straight after a block commit: the store still writes it.
            store.BeginBatch();
            // No Flush follows, so leaving the using block has to finish this write.
            store.SetInts(keys, Enumerable.Repeat(-1, 500).ToArray());
            store.CommitBatch();
        }

        using (var store = OpenStore())
        {
            Assert.Equal(-1, store.GetInt("b0"));
            Assert.Equal(-1, store.GetInt("b499"));
            // The block covers b4 as well and brings it back after its earlier delete, while
            // "early", which is not in the block, keeps its 1.
            Assert.Equal(-1, store.GetInt("b4"));
            Assert.Equal(1, store.GetInt("early"));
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
            // The number is 1 both before and after, so only the kind column can show that the
            // float was written.
            Assert.Equal(1, ReadRows(StorePath)["kind"].Kind);

            store.BeginBatch();
            // Left without a commit on purpose: Dispose must drop the 9, and the reopened store
            // must still give 1.
            store.SetInt("same", 9);
        }

        using (var store = OpenStore())
            Assert.Equal(1, store.GetInt("same"));
    }
}
