using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// The game's window: a fixed 60 frames per second step (one game frame per update), a resizable
/// portrait window with the game pillarboxed to at most 9:16, F11 for borderless full screen,
/// mouse and keyboard into the scene's input, and the scene drawn by <see cref="SceneRenderer"/>.
/// </summary>
public sealed class PlumhavenGame : Game
{
    private readonly DesktopOptions options;
    private readonly GraphicsDeviceManager graphics;
    private InputMapper? input;
    private readonly FrameStats stats;
    private readonly QuietCollector collector = new();
    private readonly Task<StartedGame> startup;
    private readonly TaskCompletionSource windowOpened;
    private GameApp? app;
    private SceneRenderer? renderer;
    private GameFonts? fonts;
    private DeferredAudioOutput? audio;
    private (int x, int y, int width, int height) viewport = (0, 0, 1, 1);
    private (int width, int height) backBuffer;
    private (int width, int height) windowedSize;
    private bool resizing;
    private bool disposed;
    private int updates;
    private TourRunner? tour;
    private readonly BenchDriver? bench;
    private double lastUpdateMs;
    private GlyphWarmup? glyphWarmup;
    /// <summary>The glyph warm-up starts once the first frames (and their one-off work) are behind.</summary>
    private const int GlyphWarmupFrom = 30;

    /// <param name="startup">The game being built on a worker thread (<see cref="GameStartup.StartInBackground"/>).</param>
    /// <param name="windowOpened">Set once the window and its graphics device exist (the build waits for it before opening the audio device).</param>
    public PlumhavenGame(DesktopOptions options, FrameStats stats, Task<StartedGame> startup, TaskCompletionSource windowOpened)
    {
        this.options = options;
        this.stats = stats;
        this.startup = startup;
        this.windowOpened = windowOpened;
        graphics = WindowSetup.CreateGraphics(this, vsync: options.Mode == HostMode.Play);
        if (options is { Mode: HostMode.BenchChild, BenchScenario: { } scenario }) bench = new BenchDriver(scenario);
        // Unfocused or minimised, the window draws at most ten frames a second; the fixed step runs the
        // updates it missed, so time in the game keeps its pace while an idle game costs little.
        InactiveSleepTime = TimeSpan.FromMilliseconds(BACKGROUND_FRAME_MS);
        // The close button, Alt+F4 and every Exit() come here first: the game in play is saved before the window goes.
        Exiting += (_, _) => app?.SaveForQuit();
    }

    /// <summary>Set from any thread (a terminate signal): the next update saves the game and closes the window.</summary>
    public void RequestQuit() => Volatile.Write(ref quitRequested, true);

    private bool quitRequested;

    /// <summary>Time between two frames while the window is in the background.</summary>
    public const int BACKGROUND_FRAME_MS = 100;

    /// <summary>0 = ran normally; set when a screenshot could not be written.</summary>
    public int ExitCode { get; private set; }

    /// <summary>Raised when the window gains (true) or loses (false) focus.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Whether the game goes quiet while the window is in the background (the player's setting, on by default).</summary>
    public bool MuteInBackground => settings?.QuietInBackground ?? true;

    private DesktopSettings? settings;

