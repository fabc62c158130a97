namespace Plumhaven.Platform;

/// <summary>
/// One game per data folder: an exclusive lock on "plumhaven.lock" in the folder, held while the game runs.
/// It is the operating system's lock on an open file, so it goes with the process however that ends: a killed
/// game never leaves a stale lock behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "plumhaven.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    public enum Outcome
    {
        /// <summary>The lock is held by this process now.</summary>
        Taken,
        /// <summary>Another process holds it: the folder is in use.</summary>
        InUse,
        /// <summary>No lock file can be made there (a missing or write-protected folder): the store says what it can do.</summary>
        Unavailable,
    }

    /// <summary>Tries once, without waiting; <paramref name="held"/> is the lock when it was taken.</summary>
    public static Outcome TryTake(string folder, out DataFolderLock? held, out string? error)
    {
        held = null;
        error = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None takes an exclusive, non-blocking lock (flock on Unix, a share mode on Windows).
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1);
            held = new DataFolderLock(stream);
            return Outcome.Taken;
        }
        catch (IOException e) when (File.Exists(path) && !IsAccessProblem(e))
        {
            error = e.Message;
            return Outcome.InUse;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return Outcome.Unavailable;
        }
    }

    private static bool IsAccessProblem(IOException e) => e is DirectoryNotFoundException or PathTooLongException
        || e.HResult is 28 or 30 or unchecked((int)0x80070070); // ENOSPC, EROFS

    public void Dispose() => stream.Dispose();
}
