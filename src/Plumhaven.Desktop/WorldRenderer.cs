using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Draws the world's sprite renderers through a camera: sorted by sorting order, then scene order,
/// each at its object's world position, rotation and scale, pivot and flips applied. A sprite that
/// a later opaque one covers exactly is left out.
/// </summary>
internal sealed class WorldRenderer(GpuTextures textures)
{
    private readonly SpriteDrawList list = new();
    private readonly CoveredSprites covered = new();
    // Per sprite of the list, worked out once a frame: where it lands and how it is drawn.
    private (int x, int y, int w, int h)[] rects = new (int, int, int, int)[2048];
    private bool[] opaque = new bool[2048], drawn = new bool[2048], rotated = new bool[2048];
    private SpriteEffects[] effects = new SpriteEffects[2048];
    private Vector2[] scales = new Vector2[2048];

    /// <summary>Sprites drawn in the last frame (for the bench).</summary>
    public int LastDrawn { get; private set; }

    /// <summary>Brings the sorted list of the scene's sprite renderers up to date.</summary>
    public void Collect(Scene scene) => list.Update(scene);

    public void Draw(SpriteBatch batch, Camera camera, int screenWidth, int screenHeight)
    {
        int n = list.Count;
        if (rects.Length < n)
        {
            int size = Math.Max(n, rects.Length * 2);
            rects = new (int, int, int, int)[size];
            opaque = new bool[size];
            drawn = new bool[size];
            rotated = new bool[size];
            effects = new SpriteEffects[size];
            scales = new Vector2[size];
        }
        for (int i = 0; i < n; i++) Place(i, camera, screenWidth, screenHeight);
        covered.Hide(rects.AsSpan(0, n), opaque.AsSpan(0, n), drawn.AsSpan(0, n));

        int count = 0;
        for (int i = 0; i < n; i++)
        {
            if (!drawn[i]) continue;
            DrawItem(batch, camera, list[i], i);
            count++;
        }
        LastDrawn = count;
    }

    /// <summary>Works out whether item <paramref name="i"/> shows, where (whole pixels unless rotated), its flips and scale.</summary>
    private void Place(int i, Camera camera, int screenWidth, int screenHeight)
    {
        var r = list[i];
        drawn[i] = false;
        opaque[i] = false;
        rotated[i] = false;
        rects[i] = default;
        if (r.Sprite is not { } sprite || r.Color.a <= 0f) return;
        var owner = r.Owner;
        var s = owner.LossyScale;
        float ppu = camera.PixelsPerUnit;
        float sx = s.X * ppu / sprite.PixelsPerUnit, sy = s.Y * ppu / sprite.PixelsPerUnit;
        if (sx == 0f || sy == 0f) return;
        bool flipX = r.FlipX ^ (sx < 0), flipY = r.FlipY ^ (sy < 0);
        effects[i] = (flipX ? SpriteEffects.FlipHorizontally : 0) | (flipY ? SpriteEffects.FlipVertically : 0);
        scales[i] = new Vector2(MathF.Abs(sx), MathF.Abs(sy));
        if (owner.Rotation == 0f)
        {
            // Whole screen pixels, edges shared with the neighbouring cells: no seam.
            var (x, y, w, h) = camera.PixelRect(sprite, owner.Position, s.X, s.Y, flipX, flipY);
            if (w <= 0 || h <= 0 || x + w < 0 || y + h < 0 || x > screenWidth || y > screenHeight) return;
            rects[i] = (x, y, w, h);
            // The sheet's own pixels, at full strength: nothing under it shows through.
            opaque[i] = sprite.IsOpaque && r.TextureOverride == null && r.Color.a >= 1f;
            drawn[i] = true;
            return;
        }
        var at = camera.WorldToScreen(owner.Position);
        // Skip what lies wholly off screen (a generous circle around the pivot).
        float reach = MathF.Max(scales[i].X * sprite.Width, scales[i].Y * sprite.Height);
        if (at.X + reach < 0 || at.Y + reach < 0 || at.X - reach > screenWidth || at.Y - reach > screenHeight) return;
        // Rotated sprites neither hide nor are hidden: no rectangle.
        rotated[i] = true;
        drawn[i] = true;
    }

    private void DrawItem(SpriteBatch batch, Camera camera, SpriteRenderer r, int i)
    {
        var sprite = r.Sprite!;
        var source = new Rectangle(sprite.X, sprite.Y, sprite.Width, sprite.Height);
        // The texture is looked up (and first uploaded) only for what is drawn.
        var texture = textures.Get(r.TextureOverride ?? sprite.Texture);
        var tint = XnaColors.Premultiplied(r.Color);

        if (!rotated[i])
        {
            var (x, y, w, h) = rects[i];
            batch.Draw(texture, new Rectangle(x, y, w, h), source, tint, 0f, Vector2.Zero, effects[i], 0f);
            return;
        }
        var owner = r.Owner;
        var at = camera.WorldToScreen(owner.Position);
        // Flips mirror the picture about the pivot.
        float ox = sprite.PivotX * sprite.Width, oy = (1f - sprite.PivotY) * sprite.Height;
        if ((effects[i] & SpriteEffects.FlipHorizontally) != 0) ox = sprite.Width - ox;
        if ((effects[i] & SpriteEffects.FlipVertically) != 0) oy = sprite.Height - oy;
        batch.Draw(texture, new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), source, tint,
            -owner.Rotation * (MathF.PI / 180f), new Vector2(ox, oy), scales[i], effects[i], 0f);
    }
}
