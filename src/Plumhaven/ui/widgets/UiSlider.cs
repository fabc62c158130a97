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
        // The knob stays inside the track at both ends, so at 100 % it keeps clear of what lies beside the track.
        var knob = Owner.ChildNamed("knob");
        float k = Math.Clamp(knob?.GetComponent<UiImage>()?.Size.X ?? 0f, 0f, Width);
        float centre = -Width / 2 + k / 2 + (Width - k) * Value;
        var fill = Owner.ChildNamed("fill");
        if (fill?.GetComponent<UiImage>() is { } img)
        {
            float w = MathF.Max(1f, centre + Width / 2);
            img.Size = new Vector2(w, img.Size.Y);
            fill.LocalPosition = new Vector3(-Width / 2 + w / 2, 0, 0);
        }
        if (knob != null) knob.LocalPosition = new Vector3(centre, 0, 0);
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
