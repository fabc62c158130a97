using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// One kind of touch gesture (press, release, tap, long press, flick). Handlers subscribe to
/// <see cref="Fired"/>; <see cref="Cancel"/> stops it from firing again until the next touch begins.
/// </summary>
public sealed class Gesture
{
    public Gesture(string name) => Name = name;

    public string Name { get; }
    /// <summary>Screen position (pixels, top-left origin) where the gesture was recognised.</summary>
    public Vector2 ScreenPosition { get; internal set; }
    /// <summary>For a flick: the movement in screen pixels over the flick time.</summary>
    public Vector2 ScreenFlickVector { get; internal set; }
    public bool IsCancelled { get; internal set; }

    public event Action<Gesture>? Fired;

    public void Cancel() => IsCancelled = true;

    internal void Fire(Vector2 position)
    {
        if (IsCancelled) return;
        ScreenPosition = position;
        Fired?.Invoke(this);
    }
}

/// <summary>
/// Turns one pointer's down/move/up into gestures. Distances are in design pixels (screen pixels
/// scaled to a 1920-tall screen) so they feel the same at any window size.
/// Press fires on down; release on up. A tap is an up within <see cref="TapMaxSeconds"/> that moved
/// less than <see cref="TapMaxDistance"/>. A long press fires once the pointer has been held
/// <see cref="LongPressSeconds"/> without moving that far — or, so that "hold and drag" works with a
/// mouse, as soon as it moves farther before then (at the press position). A flick is an up after a
/// movement of at least <see cref="FlickMinDistance"/> within the last <see cref="FlickMaxSeconds"/>.
/// </summary>
public sealed class GestureRecognizer
{
    public const float TapMaxSeconds = 0.4f;
    public const float TapMaxDistance = 24f;
    public const float LongPressSeconds = 0.4f;
    public const float FlickMinDistance = 120f;
    public const float FlickMaxSeconds = 0.2f;

    public Gesture Press { get; } = new("press");
    public Gesture Release { get; } = new("release");
    public Gesture Tap { get; } = new("tap");
    public Gesture LongPress { get; } = new("longpress");
    public Gesture Flick { get; } = new("flick");

    private bool down, longFired, movedFar;
    private Vector2 downPos;
    private double downTime;
    private readonly Queue<(double t, Vector2 p)> trail = new();

    public bool IsDown => down;

    private static float Design(float screenPixels) => screenPixels * 1920f / Math.Max(1, Screen.Height);

    public void Down(Vector2 p, double time)
    {
        foreach (var g in new[] { Press, Release, Tap, LongPress, Flick }) g.IsCancelled = false;
        down = true;
        longFired = false;
        movedFar = false;
        downPos = p;
        downTime = time;
        trail.Clear();
        trail.Enqueue((time, p));
        Press.Fire(p);
    }

    public void Move(Vector2 p, double time)
    {
        if (!down) return;
        trail.Enqueue((time, p));
        while (trail.Count > 2 && time - trail.Peek().t > FlickMaxSeconds) trail.Dequeue();
        if (!movedFar && Design(Vector2.Distance(p, downPos)) > TapMaxDistance)
        {
            movedFar = true;
            if (!longFired && time - downTime < LongPressSeconds)
            {
                longFired = true;
                LongPress.Fire(downPos);
            }
        }
    }

    /// <summary>Fires a long press that is due by time.</summary>
    public void Tick(Vector2 current, double time)
    {
        if (down && !longFired && !movedFar && time - downTime >= LongPressSeconds - 1e-6)
        {
            longFired = true;
            LongPress.Fire(current);
        }
    }

    public void Up(Vector2 p, double time)
    {
        if (!down) return;
        down = false;
        Tick(p, time);
        Release.Fire(p);
        if (!longFired && !movedFar && time - downTime <= TapMaxSeconds && Design(Vector2.Distance(p, downPos)) <= TapMaxDistance)
            Tap.Fire(p);
        var first = trail.Count > 0 ? trail.Peek() : (t: time, p);
        var v = p - first.p;
        if (time - first.t <= FlickMaxSeconds + 1e-6 && Design(v.Length()) >= FlickMinDistance)
        {
            Flick.ScreenFlickVector = v;
            Flick.Fire(p);
        }
    }
}
