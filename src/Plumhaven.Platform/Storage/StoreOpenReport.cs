namespace Plumhaven.Platform;

public enum StoreOpenStatus
{
    /// <summary>The store file was read (or a new one was created where none existed).</summary>
    Ok,
    /// <summary>The store file was damaged; it was moved aside and the last backup was restored.</summary>
    RestoredFromBackup,
    /// <summary>The store file was damaged and no usable backup existed: the store starts empty.</summary>
    StartedEmpty,
}

/// <summary>What opening the store found, with a short message the title screen can show.</summary>
/// <param name="MovedAsidePath">Where the damaged file was moved, when it was.</param>
public sealed record StoreOpenReport(StoreOpenStatus Status, string Message, string? MovedAsidePath = null);
