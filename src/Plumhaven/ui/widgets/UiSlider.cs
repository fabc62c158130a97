using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A horizontal slider from 0 to 1: press or drag along the track to set it, or turn the mouse
/// wheel over it (a twentieth a notch). Its children "fill" and "knob" show the value.
/// </summary>
public class UiSlider : Component
{
    public const float WHEEL_STEP = 0.05f;

    public float Width { get; set; } = 400f;
    public float Value { get; private set; }
    /// <summary>Called with the new value whenever the player moves the slider.</summary>
    public Action<float>? Changed { get; set; }

    private bool dragging;

    protected override void Awake()
    {
        if (GetComponent<UiPointerEvents>() is { } pe)
        {
            pe.PointerDown += p => { dragging = true; Follow(p); };
            pe.PointerUp += p => { if (dragging) Follow(p); dragging = false; };
        }
    }

    /// <summary>Shows a value without telling anyone (the settings drawing their state).</summary>
    public void Show(float value)
    {
        Value = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
        var fill = Owner.ChildNamed("fill");
        if (fill?.GetComponent<UiImage>() is { } img)
        {
            img.Size = new Vector2(MathF.Max(1f, Width * Value), img.Size.Y);
            fill.LocalPosition = new Vector3(-Width / 2 + Width * Value / 2, 0, 0);
        }
        if (Owner.ChildNamed("knob") is { } knob) knob.LocalPosition = new Vector3(-Width / 2 + Width * Value, 0, 0);
    }

    private void Set(float value)
    {
        float before = Value;
        Show(value);
        if (Value != before) Changed?.Invoke(Value);
    }

    private void Follow(Vector2 screen)
    {
        var cam = UiHitTest.CanvasOf(Owner)?.Camera;
        if (cam == null) return;
        float x = cam.ScreenToWorld(screen).X - Owner.Position.X;
        Set(MathF.Round((x + Width / 2) / Width * 100f) / 100f);
    }

    protected override void Update()
    {
        var input = Scene.Input;
        if (dragging)
        {
            if (input.IsPointerDown) Follow(input.PointerPosition);
            else dragging = false;
        }
        if (input.WheelDelta != 0 && UiHitTest.IsTopmostAt(Scene, input.WheelPosition, Owner))
            Set(Value + input.WheelDelta * WHEEL_STEP);
    }

    protected override void OnDisable() => dragging = false;
}
