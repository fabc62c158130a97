using System.Diagnostics;
using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven.Reliability;

/// <summary>
/// Kills the store writer (tools/StoreStress, batches over 7,400 keys) at random moments, half of the
/// time right after its store was damaged so that the kill falls into the repair; after each kill the store is
/// opened as the game opens it and must hold one whole batch, never a mix, never less than the last flushed
/// batch or the backup it was repaired from, and never an empty store.
/// </summary>
internal static class KillRuns
{
    private const int KeyCount = 7400;
    private static readonly string[] Damages = ["garbage", "zero length", "missing", "truncated"];

    /// <summary>Half the kills on whole-store batches, half on batches that change a seventh of the keys (as a day's
    /// save does), whose store and backup are then patched with the changed rows only.</summary>
    public static PartReport Run(string folder, int kills)
    {
        var failures = new List<string>();
        var whole = RunSeries(Path.Combine(folder, "whole"), kills - kills / 2, 1, failures);
        var changed = RunSeries(Path.Combine(folder, "changed"), kills / 2, ChangedGroups, failures);
        return new PartReport($"{kills} kills: whole-store batches {whole}; changed-keys batches {changed}", failures);
    }

    private const int ChangedGroups = 7;

    private static string RunSeries(string folder, int kills, int groups, List<string> failures)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, DataFolder.StoreFileName);
        var stress = Path.Combine(AppContext.BaseDirectory, "StoreStress.dll");
        var random = new Random(20261224 + groups);
        string generationKey = groups == 1 ? "stress_0" : "stress_gen";
        int repairKills = 0, beforeRepaired = 0, lastSeen = 0;
        var series = groups == 1 ? "whole" : "changed";

        for (int round = 0; round < kills; round++)
        {
            bool repair = round % 2 == 1 && File.Exists(file + SqlitePreferences.BackupSuffix);
            int floor = lastSeen;
            if (repair)
            {
                repairKills++;
                floor = StoreDamages.StoredInt(file + SqlitePreferences.BackupSuffix, generationKey) ?? 0;
                StoreDamages.Apply(Damages[round / 2 % Damages.Length], folder, folder, file, []);
            }
            int flushed = RunAndKill(stress, file, groups, repair ? random.Next(0, 400) : random.Next(20, 700), waitForFlush: !repair, failures, round);
            // The kill came before the repair was done: the bad file (or no file) is still in place.
            if (repair && !IsSoundStore(file)) beforeRepaired++;

            using var store = SqlitePreferences.Open(file, out var report);
            int value = store.GetInt(generationKey);
            if (report.Status == StoreOpenStatus.StartedEmpty || value == 0)
                failures.Add($"{series} round {round}: the store opened empty ({report.Message})");
            for (int i = 0; i < KeyCount; i++)
            {
                // Batch k wrote the keys of group k mod G: each key holds the latest batch of its group.
                int latest = value - ((value - i % groups) % groups + groups) % groups;
                int expected = latest >= 1 ? latest : 0;
                if (store.GetInt("stress_" + i.ToString(CultureInfo.InvariantCulture)) == expected) continue;
                failures.Add($"{series} round {round}: stress_{i} does not belong to batch {value}");
                break;
            }
            if (value < Math.Max(flushed, floor)) failures.Add($"{series} round {round}: holds batch {value}, below {Math.Max(flushed, floor)}");
            lastSeen = value;
        }
        CleanAside(folder);
        return $"{kills} ({repairKills} right after damaging the store, {beforeRepaired} of those before the repair was done, last batch {lastSeen})";
    }

    private static bool IsSoundStore(string file)
    {
        try
        {
            if (!File.Exists(file) || new FileInfo(file).Length == 0) return false;
            using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "SELECT count(*) FROM preferences";
            return Convert.ToInt64(cmd.ExecuteScalar(), CultureInfo.InvariantCulture) > 0;
        }
        catch (Microsoft.Data.Sqlite.SqliteException)
        {
            return false;
        }
    }

    /// <summary>Starts the writer and kills it: after its first flushed batch plus <paramref name="delayMs"/>, or
    /// <paramref name="delayMs"/> after its start (while it opens, and repairs, the store). Returns the highest batch it reported flushed.</summary>
    private static int RunAndKill(string dll, string file, int groups, int delayMs, bool waitForFlush, List<string> failures, int round)
    {
        var start = new ProcessStartInfo("dotnet", [dll, file, KeyCount.ToString(CultureInfo.InvariantCulture), groups.ToString(CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(start)!;
        int flushed = 0;
        var firstFlush = new ManualResetEventSlim();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null || !e.Data.StartsWith("committed ", StringComparison.Ordinal)) return;
            Volatile.Write(ref flushed, int.Parse(e.Data.AsSpan("committed ".Length), CultureInfo.InvariantCulture));
            firstFlush.Set();
        };
        child.BeginOutputReadLine();
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            if (waitForFlush && !firstFlush.Wait(TimeSpan.FromSeconds(20)))
                failures.Add($"round {round}: the writer flushed nothing {(child.HasExited ? errors.Result : "")}");
            Thread.Sleep(delayMs);
            if (child.HasExited) failures.Add($"round {round}: the writer stopped by itself: {errors.Result}");
        }
        finally
        {
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
        }
        return Volatile.Read(ref flushed);
    }

    /// <summary>The moved-aside files pile up over hundreds of repairs; they are the point of another test.</summary>
    private static void CleanAside(string folder)
    {
        foreach (var f in Directory.GetFiles(folder, "*.corrupt-*").Concat(Directory.GetFiles(folder, "*.orphan-*"))) File.Delete(f);
    }
}
