using System.Diagnostics;
using System.Xml.Linq;

namespace Plumhaven.Tests.Window;

/// <summary>
/// The version a player sees, and the Linux package's launcher (packaging/linux/plumhaven) in a
/// package-shaped folder whose game/ is the built game: started by its path from elsewhere, from a
/// folder with a space in its name, through a link on the PATH, and adding its menu entry.
/// </summary>
public class ReleaseTests
{
    private static string ProjectVersion =>
        XDocument.Load(Path.Combine(DesktopProcess.RepoRoot, "Directory.Build.props")).Descendants("Version").Single().Value;

    [Fact]
    public void Version_prints_the_projects_version_on_one_line()
    {
        var run = DesktopProcess.RunPlain("--version");
        Assert.Equal(0, run.ExitCode);
        Assert.Equal($"Plumhaven {ProjectVersion}\n", run.Stdout.Replace("\r\n", "\n"));
        Assert.Equal("", run.Stderr);
    }

    [Theory]
    [InlineData("by its path, from another folder")]
    [InlineData("by name, through a link on the PATH")]
    [InlineData("as ./plumhaven from its own folder")]
    public void The_launcher_starts_the_game_from_anywhere(string how)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        using var scratch = new ScratchFolder();
        var package = FakePackage(scratch.Path);
        var launcher = Path.Combine(package, "plumhaven");
        var elsewhere = Directory.CreateDirectory(Path.Combine(scratch.Path, "some other folder")).FullName;
        var bin = Directory.CreateDirectory(Path.Combine(scratch.Path, "bin")).FullName;
        File.CreateSymbolicLink(Path.Combine(bin, "plumhaven"), launcher);

        var (file, folder) = how switch
        {
            "by its path, from another folder" => (launcher, elsewhere),
            "by name, through a link on the PATH" => ("plumhaven", elsewhere),
            _ => ("./plumhaven", package),
        };
        var path = bin + ":" + Environment.GetEnvironmentVariable("PATH");
        var version = Run(file, folder, path, "--version");
        Assert.Equal((0, $"Plumhaven {ProjectVersion}\n"), (version.ExitCode, version.Stdout));
        // Arguments arrive whole, spaces and all: the game quotes the one it refuses.
        var refused = Run(file, folder, path, "--seed", "1 2");
        Assert.Equal(2, refused.ExitCode);
        Assert.Contains("--seed must be a whole number, not \"1 2\"", refused.Stderr);
    }

    [Fact]
    public void The_menu_entry_starts_the_launcher_where_it_is_and_goes_again()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        using var scratch = new ScratchFolder();
        var package = FakePackage(scratch.Path);
        var data = Path.Combine(scratch.Path, "data home");
        var env = new Dictionary<string, string> { ["XDG_DATA_HOME"] = data };

        var install = Run(Path.Combine(package, "plumhaven"), scratch.Path, null, env, "--install-desktop-entry");
        Assert.True(install.ExitCode == 0, install.Stderr);
        var entry = File.ReadAllLines(Path.Combine(data, "applications", "org.plumhaven.game.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        // A quoted path: the desktop file's escapes are doubled backslashes, none needed for spaces.
        Assert.Equal($"Exec=\"{Path.Combine(package, "plumhaven")}\"", Assert.Single(entry, l => l.StartsWith("Exec=", StringComparison.Ordinal)));
        Assert.Contains("StartupWMClass=plumhaven", entry);
        var icon = Path.Combine(data, "icons", "hicolor", "32x32", "apps", "org.plumhaven.game.png");
        Assert.True(File.Exists(icon));

        var remove = Run(Path.Combine(package, "plumhaven"), scratch.Path, null, env, "--remove-desktop-entry");
        Assert.True(remove.ExitCode == 0, remove.Stderr);
        Assert.False(File.Exists(Path.Combine(data, "applications", "org.plumhaven.game.desktop")));
        Assert.False(File.Exists(icon));
    }

    /// <summary>The package's shape: the launcher and the desktop entry at the top, the game in game/, an icon.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static string FakePackage(string scratch)
    {
        var package = Directory.CreateDirectory(Path.Combine(scratch, "Plumhaven games", "plumhaven 1")).FullName;
        var linux = Path.Combine(DesktopProcess.RepoRoot, "packaging", "linux");
        File.Copy(Path.Combine(linux, "plumhaven"), Path.Combine(package, "plumhaven"));
        File.SetUnixFileMode(Path.Combine(package, "plumhaven"), (UnixFileMode)0b111_101_101);
        File.Copy(Path.Combine(linux, "org.plumhaven.game.desktop"), Path.Combine(package, "org.plumhaven.game.desktop"));
        var icons = Directory.CreateDirectory(Path.Combine(package, "icons", "hicolor", "32x32", "apps")).FullName;
        File.WriteAllBytes(Path.Combine(icons, "org.plumhaven.game.png"), [0x89, (byte)'P', (byte)'N', (byte)'G']);
        var game = Directory.CreateDirectory(Path.Combine(package, "game")).FullName;
        // The built game's own executable, which finds its files beside its real path.
        File.CreateSymbolicLink(Path.Combine(game, "Plumhaven"), Path.ChangeExtension(DesktopProcess.Executable, null));
        return package;
    }

    private static DesktopProcess.Result Run(string file, string folder, string? path, params string[] args) =>
        Run(file, folder, path, new Dictionary<string, string>(), args);

    private static DesktopProcess.Result Run(string file, string folder, string? path, Dictionary<string, string> env, params string[] args)
    {
        // Started by a shell in that folder, as a player would: a relative name is found there, a bare one on the PATH.
        var info = new ProcessStartInfo("/bin/sh") { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in (string[])["-c", "exec \"$0\" \"$@\"", file, .. args]) info.ArgumentList.Add(a);
        if (path != null) info.Environment["PATH"] = path;
        foreach (var (k, v) in env) info.Environment[k] = v;
        using var p = Process.Start(info)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(60))) { p.Kill(true); throw new TimeoutException($"{file} did not finish"); }
        return new DesktopProcess.Result(p.ExitCode, stdout.Result, stderr.Result);
    }
}
