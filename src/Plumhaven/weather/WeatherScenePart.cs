using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The weather's scene objects under "Main/Weather": the eight clouds "Cloud/cloud0".."cloud7" with
/// their darkening layer "Cloud/dark", the falling layers "Rain", "Snow" and "Hail", and "Thunder"
/// with its storm layer "dark" and its flash "light" (plus the bolt shown with the flash).
/// Everything is drawn above the field, the plants and the character, and below the balloon, the
/// gauge and the UI; all of it starts hidden.
/// </summary>
public sealed class WeatherScenePart : IScenePart
{
    public const string WEATHER_TEXTURE = WeatherSheet.Path;

    public const int CLOUD_MAX = 8;

    // Above the character (10), below its balloon (20).
    public const int SORTING_ORDER_DARK = 11;
    public const int SORTING_ORDER_FALL = 12;
    public const int SORTING_ORDER_CLOUD = 13;
    public const int SORTING_ORDER_BOLT = 14;
    public const int SORTING_ORDER_FLASH = 15;

    /// <summary>Side of one falling-layer tile in world units (64 px at 32 px per unit).</summary>
    public const float TILE = 2f;
    /// <summary>Columns and rows of tiles in a falling layer: enough for the play view plus one tile of scroll.</summary>
    public const int TILE_COLUMNS = 6, TILE_ROWS = 9;

    /// <summary>Particles per falling layer, over a box of 10 × 16 units around the view: light, calm showers.</summary>
    public const int RAIN_DROPS = 240, SNOW_FLAKES = 110, HAIL_STONES = 90;

    /// <summary>The clouds' tint: their own art is already soft; this keeps the field readable beneath.</summary>
    public static readonly Color CloudColor = new(1, 1, 1, 0.72f);

    /// <summary>Centre and scale of the full-world layers (darkening and flash): far larger than any view.</summary>
    private static readonly Vector3 WorldCentre = new(7f, -9.5f, 0f);
    private const float WORLD_SCALE = 400f;

    public void Build(SceneContext ctx)
    {
        var assets = ctx.Assets;
        Sprite? Art(string name) => assets.GetSprite(WEATHER_TEXTURE, name);

        var weather = ctx.Ensure(ctx.Main, "Weather");

        var cloud = ctx.Ensure(weather, "Cloud");
        var dark = ctx.Ensure(cloud, "dark");
        dark.Position = WorldCentre;
        dark.LocalScale = new Vector3(WORLD_SCALE, WORLD_SCALE, 1);
        AddSprite(dark, Art("dark"), SORTING_ORDER_DARK).Color = Color.Clear;
        dark.SetActive(false);
        for (int i = 0; i < CLOUD_MAX; i++)
        {
            var c = ctx.Ensure(cloud, "cloud" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The picture sits on a child so the cloud's width can grow it evenly (see WeatherManager.FitCloudPicture).
            var puff = ctx.Ensure(c, "puff");
            AddSprite(puff, Art("cloud_" + (i % 3).ToString(System.Globalization.CultureInfo.InvariantCulture)), SORTING_ORDER_CLOUD).Color = CloudColor;
            c.SetActive(false);
        }

        // Rain slants down to the left like its drops; snow drifts and sways; hail falls straight and fast.
        BuildDrops(ctx, ctx.Ensure(weather, "Rain"), Art("rain_drop"), RAIN_DROPS, new Vector2(-0.8f, -5.2f), 0f, 0f, Color.White, 1);
        BuildDrops(ctx, ctx.Ensure(weather, "Snow"), Art("snow_flake"), SNOW_FLAKES, new Vector2(0.15f, -0.9f), 0.3f, 0.22f, Color.White, 2);
        BuildDrops(ctx, ctx.Ensure(weather, "Hail"), Art("hail_stone"), HAIL_STONES, new Vector2(-0.25f, -4.2f), 0f, 0f, Color.White, 3);

        var thunder = ctx.Ensure(weather, "Thunder");
        BuildFall(ctx, ctx.Ensure(thunder, "dark"), Art("storm_layer"), new Vector2(-1.6f, -5.2f), 0f, 0f, Color.White);

        var light = ctx.Ensure(thunder, "light");
        light.Position = WorldCentre;
        light.LocalScale = new Vector3(WORLD_SCALE, WORLD_SCALE, 1);
        AddSprite(light, Art("lightning_flash"), SORTING_ORDER_FLASH).Color = Color.Clear;
        light.SetActive(false);

        // A sibling of the flash so the flash's huge scale does not reach it; shown and placed with each flash.
        var bolt = ctx.Ensure(thunder, "bolt");
        AddSprite(bolt, Art("lightning_bolt"), SORTING_ORDER_BOLT).Color = Color.Clear;
        bolt.SetActive(false);
    }

    /// <summary>A falling layer of particles, moved and kept over the camera by <see cref="WeatherScroll"/>.</summary>
    private static void BuildDrops(SceneContext ctx, SceneObject layer, Sprite? sprite, int count, Vector2 velocity, float sway, float swayHz, Color color, int seed)
    {
        var scroll = layer.GetComponent<WeatherScroll>() ?? layer.AddComponent<WeatherScroll>();
        scroll.velocity = velocity;
        scroll.sway = sway;
        scroll.swayHz = swayHz;
        scroll.BuildDrops(ctx.Scene, sprite, count, color, SORTING_ORDER_FALL, seed);
        layer.SetActive(false);
    }

    /// <summary>A falling layer: a grid of tiles under "tiles", scrolled and kept over the camera by <see cref="WeatherScroll"/>.</summary>
    private static void BuildFall(SceneContext ctx, SceneObject layer, Sprite? tile, Vector2 velocity, float sway, float swayHz, Color color)
    {
        var scroll = layer.GetComponent<WeatherScroll>() ?? layer.AddComponent<WeatherScroll>();
        scroll.velocity = velocity;
        scroll.sway = sway;
        scroll.swayHz = swayHz;
        var tiles = ctx.Ensure(layer, "tiles");
        float x0 = -TILE * (TILE_COLUMNS - 1) / 2f, y0 = -TILE * (TILE_ROWS - 1) / 2f;
        for (int r = 0; r < TILE_ROWS; r++)
        {
            for (int c = 0; c < TILE_COLUMNS; c++)
            {
                var t = ctx.Scene.Create((r * TILE_COLUMNS + c).ToString(System.Globalization.CultureInfo.InvariantCulture), tiles, new Vector3(x0 + c * TILE, y0 + r * TILE, 0));
                AddSprite(t, tile, SORTING_ORDER_FALL).Color = color;
            }
        }
        layer.SetActive(false);
    }

    private static SpriteRenderer AddSprite(SceneObject o, Sprite? sprite, int order)
    {
        var sr = o.GetComponent<SpriteRenderer>() ?? o.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        return sr;
    }
}
