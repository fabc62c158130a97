namespace Plumhaven.Tests.Window;

/// <summary>The programs a window test runs the game with.</summary>
public enum WindowTools
{
    /// <summary>xvfb-run, which starts a virtual X server around one run.</summary>
    XvfbRun,
    /// <summary>Xvfb and xdotool, to drive the game on a private server.</summary>
    Display,
    /// <summary>Xvfb, xdotool and the openbox window manager.</summary>
    DisplayAndWindowManager,
}

/// <summary>
/// Whether a window test's programs are installed. Locally a test without them is reported as
/// skipped; in CI (CI=true) it always runs, and <see cref="Require"/> fails it.
/// </summary>
public static class WindowToolCheck
{
    public static bool InCi => Environment.GetEnvironmentVariable("CI") == "true";

    public static IReadOnlyList<string> Missing(WindowTools tools) => tools switch
    {
        WindowTools.XvfbRun => DesktopProcess.XvfbRun == null ? ["xvfb-run (install xvfb and xauth)"] : [],
        WindowTools.Display => VirtualDisplay.Missing(windowManager: false).ToList(),
        _ => VirtualDisplay.Missing(windowManager: true).ToList(),
    };

    /// <summary>Why the test is skipped: null in CI and when every program is there.</summary>
    public static string? SkipReason(WindowTools tools)
    {
        if (InCi) return null;
        var missing = Missing(tools);
        return missing.Count == 0 ? null : "missing for the window tests: " + string.Join(", ", missing);
    }

    /// <summary>Fails the test, naming the missing programs (reached without them only in CI).</summary>
    public static void Require(WindowTools tools)
    {
        var missing = Missing(tools);
        if (missing.Count > 0) Assert.Fail("missing for the window tests: " + string.Join(", ", missing));
    }
}

/// <summary>A fact that needs a virtual display: skipped locally when its programs are missing.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(WindowTools tools) => Skip = WindowToolCheck.SkipReason(tools);
}

/// <summary>A theory that needs a virtual display: skipped locally when its programs are missing.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute(WindowTools tools) => Skip = WindowToolCheck.SkipReason(tools);
}
