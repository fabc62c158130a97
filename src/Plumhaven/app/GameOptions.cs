namespace Plumhaven;

/// <summary>How the application was started (command line of the window host, or a test).</summary>
public sealed record GameOptions
{
    /// <summary>Folder of the store; null = the user's data folder.</summary>
    public string? DataDirectory { get; init; }
    /// <summary>Seed of the shared random generator; null = from the wall clock.</summary>
    public int? Seed { get; init; }
    /// <summary>"ja" or "en"; null = the system's language.</summary>
    public string? Language { get; init; }
    /// <summary>Behave as if there were no network: no ad loads, every ad offer says why.</summary>
    public bool Offline { get; init; }
    /// <summary>The ad break's settings; null = read from the data folder's settings file.</summary>
    public AdSettings? Ads { get; init; }
    public bool Headless { get; init; }
    /// <summary>Start a new game in free play instead of the tutorial (the window host, until the tutorial screens exist).</summary>
    public bool SkipTutorial { get; init; }
}
