using System.Globalization;

namespace Plumhaven.Tests.Window;

/// <summary>
/// Pixel checks on the field as the window's renderer draws it (the picture sheet's frames, in a
/// portrait and a wide window, close up and whole): no sea-coloured pixel inside the grass, the
/// character and the move frame square on the cell grid.
/// </summary>
[Trait("Category", "Window")]
public class FieldPictureTests
{
    private sealed record View(string File, int Width, int Height, int Gx, int Gy, int Gw, int Gh,
        float CamX, float CamY, float Ppu, float PlayerX, float PlayerY, float FrameX, float FrameY)
    {
        public int Weather => int.Parse(File.Split('-')[1][1..], CultureInfo.InvariantCulture);
        public bool Close => File.Contains("-close-", StringComparison.Ordinal);

        /// <summary>The window pixels a cell covers (the renderer's rounding of its world edges).</summary>
        public (int x0, int y0, int x1, int y1) Cell(float col, float row) =>
            (Gx + PixelX(col - 0.5f), Gy + PixelY(-row + 0.5f), Gx + PixelX(col + 0.5f), Gy + PixelY(-row - 0.5f));

        private int PixelX(float wx) => (int)MathF.Floor(Gw / 2f + (wx - CamX) * Ppu + 0.5f);
        private int PixelY(float wy) => (int)MathF.Floor(Gh / 2f - (wy - CamY) * Ppu + 0.5f);
    }

    private static readonly int[] SeaColours = { 0x296B9E, 0x1E3B78, 0x2C66B0, 0x4A9ADE, 0x9ED6F2 };
    private const int FrameCorner = 0xF8D45A;
    private const int CameraBackground = 0x296B9E;
    private const int Outline = 0x2B1D2E;

    private static (List<View> views, string[] cells, string dir)? sheet;

    private static (List<View> views, string[] cells, string dir) Sheet()
    {
        if (sheet is { } drawn) return drawn;
        WindowToolCheck.Require(WindowTools.XvfbRun);
        var dir = Path.Combine(Path.GetTempPath(), "plumhaven-field-pictures-" + Environment.ProcessId);
        var run = DesktopProcess.RunInXvfb("--field-sheet", dir);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}: {run.Stderr}");
        var views = File.ReadAllLines(Path.Combine(dir, "views.txt")).Select(l =>
        {
            var f = l.Split(' ');
            int I(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
            float F(int i) => float.Parse(f[i], CultureInfo.InvariantCulture);
            return new View(f[0], I(1), I(2), I(3), I(4), I(5), I(6), F(7), F(8), F(9), F(10), F(11), F(12), F(13));
        }).ToList();
        var made = (views, File.ReadAllLines(Path.Combine(dir, "cells.txt")), dir);
        sheet = made;
        return made;
    }

    [WindowFact(WindowTools.XvfbRun)]
    public void NoSeaColouredPixelShowsInsideTheGrass()
    {
        var (views, cells, dir) = Sheet();
        var clear = views.Where(v => v.Weather == Data.WEATHER_SUNNY).ToList();
        Assert.Contains(clear, v => v.Close && v.Width > v.Height);
        Assert.Contains(clear, v => !v.Close && v.Width < v.Height);
        foreach (var v in clear)
        {
            var png = PngImage.Read(Path.Combine(dir, v.File));
            // The band between the top and bottom bars of the screen.
            int top = v.Gy + v.Gh * 12 / 100, bottom = v.Gy + v.Gh * 85 / 100;
            int checkedCells = 0;
            var strays = new List<string>();
            for (int r = 0; r < cells.Length; r++)
                for (int c = 0; c < cells[r].Length; c++)
                {
                    // The character wears water-blue overalls.
                    if (cells[r][c] != 'g' || (c == v.PlayerX && -r == v.PlayerY)) continue;
                    var (x0, y0, x1, y1) = v.Cell(c, r);
                    if (x0 < v.Gx || x1 > v.Gx + v.Gw || y0 < top || y1 > bottom) continue;
                    checkedCells++;
                    for (int y = y0; y < y1; y++)
                        for (int x = x0; x < x1; x++)
                            if (SeaColours.Contains(png.At(x, y)) && strays.Count < 5) strays.Add($"{v.File} cell [{r},{c}] ({x},{y}) {png.At(x, y):x6}");
                }
            Assert.True(checkedCells >= 10, $"{v.File}: only {checkedCells} grass cells in view");
            Assert.Empty(strays);
        }
    }

