namespace Plumhaven.Platform;

public enum StoreOpenStatus
{
    /// <summary>The store file was read (or a new one was created where none existed).</summary>
    Ok,
    /// <summary>The store file was damaged, empty or missing beside a sound backup: the backup's state was loaded.</summary>
    RestoredFromBackup,
    /// <summary>The store file was damaged and no usable backup existed: the store starts empty.</summary>
    StartedEmpty,
}

/// <summary>Why writes do not reach the disk.</summary>
public enum StoreWriteProblem
{
    None,
    /// <summary>The file or its folder is write-protected.</summary>
    ReadOnly,
    /// <summary>The disk has no room left.</summary>
    DiskFull,
    /// <summary>The data folder does not exist and cannot be created.</summary>
    FolderUnavailable,
    /// <summary>Something that is not a store file (a folder) stands where the store file belongs.</summary>
    PathBlocked,
    /// <summary>Any other write error.</summary>
    Failed,
    /// <summary>Only for the backup: the file just written did not check out as a whole save, so it was not copied.</summary>
    Unverified,
}

/// <summary>What was wrong with the store file itself when it was opened.</summary>
public enum FileProblem
{
    None,
    /// <summary>Bad bytes, another program's database, or a folder in its place: it was moved aside when it could be.</summary>
    Damaged,
    /// <summary>No file, while a sound backup was there.</summary>
    Missing,
    /// <summary>A file with no table in it, while a sound backup was there.</summary>
    Empty,
    /// <summary>The file could not be opened at all; it was left as it is.</summary>
    Unreadable,
}

/// <summary>Where the writes up to a ticket stand.</summary>
public enum WriteOutcome
{
    Pending,
    Written,
    Failed,
}

/// <summary>What opening the store found, with a short message for the log.</summary>
/// <param name="MovedAsidePath">Where the damaged file was moved, when it was.</param>
/// <param name="WriteProblem">Why the store cannot be written, when it cannot: the game still runs, from memory.</param>
/// <param name="BackupProblem">Why saves cannot be copied to the backup file, when that is known at the start.</param>
/// <param name="BackupMovedAsidePath">Where something that was not a file at the backup's place was moved.</param>
/// <param name="LowOnSpace">The disk has less room than a save and its backup need: saving may fail.</param>
public sealed record StoreOpenReport(StoreOpenStatus Status, string Message, string? MovedAsidePath = null,
    StoreWriteProblem WriteProblem = StoreWriteProblem.None, FileProblem FileProblem = FileProblem.None,
    StoreWriteProblem BackupProblem = StoreWriteProblem.None, string? BackupMovedAsidePath = null, bool LowOnSpace = false);
