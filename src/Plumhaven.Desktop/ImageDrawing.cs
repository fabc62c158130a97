/*
 * Draws one UI image per call, either as quads queued on the sprite batch or as triangles sent
 * straight to the device. Draw resolves the texture and source rectangle, fits the target to the
 * aspect if asked, then picks the path: a whole image goes to NineSlice or Stretch, a straight
 * partial fill to Stretch with both rectangles cut, and a radial fill to Radial. NineSlice itself
 * ends in Stretch, which drops pieces without area. Radial keeps its effect and vertex array
 * between calls, so an instance serves one draw at a time.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;
using PColor = Plumhaven.Platform.Color;

namespace Plumhaven.Desktop;

/// <summary>
/// Draws a UI image into a screen rectangle: stretched, nine-sliced (sprites with a border), kept
/// to its aspect, or partly filled (horizontal from the left, vertical from the bottom, radial
/// clockwise from the top).
/// </summary>
internal sealed class ImageDrawing(GpuTextures textures)
{
    private BasicEffect? effect;
    /// <summary>
    /// Reused by each radial draw. Entries beyond the current triangle count are left over from
    /// earlier draws, so the count must go with the array to the device.
    /// </summary>
    private readonly VertexPositionColorTexture[] fan = new VertexPositionColorTexture[3 * 6];

    public void Draw(BatchState state, Sprite? sprite, (float x, float y, float w, float h) rect, PColor color,
        FillMethod fill, float amount, bool preserveAspect, float pixelsPerDesignUnit)
    {
        var tint = XnaColors.Premultiplied(color);
        // Without a sprite the 1 × 1 white texture is stretched over the rectangle, so the result
        // is a plain area in the tint colour; aspect and borders then play no part.
        Texture2D texture = sprite != null ? textures.Get(sprite.Texture) : textures.White;
        var src = sprite != null ? new Rectangle(sprite.X, sprite.Y, sprite.Width, sprite.Height) : new Rectangle(0, 0, 1, 1);
        var (x, y, w, h) = rect;

        if (sprite != null && preserveAspect)
        {
            // Fits the picture inside the rectangle and centres it: a 100 × 50 sprite (aspect 2)
            // in a 300 × 100 rectangle gives nw = 200 and moves x by 50.
            float aspect = (float)sprite.Width / sprite.Height;
            if (w / h > aspect) { float nw = h * aspect; x += (w - nw) / 2; w = nw; }
            else { float nh = w / aspect; y += (h - nh) / 2; h = nh; }
        }

        if (fill != FillMethod.None)
        {
            // NaN would pass through Clamp and fail both comparisons below, so it has to be
            // stopped here. An infinite amount also draws nothing rather than counting as full.
            if (!float.IsFinite(amount)) return;
            amount = Math.Clamp(amount, 0f, 1f);
            if (amount <= 0f) return;
        }
        if (fill == FillMethod.None || amount >= 1f)
        {
            // Borders are honoured only for a whole image. A partly filled sprite is stretched
            // without slicing, so its borders scale with the picture until amount reaches 1.
            if (sprite != null && !sprite.Border.IsEmpty) NineSlice(state.Batch, texture, sprite, (x, y, w, h), tint, pixelsPerDesignUnit);
            else Stretch(state.Batch, texture, src, (x, y, w, h), tint);
            return;
        }
        switch (fill)
        {
            case FillMethod.Horizontal:
            {
                // The rectangle is cut exactly; the picture to the nearest whole texture pixel.
                int sw = Math.Max(1, (int)MathF.Round(src.Width * amount));
                Stretch(state.Batch, texture, new Rectangle(src.X, src.Y, sw, src.Height), (x, y, w * amount, h), tint);
                break;
            }
            case FillMethod.Vertical:
            {
                // Keeps the lowest rows: with 20 source rows, a height of 80 and amount 0.25, the
                // bottom 5 rows go into a strip 20 high that starts at y + 60. At least one row is
                // kept, because Stretch draws nothing from an empty source.
                int sh = Math.Max(1, (int)MathF.Round(src.Height * amount));
                float dh = h * amount;
                Stretch(state.Batch, texture, new Rectangle(src.X, src.Bottom - sh, src.Width, sh), (x, y + h - dh, w, dh), tint);
                break;
            }
            case FillMethod.Radial360:
                Radial(state, texture, src, (x, y, w, h), tint, amount);
                break;
        }
    }

    private static void Stretch(SpriteBatch batch, Texture2D texture, Rectangle src, (float x, float y, float w, float h) dest, Microsoft.Xna.Framework.Color tint)
    {
        // Guards the divisions below, and lets callers pass empty or negative pieces, such as the
        // middle of a nine-slice whose borders use up all the room.
        if (dest.w <= 0 || dest.h <= 0 || src.Width <= 0 || src.Height <= 0) return;
        batch.Draw(texture, new Vector2(dest.x, dest.y), src, tint, 0f, Vector2.Zero,
            new Vector2(dest.w / src.Width, dest.h / src.Height), SpriteEffects.None, 0f);
    }

    private static void NineSlice(SpriteBatch batch, Texture2D texture, Sprite sprite, (float x, float y, float w, float h) dest,
        Microsoft.Xna.Framework.Color tint, float pixelsPerDesignUnit)
    {
        // Cuts source and target at matching border lines and stretches each of the nine cells on
        // its own, so corners keep their scale while edges and middle take up the rest.
        var b = sprite.Border;
        // A border pixel covers 1 / PixelsPerUnit design units, like the rest of the sprite.
        float k = pixelsPerDesignUnit / sprite.PixelsPerUnit;
        float l = b.Left * k, r = b.Right * k, t = b.Top * k, bo = b.Bottom * k;
        // Borders wider than the rectangle shrink together.
        if (l + r > dest.w) { float f = dest.w / (l + r); l *= f; r *= f; }
        // Each axis shrinks on its own. With a height of 30 and borders of 20 and 40, f is 0.5,
        // the borders become 10 and 20, and the middle row has no height left.
        if (t + bo > dest.h) { float f = dest.h / (t + bo); t *= f; bo *= f; }

        int sx0 = sprite.X, sx1 = sprite.X + b.Left, sx2 = sprite.X + sprite.Width - b.Right, sx3 = sprite.X + sprite.Width;
        int sy0 = sprite.Y, sy1 = sprite.Y + b.Top, sy2 = sprite.Y + sprite.Height - b.Bottom, sy3 = sprite.Y + sprite.Height;
        float dx0 = dest.x, dx1 = dest.x + l, dx2 = dest.x + dest.w - r, dx3 = dest.x + dest.w;
        float dy0 = dest.y, dy1 = dest.y + t, dy2 = dest.y + dest.h - bo, dy3 = dest.y + dest.h;
        // Neighbouring cells share these cut lines, so cell n runs from entry n to entry n + 1
        // with neither gap nor overlap.
        Span<int> sxs = [sx0, sx1, sx2, sx3];
        Span<int> sys = [sy0, sy1, sy2, sy3];
        Span<float> dxs = [dx0, dx1, dx2, dx3];
        Span<float> dys = [dy0, dy1, dy2, dy3];
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            var src = new Rectangle(sxs[col], sys[row], sxs[col + 1] - sxs[col], sys[row + 1] - sys[row]);
            Stretch(batch, texture, src, (dxs[col], dys[row], dxs[col + 1] - dxs[col], dys[row + 1] - dys[row]), tint);
        }
    }

    /// <summary>The part of the rectangle swept clockwise from twelve o'clock by amount × 360°, as a triangle fan.</summary>
    private void Radial(BatchState state, Texture2D texture, Rectangle src, (float x, float y, float w, float h) dest,
        Microsoft.Xna.Framework.Color tint, float amount)
    {
        // Points on the boundary of the square [-1,1]², clockwise from the top (screen y down).
        Span<Vector2> points = stackalloc Vector2[7];
        // At most six points are stored: the start, four corners and the end. They make five
        // triangles, which fit in the vertex array.
        int n = 0;
        points[n++] = OnSquare(0f);
        float end = amount * MathF.Tau;
        for (int corner = 0; corner < 4; corner++)
        {
            float a = (corner * 2 + 1) * MathF.PI / 4; // 45°, 135°, 225°, 315°
            // Only corners strictly before the end angle are added. For amount 0.25 the end is
            // 90°, so the 45° corner is taken and 135° stops the loop, giving three points and two
            // triangles.
            if (a >= end) break;
            points[n++] = OnSquare(a);
        }
        points[n++] = OnSquare(end);

        float cx = dest.x + dest.w / 2, cy = dest.y + dest.h / 2;
        // Maps a point of the square to the target and to the same relative place in the source:
        // -1 is the left or top edge, 1 the right or bottom. Texture coordinates are divided by
        // the whole texture's size, since the sprite may be only part of it.
        VertexPositionColorTexture Vertex(Vector2 p) => new(
            new Vector3(cx + p.X * dest.w / 2, cy + p.Y * dest.h / 2, 0), tint,
            new Vector2((src.X + (p.X + 1) / 2 * src.Width) / texture.Width, (src.Y + (p.Y + 1) / 2 * src.Height) / texture.Height));

        int v = 0;
        for (int i = 0; i + 1 < n; i++)
        {
            fan[v++] = Vertex(Vector2.Zero);
            fan[v++] = Vertex(points[i]);
            fan[v++] = Vertex(points[i + 1]);
        }
        int triangles = v / 3;
        if (triangles == 0) return;

        var device = state.Device;
        effect ??= new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, World = Matrix.Identity, View = Matrix.Identity };
        var vp = device.Viewport;
        // Lets vertices be given in viewport pixels with y growing downwards. It is set on each
        // draw so that it follows the current viewport size.
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, vp.Width, vp.Height, 0, 0, 1);
        effect.Texture = texture;
        // These triangles bypass the sprite batch, so the states they need are set here.
        // AlphaBlend expects premultiplied colours, which both the tint and the uploaded pixels
        // are.
        state.Interrupt(rasterizer =>
        {
            device.BlendState = BlendState.AlphaBlend;
            device.SamplerStates[0] = SamplerState.PointClamp;
            device.DepthStencilState = DepthStencilState.None;
            device.RasterizerState = rasterizer;
            foreach (var pass in effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                device.DrawUserPrimitives(PrimitiveType.TriangleList, fan, 0, triangles);
            }
        });
    }

    private static Vector2 OnSquare(float angle)
    {
        // Angle 0 points up and grows clockwise. Dividing by the larger component pushes the
        // direction out to the square's edge: 45° gives (0.707, -0.707) and becomes (1, -1). That
        // component is never below about 0.707, so the division is sound.
        var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        float m = MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return d / m;
    }
}
