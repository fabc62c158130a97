using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// Every mouse button, motion, wheel, key and focus event of the window, in order, as SDL sees them.
/// MonoGame's Mouse and Keyboard states are samples taken once a frame, so a click or key tap that
/// starts and ends between two frames never shows in them. An event watch registered with the SDL
/// library MonoGame already loaded sees each event as MonoGame pumps them; the callback only copies
/// it into a fixed buffer (no allocation), which the frame drains.
/// </summary>
internal static unsafe class SdlEvents
{
    private const uint WindowEvent = 0x200, KeyDown = 0x300, KeyUp = 0x301;
    private const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    private const byte FocusLost = 13;
    private const byte ButtonLeft = 1, ButtonBack = 4;
    private const int Capacity = 4096;

    private static readonly RawInput[] buffer = new RawInput[Capacity];
    private static readonly RawInput[] drained = new RawInput[Capacity];
    private static readonly Lock gate = new();
    private static int count;
    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void> delWatch;
    private static bool installed;

    /// <summary>Events lost because the buffer was full (the frame loop stalled for a long time).</summary>
    public static int Dropped { get; private set; }

    /// <summary>Registers the watch; false when the SDL library or its function cannot be found.</summary>
    public static bool Install(ILog log)
    {
        if (installed) return true;
        if (!SdlLibrary.TryGetExport("SDL_AddEventWatch", out var add) || !SdlLibrary.TryGetExport("SDL_DelEventWatch", out var del))
        {
            log.Info("SDL event watch not available: input is read once per frame");
            return false;
        }
        delWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void>)del;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void>)add)(&Watch, IntPtr.Zero);
        installed = true;
        return true;
    }

    public static void Uninstall()
    {
        if (!installed) return;
        delWatch(&Watch, IntPtr.Zero);
        installed = false;
    }

    /// <summary>The events since the last call, oldest first. The span is valid until the next call.</summary>
    public static ReadOnlySpan<RawInput> Drain()
    {
        lock (gate)
        {
            int n = count;
            Array.Copy(buffer, drained, n);
            count = 0;
            return drained.AsSpan(0, n);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userData, byte* e)
    {
        try
        {
            uint type = *(uint*)e;
            switch (type)
            {
                case MouseButtonDown or MouseButtonUp:
                {
                    byte button = e[16];
                    float x = *(int*)(e + 20), y = *(int*)(e + 24);
                    bool down = type == MouseButtonDown;
                    if (button == ButtonLeft) Add(new RawInput(down ? RawInputKind.PointerDown : RawInputKind.PointerUp, x, y));
                    else if (button == ButtonBack) Add(new RawInput(down ? RawInputKind.KeyDown : RawInputKind.KeyUp, x, y, Key: "Back"));
                    break;
                }
                case MouseMotion:
                    Add(new RawInput(RawInputKind.PointerMove, *(int*)(e + 20), *(int*)(e + 24)), coalesceMoves: true);
                    break;
                case MouseWheel:
                {
                    float notches = *(float*)(e + 32);
                    if (notches == 0) notches = *(int*)(e + 20);
                    if (*(uint*)(e + 24) == 1) notches = -notches; // "flipped": natural scrolling
                    Add(new RawInput(RawInputKind.Wheel, *(int*)(e + 36), *(int*)(e + 40), notches));
                    break;
                }
                case KeyDown or KeyUp:
                {
                    // e[13] is the repeat flag: a held key's auto-repeat is no new press.
                    if (type == KeyDown && e[13] != 0) break;
                    var key = SdlKeys.Name(*(int*)(e + 20));
                    if (key != null) Add(new RawInput(type == KeyDown ? RawInputKind.KeyDown : RawInputKind.KeyUp, Key: key));
                    break;
                }
                case WindowEvent:
                    if (e[12] == FocusLost) Add(new RawInput(RawInputKind.FocusLost));
                    break;
            }
        }
        catch
        {
            // Nothing may escape into SDL; a lost event is reconciled by the next frame.
        }
        return 1;
    }

    private static void Add(in RawInput input, bool coalesceMoves = false)
    {
        lock (gate)
        {
            if (coalesceMoves && count > 0 && buffer[count - 1].Kind == RawInputKind.PointerMove)
            {
                buffer[count - 1] = input;
                return;
            }
            if (count == Capacity)
            {
                Dropped++;
                return;
            }
            buffer[count++] = input;
        }
    }
}
