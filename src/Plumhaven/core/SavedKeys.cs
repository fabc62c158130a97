using System.Collections.Concurrent;

namespace Plumhaven;

/// <summary>
/// The names of numbered saved keys, each made once: a whole-game save writes thousands of them on
/// the frame that ends a day, and building every name anew each time costs that frame dearly.
/// </summary>
internal static class SavedKeys
{
    private const int Kept = 4096;
    // Each family's table grows with the numbers asked for (a few hundred cells), not to the full 4096 at once.
    private const int FirstSize = 512;
    private static readonly ConcurrentDictionary<(string prefix, string join, string suffix), string?[]> Tables = new();

    /// <summary>prefix + n + join + suffix, the same string object every time for n in 0..4095.</summary>
    public static string Of(string prefix, int n, string suffix, string join = "")
    {
        if ((uint)n >= Kept) return prefix + n + join + suffix;
        var family = (prefix, join, suffix);
        var table = Tables.GetOrAdd(family, static _ => new string?[FirstSize]);
        if (n >= table.Length)
        {
            var grown = new string?[Math.Min(Kept, Math.Max(table.Length * 2, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)n + 1)))];
            Array.Copy(table, grown, table.Length);
            Tables[family] = table = grown;
        }
        return table[n] ??= prefix + n + join + suffix;
    }
}
