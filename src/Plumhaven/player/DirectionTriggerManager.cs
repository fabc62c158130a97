using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Sits on each of the character's triggers and remembers the name of the field cell it last heard
/// about, so the character knows which cell a trigger touches.
/// </summary>
public class DirectionTriggerManager : Component
{
    public string fieldName = "";

    private static readonly string[] IgnoredParts = { "DirectionTrigger", "Upper", "Bottom", "Left", "Right", "TapEffect" };
    private static readonly string[] NoCellNames = { "fade", "left", "right", "upper", "bottom" };

    protected override void Awake() => fieldName = "";

    /// <summary>Field number of the touched cell, or −1.</summary>
    public int GetFieldNumber()
    {
        if (string.IsNullOrEmpty(fieldName) || fieldName.Contains("TapEffect", StringComparison.Ordinal)) return -1;
        foreach (var n in NoCellNames) if (fieldName == n) return -1;
        return int.TryParse(fieldName, NumberStyles.None, CultureInfo.InvariantCulture, out int v) && v < Data.FIELD_MAX ? v : -1;
    }

    protected override void OnTriggerBegin(Collider2D other) => Remember(other);
    protected override void OnTriggerStay(Collider2D other) => Remember(other);
    protected override void OnTriggerEnd(Collider2D other) => Remember(other);

    private void Remember(Collider2D other)
    {
        string name = other.Owner.Name;
        if (name == "ForTouch") return;
        foreach (var part in IgnoredParts)
            if (name.Contains(part, StringComparison.Ordinal)) return;
        // Only cells (named by their number) and the few names that mean "no cell" count; another
        // collider (a stone drawn as "objects" + k, say) must not hide the cell underneath.
        if (!IsCellName(name) && Array.IndexOf(NoCellNames, name) < 0) return;
        fieldName = name;
    }

    private static bool IsCellName(string name) =>
        name.Length > 0 && name.All(char.IsAsciiDigit);
}