    protected override void Initialize()
    {
        stats.Mark("window created");
        windowOpened.TrySetResult();
        input = new InputMapper(new ConsoleLog());
        input.HostKeyPressed += OnHostKey;
        WindowSetup.Apply(this, graphics, options.Window, "Plumhaven");
        WindowIcon.Set(Window.Handle);
        windowedSize = (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        Window.ClientSizeChanged += OnClientSizeChanged;
        Activated += (_, _) => FocusChanged?.Invoke(true);
        Deactivated += (_, _) => FocusChanged?.Invoke(false);
        // Music and effects fall silent while another window has the focus, and come back with it.
        FocusChanged += focused =>
        {
            if (app != null) SoundManager.Instance?.SetMute(!focused && MuteInBackground);
        };
        stats.Mark("window sized");
        base.Initialize();
    }

    protected override void LoadContent()
    {
        renderer = new SceneRenderer(GraphicsDevice, null);
        // Until the game is built, frames come as fast as the build finishes; then at the fixed step.
        IsFixedTimeStep = false;
        // Usually the build is done by now: taken over here, the window gets the size, place and full
        // screen the player left it in before it is shown, and the window manager then maps it while
        // the sprite shaders compile rather than after them. A build still running is joined by the
        // first update, and SDL shows the window when the loop starts, as it always does.
        if (startup.IsCompleted)
        {
            JoinBuild();
            EarlyWindowMap.Request(Window.Handle);
        }
        renderer.Warm();
    }

    /// <summary>Takes over the built game: from here on the window thread owns it.</summary>
    private void JoinBuild()
    {
        var started = startup.GetAwaiter().GetResult();
        stats.Mark("joined the build");
        app = started.App;
        fonts = started.Fonts;
        audio = started.Audio;
        renderer!.Text = started.Text;
        settings = DesktopSettings.Instance;
        app.Rebuilt += OnRebuilt;
        RestoreWindow();
        // The build guessed the screen before the window existed; from here on it follows the window.
        UpdateViewport();
        // The bench measures the work of each frame: its frames are not paced.
        IsFixedTimeStep = bench == null;
        // The start-up took longer than a frame: do not run catch-up frames for it.
        ResetElapsedTime();
    }

    protected override void Update(GameTime gameTime)
    {
        if (app == null)
        {
            // Loading: wait a little for the build, drawing plain frames meanwhile so the window is alive.
            if (!startup.Wait(TimeSpan.FromMilliseconds(10)))
            {
                if (Volatile.Read(ref quitRequested)) Exit();
                return;
            }
            JoinBuild();
        }
        if (Volatile.Read(ref quitRequested))
        {
            Exit();
            return;
        }
        long t0 = Stopwatch.GetTimestamp();
        UpdateViewport();
        input!.Update(app!.Scene.Input, viewport, IsActive);
        bench?.BeforeFrame(app);
        app.Frame();
        if (options.TourDirectory != null)
        {
            tour ??= new TourRunner(app, options.TourDirectory, options.TourRoute, Language.IsJa ? "ja" : "en");
            tour.AfterFrame();
            if (tour.Done) Exit();
        }
        PrepareMusicOnceAudioOpened();
        collector.AfterFrame();
        updates++;
        lastUpdateMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        if (updates == 1) stats.Mark("first update");
        if (options.Mode == HostMode.Bench) stats.AddUpdate(lastUpdateMs);
        if (app.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (renderer == null) return;
        if (app == null || updates == 0)
        {
            DrawLoadingFrame();
            return;
        }
        long t0 = Stopwatch.GetTimestamp();
        // Before the frame's drawing: a glyph put into an atlas page the frame has drawn with waits for that drawing.
        if (updates >= GlyphWarmupFrom && glyphWarmup?.Done != true) (glyphWarmup ??= GlyphWarmup.For(app.Scene)).Step(renderer);
        renderer.Draw(app.Scene, viewport);
        if (stats.FirstGameFrameMs == null) stats.Mark("first game draw");
        double drawMs = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        if (options.Mode == HostMode.Bench) stats.AddDraw(drawMs);
        if (bench != null)
        {
            // The first game frame is timed once it is on screen (in EndDraw), as the bare window's is.
            if (stats.FirstGameFrameMs != null) bench.FrameDone(lastUpdateMs, drawMs);
            if (bench.Finished)
            {
                if (fonts != null) BenchProbe.Say("font-pages", fonts.Pages);
                BenchProbe.Say("texture-mib", app.Scene.Assets.Sheets.Sum(s => (double)s.Texture.Width * s.Texture.Height * 4) / 1048576.0);
                Exit();
            }
        }
        base.Draw(gameTime);

        if (tour?.ShotDue is { } file)
        {
            WindowSetup.SaveScreenshot(GraphicsDevice, file);
            // Texts are measured at the UI camera's scale: the column's, not the window's width.
            tour.ShotTaken(app.Scene, renderer.Text, MainManager.Instance?.uiCamera?.PixelsPerUnit ?? viewport.width / (float)Data.SCREEN_WIDTH);
        }

        if (options.Mode == HostMode.Screenshot && updates >= options.Frames)
        {
            try
            {
                WindowSetup.SaveScreenshot(GraphicsDevice, options.ScreenshotFile!);
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"Plumhaven: could not save the screenshot: {e.Message}");
                ExitCode = 1;
            }
            Exit();
        }
    }

    /// <summary>
    /// Once the title is on screen and the audio device is open: the music the game will start with
    /// gets ready behind the title (asking for sound before the device is open would wait for it).
    /// </summary>
    private void PrepareMusicOnceAudioOpened()
    {
        if (musicPrepared || stats.FirstGameFrameMs == null || audio?.IsOpened == false) return;
        musicPrepared = true;
        SoundManager.PrepareStoredSeason(app!.Scene);
    }

    private bool musicPrepared;

    /// <summary>A frame while the game is still being built: the window in the bars' soft dark colour.</summary>
    private void DrawLoadingFrame()
    {
        GraphicsDevice.Clear(XnaColors.Bars);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (stats.FirstFrameMs == null) stats.FirstFrameDrawn();
        if (stats.FirstGameFrameMs == null && app != null && updates > 0)
        {
            stats.FirstGameFrameDrawn();
            bench?.FirstGameFrame();
            // The title is on screen: the audio device opens behind it.
            audio?.StartOpening();
            if (options.Mode != HostMode.Play)
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"first frame drawn after {stats.FirstFrameMs:F1} ms, first game frame after {stats.FirstGameFrameMs:F1} ms"));
        }
        if (options.Mode == HostMode.Bench && updates >= options.Frames && app != null && renderer != null)
        {
            Console.WriteLine(stats.Report(renderer.SpritesDrawn, renderer.Batches));
            int sprites = app.Scene.FindComponents<SpriteRenderer>().Count(), active = app.Scene.FindComponents<SpriteRenderer>().Count(r => r.IsActiveAndEnabled);
            int elements = app.Scene.FindComponents<UiElement>().Count(e => e.IsActiveAndEnabled);
            Console.WriteLine($"scene: {sprites} sprite renderers ({active} active), {elements} active UI elements");
            Exit();
        }
    }

    private void OnHostKey(string key)
    {
        if (key != KeyBindings.FULL_SCREEN_KEY) return;
        SetFullScreen(!graphics.IsFullScreen);
        settings?.SetFullScreen(graphics.IsFullScreen, fromWindow: true);
        app?.Scene.FindComponent<UIManager>()?.OnFullScreenChangedByWindow();
    }

    /// <summary>
    /// Puts the window where the player left it: its windowed size and place (when they still fit
    /// the display and the command line named no size), then full screen when it was.
    /// </summary>
    private void RestoreWindow()
    {
        if (settings == null) return;
        settings.FullScreenChanged += SetFullScreen;
        Exiting += (_, _) => RememberWindow();
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        if (options.Window == null && settings.WindowBounds is { } b
            && WindowLayout.UsableDisplay(mode.Width, mode.Height) is var usable
            && WindowLayout.Restorable(b, usable?.width ?? mode.Width, usable?.height ?? mode.Height) is { } fit)
        {
            resizing = true;
            try
            {
                graphics.PreferredBackBufferWidth = fit.width;
                graphics.PreferredBackBufferHeight = fit.height;
                graphics.ApplyChanges();
                var (left, top) = WindowFrame.TopLeft(Window.Handle);
                Window.Position = new Point(fit.x + left, fit.y + top);
            }
            finally { resizing = false; }
            windowedSize = (fit.width, fit.height);
        }
        if (settings.FullScreen) SetFullScreen(true);
    }

    /// <summary>The game went back to the title and its scene was built anew: the window follows the new settings object.</summary>
    private void OnRebuilt()
    {
        settings = DesktopSettings.Instance;
        if (settings != null) settings.FullScreenChanged += SetFullScreen;
        glyphWarmup = null;
    }

    /// <summary>Stores the windowed size and place (not the full-screen one).</summary>
    private void RememberWindow()
    {
        if (settings == null || graphics.IsFullScreen) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width < 64 || bounds.Height < 64) return;
        var (left, top) = WindowFrame.TopLeft(Window.Handle);
        settings.SetWindowBounds(Window.Position.X - left, Window.Position.Y - top, bounds.Width, bounds.Height);
    }

    private void SetFullScreen(bool on)
    {
        if (on == graphics.IsFullScreen) return;
        if (on) RememberWindow();
        resizing = true;
        try
        {
            if (on)
            {
                windowedSize = (Window.ClientBounds.Width, Window.ClientBounds.Height);
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                graphics.PreferredBackBufferWidth = mode.Width;
                graphics.PreferredBackBufferHeight = mode.Height;
                graphics.IsFullScreen = true;
            }
            else
            {
                graphics.IsFullScreen = false;
                graphics.PreferredBackBufferWidth = windowedSize.width;
                graphics.PreferredBackBufferHeight = windowedSize.height;
            }
            graphics.ApplyChanges();
        }
        finally { resizing = false; }
        UpdateViewport();
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (resizing) return;
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == graphics.PreferredBackBufferWidth && bounds.Height == graphics.PreferredBackBufferHeight) return;
        // A window dragged larger than the display comes back to its usable area.
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (w, h) = graphics.IsFullScreen ? (bounds.Width, bounds.Height)
            : WindowLayout.FitDisplay(bounds.Width, bounds.Height, WindowLayout.UsableDisplay(mode.Width, mode.Height));
        resizing = true;
        try
        {
            // The new size goes into the preferred size first, or ApplyChanges would undo the resize.
            graphics.PreferredBackBufferWidth = w;
            graphics.PreferredBackBufferHeight = h;
            graphics.ApplyChanges();
        }
        finally { resizing = false; }
        UpdateViewport();
        RememberWindow();
    }

    /// <summary>Recomputes the game's rectangle when the back buffer changed size and tells the game its new screen.</summary>
    private void UpdateViewport()
    {
        if (app == null) return;
        var pp = GraphicsDevice.PresentationParameters;
        if ((pp.BackBufferWidth, pp.BackBufferHeight) == backBuffer) return;
        backBuffer = (pp.BackBufferWidth, pp.BackBufferHeight);
        viewport = WindowLayout.GameViewport(pp.BackBufferWidth, pp.BackBufferHeight);
        GameStartup.SetScreen(viewport.width, viewport.height);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && !disposed)
        {
            disposed = true;
            // Closed while loading: let the build finish so its store is closed properly.
            if (app == null)
            {
                windowOpened.TrySetResult();
                try { if (startup.Wait(TimeSpan.FromSeconds(30))) app = startup.Result.App; }
                catch (AggregateException) { }
            }
            // Whichever way the window went, the game in play is saved (nothing more when Exiting did it).
            app?.SaveForQuit();
            app?.Dispose();
            input?.Dispose();
            renderer?.Dispose();
            fonts?.Dispose();
        }
        base.Dispose(disposing);
    }
}
