/*
 * Checks the generated art as data: the names the game needs resolve, numbered pictures can be
 * told apart, sprites keep clear of each other inside a ring of their own edge pixels, and colours
 * stay within the palette. The sheets are built once and shared by the tests, which only read
 * them. PixelsOf cuts one sprite's rectangle out of a texture and Differences counts the pixels in
 * which two such cuts disagree; the tests that compare pictures rest on these two.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Art;

public class ArtLibraryTests
{
    private static readonly IReadOnlyList<SpriteSheet> Sheets = ArtLibrary.BuildSheets();

    /// <summary>
    /// Throws when no sheet or more than one has this path, so a renamed or doubled sheet fails
    /// here and not in a later check.
    /// </summary>
    private static SpriteSheet Sheet(string path) => Sheets.Single(s => s.AssetPath == path);

    private static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(0, count).Select(i => prefix + i);

    /// <summary>Every sprite name the game's code looks up, by sheet.</summary>
    private static readonly (string sheet, string[] names)[] Required =
    {
        ("Textures/Field/", new[] { "fieldchip_0", "fieldchip_2", "fieldchip_3", "fieldchip_5", "fieldchip_6", "fieldchip_7", "fieldchip_9", "fieldchip_11", "seed_0", "seed_1" }
            .Concat(Numbered("fieldchip_exchange_", 4)).Concat(Numbered("crop_", 7)).Concat(Numbered("tree_", 7)).Concat(Numbered("harvest_", 72)).ToArray()),
        ("Textures/Player/", new[] { "player0_0", "player0_1", "player0_3", "player0_6", "player0_9", "player1_1", "icon_balloon_0", "icon_balloon_2", "icon_balloon_3", "icon_balloon_4" }
            .Concat(PlayerSheetLayout.WalkFrames.SelectMany(f => f)).ToArray()),
        ("Textures/System/", new[] { "surprise", "question", "croptype_0", "croptype_1", "menuicon_7", "menuicon_8" }
            .Concat(Numbered("weather_", 6)).Concat(Numbered("season_", 5)).ToArray()),
    };

    [Fact]
    public void EverySpriteTheGameLooksUpResolves()
    {
        // Gathers the missing names before asserting, so that one failing run lists them together
        // with their sheets.
        var missing = Required.SelectMany(r => r.names.Where(n => Sheet(r.sheet).Find(n) == null).Select(n => r.sheet + n)).ToList();
        Assert.Empty(missing);
        Assert.All(new[] { "Textures/Weather/", "Textures/Title/" }, p => Assert.NotEmpty(Sheet(p).Sprites));
    }

    /// <summary>
    /// Copies the rectangle row by row into an array without gaps. With another texture given, the
    /// sprite's coordinates are applied to that one, which makes sense only if both textures share
    /// one layout, as the boy's and the girl's do.
    /// </summary>
    private static uint[] PixelsOf(Sprite s, Texture? from = null)
    {
        var t = from ?? s.Texture;
        var px = new uint[s.Width * s.Height];
        for (int y = 0; y < s.Height; y++) Array.Copy(t.Pixels, (s.Y + y) * t.Width + s.X, px, y * s.Width, s.Width);
        return px;
    }

    /// <summary>
    /// Cuts of unequal length count as wholly different, because Zip would stop at the shorter one
    /// and ignore the rest.
    /// </summary>
    private static int Differences(uint[] a, uint[] b) => a.Length != b.Length ? int.MaxValue : a.Zip(b).Count(p => p.First != p.Second);

    [Theory]
    [InlineData("harvest_", 72)]
    [InlineData("fieldchip_exchange_", 4)]
    [InlineData("crop_", 7)]
    [InlineData("tree_", 7)]
    [InlineData("weather_", 6)]
    [InlineData("season_", 5)]
    public void NumberedPicturesAreClearlyDifferent(string prefix, int count)
    {
        // The test rows give no sheet, so it is found by the first picture of the series.
        var field = Sheets.First(s => s.Find(prefix + "0") != null);
        var pictures = Numbered(prefix, count).Select(n => (n, px: PixelsOf(field.Find(n)!))).ToList();
        var alike = new List<string>();
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
                if (Differences(pictures[i].px, pictures[j].px) < 24) alike.Add(pictures[i].n + " ~ " + pictures[j].n);
        Assert.Empty(alike);
    }

    [Fact]
    public void GirlTextureSharesTheBoysLayoutWithOtherPixelsInTheCharacterFrames()
    {
        var sheet = Sheet("Textures/Player/");
        var textures = ArtLibrary.BuildTextures();
        var boy = textures.Single(t => t.Name == "Textures/Player/player0");
        var girl = textures.Single(t => t.Name == "Textures/Player/player1");

        Assert.Same(sheet.Texture, boy);
        Assert.Equal((boy.Width, boy.Height), (girl.Width, girl.Height));
        foreach (var s in sheet.Sprites)
        {
            int diff = Differences(PixelsOf(s, boy), PixelsOf(s, girl));
            // Only the player0_ frames change with the character. The other sprites in the sheet,
            // such as the balloons, are read from the same rectangles in either texture and so
            // must match to the pixel.
            if (s.Name.StartsWith("player0_")) Assert.True(diff > 50, s.Name + " looks the same for both characters");
            else Assert.True(diff == 0, s.Name + " differs in the girl's texture");
        }
        // Each girl frame in the girl's texture is the picture the sheet names player1_n.
        Assert.Equal(PixelsOf(sheet.Find("player1_9")!), PixelsOf(sheet.Find("player0_9")!, girl));
    }

    [Fact]
    public void SpritesAreNotBlankAndDoNotOverlapInTheirSheet()
    {
        foreach (var sheet in Sheets)
        {
            Assert.Equal(sheet.AssetPath == "Textures/Player/" ? "Textures/Player/player0" : sheet.AssetPath, sheet.Texture.Name);
            var rects = sheet.Sprites.ToList();
            // Wants eight visible pixels, or half the area for sprites smaller than 16 pixels: a 3
            // x 3 sprite needs 9 / 2 = 4.
            foreach (var s in rects)
                Assert.True(PixelsOf(s).Count(p => (p >> 24) != 0) >= Math.Min(8, s.Width * s.Height / 2), sheet.AssetPath + s.Name + " is blank");
            for (int i = 0; i < rects.Count; i++)
                for (int j = i + 1; j < rects.Count; j++)
                {
                    var (a, b) = (rects[i], rects[j]);
                    // Rectangles that merely touch do not overlap: with a at X 0 and 10 wide, and
                    // b at X 10, the test 10 < 10 is false.
                    bool overlap = a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
                    Assert.False(overlap, $"{a.Name} overlaps {b.Name} in {sheet.AssetPath}");
                }
        }
    }

    // A tile sampled a hair past its edge (a fractional zoom) must find its own edge colour there,
    // not a neighbour's pixels or a transparent gap.
    [Fact]
    public void EverySpriteIsRingedWithItsOwnEdgePixels()
    {
        foreach (var sheet in Sheets)
        {
            var t = sheet.Texture;
            uint At(int x, int y) => t.Pixels[y * t.Width + x];
            foreach (var s in sheet.Sprites)
            {
                // The ring needs one free pixel on each side. The right and bottom comparisons are
                // strict because the ring's own column and row lie at X + Width and Y + Height,
                // which must still be inside the texture.
                Assert.True(s.X >= 1 && s.Y >= 1 && s.X + s.Width < t.Width && s.Y + s.Height < t.Height, s.Name + " has no room for its ring");
                // Runs one pixel past both ends so that the ring's corners are checked too.
                // Clamping maps x = -1 to column 0 and x = Width to the last column, so a corner
                // must repeat the sprite's own corner pixel.
                for (int x = -1; x <= s.Width; x++)
                {
                    int ix = Math.Clamp(x, 0, s.Width - 1);
                    Assert.Equal(At(s.X + ix, s.Y), At(s.X + x, s.Y - 1));
                    Assert.Equal(At(s.X + ix, s.Y + s.Height - 1), At(s.X + x, s.Y + s.Height));
                }
                for (int y = 0; y < s.Height; y++)
                {
                    Assert.Equal(At(s.X, s.Y + y), At(s.X - 1, s.Y + y));
                    Assert.Equal(At(s.X + s.Width - 1, s.Y + y), At(s.X + s.Width, s.Y + y));
                }
            }
        }
    }

    [Fact]
    public void FieldAndPlayerArtUsesThirtyTwoPixelsPerCell()
    {
        var field = Sheet("Textures/Field/");
        Assert.All(Numbered("harvest_", 72).Append("crop_0").Append("fieldchip_0"), n =>
        {
            var s = field.Find(n)!;
            Assert.Equal((32, 32, 1f, 1f), (s.Width, s.Height, s.WorldWidth, s.WorldHeight));
        });
        // Tree objects are drawn at scale 2 over a 2 x 2 block: one world unit before scaling.
        var tree = field.Find("tree_4")!;
        Assert.Equal((1f, 1f), (tree.WorldWidth, tree.WorldHeight));
        Assert.Equal(1f, Sheet("Textures/Player/").Find("player0_9")!.WorldWidth);
    }

    [Fact]
    public void EveryPixelComesFromThePalette()
    {
        // Alpha is masked off here and below, so a palette colour drawn half transparent still
        // counts as allowed.
        var allowed = new HashSet<uint>(Palette.Ramps.SelectMany(r => new[] { r.Dark, r.Mid, r.Light, r.Shine })
            .Concat(new[] { Palette.Outline, Palette.OutlineSoft, Palette.Ink, Palette.White, Palette.Rgb(0xffffff) })
            .Select(c => c & 0xffffffu));
        // Fully transparent pixels are skipped, whatever colour bits they hold. At most five
        // strays are listed, to keep the failure message short.
        var strays = Sheets.SelectMany(sheet => sheet.Texture.Pixels)
            .Where(p => (p >> 24) != 0 && !allowed.Contains(p & 0xffffffu))
            .Distinct().Take(5).Select(p => p.ToString("x8")).ToList();
        Assert.Empty(strays);
    }

    [Fact]
    public void GenerationIsDeterministic()
    {
        // Needs the uncached path: BuildSheets hands out the same list on each call, as the last
        // assertion checks, so comparing two of its results would compare the art with itself.
        var (sheets, textures) = ArtLibrary.GenerateUncached();
        Assert.Equal(Sheets.Select(s => s.AssetPath), sheets.Select(s => s.AssetPath));
        for (int i = 0; i < sheets.Count; i++)
        {
            Assert.Equal(Sheets[i].Texture.Pixels, sheets[i].Texture.Pixels);
            Assert.Equal(Sheets[i].Sprites.Select(s => (s.Name, s.X, s.Y, s.Width, s.Height)), sheets[i].Sprites.Select(s => (s.Name, s.X, s.Y, s.Width, s.Height)));
        }
        Assert.Equal(ArtLibrary.BuildTextures()[1].Pixels, textures[1].Pixels);
        Assert.Same(ArtLibrary.BuildSheets(), ArtLibrary.BuildSheets());
    }

    [Fact]
    public void WalkFramesFollowTheirFacingSprite()
    {
        string[] facing = { "player0_0", "player0_3", "player0_6", "player0_9" };
        for (int d = 0; d < 4; d++)
        {
            var frames = PlayerSheetLayout.WalkFrames[d];
            Assert.Contains(facing[d], frames);
            Assert.True(frames.Distinct().Count() >= 3, "a walk needs two strides and a standing frame");
        }
        // Directions count from 1, so entry 0 is left out. Their order (0, 9, 3, 6) differs from
        // the order of WalkFrames (0, 3, 6, 9), so an index into one table must not be used for
        // the other.
        Assert.Equal(new[] { "player0_0", "player0_9", "player0_3", "player0_6" }, PlayerSheetLayout.FacingByDirection[1..]);
        Assert.Equal("player1_1", PlayerSheetLayout.Portrait(1));
    }
}
