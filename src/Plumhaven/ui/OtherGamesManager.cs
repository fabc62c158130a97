using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The other-games window: six buttons, each opening that game's store page.</summary>
public class OtherGamesManager : Component
{
    /// <summary>Store pages of the six other games; settable so a release build can point them elsewhere.</summary>
    public static string[] StoreUrls { get; set; } =
    {
        "https://store.example/games/firefly-lighthouse",
        "https://store.example/games/little-bird-bakery",
        "https://store.example/games/snow-bunny-inn",
        "https://store.example/games/sunbeam-cafe",
        "https://store.example/games/whale-post-office",
        "https://store.example/games/fine-day-for-fishing",
    };

    public SceneObject?[] goHelpOtherGames = new SceneObject?[6];

    protected override void Awake()
    {
        for (int i = 0; i < goHelpOtherGames.Length; i++)
        {
            int n = i;
            var b = Owner.TryFind("Games/" + i.ToString(CultureInfo.InvariantCulture));
            goHelpOtherGames[i] = b;
            if (b?.GetComponent<UiButton>() is { } button)
            {
                button.RemoveAllListeners();
                button.AddListener(() => OnButtonOtherGames(n));
            }
            if (b?.TryFind("text")?.GetComponent<UiText>() is { } t) t.Text = Language.Get(Language.UI_SETTING_OTHERGAMES_0 + i);
        }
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
