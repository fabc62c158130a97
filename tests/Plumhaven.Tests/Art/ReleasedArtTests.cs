using Plumhaven.Platform;

namespace Plumhaven.Tests.Art;

public class ReleasedArtTests
{
    private sealed class FakeUpload : IDisposable
    {
        public bool Disposed { get; private set; }
        public void Dispose() => Disposed = true;
    }

    // A texture that can paint itself again lets go of its pixels and the renderer's copy, and paints the
    // same pixels when next asked; reading it to cut other pictures from keeps nothing; others are untouched.
    [Fact]
    public void AReleasedTexturePaintsTheSamePixelsAgain()
    {
        int painted = 0;
        uint[] Paint() { painted++; return Enumerable.Range(0, 12).Select(i => 0xff000000u | (uint)i).ToArray(); }
        var texture = new Texture("t", 4, 3, Paint());
        texture.CanBeRepaintedWith(Paint);
        var original = texture.Pixels.ToArray();
        var upload = new FakeUpload();
        texture.TakePixels();
        texture.RendererData = upload;

        texture.Release();
        Assert.True(upload.Disposed);
        Assert.Null(texture.RendererData);
        Assert.False(texture.IsPainted);
        Assert.True(texture.HasPixels);
        Assert.Equal(original, texture.ReadPixels());
        Assert.False(texture.IsPainted);
        Assert.Equal(original, texture.TakePixels());
        Assert.Equal(3, painted);

        var plain = new Texture("plain", 2, 2, new uint[4]);
        plain.Release();
        Assert.True(plain.IsPainted);
        plain.TakePixels();
        Assert.Throws<InvalidOperationException>(() => plain.Pixels);
    }

    // The title's pictures are let go when a game starts and come back, pixel for pixel, for a break or
    // the title shown again; the game's own sheets keep theirs.
    [Fact]
    public void TheTitlesPicturesAreLetGoWhileAGamePlays()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.Frames(2);
        var sheets = game.App.Scene.Assets.Sheets.ToList();
        var titleArt = sheets.Where(s => s.AssetPath is TitleSheet.Path or "Textures/MenuSides/" or "Textures/MenuEnds/").ToList();
        Assert.Equal(3, titleArt.Count);
        var before = titleArt.ToDictionary(s => s.AssetPath, s => s.Texture.ReadPixels().ToArray());

        game.NewGame();
        game.Frames(2);
        Assert.All(titleArt, s => Assert.False(s.Texture.IsPainted, s.AssetPath));
        var field = sheets.Single(s => s.AssetPath == "Textures/Field/");
        Assert.True(field.Texture.IsPainted);
        Assert.All(titleArt, s => Assert.Equal(before[s.AssetPath], s.Texture.Pixels));
    }

    // A held clip lets its samples go once the output has its own copy on the device, and not before.
    [Fact]
    public void AClipLetsItsSamplesGoOnlyToADeviceCopy()
    {
        var clip = new AudioClip("c", new short[] { 1, 2, 3, 4 }, 22050, 2);
        Assert.Throws<InvalidOperationException>(clip.ReleaseSamples);
        Assert.Equal(4, clip.Samples.Length);
        clip.DeviceData = new object();
        clip.ReleaseSamples();
        Assert.Throws<InvalidOperationException>(() => clip.Samples);
        Assert.Equal(2, clip.FrameCount);
    }
}
