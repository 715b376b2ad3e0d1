using System.Text.Json;

namespace Yorbline.Engine.Storage;

/// <summary>
/// A preference store kept in one JSON file in a data folder. Saving replaces the file atomically and keeps the
/// previous good file as a backup; an unreadable file is set aside and the backup loaded in its place. The store
/// holds the folder's lock until it is disposed, so only one game at a time uses the folder.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStoreBase, IDisposable
{
    /// <summary>Name of the store's file when none is given.</summary>
    public const string DefaultFileName = "preferences.json";

    private const string BackupSuffix = ".bak";
    private const string TemporarySuffix = ".tmp";
    private const string SetAsideInfix = ".broken-";

    private readonly DataFolderLock folderLock;
    private bool disposed;

    /// <summary>Opens the store in a folder, taking the folder's lock and reading the file or its backup.</summary>
    public FilePreferenceStore(string folder, string fileName = DefaultFileName)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        folderLock = DataFolderLock.Acquire(Folder);
        try
        {
            Recovery = Load();
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Raised with a message for the player when a save fails; the last good file stays in place.</summary>
    public event Action<string>? SaveFailed;

    /// <summary>The data folder.</summary>
    public string Folder { get; }

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    /// <summary>Where the previous good file is kept.</summary>
    public string BackupPath => FilePath + BackupSuffix;

    /// <summary>What opening had to do about an unreadable file, or null when the file read cleanly.</summary>
    public StoreRecovery? Recovery { get; }

    /// <summary>Called after each step of a save; lets tests cut a save short as a crash would.</summary>
    public Action<SaveStage>? AfterStage { get; set; }

    private string TemporaryPath => FilePath + TemporarySuffix;

    /// <inheritdoc/>
    public override SaveResult Save()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var file = new PreferenceFile { Version = PreferenceFile.CurrentVersion, Values = new(Values, StringComparer.Ordinal) };
        var bytes = JsonSerializer.SerializeToUtf8Bytes(file, PreferenceFileContext.Default.PreferenceFile);
        try
        {
            WriteDurably(TemporaryPath, bytes);
            AfterStage?.Invoke(SaveStage.TemporaryWritten);
            if (File.Exists(FilePath))
            {
                var backupTemporary = BackupPath + TemporarySuffix;
                WriteDurably(backupTemporary, File.ReadAllBytes(FilePath));
                File.Move(backupTemporary, BackupPath, overwrite: true);
            }

            AfterStage?.Invoke(SaveStage.BackupKept);
            File.Move(TemporaryPath, FilePath, overwrite: true);
            AfterStage?.Invoke(SaveStage.Replaced);
            return SaveResult.Success;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TryDelete(TemporaryPath);
            var message = $"The game could not be saved in '{Folder}' ({ex.Message}). The last good save is kept.";
            SaveFailed?.Invoke(message);
            return SaveResult.Failure(message);
        }
    }

    /// <summary>The values of the last good copy kept beside the file, read into memory; null when there is none that reads.</summary>
    public MemoryPreferenceStore? ReadBackup()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        try
        {
            var backup = File.Exists(BackupPath) ? TryParse(BackupPath) : null;
            return backup is null ? null : MemoryPreferenceStore.From(backup.Values!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Releases the data folder for another game.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        folderLock.Dispose();
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static PreferenceFile? TryParse(string path)
    {
        try
        {
            var file = JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferenceFileContext.Default.PreferenceFile);
            return file is { Version: >= 1 and <= PreferenceFile.CurrentVersion, Values: not null } ? file : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is harmless: the next save overwrites it and opening never reads it.
        }
    }

    private StoreRecovery? Load()
    {
        var setAside = new List<string>();
        if (File.Exists(FilePath))
        {
            var file = TryParse(FilePath);
            if (file is not null)
            {
                Replace(file.Values!);
                return null;
            }

            setAside.Add(MoveAside(FilePath));
        }

        if (!File.Exists(BackupPath))
        {
            return setAside.Count == 0
                ? null
                : new StoreRecovery("The saved game could not be read and there was no backup; a new game starts.", false, setAside);
        }

        var backup = TryParse(BackupPath);
        if (backup is not null)
        {
            Replace(backup.Values!);
            return new StoreRecovery("The saved game was missing or could not be read; the last good copy was loaded.", true, setAside);
        }

        setAside.Add(MoveAside(BackupPath));
        return new StoreRecovery("Neither the saved game nor its backup could be read; a new game starts.", false, setAside);
    }

    private string MoveAside(string path)
    {
        var name = Path.GetFileName(path);
        for (var number = 1; ; number++)
        {
            var target = Path.Combine(Folder, name + SetAsideInfix + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!File.Exists(target))
            {
                File.Move(path, target);
                return target;
            }
        }
    }
}
