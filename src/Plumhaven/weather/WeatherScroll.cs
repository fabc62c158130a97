using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Keeps a falling layer (rain, snow, hail or storm) over the main camera and scrolls its tiles.
/// The layer scales with the camera's zoom, so drops keep their size on screen in the play view and
/// in the whole-island view; its tile grid moves by its velocity and wraps every tile, so a fixed
/// set of tiles loops for ever. Driven by <see cref="WeatherManager"/> after every frame's moves.
/// </summary>
public sealed class WeatherScroll : Component
{
    /// <summary>Fall speed in layer units per second (x right, y up).</summary>
    public Vector2 velocity;
    /// <summary>Side-to-side drift (layer units) and its rate (cycles per second): snow sways.</summary>
    public float sway, swayHz;

    /// <summary>Half the width and height (layer units) the tile grid always covers, whatever its scroll.</summary>
    public const float COVER_HALF_WIDTH = WeatherScenePart.TILE * (WeatherScenePart.TILE_COLUMNS - 1) / 2f;
    public const float COVER_HALF_HEIGHT = WeatherScenePart.TILE * (WeatherScenePart.TILE_ROWS - 1) / 2f;

    private Vector2 offset;
    private SceneObject? tiles;

    /// <summary>Moves the layer over <paramref name="camera"/> and scrolls it by <paramref name="dt"/> seconds.</summary>
    public void Follow(Camera camera, float dt, double time)
    {
        float size = Math.Max(camera.OrthographicSize, 0.01f);
        float k = size / SceneBuilder.PlayViewOrthographicSize;
        // A window wider than the grid covers at this zoom stretches the layer sideways rather than leave a gap.
        float kx = Math.Max(k, size * camera.Aspect / COVER_HALF_WIDTH);
        var at = camera.Owner.Position;
        Owner.Position = new Vector3(at.X, at.Y, Owner.Position.Z);
        Owner.LocalScale = new Vector3(kx, k, 1);

        if (float.IsFinite(dt) && dt > 0) offset = Wrap(offset + velocity * dt);
        float swayX = sway == 0 ? 0 : sway * MathF.Sin((float)(time % 3600.0) * swayHz * MathF.Tau);
        tiles ??= Owner.ChildNamed("tiles");
        if (tiles != null) tiles.LocalPosition = new Vector3(Wrap(offset + new Vector2(swayX, 0)), 0);
    }

    /// <summary>Brings an offset into [−tile/2, tile/2) on both axes: one tile further on looks the same.</summary>
    private static Vector2 Wrap(Vector2 v) => new(WrapOne(v.X), WrapOne(v.Y));

    private static float WrapOne(float v)
    {
        const float t = WeatherScenePart.TILE;
        float w = (v + t / 2f) % t;
        if (w < 0) w += t;
        return w - t / 2f;
    }
}
