using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Plumhaven.Desktop;

/// <summary>There is no display the window could be seen on.</summary>
internal sealed class NoDisplayException(string message) : Exception(message);

/// <summary>Window set-up shared by the game and the empty comparison window.</summary>
internal static class WindowSetup
{
    public static GraphicsDeviceManager CreateGraphics(Game game, bool vsync) => new(game)
    {
        // Borderless full screen on F11: no display mode change.
        HardwareModeSwitch = false,
        SynchronizeWithVerticalRetrace = vsync,
        GraphicsProfile = GraphicsProfile.HiDef,
    };

    /// <summary>Set once a window and its graphics device exist; failures before that mean no window can be shown.</summary>
    public static bool WindowOpened { get; private set; }

    /// <summary>Sizes the window from the command line, else from the display, and makes it resizable.</summary>
    public static void Apply(Game game, GraphicsDeviceManager graphics, (int width, int height)? requested, string title)
    {
        if (DisplayCheck.Unseen(SdlLibrary.VideoDriver(), Environment.GetEnvironmentVariable) is { } unseen)
            throw new NoDisplayException(unseen);
        WindowOpened = true;
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var (w, h) = requested ?? WindowLayout.DefaultWindow(mode.Width, mode.Height);
        (w, h) = WindowLayout.FitDisplay(w, h, WindowLayout.UsableDisplay(mode.Width, mode.Height));
        graphics.PreferredBackBufferWidth = w;
        graphics.PreferredBackBufferHeight = h;
        graphics.ApplyChanges();
        game.Window.Title = title;
        game.Window.AllowUserResizing = true;
        game.IsMouseVisible = true;
        game.IsFixedTimeStep = true;
        game.TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
    }

    /// <summary>The back buffer as a PNG file (alpha forced opaque).</summary>
    public static void SaveScreenshot(GraphicsDevice device, string path)
    {
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        var data = new Color[w * h];
        device.GetBackBufferData(data);
        for (int i = 0; i < data.Length; i++) data[i].A = 255;
        using var texture = new Texture2D(device, w, h);
        texture.SetData(data);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using var file = File.Create(path);
        texture.SaveAsPng(file, w, h);
    }
}
