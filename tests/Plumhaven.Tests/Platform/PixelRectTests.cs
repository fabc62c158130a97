using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class PixelRectTests
{
    // Odd window sizes, zooms and camera positions between pixels: the island's 15 × 20 cells,
    // each drawn as its own whole-pixel rectangle, must cover every pixel of their area exactly
    // once (a pixel left out shows the sea-blue background as a line across the grass).
    [Theory]
    [InlineData(540, 960, 7.5f, 7f, -8f)]
    [InlineData(517, 919, 7.5f, 6.37f, -9.41f)]
    [InlineData(303, 541, 7.5f, 3.333f, -5.05f)]
    [InlineData(999, 1777, 12.672f, 7f, -9.5f)]
    [InlineData(450, 961, 13.9f, 7.01f, -9.49f)]
    [InlineData(1080, 1920, 7.5f, 10.96f, -13.03f)]
    public void CellsTileTheScreenWithoutGapsOrOverlaps(int width, int height, float size, float camX, float camY)
    {
        int oldW = Screen.Width, oldH = Screen.Height;
        try
        {
            Screen.SetSize(width, height);
            var scene = new Scene(GameClock.Following(new DateTime(2026, 1, 1)));
            var camera = scene.Create("Camera").AddComponent<Camera>();
            camera.OrthographicSize = size;
            camera.Owner.Position = new Vector3(camX, camY, -10);
            var cell = new Sprite("cell", new Texture("t", 34, 34), 1, 1, 32, 32);

            var cover = new int[width * height];
            var rects = new List<(int x, int y, int w, int h)>();
            for (int r = 0; r < 20; r++)
                for (int c = 0; c < 15; c++)
                    rects.Add(camera.PixelRect(cell, new Vector3(c, -r, 0), 1, 1));
            foreach (var (x, y, w, h) in rects)
                for (int j = Math.Max(0, y); j < Math.Min(height, y + h); j++)
                    for (int i = Math.Max(0, x); i < Math.Min(width, x + w); i++)
                        cover[j * width + i]++;

            // The island's own outline, from its corner cells.
            var first = rects[0];
            var last = rects[^1];
            int left = Math.Max(0, first.x), top = Math.Max(0, first.y);
            int right = Math.Min(width, last.x + last.w), bottom = Math.Min(height, last.y + last.h);
            Assert.True(right > left && bottom > top, "the island is off screen");
            var wrong = new List<string>();
            for (int j = top; j < bottom && wrong.Count < 5; j++)
                for (int i = left; i < right && wrong.Count < 5; i++)
                    if (cover[j * width + i] != 1) wrong.Add($"({i},{j}) x{cover[j * width + i]}");
            Assert.Empty(wrong);
            // Every cell is a whole number of pixels, within one of the exact cell size.
            float ppu = camera.PixelsPerUnit;
            Assert.All(rects, r => Assert.InRange(r.w, MathF.Floor(ppu), MathF.Ceiling(ppu)));
            Assert.All(rects, r => Assert.InRange(r.h, MathF.Floor(ppu), MathF.Ceiling(ppu)));
        }
        finally
        {
            Screen.SetSize(oldW, oldH);
        }
    }
}
