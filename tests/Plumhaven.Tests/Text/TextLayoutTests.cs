using Plumhaven.Platform;

namespace Plumhaven.Tests.Text;

/// <summary>Every character is size / 10 wide (bold: 1.5 times that); a line is size high with its baseline at 0.8 size.</summary>
sealed class FixedWidthMeasurer : ITextMeasurer
{
    /// <summary>
    /// Counts Width calls but not LineHeight or Ascent. The cache test compares it before and after
    /// a lookup to tell whether text was measured again.
    /// </summary>
    public int Calls;

    public float Width(string text, float size, bool bold)
    {
        Calls++;
        return text.Length * size / 10f * (bold ? 1.5f : 1f);
    }

    public float LineHeight(float size, bool bold) => size;

    public float Ascent(float size, bool bold) => size * 0.8f;
}

public class TextLayoutTests
{
    static readonly FixedWidthMeasurer Measurer = new();

    /// <summary>
    /// Uses size 10, a box 100 high, spacing 1 and upper left alignment, so the width and the wrap
    /// flag are what the callers vary.
    /// </summary>
    static string[] Lines(string text, float width, bool wrap = true) =>
        TextLayout.Build(text, true, 10, false, width, 100, wrap, 1, TextAlignment.UpperLeft, Measurer)
            .Lines.Select(l => l.Text).ToArray();

    [Theory]
    [InlineData("Hello world foo", 11, "Hello world|foo")]
    [InlineData("Hello world", 5, "Hello|world")]
    [InlineData("Hello   world", 7, "Hello|world")] // spaces at a wrap are dropped
    [InlineData(" ab cd", 3, " ab|cd")] // leading spaces are kept
    [InlineData("abcdefghij", 4, "abcd|efgh|ij")] // a word wider than the box is cut
    [InlineData("go abcdefghij", 4, "go|abcd|efgh|ij")]
    [InlineData("abc", 0, "a|b|c")] // a box narrower than a character
    [InlineData("a\n\nb\n", 10, "a||b|")]
    [InlineData("a\r\nb", 10, "a|b")]
    [InlineData("あいうえお", 2, "あい|うえ|お")]
    [InlineData("あいう。え", 3, "あい|う。え")] // 。 never starts a line
    [InlineData("あいう、」え", 3, "あい|う、」|え")]
    [InlineData("あいきゃく", 3, "あい|きゃく")] // nor small kana
    [InlineData("ありがとうございますー", 10, "ありがとうございま|すー")] // nor ー
    [InlineData("あいう…", 3, "あい|う…")]
    [InlineData("ました!", 3, "まし|た!")] // nor ASCII closing punctuation after Japanese
    [InlineData("あ「い」", 3, "あ|「い」")] // 「 never ends a line
    [InlineData("あい（う）", 4, "あい|（う）")]
    [InlineData("収穫高が1000を突破", 6, "収穫高が|1000を|突破")] // digits stay together; a phrase after を
    // Japanese prefers a break between phrases when the line stays full enough.
    [InlineData("あなたはここには力があるという噂", 14, "あなたはここには力が|あるという噂")] // not あるとい|う噂
    [InlineData("この作物の育て方", 7, "この作物の|育て方")] // not 育て|方
    [InlineData("の育て方", 3, "の育て|方")] // too empty a line keeps the last fitting break
    [InlineData("ゲームを楽しむ、作物を育てる", 9, "ゲームを楽しむ、|作物を育てる")]
    [InlineData("Tomato's seedトマトの種", 8, "Tomato's|seedトマトの|種")]
    // A word, a number with its unit and a bracketed term stay on one line where the line has room.
    [InlineData("放っておくと草が広がります。", 11, "放っておくと草が|広がります。")] // not 広が|ります (が of a verb is no particle)
    [InlineData("※保存前にゲームを終了しないようご注意ください。", 17, "※保存前にゲームを終了しないよう|ご注意ください。")] // not ご|注意
    [InlineData("※保存前にゲームを終了しないようご注意ください。", 23, "※保存前にゲームを終了しないよう|ご注意ください。")] // nor くださ|い。
    [InlineData("フォント：Noto Sans CJK (SIL Open Font License 1.1)", 40, "フォント：Noto Sans CJK|(SIL Open Font License 1.1)")]
    [InlineData("Font: Noto Sans CJK (SIL Open Font License 1.1)", 36, "Font: Noto Sans CJK|(SIL Open Font License 1.1)")]
    [InlineData("(SIL Open Font License 1.1)", 12, "(SIL Open|Font License|1.1)")] // a term wider than the line still wraps
    [InlineData("あと10日間です", 4, "あと|10日間|です")] // not 10|日間
    [InlineData("あいうえおLB/RBでページ", 10, "あいうえお|LB/RBでページ")] // not LB/RB|で
    [InlineData("これは「とても長い名前」です", 11, "これは|「とても長い名前」です")]
    [InlineData("<b>ab</b>cd ef", 4, "abc|d ef")] // bold is wider, so fewer fit
    [InlineData("<size=20>ab</size> cd", 4, "ab|cd")]
    public void BreaksLines(string text, float width, string expected) =>
        Assert.Equal(expected, string.Join("|", Lines(text, width)));

