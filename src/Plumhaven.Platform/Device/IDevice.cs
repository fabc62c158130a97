namespace Plumhaven.Platform;

/// <summary>Questions about the machine and the application, and the few things the game asks of it.</summary>
public interface IDevice
{
    /// <summary>The user's language is Japanese.</summary>
    bool IsJapanese { get; }
    /// <summary>The network is reachable.</summary>
    bool IsOnline { get; }
    string AppVersion { get; }
    string AppIdentifier { get; }
    string PlatformVersion { get; }
    /// <summary>Opens an http or https address in the browser; anything else is refused (false).</summary>
    bool OpenUrl(string url);
    /// <summary>Asks the application to quit after this frame.</summary>
    void Quit();
    bool QuitRequested { get; }
}

/// <summary>Shared rules for addresses the game may open.</summary>
public static class Urls
{
    public static string Escape(string text) => Uri.EscapeDataString(text ?? "");

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}

/// <summary>A device for the headless host and tests: answers fixed values and records what was opened.</summary>
public sealed class NullDevice : IDevice
{
    public bool IsJapanese { get; set; }
    public bool IsOnline { get; set; } = true;
    public string AppVersion { get; set; } = "1.0.0";
    public string AppIdentifier { get; set; } = "org.plumhaven.game";
    public string PlatformVersion { get; set; } = Environment.OSVersion.VersionString;
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }
    /// <summary>Stands for a machine without a browser: every address fails to open.</summary>
    public bool FailOpen { get; set; }

    public bool OpenUrl(string url)
    {
        if (!Urls.IsWebAddress(url) || FailOpen) return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitRequested = true;
}
