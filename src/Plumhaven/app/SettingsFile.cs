namespace Plumhaven;

/// <summary>
/// The desktop's hand-edited settings file, "plumhaven.ini" in the data folder: [section] headers,
/// "key = value" lines, and comments starting with # or ;.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "plumhaven.ini";

    /// <summary>One line of a section: its key (lower case) and value, or a null key when it is not a setting.</summary>
    public readonly record struct Entry(string? Key, string Value, string Line);

    /// <summary>The file's lines in <paramref name="folder"/>; null when there is none or it cannot be read.</summary>
    public static string[]? ReadLines(string folder, out Exception? error)
    {
        error = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e;
            return null;
        }
    }

    /// <summary>The lines of <paramref name="section"/> (any case), blank lines and comments left out.</summary>
    public static IEnumerable<Entry> Section(IEnumerable<string> lines, string section)
    {
        string current = "";
        foreach (var raw in lines)
        {
            string line = raw.Trim();
            if (line.Length == 0 || line[0] is '#' or ';') continue;
            if (line.StartsWith('[') && line.EndsWith(']')) { current = line[1..^1].Trim().ToLowerInvariant(); continue; }
            if (!string.Equals(current, section, StringComparison.OrdinalIgnoreCase)) continue;
            int eq = line.IndexOf('=');
            if (eq <= 0) { yield return new Entry(null, "", line); continue; }
            yield return new Entry(line[..eq].Trim().ToLowerInvariant(), line[(eq + 1)..].Trim(), line);
        }
    }
}
