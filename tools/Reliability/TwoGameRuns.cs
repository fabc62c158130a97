using System.Diagnostics;
using System.Text;
using Plumhaven.Platform;

namespace Plumhaven.Reliability;

/// <summary>
/// Two games on one save folder, as real processes: a game plays a stored game under a virtual display while
/// second starts come (one at a time, and two at once); each second start must say so in one line and exit with
/// code 4 within seconds, the first game must play on and, when it is quit, leave its game whole.
/// </summary>
internal static class TwoGameRuns
{
    private const int FolderInUseExitCode = 4;

    public static PartReport Run(string folder, int rounds)
    {
        var failures = new List<string>();
        var desktop = DesktopDll();
        var xvfb = OnPath("xvfb-run");
        if (desktop == null || xvfb == null)
            return new PartReport("not run", [desktop == null ? "the desktop host is not built (dotnet build -c Release)" : "xvfb-run is missing"]);
        var worst = TimeSpan.Zero;
        int seconds = 0;
        for (int round = 0; round < rounds; round++)
        {
            var data = Path.Combine(folder, "round-" + round);
            GameRuns.SaveGame(data, 4);
            var file = Path.Combine(data, DataFolder.StoreFileName);
            bool together = round % 2 == 1;
            var first = Start(xvfb, desktop, data);
            // Every other round a second game under a display is started at the same moment.
            var rival = together ? Start(xvfb, desktop, data) : null;
            try
            {
                if (together)
                {
                    // Exactly one of the two gets the folder; the other stops with the code of a folder in use.
                    var wait = Stopwatch.StartNew();
                    while (!first.HasExited && !rival!.HasExited && wait.Elapsed < TimeSpan.FromSeconds(30)) Thread.Sleep(50);
                    if (first.HasExited) (first, rival) = (rival!, first);
                    if (!rival!.HasExited) { failures.Add($"round {round}: of two games started at once neither stopped"); continue; }
                    rival.WaitForExit();
                    if (rival.ExitCode != FolderInUseExitCode) failures.Add($"round {round}: a game started beside another ended with code {rival.ExitCode}");
                }
                var clock = Stopwatch.StartNew();
                int code;
                string line;
                // Until the first game holds the folder, a second start without a display passes the lock and stops for want of one (3).
                do (code, line) = RunSecond(desktop, data);
                while (code != FolderInUseExitCode && clock.Elapsed < TimeSpan.FromSeconds(60) && !first.HasExited);
                if (code != FolderInUseExitCode) { failures.Add($"round {round}: a second start ended with code {code}: {line}"); continue; }
                for (int k = 0; k < 3; k++)
                {
                    var one = Stopwatch.StartNew();
                    (code, line) = RunSecond(desktop, data);
                    seconds++;
                    worst = one.Elapsed > worst ? one.Elapsed : worst;
                    if (code != FolderInUseExitCode) failures.Add($"round {round}: a second start ended with code {code}");
                    if (!line.Contains("already playing from the save folder")) failures.Add($"round {round}: a second start said \"{line}\"");
                    if (one.Elapsed > TimeSpan.FromSeconds(10)) failures.Add($"round {round}: a second start took {one.Elapsed.TotalSeconds:F1} s");
                }
                if (first.HasExited) { failures.Add($"round {round}: the first game stopped (code {first.ExitCode})"); continue; }
                // The first game is quit as the system quits it; its quit-save keeps the stored day.
                Terminate(data);
                if (!first.WaitForExit(30_000)) failures.Add($"round {round}: the first game did not quit on SIGTERM");
                var day = StoreDamages.StoredInt(file, GameManager.KEY_DAY);
                var backupDay = StoreDamages.StoredInt(file + SqlitePreferences.BackupSuffix, GameManager.KEY_DAY);
                if (day != 4 || backupDay != 4) failures.Add($"round {round}: after the quit the store holds day {day}, the backup day {backupDay}");
            }
            catch (Exception e)
            {
                failures.Add($"round {round}: {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                foreach (var p in new[] { first, rival })
                {
                    if (p == null) continue;
                    if (!p.HasExited) p.Kill(entireProcessTree: true);
                    p.WaitForExit();
                    p.Dispose();
                }
            }
        }
        return new PartReport($"{rounds} games on a stored game, {rounds / 2} of them started beside a second game at the same moment, " +
                              $"{seconds} more second starts (slowest {worst.TotalSeconds:F1} s)", failures);
    }

    private static Process Start(string xvfb, string desktop, string data)
    {
        var info = new ProcessStartInfo(xvfb) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "-a", "-s", "-screen 0 800x1000x24", "dotnet", desktop, "--data-dir", data, "--lang", "en", "--start", "continue" })
            info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        var p = Process.Start(info)!;
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    /// <summary>A start without a display: (exit code, its one line).</summary>
    private static (int Code, string Line) RunSecond(string desktop, string data)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { desktop, "--data-dir", data, "--lang", "en" }) info.ArgumentList.Add(a);
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        using var p = Process.Start(info)!;
        var err = p.StandardError.ReadToEndAsync();
        p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(60_000)) { p.Kill(); return (-1, "did not end"); }
        var lines = err.Result.Split('\n').Where(l => l.StartsWith("Plumhaven: ", StringComparison.Ordinal)).ToList();
        return (p.ExitCode, lines.Count == 1 ? lines[0] : $"{lines.Count} lines: {string.Join(" / ", lines)}");
    }

    /// <summary>Sends SIGTERM to the game process playing from <paramref name="data"/> (found by its own folder in its command line).</summary>
    private static void Terminate(string data)
    {
        foreach (var dir in Directory.GetDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out var pid)) continue;
            string cmdline;
            try { cmdline = Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(dir, "cmdline"))).Replace('\0', ' '); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            if (!cmdline.StartsWith("dotnet ", StringComparison.Ordinal) || !cmdline.Contains(" --data-dir " + data + " ")) continue;
            using var kill = Process.Start("kill", ["-TERM", pid.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
        }
    }

    /// <summary>The desktop host of the harness's own configuration (built with it).</summary>
    private static string? DesktopDll()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var configuration = here.Parent?.Name ?? "Release";
        for (var dir = here; dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Plumhaven.sln"))) continue;
            var dll = Path.Combine(dir.FullName, "src", "Plumhaven.Desktop", "bin", configuration, here.Name, "Plumhaven.Desktop.dll");
            return File.Exists(dll) ? dll : null;
        }
        return null;
    }

    private static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
