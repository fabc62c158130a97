namespace Plumhaven;

/// <summary>
/// The addresses the game may open, from the [links] section of "plumhaven.ini" in the data folder:
/// the store pages of the maker's other games ("other_game_1 = https://…" up to other_game_6), the
/// social network the title's share button posts to ("share_host"), the store whose page of this
/// game the post links to ("store_host") and the privacy policy ("privacy_policy"). Only http and
/// https addresses count; an entry whose address is not set is not offered.
/// </summary>
public static class LinkSettings
{
    public const string Section = "links";
    public const string KeyPrefix = "other_game_";
    public const string ShareHostKey = "share_host", StoreHostKey = "store_host", PrivacyKey = "privacy_policy";

    /// <summary>The http or https address given for <paramref name="key"/> in the [links] section, else "".</summary>
    public static string Address(IEnumerable<string> lines, string key)
    {
        string found = "";
        foreach (var e in SettingsFile.Section(lines, Section))
            if (e.Key == key) found = OtherGamesManager.IsWebAddress(e.Value) ? e.Value : "";
        return found;
    }

    /// <summary>Puts the file's addresses in force: the share button, the store page and the privacy entry follow them.</summary>
    public static void Apply(IReadOnlyList<string> lines)
    {
        if (ParseOtherGames(lines) is { } otherGames) OtherGamesManager.StoreUrls = otherGames;
        MenuManager.SocialHost = Address(lines, ShareHostKey);
        MenuManager.StoreHost = Address(lines, StoreHostKey);
        Data.PRIVACY_POLICY_URL = Address(lines, PrivacyKey);
    }

    /// <summary>Reads "other_game_N = address" lines of the [links] section; other lines are skipped.</summary>
    public static string[]? ParseOtherGames(IEnumerable<string> lines)
    {
        var urls = new string[6];
        Array.Fill(urls, "");
        bool any = false;
        foreach (var e in SettingsFile.Section(lines, Section))
        {
            if (e.Key == null || !e.Key.StartsWith(KeyPrefix, StringComparison.Ordinal)
                || !int.TryParse(e.Key[KeyPrefix.Length..], out int n) || n is < 1 or > 6
                || !OtherGamesManager.IsWebAddress(e.Value)) continue;
            urls[n - 1] = e.Value;
            any = true;
        }
        return any ? urls : null;
    }
}
