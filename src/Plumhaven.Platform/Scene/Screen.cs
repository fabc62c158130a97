namespace Plumhaven.Platform;

/// <summary>
/// The screen the game draws into, in pixels. The host sets it (the window's back buffer, or the
/// headless host's fixed 1080 × 1920); the game reads it.
/// </summary>
public static class Screen
{
    public static int Width { get; private set; } = 1080;
    public static int Height { get; private set; } = 1920;

    /// <summary>The area not covered by notches or bars, in screen pixels (the whole screen on the desktop).</summary>
    public static (float x, float y, float width, float height) SafeArea => (0, 0, Width, Height);

    /// <summary>Frames per second the game asked for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Raised after the size changes, with the new width and height.</summary>
    public static event Action<int, int>? Resized;

    public static void SetSize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke(width, height);
    }
}
