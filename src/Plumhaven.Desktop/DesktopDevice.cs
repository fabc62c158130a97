using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Reflection;
using System.Runtime.InteropServices;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>The machine as the game sees it on the desktop.</summary>
public sealed class DesktopDevice : IDevice
{
    private readonly bool forceOffline;
    private readonly ILog log;

    /// <param name="language">"ja" or "en" from the command line; null = the system's language.</param>
    public DesktopDevice(string? language, bool offline, ILog log)
    {
        IsJapanese = language != null ? language == "ja" : SystemIsJapanese();
        forceOffline = offline;
        this.log = log;
        AppVersion = GameVersion;
    }

    /// <summary>The game's version (the project's Version property), without the source revision.</summary>
    public static string GameVersion { get; } =
        typeof(DesktopDevice).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    public bool IsJapanese { get; }

    public bool IsOnline
    {
        get
        {
            if (forceOffline) return false;
            try { return NetworkInterface.GetIsNetworkAvailable(); }
            catch (Exception) { return false; }
        }
    }

    public string AppVersion { get; }
    public string AppIdentifier => "org.plumhaven.game";
    public string PlatformVersion => RuntimeInformation.OSDescription;
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>How long a click waits for the system's opener to say whether it found a browser.</summary>
    private const int OpenerWaitMilliseconds = 1500;

    /// <summary>Opens an http(s) address with the system's opener; the address is one argument, never a shell command line.</summary>
    public bool OpenUrl(string url)
    {
        if (!Urls.IsWebAddress(url)) return false;
        try
        {
            ProcessStartInfo info;
            if (OperatingSystem.IsWindows()) info = new ProcessStartInfo(url) { UseShellExecute = true };
            else
            {
                info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                info.ArgumentList.Add(url);
            }
            using var p = Process.Start(info);
            if (p == null) return false;
            // The opener hands the address to the browser and ends at once; ending with an error
            // (no browser, no handler) is a failure the player is told about. One still running is taken as opened.
            if (!OperatingSystem.IsWindows() && p.WaitForExit(OpenerWaitMilliseconds) && p.ExitCode != 0)
            {
                log.Info($"could not open {url}: the opener ended with code {p.ExitCode}");
                return false;
            }
            return true;
        }
        catch (Exception e)
        {
            log.Info($"could not open {url}: {e.Message}");
            return false;
        }
    }

    /// <summary>Japanese when the UI culture or the locale variables (LC_ALL, LC_MESSAGES, LANG, in that order of precedence) say so.</summary>
    public static bool SystemIsJapanese() =>
        SystemIsJapanese(CultureInfo.CurrentUICulture.Name, Environment.GetEnvironmentVariable);

    public static bool SystemIsJapanese(string uiCultureName, Func<string, string?> environment)
    {
        if (uiCultureName.StartsWith("ja", StringComparison.OrdinalIgnoreCase)) return true;
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var v = environment(name);
            if (!string.IsNullOrEmpty(v)) return v.StartsWith("ja", StringComparison.OrdinalIgnoreCase);
        }
        return false;
    }
}
