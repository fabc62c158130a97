using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The other-games window: six buttons, each opening that game's store page.</summary>
public class OtherGamesManager : Component
{
    /// <summary>
    /// Store pages of the six other games, a setting ([links] of plumhaven.ini, <see cref="LinkSettings"/>).
    /// None is set by default: the settings view offers the window only when at least one is a real
    /// http or https address, and the window shows only the games that have one.
    /// </summary>
    public static string[] StoreUrls { get; set; } = { "", "", "", "", "", "" };

    /// <summary>True when some game has a web address to open.</summary>
    public static bool IsAnyConfigured => StoreUrls?.Any(IsWebAddress) ?? false;

    private static bool HasAddress(int i) => StoreUrls is { } urls && i < urls.Length && IsWebAddress(urls[i]);

    /// <summary>The six game buttons, handed over by the window's builder.</summary>
    public SceneObject[] goHelpOtherGames = Array.Empty<SceneObject>();

    protected override void Awake()
    {
        for (int i = 0; i < goHelpOtherGames.Length; i++)
        {
            int n = i;
            UiNodes.WireButton(goHelpOtherGames[i], () => OnButtonOtherGames(n));
            UiNodes.SetText(goHelpOtherGames[i], "text", Language.Get(Language.UI_SETTING_OTHERGAMES_0 + i));
        }
    }

    /// <summary>Only the games with an address to open are offered.</summary>
    protected override void OnEnable()
    {
        for (int i = 0; i < goHelpOtherGames.Length; i++) goHelpOtherGames[i].SetActive(HasAddress(i));
    }

    /// <summary>Opens game <paramref name="i"/>'s store page; an address that is not http or https is not opened.</summary>
    public void OnButtonOtherGames(int i)
    {
        var urls = StoreUrls;
        if (urls == null || i < 0 || i >= urls.Length) return;
        if (!IsWebAddress(urls[i])) return;
        Scene.Device.OpenUrl(urls[i]);
    }

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);
}
