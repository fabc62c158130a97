using Xunit.Abstractions;

namespace Plumhaven.Tests.Window;

/// <summary>
/// The game in a real window on a private X server, driven by xdotool as a player would. Without
/// the tools (Xvfb, xdotool, openbox) the tests are skipped, except in CI, where they fail.
/// </summary>
[Trait("Category", "Window")]
public class RealInputTests(ITestOutputHelper output)
{
    /// <summary>True when the picture's top band is the title's sky (blue), not the game's upper bar.</summary>
    private static bool ShowsTitleSky(PngImage png)
    {
        int blue = 0, all = 0;
        for (int y = png.Height / 40; y < png.Height / 12; y += 4)
        for (int x = png.Width / 5; x < png.Width * 4 / 5; x += 4)
        {
            int c = png.At(x, y), r = c >> 16 & 255, b = c & 255;
            all++;
            if (b > r + 40) blue++;
        }
        return blue * 2 > all;
    }

    [WindowFact(WindowTools.Display)]
    public void A_zero_length_click_on_start_leaves_the_title()
    {
        WindowToolCheck.Require(WindowTools.Display);
        using var dir = new ScratchFolder();
        using var display = VirtualDisplay.Start(windowManager: false);
        var before = Path.Combine(dir.Path, "before.png");
        var after = Path.Combine(dir.Path, "after.png");

        // First a picture of the title alone, to be sure the check can tell it from the game.
        using (var title = display.StartGame("--screenshot", before, "--frames", "90", "--window", "540x960", "--data-dir", dir.Path, "--lang", "en"))
            Assert.Equal(0, title.WaitForExit(TimeSpan.FromSeconds(90)));
        Assert.True(ShowsTitleSky(PngImage.Read(before)), "the title's picture does not show the sky");

        using var game = display.StartGame("--screenshot", after, "--frames", "360", "--window", "540x960", "--data-dir", dir.Path, "--lang", "en");
        game.WaitFor("first game frame", TimeSpan.FromSeconds(60));
        var window = display.XDoTool("search", "--sync", "--onlyvisible", "--name", "^Plumhaven$").Split('\n')[0];
        Thread.Sleep(1000);
        // START sits at the middle of the window, 79 % down; xdotool's click is a press and release with no time between.
        display.XDoTool("mousemove", "--window", window, "270", "757");
        Thread.Sleep(200);
        display.XDoTool("click", "1");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(90)));
        output.WriteLine(game.Output);
        Assert.False(ShowsTitleSky(PngImage.Read(after)), "the game still shows the title after the click");
    }

    /// <summary>Plays once (the game's own window, openbox around it), does something to the window, and closes it as a player would.</summary>
    private static void PlayAndClose(VirtualDisplay display, string dataDir, Action<string> act)
    {
        using var game = display.StartGame("--data-dir", dataDir, "--lang", "en");
        var window = display.XDoTool("search", "--sync", "--onlyvisible", "--name", "^Plumhaven$").Split('\n')[0];
        Thread.Sleep(4000); // the game is built and has taken over the window
        act(window);
        Thread.Sleep(1500);
        display.XDoTool("windowactivate", "--sync", window, "key", "alt+F4");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(60)));
    }

    [WindowTheory(WindowTools.DisplayAndWindowManager)]
    [InlineData("close button")]
    [InlineData("terminate signal")]
    public void A_day_ended_in_the_window_is_saved_on_quitting_with_auto_save_off(string how)
    {
        WindowToolCheck.Require(WindowTools.DisplayAndWindowManager);
        using var dir = new ScratchFolder();
        using (var saved = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 3, Language = "en", SkipTutorial = true }))
        {
            saved.NewGame();
            saved.Frames(5);
            var gm = saved.Component<GameManager>();
            gm.isSettingAutoSave = true;
            gm.isNextDay = true;
            saved.Frames(2);
            gm.isSettingAutoSave = false;
            gm.SaveSetting(2);
        }
        Assert.Equal(2, StoredDay(dir.Path));

        using var display = VirtualDisplay.Start(windowManager: true);
        using var game = display.StartGame("--data-dir", dir.Path, "--start", "continue", "--window", "540x960", "--lang", "en");
        var window = display.XDoTool("search", "--sync", "--onlyvisible", "--name", "^Plumhaven$").Split('\n')[0];
        Thread.Sleep(5000); // the game is built, the stored game loaded and its fade over
        // The moon button: the bottom bar's last button, 94 % across and 96 % down.
        display.XDoTool("mousemove", "--window", window, "507", "920");
        Thread.Sleep(200);
        display.XDoTool("click", "1");
        Thread.Sleep(1500);
        if (how == "close button") display.XDoTool("windowactivate", "--sync", window, "key", "alt+F4");
        else game.Terminate();
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
        output.WriteLine(game.Output);
        Assert.Contains("quitting: the game was saved", game.Output);
        Assert.Equal(3, StoredDay(dir.Path));
    }

    private static int StoredDay(string dataDir)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(dataDir, "preferences.db")};Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT ival FROM preferences WHERE key = 'savedata_gm_day_'";
        return Convert.ToInt32(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static (int, int) ScreenshotSize(VirtualDisplay display, string dataDir)
    {
        var shot = Path.Combine(dataDir, "shot.png");
        using var game = display.StartGame("--screenshot", shot, "--frames", "30", "--data-dir", dataDir, "--lang", "en");
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(90)));
        var png = PngImage.Read(shot);
        return (png.Width, png.Height);
    }

    [WindowFact(WindowTools.DisplayAndWindowManager)]
    public void The_window_size_and_full_screen_come_back_after_a_restart()
    {
        WindowToolCheck.Require(WindowTools.DisplayAndWindowManager);
        using var dir = new ScratchFolder();
        using var display = VirtualDisplay.Start(windowManager: true);

        PlayAndClose(display, dir.Path, w => display.XDoTool("windowsize", w, "600", "800"));
        Assert.Equal((600, 800), ScreenshotSize(display, dir.Path));

        PlayAndClose(display, dir.Path, w => display.XDoTool("key", "--window", w, "F11"));
        Assert.Equal((1280, 1024), ScreenshotSize(display, dir.Path));
    }
}
