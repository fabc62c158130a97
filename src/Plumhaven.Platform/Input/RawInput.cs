namespace Plumhaven.Platform;

/// <summary>What a window event was: the left button, the pointer moving, the wheel, a key, focus lost.</summary>
public enum RawInputKind : byte { PointerDown, PointerUp, PointerMove, Wheel, KeyDown, KeyUp, FocusLost }

/// <summary>
/// One device event as the window reported it, in window pixels. <see cref="Wheel"/> is in notches
/// (positive = away from the player, "up"); <see cref="Key"/> is the game's key name ("Space", "W",
/// "Escape", "Back" for the mouse's back button).
/// </summary>
public readonly record struct RawInput(RawInputKind Kind, float X = 0, float Y = 0, float Wheel = 0, string? Key = null);

/// <summary>
/// Turns the window's device events, in the order they happened, into the scene's input queue: the
/// left button is the pointer (in game-screen pixels; a press outside the game's rectangle is
/// ignored together with its release), a key's auto-repeat is no new press, and losing the focus lets
/// go of everything. A press and release that fell between two frames therefore arrive as both.
/// </summary>
public sealed class RawInputMapper
{
    private readonly HashSet<string> held = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> scratch = new();
    private bool pointerDown;

    /// <summary>Raised for each new key press (not for auto-repeats), for keys the host handles itself (F11).</summary>
    public event Action<string>? KeyPressed;

    public bool PointerDown => pointerDown;

    public void Apply(InputSystem input, ReadOnlySpan<RawInput> events, (int x, int y, int width, int height) viewport)
    {
        foreach (var e in events)
        {
            var p = new System.Numerics.Vector2(e.X - viewport.x, e.Y - viewport.y);
            bool inside = p.X >= 0 && p.Y >= 0 && p.X < viewport.width && p.Y < viewport.height;
            switch (e.Kind)
            {
                case RawInputKind.PointerDown:
                    if (pointerDown || !inside) break;
                    pointerDown = true;
                    input.QueuePointerDown(p);
                    break;
                case RawInputKind.PointerMove:
                    if (pointerDown || inside) input.QueuePointerMove(p);
                    break;
                case RawInputKind.PointerUp:
                    if (!pointerDown) break;
                    pointerDown = false;
                    input.QueuePointerUp(p);
                    break;
                case RawInputKind.Wheel:
                    if (inside && e.Wheel != 0) input.QueueWheel(p, e.Wheel);
                    break;
                case RawInputKind.KeyDown:
                    if (e.Key == null || !held.Add(e.Key)) break;
                    input.QueueKey(e.Key, true);
                    KeyPressed?.Invoke(e.Key);
                    break;
                case RawInputKind.KeyUp:
                    if (e.Key != null && held.Remove(e.Key)) input.QueueKey(e.Key, false);
                    break;
                case RawInputKind.FocusLost:
                    ReleaseAll(input);
                    break;
            }
        }
    }

    /// <summary>
    /// Lets go of a button or key the device no longer holds although its release never came
    /// (lost to a full event buffer, or released while another window had the focus).
    /// </summary>
    public void Reconcile(InputSystem input, bool leftHeld, Func<string, bool> keyHeld)
    {
        if (pointerDown && !leftHeld)
        {
            pointerDown = false;
            input.QueuePointerUp(input.PointerPosition);
        }
        scratch.Clear();
        foreach (var k in held)
            if (!keyHeld(k)) scratch.Add(k);
        foreach (var k in scratch)
        {
            held.Remove(k);
            input.QueueKey(k, false);
        }
    }

    private void ReleaseAll(InputSystem input)
    {
        if (pointerDown)
        {
            pointerDown = false;
            input.QueuePointerUp(input.PointerPosition);
        }
        foreach (var k in held) input.QueueKey(k, false);
        held.Clear();
    }
}
