/*
 * Paints one fixed island scene for a chosen season and weather and writes it as an enlarged PNG.
 * Render takes its sprites from ArtLibrary's shared sheets and paints from back to front (ground,
 * objects and plants, farmer, weather), so a later step covers an earlier one. Its local function
 * At turns cell coordinates, with rows growing downwards, into pixels.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Composes a sample island from the generated sprites (ground, plants at every stage, ripe crops,
/// fruit trees, stones, the farmer, today's weather layer) to judge the look of a season and weather.
/// </summary>
public static class ArtPreview
{
    private const int Cell = 32;
    private const int Band = 2;          // cells of outer sea shown around the field
    private const int Rows = 20, Cols = 15;
    private const int Zoom = 2;

    public static void WriteIslandPng(string path, int season, int weather)
    {
        var c = Render(season, weather);
        PngWriter.Write(path, c.Width, c.Height, c.Pixels);
    }

    internal static PixelCanvas Render(int season, int weather)
    {
        // Both numbers select sprites below, so a value out of range is pulled to the nearest end:
        // season 7 becomes 3.
        season = Math.Clamp(season, 0, 3);
        weather = Math.Clamp(weather, 0, 5);
        var sheets = ArtLibrary.BuildSheets();
        SpriteSheet Sheet(string p) => sheets.First(s => s.AssetPath == p);
        var field = Sheet("Textures/Field/");
        var player = Sheet("Textures/Player/");
        var sky = Sheet("Textures/Weather/");
        Sprite F(string n) => field.Find(n) ?? throw new InvalidOperationException("missing " + n);

        var c = new PixelCanvas((Cols + 2 * Band) * Cell, (Rows + 2 * Band) * Cell);
        void At(Sprite s, float wx, float wy, int scale = 1)
        {
            // World (wx, wy) is a cell centre in cell units; the sprite's pivot goes there.
            float texel = Cell / s.PixelsPerUnit * scale;
            // A sprite 32 pixels wide with a centred pivot and 32 pixels per unit, placed at x =
            // 4, starts at (4 + 2 + 0.5) * 32 - 16 = 192. PivotY counts from the bottom, hence 1 -
            // PivotY in the next line.
            int x = (int)MathF.Round((wx + Band + 0.5f) * Cell - s.Width * texel * s.PivotX);
            int y = (int)MathF.Round((wy + Band + 0.5f) * Cell - s.Height * texel * (1 - s.PivotY));
            Compose.Sprite(c, s, x, y, (int)texel);
        }

        // Ground: the terrain map a new island would have, plus a worked patch.
        int[,] t = new int[Rows, Cols];
        // Indexed [row, column]: 0 on the edge, 2 inside. The patch of 5s set below spans columns
        // 4 to 10, the seven columns that the crop rows further down fill.
        for (int y = 0; y < Rows; y++)
            for (int x = 0; x < Cols; x++)
                t[y, x] = y == 0 || y == Rows - 1 || x == 0 || x == Cols - 1 ? 0 : 2;
        t[8, 1] = 9; t[9, 1] = 11; t[8, 2] = 6; t[9, 2] = 6;
        for (int y = 4; y <= 7; y++) for (int x = 4; x <= 10; x++) t[y, x] = 5;
        t[6, 11] = 7; t[7, 11] = 5;
        for (int y = -Band; y < Rows + Band; y++)
            for (int x = -Band; x < Cols + Band; x++)
            {
                // Tested before t is read, which keeps the indexes in range in the sea band. An
                // edge cell with a 2 above it, here the bottom edge between the corners, takes
                // fieldchip_3.
                bool inside = y >= 0 && y < Rows && x >= 0 && x < Cols;
                string name = !inside ? "fieldchip_outside"
                    : t[y, x] == 2 ? "fieldchip_exchange_" + season
                    : t[y, x] == 0 && y > 0 && t[y - 1, x] == 2 ? "fieldchip_3"
                    : "fieldchip_" + t[y, x];
                At(F(name), x, y);
            }

        // Objects and plants.
        At(F("objects_0"), 4, 3);
        At(F("objects_0"), 9, 12);
        At(F("objects_1"), 3, 15);
        for (int g = 0; g < 7; g++) At(F("crop_" + g), 4 + g, 4);
        int[] ripe = { 1, 4, 7, 10, 13, 16, 19 };
        for (int i = 0; i < ripe.Length; i++) At(F("harvest_" + ripe[i]), 4 + i, 5);
        int[] ripe2 = { 22, 25, 28, 61 + season, 65 + Math.Min(weather, 2), 3, 5 };
        for (int i = 0; i < ripe2.Length; i++) At(F("harvest_" + ripe2[i]), 4 + i, 6);
        At(F("harvest_0"), 5, 7);
        At(F("harvest_0"), 8, 7);
        // Row comes before column in these tuples, and crop -1 means a tree without fruit. The
        // added 0.5 puts the pivot on the corner shared by four cells.
        foreach (var (y, x, stage, crop) in new[] { (9, 5, 4, 58), (9, 9, 3, -1), (12, 4, 2, -1), (12, 11, 4, 37), (15, 7, 5, -1), (15, 10, 4, 49) })
        {
            At(F("tree_" + stage), x + 0.5f, y + 0.5f, 2);
            if (crop >= 0) At(F("harvest_" + crop), x + 0.5f, y + 0.5f);
        }

        // The farmer with the marker in front and the harvest balloon.
        var p = player.Find("player0_9")!;
        At(player.Find("frame_move")!, 7, 12);
        At(p, 7, 11);
        At(player.Find("balloon")!, 7.45f, 10.3f);
        At(player.Find("icon_balloon_4")!, 7.45f, 10.3f - 0.06f);
        At(player.Find("player0_6")!, 11, 8);
        At(F("seed_0"), 11.15f, 8.28f);

        // Weather: clouds and their darkening layer, then the day's particles.
        if (weather != 0)
        {
            float alpha = weather switch { 1 => 0.2f, 2 => 0.3f, 3 => 0.2f, 4 => 0.4f, _ => 0.3f };
            uint dark = Palette.WithAlpha(0, (int)(alpha * 255));
            // The shade is blended in before the layer and the clouds, so it does not darken them.
            for (int i = 0; i < c.Pixels.Length; i++) c.Pixels[i] = Compose.Over(c.Pixels[i], dark);
            int[] layerOffsets = { 0, 21, 43 };
            string? layer = weather switch { 2 => "rain_layer", 3 => "snow_layer", 4 => "storm_layer", 5 => "hail_layer", _ => null };
            // Weather 1 has no layer, only shade and clouds. The remainder picks the offset: 3
            // gives 0, 4 gives 21, 2 and 5 give 43.
            if (layer != null) Compose.Tile(c, sky.Find(layer)!, 0, 0, c.Width, c.Height, layerOffsets[weather % 3]);
            foreach (var (x, y, k) in new[] { (1f, 2f, 0), (9f, 5f, 1), (4f, 10f, 2), (12f, 14f, 0), (2f, 17f, 1) })
                At(sky.Find("cloud_" + k)!, x, y);
            if (weather == 4) At(sky.Find("lightning_bolt")!, 12, 3);
        }

        var zoomed = new PixelCanvas(c.Width * Zoom, c.Height * Zoom);
        for (int y = 0; y < zoomed.Height; y++)
            for (int x = 0; x < zoomed.Width; x++)
                zoomed.Pixels[y * zoomed.Width + x] = c.Pixels[y / Zoom * c.Width + x / Zoom] | 0xff000000u;
        return zoomed;
    }
}
