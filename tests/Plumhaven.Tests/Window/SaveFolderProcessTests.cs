/*
 * Runs the built desktop program as separate processes on scratch folders and judges it by exit
 * code, standard error and the files it leaves. One test keeps a first game alive under xvfb-run,
 * starts a second on the same folder, then kills the first and starts a third, so its steps depend
 * on their order. The other points a tour at a path that cannot become a folder.
 */
using System.Diagnostics;
using Plumhaven.Platform;
using Xunit.Abstractions;

namespace Plumhaven.Tests.Window;

/// <summary>What the desktop program does with its save folder before any window: one game per folder, and a
/// tour folder it cannot use.</summary>
public sealed class SaveFolderProcessTests(ITestOutputHelper output)
{
    /// <summary>
    /// A start with these settings that gets as far as needing a display ends with exit code 3, so
    /// a 4 or a 2 shows that it stopped for another reason first.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new()
    {
        ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null,
    };

    [Fact]
    public void A_second_start_on_a_folder_in_use_says_so_and_exits_4_and_the_first_game_plays_on()
    {
        // A plain fact cannot report itself skipped here: without xvfb-run it returns early and
        // counts as passed, except in CI, where it fails.
        if (DesktopProcess.XvfbRun == null)
        {
            if (Environment.GetEnvironmentVariable("CI") == "true") Assert.Fail("xvfb-run is missing (install xvfb and xauth)");
            output.WriteLine("xvfb-run is missing: the test did not run");
            return;
        }
        using var dir = new ScratchFolder();
        var store = Path.Combine(dir.Path, DataFolder.StoreFileName);
        var first = StartFirstGame(dir.Path);
        try
        {
            // The store file is the sign that the first game has the folder. Starting the second
            // any earlier could let it win the folder instead.
            var up = Stopwatch.StartNew();
            while (!File.Exists(store) && !first.HasExited && up.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(100);
            Assert.True(File.Exists(store), "the first game did not open its store");

            var clock = Stopwatch.StartNew();
            var second = DesktopProcess.RunWith(NoDisplay, "--data-dir", dir.Path);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"took {clock.Elapsed}");
            Assert.Equal(4, second.ExitCode);
            var line = Assert.Single(second.Stderr.Split('\n'), l => l.StartsWith("Plumhaven: ", StringComparison.Ordinal));
            Assert.Contains("already playing from the save folder", line);
            Assert.False(first.HasExited, "the first game stopped");
            // The refused start must leave no *.corrupt-* entry beside the store that the first
            // game still has open.
            Assert.Empty(Directory.GetFileSystemEntries(dir.Path, "*.corrupt-*"));
        }
        finally
        {
            // The process held here is xvfb-run, with the game as its descendant. Killing the
            // wrapper alone could leave the game running with its lock, and the third start would
            // exit 4.
            if (!first.HasExited) first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }

        // The killed game's lock went with it: the next start gets past the lock (and stops only for want of a display).
        var third = DesktopProcess.RunWith(NoDisplay, "--data-dir", dir.Path);
        Assert.Equal(3, third.ExitCode);
        using var opened = SqlitePreferences.Open(store, out var report);
        Assert.Equal(StoreOpenStatus.Ok, report.Status);
    }

    private static Process StartFirstGame(string data)
    {
        var info = new ProcessStartInfo(DesktopProcess.XvfbRun!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // With -a xvfb-run picks a free server number, so parallel runs do not collide. The screen
        // setting is one argument, handed on whole to the X server.
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", DesktopProcess.Executable, "--data-dir", data, "--lang", "en" })
            info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        var p = Process.Start(info)!;
        // Both redirected streams are drained for as long as the game runs; a full pipe would
        // block it.
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    [Fact]
    public void A_tour_into_a_folder_it_cannot_use_exits_2_with_one_line()
    {
        using var dir = new ScratchFolder();
        // A regular file stands where the tour folder's parent would have to be, so creating the
        // folder fails whatever the user's permissions.
        var blocker = Path.Combine(dir.Path, "a-file");
        File.WriteAllText(blocker, "");
        var run = DesktopProcess.RunWith(NoDisplay, "--tour", Path.Combine(blocker, "shots"), "--data-dir", Path.Combine(dir.Path, "data"));
        Assert.Equal(2, run.ExitCode);
        // Every non-blank line counts here, with or without the program's prefix, so nothing else
        // may reach standard error.
        var line = Assert.Single(run.Stderr.Split('\n'), l => l.Trim().Length > 0);
        Assert.StartsWith("Plumhaven: --tour cannot use the folder", line);
    }
}
