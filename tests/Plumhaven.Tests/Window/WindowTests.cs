/*
 * Starts the desktop program in a fresh process for each run and checks exit code, messages and
 * the picture files it writes. The tests that need a window go through xvfb-run and read the saved
 * PNG back, comparing sizes, edge colours or regions between two shots. The others cover refused
 * arguments, a missing display, the help text and the gallery, and need no X server. Runs that
 * keep data get a scratch folder, so no test depends on what another left behind.
 */
using Xunit.Abstractions;

namespace Plumhaven.Tests.Window;

/// <summary>
/// The desktop executable under a virtual X server (Mesa's software OpenGL): it starts, runs frames
/// and saves a picture of its window. Checks content, never exact pixels. Without xvfb-run the
/// screenshot tests are skipped, except in CI (CI=true), where they fail.
/// </summary>
[Trait("Category", "Window")]
public class WindowTests(ITestOutputHelper output)
{
    /// <summary>The bars beside a pillarboxed game.</summary>
    private const int BarColour = 0x181A22;

    [WindowTheory(WindowTools.XvfbRun)]
    [InlineData(540, 960)]  // the default portrait window
    [InlineData(960, 540)]  // a landscape window
    [InlineData(450, 960)]  // narrower than 9:16
    public void The_title_fills_the_window_to_every_edge(int width, int height)
    {
        // In CI the attribute never skips, even when xvfb-run is missing, so this call is what
        // turns the missing program into a clear failure.
        WindowToolCheck.Require(WindowTools.XvfbRun);
        using var dir = new ScratchFolder();
        var shot = Path.Combine(dir.Path, "shot.png");
        var run = DesktopProcess.RunInXvfb("--screenshot", shot, "--frames", "30", "--data-dir", dir.Path,
            "--window", $"{width}x{height}", "--seed", "1", "--lang", "en");
        output.WriteLine(run.Stdout + run.Stderr);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Stderr}");
        Assert.True(File.Exists(shot), "no screenshot written");

