namespace Plumhaven.Platform;

/// <summary>A run placed in its box: <c>X</c>, <c>Y</c> are the top-left of the run's own line box (its baseline is its ascent below), relative to the box.</summary>
public readonly record struct GlyphRun(string Text, float X, float Y, float Width, float Height, float Size, bool Bold, Color? Color);

/// <summary>One line of laid-out text. <c>Y</c> is its top relative to the box; runs are in reading order.</summary>
public sealed record TextLine(IReadOnlyList<GlyphRun> Runs, float X, float Y, float Width, float Height)
{
    /// <summary>The line's text, without the spaces that a wrap left at its end.</summary>
    public string Text => string.Concat(Runs.Select(r => r.Text));
}

/// <summary>The result of <see cref="TextLayout.Build"/>: lines and the size of the block they fill.</summary>
public sealed record TextLayoutResult(IReadOnlyList<TextLine> Lines, float Width, float Height)
{
    public static readonly TextLayoutResult Empty = new([], 0, 0);
}

/// <summary>
/// Breaks styled runs into lines and places them in a box.
/// Lines break at "\n"; when wrapping, English breaks after spaces (a word wider than the box is
/// cut between characters) and Japanese between any two characters, except that no line starts
/// with closing punctuation, a prolonged-sound mark or a small kana, and none ends with an opening
/// bracket. Within those rules Japanese prefers to break between phrases (after punctuation or a
/// particle, before a run of kanji or katakana) when that leaves the line at least
/// <see cref="PhraseBreakFill"/> full, so words such as 育て方 are not split. A number keeps its unit
/// (10日, 5個) and a Latin word its particle (Startで), and a bracketed term (a Latin one in brackets, a name in 「」) that fits on a line of
/// its own starts a new line rather than being split.
/// Spaces at a wrap are dropped. Runs of different sizes on one line share its baseline.
/// </summary>
public static class TextLayout
{
    /// <summary>Characters that may not begin a line.</summary>
    public const string NoLineStart =
        "。、」』）！？ー・…‥ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ〜～，．：；］｝〉》】〕’”.,!?):;]}";

    /// <summary>Characters that may not end a line.</summary>
    public const string NoLineEnd = "「『（［｛〈《【〔‘“([{";

