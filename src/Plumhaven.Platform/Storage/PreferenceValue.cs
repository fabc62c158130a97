namespace Plumhaven.Platform;

internal enum PreferenceKind : byte
{
    Int = 0,
    Real = 1,
    /// <summary>Only in change sets: the key is to be removed.</summary>
    Deleted = 2,
}

/// <summary>
/// One stored value: an integer or a real, kept apart. Reading a value through the other getter
/// converts it: a real read as an integer is truncated toward zero (clamped to the int range, NaN reads 0);
/// an integer read as a real is the nearest float.
/// </summary>
internal readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    public readonly PreferenceKind Kind;
    public readonly int Int;
    public readonly float Real;
    /// <summary>Read from a row whose value is text, a blob or NULL (an edited or damaged file): it reads as 0 or NaN
    /// and equals no written value, so the next write of its key always reaches the disk.</summary>
    public readonly bool Unreadable;

    private PreferenceValue(PreferenceKind kind, int i, float r, bool unreadable = false)
    {
        Kind = kind;
        Int = i;
        Real = r;
        Unreadable = unreadable;
    }

    public static PreferenceValue FromInt(int value) => new(PreferenceKind.Int, value, 0f);
    public static PreferenceValue FromReal(float value) => new(PreferenceKind.Real, 0, value);
    public static readonly PreferenceValue Deleted = new(PreferenceKind.Deleted, 0, 0f);
    public static PreferenceValue UnreadableInt() => new(PreferenceKind.Int, 0, 0f, unreadable: true);
    public static PreferenceValue UnreadableReal() => new(PreferenceKind.Real, 0, float.NaN, unreadable: true);

    public int AsInt() => Kind == PreferenceKind.Real ? RealToInt(Real) : Int;
    public float AsFloat() => Kind == PreferenceKind.Real ? Real : Int;

    internal static int RealToInt(float value)
    {
        if (float.IsNaN(value)) return 0;
        if (value >= 2147483648f) return int.MaxValue;
        if (value <= -2147483648f) return int.MinValue;
        return (int)value;
    }

    /// <summary>Same kind and same bits (so 0 and -0 differ, and NaN equals NaN): an unchanged write can be skipped.</summary>
    public bool Equals(PreferenceValue other) =>
        Kind == other.Kind && Int == other.Int && Unreadable == other.Unreadable &&
        BitConverter.SingleToInt32Bits(Real) == BitConverter.SingleToInt32Bits(other.Real);

    public override bool Equals(object? obj) => obj is PreferenceValue v && Equals(v);
    public override int GetHashCode() => HashCode.Combine(Kind, Int, BitConverter.SingleToInt32Bits(Real), Unreadable);
}
