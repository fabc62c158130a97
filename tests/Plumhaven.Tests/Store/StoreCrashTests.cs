using System.Diagnostics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

/// <summary>
/// Kills a process in the middle of whole-store saves, again and again, and checks that every reopening
/// finds one whole batch (never a mix), a sound file, and nothing lost that was reported as flushed.
/// </summary>
public sealed class StoreCrashTests : StoreTestBase
{
    private const int KeyCount = 7400;

    [Fact]
    public void Killing_the_writer_at_random_moments_never_leaves_a_mixed_or_damaged_store()
    {
        var stress = BuildStoreStress();
        var random = new Random(20261223);
        var lastSeen = 0;

        for (var round = 0; round < 6; round++)
        {
            var flushed = RunAndKill(stress, delayMs: random.Next(20, 700), round);

            Assert.Equal("ok", QuickCheck(StorePath));
            using var store = OpenStore();
            var value = store.GetInt("stress_0");
            for (var i = 0; i < KeyCount; i++)
            {
                var v = store.GetInt("stress_" + i);
                if (v != value) Assert.Fail($"round {round}: stress_{i} holds {v}, stress_0 holds {value}");
            }
            Assert.True(value >= flushed, $"round {round}: batch {flushed} was flushed but the store holds {value}");
            Assert.True(value >= lastSeen);
            lastSeen = value;
        }
        Assert.True(lastSeen > 0);
    }

    [Fact]
    public void A_changed_keys_save_killed_mid_write_leaves_a_whole_store_and_a_whole_backup_to_restore()
    {
        const int Groups = 7; // each batch changes a seventh of the keys, and the backup is patched with them
        var stress = BuildStoreStress();
        var random = new Random(20270103);
        var lastSeen = 0;
        for (var round = 0; round < 6; round++)
        {
            var flushed = RunAndKill(stress, delayMs: random.Next(20, 700), round, Groups);

            int generation;
            using (var store = OpenStore())
                generation = AssertWhole(store, Groups, $"round {round}, store");
            Assert.True(generation >= flushed, $"round {round}: batch {flushed} was flushed but the store holds {generation}");
            Assert.True(generation >= lastSeen);
            lastSeen = generation;

            // The backup on its own (a kill may have fallen into its patch): one whole generation, not newer than the store's.
            var copy = Path.Combine(Folder, "backup-" + round, DataFolder.StoreFileName);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            foreach (var suffix in new[] { "", "-journal", "-wal" })
                if (File.Exists(StorePath + SqlitePreferences.BackupSuffix + suffix)) File.Copy(StorePath + SqlitePreferences.BackupSuffix + suffix, copy + suffix);
            using (var backup = SqlitePreferences.Open(copy, out var report))
            {
                Assert.Equal(StoreOpenStatus.Ok, report.Status);
                Assert.True(AssertWhole(backup, Groups, $"round {round}, backup") <= generation);
            }

            // Every other round the store is damaged: the next start restores the backup, which must be whole.
            if (round % 2 == 1)
            {
                File.WriteAllBytes(StorePath, new byte[8192]);
                using var restored = OpenStore(out var report);
                Assert.Equal(StoreOpenStatus.RestoredFromBackup, report.Status);
                lastSeen = AssertWhole(restored, Groups, $"round {round}, restored");
            }
        }
        Assert.True(lastSeen > 0);
    }

    /// <summary>The store holds one whole batch of the grouped stress writer: every key holds the latest batch of its
    /// group up to the store's generation. Returns the generation.</summary>
    private static int AssertWhole(SqlitePreferences store, int groups, string what)
    {
        int generation = store.GetInt("stress_gen");
        for (var i = 0; i < KeyCount; i++)
        {
            int latest = generation - ((generation - i % groups) % groups + groups) % groups;
            int expected = latest >= 1 ? latest : 0;
            var v = store.GetInt("stress_" + i);
            if (v != expected) Assert.Fail($"{what}: stress_{i} holds {v}, batch {generation} means {expected}");
        }
        return generation;
    }

    /// <summary>Starts the stress writer, lets it write for a while after its first flushed batch, then kills it.
    /// Returns the highest batch it reported as flushed.</summary>
    private int RunAndKill(string dll, int delayMs, int round, int groups = 1)
    {
        var start = new ProcessStartInfo(DotnetHost(), [dll, StorePath, KeyCount.ToString(), groups.ToString()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(start)!;
        var flushed = 0;
        var firstFlush = new ManualResetEventSlim();
        string? openLine = null;
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            if (e.Data.StartsWith("open ", StringComparison.Ordinal)) openLine = e.Data;
            if (e.Data.StartsWith("committed ", StringComparison.Ordinal))
            {
                Volatile.Write(ref flushed, int.Parse(e.Data.AsSpan("committed ".Length)));
                firstFlush.Set();
            }
        };
        child.BeginOutputReadLine();
        var errors = child.StandardError.ReadToEndAsync();

        try
        {
            if (!firstFlush.Wait(TimeSpan.FromSeconds(20)))
                Assert.Fail($"round {round}: the stress writer flushed nothing. {(child.HasExited ? errors.Result : "")}");
            Thread.Sleep(delayMs);
            Assert.False(child.HasExited, $"round {round}: the stress writer stopped by itself: {(child.HasExited ? errors.Result : "")}");
        }
        finally
        {
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
        }
        Assert.StartsWith("open Ok", openLine);
        return Volatile.Read(ref flushed);
    }

    /// <summary>Builds tools/StoreStress (only that project: its dependency is built already, for this test run)
    /// and returns the path of its dll.</summary>
    private static string BuildStoreStress()
    {
#if DEBUG
        const string configuration = "Debug";
#else
        const string configuration = "Release";
#endif
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Plumhaven.sln"))) root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("solution root not found");
        var project = Path.Combine(root, "tools", "StoreStress", "StoreStress.csproj");

        var build = new ProcessStartInfo(DotnetHost(),
            ["build", project, "-c", configuration, "--no-dependencies", "-nologo", "-v", "q", "-nodeReuse:false", "--disable-build-servers"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(build)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120))) process.Kill(entireProcessTree: true);
        Assert.True(process.ExitCode == 0, "building StoreStress failed:\n" + output.Result + errors.Result);

        var dll = Path.Combine(root, "tools", "StoreStress", "bin", configuration, "net10.0", "StoreStress.dll");
        Assert.True(File.Exists(dll), dll + " is missing");
        return dll;
    }

    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : "dotnet";
    }
}
