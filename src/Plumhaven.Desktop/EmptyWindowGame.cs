/*
 * Clears the window to one colour and reports the time from the caller's start timestamp to the
 * first presented frame, without building any of the game. Updates are only counted; Draw checks
 * that count to end a limited run, and EndDraw reports once. With neither a frame count nor a
 * screenshot file in the options, it runs until closed.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;

namespace Plumhaven.Desktop;

/// <summary>
/// A bare MonoGame window that only clears the screen, started like the game's window: the
/// baseline the game's start-up time is compared with.
/// </summary>
public sealed class EmptyWindowGame : Game
{
    private readonly DesktopOptions options;
    private readonly GraphicsDeviceManager graphics;
    private readonly long startTimestamp;
    private int updates;
    private bool firstDrawn;

    public EmptyWindowGame(DesktopOptions options, long startTimestamp)
    {
        this.options = options;
        this.startTimestamp = startTimestamp;
        graphics = WindowSetup.CreateGraphics(this, vsync: options.ScreenshotFile == null && options.Frames == 0);
    }

    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        WindowSetup.Apply(this, graphics, options.Window, "Plumhaven (empty window)");
        base.Initialize();
    }

    protected override void Update(GameTime gameTime)
    {
        updates++;
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(XnaColors.Bars);
        base.Draw(gameTime);
        // Counts updates, not draws. A screenshot with Frames 0 gives Math.Max(1, 0) = 1, so the
        // first draw after one update saves and exits.
        if ((options.ScreenshotFile != null || options.Frames > 0) && updates >= Math.Max(1, options.Frames))
        {
            if (options.ScreenshotFile != null)
            {
                // Read before EndDraw presents the back buffer; a failed save still reaches Exit,
                // with exit code 1.
                try { WindowSetup.SaveScreenshot(GraphicsDevice, options.ScreenshotFile); }
                catch (Exception e)
                {
                    Console.Error.WriteLine($"Plumhaven: could not save the screenshot: {e.Message}");
                    ExitCode = 1;
                }
            }
            if (options.BenchScenario != null) BenchProbe.Say("peak-mib", BenchProbe.PeakMiB());
            Exit();
        }
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the time taken after it includes presentation.
        base.EndDraw();
        if (firstDrawn) return;
        firstDrawn = true;
        if (options.BenchScenario != null) BenchProbe.Say("first-frame");
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"first frame drawn after {Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds:F1} ms"));
    }
}
