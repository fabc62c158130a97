using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Carries a bar's frame out past both sides of any window: two pieces over the frame's own side
/// rims, drawn from one column of the middle of its picture (the same texture, no new art), so the
/// wood and paper run on unchanged to the window's edges. They take touches as the bar does.
/// </summary>
public static class BarEnds
{
    /// <summary>Where the pieces start, from the bar's centre: inside the 1080 column, over the frame's side rims.</summary>
    public const float Inner = 500f;

    public static void Extend(SceneObject bar)
    {
        var image = bar.GetComponent<UiImage>()!;
        if (image.Sprite is not { } s) return;
        var column = s with { Name = s.Name + "_column", X = s.X + s.Width / 2, Width = 1, Border = default };
        float side = UiFactory.BAR_WIDTH / 2f - Inner;
        foreach (var (name, sign) in new[] { ("left", -1f), ("right", 1f) })
        {
            var o = bar.Scene.Create(name, bar, new Vector3(sign * (Inner + side / 2f), 0, 0));
            o.AddComponent(new UiImage { Sprite = column, Size = new Vector2(side, image.Size.Y), Color = image.Color });
            o.AddComponent<UiPointerEvents>();
        }
    }
}
