using System.Runtime.InteropServices;

namespace Plumhaven.Desktop;

/// <summary>The SDL library MonoGame loaded (the same file, so the same state and event queue).</summary>
internal static unsafe class SdlLibrary
{
    private static IntPtr handle;

    public static IntPtr Handle => handle != IntPtr.Zero ? handle : handle = Load();

    public static bool TryGetExport(string name, out IntPtr address)
    {
        address = IntPtr.Zero;
        return Handle != IntPtr.Zero && NativeLibrary.TryGetExport(Handle, name, out address);
    }

    /// <summary>The video driver SDL runs on ("x11", "wayland", "offscreen"...), or null when unknown.</summary>
    public static string? VideoDriver()
    {
        if (!TryGetExport("SDL_GetCurrentVideoDriver", out var f)) return null;
        var name = ((delegate* unmanaged[Cdecl]<byte*>)f)();
        return name == null ? null : Marshal.PtrToStringUTF8((IntPtr)name);
    }

    /// <summary>Whether SDL draws through X11 on Linux (the window manager, not SDL, then places the frame).</summary>
    public static bool IsX11 => OperatingSystem.IsLinux() && VideoDriver() == "x11";

    /// <summary>
    /// The first display's usable area (without task bars and docks) in pixels, or null when SDL cannot tell.
    /// </summary>
    public static (int width, int height)? UsableDisplaySize()
    {
        if (!TryGetExport("SDL_GetDisplayUsableBounds", out var f)) return null;
        int* rect = stackalloc int[4];
        if (((delegate* unmanaged[Cdecl]<int, int*, int>)f)(0, rect) != 0 || rect[2] <= 0 || rect[3] <= 0) return null;
        return (rect[2], rect[3]);
    }

    private static IntPtr Load()
    {
        string name = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        string rid = OperatingSystem.IsWindows() ? "win-x64" : OperatingSystem.IsMacOS() ? "osx"
            : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "linux-arm64" : "linux-x64";
        foreach (var path in new[] { Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", name), Path.Combine(AppContext.BaseDirectory, name) })
            if (File.Exists(path) && NativeLibrary.TryLoad(path, out var h)) return h;
        return NativeLibrary.TryLoad(name, out var fallback) ? fallback : IntPtr.Zero;
    }
}
