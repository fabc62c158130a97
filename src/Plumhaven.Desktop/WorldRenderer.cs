using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Draws the world's sprite renderers through a camera: sorted by sorting order, then scene order,
/// each at its object's world position, rotation and scale, pivot and flips applied.
/// </summary>
internal sealed class WorldRenderer(GpuTextures textures)
{
    private SpriteRenderer[] items = new SpriteRenderer[2048];
    // Sorting order in the high half and scene order in the low half: sorted as plain numbers, with no comparer.
    private long[] keys = new long[2048];
    private int count;

    /// <summary>Sprites drawn in the last frame (for the bench).</summary>
    public int LastDrawn { get; private set; }

    /// <summary>Gathers the active sprite renderers of the scene in scene order and sorts them.</summary>
    public void Collect(Scene scene)
    {
        count = 0;
        foreach (var root in scene.Roots) Walk(root);
        Array.Sort(keys, items, 0, count);
    }

    private void Walk(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        int n = o.ComponentCount;
        for (int i = 0; i < n; i++)
        {
            if (o.GetComponentAt(i) is SpriteRenderer r && r.Enabled && r.Sprite != null && r.Color.a > 0f)
            {
                if (count == items.Length)
                {
                    Array.Resize(ref items, count * 2);
                    Array.Resize(ref keys, count * 2);
                }
                items[count] = r;
                keys[count] = ((long)r.SortingOrder << 32) | (uint)count;
                count++;
            }
        }
        int children = o.ChildCount;
        for (int i = 0; i < children; i++) Walk(o.GetChild(i));
    }

    public void Draw(SpriteBatch batch, Camera camera, int screenWidth, int screenHeight)
    {
        float ppu = camera.PixelsPerUnit;
        int drawn = 0;
        for (int i = 0; i < count; i++)
        {
            var r = items[i];
            var sprite = r.Sprite!;
            var owner = r.Owner;
            var p = owner.Position;
            var s = owner.LossyScale;
            float sx = s.X * ppu / sprite.PixelsPerUnit, sy = s.Y * ppu / sprite.PixelsPerUnit;
            if (sx == 0f || sy == 0f) continue;
            bool flipX = r.FlipX ^ (sx < 0), flipY = r.FlipY ^ (sy < 0);
            var effects = (flipX ? SpriteEffects.FlipHorizontally : 0) | (flipY ? SpriteEffects.FlipVertically : 0);
            var source = new Rectangle(sprite.X, sprite.Y, sprite.Width, sprite.Height);

            if (owner.Rotation == 0f)
            {
                // Whole screen pixels, edges shared with the neighbouring cells: no seam.
                var (x, y, w, h) = camera.PixelRect(sprite, p, s.X, s.Y, flipX, flipY);
                if (w <= 0 || h <= 0 || x + w < 0 || y + h < 0 || x > screenWidth || y > screenHeight) continue;
                // The texture is looked up (and first uploaded) only for what is drawn.
                batch.Draw(textures.Get(r.TextureOverride ?? sprite.Texture), new Rectangle(x, y, w, h), source,
                    XnaColors.Premultiplied(r.Color), 0f, Vector2.Zero, effects, 0f);
                drawn++;
                continue;
            }

            var at = camera.WorldToScreen(p);
            // Skip what lies wholly off screen (a generous circle around the pivot).
            float reach = MathF.Max(MathF.Abs(sx) * sprite.Width, MathF.Abs(sy) * sprite.Height);
            if (at.X + reach < 0 || at.Y + reach < 0 || at.X - reach > screenWidth || at.Y - reach > screenHeight) continue;
            // Flips mirror the picture about the pivot.
            float ox = sprite.PivotX * sprite.Width, oy = (1f - sprite.PivotY) * sprite.Height;
            if (flipX) ox = sprite.Width - ox;
            if (flipY) oy = sprite.Height - oy;
            batch.Draw(textures.Get(r.TextureOverride ?? sprite.Texture), new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), source,
                XnaColors.Premultiplied(r.Color), -owner.Rotation * (MathF.PI / 180f), new Vector2(ox, oy), new Vector2(MathF.Abs(sx), MathF.Abs(sy)), effects, 0f);
            drawn++;
        }
        LastDrawn = drawn;
    }
}
