using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Draws a frame of the scene into the game's rectangle of the window: the bars beside it, then
/// each world camera by depth (the first clears the game's rectangle with its background colour),
/// then each UI canvas by sorting order through its camera.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch spriteBatch;
    private readonly BatchState batch;
    private readonly GpuTextures textures;
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;
    private readonly List<Camera> cameras = new();
    private readonly List<(UiCanvas canvas, int index)> canvases = new();

    public SceneRenderer(GraphicsDevice device, TextRenderer? text)
    {
        this.device = device;
        spriteBatch = new SpriteBatch(device);
        batch = new BatchState(device, spriteBatch);
        textures = new GpuTextures(device);
        world = new WorldRenderer(textures);
        ui = new UiRenderer(new ImageDrawing(textures)) { Text = text };
    }

    /// <summary>Draws the UI texts; none are drawn while null.</summary>
    public TextRenderer? Text
    {
        get => ui.Text;
        set => ui.Text = value;
    }

    /// <summary>Sprites drawn in the last frame.</summary>
    public int SpritesDrawn => world.LastDrawn;
    /// <summary>Sprite batches begun in the last frame.</summary>
    public int Batches => batch.Begins;

    /// <summary>
    /// Draws one invisible pixel, so the sprite shaders are compiled and the drawing code is ready
    /// before the first real frame (done while the game is still being built).
    /// </summary>
    public void Warm()
    {
        var pp = device.PresentationParameters;
        batch.BeginFrame((0, 0, pp.BackBufferWidth, pp.BackBufferHeight));
        batch.Begin();
        spriteBatch.Draw(textures.White, new Rectangle(-4, -4, 1, 1), Microsoft.Xna.Framework.Color.Transparent);
        batch.End();
        device.Clear(XnaColors.Bars);
    }

    /// <summary>Puts a text's glyphs into the glyph atlas by drawing it off the screen.</summary>
    public void WarmGlyphs(string text, float fontSize, bool bold, float pixelsPerUnit)
    {
        if (Text == null) return;
        batch.Begin();
        Text.Prewarm(spriteBatch, text, fontSize, pixelsPerUnit, bold);
        batch.End();
    }

    /// <param name="target">Size of the picture drawn into; null = the window's back buffer.</param>
    public void Draw(Scene scene, (int x, int y, int width, int height) gameViewport, (int width, int height)? target = null)
    {
        var pp = device.PresentationParameters;
        var full = target ?? (pp.BackBufferWidth, pp.BackBufferHeight);
        ResetClip(full);
        device.Viewport = new Viewport(0, 0, full.width, full.height);
        device.Clear(XnaColors.Bars);
        device.Viewport = new Viewport(gameViewport.x, gameViewport.y, gameViewport.width, gameViewport.height);
        batch.BeginFrame(gameViewport);

        cameras.Clear();
        canvases.Clear();
        int index = 0;
        // Indexed loops: an interface's enumerator would be boxed every frame.
        var allCameras = scene.ComponentsOfType<Camera>();
        for (int i = 0; i < allCameras.Count; i++)
            if (allCameras[i] is { DrawsWorld: true, IsActiveAndEnabled: true } c) cameras.Add(c);
        var allCanvases = scene.ComponentsOfType<UiCanvas>();
        for (int i = 0; i < allCanvases.Count; i++)
            if (allCanvases[i] is { IsActiveAndEnabled: true, Camera: { } cam } c && !cam.Owner.IsDestroyed) canvases.Add((c, index++));
        cameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        canvases.Sort((a, b) => a.canvas.SortingOrder != b.canvas.SortingOrder
            ? a.canvas.SortingOrder.CompareTo(b.canvas.SortingOrder) : a.index.CompareTo(b.index));

        var screen = new Rectangle(0, 0, gameViewport.width, gameViewport.height);
        batch.Begin();
        // Nothing drawn yet by a world camera (the title screen): the game's rectangle is black.
        var background = cameras.Count > 0 ? cameras[0].BackgroundColor : Plumhaven.Platform.Color.Black;
        spriteBatch.Draw(textures.White, screen, XnaColors.Opaque(background));
        if (cameras.Count > 0)
        {
            world.Collect(scene);
            foreach (var cam in cameras)
            {
                world.Draw(spriteBatch, cam, gameViewport.width, gameViewport.height);
            }
        }
        batch.End();

        foreach (var (canvas, _) in canvases)
        {
            batch.Begin();
            ui.Draw(batch, canvas);
            batch.End();
        }
        ResetClip(full);
        device.Viewport = new Viewport(0, 0, full.width, full.height);
    }

    /// <summary>
    /// Leaves no scissor test behind: a mask drawn last would otherwise keep clipping the next
    /// frame's clear and the screenshot read-back.
    /// </summary>
    private void ResetClip((int width, int height) full)
    {
        device.RasterizerState = RasterizerState.CullNone;
        device.ScissorRectangle = new Rectangle(0, 0, full.width, full.height);
    }

    public void Dispose()
    {
        textures.Dispose();
        spriteBatch.Dispose();
    }
}
