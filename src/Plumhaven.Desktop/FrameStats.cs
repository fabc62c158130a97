using System.Diagnostics;
using System.Globalization;

namespace Plumhaven.Desktop;

/// <summary>Start-up and per-frame timings of a run, printed by --bench.</summary>
public sealed class FrameStats(long startTimestamp)
{
    private readonly List<double> updates = new();
    private readonly List<double> draws = new();

    public double? FirstFrameMs { get; private set; }

    public void FirstFrameDrawn() => FirstFrameMs ??= Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;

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
        first frame drawn after {FirstFrameMs ?? 0:F1} ms
        frames: {updates.Count} updates, {draws.Count} draws
        update median {Median(updates):F3} ms, draw median {Median(draws):F3} ms (max {(updates.Count > 0 ? updates.Max() : 0):F3} / {(draws.Count > 0 ? draws.Max() : 0):F3} ms)
        last frame: {sprites} sprites, {batches} sprite batches
        """);
}
