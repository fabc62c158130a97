namespace Plumhaven.Desktop;

/// <summary>
/// SDL key codes to the game's key names, which are MonoGame's Keys names ("A", "D1", "Space",
/// "Left", "Enter", "F11", "OemComma"...). The names are fixed strings, so the lookup allocates nothing.
/// Keys the game has no name for give null.
/// </summary>
internal static class SdlKeys
{
    private const int Scancoded = 0x40000000;

    private static readonly string[] Letters = Enumerable.Range('A', 26).Select(c => ((char)c).ToString()).ToArray();
    private static readonly string[] Digits = Enumerable.Range(0, 10).Select(d => "D" + d).ToArray();
    private static readonly string[] Functions = Enumerable.Range(1, 12).Select(n => "F" + n).ToArray();
    private static readonly string[] NumPad = Enumerable.Range(0, 10).Select(n => "NumPad" + n).ToArray();

    public static string? Name(int code)
    {
        if (code is >= 'a' and <= 'z') return Letters[code - 'a'];
        if (code is >= '0' and <= '9') return Digits[code - '0'];
        // F1..F12 are scan codes 58..69.
        if (code is >= Scancoded + 58 and <= Scancoded + 69) return Functions[code - Scancoded - 58];
        // Key pad 1..9 are 89..97, 0 is 98.
        if (code is >= Scancoded + 89 and <= Scancoded + 97) return NumPad[code - Scancoded - 88];
        return code switch
        {
            8 => "Back",
            9 => "Tab",
            13 => "Enter",
            27 => "Escape",
            32 => "Space",
            127 => "Delete",
            ',' => "OemComma",
            '.' => "OemPeriod",
            '-' => "OemMinus",
            '=' => "OemPlus",
            ';' => "OemSemicolon",
            '/' => "OemQuestion",
            '[' => "OemOpenBrackets",
            ']' => "OemCloseBrackets",
            '\'' => "OemQuotes",
            '\\' => "OemPipe",
            '`' => "OemTilde",
            Scancoded + 98 => "NumPad0",
            Scancoded + 88 => "Enter",       // key pad Enter
            Scancoded + 73 => "Insert",
            Scancoded + 74 => "Home",
            Scancoded + 75 => "PageUp",
            Scancoded + 77 => "End",
            Scancoded + 78 => "PageDown",
            Scancoded + 79 => "Right",
            Scancoded + 80 => "Left",
            Scancoded + 81 => "Down",
            Scancoded + 82 => "Up",
            Scancoded + 224 => "LeftControl",
            Scancoded + 225 => "LeftShift",
            Scancoded + 226 => "LeftAlt",
            Scancoded + 228 => "RightControl",
            Scancoded + 229 => "RightShift",
            Scancoded + 230 => "RightAlt",
            _ => null,
        };
    }
}
