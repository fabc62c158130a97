/*
 * Animates properties of scene objects against the game clock. The TweenRunner methods that start
 * a tween go through Add, which retires an active tween of the same object and property, reads the
 * start value and lists a new Tween. Each Step turns elapsed time into eased progress, and Write
 * applies it to the object or passes it to the callback. Killing only clears IsActive; the entry
 * stays listed until a Step sweeps it out, so code that walks the list must test that flag.
 */
using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>What a tween changes; a new tween of the same property on the same object replaces the old one.</summary>
public enum TweenProperty { Position, LocalPosition, PositionX, PositionY, LocalPositionX, LocalPositionY, Scale, Custom }

/// <summary>A running change of one property of one object over time.</summary>
public sealed class Tween
{
    internal readonly SceneObject target;
    internal readonly TweenProperty property;
    /// <summary>
    /// Not fixed: Step moves it forward while the target is held, so elapsed time stands still.
    /// </summary>
    internal double startTime;
    internal readonly float duration;
    internal Vector3 from;
    internal readonly Vector3 to;
    internal readonly Action<float>? custom;
    internal Action? onComplete;
    internal bool fromTaken;

    internal Tween(SceneObject target, TweenProperty property, Vector3 to, float duration, Ease ease, double startTime, Action<float>? custom = null)
    {
        this.target = target;
        this.property = property;
        this.to = to;
        this.duration = duration;
        Ease = ease;
        this.startTime = startTime;
        this.custom = custom;
    }

    public Ease Ease { get; private set; }
    public bool IsActive { get; internal set; } = true;
    public SceneObject Target => target;

    /// <summary>
    /// May be called mid-run: the next Step applies the new curve to the same elapsed time, so the
    /// value can jump.
    /// </summary>
    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    /// <summary>Called once when the tween reaches its end (not when killed).</summary>
    public Tween OnComplete(Action action) { onComplete += action; return this; }

    /// <summary>
    /// Leaves the property at the value last written; neither the start nor the end value is
    /// restored.
    /// </summary>
    public void Kill() => IsActive = false;
}

/// <summary>Creates and advances tweens from the game clock. Tweens run after Update and routines.</summary>
public sealed class TweenRunner
{
    private readonly GameClock clock;
    private readonly List<Tween> tweens = new();

    /// <summary>
    /// Clock time of the previous Step; NaN until the first one, which then counts as a gap of 0.
    /// </summary>
    private double lastStep = double.NaN;

    public TweenRunner(GameClock clock) => this.clock = clock;

    /// <summary>Tweens of held objects wait where they stand while the scene is paused round an overlay.</summary>
    internal Func<SceneObject, bool>? IsHeld { get; init; }

    public int Count => tweens.Count(t => t.IsActive);

    public Tween Move(SceneObject o, Vector3 to, float duration, Ease ease = Easing.Default) => Add(o, TweenProperty.Position, to, duration, ease);
    public Tween MoveLocal(SceneObject o, Vector3 to, float duration, Ease ease = Easing.Default) => Add(o, TweenProperty.LocalPosition, to, duration, ease);
    /// <summary>
    /// Write uses only the X of this vector; the zeros are never applied to Y or Z.
    /// </summary>
    public Tween MoveX(SceneObject o, float x, float duration, Ease ease = Easing.Default) => Add(o, TweenProperty.PositionX, new Vector3(x, 0, 0), duration, ease);
    public Tween MoveY(SceneObject o, float y, float duration, Ease ease = Easing.Default) => Add(o, TweenProperty.PositionY, new Vector3(0, y, 0), duration, ease);
    public Tween MoveLocalX(SceneObject o, float x, float duration, Ease ease = Easing.Default) => Add(o, TweenProperty.LocalPositionX, new Vector3(x, 0, 0), duration, ease);
    public Tween MoveLocalY(SceneObject o, float y, float duration, Ease ease = Easing.Default) => Add(o, TweenProperty.LocalPositionY, new Vector3(0, y, 0), duration, ease);
    public Tween Scale(SceneObject o, Vector3 to, float duration, Ease ease = Easing.Default) => Add(o, TweenProperty.Scale, to, duration, ease);

    /// <summary>Calls <paramref name="apply"/> with eased progress 0..1 each frame (a fade, a fill...).</summary>
    public Tween Value(SceneObject o, float duration, Action<float> apply, Ease ease = Easing.Default) =>
        Add(o, TweenProperty.Custom, Vector3.Zero, duration, ease, apply);

    /// <summary>Kills every tween of the object; completion callbacks do not run.</summary>
    public int Kill(SceneObject o)
    {
        int n = 0;
        foreach (var t in tweens) if (t.IsActive && t.target == o) { t.IsActive = false; n++; }
        return n;
    }

