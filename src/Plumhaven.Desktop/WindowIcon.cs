using System.Runtime.InteropServices;

namespace Plumhaven.Desktop;

/// <summary>
/// The window's icon and the name desktops group it by. The icon is the game's own (drawn, not
/// loaded) and goes to SDL's window icon; on X11 the window class is "plumhaven", the name the
/// desktop entry's StartupWMClass matches.
/// </summary>
internal static unsafe partial class WindowIcon
{
    public const string ClassName = "plumhaven";

    /// <summary>Called before SDL starts: SDL reads the X11 class and its application name from the environment.</summary>
    public static void NameTheApplication()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // Environment.SetEnvironmentVariable only changes .NET's own copy; SDL reads the C library's.
            setenv("SDL_VIDEO_X11_WMCLASS", ClassName, 0);
            setenv("SDL_APP_NAME", ClassName, 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to call: SDL names the window after the executable.
        }
    }

    public static void Set(IntPtr sdlWindow)
    {
        if (sdlWindow == IntPtr.Zero
            || !SdlLibrary.TryGetExport("SDL_CreateRGBSurfaceFrom", out var create)
            || !SdlLibrary.TryGetExport("SDL_SetWindowIcon", out var setIcon)
            || !SdlLibrary.TryGetExport("SDL_FreeSurface", out var free)) return;
        const int size = AppIcon.WindowSize;
        var pixels = AppIcon.Pixels(size);
        fixed (uint* p = pixels)
        {
            // Packed 0xAABBGGRR: red in the lowest byte.
            var surface = ((delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, uint, uint, uint, IntPtr>)create)(
                p, size, size, 32, size * 4, 0x000000ff, 0x0000ff00, 0x00ff0000, 0xff000000);
            if (surface == IntPtr.Zero) return;
            // SDL copies the pixels; the surface can go at once.
            ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)setIcon)(sdlWindow, surface);
            ((delegate* unmanaged[Cdecl]<IntPtr, void>)free)(surface);
        }
    }

    // The C library by its file name: "libc" alone can lead to libc.so, a linker script where the
    // development files are installed.
    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
