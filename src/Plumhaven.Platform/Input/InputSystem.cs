using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// The pointer and the keyboard. Hosts queue raw events at any time; they are handled at the start
/// of the next frame, in order. A press that starts on a UI element with a handler (button, drag
/// area, pointer events) belongs to the UI for the whole touch; any other press goes to the field
/// gestures of <see cref="Gestures"/>.
/// </summary>
public sealed class InputSystem
{
    private readonly Scene scene;
    private readonly Queue<(int kind, Vector2 p, string key, bool down, float amount)> queue = new();
    private readonly HashSet<string> keysDown = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> keysPressed = new(StringComparer.OrdinalIgnoreCase);
    private Component? captured;         // the UI handler that owns the current touch
    private Vector2 lastPointer;
    private bool dragging;

    public InputSystem(Scene scene) => this.scene = scene;

    public GestureRecognizer Gestures { get; } = new();

    /// <summary>Current pointer position in screen pixels (top-left origin).</summary>
    public Vector2 PointerPosition { get; private set; }
    public bool IsPointerDown { get; private set; }
    /// <summary>True while the current touch belongs to a UI element.</summary>
    public bool PointerOverUiHandler => captured != null;

    public void QueuePointerDown(Vector2 p) => queue.Enqueue((0, p, "", true, 0));
    public void QueuePointerMove(Vector2 p) => queue.Enqueue((1, p, "", true, 0));
    public void QueuePointerUp(Vector2 p) => queue.Enqueue((2, p, "", false, 0));
    public void QueueKey(string name, bool down) => queue.Enqueue((3, default, name, down, 0));
    /// <summary>A turn of the mouse wheel at p, in notches (positive = up, away from the player).</summary>
    public void QueueWheel(Vector2 p, float notches) => queue.Enqueue((4, p, "", false, notches));

    /// <summary>True while the key is held ("Escape", "Left", "Space", "A", ...).</summary>
    public bool GetKey(string name) => keysDown.Contains(name);
    /// <summary>The back key is held: Escape, or the mouse's back button (key name "Back").</summary>
    public bool BackKeyHeld => GetKey("Escape") || GetKey("Back");

    /// <summary>The back key went down this frame: one back action per press, however long it is held.</summary>
    public bool BackKeyPressed => GetKeyDown("Escape") || GetKeyDown("Back");

    /// <summary>The wheel's turn this frame, in notches (positive = up), and where the pointer was.</summary>
    public float WheelDelta { get; private set; }
    public Vector2 WheelPosition { get; private set; }

    /// <summary>Forgets the keys held now, so a key that closed an overlay does not act again beneath it.</summary>
    public void ReleaseKeys()
    {
        keysDown.Clear();
        keysPressed.Clear();
    }

    /// <summary>True in the frame in which the key went down.</summary>
    public bool GetKeyDown(string name) => keysPressed.Contains(name);

    /// <summary>Raised for each key going down, in the frame's input step.</summary>
    public event Action<string>? KeyDown;
    public event Action<string>? KeyUp;

    internal void Dispatch()
    {
        keysPressed.Clear();
        WheelDelta = 0;
        while (queue.Count > 0)
        {
            var (kind, p, key, isDown, amount) = queue.Dequeue();
            switch (kind)
            {
                case 0: Down(p); break;
                case 1: Move(p); break;
                case 2: Up(p); break;
                case 3:
                    if (isDown)
                    {
                        if (keysDown.Add(key)) { keysPressed.Add(key); KeyDown?.Invoke(key); }
                    }
                    else if (keysDown.Remove(key)) KeyUp?.Invoke(key);
                    break;
                case 4:
                    WheelDelta += amount;
                    WheelPosition = p;
                    break;
            }
        }
        if (IsPointerDown && captured == null) Gestures.Tick(PointerPosition, scene.Clock.Time);
    }

    private static Component? HandlerAt(UiElement e)
    {
        for (SceneObject? o = e.Owner; o != null; o = o.Parent)
        {
            if (o.GetComponent<UiCanvas>() != null) return null;
            foreach (var c in o.Components)
                if (c.IsActiveAndEnabled && c is UiButton or UiDragArea or UiPointerEvents) return c;
        }
        return null;
    }

    private void Down(Vector2 p)
    {
        if (IsPointerDown) Up(PointerPosition);
        IsPointerDown = true;
        PointerPosition = lastPointer = p;
        dragging = false;
        var top = UiHitTest.At(scene, p).FirstOrDefault();
        captured = top == null ? null : HandlerAt(top);
        switch (captured)
        {
            case UiButton b: b.IsPressed = true; break;
            case UiPointerEvents pe: pe.RaiseDown(p); break;
            case null: Gestures.Down(p, scene.Clock.Time); break;
        }
    }

    private void Move(Vector2 p)
    {
        PointerPosition = p;
        if (!IsPointerDown) { lastPointer = p; return; }
        var delta = p - lastPointer;
        lastPointer = p;
        switch (captured)
        {
            case UiDragArea d:
                if (!dragging) { dragging = true; d.RaiseBegin(p); }
                d.RaiseDrag(delta);
                break;
            case null: Gestures.Move(p, scene.Clock.Time); break;
        }
    }

    private void Up(Vector2 p)
    {
        if (!IsPointerDown) return;
        PointerPosition = p;
        IsPointerDown = false;
        var c = captured;
        captured = null;
        bool over = c != null && UiHitTest.At(scene, p).FirstOrDefault() is { } top && HandlerAt(top) == c;
        switch (c)
        {
            case UiButton b:
                b.IsPressed = false;
                if (over) b.Click();
                break;
            case UiDragArea d:
                if (dragging) d.RaiseEnd(p);
                break;
            case UiPointerEvents pe:
                pe.RaiseUp(p);
                if (over) pe.RaiseClick(p);
                break;
            case null: Gestures.Up(p, scene.Clock.Time); break;
        }
        dragging = false;
    }
}
