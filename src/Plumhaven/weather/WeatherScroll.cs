using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Keeps a falling layer over the main camera and moves what falls in it: either a fixed pool of
/// particles ("drops": rain, snow, hail), each with its own depth, speed and sway, wrapped inside a
/// box a little larger than the view; or a grid of seamless tiles ("tiles": the storm) scrolled and
/// wrapped by one tile. Nothing is created after set-up. The layer scales with the camera's zoom, so
/// what falls keeps its size on screen in the play view and in the whole-island view. Driven by
/// <see cref="WeatherManager"/> after every frame's moves.
/// </summary>
public sealed class WeatherScroll : Component
{
    /// <summary>Fall speed in layer units per second (x right, y up), for a particle of depth 1.</summary>
    public Vector2 velocity;
    /// <summary>Side-to-side drift (layer units) and its rate (cycles per second): snow sways.</summary>
    public float sway, swayHz;

    /// <summary>Half the width and height (layer units) the layer always covers: the play view (8.4 × 15) and a margin.</summary>
    public const float COVER_HALF_WIDTH = WeatherScenePart.TILE * (WeatherScenePart.TILE_COLUMNS - 1) / 2f;
    public const float COVER_HALF_HEIGHT = WeatherScenePart.TILE * (WeatherScenePart.TILE_ROWS - 1) / 2f;

    private Vector2 offset;
    private SceneObject? tiles;

    private SceneObject[] drops = Array.Empty<SceneObject>();
    private Vector2[] dropAt = Array.Empty<Vector2>();
    private float[] dropSpeed = Array.Empty<float>(), dropPhase = Array.Empty<float>();

    /// <summary>
    /// Creates the layer's <paramref name="count"/> particles under "drops", scattered over the cover
    /// box. Far ones (depth 0.6) are smaller, dimmer and slower than near ones (depth 1.2). The
    /// scatter is a fixed hash of the index: the game's random sequence is left alone.
    /// </summary>
    public void BuildDrops(Scene scene, Sprite? sprite, int count, Color color, int sortingOrder, int seed)
    {
        var parent = Owner.ChildNamed("drops") ?? scene.Create("drops", Owner);
        drops = new SceneObject[count];
        dropAt = new Vector2[count];
        dropSpeed = new float[count];
        dropPhase = new float[count];
        for (int i = 0; i < count; i++)
        {
            float u = Unit(i, 1, seed), v = Unit(i, 2, seed), depth = 0.6f + 0.6f * Unit(i, 3, seed);
            dropAt[i] = new Vector2((u * 2 - 1) * COVER_HALF_WIDTH, (v * 2 - 1) * COVER_HALF_HEIGHT);
            dropSpeed[i] = depth;
            dropPhase[i] = Unit(i, 4, seed);
            var d = scene.Create(i.ToString(System.Globalization.CultureInfo.InvariantCulture), parent, new Vector3(dropAt[i], 0));
            float s = 0.65f + 0.35f * (depth - 0.6f) / 0.6f;
            d.LocalScale = new Vector3(s, s, 1);
            var sr = d.AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            sr.SortingOrder = sortingOrder;
            sr.Color = color.WithAlpha(color.a * (0.55f + 0.45f * (depth - 0.6f) / 0.6f));
            drops[i] = d;
        }
    }

    /// <summary>Moves the layer over <paramref name="camera"/> and advances what falls by <paramref name="dt"/> seconds.</summary>
    public void Follow(Camera camera, float dt, double time)
    {
        float size = Math.Max(camera.OrthographicSize, 0.01f);
        float k = size / SceneBuilder.PlayViewOrthographicSize;
        // A window wider than the layer covers at this zoom stretches it sideways rather than leave a gap.
        float kx = Math.Max(k, size * camera.Aspect / COVER_HALF_WIDTH);
        var at = camera.Owner.Position;
        Owner.Position = new Vector3(at.X, at.Y, Owner.Position.Z);
        Owner.LocalScale = new Vector3(kx, k, 1);

        if (!float.IsFinite(dt) || dt < 0) dt = 0;
        float cycle = (float)(time % 3600.0) * swayHz;
        float swayX = sway == 0 ? 0 : sway * MathF.Sin(cycle * MathF.Tau);

        tiles ??= Owner.ChildNamed("tiles");
        if (tiles != null)
        {
            offset = new Vector2(Wrap(offset.X + velocity.X * dt, WeatherScenePart.TILE), Wrap(offset.Y + velocity.Y * dt, WeatherScenePart.TILE));
            tiles.LocalPosition = new Vector3(Wrap(offset.X + swayX, WeatherScenePart.TILE), offset.Y, 0);
        }

        for (int i = 0; i < drops.Length; i++)
        {
            var p = dropAt[i] + velocity * (dropSpeed[i] * dt);
            p = new Vector2(Wrap(p.X, 2 * COVER_HALF_WIDTH), Wrap(p.Y, 2 * COVER_HALF_HEIGHT));
            dropAt[i] = p;
            float dx = sway == 0 ? 0 : sway * MathF.Sin((cycle + dropPhase[i]) * MathF.Tau);
            drops[i].LocalPosition = new Vector3(p.X + dx, p.Y, 0);
        }
    }

    /// <summary>Brings <paramref name="v"/> into [−period/2, period/2): one period further on looks the same.</summary>
    private static float Wrap(float v, float period)
    {
        float w = (v + period / 2f) % period;
        if (w < 0) w += period;
        return w - period / 2f;
    }

    private static float Unit(int i, int channel, int seed) => PixelCanvas.Hash(i, channel, seed) % 10007 / 10007f;
}
