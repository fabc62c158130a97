namespace Plumhaven;

/// <summary>
/// The store pages of the maker's other games, from the [links] section of "plumhaven.ini" in the
/// data folder ("other_game_1 = https://…" up to other_game_6). Only http and https addresses count;
/// without any, the settings view does not offer the other-games window.
/// </summary>
public static class LinkSettings
{
    public const string Section = "links";
    public const string KeyPrefix = "other_game_";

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