    [WindowFact(WindowTools.XvfbRun)]
    public void TheCharacterAndTheMoveFrameStandOnTheGrid()
    {
        var (views, _, dir) = Sheet();
        foreach (var v in views.Where(v => v.Close && v.Weather == Data.WEATHER_SUNNY))
        {
            Assert.Equal(MathF.Round(v.PlayerX), v.PlayerX);
            Assert.Equal(MathF.Round(v.PlayerY), v.PlayerY);
            // Facing down: the frame marks the cell below the character.
            Assert.Equal((v.PlayerX, v.PlayerY - 1), (v.FrameX, v.FrameY));

            var png = PngImage.Read(Path.Combine(dir, v.File));
            var frameCell = v.Cell(v.FrameX, -v.FrameY);
            var frame = Bounds(png, frameCell, FrameCorner, slack: 2, border: (int)(v.Ppu / 5));
            Assert.True(frame != null, $"{v.File}: no move frame drawn");
            var (fx0, fy0, fx1, fy1) = frame!.Value;
            Assert.True(MathF.Abs((frameCell.x0 + frameCell.x1) / 2f - (fx0 + fx1 + 1) / 2f) <= 1f, $"{v.File}: frame x {fx0}..{fx1}, cell {frameCell}");
            Assert.True(MathF.Abs((frameCell.y0 + frameCell.y1) / 2f - (fy0 + fy1 + 1) / 2f) <= 1f, $"{v.File}: frame y {fy0}..{fy1}, cell {frameCell}");

            // The character's outline sits centred over the same column.
            var playerCell = v.Cell(v.PlayerX, -v.PlayerY);
            var body = Bounds(png, playerCell, Outline, slack: 0);
            Assert.True(body != null, $"{v.File}: no character drawn");
            var (bx0, _, bx1, _) = body!.Value;
            Assert.Equal((playerCell.x0 + playerCell.x1) / 2f, (bx0 + bx1 + 1) / 2f, 2.0);
        }
    }

    [WindowFact(WindowTools.XvfbRun)]
    public void BothViewsDrawWholeArtPixelsAndTheWorldReachesEveryEdge()
    {
        var (views, _, dir) = Sheet();
        const float art = CameraViewController.ArtPixelsPerUnit;
        Assert.Contains(views, v => !v.Close && v.Ppu >= art);
        foreach (var v in views)
        {
            Assert.Equal((0, 0, v.Width, v.Height), (v.Gx, v.Gy, v.Gw, v.Gh));
            if (v.Close) Assert.True(v.Ppu % art == 0, $"{v.File}: {v.Ppu} screen pixels a cell");
            else
            {
                // The whole island in sight; whole art pixels whenever a window is big enough for one a pixel.
                Assert.True(v.Gh / v.Ppu >= 2 * 12.67f && v.Gw / v.Ppu >= 2 * 7.12f, $"{v.File}: the island does not fit at {v.Ppu}");
                bool roomForWhole = MathF.Min(v.Gh / (2 * 12.672f), v.Gw / (2 * 7.128f)) >= art;
                Assert.True(!roomForWhole || v.Ppu % art == 0, $"{v.File}: {v.Ppu} screen pixels a cell");
            }
            var png = PngImage.Read(Path.Combine(dir, v.File));
            foreach (var (name, line) in new[]
            {
                ("left", Enumerable.Range(0, v.Height).Select(y => png.At(0, y))),
                ("right", Enumerable.Range(0, v.Height).Select(y => png.At(v.Width - 1, y))),
                ("top", Enumerable.Range(0, v.Width).Select(x => png.At(x, 0))),
                ("bottom", Enumerable.Range(0, v.Width).Select(x => png.At(x, v.Height - 1))),
            })
            {
                // The sides cross sea, shore and bars; along the top and bottom lie the bars, never the camera's bare colour.
                var set = line.ToHashSet();
                Assert.True(name is "top" or "bottom" ? !set.SetEquals(new[] { CameraBackground }) : set.Count >= 3, $"{v.File}: the {name} edge is one flat strip");
            }
        }
    }

    /// <summary>
    /// Bounding box of the pixels of one colour inside a cell and <paramref name="slack"/> pixels
    /// around it; with <paramref name="border"/> only those that near, within that many pixels,
    /// to two of the cell's edges at once (the move frame's corners, not a flower in the grass).
    /// </summary>
    private static (int x0, int y0, int x1, int y1)? Bounds(PngImage png, (int x0, int y0, int x1, int y1) cell, int colour, int slack, int border = 0)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = Math.Max(0, cell.y0 - slack); y < Math.Min(png.Height, cell.y1 + slack); y++)
            for (int x = Math.Max(0, cell.x0 - slack); x < Math.Min(png.Width, cell.x1 + slack); x++)
                if (png.At(x, y) == colour && (border == 0 || NearCorner(x, y)))
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        return maxX < 0 ? null : (minX, minY, maxX, maxY);

        bool NearCorner(int x, int y) =>
            (x - cell.x0 < border || cell.x1 - x <= border) && (y - cell.y0 < border || cell.y1 - y <= border);
    }
}
