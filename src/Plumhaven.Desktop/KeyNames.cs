using Microsoft.Xna.Framework.Input;

namespace Plumhaven.Desktop;

/// <summary>
/// The game's key names (MonoGame's <see cref="Keys"/> names) back to keys, for asking the keyboard
/// whether a key is still held. Listing the enum's names takes milliseconds, so the table is made
/// once, on the start-up worker (<see cref="Prepare"/>), not on the window thread.
/// </summary>
internal static class KeyNames
{
    private static readonly Lazy<Dictionary<string, Keys>> table = new(() =>
        Enum.GetValues<Keys>().DistinctBy(k => k.ToString()).ToDictionary(k => k.ToString(), StringComparer.OrdinalIgnoreCase));

    public static void Prepare() => _ = table.Value;

    public static bool TryGet(string name, out Keys key) => table.Value.TryGetValue(name, out key);
}
