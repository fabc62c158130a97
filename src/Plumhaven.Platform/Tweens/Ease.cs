/*
 * Maps linear progress to eased progress with closed-form curves. Apply keeps no state, so
 * TweenRunner.Step can call it afresh each frame with whatever curve the tween holds at that
 * moment.
 */
namespace Plumhaven.Platform;

/// <summary>Easing curves: each maps progress 0..1 to eased progress (0 → 0, 1 → 1).</summary>
public enum Ease { Linear, OutQuad, InQuad, InOutQuad, OutCubic, InCubic, InOutSine, OutBack, OutBounce }

public static class Easing
{
    /// <summary>The curve a tween gets when none is asked for.</summary>
    public const Ease Default = Ease.OutQuad;

    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            case Ease.InQuad: return t * t;
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case Ease.OutCubic: return 1 - MathF.Pow(1 - t, 3);
            case Ease.InCubic: return t * t * t;
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            // Overshoots before settling: t = 0.5 gives 1 - 0.338 + 0.425, about 1.088, so callers
            // must accept results above 1.
            case Ease.OutBack:
                {
                    const float c1 = 1.70158f, c3 = c1 + 1;
                    return 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2);
                }
            case Ease.OutBounce:
                {
                    // d1 squared equals n1, which makes the parabolas meet at 1: at t = 1 / d1 the
                    // first gives 1 and the second 0.25 + 0.75.
                    const float n1 = 7.5625f, d1 = 2.75f;
                    if (t < 1 / d1) return n1 * t * t;
                    if (t < 2 / d1) { t -= 1.5f / d1; return n1 * t * t + 0.75f; }
                    if (t < 2.5 / d1) { t -= 2.25f / d1; return n1 * t * t + 0.9375f; }
                    t -= 2.625f / d1; return n1 * t * t + 0.984375f;
                }
            default: return t;
        }
    }
}
