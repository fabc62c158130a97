/*
 * Checks how RichText turns tagged text into styled runs, what Strip leaves of it, and which
 * colour values ParseColor accepts. Parse results go through Show, which flattens the runs into
 * one string, so a single comparison covers run boundaries, order and style. Broken markup must
 * come out as literal text with no style, so Parse and Strip are checked side by side on the same
 * input. The tests share nothing but two constant colours.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Text;

public class RichTextTests
{
    static readonly Color Red = Color.FromBytes(255, 0, 0);
    static readonly Color Orange = Color.FromBytes(255, 165, 0);

    /// <summary>
    /// Joins runs with " | " and appends a mark for each style that is set. The colour is the
    /// packed number in hex, with alpha in the top byte and red in the lowest, so the tag #ff5500
    /// shows as #ff0055ff and #11223380 as #80332211.
    /// </summary>
    static string Show(IEnumerable<TextRun> runs) => string.Join(" | ", runs.Select(r =>
        $"{r.Text}{(r.Bold ? " b" : "")}{(r.Color is { } c ? " #" + c.ToRgba32().ToString("x8") : "")}{(r.Size is { } s ? " s" + s : "")}"));

    [Theory]
    [InlineData("<b>草になるまでの日数:</b> ", "草になるまでの日数: b |  ")]
    [InlineData("<b><color=red>トマトの種</color></b>をプレゼント！", "トマトの種 b #ff0000ff | をプレゼント！")]
    [InlineData("種リストより<color=red><b>トマトの種</b></color>を", "種リストより | トマトの種 b #ff0000ff | を")]
    [InlineData("x<color=#ff5500><size=32>※保存</size></color>", "x | ※保存 #ff0055ff s32")]
    [InlineData("<color=#11223380>a</color>", "a #80332211")]
    [InlineData("<color=Orange><size=48>b</size>c</color>", "b #ff00a5ff s48 | c #ff00a5ff")]
    [InlineData("<size=30>収穫高 +120</size>", "収穫高 +120 s30")]
    [InlineData("<size=12.5>a", "a s12.5")] // never closed: lasts to the end
    [InlineData("<b><color=red>a</b>b</color>c", "a b #ff0000ff | b #ff0000ff | c")] // interleaved closes
    [InlineData("<b>a<b>b</b>c</b>d", "abc b | d")] // nested same tag, adjacent runs merged
    [InlineData("a\n<b>b</b>", "a\n | b b")]
    public void ParsesTagsIntoRuns(string text, string expected) => Assert.Equal(expected, Show(RichText.Parse(text)));

    [Theory]
    [InlineData("<color=nope>x</color>")]
    [InlineData("<color=#ff55>x</color>")]
    [InlineData("<color=#gg0000>x")]
    [InlineData("<size=abc>x</size>")]
    [InlineData("<size=-3>x")]
    [InlineData("<size=>x")]
    [InlineData("</b>x</size></color>")]
    [InlineData("<i>x</i> <u>y</u>")]
    [InlineData("a < b > c")]
    [InlineData("<")]
    [InlineData("<>")]
    [InlineData("<b")]
    [InlineData("x<=")]
    public void UnknownOrBrokenTagsAreShownAsWritten(string text)
    {
        // Two checks are needed: no run may carry a style, and the joined text must equal the
        // input, so a rejected tag can neither take effect nor vanish.
        var runs = RichText.Parse(text);
        Assert.All(runs, r => Assert.False(r.Bold || r.Color != null || r.Size != null));
        Assert.Equal(text, RichText.Strip(text));
    }

    [Fact]
    public void BrokenTagDoesNotHideTheGoodTagsInsideIt()
    {
        // The stray "<x" ends where the next "<" begins, so the bold tag inside it still works and
        // the last ">" is left over as text.
        Assert.Equal("<x | y b | >", Show(RichText.Parse("<x<b>y</b>>")));
        Assert.Equal("1 < 2 | 3 b", Show(RichText.Parse("1 < 2<b>3")));
    }

    [Fact]
    public void StripShowsTheTextAPlayerReads()
    {
        Assert.Equal("ゲームを終了しますか？\n※保存前にゲームを終了しないようご注意ください。",
            RichText.Strip("ゲームを終了しますか？\n<color=#ff5500><size=32>※保存前にゲームを終了しないようご注意ください。</size></color>"));
        Assert.Equal("Crop is cleard 1000!", RichText.Strip("Crop is cleard <color=red><size=60>1000</size></color>!"));
        Assert.Equal("", RichText.Strip(null));
        Assert.Equal("", RichText.Strip("<b></b>"));
    }

    [Fact]
    public void PlainModeKeepsTagsAsText()
    {
        var runs = RichText.Parse("<b>a</b>", rich: false);
        Assert.Equal("<b>a</b>", Assert.Single(runs).Text);
        Assert.False(runs[0].Bold);
        Assert.Empty(RichText.Parse("", rich: false));
    }

    [Fact]
    public void ColoursByNameAndHex()
    {
        Assert.Equal(Red, RichText.ParseColor("red"));
        Assert.Equal(Orange, RichText.ParseColor("ORANGE"));
        Assert.Equal(RichText.ParseColor("grey"), RichText.ParseColor("gray"));
        Assert.Equal(Color.FromBytes(0, 255, 0), RichText.ParseColor("lime"));
        // Eight digits give alpha last: 0x78 here.
        Assert.Equal(Color.FromBytes(0x12, 0x34, 0x56, 0x78), RichText.ParseColor("#12345678"));
        Assert.Equal(Red, RichText.ParseColor("\"red\""));
        Assert.Null(RichText.ParseColor("redd"));
        Assert.Null(RichText.ParseColor("#12345"));
        // Six characters follow the #, so the length is right and the plus sign alone must cause
        // the refusal.
        Assert.Null(RichText.ParseColor("#+12345"));
        Assert.Null(RichText.ParseColor(""));
    }
}
