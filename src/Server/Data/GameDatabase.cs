using Microsoft.Data.Sqlite;

namespace Yorbline.Server.Data;

/// <summary>
/// The server's SQLite database in the data folder. Every write is in the write-ahead log before its reply
/// leaves, so a server killed mid-write keeps everything it acknowledged; the log reaches the disk itself at
/// checkpoints, which is what lets one machine serve thousands of writes a second.
/// </summary>
internal sealed class GameDatabase : IDisposable
{
    /// <summary>How often the write-ahead log is folded into the database, beside the writers rather than in their turn.</summary>
    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);

    /// <summary>Name of the database file in the data folder.</summary>
    public const string FileName = "server.db";

    private readonly string connectionString;

    /// <summary>
    /// Writers take turns here rather than in SQLite, whose busy retries would make a crowd of writers wait far
    /// longer than their turn; readers never wait.
    /// </summary>
    private readonly Lock writeGate = new();

    private readonly Timer checkpoints;

    public GameDatabase(string dataDir)
    {
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDir, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
        }.ToString();
        using var connection = Open();
        connection.Run("PRAGMA journal_mode = WAL");
        Schema.Apply(connection);
        checkpoints = new Timer(_ => Checkpoint("PASSIVE"), null, CheckpointInterval, CheckpointInterval);
    }

    /// <summary>Opens a connection; the caller disposes it.</summary>
    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        // No connection checkpoints on its own: a checkpoint inside a writer's turn would hold up every writer behind it.
        connection.Run("PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON; PRAGMA wal_autocheckpoint = 0");
        return connection;
    }

    /// <summary>Starts a write transaction on the connection, in turn with every other writer.</summary>
    public WriteScope BeginWrite(SqliteConnection connection)
    {
        writeGate.Enter();
        try
        {
            return new WriteScope(connection.BeginTransaction(), writeGate);
        }
        catch
        {
            writeGate.Exit();
            throw;
        }
    }

    /// <summary>Stops the checkpoints, folds the whole log into the database and drops the pooled connections.</summary>
    public void Dispose()
    {
        checkpoints.Dispose();
        Checkpoint("TRUNCATE");
        using var pool = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(pool);
    }

    /// <summary>
    /// Copies committed pages from the log into the database; a passive checkpoint never waits for a writer, and
    /// what it leaves is taken by the next one.
    /// </summary>
    private void Checkpoint(string mode)
    {
        try
        {
            using var connection = Open();
            connection.Run($"PRAGMA wal_checkpoint({mode})");
        }
        catch (SqliteException)
        {
            // A checkpoint that cannot run now loses nothing: the log keeps every commit until the next one.
        }
    }
}
