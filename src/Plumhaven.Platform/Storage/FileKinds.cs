using System.Runtime.InteropServices;

namespace Plumhaven.Platform;

/// <summary>
/// What stands at a path, found without opening it: opening a named pipe for reading waits for a writer
/// forever, and a folder or device where a file belongs must be told apart before anything reads or writes it.
/// </summary>
public static class FileKinds
{
    public enum Kind { Missing, RegularFile, Folder, Other }

    /// <summary>What is at <paramref name="path"/> (links followed); <paramref name="length"/> is a regular file's size.</summary>
    public static Kind Of(string path, out long length)
    {
        length = 0;
        if (Directory.Exists(path)) return Kind.Folder;
        if (!File.Exists(path)) return Kind.Missing;
        if (OperatingSystem.IsLinux() && TryStatx(path, out var mode, out var size))
        {
            if ((mode & S_IFMT) == S_IFDIR) return Kind.Folder;
            if ((mode & S_IFMT) != S_IFREG) return Kind.Other;
            length = size;
            return Kind.RegularFile;
        }
        try
        {
            length = new FileInfo(path).Length;
            return Kind.RegularFile;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Kind.Other;
        }
    }

    /// <summary>Something is at <paramref name="path"/> and it is not a regular file (a folder, pipe, socket or device).</summary>
    public static bool IsNotAFile(string path) => Of(path, out _) is Kind.Folder or Kind.Other;

    private const int AT_FDCWD = -100;
    private const uint STATX_TYPE = 0x1, STATX_MODE = 0x2, STATX_SIZE = 0x200;
    private const int S_IFMT = 0xF000, S_IFREG = 0x8000, S_IFDIR = 0x4000;

    // struct statx is the kernel's fixed 256-byte layout: stx_mode at byte 28 (16 bits), stx_size at byte 40.
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    private static bool TryStatx(string path, out int mode, out long size)
    {
        mode = 0;
        size = 0;
        var buffer = new byte[256];
        try
        {
            if (Statx(AT_FDCWD, path, 0, STATX_TYPE | STATX_MODE | STATX_SIZE, buffer) != 0) return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        mode = BitConverter.ToUInt16(buffer, 28);
        size = BitConverter.ToInt64(buffer, 40);
        return true;
    }
}
