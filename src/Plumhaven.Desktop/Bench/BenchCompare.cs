/*
 * Launches the program's own executable repeatedly and turns the lines those children print into a
 * console report. Run is the way in: round by round it calls RunChild, which starts one child,
 * times its first frame from the parent's side and gathers its BENCH figures into a Result. Report
 * reduces the gathered results to medians; the background CPU line and the full-screen runs follow
 * once the report is printed. The class holds no state between calls, and a failure in RunChild
 * ends the bench with exit code 1. The keys looked up here must match those BenchDriver passes to
 * BenchProbe.Say.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Plumhaven.Desktop;

/// <summary>
/// The side-by-side bench: runs the bare window and the game in fresh processes, several times
/// each, and prints medians and the game's ratios to the bare window: peak memory of the title
/// and of a new game, start-up (process start to the first frame that shows the window's
/// content), the worst frame of 30 day changes on a fully sown island, and a minute of frames.
/// </summary>
internal static class BenchCompare
{
    /// <summary>
    /// StartupMs is the parent's own timing. Values maps a BENCH key to its figures in the order
    /// they arrived, so a key said once has a list of one and "day-worst" has one entry per day.
    /// </summary>
    private sealed record Result(double StartupMs, Dictionary<string, List<double>> Values)
    {
        /// <summary>
        /// Takes the first figure said under the key. A missing key gives NaN instead of an
        /// exception, and Median later leaves NaN out, so a figure the child could not tell does
        /// not count as zero.
        /// </summary>
        public double One(string key) => Values.TryGetValue(key, out var v) && v.Count > 0 ? v[0] : double.NaN;
    }

    /// <summary>
    /// Returns the process's exit code. A null from RunChild stops everything at once with 1,
    /// before any report is printed; RunChild has by then written the cause to standard error where
    /// the child hung or ended badly.
    /// </summary>
    public static int Run(DesktopOptions options)
    {
        var exe = Environment.ProcessPath;
        if (exe == null) { Console.Error.WriteLine("Plumhaven: cannot find the game's own program"); return 1; }
        int runs = options.BenchRuns;
        var window = options.Window is { } w ? $"{w.width}x{w.height}" : "540x960";
        var results = new Dictionary<BenchScenario, List<Result>>();
        var startups = new List<(double bare, double title)>();
        // Report indexes this dictionary by scenario without checking, so each scenario gets its
        // list up front.
        foreach (var s in Enum.GetValues<BenchScenario>()) results[s] = new();
        Console.WriteLine($"side-by-side bench: {runs} runs of each, window {window}, display {Environment.GetEnvironmentVariable("DISPLAY")}");
        for (int r = 0; r < runs; r++)
        {
            // One round runs the scenarios one after the other, so slow drift of the machine is
            // spread over them. The enum's order matters: Empty comes directly before Title, which
            // is what makes their full runs a back-to-back start-up pair in Report.
            foreach (var s in Enum.GetValues<BenchScenario>())
            {
                var run = RunChild(exe, s, window);
                if (run == null) return 1;
                results[s].Add(run);
            }
            // Start-up moves with the machine from minute to minute: more pairs of the bare window and
            // the title, each pair back to back, each stopped at its first frame.
            for (int k = 0; k < ExtraStartupPairs; k++)
            {
                var bare = RunChild(exe, BenchScenario.Empty, window, startupOnly: true);
                var title = RunChild(exe, BenchScenario.Title, window, startupOnly: true);
                if (bare == null || title == null) return 1;
                startups.Add((bare.StartupMs, title.StartupMs));
            }
            Console.WriteLine($"run {r + 1} of {runs} done");
        }
        Console.WriteLine(Report(results, startups));
        // Capped at 3 because the sleeps alone cost 11 s per window (5 + 1 + 5), so 22 s per run
        // and 66 s for three. A null result only changes the printed line; it does not fail the
        // bench.
        Console.WriteLine(BackgroundLine(BackgroundCpu.Measure(exe, window, Math.Min(runs, 3))));
        return FullScreenSteady(exe, runs);
    }

    /// <summary>The steady-play case on a 1920 × 1080 screen filled by the window (run on a display at least that large).</summary>
    private const string FullScreenWindow = "1920x1080";

    /// <summary>
    /// Starts its own Steady children instead of reusing those of Run, which used the other window
    /// size. It runs after the report is out, so a failure here still yields exit code 1 but loses
    /// none of the earlier figures.
    /// </summary>
    private static int FullScreenSteady(string exe, int runs)
    {
        var steady = new List<Result>();
        for (int r = 0; r < runs; r++)
        {
            if (RunChild(exe, BenchScenario.Steady, FullScreenWindow) is not { } run) return 1;
            steady.Add(run);
        }
        string F2(double v) => v.ToString("F2", CultureInfo.InvariantCulture);
        // The printed p99 is the median of the runs' own p99 values, not the p99 of all frames
        // pooled. The maximum leaves out each child's first frame, which BenchDriver skips for
        // this key.
        Console.WriteLine($"steady play at {FullScreenWindow}, full screen, {runs} runs of 3600 frames (ms): median {F2(Median(steady.Select(x => x.One("frame-median"))))}, " +
            $"p99 {F2(Median(steady.Select(x => x.One("frame-p99"))))}, max after the first {F2(Median(steady.Select(x => x.One("frame-max-after-first"))))} " +
            $"(worst run {F2(steady.Select(x => x.One("frame-max-after-first")).DefaultIfEmpty(0).Max())})   target p99 <= 4, max <= 16");
        return 0;
    }

    /// <summary>
    /// The divisor is held at 0.1 or more, so an idle bare window cannot cause a division by zero:
    /// 0 % against 3 % prints x30.00.
    /// </summary>
    private static string BackgroundLine((double bare, double game)? cpu) => cpu is { } c
        ? string.Create(CultureInfo.InvariantCulture,
            $"in the background (another window focused), CPU per second of one core: bare window {c.bare:F1} %, game {c.game:F1} % (x{c.game / Math.Max(c.bare, 0.1):F2})   at most {1000 / PlumhavenGame.BACKGROUND_FRAME_MS} frames a second")
        : "in the background: not measured (needs Linux and xdotool)";

    /// <summary>Start-up pairs run in each round besides the bare window's and the title's full runs.</summary>
    private const int ExtraStartupPairs = 2;

    /// <param name="startupOnly">Stop the child at its first frame: only the start-up is wanted.</param>
    private static Result? RunChild(string exe, BenchScenario scenario, string window, bool startupOnly = false)
    {
        // A new data folder per child keeps one run's saved game out of the next run.
        var dir = Directory.CreateTempSubdirectory("plumhaven-bench-");
        try
        {
            var psi = new ProcessStartInfo(exe)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // CommandLine.Parse reads these back in the child, where the scenario's name is parsed
            // into the same enum. The fixed language and seed keep the runs comparable.
            foreach (var a in new[] { "--bench-child", scenario.ToString(), "--window", window, "--data-dir", dir.FullName, "--lang", "en", "--seed", "1" })
                psi.ArgumentList.Add(a);
            // These scenarios are measured inside a game, so the child has to skip the title.
            // Empty and Title must not get the option.
            if (scenario is BenchScenario.NewGame or BenchScenario.DayChange or BenchScenario.Played or BenchScenario.Steady)
            {
                psi.ArgumentList.Add("--start");
                psi.ArgumentList.Add("new");
            }
            var values = new Dictionary<string, List<double>>();
            double startup = double.NaN;
            // Started before the process is, so the start-up figure includes creating the process
            // and loading the runtime.
            var clock = Stopwatch.StartNew();
            using var p = Process.Start(psi)!;
            var errors = new StringBuilder();
            // Standard error is drained in the background while the loop below reads standard
            // output; left unread, a full pipe would block the child and the loop with it. The
            // handler runs on another thread, hence the lock.
            p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
            p.BeginErrorReadLine();
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
            {
                // Other output of the game is passed over. "BENCH peak-mib 123.456" splits into
                // the marker, the key and the value; "BENCH done" has no third part and is dropped
                // below.
                if (!line.StartsWith("BENCH ", StringComparison.Ordinal)) continue;
                var parts = line.Split(' ');
                if (parts[1] == "first-frame")
                {
                    startup = clock.Elapsed.TotalMilliseconds;
                    if (startupOnly)
                    {
                        // The kill makes the exit code meaningless, so this path returns without
                        // checking it. Waiting for the end comes first, as the finally block then
                        // deletes the folder the child was using.
                        p.Kill();
                        p.WaitForExit();
                        return new Result(startup, values);
                    }
                }
                else if (parts.Length > 2 && double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                {
                    // A repeated key adds to its list, which is how the 30 "day-worst" lines of
                    // one child stay separate figures.
                    if (!values.TryGetValue(parts[1], out var list)) values[parts[1]] = list = new();
                    list.Add(v);
                }
            }
            if (!p.WaitForExit(120_000)) { p.Kill(); Console.Error.WriteLine($"{scenario}: did not end"); return null; }
            // A child that exits with 0 but never said "first-frame" also counts as failed:
            // startup is then still NaN.
            if (p.ExitCode != 0 || double.IsNaN(startup))
            {
                Console.Error.WriteLine($"{scenario}: exit code {p.ExitCode}\n{errors}");
                return null;
            }
            return new Result(startup, values);
        }
        finally
        {
            try { dir.Delete(recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Drops NaN first, so runs lacking a figure are left out: 5, NaN, 7, 9 gives 7.
    /// </summary>
    private static double Median(IEnumerable<double> values) => FrameStats.Median(values.Where(v => !double.IsNaN(v)).ToList());

    private static string Report(Dictionary<BenchScenario, List<Result>> r, List<(double bare, double title)> extraStartups)
    {
        var sb = new StringBuilder();
        void Line(string text) => sb.AppendLine(text);
        string F(double v) => v.ToString("F1", CultureInfo.InvariantCulture);
        string F2(double v) => v.ToString("F2", CultureInfo.InvariantCulture);

        double emptyPeak = Median(r[BenchScenario.Empty].Select(x => x.One("peak-mib")));
        double titlePeak = Median(r[BenchScenario.Title].Select(x => x.One("peak-mib")));
        double newPeak = Median(r[BenchScenario.NewGame].Select(x => x.One("peak-mib")));
        // Pairs the full runs of the same round, then adds the short pairs: 5 rounds give 5 + 5 ×
        // 2 = 15 pairs.
        var startupPairs = r[BenchScenario.Empty].Zip(r[BenchScenario.Title], (e, t) => (bare: e.StartupMs, title: t.StartupMs)).Concat(extraStartups).ToList();
        double emptyStart = Median(startupPairs.Select(x => x.bare));
        double titleStart = Median(startupPairs.Select(x => x.title));
        // Pools the days of all runs (5 runs of 30 days give 150 values), while dayMedians keeps
        // one median per run to show how far the runs differ.
        var days = r[BenchScenario.DayChange].SelectMany(x => x.Values.GetValueOrDefault("day-worst") ?? new()).ToList();
        var dayMedians = r[BenchScenario.DayChange].Select(x => Median(x.Values.GetValueOrDefault("day-worst") ?? new())).ToList();
        var steady = r[BenchScenario.Steady];

        Line("");
        Line("figure                                   bare window      game    game - bare / ratio   target");
        Line($"peak memory, title (MiB)              {F(emptyPeak),12} {F(titlePeak),9}    {("+" + F(titlePeak - emptyPeak)),10}            <= +60");
        Line($"peak memory, new game (MiB)           {F(emptyPeak),12} {F(newPeak),9}    {("+" + F(newPeak - emptyPeak)),10}            <= +60");
        Line($"start-up to first frame (ms)          {F(emptyStart),12} {F(titleStart),9}    {("x" + F2(titleStart / emptyStart)),10}            <= x1.30");
        // The median of the ratios can differ from the ratio of the medians printed above. For
        // pairs 100/130, 200/220 and 110/121 the ratios are 1.30, 1.10 and 1.10, so this line says
        // 1.10, while the medians 110 and 130 give 1.18.
        Line($"  start-up over {startupPairs.Count} pairs, each back to back: ratio of each pair's times, median {F2(Median(startupPairs.Select(x => x.title / x.bare)))}");
        Line("");
        Line($"day change without the save, full field, worst of its first 10 frames, each of {BenchDriver.Days} days (ms): median {F2(Median(days))}, max {F2(days.DefaultIfEmpty(0).Max())}   target median <= 2");
        Line($"  per run (median of its days): {string.Join(", ", dayMedians.Select(F2))}");
        var windows = r[BenchScenario.DayChange].SelectMany(x => x.Values.GetValueOrDefault("day-window-worst") ?? new()).ToList();
        // The 90 is written out here and has to follow BenchDriver's private FramesPerDay.
        // DefaultIfEmpty keeps Max from throwing when no day was reported.
        Line($"  worst frame of the whole {90} frames after each day change (the fade included): median {F2(Median(windows))}, max {F2(windows.DefaultIfEmpty(0).Max())}");
        Line($"steady play, new game, 3600 frames (ms): median {F2(Median(steady.Select(x => x.One("frame-median"))))}, " +
             $"p99 {F2(Median(steady.Select(x => x.One("frame-p99"))))}, max {F2(Median(steady.Select(x => x.One("frame-max"))))} " +
             $"(worst run {F2(steady.Select(x => x.One("frame-max")).DefaultIfEmpty(0).Max())})   target p99 <= 4, max <= 16");
        // The "no tutorial" figure comes from the Steady runs, for which ToGameOptions sets
        // SkipTutorial; NewGame runs keep the tutorial.
        Line($"first 300 game frames, worst frame (ms): new game {F2(Median(r[BenchScenario.NewGame].Select(x => x.One("first-frames-max"))))}, " +
             $"no tutorial {F2(Median(steady.Select(x => x.One("first-frames-max"))))}   target <= 16");
        Line("");
        var played = r[BenchScenario.Played];
        double playedPeak = Median(played.Select(x => x.One("peak-mib")));
        var playedDays = played.SelectMany(x => x.Values.GetValueOrDefault("day-worst") ?? new()).ToList();
        double playedMax = playedDays.DefaultIfEmpty(0).Max();
        Line($"played game: auto-save on, {BenchDriver.Days} day changes on a full field");
        Line($"  peak memory (MiB)                   {F(emptyPeak),12} {F(playedPeak),9}    {("+" + F(playedPeak - emptyPeak)),10}            <= +60");
        Line($"  day change, worst of its first 10 frames (ms): median {F2(Median(playedDays))}   target <= 2; max {F2(playedMax)}   target <= 8");
        Line($"  per run (median of its days): {string.Join(", ", played.Select(x => F2(Median(x.Values.GetValueOrDefault("day-worst") ?? new()))))}");
        // The child says this key only where it could read its write counter; elsewhere One gives
        // NaN and the run is left out of the median.
        Line($"  bytes written per day (KiB): median {F(Median(played.Select(x => x.One("bytes-per-day") / 1024)))}");
        Line("");
        Line("per run: start-up ms / peak MiB");
        foreach (var s in new[] { BenchScenario.Empty, BenchScenario.Title, BenchScenario.NewGame, BenchScenario.Played })
            Line($"  {s,-9} " + string.Join("  ", r[s].Select(x => $"{F(x.StartupMs)}/{F(x.One("peak-mib"))}")));
        Line("start-up pairs, bare / title (ms): " + string.Join("  ", startupPairs.Select(x => $"{F(x.bare)}/{F(x.title)}")));
        return sb.ToString();
    }
}