    /// <summary>
    /// Lays a text out. <paramref name="size"/> and <paramref name="bold"/> are the text's own style,
    /// which the markup's runs override (bold adds). Without <paramref name="wrap"/> only "\n" breaks.
    /// <paramref name="lineSpacing"/> multiplies the line height. The box size is used for the
    /// alignment; a box narrower than one character still gets one character per line.
    /// </summary>
    public static TextLayoutResult Build(IReadOnlyList<TextRun> runs, float size, bool bold, float boxWidth, float boxHeight,
        bool wrap, float lineSpacing, TextAlignment alignment, ITextMeasurer measurer)
    {
        if (!float.IsFinite(size) || size <= 0) return TextLayoutResult.Empty;
        if (!float.IsFinite(lineSpacing)) lineSpacing = 1f;
        if (!float.IsFinite(boxWidth) || boxWidth < 0) boxWidth = 0;
        if (!float.IsFinite(boxHeight) || boxHeight < 0) boxHeight = 0;

        var text = new Flat(runs, size, bold);
        if (text.Length == 0) return TextLayoutResult.Empty;
        var builder = new LineBuilder(text, measurer, wrap ? boxWidth : float.PositiveInfinity);

        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text.Chars[i] == '\n')
            {
                builder.Paragraph(start, i);
                start = i + 1;
            }
        }
        return Place(builder.Lines, lineSpacing, alignment, boxWidth, boxHeight);
    }

    /// <summary>Parses and lays out in one step.</summary>
    public static TextLayoutResult Build(string? text, bool rich, float size, bool bold, float boxWidth, float boxHeight,
        bool wrap, float lineSpacing, TextAlignment alignment, ITextMeasurer measurer) =>
        Build(RichText.Parse(text, rich), size, bold, boxWidth, boxHeight, wrap, lineSpacing, alignment, measurer);

    static TextLayoutResult Place(List<TextLine> lines, float lineSpacing, TextAlignment alignment, float boxWidth, float boxHeight)
    {
        float y = 0, width = 0, height = 0;
        var placed = new List<TextLine>(lines.Count);
        foreach (var line in lines)
        {
            float x = Horizontal(alignment) switch
            {
                0 => 0,
                1 => (boxWidth - line.Width) / 2,
                _ => boxWidth - line.Width,
            };
            placed.Add(Shift(line, x, y));
            width = Math.Max(width, line.Width);
            height = y + line.Height;
            y += line.Height * lineSpacing;
        }
        float dy = Vertical(alignment) switch
        {
            0 => 0,
            1 => (boxHeight - height) / 2,
            _ => boxHeight - height,
        };
        if (dy != 0)
            for (int i = 0; i < placed.Count; i++) placed[i] = Shift(placed[i], 0, dy);
        return new TextLayoutResult(placed, width, height);
    }

    static TextLine Shift(TextLine line, float dx, float dy)
    {
        var runs = new GlyphRun[line.Runs.Count];
        for (int i = 0; i < runs.Length; i++) runs[i] = line.Runs[i] with { X = line.Runs[i].X + dx, Y = line.Runs[i].Y + dy };
        return new TextLine(runs, line.X + dx, line.Y + dy, line.Width, line.Height);
    }

    static int Horizontal(TextAlignment a) => (int)a % 3;
    static int Vertical(TextAlignment a) => (int)a / 3;

    /// <summary>True for characters laid out without spaces, where a line may break between any two.</summary>
    public static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFE30' and <= '\uFE4F'
            or >= '\uFF00' and <= '\uFFEF' or >= '\uD800' and <= '\uDFFF';

    /// <summary>Whether a wrap may fall between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(char before, char after)
    {
        if (char.IsHighSurrogate(before)) return false;
        if (IsSpace(before)) return !IsSpace(after);
        if (IsSpace(after)) return false;
        if (!IsCjk(before) && !IsCjk(after)) return false;
        // A number and the counter or unit after it ("10日", "5個") are one word, as are a Latin
        // word and the particle after it ("LB/RBで").
        if (char.IsAsciiLetterOrDigit(before) && IsCjk(after)) return false;
        return !NoLineStart.Contains(after) && !NoLineEnd.Contains(before);
    }

    static bool IsSpace(char c) => c is ' ' or '\t';

    /// <summary>How full a line must stay when it breaks early, at a phrase, rather than at its last fitting character.</summary>
    public const float PhraseBreakFill = 0.6f;

    /// <summary>Particles after which a phrase usually ends.</summary>
    const string Particles = "はがをにでとものへやか";
    /// <summary>Particles that end a phrase even when kana follows (は and が rarely sit inside a word before more kana).</summary>
    const string StrongParticles = "はがをへ";
    /// <summary>Kana after が or は that make it part of a verb (広がる, 上がります), not a particle.</summary>
    const string VerbEndings = "らりるれろっ";
    /// <summary>Honorific prefixes, which belong to the kanji word after them (ご注意, お知らせ).</summary>
    const string Honorifics = "ごお";
    /// <summary>Punctuation after which a phrase ends.</summary>
    const string PhraseEnd = "、。，．！？!?」』）)】〕…‥：:；;・";

    static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';
    static bool IsKatakana(char c) => c is >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF';
    static bool IsKanji(char c) => c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or '々';

    /// <summary>
    /// Whether a break before position <paramref name="at"/> of <paramref name="text"/> falls between
    /// two Japanese phrases: after punctuation; after a particle or a run of two or more kana before
    /// kanji, katakana or other script; after a strong particle before more kana; or where kanji and
    /// katakana meet. Only positions where <see cref="CanBreakBetween"/> allows a break are asked.
    /// </summary>
    public static bool IsPhraseBreak(string text, int at)
    {
        if (at <= 0 || at >= text.Length) return false;
        char a = text[at - 1], b = text[at];
        if (!IsCjk(a) && !IsCjk(b)) return false;
        if (PhraseEnd.Contains(a)) return true;
        if (NoLineEnd.Contains(b)) return true;
        // ご注意: the prefix goes with its word; a phrase ends before it.
        if (Honorifics.Contains(a) && IsKanji(b)) return false;
        if (IsHiragana(a) && Honorifics.Contains(b) && at + 1 < text.Length && IsKanji(text[at + 1])) return true;
        if (IsHiragana(a))
        {
            if (IsHiragana(b)) return StrongParticles.Contains(a) && !VerbEndings.Contains(b);
            if (Particles.Contains(a)) return true;
            // A run of kana before the next word ("という|噂"), not the one kana ending a word ("育て|方").
            return at >= 2 && IsHiragana(text[at - 2]);
        }
        if (IsKanji(a)) return IsKatakana(b) || !IsCjk(b);
        if (IsKatakana(a)) return IsKanji(b) || !IsCjk(b);
        // Latin or digits before Japanese.
        return !IsCjk(a) && (IsKanji(b) || IsKatakana(b) || IsHiragana(b));
    }

    /// <summary>The runs flattened to one string with a style per character.</summary>
    sealed class Flat
    {
        public readonly string Chars;
        public readonly int[] StyleOf;
        public readonly List<(float size, bool bold, Color? color)> Styles = [];

        public Flat(IReadOnlyList<TextRun> runs, float size, bool bold)
        {
            var sb = new System.Text.StringBuilder();
            var styleOf = new List<int>();
            foreach (var run in runs)
            {
                if (string.IsNullOrEmpty(run.Text)) continue;
                var s = run.Size is { } rs && float.IsFinite(rs) && rs > 0 ? rs : size;
                var style = (s, bold || run.Bold, run.Color);
                if (Styles.Count == 0 || Styles[^1] != style) Styles.Add(style);
                foreach (var c in run.Text)
                {
                    if (c == '\r') continue;
                    sb.Append(c == '\t' ? ' ' : c);
                    styleOf.Add(Styles.Count - 1);
                }
            }
            if (Styles.Count == 0) Styles.Add((size, bold, null));
            Chars = sb.ToString();
            StyleOf = styleOf.ToArray();
        }

        public int Length => Chars.Length;

        /// <summary>The style at a position; an empty line takes the style of the "\n" that ends it (or of the last character).</summary>
        public int StyleAt(int i) => Length == 0 ? 0 : StyleOf[Math.Clamp(i, 0, Length - 1)];
    }

    /// <summary>
    /// Brackets whose terms are kept on one line when they fit, each opening one with its closing one:
    /// Latin terms in ( ) and [ ], and names in 「」 and 『』. A Japanese aside in （） may still wrap
    /// at a phrase inside it, as Japanese text does.
    /// </summary>
    const string Opening = "([「『", Closing = ")]」』";

    sealed class LineBuilder(Flat text, ITextMeasurer measurer, float maxWidth)
    {
        public readonly List<TextLine> Lines = [];

        float Measure(int from, int to)
        {
            float w = 0;
            int i = from;
            while (i < to)
            {
                int style = text.StyleOf[i], j = i + 1;
                while (j < to && text.StyleOf[j] == style) j++;
                var (size, bold, _) = text.Styles[style];
                w += measurer.Width(text.Chars[i..j], size, bold);
                i = j;
            }
            return w;
        }

        /// <summary>Lays out the characters [from, to), which hold no "\n".</summary>
        public void Paragraph(int from, int to)
        {
            if (from >= to)
            {
                Emit(from, from);
                return;
            }
            int lineStart = from, lineEnd = from;
            float x = 0;
            int unitStart = from;
            // The last phrase break on the current line, and the line's width up to it.
            int phrase = -1;
            float phraseX = 0;
            while (unitStart < to)
            {
                // A unit is what lies between two break opportunities: content, then any spaces after it.
                int contentEnd = unitStart + 1;
                while (contentEnd < to && !IsSpace(text.Chars[contentEnd]) && !CanBreakBetween(text.Chars[contentEnd - 1], text.Chars[contentEnd]))
                    contentEnd++;
                if (IsSpace(text.Chars[unitStart])) contentEnd = unitStart; // leading spaces of the paragraph
                int unitEnd = contentEnd;
                while (unitEnd < to && IsSpace(text.Chars[unitEnd])) unitEnd++;
                if (unitEnd == unitStart) unitEnd = contentEnd = unitStart + 1;

                float w = Measure(unitStart, contentEnd);
                // A bracketed term that would run past the line but fits on one of its own starts the next line.
                if (x > 0 && lineEnd > lineStart && BracketEnd(unitStart, to) is int close && close > contentEnd)
                {
                    float term = Measure(unitStart, close);
                    if (x + term > maxWidth && term <= maxWidth)
                    {
                        Emit(lineStart, lineEnd);
                        lineStart = lineEnd = unitStart;
                        x = 0;
                        phrase = -1;
                    }
                }
                if (x > 0 && x + w > maxWidth && lineEnd > lineStart && phrase > lineStart && phrase < unitStart
                    && phraseX >= maxWidth * PhraseBreakFill)
                {
                    // Break at the phrase instead and carry the rest of the line over.
                    Emit(lineStart, phrase);
                    lineStart = phrase;
                    x = Measure(phrase, unitStart);
                    phrase = -1;
                }
                if (x > 0 && x + w > maxWidth && lineEnd > lineStart)
                {
                    Emit(lineStart, lineEnd);
                    lineStart = lineEnd = unitStart;
                    x = 0;
                    phrase = -1;
                }
                else if (x > 0 && IsPhraseBreak(text.Chars, unitStart))
                {
                    phrase = unitStart;
                    phraseX = x;
                }
                if (x == 0 && w > maxWidth)
                {
                    int pos = unitStart;
                    while (Measure(pos, contentEnd) > maxWidth)
                    {
                        int cut = Fit(pos, contentEnd);
                        if (cut >= contentEnd) break; // the last piece stays on the current line
                        Emit(pos, cut);
                        pos = cut;
                    }
                    lineStart = pos;
                    w = Measure(pos, contentEnd);
                }
                x += w + Measure(contentEnd, unitEnd);
                lineEnd = contentEnd;
                // Leading spaces are content of their line; spaces after a word count only if more follows.
                if (contentEnd == unitStart) lineEnd = unitEnd;
                unitStart = unitEnd;
            }
            Emit(lineStart, lineEnd);
        }

        /// <summary>
        /// When an opening bracket starts at <paramref name="at"/>: the position after its closing bracket
        /// in the paragraph [.., <paramref name="to"/>), else null.
        /// </summary>
        int? BracketEnd(int at, int to)
        {
            int kind = Opening.IndexOf(text.Chars[at]);
            if (kind < 0) return null;
            for (int k = at + 1; k < to; k++)
                if (text.Chars[k] == Closing[kind]) return k + 1;
            return null;
        }

        /// <summary>The furthest cut after <paramref name="from"/> whose piece fits; at least one character.</summary>
        int Fit(int from, int to)
        {
            int cut = from + 1;
            if (cut < to && char.IsLowSurrogate(text.Chars[cut])) cut++;
            for (int k = cut + 1; k < to; k++)
            {
                if (char.IsLowSurrogate(text.Chars[k])) continue;
                if (Measure(from, k) > maxWidth) break;
                cut = k;
            }
            return cut;
        }

        /// <summary>Adds the line [from, to) with its runs placed from x = 0.</summary>
        void Emit(int from, int to)
        {
            var runs = new List<GlyphRun>();
            var ascents = new List<float>();
            float x = 0, ascent = 0, descent = 0;
            int i = from;
            while (i < to)
            {
                int style = text.StyleOf[i], j = i + 1;
                while (j < to && text.StyleOf[j] == style) j++;
                var (size, bold, color) = text.Styles[style];
                var piece = text.Chars[i..j];
                float w = measurer.Width(piece, size, bold);
                float h = measurer.LineHeight(size, bold), a = measurer.Ascent(size, bold);
                runs.Add(new GlyphRun(piece, x, 0, w, h, size, bold, color));
                ascents.Add(a);
                x += w;
                ascent = Math.Max(ascent, a);
                descent = Math.Max(descent, h - a);
                i = j;
            }
            if (runs.Count == 0)
            {
                var (size, bold, _) = text.Styles[text.StyleAt(from)];
                ascent = measurer.Ascent(size, bold);
                descent = measurer.LineHeight(size, bold) - ascent;
            }
            // Every run's baseline on the line's baseline.
            for (int k = 0; k < runs.Count; k++) runs[k] = runs[k] with { Y = ascent - ascents[k] };
            Lines.Add(new TextLine(runs, 0, 0, x, ascent + descent));
        }
    }
}
