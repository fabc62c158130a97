using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The message window's fade: every frame while the window is shown it takes one step in and one
/// step out; fading out to nothing hides the window. The child "Text" is drawn in the text colour,
/// every other child in white, all at the current opacity.
/// </summary>
public class CanvasExplanation : Component
{
    public float SPEED = 0.1f;
    public bool isFadeIn;
    public bool isFadeOut;
    private float alpha;

    public float Alpha => alpha;

    protected override void Update()
    {
        if (isFadeIn)
        {
            if (alpha < 1f)
            {
                SetColor(alpha);
                alpha += SPEED;
            }
            else isFadeIn = false;
        }
        if (isFadeOut)
        {
            if (alpha > 0f)
            {
                SetColor(alpha);
                alpha -= SPEED;
            }
            else
            {
                isFadeOut = false;
                Owner.SetActive(false);
            }
        }
    }

    /// <summary>Starts a fade-in from nothing, unless a fade is already running.</summary>
    public void ResetFade()
    {
        if (isFadeIn || isFadeOut) return;
        isFadeIn = true;
        isFadeOut = false;
        alpha = 0f;
        foreach (var child in Owner.Children) Paint(child, new Color(1, 1, 1, 0));
    }

    private void SetColor(float a)
    {
        foreach (var child in Owner.Children)
            Paint(child, child.Name == "Text" ? UiPalette.Ink.WithAlpha(a) : new Color(1, 1, 1, a));
    }

    private static void Paint(SceneObject o, Color c)
    {
        if (o.GetComponent<UiImage>() is { } img) img.Color = c;
        if (o.GetComponent<UiText>() is { } t) t.Color = c;
    }
}
