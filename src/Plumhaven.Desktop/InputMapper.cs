using Microsoft.Xna.Framework.Input;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Turns the mouse and keyboard into the scene's input queue once per frame: the left button is
/// the pointer (in game-screen pixels, presses outside the game's rectangle ignored), keys go by
/// their names ("Space", "Left", "W", "Escape", "Enter"...), and the mouse's back button is "Back".
/// </summary>
public sealed class InputMapper
{
    private readonly HashSet<Keys> held = new();
    private readonly List<Keys> scratch = new();
    private Keys[] pressed = new Keys[16];
    private bool pointerDown;
    private bool backDown;
    private (int x, int y) lastPointer = (int.MinValue, int.MinValue);

    /// <summary>Keys the host handles itself and does not pass on as held keys.</summary>
    public event Action<Keys>? HostKeyPressed;

    public void Update(InputSystem input, MouseState mouse, KeyboardState keyboard, (int x, int y, int width, int height) viewport, bool focused)
    {
        MapMouse(input, mouse, viewport, focused);
        MapKeys(input, keyboard, focused);
    }

    private void MapMouse(InputSystem input, MouseState mouse, (int x, int y, int width, int height) viewport, bool focused)
    {
        var p = new System.Numerics.Vector2(mouse.X - viewport.x, mouse.Y - viewport.y);
        bool inside = p.X >= 0 && p.Y >= 0 && p.X < viewport.width && p.Y < viewport.height;
        bool left = mouse.LeftButton == ButtonState.Pressed;

        if (!pointerDown)
        {
            if (left && inside && focused)
            {
                pointerDown = true;
                input.QueuePointerDown(p);
                lastPointer = (mouse.X, mouse.Y);
            }
        }
        else if (!left || !focused)
        {
            pointerDown = false;
            input.QueuePointerUp(p);
        }
        else if (lastPointer != (mouse.X, mouse.Y))
        {
            lastPointer = (mouse.X, mouse.Y);
            input.QueuePointerMove(p);
        }

        bool back = mouse.XButton1 == ButtonState.Pressed && focused;
        if (back != backDown)
        {
            backDown = back;
            input.QueueKey("Back", back);
        }
    }

    private void MapKeys(InputSystem input, KeyboardState keyboard, bool focused)
    {
        scratch.Clear();
        foreach (var k in held)
            if (!focused || keyboard.IsKeyUp(k)) scratch.Add(k);
        foreach (var k in scratch)
        {
            held.Remove(k);
            input.QueueKey(KeyName(k), false);
        }
        if (!focused) return;
        int count = keyboard.GetPressedKeyCount();
        if (pressed.Length < count) pressed = new Keys[count * 2];
        keyboard.GetPressedKeys(pressed);
        for (int i = 0; i < count; i++)
        {
            var k = pressed[i];
            if (!held.Add(k)) continue;
            input.QueueKey(KeyName(k), true);
            HostKeyPressed?.Invoke(k);
        }
    }

    /// <summary>The game's name of a key: the Keys name ("Space", "W", "F11", "Enter").</summary>
    public static string KeyName(Keys key) => key.ToString();
}