    [Fact]
    public void WithoutWrapOnlyNewlinesBreak() =>
        Assert.Equal(["Hello world foo", "あいう"], Lines("Hello world foo\nあいう", 3, wrap: false));

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0, 0)]
    [InlineData(TextAlignment.UpperCenter, 4, 0)]
    [InlineData(TextAlignment.MiddleCenter, 4, 5)]
    [InlineData(TextAlignment.MiddleRight, 8, 5)]
    [InlineData(TextAlignment.LowerLeft, 0, 10)]
    [InlineData(TextAlignment.LowerRight, 8, 10)]
    public void AlignsInTheBox(TextAlignment alignment, float x, float y)
    {
        // The text is 2 wide and 10 high in a box of 10 by 20, leaving 8 and 10 free. Centre and
        // middle take half of that, 4 and 5; right and lower take it whole.
        var layout = TextLayout.Build("ab", true, 10, false, 10, 20, true, 1, alignment, Measurer);
        var run = Assert.Single(Assert.Single(layout.Lines).Runs);
        Assert.Equal((x, y), (run.X, run.Y));
    }

    [Fact]
    public void EachLineIsAlignedByItsOwnWidth()
    {
        var layout = TextLayout.Build("abcd\nab", true, 10, false, 10, 20, true, 1, TextAlignment.UpperCenter, Measurer);
        // The lines are 4 and 2 wide in a box of 10, so they start at (10 - 4) / 2 = 3 and (10 -
        // 2) / 2 = 4. The layout's own width is that of its widest line, not of the box.
        Assert.Equal([3f, 4f], layout.Lines.Select(l => l.X));
        Assert.Equal((4f, 20f), (layout.Width, layout.Height));
    }

    [Fact]
    public void RunsOfOneLineShareItsBaselineAndFollowEachOther()
    {
        var layout = TextLayout.Build("a<size=20><color=red>BC</color></size><b>d</b>", true, 10, false, 100, 100, true, 1,
            TextAlignment.UpperLeft, Measurer);
        var line = Assert.Single(layout.Lines);
        Assert.Equal(20, line.Height);
        // The baseline comes from the tallest run: size 20 has an ascent of 16, size 10 one of 8,
        // so the small runs sit 8 lower. X adds up the widths before it: 1 for "a", then 2 * 20 /
        // 10 = 4 for "BC", which puts "d" at 5.
        Assert.Equal(
            [("a", 0f, 8f, 1f, false, (Color?)null), ("BC", 1f, 0f, 4f, false, RichText.ParseColor("red")), ("d", 5f, 8f, 1.5f, true, null)],
            line.Runs.Select(r => (r.Text, r.X, r.Y, r.Width, r.Bold, r.Color)));
    }

    [Fact]
    public void LineSpacingAndEmptyLinesUseTheSizeInForce()
    {
        var layout = TextLayout.Build("a\n<size=20>\nb</size>", true, 10, false, 100, 100, true, 1.5f, TextAlignment.UpperLeft, Measurer);
        // Each step down is the line's height times the spacing: 10 * 1.5 = 15, then 20 * 1.5 more
        // gives 45. The empty second line is 20 high because the size tag opens before its
        // newline. The last line adds its bare height, hence 65 in total.
        Assert.Equal([0f, 15f, 45f], layout.Lines.Select(l => l.Y));
        Assert.Equal([10f, 20f, 20f], layout.Lines.Select(l => l.Height));
        Assert.Equal(65, layout.Height);
    }

    [Fact]
    public void TextBoldMakesEveryRunBold()
    {
        var layout = TextLayout.Build("a<b>b</b>", true, 10, true, 100, 100, true, 1, TextAlignment.UpperLeft, Measurer);
        // With bold on for the whole text the tag changes nothing, so both letters share a style
        // and merge into one run of 2 * 1.5 = 3.
        var run = Assert.Single(Assert.Single(layout.Lines).Runs);
        Assert.True(run.Bold);
        Assert.Equal(3, run.Width);
    }

    [Theory]
    [InlineData("", 10f, 1f)]
    [InlineData("<b></b>", 10f, 1f)]
    [InlineData("abc", 0f, 1f)]
    [InlineData("abc", float.NaN, 1f)]
    public void NothingToDrawGivesNoLines(string text, float size, float spacing) =>
        Assert.Empty(TextLayout.Build(text, true, size, false, 100, 100, true, spacing, TextAlignment.UpperLeft, Measurer).Lines);

    [Fact]
    public void BadBoxOrSpacingStillLaysOut()
    {
        var layout = TextLayout.Build("ab cd", true, 10, false, float.NaN, -5, true, float.PositiveInfinity, TextAlignment.MiddleCenter, Measurer);
        // A NaN width acts like a box narrower than a character: one letter goes on each line and
        // the space at the break is dropped.
        Assert.Equal(["a", "b", "c", "d"], layout.Lines.Select(l => l.Text));
        Assert.All(layout.Lines, l => Assert.True(float.IsFinite(l.X) && float.IsFinite(l.Y)));
    }

    [Fact]
    public void CacheReusesLayoutsAndDropsTheLeastRecentlyUsed()
    {
        var measurer = new FixedWidthMeasurer();
        var cache = new TextLayoutCache(capacity: 2);
        TextLayoutResult Get(string text, float width = 10) =>
            cache.Get(text, true, 10, false, width, 10, true, 1, TextAlignment.UpperLeft, measurer);

        var a = Get("a b");
        int calls = measurer.Calls;
        Assert.Same(a, Get("a b"));
        Assert.Equal(calls, measurer.Calls);
        var wide = Get("a b", width: 2);
        Assert.NotSame(a, wide);
        Assert.Same(a, Get("a b")); // now the most recent
        Get("c"); // drops the wide layout, the least recently used
        Assert.Same(a, Get("a b"));
        // The wide layout was dropped, so this builds a new one and pushes out "c", which is now
        // the oldest. The count therefore stays at the capacity of 2.
        Assert.NotSame(wide, Get("a b", width: 2));
        Assert.Equal(2, cache.Count);
        Assert.Same(TextLayoutResult.Empty, Get(""));
    }
}
