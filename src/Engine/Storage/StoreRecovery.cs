namespace Yorbline.Engine.Storage;

/// <summary>What a file store did on opening when its file could not be read, for the game to tell the player.</summary>
/// <param name="Message">A sentence for the player.</param>
/// <param name="RestoredFromBackup">True when the last good copy was loaded; false when the store starts empty.</param>
/// <param name="SetAside">Where each unreadable file was moved; those files are never overwritten.</param>
public sealed record StoreRecovery(string Message, bool RestoredFromBackup, IReadOnlyList<string> SetAside);
