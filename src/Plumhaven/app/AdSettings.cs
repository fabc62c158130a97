using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// How the desktop's ad break behaves: its length, how long a load takes, failures forced for
/// tests, and the ad unit identifiers. Read from the [ads] section of "plumhaven.ini" in the data
/// folder; anything missing or unreadable keeps its default.
/// </summary>
public sealed record AdSettings
{
    public const string FileName = SettingsFile.FileName;
    public const float MinBreakSeconds = 1f, MaxBreakSeconds = 60f, MaxLoadDelaySeconds = 30f;

    /// <summary>Seconds the break counts down before its reward and its close button.</summary>
    public float BreakSeconds { get; init; } = 5f;
    /// <summary>Seconds from asking for an ad until it is ready (or has failed).</summary>
    public float LoadDelaySeconds { get; init; } = 0.5f;
    /// <summary>Kinds whose loads always fail.</summary>
    public IReadOnlySet<AdKind> FailLoad { get; init; } = new HashSet<AdKind>();
    /// <summary>Kinds that load but fail when shown.</summary>
    public IReadOnlySet<AdKind> FailShow { get; init; } = new HashSet<AdKind>();
    /// <summary>Unit identifiers, [0] rewarded and [1] interstitial, for each platform build.</summary>
    public string[] AndroidUnits { get; init; } = { "plumhaven-break-rewarded", "plumhaven-break-interstitial" };
    public string[] IosUnits { get; init; } = { "plumhaven-break-rewarded-ios", "plumhaven-break-interstitial-ios" };

    public static AdSettings Default { get; } = new();

    /// <summary>Reads "key = value" lines of the [ads] section; other sections, comments and bad lines are skipped.</summary>
    public static AdSettings Parse(IEnumerable<string> lines, ILog? log = null)
    {
        var s = Default;
        foreach (var e in SettingsFile.Section(lines, "ads"))
        {
            if (e.Key == null) { log?.Info($"{FileName}: not a setting: \"{e.Line}\""); continue; }
            var next = Apply(s, e.Key, e.Value);
            if (next == null) log?.Info($"{FileName}: ignored \"{e.Line}\"");
            else s = next;
        }
        return s;
    }

    private static AdSettings? Apply(AdSettings s, string key, string value) => key switch
    {
        "break_seconds" => Seconds(value, MinBreakSeconds, MaxBreakSeconds) is { } v ? s with { BreakSeconds = v } : null,
        "load_delay_seconds" => Seconds(value, 0, MaxLoadDelaySeconds) is { } v ? s with { LoadDelaySeconds = v } : null,
        "fail_load" => Kinds(value) is { } k ? s with { FailLoad = k } : null,
        "fail_show" => Kinds(value) is { } k ? s with { FailShow = k } : null,
        "android_rewarded_unit" => Unit(value) is { } u ? s with { AndroidUnits = new[] { u, s.AndroidUnits[1] } } : null,
        "android_interstitial_unit" => Unit(value) is { } u ? s with { AndroidUnits = new[] { s.AndroidUnits[0], u } } : null,
        "ios_rewarded_unit" => Unit(value) is { } u ? s with { IosUnits = new[] { u, s.IosUnits[1] } } : null,
        "ios_interstitial_unit" => Unit(value) is { } u ? s with { IosUnits = new[] { s.IosUnits[0], u } } : null,
        _ => null,
    };

    private static float? Seconds(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? Math.Clamp(v, min, max) : null;

    private static string? Unit(string text) => text.Length is > 0 and <= 200 ? text : null;

    /// <summary>"none", "all", or a comma list of "rewarded" and "interstitial".</summary>
    private static HashSet<AdKind>? Kinds(string text)
    {
        var set = new HashSet<AdKind>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            switch (part.ToLowerInvariant())
            {
                case "none": break;
                case "all": set.Add(AdKind.Rewarded); set.Add(AdKind.Interstitial); break;
                case "rewarded": set.Add(AdKind.Rewarded); break;
                case "interstitial": set.Add(AdKind.Interstitial); break;
                default: return null;
            }
        }
        return set;
    }
}
