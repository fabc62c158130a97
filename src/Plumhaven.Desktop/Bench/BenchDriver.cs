using System.Diagnostics;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>The measured runs of the side-by-side bench, each in its own process.</summary>
public enum BenchScenario { Empty, Title, NewGame, DayChange, Steady, Played }

/// <summary>
/// Drives one measured run of the game's window: the title or a new game for memory, 30 day
/// changes on a fully sown island, a minute of frames of a new game without the tutorial, or the played
/// game: 30 day changes on a fully sown island with auto-save on, for its peak memory, its day changes'
/// worst frames and the bytes the process writes per day. Frames are unpaced; each frame's
/// update and draw time is what is measured.
/// </summary>
internal sealed class BenchDriver(BenchScenario scenario)
{
    public const int Days = 30;
    /// <summary>Frames from one day change to the next (the fade and the save settle well within).</summary>
    private const int FramesPerDay = 90;
    /// <summary>The frames of a day change's own work (the new day, growth, crop changes, the save) and the fade's first ones.</summary>
    private const int DayChangeFrames = 10;
    private const int SteadyFrames = 3600;

    private readonly List<double> frames = new();
    private readonly List<double> dayWorst = new();
    private long firstFrameAt;
    private int frame;
    private int day;
    private double worst, windowWorst;
    private int dayFrame;
    private readonly List<double> windowWorsts = new();
    private long writtenAtStart = -1;

    public bool Finished { get; private set; }

    public void FirstGameFrame()
    {
        firstFrameAt = Stopwatch.GetTimestamp();
        BenchProbe.Say("first-frame");
    }

    /// <summary>Called before each game frame: sets up the island and ends days.</summary>
    public void BeforeFrame(GameApp app)
    {
        if (scenario is not (BenchScenario.DayChange or BenchScenario.Played)) return;
        var gm = app.Scene.FindComponent<GameManager>();
        if (frame == 40 && scenario == BenchScenario.Played && gm != null) gm.AutoSaving();
        if (frame == 30 && gm != null)
        {
            BenchIsland.SowEverything(app.Scene);
            // The day change alone is measured without the save (the yardstick); the played game saves every day.
            gm.isSettingAutoSave = scenario == BenchScenario.Played;
            gm.SaveSetting(2);
        }
        if (frame >= 60 && (frame - 60) % FramesPerDay == 0 && gm != null)
        {
            if (day == 0 && scenario == BenchScenario.Played)
            {
                // The writes are counted from the first day change on, after the sown island was saved once.
                app.Prefs.Flush();
                writtenAtStart = BenchProbe.BytesWritten();
            }
            if (day > 0) { dayWorst.Add(worst); windowWorsts.Add(windowWorst); }
            worst = windowWorst = 0;
            dayFrame = 0;
            if (day == Days)
            {
                if (scenario == BenchScenario.Played && writtenAtStart >= 0)
                {
                    app.Prefs.Flush();
                    BenchProbe.Say("bytes-per-day", (BenchProbe.BytesWritten() - writtenAtStart) / (double)Days);
                }
                Finish();
                return;
            }
            day++;
            gm.isNextDay = true;
        }
    }

    /// <summary>Called after each drawn game frame with its update and draw times.</summary>
    public void FrameDone(double updateMs, double drawMs)
    {
        frame++;
        double ms = updateMs + drawMs;
        frames.Add(ms);
        if (day > 0)
        {
            if (++dayFrame <= DayChangeFrames) worst = Math.Max(worst, ms);
            windowWorst = Math.Max(windowWorst, ms);
        }
        switch (scenario)
        {
            case BenchScenario.Title when Stopwatch.GetElapsedTime(firstFrameAt).TotalSeconds >= 3:
            case BenchScenario.NewGame when Stopwatch.GetElapsedTime(firstFrameAt).TotalSeconds >= 4:
            case BenchScenario.Steady when frame >= SteadyFrames:
                Finish();
                break;
        }
    }

    private void Finish()
    {
        if (Finished) return;
        Finished = true;
        BenchProbe.Say("peak-mib", BenchProbe.PeakMiB());
        var gc = GC.GetGCMemoryInfo();
        BenchProbe.Say("gc-committed-mib", gc.TotalCommittedBytes / 1048576.0);
        BenchProbe.Say("gc-heap-mib", gc.HeapSizeBytes / 1048576.0);
        if (frames.Count > 0)
        {
            BenchProbe.Say("first-frames-max", frames.Take(300).Max());
            BenchProbe.Say("frame-max", frames.Max());
            BenchProbe.Say("frame-max-after-first", frames.Skip(1).DefaultIfEmpty(0).Max());
            BenchProbe.Say("frame-p99", Percentile(frames, 0.99));
            BenchProbe.Say("frame-median", Percentile(frames, 0.5));
        }
        foreach (var w in dayWorst) BenchProbe.Say("day-worst", w);
        foreach (var w in windowWorsts) BenchProbe.Say("day-window-worst", w);
        BenchProbe.Say("done");
    }

    public static double Percentile(IReadOnlyCollection<double> values, double q)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
