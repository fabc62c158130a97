using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A light thumb on a scrolling list's edge: its length is the share of the list in view and its
/// place where the view stands, so the player sees that the list goes on and how far. Hidden while
/// the whole list fits.
/// </summary>
public sealed class ScrollIndicator : Component
{
    public const float MIN_THUMB = 64f;

    public ScrollList? List { get; set; }
    public SceneObject? Thumb { get; set; }
    /// <summary>Local y of the track's top and its length, in the thumb's parent.</summary>
    public float TrackTop { get; set; }
    public float TrackLength { get; set; }

    protected override void Update()
    {
        if (List == null || Thumb?.GetComponent<UiImage>() is not { } image) return;
        var (length, centre) = Place(List.ScrollY, List.MaxScroll, TrackLength);
        bool shown = length > 0;
        if (Thumb.ActiveSelf != shown) Thumb.SetActive(shown);
        if (!shown) return;
        image.Size = image.Size with { Y = length };
        var p = Thumb.LocalPosition;
        Thumb.LocalPosition = new Vector3(p.X, TrackTop - centre, p.Z);
    }

    /// <summary>
    /// The thumb's length and the distance of its centre below the track's top for a list scrolled
    /// by <paramref name="scroll"/> of <paramref name="maxScroll"/> in a view as long as the track;
    /// length 0 when nothing scrolls.
    /// </summary>
    public static (float length, float centre) Place(float scroll, float maxScroll, float track)
    {
        if (!(maxScroll > 0) || !(track > 0)) return (0, 0);
        float length = Math.Clamp(track * track / (track + maxScroll), Math.Min(MIN_THUMB, track), track);
        float t = Math.Clamp(scroll / maxScroll, 0, 1);
        return (length, length / 2 + (track - length) * t);
    }
}
