using System.Diagnostics;

namespace Plumhaven.Tests.Window;

/// <summary>Runs the built desktop executable (the test project builds it first) and collects its output.</summary>
internal static class DesktopProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Plumhaven.sln"))) return dir.FullName;
            throw new InvalidOperationException("no Plumhaven.sln above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The desktop assembly of the same configuration as this test assembly (bin/&lt;Configuration&gt;/net10.0).</summary>
    public static string Executable
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var configuration = here.Parent?.Name ?? "Debug";
            var path = Path.Combine(RepoRoot, "src", "Plumhaven.Desktop", "bin", configuration, here.Name, "Plumhaven.Desktop.dll");
            if (!File.Exists(path))
                throw new InvalidOperationException($"the desktop host is not built: {path} (the test project builds it through its project reference)");
            return path;
        }
    }

    public static string? XvfbRun => FindOnPath("xvfb-run");

    /// <summary>Runs the game under a virtual X server with a silent audio device.</summary>
    public static Result RunInXvfb(params string[] args) => RunInXvfbScreen("1280x1024", args);

    /// <summary>The same on a virtual screen of the given size ("1920x1080").</summary>
    public static Result RunInXvfbScreen(string screen, params string[] args)
    {
        var all = new List<string> { "-a", "-s", $"-screen 0 {screen}x24", "dotnet", Executable };
        all.AddRange(args);
        return Run(XvfbRun!, all);
    }

    /// <summary>Runs the game without a display (for what is decided before a window opens).</summary>
    public static Result RunPlain(params string[] args) => Run("dotnet", [Executable, .. args]);

    /// <summary>Runs the game with the environment changed: a null value removes the variable.</summary>
    public static Result RunWith(IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        Run("dotnet", [Executable, .. args], environment);

    private static Result Run(string file, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        info.Environment["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value == null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        using var p = Process.Start(info)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} {string.Join(' ', args)} did not finish within 90 s");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

/// <summary>A fresh folder for one run's store and pictures, deleted afterwards.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "plumhaven-window-" + Guid.NewGuid().ToString("N"));

    public ScratchFolder() => Directory.CreateDirectory(Path);

    public void Dispose()
    {
        try { Directory.Delete(Path, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
