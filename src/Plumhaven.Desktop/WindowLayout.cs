namespace Plumhaven.Desktop;

/// <summary>Window sizing and the game's rectangle inside the window (portrait 9:16 at most as wide).</summary>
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
    /// The largest rectangle of the window that is not wider than 9:16: a wider window gets bars
    /// left and right; a narrower one is used whole (the UI camera then shows more height).
    /// </summary>
    public static (int x, int y, int width, int height) GameViewport(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int maxWidth = (int)MathF.Round(windowHeight * Aspect);
        if (windowWidth <= maxWidth) return (0, 0, windowWidth, windowHeight);
        return ((windowWidth - maxWidth) / 2, 0, Math.Max(1, maxWidth), windowHeight);
    }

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
