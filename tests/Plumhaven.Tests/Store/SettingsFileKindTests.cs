/*
 * Puts a pipe, a folder or an oversized file where the settings file belongs, then checks that a
 * headless game logs the skip, keeps the default ad settings and still shows the title's start
 * button.
 */
using System.Diagnostics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

/// <summary>plumhaven.ini is read only when it is a regular file of a sane size: a named pipe in its place once hung the start.</summary>
public sealed class SettingsFileKindTests
{
    [Theory]
    [InlineData("pipe", "not a regular file")]
    [InlineData("folder", "not a regular file")]
    [InlineData("huge", "more than")]
    public void A_settings_file_that_is_not_a_sane_file_is_skipped_with_a_log_line_and_the_game_starts(string kind, string words)
    {
        using var dir = new TempDir();
        var path = Path.Combine(dir.Path, SettingsFile.FileName);
        switch (kind)
        {
            case "pipe":
                using (var mk = Process.Start("mkfifo", path)) mk.WaitForExit();
                Assert.Equal(FileKinds.Kind.Other, FileKinds.Of(path, out _));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "huge":
                // The two lines before the padding take 24 bytes, so the file ends up 24 bytes
                // over MaxBytes.
                File.WriteAllText(path, "[ads]\nbreak_seconds = 9\n" + new string(';', (int)SettingsFile.MaxBytes));
                break;
        }
        HeadlessGame? started = null;
        // Opening a pipe that has no writer can block forever, so the start runs on its own thread
        // and Join turns a hang into a failure after 30 seconds. As a background thread, a stuck
        // one cannot keep the test process alive.
        var start = new Thread(() => started = HeadlessGame.Start(dir.Path, 1, "en")) { IsBackground = true };
        start.Start();
        Assert.True(start.Join(TimeSpan.FromSeconds(30)), "the start hung on the settings file");
        using var game = started!;
        var log = Assert.IsType<ConsoleLog>(game.Scene.Log);
        Assert.Contains(log.Lines, l => l.StartsWith(SettingsFile.FileName + " was not read (", StringComparison.Ordinal) && l.Contains(words));
        Assert.Equal(AdSettings.Default, game.App.Options.Ads);
        game.Frames(2);
        Assert.True(game.IsShown("Menu/Canvas/Menu/Buttons/StartButton"));
    }
}
