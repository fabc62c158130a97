using System.Diagnostics;
using System.Globalization;

namespace Plumhaven.Desktop;

/// <summary>Start-up and per-frame timings of a run, printed by --bench.</summary>
public sealed class FrameStats(long startTimestamp)
{
    private readonly List<double> updates = new();
    private readonly List<double> draws = new();

    private readonly List<(string phase, double ms)> phases = new();

    public double? FirstFrameMs { get; private set; }

    /// <summary>Notes that a start-up phase ended (time since the process started its Main).</summary>
    public void Mark(string phase) => phases.Add((phase, Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds));

    public string Phases => string.Join(", ", phases.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.phase} {p.ms:F0}")));

    /// <summary>The first frame of the game itself (earlier frames show the window while the game is built).</summary>
    public double? FirstGameFrameMs { get; private set; }

    public void FirstFrameDrawn() => FirstFrameMs ??= Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
    public void FirstGameFrameDrawn() => FirstGameFrameMs ??= Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;

    public void AddUpdate(double ms) => updates.Add(ms);
    public void AddDraw(double ms) => draws.Add(ms);

    public static double Median(List<double> values)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        int m = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[m] : (sorted[m - 1] + sorted[m]) / 2;
    }

    public string Report(int sprites, int batches) => string.Create(CultureInfo.InvariantCulture,
        $"""
        first frame drawn after {FirstFrameMs ?? 0:F1} ms, first game frame after {FirstGameFrameMs ?? 0:F1} ms
        start-up phases ended at (ms): {Phases}
        frames: {updates.Count} updates, {draws.Count} draws
        update median {Median(updates):F3} ms, draw median {Median(draws):F3} ms (max {(updates.Count > 0 ? updates.Max() : 0):F3} / {(draws.Count > 0 ? draws.Max() : 0):F3} ms)
        last frame: {sprites} sprites, {batches} sprite batches
        """);
}
