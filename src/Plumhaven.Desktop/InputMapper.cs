using Microsoft.Xna.Framework.Input;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Feeds the window's mouse and keyboard into the scene's input: every event since the last frame,
/// in order, from <see cref="SdlEvents"/>; where the event watch is not available, the states sampled
/// once per frame stand in for them. The device states also let go of anything whose release was lost.
/// </summary>
public sealed class InputMapper
{
    private readonly RawInputMapper mapper = new();
    private readonly List<RawInput> sampled = new();
    private readonly bool events;
    private MouseState lastMouse;
    private KeyboardState lastKeyboard;
    private MouseState mouse;
    private KeyboardState keyboard;

    /// <summary><see cref="IsHeld"/> as a delegate made once, not once a frame.</summary>
    private readonly Func<string, bool> isHeld;

    public InputMapper(ILog log)
    {
        events = SdlEvents.Install(log);
        isHeld = IsHeld;
    }

    /// <summary>Raised for each new key press, by key name, for keys the host handles itself (F11).</summary>
    public event Action<string>? HostKeyPressed
    {
        add => mapper.KeyPressed += value;
        remove => mapper.KeyPressed -= value;
    }

    public void Update(InputSystem input, (int x, int y, int width, int height) viewport, bool focused)
    {
        mouse = Mouse.GetState();
        keyboard = Keyboard.GetState();
        if (events) mapper.Apply(input, SdlEvents.Drain(), viewport);
        else mapper.Apply(input, Sample(focused), viewport);
        mapper.Apply(input, Pad(focused), viewport);
        mapper.Reconcile(input, mouse.LeftButton == ButtonState.Pressed, isHeld);
    }

    private bool IsHeld(string name)
    {
        if (name == "Back" && mouse.XButton1 == ButtonState.Pressed) return true;
        if (padHeld.Contains(name)) return true;
        return KeyNames.TryGet(name, out var k) && keyboard.IsKeyDown(k);
    }

    private readonly HashSet<string> padHeld = new();
    private readonly HashSet<string> padNow = new();
    private readonly List<RawInput> padEvents = new();

    /// <summary>
    /// The first gamepad as key presses: d-pad or left stick step, A, B, X, Y and Start by their
    /// pad names, and the shoulder buttons as Page Up / Page Down (they turn pages and scroll lists).
    /// </summary>
    private ReadOnlySpan<RawInput> Pad(bool focused)
    {
        padEvents.Clear();
        padNow.Clear();
        GamePadState pad;
        try { pad = GamePad.GetState(Microsoft.Xna.Framework.PlayerIndex.One); }
        catch (Exception) { pad = default; }
        if (focused && pad.IsConnected)
        {
            var stick = pad.ThumbSticks.Left;
            // A little hysteresis, so a stick resting near the edge does not chatter.
            float Threshold(string key) => padHeld.Contains(key) ? 0.35f : 0.6f;
            if (pad.DPad.Up == ButtonState.Pressed || stick.Y > Threshold(KeyBindings.PAD_UP)) padNow.Add(KeyBindings.PAD_UP);
            if (pad.DPad.Down == ButtonState.Pressed || -stick.Y > Threshold(KeyBindings.PAD_DOWN)) padNow.Add(KeyBindings.PAD_DOWN);
            if (pad.DPad.Left == ButtonState.Pressed || -stick.X > Threshold(KeyBindings.PAD_LEFT)) padNow.Add(KeyBindings.PAD_LEFT);
            if (pad.DPad.Right == ButtonState.Pressed || stick.X > Threshold(KeyBindings.PAD_RIGHT)) padNow.Add(KeyBindings.PAD_RIGHT);
            if (pad.Buttons.A == ButtonState.Pressed) padNow.Add(KeyBindings.PAD_A);
            if (pad.Buttons.B == ButtonState.Pressed) padNow.Add(KeyBindings.PAD_B);
            if (pad.Buttons.X == ButtonState.Pressed) padNow.Add(KeyBindings.PAD_X);
            if (pad.Buttons.Y == ButtonState.Pressed) padNow.Add(KeyBindings.PAD_Y);
            if (pad.Buttons.Start == ButtonState.Pressed) padNow.Add(KeyBindings.PAD_START);
            if (pad.Buttons.Back == ButtonState.Pressed) padNow.Add(KeyBindings.PAD_BACK);
            if (pad.Buttons.LeftShoulder == ButtonState.Pressed) padNow.Add("PageUp");
            if (pad.Buttons.RightShoulder == ButtonState.Pressed) padNow.Add("PageDown");
        }
        foreach (var k in padNow)
            if (padHeld.Add(k)) padEvents.Add(new RawInput(RawInputKind.KeyDown, Key: k));
        foreach (var k in padHeld)
            if (!padNow.Contains(k)) padEvents.Add(new RawInput(RawInputKind.KeyUp, Key: k));
        padHeld.IntersectWith(padNow);
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(padEvents);
    }

    /// <summary>The old way, for a missing event watch: what changed between two samples.</summary>
    private ReadOnlySpan<RawInput> Sample(bool focused)
    {
        sampled.Clear();
        if (!focused)
        {
            sampled.Add(new RawInput(RawInputKind.FocusLost));
        }
        else
        {
            if (mouse.Position != lastMouse.Position) sampled.Add(new RawInput(RawInputKind.PointerMove, mouse.X, mouse.Y));
            if (mouse.LeftButton != lastMouse.LeftButton)
                sampled.Add(new RawInput(mouse.LeftButton == ButtonState.Pressed ? RawInputKind.PointerDown : RawInputKind.PointerUp, mouse.X, mouse.Y));
            int wheel = mouse.ScrollWheelValue - lastMouse.ScrollWheelValue;
            if (wheel != 0) sampled.Add(new RawInput(RawInputKind.Wheel, mouse.X, mouse.Y, wheel / 120f));
            if (mouse.XButton1 != lastMouse.XButton1)
                sampled.Add(new RawInput(mouse.XButton1 == ButtonState.Pressed ? RawInputKind.KeyDown : RawInputKind.KeyUp, Key: "Back"));
            foreach (var k in keyboard.GetPressedKeys())
                if (lastKeyboard.IsKeyUp(k)) sampled.Add(new RawInput(RawInputKind.KeyDown, Key: k.ToString()));
            foreach (var k in lastKeyboard.GetPressedKeys())
                if (keyboard.IsKeyUp(k)) sampled.Add(new RawInput(RawInputKind.KeyUp, Key: k.ToString()));
        }
        lastMouse = mouse;
        lastKeyboard = keyboard;
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(sampled);
    }

    public void Dispose() => SdlEvents.Uninstall();
}
