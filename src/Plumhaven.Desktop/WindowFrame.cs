namespace Plumhaven.Desktop;

/// <summary>
/// The window manager's frame around the window on X11. A window placed before it is mapped has its
/// frame put where the client area was asked to go (SDL cannot know the frame yet); once mapped, SDL
/// places the client area. The window's place is therefore stored as its frame's, and the frame is
/// added back when the window is placed, so it opens where the player left it instead of a title
/// bar lower each time. Elsewhere SDL places client areas throughout and the frame counts as nothing.
/// </summary>
internal static unsafe class WindowFrame
{
    /// <summary>The frame's left and top edges in pixels; (0, 0) when unknown, not yet mapped or not on X11.</summary>
    public static (int left, int top) TopLeft(IntPtr sdlWindow)
    {
        if (sdlWindow == IntPtr.Zero || !SdlLibrary.IsX11) return (0, 0);
        if (!SdlLibrary.TryGetExport("SDL_GetWindowBordersSize", out var f)) return (0, 0);
        int top = 0, left = 0, bottom = 0, right = 0;
        if (((delegate* unmanaged[Cdecl]<IntPtr, int*, int*, int*, int*, int>)f)(sdlWindow, &top, &left, &bottom, &right) != 0) return (0, 0);
        // A frame wider than a few title bars is not a frame: ignore it rather than move the window far.
        return left is >= 0 and <= 200 && top is >= 0 and <= 200 ? (left, top) : (0, 0);
    }
}
