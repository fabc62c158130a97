using System.Globalization;
using System.Text;

namespace Plumhaven.Platform;

/// <summary>A piece of text drawn in one style. <c>Color</c> and <c>Size</c> are null where the text's own colour and size apply.</summary>
public readonly record struct TextRun(string Text, bool Bold = false, Color? Color = null, float? Size = null);

/// <summary>
/// Reads the markup of the game's texts: <c>&lt;b&gt;</c>, <c>&lt;color=red&gt;</c> / <c>&lt;color=#ff5500&gt;</c> /
/// <c>&lt;color=#ff550080&gt;</c> and <c>&lt;size=N&gt;</c> (N in the same units as the text's own size), nested,
/// each closed by its <c>&lt;/name&gt;</c>. A tag that is not one of these, has a bad value, or closes
/// something that is not open is shown as plain text; an open tag that is never closed lasts to the end.
/// Parsing never throws.
/// </summary>
public static class RichText
{
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Hex(0xff0000), ["orange"] = Hex(0xffa500), ["yellow"] = Hex(0xffff00),
        ["green"] = Hex(0x008000), ["lime"] = Hex(0x00ff00), ["blue"] = Hex(0x0000ff),
        ["white"] = Hex(0xffffff), ["black"] = Hex(0x000000), ["grey"] = Hex(0x808080),
        ["gray"] = Hex(0x808080), ["cyan"] = Hex(0x00ffff), ["aqua"] = Hex(0x00ffff),
        ["magenta"] = Hex(0xff00ff), ["fuchsia"] = Hex(0xff00ff), ["brown"] = Hex(0xa52a2a),
        ["purple"] = Hex(0x800080), ["navy"] = Hex(0x000080), ["darkblue"] = Hex(0x0000a0),
        ["lightblue"] = Hex(0xadd8e6), ["teal"] = Hex(0x008080), ["olive"] = Hex(0x808000),
        ["maroon"] = Hex(0x800000), ["silver"] = Hex(0xc0c0c0), ["pink"] = Hex(0xffc0cb),
        ["gold"] = Hex(0xffd700),
    };

    static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A named colour ("red", "Orange") or "#rrggbb" / "#rrggbbaa"; null for anything else.</summary>
    public static Color? ParseColor(string value)
    {
        var v = value.Trim().Trim('"', '\'');
        if (v.Length == 0) return null;
        if (v[0] == '#') return v.Length is 7 or 9 && v.AsSpan(1).ContainsAnyExcept(HexDigits) == false ? Color.FromHex(v) : null;
        return Named.TryGetValue(v, out var c) ? c : null;
    }

    static readonly System.Buffers.SearchValues<char> HexDigits = System.Buffers.SearchValues.Create("0123456789abcdefABCDEF");

    /// <summary>
    /// Splits a text into styled runs. With <paramref name="rich"/> false the whole text is one plain
    /// run, tags included. Adjacent pieces of the same style are merged and empty runs are left out.
    /// </summary>
    public static List<TextRun> Parse(string? text, bool rich = true)
    {
        var runs = new List<TextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        if (!rich)
        {
            runs.Add(new TextRun(text));
            return runs;
        }

        var sb = new StringBuilder();
        int bold = 0;
        var colors = new List<Color>();
        var sizes = new List<float>();

        void Flush()
        {
            if (sb.Length == 0) return;
            var run = new TextRun(sb.ToString(), bold > 0, colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null);
            sb.Clear();
            if (runs.Count > 0 && SameStyle(runs[^1], run)) runs[^1] = runs[^1] with { Text = runs[^1].Text + run.Text };
            else runs.Add(run);
        }

        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i && ApplyTag(text.AsSpan(i + 1, close - i - 1), ref bold, colors, sizes, Flush))
                {
                    i = close + 1;
                    continue;
                }
            }
            sb.Append(ch);
            i++;
        }
        Flush();
        return runs;
    }

    static bool SameStyle(TextRun a, TextRun b) => a.Bold == b.Bold && a.Color == b.Color && a.Size == b.Size;

    /// <summary>Applies one tag's body (between the angle brackets); false when it is not a tag we know.</summary>
    static bool ApplyTag(ReadOnlySpan<char> body, ref int bold, List<Color> colors, List<float> sizes, Action flush)
    {
        if (body.Length == 0) return false;
        if (body[0] == '/')
        {
            var name = body[1..];
            if (name.Equals("b", StringComparison.OrdinalIgnoreCase))
            {
                if (bold == 0) return false;
                flush();
                bold--;
                return true;
            }
            if (name.Equals("color", StringComparison.OrdinalIgnoreCase)) return Pop(colors, flush);
            if (name.Equals("size", StringComparison.OrdinalIgnoreCase)) return Pop(sizes, flush);
            return false;
        }

        if (body.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            flush();
            bold++;
            return true;
        }
        int eq = body.IndexOf('=');
        if (eq <= 0) return false;
        var tag = body[..eq];
        var value = body[(eq + 1)..].ToString();
        if (tag.Equals("color", StringComparison.OrdinalIgnoreCase))
        {
            if (ParseColor(value) is not { } c) return false;
            flush();
            colors.Add(c);
            return true;
        }
        if (tag.Equals("size", StringComparison.OrdinalIgnoreCase))
        {
            var v = value.Trim().Trim('"', '\'');
            if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
                || !float.IsFinite(size) || size <= 0 || size > 10000) return false;
            flush();
            sizes.Add(size);
            return true;
        }
        return false;
    }

    static bool Pop<T>(List<T> stack, Action flush)
    {
        if (stack.Count == 0) return false;
        flush();
        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    /// <summary>The text as shown: markup removed, unknown or broken tags kept as written.</summary>
    public static string Strip(string? text)
    {
        var runs = Parse(text);
        return runs.Count == 1 ? runs[0].Text : string.Concat(runs.Select(r => r.Text));
    }
}