        var png = PngImage.Read(shot);
        Assert.Equal((width, height), (png.Width, png.Height));
        // Sky, sea and their dither reach each edge: the sides show more than a flat colour, and no
        // edge is the empty window's colour.
        var edges = new (string name, IEnumerable<int> colours)[]
        {
            ("left", Enumerable.Range(0, height).Select(y => png.At(0, y))),
            ("right", Enumerable.Range(0, height).Select(y => png.At(width - 1, y))),
            ("top", Enumerable.Range(0, width).Select(x => png.At(x, 0))),
            ("bottom", Enumerable.Range(0, width).Select(x => png.At(x, height - 1))),
        };
        // Each edge is reduced to its set of distinct colours. An edge made only of the bar colour
        // fails everywhere. The left and right edges must also show at least three colours,
        // because they run down through the whole scene, while the top or bottom may be a single
        // colour: a top row of one sky colour passes, a left column of two colours fails.
        foreach (var (name, colours) in edges)
        {
            var set = colours.ToHashSet();
            Assert.True(!set.SetEquals(new[] { BarColour }) && (name is "top" or "bottom" || set.Count >= 3), $"the {name} edge is flat: {set.Count} colours");
        }
    }

    [WindowTheory(WindowTools.XvfbRun)]
    [InlineData(960, 540, "ja")]   // the smallest landscape window, with the denser script
    [InlineData(1920, 1080, "en")] // full screen on a common monitor
    public void The_screen_walk_in_a_landscape_window_shows_every_text_whole(int width, int height, string language)
    {
        WindowToolCheck.Require(WindowTools.XvfbRun);
        using var dir = new ScratchFolder();
        var shots = Path.Combine(dir.Path, "shots");
        // The virtual screen is made as large as the window. On the 1280 × 1024 screen a 1920 ×
        // 1080 window would be clamped, and the size check below would fail.
        var run = DesktopProcess.RunInXvfbScreen($"{width}x{height}", "--tour", shots, "--tour-route", "full", "--data-dir",
            Path.Combine(dir.Path, "data"), "--window", $"{width}x{height}", "--seed", "5", "--lang", language);
        output.WriteLine(run.Stdout + run.Stderr);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Stderr}");
        var pictures = Directory.GetFiles(shots, "*.png");
        Assert.True(pictures.Length > 40, $"only {pictures.Length} pictures");
        // Directory.GetFiles promises no order, so the names are sorted to make the checked
        // picture the same on each run. Only this one's size is compared.
        var first = PngImage.Read(pictures.Order().First());
        Assert.Equal((width, height), (first.Width, first.Height));
        // The walk must have written this file and left it empty: a missing file throws, and any
        // text in it fails the test and is shown in the message. For the first case the name is
        // ja-full-texts.txt.
        Assert.Equal("", File.ReadAllText(Path.Combine(shots, language + "-full-texts.txt")));
    }

    [WindowFact(WindowTools.XvfbRun)]
    public void A_window_larger_than_the_display_is_clamped_to_it()
    {
        WindowToolCheck.Require(WindowTools.XvfbRun);
        using var dir = new ScratchFolder();
        var shot = Path.Combine(dir.Path, "shot.png");
        // 3000 exceeds the virtual screen in both directions, so width and height must each be
        // reduced. The lower bound of 640 below catches a window that shrank far more than the
        // screen required.
        var run = DesktopProcess.RunInXvfb("--screenshot", shot, "--frames", "20", "--data-dir", dir.Path,
            "--window", "3000x3000", "--seed", "1", "--lang", "en");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Stderr}");
        var png = PngImage.Read(shot);
        // The virtual display is 1280 × 1024.
        Assert.True(png.Width <= 1280 && png.Height <= 1024 && png.Width >= 640 && png.Height >= 640, $"{png.Width}x{png.Height}");
    }

    [WindowFact(WindowTools.XvfbRun)]
    public void The_ad_break_is_drawn_over_the_game_and_its_countdown_moves()
    {
        WindowToolCheck.Require(WindowTools.XvfbRun);
        using var dir = new ScratchFolder();
        // Each call is a complete run of the game with the same seed, window and data folder, so
        // the shots differ only by frame count and the extra options. The calls must stay one
        // after another, because they share that folder.
        PngImage Shot(string name, int frames, params string[] more)
        {
            var file = Path.Combine(dir.Path, name + ".png");
            var run = DesktopProcess.RunInXvfb([.. more, "--screenshot", file, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
                "--data-dir", dir.Path, "--window", "540x960", "--seed", "1", "--lang", "en"]);
            Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Stderr}");
            return PngImage.Read(file);
        }
        var title = Shot("title", 60);
        var early = Shot("early", 60, "--show-break");   // about 4.5 s left: "5"
        // The 90 extra frames stand for about 1.5 seconds, at 60 frames a second, which moves the
        // rounded-up countdown from 5 to 3.
        var later = Shot("later", 150, "--show-break");  // about 3 s left: "3"

        // The break's backdrop covers the corners of the window, where the title shows its sky.
        int backdrop = early.At(10, 10);
        Assert.NotEqual(title.At(10, 10), backdrop);
        // The colour is packed as 0xRRGGBB: 0x102040, for example, splits into r 0x10, g 0x20 and
        // b 0x40, and passes as a dark blue because b is the largest and below 0x80.
        int r = backdrop >> 16, g = (backdrop >> 8) & 0xFF, b = backdrop & 0xFF;
        Assert.True(b > r && b > g && b < 0x80, $"backdrop {backdrop:X6} is not the break's dark blue");
        // This point lies 10 pixels in from the opposite corner of the 540 × 960 window, so the
        // backdrop is shown to reach across it and to keep its colour between the two shots.
        Assert.Equal(backdrop, later.At(530, 950));

        // The countdown (a third of the way up from the bottom, in the middle) changed; the header did not.
        int Differences(int x0, int y0, int w, int h)
        {
            // Counts the pixels that differ between the two break shots; the right and bottom
            // bounds are exclusive.
            int n = 0;
            for (int y = y0; y < y0 + h; y++)
            for (int x = x0; x < x0 + w; x++)
                if (early.At(x, y) != later.At(x, y)) n++;
            return n;
        }
        // Both regions are centred on x = 270, the middle of the window. A changed digit alters
        // many pixels, so the test asks for more than 100, while a single differing pixel in the
        // header fails it.
        Assert.True(Differences(230, 615, 80, 60) > 100, "the countdown did not move");
        Assert.Equal(0, Differences(170, 115, 200, 32));
    }

    [WindowFact(WindowTools.XvfbRun)]
    public void The_empty_comparison_window_saves_its_picture_too()
    {
        WindowToolCheck.Require(WindowTools.XvfbRun);
        using var dir = new ScratchFolder();
        var shot = Path.Combine(dir.Path, "empty.png");
        // One frame is enough, since nothing is drawn that needs time to appear. The pixel read
        // below is the centre of the 300 × 400 window.
        var run = DesktopProcess.RunInXvfb("--empty-window", "--screenshot", shot, "--frames", "1", "--window", "300x400");
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Stderr}");
        var png = PngImage.Read(shot);
        Assert.Equal((300, 400), (png.Width, png.Height));
        Assert.Equal(BarColour, png.At(150, 200));
    }

    /// <summary>
    /// The cases cover unknown options, missing or unusable values, and options that need or
    /// exclude each other. For example, --screenshot and --frames are each refused alone, though
    /// the tests above use them together.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--lang", "fr")]
    [InlineData("--lang")]
    [InlineData("--seed", "twelve")]
    [InlineData("--window", "10x10")]
    [InlineData("--window", "540by960")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--screenshot", "a.png", "--frames", "0")]
    [InlineData("--frames", "5")]
    [InlineData("--bench", "--screenshot", "a.png", "--frames", "5")]
    [InlineData("--gallery", "g.png", "--bench")]
    [InlineData("--tour", "shots")] // the walk starts a new game: never in the player's own folder
    [InlineData("--tour", "shots", "--data-dir", "d", "--tour-route", "sideways")]
    public void Bad_arguments_print_a_message_and_exit_2(params string[] args)
    {
        var run = DesktopProcess.RunPlain(args);
        Assert.Equal(2, run.ExitCode);
        // The message must open standard error, so no other output may come before it.
        Assert.StartsWith("Plumhaven: ", run.Stderr);
        Assert.Contains("--help", run.Stderr);
    }

    [Theory]
    [InlineData(null)]    // no display named at all
    [InlineData(":4077")] // a display that does not answer: SDL would fall back to an unseen window
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_at_once(string? display)
    {
        using var dir = new ScratchFolder();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Clearing DISPLAY alone is not enough: a Wayland socket can also be found through
        // XDG_RUNTIME_DIR, and SDL_VIDEODRIVER can force a driver. On a developer's desktop the
        // game might then open a real window.
        var run = DesktopProcess.RunWith(new Dictionary<string, string?>
        {
            ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null, ["XDG_RUNTIME_DIR"] = null,
        }, "--data-dir", dir.Path);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"took {clock.Elapsed}");
        Assert.Equal(3, run.ExitCode);
        // Only lines with the program's own prefix are counted, so messages from graphics
        // libraries do not break the one-line rule.
        var ours = run.Stderr.Split('\n').Where(l => l.StartsWith("Plumhaven: ", StringComparison.Ordinal)).ToList();
        var line = Assert.Single(ours);
        Assert.Contains("display", line);
        Assert.Contains("dotnet test", line);
    }

    [Fact]
    public void Help_lists_the_options_and_exits_0()
    {
        var run = DesktopProcess.RunPlain("--help");
        Assert.Equal(0, run.ExitCode);
        // Checks only that each name appears somewhere in the help, so a renamed or dropped option
        // fails while an added one goes unnoticed.
        foreach (var option in new[] { "--data-dir", "--lang", "--seed", "--offline", "--window", "--screenshot", "--frames", "--gallery", "--bench", "--empty-window" })
            Assert.Contains(option, run.Stdout);
    }

    [Fact]
    public void Gallery_writes_a_contact_sheet_without_a_window()
    {
        using var dir = new ScratchFolder();
        var file = Path.Combine(dir.Path, "gallery.png");
        // Started without xvfb-run, so this also runs where the window tests are skipped.
        var run = DesktopProcess.RunPlain("--gallery", file);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Stderr}");
        var png = PngImage.Read(file);
        // The sheet's exact size is left open; the bound only rules out an empty or tiny picture.
        Assert.True(png.Width > 64 && png.Height > 64, $"gallery is only {png.Width}x{png.Height}");
    }
}
