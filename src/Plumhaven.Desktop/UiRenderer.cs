using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Plumhaven.Platform;
using PColor = Plumhaven.Platform.Color;

namespace Plumhaven.Desktop;

/// <summary>
/// Draws one UI canvas through its camera: every active element in tree order (parents before
/// children, siblings in order), images and texts; a mask clips its children with the scissor
/// rectangle (the batch restarts only there).
/// </summary>
internal sealed class UiRenderer(ImageDrawing? images)
{
    public TextRenderer? Text { get; set; }

    /// <summary>Set while <see cref="Prepare"/> walks a canvas: texts are laid out, nothing is drawn.</summary>
    private bool preparing;

    private readonly Stack<Rectangle?> clips = new();
    private Camera camera = null!;
    private float ppd;
    private BatchState batch = null!;

    public void Draw(BatchState state, UiCanvas canvas)
    {
        batch = state;
        camera = canvas.Camera!;
        ppd = camera.PixelsPerUnit;
        clips.Clear();
        Walk(canvas.Owner, clip: null);
    }

    private void Walk(SceneObject o, Rectangle? clip)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        UiElement? element = null;
        bool masks = false;
        int n = o.ComponentCount;
        for (int i = 0; i < n; i++)
        {
            var c = o.GetComponentAt(i);
            if (!c.Enabled) continue;
            switch (c)
            {
                case UiImage image: element ??= image; DrawImage(image, o); break;
                case UiText t: element ??= t; DrawText(t); break;
                case UiElement e: element ??= e; break;
                case UiMask: masks = true; break;
            }
        }

        int children = o.ChildCount;
        if (children == 0) return;
        Rectangle? inner = clip;
        if (masks && element != null && !preparing)
        {
            var r = ScreenRect(element);
            var rect = new Rectangle((int)MathF.Floor(r.x), (int)MathF.Floor(r.y), (int)MathF.Ceiling(r.w), (int)MathF.Ceiling(r.h));
            inner = clip is { } outer ? Rectangle.Intersect(outer, rect) : rect;
            batch.SetClip(inner);
        }
        for (int i = 0; i < children; i++) Walk(o.GetChild(i), inner);
        if (inner != clip) batch.SetClip(clip);
    }

    /// <summary>
    /// Lays out the texts a canvas shows now, exactly as <see cref="Draw"/> would, without drawing: the
    /// first frame finds them measured. Needs no graphics device, so it runs while the game is built
    /// off the window thread.
    /// </summary>
    public void Prepare(UiCanvas canvas)
    {
        if (Text == null || canvas.Camera == null) return;
        camera = canvas.Camera;
        ppd = camera.PixelsPerUnit;
        preparing = true;
        try { Walk(canvas.Owner, clip: null); }
        finally { preparing = false; }
    }

    /// <summary>An element's rectangle in game-screen pixels (left, top, width, height).</summary>
    private (float x, float y, float w, float h) ScreenRect(UiElement e)
    {
        var (min, max) = e.WorldRect;
        var topLeft = camera.WorldToScreen(new System.Numerics.Vector3(min.X, max.Y, 0));
        return (topLeft.X, topLeft.Y, (max.X - min.X) * ppd, (max.Y - min.Y) * ppd);
    }

    private void DrawImage(UiImage image, SceneObject o)
    {
        if (preparing) return;
        var color = image.Color;
        var sprite = image.Sprite;
        if (o.GetComponent<UiButton>() is { Enabled: true } button)
        {
            if (!button.Interactable) color *= button.DisabledTint;
            else if (button.IsPressed)
            {
                if (button.PressedSprite != null) sprite = button.PressedSprite;
                else color *= button.PressedTint;
            }
        }
        if (color.a <= 0f) return;
        var rect = ScreenRect(image);
        if (rect.w <= 0 || rect.h <= 0) return;
        images!.Draw(batch, sprite, rect, color, image.FillMethod, image.FillAmount, image.PreserveAspect, ppd);
    }

    private void DrawText(UiText t)
    {
        if (Text == null || string.IsNullOrEmpty(t.Text) || t.Color.a <= 0f) return;
        var rect = ScreenRect(t);
        if (preparing)
        {
            // The outline's copies share the text's layout: only their place differs.
            Text.Prepare(t.Text, t.RichText, t.FontSize, t.Alignment, rect.w, rect.h, ppd, t.Bold, t.LineSpacing, t.Wrap);
            return;
        }
        if (t.Outline.a > 0f)
        {
            // A soft outline: the text in the outline colour a little off in eight directions, then on top.
            float d = MathF.Max(1f, MathF.Round(2f * ppd));
            var outline = t.Outline.WithAlpha(t.Outline.a * t.Color.a);
            for (int dx = -1; dx <= 1; dx++)
            for (int dy = -1; dy <= 1; dy++)
            {
                if (dx == 0 && dy == 0) continue;
                DrawRun(t, outline, (rect.x + dx * d, rect.y + dy * d, rect.w, rect.h));
            }
        }
        DrawRun(t, t.Color, rect);
    }

    private void DrawRun(UiText t, PColor color, (float x, float y, float w, float h) rect) =>
        Text!.Draw(batch.Batch, t.Text, t.RichText, t.FontSize, color, t.Alignment, rect, ppd, t.Bold, t.LineSpacing, t.Wrap);
}
