using Yorbline.Engine.Storage;

namespace Yorbline.Content.Composition;

/// <summary>
/// The stores of one game: in a data folder, a file replaced atomically with its last good copy kept, whose
/// values are enciphered with the installation's key; without a folder, one store in memory.
/// </summary>
public sealed class GameSave : IDisposable
{
    private readonly FilePreferenceStore? file;
    private readonly PreferenceSecret? secret;

    private GameSave(IPreferenceStore plain, IPreferenceStore encrypted, FilePreferenceStore? file, PreferenceSecret? secret)
    {
        Plain = plain;
        Encrypted = encrypted;
        this.file = file;
        this.secret = secret;
    }

    /// <summary>The store of values kept as they are.</summary>
    public IPreferenceStore Plain { get; }

    /// <summary>The store of the records and options, enciphered in a data folder.</summary>
    public IPreferenceStore Encrypted { get; }

    /// <summary>The data folder, or null for a save in memory.</summary>
    public string? Folder => file?.Folder;

    /// <summary>What opening the file had to do about an unreadable file, or null.</summary>
    public StoreRecovery? Recovery => file?.Recovery;

    /// <summary>Opens the save in a data folder; throws <see cref="DataFolderInUseException"/> when another game holds it.</summary>
    public static GameSave InFolder(string folder)
    {
        var secret = PreferenceSecret.LoadOrCreate(folder);
        var file = new FilePreferenceStore(folder);
        return new GameSave(file, new EncryptedPreferenceStore(file, secret), file, secret);
    }

    /// <summary>A save that lives in memory, for tests and tools.</summary>
    public static GameSave InMemory(MemoryPreferenceStore store) => new(store, store, null, null);

    /// <summary>The enciphered values of the last good copy of the file, or null when there is none.</summary>
    public IPreferenceStore? LastGoodCopy()
    {
        var backup = file?.ReadBackup();
        return backup is null || secret is null ? null : new EncryptedPreferenceStore(backup, secret);
    }

    /// <summary>Lets another game use the folder.</summary>
    public void Dispose() => file?.Dispose();
}
