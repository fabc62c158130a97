namespace Plumhaven.Platform;

/// <summary>Where the game keeps its per-user files.</summary>
public static class DataFolder
{
    public const string AppFolderName = "Plumhaven";
    public const string StoreFileName = "preferences.db";

    /// <summary>
    /// The folder to use, created if missing: <paramref name="overrideDir"/> when given; otherwise
    /// $XDG_DATA_HOME/Plumhaven (or ~/.local/share/Plumhaven) on Linux, and the per-user local
    /// application-data folder + Plumhaven elsewhere. A folder that cannot be created is still returned:
    /// opening the store there then reports the problem instead of the game failing at start.
    /// </summary>
    public static string Resolve(string? overrideDir)
    {
        var dir = Choose(overrideDir, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());
        try
        {
            Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
        }
        return dir;
    }

    /// <summary>The store file inside a data folder.</summary>
    public static string StorePath(string folder) => Path.Combine(folder, StoreFileName);

    internal static string Choose(string? overrideDir, Func<string, string?> env, bool isLinux)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir)) return Path.GetFullPath(overrideDir);

        if (isLinux)
        {
            // Relative values of XDG_DATA_HOME are invalid and must be ignored.
            var xdg = env("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
            var home = env("HOME");
            if (!string.IsNullOrEmpty(home) && Path.IsPathRooted(home))
                return Path.Combine(home, ".local", "share", AppFolderName);
        }

        var appData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(appData)) appData = AppContext.BaseDirectory;
        return Path.Combine(appData, AppFolderName);
    }
}
