namespace Plumhaven.Platform;

/// <summary>What a routine waits for between its steps.</summary>
public abstract class Wait
{
    /// <summary>Resume on the next frame.</summary>
    public static readonly Wait NextFrame = new FrameWait();

    /// <summary>Resume on the first frame at least <paramref name="seconds"/> of game time later.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    /// <summary>Resume on the first frame on which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal sealed class FrameWait : Wait { }
    internal sealed class SecondsWait(float seconds) : Wait { public float Duration { get; } = seconds; }
    internal sealed class UntilWait(Func<bool> condition) : Wait { public Func<bool> Condition { get; } = condition; }
}

/// <summary>A running routine; it ends when its steps end, when stopped, or when its component dies.</summary>
public sealed class Routine
{
    internal readonly Component owner;
    internal readonly IEnumerator<Wait> steps;
    internal double resumeAt;
    internal Func<bool>? until;
    internal long resumeFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; internal set; } = true;

    public void Stop() => IsRunning = false;
}

/// <summary>Steps routines and delayed calls once per frame, in the order they were started.</summary>
public sealed class RoutineRunner
{
    private readonly GameClock clock;
    private readonly List<Routine> routines = new();
    private readonly List<(Component owner, Action action, double at)> calls = new();

    public RoutineRunner(GameClock clock) => this.clock = clock;

    /// <summary>Routines and calls of a component for which this answers true wait (the scene is paused around them).</summary>
    internal Func<Component, bool>? IsHeld { get; init; }

    internal Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var r = new Routine(owner, steps);
        Advance(r);
        if (r.IsRunning) routines.Add(r);
        return r;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in routines) if (r.owner == owner) r.IsRunning = false;
    }

    internal void CallLater(Component owner, Action action, float seconds) =>
        calls.Add((owner, action, clock.Time + seconds - 1e-7));

    internal void CancelCalls(Component owner) => calls.RemoveAll(c => c.owner == owner);

    private void Advance(Routine r)
    {
        if (!r.IsRunning) return;
        bool more;
        try { more = r.steps.MoveNext(); }
        catch { r.IsRunning = false; throw; }
        if (!more) { r.IsRunning = false; return; }
        r.until = null;
        r.resumeAt = 0;
        r.resumeFrame = clock.FrameCount + 1;
        switch (r.steps.Current)
        {
            case Wait.SecondsWait s: r.resumeAt = clock.Time + s.Duration - 1e-7; break;
            case Wait.UntilWait u: r.until = u.Condition; break;
        }
    }

    /// <summary>Runs the routines and calls that are due. Those started during this pass wait for the next frame.</summary>
    public void Step()
    {
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            if (r.owner.isDestroyed) { r.IsRunning = false; continue; }
            if (!r.owner.Owner.ActiveInHierarchy) continue;
            if (IsHeld?.Invoke(r.owner) == true) continue;
            if (clock.FrameCount < r.resumeFrame) continue;
            if (r.until != null ? !r.until() : clock.Time < r.resumeAt) continue;
            Advance(r);
        }
        routines.RemoveAll(r => !r.IsRunning);

        if (calls.Count == 0) return;
        bool Due((Component owner, Action action, double at) c) => c.at <= clock.Time && IsHeld?.Invoke(c.owner) != true;
        // Most frames nothing is due: the list is only made when something is.
        List<(Component owner, Action action, double at)>? due = null;
        foreach (var c in calls)
            if (Due(c)) (due ??= new()).Add(c);
        if (due == null) return;
        calls.RemoveAll(Due);
        foreach (var c in due.OrderBy(c => c.at))
            if (!c.owner.isDestroyed) c.action();
    }
}
