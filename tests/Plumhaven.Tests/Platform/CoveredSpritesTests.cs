using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class CoveredSpritesTests
{
    // Sprites in drawing order as "x,y,w,h" with "o" for opaque; the expected "drawn" flags after.
    [Theory]
    [InlineData("0,0,32,32 | 0,0,32,32o", "01")]                      // an opaque cell over the ground cell hides it
    [InlineData("0,0,32,32o | 0,0,32,32", "11")]                      // drawn under, not over: both show
    [InlineData("0,0,32,32 | 0,0,32,32", "11")]                       // see-through on top hides nothing
    [InlineData("0,0,32,32 | 1,0,32,32o", "11")]                      // one pixel off: not exactly covered
    [InlineData("0,0,32,32 | 0,0,31,32o", "11")]                      // smaller: part still shows
    [InlineData("0,0,32,32 | 5,5,8,8 | 0,0,32,32o", "011")]           // everything below the cover, whatever lies between
    [InlineData("0,0,32,32 | 0,0,32,32o | 0,0,32,32o", "001")]        // the topmost covers both
    [InlineData("-40,-20,32,32 | -40,-20,32,32o", "01")]              // off the top left corner too
    [InlineData("0,0,0,32 | 0,0,0,32o", "11")]                        // empty rectangles are left alone
    [InlineData("0,0,70000,32 | 0,0,70000,32o", "11")]                // too wide to key: left alone
    public void A_sprite_is_hidden_only_under_an_opaque_one_over_exactly_its_pixels(string sprites, string expected)
    {
        var parts = sprites.Split('|', StringSplitOptions.TrimEntries);
        var rects = new (int, int, int, int)[parts.Length];
        var opaque = new bool[parts.Length];
        var drawn = new bool[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            opaque[i] = parts[i].EndsWith('o');
            var n = parts[i].TrimEnd('o').Split(',').Select(int.Parse).ToArray();
            rects[i] = (n[0], n[1], n[2], n[3]);
            drawn[i] = true;
        }
        new CoveredSprites().Hide(rects, opaque, drawn);
        Assert.Equal(expected, string.Concat(drawn.Select(d => d ? '1' : '0')));
    }

    [Fact]
    public void A_sprite_not_drawn_covers_nothing()
    {
        var drawn = new[] { true, false };
        new CoveredSprites().Hide(new[] { (0, 0, 8, 8), (0, 0, 8, 8) }, new[] { false, true }, drawn);
        Assert.Equal(new[] { true, false }, drawn);
    }
}
