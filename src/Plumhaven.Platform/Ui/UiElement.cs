using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// A rectangle on a UI canvas. UI world units are design pixels (the canvas is 1080 wide, y up,
/// origin at the UI camera's centre); the rectangle is <see cref="Size"/> around the object's
/// position, placed by <see cref="Pivot"/> and scaled by the object's scale.
/// </summary>
public abstract class UiElement : Component
{
    public Vector2 Size { get; set; } = new(100, 100);
    /// <summary>0,0 = the position is the bottom-left corner; 0.5,0.5 = the centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Whether the UI hit test sees this element.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rectangle in UI world units: min (bottom-left) and max (top-right) corners.</summary>
    public (Vector2 min, Vector2 max) WorldRect
    {
        get
        {
            var s = Owner.LossyScale;
            var w = Size.X * MathF.Abs(s.X);
            var h = Size.Y * MathF.Abs(s.Y);
            var p = Owner.Position;
            var min = new Vector2(p.X - Pivot.X * w, p.Y - Pivot.Y * h);
            return (min, min + new Vector2(w, h));
        }
    }

    public Vector2 WorldCentre
    {
        get { var (a, b) = WorldRect; return (a + b) / 2; }
    }

    public bool Contains(Vector2 uiWorldPoint)
    {
        var (a, b) = WorldRect;
        return uiWorldPoint.X >= a.X && uiWorldPoint.X <= b.X && uiWorldPoint.Y >= a.Y && uiWorldPoint.Y <= b.Y;
    }
}

/// <summary>How an image is partly filled.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }

/// <summary>A UI picture: a sprite stretched over the rectangle (nine-sliced when the sprite has borders), tinted, optionally partly filled.</summary>
public sealed class UiImage : UiElement
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMethod FillMethod { get; set; } = FillMethod.None;
    /// <summary>0..1 of the picture shown when filled.</summary>
    public float FillAmount { get; set; } = 1f;
    /// <summary>Keep the sprite's aspect inside the rectangle instead of stretching.</summary>
    public bool PreserveAspect { get; set; }

    public string SpriteName => Sprite?.Name ?? "";
}

/// <summary>A UI text; the rich-text tags b, color and size are read when <see cref="RichText"/> is on.</summary>
public sealed class UiText : UiElement
{
    public UiText() => RaycastTarget = false;

    public string Text { get; set; } = "";
    /// <summary>Size in design pixels.</summary>
    public float FontSize { get; set; } = 40;
    public Color Color { get; set; } = Color.Black;
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public bool RichText { get; set; } = true;
    public bool Bold { get; set; }
    public float LineSpacing { get; set; } = 1f;
    /// <summary>Wrap lines at the rectangle's width; otherwise lines run on.</summary>
    public bool Wrap { get; set; } = true;
    /// <summary>A soft outline drawn around the glyphs, none when transparent.</summary>
    public Color Outline { get; set; } = Color.Clear;
}

/// <summary>Marks the root of a UI tree drawn by a camera, above the world.</summary>
public sealed class UiCanvas : Component
{
    public Camera? Camera { get; set; }
    public int SortingOrder { get; set; }
}

/// <summary>Children of this element are drawn clipped to its rectangle and hit only inside it.</summary>
public sealed class UiMask : Component { }
