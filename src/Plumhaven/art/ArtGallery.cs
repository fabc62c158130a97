/*
 * Lays out the palette ramps and the sprites of every sheet from ArtLibrary on one tall page and
 * writes it as a PNG. Render works in two passes: the first gives each item a position and stores
 * its drawing as a closure, the second runs the closures on a canvas whose height is known only
 * once all rows are placed.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A contact sheet of all generated art: the palette, then every sprite of every sheet, scaled up
/// by a whole factor on a neutral background and labelled with its name.
/// </summary>
public static class ArtGallery
{
    private const int PageWidth = 1800;
    private const int Margin = 12;
    private static readonly uint Background = Palette.Rgb(0x8a8690);
    private static readonly uint Backing = Palette.Rgb(0x76727c);
    private static readonly uint Label = Palette.Rgb(0xffffff);

    public static void WritePng(string path)
    {
        var c = Render();
        PngWriter.Write(path, c.Width, c.Height, c.Pixels);
    }

    internal static PixelCanvas Render()
    {
        var sheets = ArtLibrary.BuildSheets();

        // Pass 1: lay out; pass 2: draw. A heading starts each sheet on a new row.
        var placed = new List<(int x, int y, Action<PixelCanvas> draw)>();
        int cx = Margin, cy = Margin, rowH = 0;
        // Moves below the tallest item of the row; on an empty row it still adds one margin.
        void NewRow() { cx = Margin; cy += rowH + Margin; rowH = 0; }
        void Place(int w, int h, Action<PixelCanvas, int, int> draw)
        {
            // An item wider than the page is not wrapped when it already starts a row, which would
            // only add empty space.
            if (cx + w > PageWidth - Margin && cx > Margin) NewRow();
            // Copied, because the closure runs after cx and cy have moved on.
            int x = cx, y = cy;
            placed.Add((x, y, c => draw(c, x, y)));
            cx += w + Margin;
            rowH = Math.Max(rowH, h);
        }

        Place(PixelFont.Measure("PALETTE") * 2, 14, (c, x, y) => PixelFont.Draw(c, "PALETTE", x, y, Label, 2));
        NewRow();
        foreach (var ramp in Palette.Ramps)
            Place(4 * 14, 14, (c, x, y) => { for (int i = 0; i < 4; i++) c.Rect(x + i * 14, y, 14, 14, ramp.At(i - 1)); });
        Place(14 * 3, 14, (c, x, y) => { c.Rect(x, y, 14, 14, Palette.Outline); c.Rect(x + 14, y, 14, 14, Palette.OutlineSoft); c.Rect(x + 28, y, 14, 14, Palette.White); });

        foreach (var sheet in sheets)
        {
            NewRow();
            string title = sheet.AssetPath + "  " + sheet.Texture.Width + "x" + sheet.Texture.Height;
            Place(PixelFont.Measure(title) * 2, 14, (c, x, y) => PixelFont.Draw(c, title, x, y, Label, 2));
            NewRow();
            foreach (var s in sheet.Sprites)
            {
                // Whole factor from 1 to 4, aiming at 128 pixels on the longer side: 32 gives 4,
                // 48 gives 2, and 200 divides to 0 and is raised to 1.
                int scale = Math.Max(1, Math.Min(4, 128 / Math.Max(s.Width, s.Height)));
                int w = Math.Max(s.Width * scale, PixelFont.Measure(s.Name)), h = s.Height * scale + 10;
                var sprite = s;
                Place(w, h, (c, x, y) =>
                {
                    c.Rect(x, y, sprite.Width * scale, sprite.Height * scale, Backing);
                    Compose.Sprite(c, sprite, x, y, scale);
                    PixelFont.Draw(c, sprite.Name, x, y + sprite.Height * scale + 2, Label);
                });
            }
        }
        // Closes the last row, so that cy becomes the page height with its bottom margin.
        NewRow();
        var canvas = new PixelCanvas(PageWidth, cy).Fill(Background);
        foreach (var (_, _, draw) in placed) draw(canvas);
        return canvas;
    }
}
