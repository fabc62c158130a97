namespace Plumhaven.Desktop;

/// <summary>Window sizing: the starting window, the game's rectangle (the whole window) and what fits the display.</summary>
public static class WindowLayout
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const float Aspect = 9f / 16f;

    /// <summary>
    /// The starting window: 540 × 960, or, when the display is too short for that, 90 % of the
    /// display height at 9:16 (and never wider than the display).
    /// </summary>
    public static (int width, int height) DefaultWindow(int displayWidth, int displayHeight)
    {
        if (displayWidth <= 0 || displayHeight <= 0) return (DefaultWidth, DefaultHeight);
        int h = DefaultHeight;
        if (h > displayHeight * 0.9f) h = (int)(displayHeight * 0.9f);
        int w = (int)MathF.Round(h * Aspect);
        if (w > displayWidth * 0.9f)
        {
            w = (int)(displayWidth * 0.9f);
            h = (int)MathF.Round(w / Aspect);
        }
        return (Math.Max(w, 64), Math.Max(h, 64));
    }

    /// <summary>
    /// The game's rectangle of the window: all of it. The world camera shows more or less of the world
    /// for the window's shape, and the UI fits its 1080-unit column inside (see MainManager.FitUiCamera).
    /// </summary>
    public static (int x, int y, int width, int height) GameViewport(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        return (0, 0, windowWidth, windowHeight);
    }

    /// <summary>
    /// A window size no larger than the display's usable area (a size asked for on the command line or
    /// dragged past the screen); unchanged when the display is unknown.
    /// </summary>
    public static (int width, int height) FitDisplay(int width, int height, (int width, int height)? usable)
    {
        if (usable is not var (uw, uh) || uw <= 0 || uh <= 0) return (width, height);
        return (Math.Max(64, Math.Min(width, uw)), Math.Max(64, Math.Min(height, uh)));
    }

    /// <summary>The display's usable area: SDL's, else the whole display mode.</summary>
    public static (int width, int height)? UsableDisplay(int modeWidth, int modeHeight) =>
        SdlLibrary.UsableDisplaySize() ?? (modeWidth > 0 && modeHeight > 0 ? (modeWidth, modeHeight) : null);

    /// <summary>
    /// A stored window, made to fit the display: no larger than it, and with its top and a good
    /// part of it on screen (a monitor may have gone since). Null when nothing sensible is left.
    /// </summary>
    public static (int x, int y, int width, int height)? Restorable((int x, int y, int width, int height) stored, int displayWidth, int displayHeight)
    {
        var (x, y, w, h) = stored;
        if (w < 64 || h < 64) return null;
        if (displayWidth <= 0 || displayHeight <= 0) return (x, y, w, h);
        w = Math.Min(w, displayWidth);
        h = Math.Min(h, displayHeight);
        x = Math.Clamp(x, -w / 2, displayWidth - w / 2);
        y = Math.Clamp(y, 0, Math.Max(0, displayHeight - 64));
        return (x, y, w, h);
    }
}
