using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A vertically scrolling list inside a masked viewport. A press anywhere on it belongs to the list:
/// dragging scrolls the content (with a little glide after letting go), a short tap picks the item
/// under the finger, the mouse wheel over it scrolls a row a notch, and the Up/Down and Page keys
/// scroll by rows. Items are the content's direct
/// children; the content's top edge is its local y 0.
/// </summary>
public class ScrollList : Component
{
    /// <summary>Movement (UI units) after which a press is a drag rather than a tap.</summary>
    public const float TAP_SLOP = 24f;
    public const float KEY_STEP = 256f;

    public SceneObject? Content { get; set; }
    /// <summary>Height of one row of items, for the content's height and the key steps.</summary>
    public float RowHeight { get; set; } = 256f;
    public int Columns { get; set; } = 4;
    /// <summary>Called with the item (a direct child of the content) that was tapped.</summary>
    public Action<SceneObject>? ItemClicked { get; set; }

    public float ScrollY { get; private set; }

    private bool pressed, dragging;
    private float startPointerY, startScroll, lastPointerY, velocity;
    private SceneObject? pressedItem;

    protected override void Awake()
    {
        if (GetComponent<UiPointerEvents>() is { } pe)
        {
            pe.PointerDown += OnDown;
            pe.PointerUp += OnUp;
        }
    }

    protected override void OnEnable() => Apply();

    private UiElement? Viewport => GetComponent<UiElement>();

    private Camera? UiCamera => UiHitTest.CanvasOf(Owner)?.Camera;

    public float MaxScroll
    {
        get
        {
            if (Content == null || Viewport == null) return 0;
            int items = Content.Children.Count(c => int.TryParse(c.Name, out _));
            float height = (items + Columns - 1) / Columns * RowHeight;
            return MathF.Max(0, height - Viewport.Size.Y);
        }
    }

    public void ScrollToTop()
    {
        ScrollY = 0;
        velocity = 0;
        Apply();
    }

    public void ScrollTo(float y)
    {
        ScrollY = Math.Clamp(y, 0, MaxScroll);
        Apply();
    }

    private void Apply()
    {
        if (Content == null || Viewport == null) return;
        Content.LocalPosition = new Vector3(0, Viewport.Size.Y / 2 + ScrollY, 0);
    }

    private float PointerUiY(Vector2 screen) => UiCamera?.ScreenToWorld(screen).Y ?? -screen.Y;

    private void OnDown(Vector2 p)
    {
        pressed = true;
        dragging = false;
        velocity = 0;
        startPointerY = lastPointerY = PointerUiY(p);
        startScroll = ScrollY;
        pressedItem = ItemAt(p);
        if (pressedItem != null) pressedItem.LocalScale = new Vector3(0.95f, 0.95f, 1);
    }

    private void OnUp(Vector2 p)
    {
        if (!pressed) return;
        pressed = false;
        if (pressedItem != null) pressedItem.LocalScale = Vector3.One;
        var item = pressedItem;
        pressedItem = null;
        if (!dragging && item != null && ItemAt(p) == item) ItemClicked?.Invoke(item);
    }

    protected override void Update()
    {
        var input = Scene.Input;
        if (pressed)
        {
            if (!input.IsPointerDown) { OnUp(input.PointerPosition); return; }
            float y = PointerUiY(input.PointerPosition);
            if (!dragging && MathF.Abs(y - startPointerY) > TAP_SLOP)
            {
                dragging = true;
                if (pressedItem != null) pressedItem.LocalScale = Vector3.One;
            }
            if (dragging)
            {
                float dt = MathF.Max(Clock.DeltaTime, 1e-4f);
                velocity = (y - lastPointerY) / dt;
                ScrollTo(startScroll + (y - startPointerY));
            }
            lastPointerY = y;
            return;
        }

        if (MathF.Abs(velocity) > 20f)
        {
            ScrollTo(ScrollY + velocity * Clock.DeltaTime);
            velocity *= MathF.Pow(0.05f, Clock.DeltaTime);
            if (ScrollY <= 0 || ScrollY >= MaxScroll) velocity = 0;
        }

        if (input.WheelDelta != 0 && IsOver(input.WheelPosition))
        {
            velocity = 0;
            ScrollTo(ScrollY - input.WheelDelta * RowHeight);
        }
        // While the keys move the focus over the list's items, Up and Down are the focus's.
        if (!GamepadFocus.KeysMoveFocus)
        {
            if (input.GetKeyDown("Down")) ScrollTo(ScrollY + KEY_STEP);
            if (input.GetKeyDown("Up")) ScrollTo(ScrollY - KEY_STEP);
        }
        if (input.GetKeyDown("PageDown")) ScrollTo(ScrollY + (Viewport?.Size.Y ?? KEY_STEP));
        if (input.GetKeyDown("PageUp")) ScrollTo(ScrollY - (Viewport?.Size.Y ?? KEY_STEP));
    }

    /// <summary>True when the list is the topmost thing under a screen point (an open pop-up covers it).</summary>
    private bool IsOver(Vector2 screen) => UiHitTest.IsTopmostAt(Scene, screen, Owner);

    /// <summary>The item (direct child of the content) under a screen point, inside the viewport.</summary>
    private SceneObject? ItemAt(Vector2 screen)
    {
        if (Content == null) return null;
        foreach (var e in UiHitTest.At(Scene, screen))
        {
            for (SceneObject? o = e.Owner; o != null; o = o.Parent)
            {
                if (o.Parent == Content) return o;
                if (o == Owner) break;
            }
            if (e.Owner == Owner) break;
        }
        return null;
    }
}
