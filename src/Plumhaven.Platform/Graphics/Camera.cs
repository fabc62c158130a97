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
}
