using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Plumhaven.Desktop;

/// <summary>
/// CPU a window costs while another window has the focus: the game (a new game on screen) and the
/// bare window, each started beside a small bare window that then takes the focus (xdotool), and
/// measured from /proc over a few seconds. Linux only; without xdotool it says so and measures nothing.
/// </summary>
internal static class BackgroundCpu
{
    private const double SettleSeconds = 5, MeasureSeconds = 5;

    /// <summary>CPU time in percent of one core, median of <paramref name="runs"/> runs: (bare window, game); null when it cannot measure.</summary>
    public static (double bare, double game)? Measure(string exe, string window, int runs)
    {
        if (!OperatingSystem.IsLinux() || FindOnPath("xdotool") == null) return null;
        var bare = new List<double>();
        var game = new List<double>();
        for (int r = 0; r < runs; r++)
        {
            if (One(exe, window, isGame: false) is not { } b || One(exe, window, isGame: true) is not { } g) return null;
            bare.Add(b);
            game.Add(g);
        }
        return (FrameStats.Median(bare), FrameStats.Median(game));
    }

    private static double? One(string exe, string window, bool isGame)
    {
        var dirs = new[] { Directory.CreateTempSubdirectory("plumhaven-bg-"), Directory.CreateTempSubdirectory("plumhaven-bg-") };
        Process? holder = null, target = null;
        try
        {
            holder = Start(exe, "--empty-window", "--window", "200x200", "--data-dir", dirs[0].FullName);
            target = isGame
                ? Start(exe, "--start", "new", "--window", window, "--data-dir", dirs[1].FullName, "--lang", "en", "--seed", "1")
                : Start(exe, "--empty-window", "--window", window, "--data-dir", dirs[1].FullName);
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            if (holder.HasExited || target.HasExited) return null;
            // The small window takes the focus: the measured one is in the background.
            string id = Run("xdotool", "search", "--sync", "--pid", holder.Id.ToString(CultureInfo.InvariantCulture)).Trim().Split('\n')[0];
            Run("xdotool", "windowfocus", "--sync", id);
            Thread.Sleep(1000);
            long before = CpuTicks(target.Id);
            Thread.Sleep(TimeSpan.FromSeconds(MeasureSeconds));
            long after = CpuTicks(target.Id);
            return (after - before) * 100.0 / ClockTicksPerSecond / MeasureSeconds;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("background CPU: " + e.Message);
            return null;
        }
        finally
        {
            foreach (var p in new[] { target, holder })
            {
                if (p == null) continue;
                try { if (!p.HasExited) { p.Kill(); p.WaitForExit(); } } catch (InvalidOperationException) { }
                p.Dispose();
            }
            foreach (var d in dirs) try { d.Delete(recursive: true); } catch (IOException) { }
        }
    }

    private static Process Start(string exe, params string[] args)
    {
        var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        var p = Process.Start(psi)!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    private static string Run(string exe, params string[] args)
    {
        var psi = new ProcessStartInfo(exe) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        string output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(10_000)) { p.Kill(); throw new InvalidOperationException(exe + " did not answer"); }
        return output;
    }

    /// <summary>User and system CPU time of a process, in clock ticks (fields 14 and 15 of /proc/PID/stat).</summary>
    private static long CpuTicks(int pid)
    {
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        // The command name (field 2) may hold spaces: count the fields after its closing bracket.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    [DllImport("libc", EntryPoint = "sysconf")]
    private static extern long SysConf(int name);

    private const int SC_CLK_TCK = 2;

    private static double ClockTicksPerSecond => SysConf(SC_CLK_TCK) is > 0 and var t ? t : 100;

    private static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(d => Path.Combine(d, tool)).FirstOrDefault(File.Exists);
}
