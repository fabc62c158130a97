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

    /// <summary>The six addresses of the file in <paramref name="folder"/>; null when it sets none.</summary>
    public static string[]? ReadOtherGames(string folder)
    {
        string path = Path.Combine(folder, AdSettings.FileName);
        try
        {
            return File.Exists(path) ? ParseOtherGames(File.ReadAllLines(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Reads "other_game_N = address" lines of the [links] section; other lines are skipped.</summary>
    public static string[]? ParseOtherGames(IEnumerable<string> lines)
    {
        var urls = new string[6];
        Array.Fill(urls, "");
        bool any = false;
        string section = "";
        foreach (var raw in lines)
        {
            string line = raw.Trim();
            if (line.Length == 0 || line[0] is '#' or ';') continue;
            if (line.StartsWith('[') && line.EndsWith(']')) { section = line[1..^1].Trim().ToLowerInvariant(); continue; }
            int eq = line.IndexOf('=');
            if (section != Section || eq <= 0) continue;
            string key = line[..eq].Trim().ToLowerInvariant(), value = line[(eq + 1)..].Trim();
            if (!key.StartsWith(KeyPrefix, StringComparison.Ordinal)
                || !int.TryParse(key[KeyPrefix.Length..], out int n) || n is < 1 or > 6
                || !OtherGamesManager.IsWebAddress(value)) continue;
            urls[n - 1] = value;
            any = true;
        }
        return any ? urls : null;
    }
}
