using System.Diagnostics;
using System.Globalization;
using Plumhaven.Reliability;

// The reliability harness: kills during saves and repairs, the table of damaged stores, fuzzed stored values
// for every key family, a long random input soak with the game's invariants checked, and two games on one folder. Prints one line per
// part with its figures; the exit code is the number of failures (0 = nothing failed).
// Usage: Reliability [kills N] [damaged] [fuzz N] [soak N] [two-games N]   (no arguments: all five with their defaults)
//        Reliability saved-game DIR [DAY]                  (a saved game to try the window on, auto-save off)
if (args is ["saved-game", var dir, ..])
{
    // A saved game to try the window on by hand: Reliability saved-game DIR [DAY], auto-save left off.
    GameRuns.SaveGame(dir, args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 4, autoSaveAfter: false);
    return 0;
}

var parts = new List<(string Name, int Count)>();
for (int i = 0; i < args.Length; i++)
{
    var name = args[i];
    int count = i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
    if (count >= 0) i++;
    parts.Add((name, count));
}
if (parts.Count == 0) parts = [("kills", -1), ("damaged", -1), ("fuzz", -1), ("soak", -1), ("two-games", -1)];

var root = Path.Combine(Path.GetTempPath(), "plumhaven-reliability-" + Environment.ProcessId);
Directory.CreateDirectory(root);
int failures = 0;
try
{
    foreach (var (name, count) in parts)
    {
        var watch = Stopwatch.StartNew();
        var report = name switch
        {
            "kills" => KillRuns.Run(Path.Combine(root, "kills"), count < 0 ? 300 : count),
            "damaged" => DamagedRuns.Run(Path.Combine(root, "damaged")),
            "fuzz" => FuzzRuns.Run(Path.Combine(root, "fuzz"), count < 0 ? 12 : count),
            "soak" => SoakRun.Run(Path.Combine(root, "soak"), count < 0 ? 100_000 : count),
            "two-games" => TwoGameRuns.Run(Path.Combine(root, "two-games"), count < 0 ? 6 : count),
            _ => throw new ArgumentException($"unknown part \"{name}\" (kills, damaged, fuzz, soak, two-games)"),
        };
        failures += report.Failures.Count;
        Console.WriteLine($"{name}: {report.Figures}; failed: {(report.Failures.Count == 0 ? "nothing" : report.Failures.Count.ToString(CultureInfo.InvariantCulture))} ({watch.Elapsed.TotalSeconds:F0} s)");
        foreach (var f in report.Failures.Take(20)) Console.WriteLine("  FAILED " + f);
    }
}
finally
{
    try { Directory.Delete(root, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
}
return failures;

/// <summary>What one part of the harness did, and what went wrong.</summary>
internal sealed record PartReport(string Figures, List<string> Failures);
