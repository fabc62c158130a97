namespace Plumhaven.Platform;

/// <summary>
/// Makes the element on its object clickable: a press and a release over it make a click, which
/// calls the handlers in the order added. While pressed, the image looks pressed (darker, or its
/// pressed sprite); when not interactable it is greyed and clicks are ignored.
/// </summary>
public sealed class UiButton : Component
{
    private readonly List<Action> handlers = new();

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; internal set; }
    public Sprite? PressedSprite { get; set; }
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f, 0.7f);

    public void AddListener(Action handler) => handlers.Add(handler);
    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Runs the click handlers as a click would (when interactable).</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        foreach (var h in handlers.ToArray()) h();
    }
}

/// <summary>Receives drag events that start on its element: begin, each move with its pointer delta (screen pixels), end.</summary>
public sealed class UiDragArea : Component
{
    public event Action<System.Numerics.Vector2>? BeginDrag;
    public event Action<System.Numerics.Vector2>? Drag;
    public event Action<System.Numerics.Vector2>? EndDrag;

    internal void RaiseBegin(System.Numerics.Vector2 p) => BeginDrag?.Invoke(p);
    internal void RaiseDrag(System.Numerics.Vector2 delta) => Drag?.Invoke(delta);
    internal void RaiseEnd(System.Numerics.Vector2 p) => EndDrag?.Invoke(p);
}

/// <summary>Pointer down, up and click events on its element, with the screen position.</summary>
public sealed class UiPointerEvents : Component
{
    public event Action<System.Numerics.Vector2>? PointerDown;
    public event Action<System.Numerics.Vector2>? PointerUp;
    public event Action<System.Numerics.Vector2>? PointerClick;

    internal void RaiseDown(System.Numerics.Vector2 p) => PointerDown?.Invoke(p);
    internal void RaiseUp(System.Numerics.Vector2 p) => PointerUp?.Invoke(p);
    internal void RaiseClick(System.Numerics.Vector2 p) => PointerClick?.Invoke(p);
}
