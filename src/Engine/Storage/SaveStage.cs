namespace Yorbline.Engine.Storage;

/// <summary>The steps of an atomic save, in order; a save cut short after any of them leaves a readable store.</summary>
public enum SaveStage
{
    /// <summary>The new contents are on disk in the temporary file.</summary>
    TemporaryWritten,

    /// <summary>The previous file is on disk as the backup.</summary>
    BackupKept,

    /// <summary>The temporary file has been renamed over the store's file.</summary>
    Replaced,
}
