using System.Diagnostics;

namespace Plumhaven.Tests.Window;

/// <summary>
/// A private X server (Xvfb), optionally with the openbox window manager, on which a test runs the
/// game and drives it with xdotool like a player: real pointer clicks, key taps, window changes.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private Process? windowManager;

    public string Name { get; }

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The tools a test needs that are missing from PATH (Xvfb, xdotool, openbox).</summary>
    public static IEnumerable<string> Missing(bool windowManager) =>
        new[] { "Xvfb", "xdotool" }.Concat(windowManager ? ["openbox"] : []).Where(t => FindOnPath(t) == null);

    public static VirtualDisplay Start(bool windowManager)
    {
        // -displayfd 1: the server picks a free display and writes its number on standard output.
        var info = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            throw new InvalidOperationException("Xvfb did not start");
        }
        var display = new VirtualDisplay(server, ":" + number.Result.Trim());
        if (windowManager)
        {
            var wm = new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            wm.Environment["DISPLAY"] = display.Name;
            display.windowManager = Process.Start(wm);
            display.windowManager!.BeginOutputReadLine();
            display.windowManager.BeginErrorReadLine();
            // openbox takes over the screen within a moment; a window mapped before that gets no frame.
            Thread.Sleep(1000);
        }
        return display;
    }

    /// <summary>Starts the game on this display with a silent audio device; its standard error is collected line by line.</summary>
    public GameProcess StartGame(params string[] args) => new(this, args);

    /// <summary>Runs xdotool with the arguments and returns its output (trimmed).</summary>
    public string XDoTool(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.Environment["DISPLAY"] = Name;
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        _ = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(30))) p.Kill();
        return output.Result.Trim();
    }

    public void Dispose()
    {
        foreach (var p in new[] { windowManager, server })
        {
            if (p == null) continue;
            try { if (!p.HasExited) p.Kill(); p.WaitForExit(5000); } catch (InvalidOperationException) { }
            p.Dispose();
        }
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(d => d.Length > 0).Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    /// <summary>The game running on a virtual display.</summary>
    internal sealed class GameProcess : IDisposable
    {
        private readonly Process process;
        private readonly List<string> lines = new();

        public GameProcess(VirtualDisplay display, string[] args)
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            info.ArgumentList.Add(DesktopProcess.Executable);
            foreach (var a in args) info.ArgumentList.Add(a);
            info.Environment["DISPLAY"] = display.Name;
            info.Environment["ALSOFT_DRIVERS"] = "null";
            info.Environment.Remove("WAYLAND_DISPLAY");
            process = Process.Start(info)!;
            process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add(e.Data); };
            process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add(e.Data); };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
        }

        public string Output { get { lock (lines) return string.Join('\n', lines); } }

        /// <summary>Waits until the game printed a line containing the text.</summary>
        public void WaitFor(string text, TimeSpan timeout)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < timeout)
            {
                lock (lines) if (lines.Any(l => l.Contains(text, StringComparison.Ordinal))) return;
                if (process.HasExited) throw new InvalidOperationException($"the game exited ({process.ExitCode}) before \"{text}\":\n{Output}");
                Thread.Sleep(50);
            }
            throw new TimeoutException($"no \"{text}\" within {timeout}:\n{Output}");
        }

        /// <summary>Sends the game a terminate signal, as a system shutdown or a plain kill does.</summary>
        public void Terminate()
        {
            using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            kill.WaitForExit();
        }

        public int WaitForExit(TimeSpan timeout)
        {
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"the game did not exit within {timeout}:\n{Output}");
            }
            process.WaitForExit();
            return process.ExitCode;
        }

        public void Dispose()
        {
            try { if (!process.HasExited) process.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            process.Dispose();
        }
    }
}
