using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Plumhaven.Desktop;

/// <summary>
/// One SpriteBatch run over the game's viewport: premultiplied blending, point sampling, and an
/// optional scissor clip. Changing the clip or drawing raw triangles ends the batch and starts a new one.
/// </summary>
internal sealed class BatchState(GraphicsDevice device, SpriteBatch batch)
{
    private static readonly RasterizerState Plain = new() { CullMode = CullMode.None };
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private (int x, int y, int width, int height) viewport;
    private Rectangle? clip;
    private bool open;

    public SpriteBatch Batch => batch;
    public GraphicsDevice Device => device;
    /// <summary>Batches begun in this frame (a measure of state changes).</summary>
    public int Begins { get; private set; }

    public void BeginFrame((int x, int y, int width, int height) gameViewport)
    {
        viewport = gameViewport;
        Begins = 0;
    }

    public void Begin(Rectangle? clipRect = null)
    {
        clip = clipRect;
        Start();
    }

    private void Start()
    {
        var rasterizer = Plain;
        if (clip is { } c)
        {
            // The scissor rectangle is in back-buffer pixels; clips are in game-screen pixels.
            var r = Rectangle.Intersect(new Rectangle(c.X + viewport.x, c.Y + viewport.y, c.Width, c.Height),
                new Rectangle(viewport.x, viewport.y, viewport.width, viewport.height));
            device.ScissorRectangle = r.Width > 0 && r.Height > 0 ? r : new Rectangle(viewport.x, viewport.y, 0, 0);
            rasterizer = Clipped;
        }
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None, rasterizer);
        open = true;
        Begins++;
    }

    public void End()
    {
        if (!open) return;
        batch.End();
        open = false;
    }

    public void SetClip(Rectangle? clipRect)
    {
        if (clipRect == clip) return;
        End();
        clip = clipRect;
        Start();
    }

    /// <summary>Ends the batch, runs a raw draw with the same clip, and starts the batch again.</summary>
    public void Interrupt(Action<RasterizerState> draw)
    {
        End();
        if (clip is { } c)
            device.ScissorRectangle = Rectangle.Intersect(new Rectangle(c.X + viewport.x, c.Y + viewport.y, c.Width, c.Height),
                new Rectangle(viewport.x, viewport.y, viewport.width, viewport.height));
        draw(clip != null ? Clipped : Plain);
        Start();
    }
}
