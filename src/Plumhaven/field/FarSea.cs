using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The open sea beyond the five-tile band: "Main/FarSea", big tiles of the outer sea's own chip
/// (eight cells a side, one sprite each) reaching far enough that a wide or tall window, in either
/// view, shows water to every edge. It lies below the band and has no colliders.
/// </summary>
public static class FarSea
{
    /// <summary>Cells a side of one tile.</summary>
    public const int Block = 8;
    /// <summary>The covered area in cells (left, top, right, bottom edges), around the island's 15 × 20 cells.</summary>
    public const float Left = -53.5f, Top = 29.5f, Right = 66.5f, Bottom = -50.5f;

    private const string SheetPath = "Textures/FarSea/";

    public static void Build(Scene scene, SceneObject main)
    {
        var root = main.ChildNamed("FarSea") ?? scene.Create("FarSea", main);
        FieldManager.DeleteChildren(root);
        var sprite = TileSprite(scene.Assets);
        int n = 0;
        for (float top = Top; top - Block >= Bottom - 0.01f; top -= Block)
            for (float left = Left; left + Block <= Right + 0.01f; left += Block)
            {
                // The band (-5.5 … 19.5, 5.5 … -24.5) is drawn already: skip tiles wholly inside it.
                if (left >= -5.5f && left + Block <= 19.5f && top <= 5.5f && top - Block >= -24.5f) continue;
                var o = scene.Create((n++).ToString(System.Globalization.CultureInfo.InvariantCulture), root,
                    new Vector3(left + Block / 2f, top - Block / 2f, 0));
                var r = o.AddComponent<SpriteRenderer>();
                r.Sprite = sprite;
                r.SortingOrder = FieldScenePart.SORTING_ORDER_GROUND - 1;
            }
    }

    /// <summary>The outer sea's chip repeated <see cref="Block"/> × <see cref="Block"/> times, painted when first drawn.</summary>
    private static Sprite TileSprite(Assets assets)
    {
        if (assets.GetSprite(SheetPath, "farsea") is { } known) return known;
        int cell = GroundArt.Cell, size = cell * Block;
        var texture = new Texture("farsea", size, size, () =>
        {
            var chip = GroundArt.Sea(true).Pixels;
            var pixels = new uint[size * size];
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                    pixels[y * size + x] = chip[(y % cell) * cell + x % cell];
            return pixels;
        });
        var sheet = new SpriteSheet(SheetPath, texture);
        var sprite = sheet.Add("farsea", 0, 0, size, size, pixelsPerUnit: cell, opaque: true);
        assets.AddSheet(sheet);
        return sprite;
    }
}
