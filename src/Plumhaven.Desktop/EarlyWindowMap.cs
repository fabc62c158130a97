using System.Runtime.InteropServices;

namespace Plumhaven.Desktop;

/// <summary>
/// Asks the X11 window manager to show the window without waiting for it. SDL shows a window only
/// when the game loop starts, and then waits for the window manager to map it (several ms, the
/// window thread idle). Asked early, the mapping happens while the sprite shaders compile, and
/// SDL's own show finds the window mapped. Elsewhere (Wayland, Windows, macOS) nothing is done.
/// </summary>
internal static unsafe partial class EarlyWindowMap
{
    private const int SysWmX11 = 2;

    public static void Request(IntPtr sdlWindow)
    {
        if (sdlWindow == IntPtr.Zero || !SdlLibrary.IsX11) return;
        if (!SdlLibrary.TryGetExport("SDL_GetVersion", out var getVersion)
            || !SdlLibrary.TryGetExport("SDL_GetWindowWMInfo", out var getInfo)) return;
        try
        {
            // SDL_SysWMinfo: the version (3 bytes), the subsystem (int at 4), then the X11 display and window.
            var info = stackalloc byte[128];
            new Span<byte>(info, 128).Clear();
            ((delegate* unmanaged[Cdecl]<byte*, void>)getVersion)(info);
            if (((delegate* unmanaged[Cdecl]<IntPtr, byte*, int>)getInfo)(sdlWindow, info) == 0 || *(int*)(info + 4) != SysWmX11) return;
            var display = *(IntPtr*)(info + 8);
            var window = *(nuint*)(info + 16);
            if (display == IntPtr.Zero || window == 0) return;
            XMapRaised(display, window);
            XFlush(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No libX11 to call: SDL shows the window itself, as it always does.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XMapRaised(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);
}
