using System.Globalization;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Content.Composition;

/// <summary>
/// What the game does with a saved record that can't be decoded: its text is kept in a file of the data folder
/// (or in memory when there is no folder), the last good copy of the store is offered in its place, and the
/// player is told.
/// </summary>
public sealed class RecordRecovery : IRecordRecovery
{
    private const string DamagedFilePrefix = "damaged-";
    private const string DamagedFileExtension = ".txt";
    private const string InMemory = "memory";

    private readonly string? folder;
    private readonly TimeProvider clock;
    private readonly Func<IPreferenceStore?> lastGoodCopy;
    private readonly Action<string> tell;
    private readonly Dictionary<string, string> keptAside = new(StringComparer.Ordinal);
    private IPreferenceStore? lastGood;
    private bool lastGoodRead;

    /// <summary>Keeps damaged texts in <paramref name="folder"/>, or in memory when it is null.</summary>
    public RecordRecovery(string? folder, TimeProvider clock, Func<IPreferenceStore?> lastGoodCopy, Action<string> tell)
    {
        this.folder = folder;
        this.clock = clock;
        this.lastGoodCopy = lastGoodCopy;
        this.tell = tell;
    }

    /// <inheritdoc/>
    public string? LastGoodText(string key)
    {
        if (!lastGoodRead)
        {
            lastGoodRead = true;
            lastGood = lastGoodCopy();
        }

        return lastGood is not null && lastGood.HasKey(key) ? lastGood.GetString(key) : null;
    }

    /// <inheritdoc/>
    public void Quarantine(string key, string damagedText, Exception error)
    {
        ArgumentNullException.ThrowIfNull(key);
        keptAside[key] = folder is null ? InMemory : WriteAside(key, damagedText);
    }

    /// <inheritdoc/>
    public void Recovered(string key, bool fromLastGoodCopy)
    {
        var where = keptAside.TryGetValue(key, out var place) && place != InMemory ? $" It was kept in '{place}'." : "";
        tell(fromLastGoodCopy
            ? $"The saved record '{key}' was damaged, so the last good copy was loaded.{where}"
            : $"The saved record '{key}' was damaged and no good copy was left, so it starts afresh.{where}");
    }

    private string WriteAside(string key, string text)
    {
        try
        {
            return WriteNewFile(key, text);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The record is not lost yet: the store still holds it until the next save replaces it.
            tell($"The damaged record '{key}' could not be kept in the data folder: {ex.Message}");
            return InMemory;
        }
    }

    private string WriteNewFile(string key, string text)
    {
        var stamp = clock.GetUtcNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var safeKey = string.Concat(key.Where(char.IsAsciiLetterOrDigit));
        for (var number = 1; ; number++)
        {
            var path = Path.Combine(folder!, $"{DamagedFilePrefix}{safeKey}-{stamp}-{number.ToString(CultureInfo.InvariantCulture)}{DamagedFileExtension}");
            try
            {
                using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                using var writer = new StreamWriter(stream);
                writer.Write(text);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // Another record was kept aside in the same second; try the next number.
            }
        }
    }
}
