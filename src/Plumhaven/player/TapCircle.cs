using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The ring shown where the field was tapped: it grows and fades, then removes itself. Its collider
/// is live only for its first 0.05 s. The ring's look is driven by four material values.
/// </summary>
public class TapCircle : Component
{
    public SpriteRenderer? mSpriteRenderer;
    public Collider2D? mCircleCollider;

    /// <summary>The ring's material values: "_StartTime", "_AnimationTime", "_StartWidth", "_Width".</summary>
    public Dictionary<string, float> material = new()
    {
        ["_StartTime"] = 0f,
        ["_AnimationTime"] = 0.5f,
        ["_StartWidth"] = 0.2f,
        ["_Width"] = 0.1f,
    };

    /// <summary>Scale of the ring at the start and at the end of its animation.</summary>
    public const float START_SCALE = 0.3f;
    public const float END_SCALE = 1.2f;

    protected override void OnCreated()
    {
        mSpriteRenderer = GetComponent<SpriteRenderer>();
        mCircleCollider = GetComponent<Collider2D>();
    }

    protected override void Awake()
    {
        // Components added after this one are found at set-up.
        mSpriteRenderer ??= GetComponent<SpriteRenderer>();
        mCircleCollider ??= GetComponent<Collider2D>();
        CallLater(unenabledTrigger, 0.05f);
        material["_StartTime"] = (float)Clock.Time;
        float a = material["_AnimationTime"], s = material["_StartWidth"], w = material["_Width"];
        Scene.Destroy(Owner, Math.Max(0f, a - a * s + a * w));
        Animate();
    }

    protected override void Update() => Animate();

    /// <summary>What the ring's shader would do: grow from the start width outwards and fade.</summary>
    private void Animate()
    {
        float a = Math.Max(0.01f, material["_AnimationTime"]);
        float t = Math.Clamp(((float)Clock.Time - material["_StartTime"]) / a, 0f, 1f);
        Owner.LocalScale = new Vector3(START_SCALE + (END_SCALE - START_SCALE) * t, START_SCALE + (END_SCALE - START_SCALE) * t, 1);
        if (mSpriteRenderer != null) mSpriteRenderer.Color = mSpriteRenderer.Color.WithAlpha(1f - t);
    }

#pragma warning disable IDE1006 // the effect's given name
    public void unenabledTrigger()
#pragma warning restore IDE1006
    {
        if (mCircleCollider != null) mCircleCollider.Enabled = false;
    }

    protected override void OnTriggerBegin(Collider2D other) { }
}
