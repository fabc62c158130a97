namespace Plumhaven.Desktop;

/// <summary>
/// Whether there is a display to open the window on. Without one SDL falls back to an invisible
/// off-screen window and the game would run on unseen; it says so and stops instead.
/// </summary>
internal static class DisplayCheck
{
    public const int ExitCode = 3;

    public const string Advice = "the game needs a desktop session or an X server (try: xvfb-run dotnet run --project src/Plumhaven.Desktop); the tests run headless with: dotnet test";

    /// <summary>Why no window can be shown, or null when a display is there (or a video driver was chosen on purpose).</summary>
    public static string? Missing(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(environment("SDL_VIDEODRIVER"))) return null;
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        return "no display to open the window on (neither DISPLAY nor WAYLAND_DISPLAY is set)";
    }

    /// <summary>
    /// After SDL started: why its window would not be seen (it fell back to an off-screen or dummy
    /// driver, as it does when the display named by DISPLAY does not answer), or null.
    /// </summary>
    public static string? Unseen(string? driver, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(environment("SDL_VIDEODRIVER"))) return null;
        if (driver is not ("offscreen" or "dummy")) return null;
        return $"no display answered (DISPLAY={environment("DISPLAY")}); the window would not be seen";
    }

    /// <summary>The one line printed when the window cannot be shown.</summary>
    public static string Line(string why) => $"Plumhaven: {why}; {Advice}";
}
