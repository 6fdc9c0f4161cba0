namespace Miso.Platform;

/// <summary>Something that went wrong with the saved game and that the player should hear about.</summary>
public enum StoreNotice
{
    /// <summary>The file was damaged or missing; the last good copy took its place.</summary>
    RestoredFromBackup,

    /// <summary>The file was damaged and there was no good copy, so the game starts afresh.</summary>
    StartedAfresh,

    /// <summary>The disk is full or read-only. The game plays on and keeps trying.</summary>
    CannotSave,

    /// <summary>The disk refused the saves of the last game until it ended, so its latest changes are not in the file.</summary>
    LastChangesLost,
}
