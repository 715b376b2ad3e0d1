using Yorbline.Engine.Storage;

namespace Yorbline.Game;

/// <summary>
/// The game's two preference stores (the encrypted one for progress, the plain one for the server id) and
/// the flush that writes them; during a save point several flushes become one write, so the records of
/// one save are written together or not at all.
/// </summary>
public static class GameStores
{
    private static int batchDepth;
    private static bool flushPending;

    static GameStores() => StaticState.Register(Reset);

    /// <summary>Raised with a message for the player when a write of the store fails; the last good save stays.</summary>
    public static event Action<string>? SaveFailed;

    /// <summary>Raised just before the store is written, for what must go into the same write (the clock's stamp).</summary>
    public static event Action? Flushing;

    /// <summary>The encrypting store that holds the records and options.</summary>
    public static IPreferenceStore Encrypted { get; set; } = new MemoryPreferenceStore();

    /// <summary>The plain store.</summary>
    public static IPreferenceStore Plain { get; set; } = new MemoryPreferenceStore();

    /// <summary>Where damaged records are kept and last good copies are found.</summary>
    public static IRecordRecovery Recovery { get; set; } = new NoRecordRecovery();

    /// <summary>Writes the encrypted store now, or at the end of the running batch.</summary>
    public static void Flush()
    {
        if (batchDepth > 0)
        {
            flushPending = true;
            return;
        }

        Flushing?.Invoke();
        var result = Encrypted.Save();
        if (!result.Succeeded)
        {
            SaveFailed?.Invoke(result.Error ?? "The game could not be saved.");
        }
    }

    /// <summary>Starts a batch: flushes inside it wait for its end and happen once.</summary>
    public static IDisposable Batch()
    {
        batchDepth++;
        return new BatchScope();
    }

    private static void Reset()
    {
        batchDepth = 0;
        flushPending = false;
        Encrypted = new MemoryPreferenceStore();
        Plain = new MemoryPreferenceStore();
        Recovery = new NoRecordRecovery();
        SaveFailed = null;
        Flushing = null;
    }

    private sealed class BatchScope : IDisposable
    {
        private bool disposed;

        public void Dispose()
        {
            if (disposed)
            {
                return;
            }

            disposed = true;
            batchDepth--;
            if (batchDepth == 0 && flushPending)
            {
                flushPending = false;
                Flush();
            }
        }
    }
}

/// <summary>What the game does with a stored record that can't be decoded.</summary>
public interface IRecordRecovery
{
    /// <summary>The text of that key in the last good copy of the store, or null.</summary>
    string? LastGoodText(string key);

    /// <summary>Keeps the damaged text aside and tells the player.</summary>
    void Quarantine(string key, string damagedText, Exception error);

    /// <summary>Says what the damaged record was replaced with: the last good copy, or a new record.</summary>
    void Recovered(string key, bool fromLastGoodCopy)
    {
    }
}

/// <summary>No last good copy and nowhere to keep damaged text: for tests that don't care.</summary>
public sealed class NoRecordRecovery : IRecordRecovery
{
    /// <inheritdoc/>
    public string? LastGoodText(string key) => null;

    /// <inheritdoc/>
    public void Quarantine(string key, string damagedText, Exception error)
    {
    }
}
