using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A fixed table of saved keys with a buffer for their values: a save fills <see cref="Values"/> from the
/// game's arrays and hands both to the store in one call, which only copies the numbers on the frame.
/// </summary>
internal sealed class SaveBlock
{
    private readonly string[] keys;

    public SaveBlock(string[] keys)
    {
        this.keys = keys;
        Values = new int[keys.Length];
    }

    /// <summary>The values, in the order of the keys.</summary>
    public int[] Values { get; }

    public void WriteTo(IPreferences prefs) => prefs.SetInts(keys, Values);
}
