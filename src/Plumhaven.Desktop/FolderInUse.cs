using System.Runtime.InteropServices;
using Plumhaven.Platform;

namespace Plumhaven.Desktop;

/// <summary>
/// One game per save folder: the desktop host takes the data folder's lock before it opens anything there.
/// A second start on a folder in use opens no store, says so in one line (and in a small window for a few
/// seconds when there is a display) and exits with <see cref="ExitCode"/>; the running game goes on untouched.
/// </summary>
internal static class FolderInUse
{
    public const int ExitCode = 4;

    /// <summary>How long the small window stays up at most before the program ends anyway.</summary>
    public static readonly TimeSpan WindowSeconds = TimeSpan.FromSeconds(4);

    public static string Line(string folder) =>
        $"Plumhaven: another Plumhaven is already playing from the save folder {folder}; close it first (or use --data-dir for another folder)";

    /// <summary>The small window's words, in short lines (a long folder name gets a line of its own).</summary>
    private static string WindowText(string folder) =>
        $"Another Plumhaven is already playing from the save folder\n{folder}\n\nClose it first, or start with --data-dir for another folder.";

    /// <summary>Takes the lock of the folder the game will use; null with the exit code when another game holds it.</summary>
    public static DataFolderLock? Take(DesktopOptions options, out int? exitCode)
    {
        exitCode = null;
        var folder = DataFolder.Resolve(options.DataDirectory);
        switch (DataFolderLock.TryTake(folder, out var held, out var error))
        {
            case DataFolderLock.Outcome.Taken:
                return held;
            case DataFolderLock.Outcome.InUse:
                var line = Line(folder);
                Console.Error.WriteLine(line);
                if (DisplayCheck.Missing(Environment.GetEnvironmentVariable) == null && ShowWindow(WindowText(folder)))
                {
                    // The window is still up after its few seconds: a normal exit would run the display library's
                    // clean-up, which waits on the window's thread; end at once (nothing of the game was opened).
                    Console.Error.Flush();
                    QuitNow(ExitCode);
                }
                exitCode = ExitCode;
                return null;
            default:
                // No lock file can be made there: the store opens read-only or in memory and says why.
                new ConsoleLog().Info($"the save folder's lock could not be taken ({error}); playing on without it");
                return null;
        }
    }

    private const uint SDL_MESSAGEBOX_WARNING = 0x20;

    /// <summary>SDL's simple message box on a worker, for a few seconds at most; true when it is still up.</summary>
    private static unsafe bool ShowWindow(string message)
    {
        if (!SdlLibrary.TryGetExport("SDL_ShowSimpleMessageBox", out var show)) return false;
        var text = message;
        var box = new Thread(() =>
        {
            var title = Marshal.StringToCoTaskMemUTF8("Plumhaven");
            var body = Marshal.StringToCoTaskMemUTF8(text);
            try { ((delegate* unmanaged[Cdecl]<uint, IntPtr, IntPtr, IntPtr, int>)show)(SDL_MESSAGEBOX_WARNING, title, body, IntPtr.Zero); }
            finally
            {
                Marshal.FreeCoTaskMem(title);
                Marshal.FreeCoTaskMem(body);
            }
        }) { IsBackground = true, Name = "Folder in use" };
        box.Start();
        return !box.Join(WindowSeconds);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void UnixExit(int status);

    /// <summary>Ends the process with <paramref name="code"/> without running native clean-up handlers.</summary>
    private static void QuitNow(int code)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())
        {
            try { UnixExit(code); }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        }
        Environment.Exit(code);
    }
}
