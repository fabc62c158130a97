using System.Collections.Concurrent;

namespace Plumhaven;

/// <summary>
/// The names of numbered saved keys, each made once: a whole-game save writes thousands of them on
/// the frame that ends a day, and building every name anew each time costs that frame dearly.
/// </summary>
internal static class SavedKeys
{
    private const int Kept = 4096;
    private static readonly ConcurrentDictionary<(string prefix, string join, string suffix), string?[]> Tables = new();

    /// <summary>prefix + n + join + suffix, the same string object every time for n in 0..4095.</summary>
    public static string Of(string prefix, int n, string suffix, string join = "")
    {
        if ((uint)n >= Kept) return prefix + n + join + suffix;
        var table = Tables.GetOrAdd((prefix, join, suffix), static _ => new string?[Kept]);
        return table[n] ??= prefix + n + join + suffix;
    }
}
