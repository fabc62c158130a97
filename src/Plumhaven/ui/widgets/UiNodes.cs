using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// What screen controllers do to the objects their view built: show, hide, set texts, sprites and
/// colours, wire buttons. The objects must exist: a missing one or a missing component is an error
/// at once, never a silent no-op.
/// </summary>
public static class UiNodes
{
    public static bool IsShown(SceneObject o) => o.ActiveSelf;

    public static void Show(SceneObject o, bool on)
    {
        if (o.ActiveSelf != on) o.SetActive(on);
    }

    public static UiText TextOf(SceneObject o) =>
        o.GetComponent<UiText>() ?? throw new InvalidOperationException(o.Path + " has no text");

    public static UiImage ImageOf(SceneObject o) =>
        o.GetComponent<UiImage>() ?? throw new InvalidOperationException(o.Path + " has no image");

    public static void SetText(SceneObject o, string text) => TextOf(o).Text = text;

    public static void SetText(SceneObject parent, string child, string text) => SetText(parent.Find(child), text);

    public static void SetSprite(SceneObject o, Sprite? sprite) => ImageOf(o).Sprite = sprite;

    public static void SetColor(SceneObject o, Color c) => ImageOf(o).Color = c;

    /// <summary>Makes <paramref name="handler"/> the button's only listener.</summary>
    public static void WireButton(SceneObject o, Action handler)
    {
        var b = o.GetComponent<UiButton>() ?? throw new InvalidOperationException(o.Path + " is not a button");
        b.RemoveAllListeners();
        b.AddListener(handler);
    }
}
