using System.Runtime.InteropServices;

namespace Plumhaven.Desktop;

/// <summary>
/// The Windows release is a windowed program, which gets no console of its own; for the answers
/// written as text (--version, --help, a command line it cannot run) it writes to the console it
/// was started from, if any. Elsewhere, and without one, nothing changes.
/// </summary>
internal static partial class ParentConsole
{
    private const int AttachParentProcess = -1, StdOutput = -11;

    public static void Attach()
    {
        if (!OperatingSystem.IsWindows()) return;
        // Output sent to a file or a pipe already has somewhere to go.
        try { if (GetStdHandle(StdOutput) == IntPtr.Zero) AttachConsole(AttachParentProcess); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("kernel32.dll")]
    private static partial IntPtr GetStdHandle(int handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
