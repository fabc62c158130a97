using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// An orthographic camera looking down the z axis; its object's position is the view centre.
/// Screen coordinates are pixels of the game's screen (<see cref="Screen"/>), origin at the top left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = Color.Black;
    /// <summary>Draw order among cameras; the UI camera draws after the main camera.</summary>
    public int Depth { get; set; }
    /// <summary>Whether this camera draws the world's sprite renderers (the UI camera draws only its canvases).</summary>
    public bool DrawsWorld { get; set; } = true;

    public float Aspect => (float)Screen.Width / Screen.Height;

    private float UnitsPerPixel => 2f * OrthographicSize / Screen.Height;

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var c = Owner.Position;
        float k = UnitsPerPixel;
        return new Vector3(c.X + (screen.X - Screen.Width / 2f) * k, c.Y - (screen.Y - Screen.Height / 2f) * k, 0);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var c = Owner.Position;
        float k = UnitsPerPixel;
        return new Vector2(Screen.Width / 2f + (world.X - c.X) / k, Screen.Height / 2f - (world.Y - c.Y) / k);
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => 1f / UnitsPerPixel;

    /// <summary>
    /// The screen rectangle, in whole pixels, that an unrotated sprite covers at world point p with
    /// scale (scaleX, scaleY) (flips mirror the pivot). Each edge is found in world units first and
    /// only then rounded to a pixel, so two sprites that share an edge in the world share the same
    /// pixel edge at any zoom and camera position: no gap or overlap between neighbouring cells,
    /// and no pixel of the picture swims as the camera glides.
    /// </summary>
    public (int X, int Y, int Width, int Height) PixelRect(Sprite sprite, Vector3 p, float scaleX, float scaleY, bool flipX = false, bool flipY = false)
    {
        var c = Owner.Position;
        float ppu = PixelsPerUnit;
        float w = sprite.WorldWidth * MathF.Abs(scaleX), h = sprite.WorldHeight * MathF.Abs(scaleY);
        float left = p.X - (flipX ? 1f - sprite.PivotX : sprite.PivotX) * w;
        float bottom = p.Y - (flipY ? 1f - sprite.PivotY : sprite.PivotY) * h;
        int x0 = PixelX(left, c.X, ppu), x1 = PixelX(left + w, c.X, ppu);
        int y0 = PixelY(bottom + h, c.Y, ppu), y1 = PixelY(bottom, c.Y, ppu);
        return (x0, y0, x1 - x0, y1 - y0);
    }

    private static int PixelX(float worldX, float cameraX, float ppu) =>
        (int)MathF.Floor(Screen.Width / 2f + (worldX - cameraX) * ppu + 0.5f);

    private static int PixelY(float worldY, float cameraY, float ppu) =>
        (int)MathF.Floor(Screen.Height / 2f - (worldY - cameraY) * ppu + 0.5f);
}
