namespace Plumhaven.Platform;

/// <summary>Draws a sprite at its object's transform in the world (main camera).</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Higher orders draw on top; equal orders draw in scene order.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            owner?.Scene.DrawOrderChanged();
        }
    }

    private int sortingOrder;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>
    /// When set, the sprite's rectangle is read from this texture instead of the sprite's own sheet
    /// (two sheets with one layout: the character's boy and girl looks).
    /// </summary>
    public Texture? TextureOverride { get; set; }

    /// <summary>The sprite's name, "" when none.</summary>
    public string SpriteName => Sprite?.Name ?? "";
}
