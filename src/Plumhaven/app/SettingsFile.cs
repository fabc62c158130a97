using Plumhaven.Platform;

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

    /// <summary>The largest settings file read: a hand-edited file of a few sections is far smaller.</summary>
    public const long MaxBytes = 256 * 1024;

    /// <summary>
    /// The file's lines in <paramref name="folder"/>; null when there is none, or when it is not read, with
    /// <paramref name="problem"/> saying why: anything but a regular file (a pipe would wait for a writer forever),
    /// a file beyond <see cref="MaxBytes"/>, or one that cannot be read.
    /// </summary>
    public static string[]? ReadLines(string folder, out string? problem)
    {
        problem = null;
        string path = Path.Combine(folder, FileName);
        try
        {
            switch (FileKinds.Of(path, out long length))
            {
                case FileKinds.Kind.Missing:
                    return null;
                case FileKinds.Kind.RegularFile when length > MaxBytes:
                    problem = $"it is {length} bytes, more than {MaxBytes}";
                    return null;
                case FileKinds.Kind.RegularFile:
                    return File.ReadAllLines(path);
                default:
                    problem = "it is not a regular file";
                    return null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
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
