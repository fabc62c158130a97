/*
 * Takes the owner's local Y as the base on enable, offsets it each frame and restores it on
 * disable.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Bobs a pointing arrow up and down around where it was put.</summary>
public sealed class TutorialArrowBob : Component
{
    private float baseY;
    private bool placed;

    protected override void OnEnable()
    {
        baseY = Owner.LocalPosition.Y;
        placed = true;
    }

    protected override void Update()
    {
        if (!placed) return;
        var p = Owner.LocalPosition;
        // The absolute sine keeps the offset within 0 to 14, peaking about every 0.79 seconds
        // (π/4).
        Owner.LocalPosition = p with { Y = baseY + 14f * MathF.Abs(MathF.Sin((float)Clock.Time * 4f)) };
    }

    protected override void OnDisable()
    {
        if (!placed) return;
        var p = Owner.LocalPosition;
        // Without this, the next OnEnable would take a mid-bob height as baseY.
        Owner.LocalPosition = p with { Y = baseY };
    }
}
