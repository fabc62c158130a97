/*
 * Checks that sheets whose pictures are painted late give the same result as sheets painted at
 * once, and that the painting waits until pixels are asked for. The first test builds a small
 * sheet both ways and counts calls to the painter. The other two start the real game and look at
 * its own sheets: the window frames, which must stay unpainted, and the shared frames in the
 * system sheet.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Art;

public class LateSheetTests
{
    /// <summary>
    /// Puts i % 7 into the low bits: for 0xff00ff00 the lowest byte runs 0 to 6 and repeats, so a
    /// shifted copy would not match. 0xff0000ff has those bits set already and stays one flat
    /// colour.
    /// </summary>
    private static PixelCanvas Block(int w, int h, uint colour)
    {
        var c = new PixelCanvas(w, h);
        for (int i = 0; i < c.Pixels.Length; i++) c.Pixels[i] = colour | (uint)(i % 7);
        return c;
    }

    // A picture painted late packs, rings and reads exactly as one painted at once, and is painted
    // once, when its pixels are first asked for.
    [Fact]
    public void LatePicturesMatchEagerOnesAndArePaintedOnFirstUse()
    {
        int painted = 0;
        var late = new SheetBuilder("late/")
            .Add("a", Block(30, 12, 0xff0000ffu))
            .AddLate("b", 100, 40, () => { painted++; return Block(100, 40, 0xff00ff00u); })
            .Build();
        var eager = new SheetBuilder("eager/")
            .Add("a", Block(30, 12, 0xff0000ffu))
            .Add("b", Block(100, 40, 0xff00ff00u))
            .Build();

        // The size passed to AddLate is enough to lay the sheet out. HasPixels is true here
        // because the pixels can still be made, not because they exist.
        Assert.Equal(0, painted);
        Assert.False(late.Texture.IsPainted);
        Assert.True(late.Texture.HasPixels);
        Assert.Equal((eager.Texture.Width, eager.Texture.Height), (late.Texture.Width, late.Texture.Height));
        Assert.Equal(eager.Sprites.Select(s => (s.Name, s.X, s.Y, s.Width, s.Height)), late.Sprites.Select(s => (s.Name, s.X, s.Y, s.Width, s.Height)));

        // Taking the pixels paints them and hands them over; after that a read throws and the
        // painter is not run a second time.
        Assert.Equal(eager.Texture.Pixels, late.Texture.TakePixels());
        Assert.Equal(1, painted);
        Assert.False(late.Texture.HasPixels);
        Assert.Throws<InvalidOperationException>(() => late.Texture.Pixels);
        Assert.Equal(1, painted);
    }

    // The windows' painted frames are made when first drawn: building the game paints none of them.
    [Fact]
    public void BuildingTheGamePaintsNoWindowFrames()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        var skins = game.App.Scene.Assets.Sheets.Where(s => s.AssetPath.StartsWith(UiFactory.SKIN_PATH, StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a changed path prefix would otherwise go
        // unnoticed.
        Assert.NotEmpty(skins);
        Assert.All(skins, s => Assert.False(s.Texture.IsPainted, s.AssetPath));
        // Reading Pixels is what triggers the painting. The top byte is the alpha, so this looks
        // for at least one fully opaque pixel.
        Assert.Contains(skins[0].Texture.Pixels, p => (p >> 24) == 255);
        Assert.True(skins[0].Texture.IsPainted);
    }

    // The bars and their buttons draw from the system sheet, beside their icons, as the same pictures
    // a late sheet would paint.
    [Fact]
    public void TheBarsFramesAndButtonsAreInTheSystemSheet()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.NewGame();
        game.Frames(5);
        var system = game.App.Scene.Assets.Sheets.Single(s => s.AssetPath == SystemSheet.Path);
        var canvas = game.Scene.FindPath("GameManager/Canvas");
        var bars = new[] { "Upper", "Bottom" }.Select(n => canvas.FindDescendant(n)!).ToList();
        var images = bars.SelectMany(b => b.GetComponentsInChildren<UiImage>(includeInactive: true))
            .Where(i => i.IsActiveAndEnabled && i.Sprite != null).ToList();
        Assert.Contains(images, i => i.Sprite!.Name == "wood_282x52");
        Assert.All(images, i => Assert.Same(system.Texture, i.Sprite!.Texture));
        foreach (var (skin, w, h) in SkinArt.Shared)
        {
            var sprite = system.Find(SkinArt.Name(skin, w, h))!;
            var pixels = system.Texture.Pixels;
            var art = SkinArt.Paint(skin, w, h);
            // Compared row by row, because rows lie w apart in the lone picture but a whole
            // texture width apart in the sheet.
            for (int y = 0; y < h; y++)
                Assert.Equal(art.Pixels.AsSpan(y * w, w).ToArray(), pixels.AsSpan((sprite.Y + y) * system.Texture.Width + sprite.X, w).ToArray());
            Assert.Equal(SkinArt.IsButton(skin), system.Find(SkinArt.Name(skin, w, h) + "_pressed") != null);
        }
    }
}
