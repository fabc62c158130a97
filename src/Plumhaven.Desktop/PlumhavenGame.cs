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
    private readonly InputMapper input = new();
    private readonly ConsoleLog log = new();
    private readonly FrameStats stats;
    private GameApp? app;
    private SceneRenderer? renderer;
    private GameFonts? fonts;
    private (int x, int y, int width, int height) viewport = (0, 0, 1, 1);
    private (int width, int height) backBuffer;
    private (int width, int height) windowedSize;
    private bool resizing;
    private bool disposed;
    private int updates;

    public PlumhavenGame(DesktopOptions options, long startTimestamp)
    {
        this.options = options;
        stats = new FrameStats(startTimestamp);
        graphics = WindowSetup.CreateGraphics(this, vsync: options.Mode == HostMode.Play);
        input.HostKeyPressed += OnHostKey;
    }

    /// <summary>0 = ran normally; set when a screenshot could not be written.</summary>
    public int ExitCode { get; private set; }

    /// <summary>
    /// Raised when the window gains (true) or loses (false) focus. The place for a "pause or mute when
    /// the window is in the background" setting; nothing listens yet.
    /// </summary>
    public event Action<bool>? FocusChanged;

    protected override void Initialize()
    {
        WindowSetup.Apply(this, graphics, options.Window, "Plumhaven");
        windowedSize = (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight);
        Window.ClientSizeChanged += OnClientSizeChanged;
        Activated += (_, _) => FocusChanged?.Invoke(true);
        Deactivated += (_, _) => FocusChanged?.Invoke(false);
        UpdateViewport();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        TextRenderer? text = null;
        try
        {
            fonts = GameFonts.Load();
            text = new TextRenderer(fonts);
        }
        catch (Exception e)
        {
            log.Info($"fonts not loaded ({e.Message}); texts are not drawn");
        }
        renderer = new SceneRenderer(GraphicsDevice, text);
        app = GameStartup.CreateApp(options, log);
        GameStartup.Begin(app);
        // The start-up took longer than a frame: do not run catch-up frames for it.
        ResetElapsedTime();
    }

    protected override void Update(GameTime gameTime)
    {
        if (app == null) return;
        long t0 = Stopwatch.GetTimestamp();
        UpdateViewport();
        input.Update(app.Scene.Input, Mouse.GetState(), Keyboard.GetState(), viewport, IsActive);
        app.Frame();
        updates++;
        if (options.Mode == HostMode.Bench) stats.AddUpdate(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        if (app.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (app == null || renderer == null) return;
        long t0 = Stopwatch.GetTimestamp();
        renderer.Draw(app.Scene, viewport);
        if (options.Mode == HostMode.Bench) stats.AddDraw(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        base.Draw(gameTime);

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
        else if (options.Mode == HostMode.Bench && updates >= options.Frames)
        {
            Console.WriteLine(stats.Report(renderer.SpritesDrawn, renderer.Batches));
            int sprites = app.Scene.FindComponents<SpriteRenderer>().Count(), active = app.Scene.FindComponents<SpriteRenderer>().Count(r => r.IsActiveAndEnabled);
            int elements = app.Scene.FindComponents<UiElement>().Count(e => e.IsActiveAndEnabled);
            Console.WriteLine($"scene: {sprites} sprite renderers ({active} active), {elements} active UI elements");
            Exit();
        }
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (stats.FirstFrameMs == null)
        {
            stats.FirstFrameDrawn();
            if (options.Mode != HostMode.Play)
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first frame drawn after {stats.FirstFrameMs:F1} ms"));
        }
    }

    private void OnHostKey(Keys key)
    {
        if (key == Keys.F11) ToggleFullScreen();
    }

    private void ToggleFullScreen()
    {
        resizing = true;
        try
        {
            if (!graphics.IsFullScreen)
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
        resizing = true;
        try
        {
            // The new size goes into the preferred size first, or ApplyChanges would undo the resize.
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
        }
        finally { resizing = false; }
        UpdateViewport();
    }

    /// <summary>Recomputes the game's rectangle when the back buffer changed size and tells the game its new screen.</summary>
    private void UpdateViewport()
    {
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
            app?.Dispose();
            renderer?.Dispose();
            fonts?.Dispose();
        }
        base.Dispose(disposing);
    }
}
