using Microsoft.Data.Sqlite;

namespace Plumhaven.Platform;

/// <summary>Tells why the store could not be written, from the error and from a look at the disk.</summary>
internal static class StoreProblems
{
    private const int SQLITE_PERM = 3, SQLITE_READONLY = 8, SQLITE_IOERR = 10, SQLITE_FULL = 13, SQLITE_CANTOPEN = 14;

    /// <summary>Below this much free space beside the store, saves are expected to fail: the store, its
    /// journal and its backup each need about the store's size.</summary>
    public static long NeededSpace(string? storePath)
    {
        long size = 0;
        try
        {
            if (storePath != null && File.Exists(storePath)) size = new FileInfo(storePath).Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        return Math.Max(1L << 20, 3 * size);
    }

    public static StoreWriteProblem Classify(Exception e, string? storePath)
    {
        var code = e is SqliteException se ? se.SqliteErrorCode : -1;
        if (code == SQLITE_FULL || e is IOException { HResult: 28 or unchecked((int)0x80070070) }) return StoreWriteProblem.DiskFull;
        if (code == SQLITE_READONLY || code == SQLITE_PERM || e is UnauthorizedAccessException) return StoreWriteProblem.ReadOnly;
        if (storePath != null)
        {
            var folder = Path.GetDirectoryName(storePath);
            if (Directory.Exists(storePath)) return StoreWriteProblem.PathBlocked;
            if (!string.IsNullOrEmpty(folder) && !Directory.Exists(folder)) return StoreWriteProblem.FolderUnavailable;
            if ((code == SQLITE_IOERR || code == SQLITE_CANTOPEN || code == -1) && IsLowOnSpace(storePath)) return StoreWriteProblem.DiskFull;
            if (code == SQLITE_CANTOPEN && !CanCreateIn(folder)) return StoreWriteProblem.ReadOnly;
        }
        return StoreWriteProblem.Failed;
    }

    /// <summary>True when the disk of <paramref name="storePath"/> has less room than a save needs.</summary>
    public static bool IsLowOnSpace(string storePath)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(storePath));
            if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return false;
            return new DriveInfo(folder).AvailableFreeSpace < NeededSpace(storePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>True when a file can be created in <paramref name="folder"/> (tried with a probe file, which is removed).</summary>
    public static bool CanCreateIn(string? folder)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) return false;
        var probe = Path.Combine(folder, ".plumhaven-probe-" + Environment.ProcessId);
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>True when the file can be opened for writing (nothing is written).</summary>
    public static bool CanWriteFile(string path)
    {
        try
        {
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite)) { }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