    public bool IsTweening(SceneObject o) => tweens.Any(t => t.IsActive && t.target == o);

    private Tween Add(SceneObject o, TweenProperty p, Vector3 to, float duration, Ease ease, Action<float>? custom = null)
    {
        // Custom tweens are exempt, since their callbacks may drive unrelated things, so several
        // can run on one object. Position and PositionX count as different properties and do not
        // replace each other; if both run, the one added later writes X last.
        if (p != TweenProperty.Custom)
            foreach (var t in tweens) if (t.IsActive && t.target == o && t.property == p) t.IsActive = false;
        var tw = new Tween(o, p, to, Math.Max(0f, duration), ease, clock.Time, custom);
        // The start value is taken now, not at the first Step, so a change made to the property in
        // between is overwritten.
        tw.from = Read(o, p);
        tw.fromTaken = true;
        tweens.Add(tw);
        return tw;
    }

    private static Vector3 Read(SceneObject o, TweenProperty p) => p switch
    {
        TweenProperty.Position or TweenProperty.PositionX or TweenProperty.PositionY => o.Position,
        TweenProperty.LocalPosition or TweenProperty.LocalPositionX or TweenProperty.LocalPositionY => o.LocalPosition,
        TweenProperty.Scale => o.LocalScale,
        _ => Vector3.Zero,
    };

    private static void Write(Tween t, float k)
    {
        var o = t.target;
        // Lerp does not clamp k, which lets OutBack carry the value past the target and back.
        Vector3 v = Vector3.Lerp(t.from, t.to, k);
        switch (t.property)
        {
            case TweenProperty.Position: o.Position = v; break;
            case TweenProperty.LocalPosition: o.LocalPosition = v; break;
            // Y and Z are read afresh on each write, so an X tween and a Y tween can run together
            // without undoing each other.
            case TweenProperty.PositionX: { var p = o.Position; o.Position = new Vector3(t.from.X + (t.to.X - t.from.X) * k, p.Y, p.Z); break; }
            case TweenProperty.PositionY: { var p = o.Position; o.Position = new Vector3(p.X, t.from.Y + (t.to.Y - t.from.Y) * k, p.Z); break; }
            case TweenProperty.LocalPositionX: { var p = o.LocalPosition; o.LocalPosition = new Vector3(t.from.X + (t.to.X - t.from.X) * k, p.Y, p.Z); break; }
            case TweenProperty.LocalPositionY: { var p = o.LocalPosition; o.LocalPosition = new Vector3(p.X, t.from.Y + (t.to.Y - t.from.Y) * k, p.Z); break; }
            case TweenProperty.Scale: o.LocalScale = v; break;
            case TweenProperty.Custom: t.custom?.Invoke(k); break;
        }
    }

    /// <summary>Advances every tween; finished ones write their end value, then call back.</summary>
    public void Step()
    {
        double since = double.IsNaN(lastStep) ? 0 : clock.Time - lastStep;
        // Updated even when the list is empty; otherwise a held tween added later would be shifted
        // by the whole idle gap.
        lastStep = clock.Time;
        if (tweens.Count == 0) return;
        // Callbacks may add tweens, and changing the list during a foreach would throw. Tweens
        // added that way get their first write in the next Step.
        var running = tweens.ToArray();
        foreach (var t in running)
        {
            // Needed even within one Step, as an earlier callback may have killed a tween that is
            // still in the copy.
            if (!t.IsActive) continue;
            if (t.target.IsDestroyed) { t.IsActive = false; continue; }
            // Shifting the start by the gap freezes progress: with start 10, last step 12 and now
            // 12.5, the start becomes 10.5 and elapsed stays 2.
            if (IsHeld?.Invoke(t.target) == true) { t.startTime += since; continue; }
            float elapsed = (float)(clock.Time - t.startTime);
            // A zero duration finishes at the first Step that is not held, and the test avoids
            // dividing by zero.
            float raw = t.duration <= 0 ? 1f : Math.Min(1f, elapsed / t.duration);
            // The end skips the curve, so rounding in it cannot leave k slightly off 1.
            float k = raw >= 1f ? 1f : Easing.Apply(t.Ease, raw);
            Write(t, k);
            if (raw >= 1f)
            {
                // Cleared before the callback, so code run from there no longer sees this tween as
                // running and can start a follow-up on the same property.
                t.IsActive = false;
                t.onComplete?.Invoke();
            }
        }
        tweens.RemoveAll(t => !t.IsActive);
    }
}
